namespace com.quorvane.KOVA.ui;

/// <summary>The question asked before a purchase in the shop.</summary>
// TODO: the screen; until then nothing opens it.
public sealed class ShopPurchaseConfirmationPopup : IContext
{
    public ShopPurchaseConfirmationPopup(GameManager gameManager) { }

    public bool Visible { get; set; }

    // TODO: the question itself, with the shop's screens; until then the purchase goes ahead unasked.
    public void Show(RewardItemDefinition reward, int cost, Sprite? costIcon, Action onConfirm) => onConfirm();
}
