namespace com.quorvane.KOVA.ui;

/// <summary>Asks the player to share the game.</summary>
// TODO: the screen.
public sealed class SharePopup : IContext
{
    public SharePopup(GameManager gameManager) { }

    public void Close() { }

    public void Show() { }
}
