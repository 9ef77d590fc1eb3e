namespace com.quorvane.KOVA.ui;

/// <summary>The offer that would complete a merge.</summary>
// TODO: the screen.
public sealed class EquipmentMergeOfferPopup : IContext
{
    public EquipmentMergeOfferPopup(GameManager gameManager) { }

    public void Show() { }
}
