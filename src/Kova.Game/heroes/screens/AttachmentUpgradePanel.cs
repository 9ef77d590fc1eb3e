namespace com.quorvane.KOVA.ui;

/// <summary>The panel on which a piece of equipment is upgraded.</summary>
// TODO: the screen.
public sealed class AttachmentUpgradePanel : IContext
{
    public AttachmentUpgradePanel(GameManager gameManager) { }

    public bool Visible { get; set; }
}
