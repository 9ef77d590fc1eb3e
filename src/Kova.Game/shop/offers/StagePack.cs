namespace com.quorvane.KOVA.ui;

public interface IStagePack
{
    void OnLeftButtonPressed();
    void OnRightButtonPressed();
    void OnPurchasePressed();
}

/// <summary>
/// One stage pack's card: the stage, what the pack holds and its price. The shop pages through the packs with its
/// arrows; the popup after an interstitial shows it without them.
/// </summary>
public sealed partial class StagePack : IContext, IStagePack
{
    private readonly ContextSetter<string> _TitleText = new();
    private readonly ContextSetter<string> _PriceOriginal = new();
    private readonly ContextSetter<string> _PriceActual = new();
    private readonly ContextSetter<Sprite?> _StageIcon = new();
    private readonly ContextListContainer<RewardItemGeneric> _RewardItems = new();
    private readonly ContextSetter<bool> _VisibleLeftButton = new();
    private readonly ContextSetter<bool> _VisibleRightButton = new();
    private readonly ContextSetter<Color> _BGColour = new();

    private readonly GameManager _gameManager;
    private readonly RewardDrop _rewardDrop = new(RewardSource.TokenPack);
    private StagePackManager.Pack? _stagePack;

    public Action<StagePack>? onPreviousPressed;
    public Action<StagePack>? onNextPressed;

    public StagePack(GameManager gameManager) => _gameManager = gameManager;

    /// <summary>The pack shown, if any.</summary>
    public StagePackManager.Pack? Pack => _stagePack;

    public void SetPack(StagePackManager.Pack pack, bool previous, bool next)
    {
        _stagePack = pack;
        Describe(
            _gameManager,
            pack,
            _rewardDrop,
            RewardItems,
            out string title,
            out string original,
            out string actual
        );
        _TitleText.Value = title;
        var levels = _gameManager.SceneLoader.SceneCollection;
        _StageIcon.Value = levels.TryGetLevelConfigByLevelNumber(pack.bundle.Stage, out var level)
            ? level.uiData.levelPreview
            : null;
        _VisibleLeftButton.Value = previous;
        _VisibleRightButton.Value = next;
        _PriceOriginal.Value = original;
        _PriceActual.Value = actual;
        _BGColour.Value = pack.bgColour;
    }

    public void OnLeftButtonPressed() => onPreviousPressed?.Invoke(this);

    public void OnRightButtonPressed() => onNextPressed?.Invoke(this);

    public void OnPurchasePressed()
    {
        if (_stagePack is { } pack)
            Purchase(_gameManager, pack, Shop.LastSource, onSuccess: null);
    }

    /// <summary>Fills a pack's drop and reward tiles, and works out its title and its two prices.</summary>
    internal static void Describe(
        GameManager gameManager,
        StagePackManager.Pack pack,
        RewardDrop drop,
        ContextList<RewardItemGeneric> tiles,
        out string title,
        out string originalPrice,
        out string actualPrice
    )
    {
        drop.Reset();
        // Filling spreads the blueprints over the slots at random. What is only shown must leave the game's draws
        // as they were, or a card drawn after each cleared room would change how a run plays out.
        ulong chances = Rng.State;
        RewardUtils.FillRewardDrop(pack.bundle, gameManager, drop);
        Rng.State = chances;
        title = gameManager.LocalizationManager.GetUILocalizedText(UI_Text.stage_bundle_numbered, pack.bundle.Stage);
        tiles.Clear();
        var made = new List<RewardItemGeneric>();
        RewardUtils.PopulateStandardList(
            gameManager,
            drop,
            made,
            groupEquipmentBlueprints: true,
            showRevivesText: true
        );
        foreach (var tile in made)
            tiles.Add(tile);
        var store = gameManager.StoreManager.IAPMonetisation;
        originalPrice = store.TryGetBillingProduct(pack.bundle.FullPriceID, out var full) ? full.LocalizedPrice : "";
        actualPrice = pack.billingProduct.LocalizedPrice;
    }

    /// <summary>Buys a pack; what it gave is listed, then flies to its balances.</summary>
    internal static void Purchase(
        GameManager gameManager,
        StagePackManager.Pack pack,
        string? source,
        Action? onSuccess
    )
    {
        gameManager.StoreManager.PurchaseProduct(
            pack.billingProduct,
            source,
            (success, reward) =>
            {
                if (!success || reward is null)
                    return;
                var ui = gameManager.UI;
                ui.YouReceivedPopup.Show(reward, groupBlueprints: true, () => ui.ShowLastReward(reward), animate: true);
                onSuccess?.Invoke();
            },
            StoreManager.IapTransaction.Context.StagePack,
            null,
            null
        );
    }
}
