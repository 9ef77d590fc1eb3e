namespace com.quorvane.KOVA.ui;

/// <summary>The question asked before a purchase in the shop.</summary>
// TODO: the screen; until then nothing opens it.
public sealed class ShopPurchaseConfirmationPopup : IContext
{
    public ShopPurchaseConfirmationPopup(GameManager gameManager) { }

    public bool Visible { get; set; }

    public void Show(RewardItemDefinition reward, int cost, Sprite? costIcon, Action? onConfirm) { }
}
