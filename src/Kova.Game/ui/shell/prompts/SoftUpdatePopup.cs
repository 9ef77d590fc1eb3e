namespace com.quorvane.KOVA.ui;

/// <summary>Says that a newer version is out.</summary>
// TODO: the screen.
public sealed class SoftUpdatePopup : IContext
{
    public SoftUpdatePopup(GameManager gameManager) { }
}
