/*
 * Builds one prize of the train from a reward and an optional product, and passes clicks on it to
 * the popup. The constructor fills the reward view, button text and tooltip once; PrizeTrainPopup
 * then sets CanClaim and ArmVisible from outside when the prize is at the front. Both click
 * handlers read CanClaim: when it is true they call the popup's TryClaimItem, which checks the
 * claim again and starts the purchase or the pick-up.
 */
namespace com.quorvane.KOVA.ui;

public interface IPrizeTrainItem
{
    void OnClaimButtonClicked();
    void OnPrizeIconClicked();
}

/// <summary>One prize on the train's belt, under its factory arm; only the first can be claimed.</summary>
public sealed partial class PrizeTrainItem : IContext, IPrizeTrainItem
{
    private readonly ContextGetter<RectTransform?> _RectTransform = new();
    private readonly ContextGetter<Animator?> _PanelAnimator = new();
    private readonly ContextGetter<GameObject?> _ArmGameObject = new();
    private readonly ContextSetter<string> _ClaimButtonText = new();
    private readonly ContextSetterGetter<bool> _CanClaim = new();
    private readonly ContextSetter<bool> _ArmVisible = new(false);

    private readonly PrizeTrainPopup _panel;

    public PrizeTrainItem(
        GameManager gameManager,
        PrizeTrainPopup panel,
        RewardItemDefinition reward,
        string? productId = null,
        Sprite? icon = null
    )
    {
        _panel = panel;
        RewardItem = new RewardItemGeneric(gameManager);
        RewardItem.ShowReward(reward, scaleCashAndBlueprints: true);
        RewardItem.EquipmentPolaroid.EquipmentItem.VisibleRarityText = true;
        // Set after ShowReward, so that a tier's own icon is the last one set.
        if (icon is not null)
            RewardItem.RewardIcon = icon;
        var texts = gameManager.LocalizationManager;
        // No product id means a free prize; a product the store does not know leaves the button
        // without a price.
        _ClaimButtonText.Value =
            string.IsNullOrEmpty(productId) ? texts.GetUILocalizedText(UI_Text.free)
            : gameManager.StoreManager.IAPMonetisation.TryGetBillingProduct(productId, out var product)
                ? product.LocalizedPrice
            : "";
        ClaimButtonTooltip.Text = texts.GetUILocalizedText(UI_Text.prize_train_claim_first);
    }

    public RewardItemGeneric RewardItem { get; }
    public Tooltip ClaimButtonTooltip { get; } = new();

    public void OnClaimButtonClicked()
    {
        if (CanClaim)
            _panel.TryClaimItem(this);
        else
            ClaimButtonTooltip.Visible = true;
    }

    public void OnPrizeIconClicked()
    {
        if (CanClaim)
            _panel.TryClaimItem(this);
        else
            RewardItem.OnClicked();
    }
}
