namespace com.quorvane.KOVA.ui;

/// <summary>Names the libraries that the game is built with.</summary>
// TODO: the popup.
public sealed class AcknowledgementsPopup : IContext
{
    public bool Visible { get; set; }
}
