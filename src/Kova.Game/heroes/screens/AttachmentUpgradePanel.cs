namespace com.quorvane.KOVA.ui;

/// <summary>The panel on which a piece of equipment is upgraded.</summary>
// TODO: the screen.
public sealed class AttachmentUpgradePanel : IContext
{
    public AttachmentUpgradePanel(GameManager gameManager) { }

    public bool Visible { get; set; }

    /// <summary>Shows the owned item with this save id.</summary>
    public void Refresh(string? guid) { }
}
