using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>
/// Sells one pack a stage, once that stage is unlocked: keeps the packs on sale, picks the one whose popup the menu
/// shows, and records which popups were seen and which packs were bought.
/// </summary>
public sealed class StagePackManager : Behaviour
{
    /// <summary>No pack is sold for a stage above this.</summary>
    public const int LastStageSold = 47;

    /// <summary>Completed looting runs before the first pack popup.</summary>
    public const int RunsBeforePopup = 2;

    /// <summary>The packs on sale, in table order.</summary>
    public readonly List<Pack> stagePacks = [];

    /// <summary>The packs on sale changed.</summary>
    public Action<StagePackManager>? onPacksChanged;

    private GameManager _gameManager = null!;

    protected override void Start()
    {
        _gameManager = GameManager.Instance;
        StartRoutine(Initialise());
    }

    protected override void OnDestroy()
    {
        Room.onRoomCleared.RemoveListener(OnRoomCleared);
        if (_gameManager is null)
            return;
        StoreManager.onSuccessfulPurchase -= OnSuccessfulPurchase;
        _gameManager.UI?.onScrollPositionChanged.RemoveListener(OnScrollPositionChanged);
    }

    private IEnumerator Initialise()
    {
        while (_gameManager.DatabaseLoader is not { Loaded: true } || !_gameManager.LocalizationManager.Initialised)
            yield return YieldConsts.waitEndOfFrame;
        RefreshPacks();
        Room.onRoomCleared.AddListener(OnRoomCleared);
        StoreManager.onSuccessfulPurchase += OnSuccessfulPurchase;
        _gameManager.UI.onScrollPositionChanged.AddListener(OnScrollPositionChanged);
    }

    private MetaSaveData Meta => _gameManager.MetaSaveData;

    public void RefreshPacks()
    {
        stagePacks.Clear();
        var settings = _gameManager.UI.UISettings;
        foreach (var row in Database.StageBundle.Entities)
        {
            if (!IsPackAvailable(row, out var product))
                continue;
            var colour = _gameManager.SceneLoader.SceneCollection.TryGetLevelConfigByLevelNumber(
                row.Stage,
                out var level
            )
                ? settings.GetWorldThemeColour(level.metadata.worldTheme)
                : settings.defaultWorldThemeColour;
            stagePacks.Add(new Pack(row, product, colour));
        }
        onPacksChanged?.Invoke(this);
    }

    /// <summary>A pack is on sale once its stage is unlocked, while the store has its product and it is not bought.</summary>
    public bool IsPackAvailable(Database.StageBundle row, [NotNullWhen(true)] out IBillingProduct? product)
    {
        product = null;
        if (
            row.Stage > LastStageSold
            || !_gameManager.SceneLoader.SceneCollection.TryGetLevelConfigByLevelNumber(row.Stage, out var level)
            || !_gameManager.PlayerLevelSaveData.IsLootingLevelUnlocked(level.id)
        )
            return false;
        if (!_gameManager.StoreManager.IAPMonetisation.TryGetBillingProduct(row.name, out var found))
            return false;
        if (Meta.purchasedStagePacks.Contains(row.name))
            return false;
        product = found;
        return true;
    }

    /// <summary>The first pack whose popup has not been shown, once the player has finished a few runs.</summary>
    public bool TryGetEnterMenuPopupPack([NotNullWhen(true)] out Pack? pack)
    {
        pack = null;
        if (_gameManager.PlayerLevelSaveData.TotalLootingLevelPlayedNoQuit <= RunsBeforePopup)
            return false;
        pack = stagePacks.Find(entry => !Meta.shownStageRewardPopups.Contains(entry.bundle.Stage));
        return pack is not null;
    }

    public void MarkAsSeenPopup(Pack pack)
    {
        if (!Meta.shownStageRewardPopups.Contains(pack.bundle.Stage))
            Meta.shownStageRewardPopups.Add(pack.bundle.Stage);
    }

    /// <summary>Takes a bought pack off sale. The store has already recorded it as bought when it granted it.</summary>
    public void OnSuccessfulPurchase(string productId)
    {
        int index = stagePacks.FindIndex(pack => pack.bundle.name == productId);
        if (index < 0)
            return;
        stagePacks.RemoveAt(index);
        onPacksChanged?.Invoke(this);
        if (!Meta.purchasedStagePacks.Contains(productId))
        {
            Meta.purchasedStagePacks.Add(productId);
            _gameManager.PlayerState.Save(SavingSlot.Meta);
        }
    }

    public void OnScrollPositionChanged(MainMenuScrollPosition previous, MainMenuScrollPosition page)
    {
        if (page == MainMenuScrollPosition.Shop)
            Meta.showNewStageRewardAvailable = false;
    }

    private void OnRoomCleared(Room room, bool forced) => RefreshPacks();

    /// <summary>One stage's pack on sale: its row, its product and the colour of its stage's world.</summary>
    public sealed record Pack(Database.StageBundle bundle, IBillingProduct billingProduct, Color bgColour);
}
