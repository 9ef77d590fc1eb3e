namespace com.quorvane.KOVA.ui;

/// <summary>The details of a piece of equipment the merchant exchanges.</summary>
// TODO: the screen; until then nothing opens it.
public sealed class MerchantEquipmentInfoPanel : IContext
{
    public MerchantEquipmentInfoPanel(GameManager gameManager) { }

    public bool Visible { get; set; }
}
