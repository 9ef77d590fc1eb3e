namespace com.quorvane.KOVA.ui;

/// <summary>The preview of what an equipment pack holds.</summary>
// TODO: the screen; until then nothing opens it.
public sealed class EquipmentPackPreviewPanel : IContext
{
    public EquipmentPackPreviewPanel(GameManager gameManager) { }

    public bool Visible { get; set; }
}
