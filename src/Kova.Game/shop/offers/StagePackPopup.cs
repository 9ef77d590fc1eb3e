/*
 * Shows a single stage pack over the menu and lets the player buy or dismiss it. Show has
 * StagePack.Describe work out the rewards, title and prices, adds the stage's picture and colour,
 * and marks the popup as seen. Buying goes through StagePack.Purchase, which calls back to hide
 * the popup.
 */
namespace com.quorvane.KOVA.ui;

public interface IStagePackPopup
{
    void OnClosePressed();
    void OnPurchasePressed();
}

/// <summary>The stage pack that the menu offers on entry, once per stage.</summary>
public sealed partial class StagePackPopup(GameManager gameManager) : IContext, IStagePackPopup
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<string> _TitleText = new();
    private readonly ContextSetter<string> _PriceOriginal = new();
    private readonly ContextSetter<string> _PriceActual = new();
    private readonly ContextSetter<Sprite?> _StageIcon = new();
    private readonly ContextListContainer<RewardItemGeneric> _RewardItems = new();
    private readonly ContextSetter<Color> _BGColour = new();

    /// <summary>
    /// Reused for each pack shown; Describe resets it before filling it.
    /// </summary>
    private readonly RewardDrop _rewardDrop = new(RewardSource.TokenPack);
    private StagePackManager.Pack? _stagePack;

    public void Show(StagePackManager.Pack pack)
    {
        _stagePack = pack;
        StagePack.Describe(
            gameManager,
            pack,
            _rewardDrop,
            RewardItems,
            out string title,
            out var original,
            out var actual
        );
        Visible = true;
        _TitleText.Value = title;
        var ui = gameManager.UI.UISettings;
        if (gameManager.SceneLoader.SceneCollection.TryGetLevelConfigByLevelNumber(pack.bundle.Stage, out var level))
        {
            _StageIcon.Value = level.uiData.levelPreview;
            _BGColour.Value = ui.GetWorldThemeColour(level.metadata.worldTheme);
        }
        else
        {
            // Without a level for the stage, the picture and colour of an earlier pack must still
            // be replaced.
            _StageIcon.Value = null;
            _BGColour.Value = ui.defaultWorldThemeColour;
        }
        _PriceOriginal.Value = original;
        _PriceActual.Value = actual;
        // Showing is enough to count as seen, bought or not: TryGetEnterMenuPopupPack then passes
        // over this stage.
        gameManager.StagePackManager.MarkAsSeenPopup(pack);
    }

    public void OnClosePressed() => Visible = false;

    public void OnPurchasePressed()
    {
        // The callback runs on a purchase that succeeded and brought a reward; after a failed one
        // the popup stays open for another try.
        if (_stagePack is { } pack)
            StagePack.Purchase(gameManager, pack, StoreManager.IAPSource.offerPopup, onSuccess: () => Visible = false);
    }
}
