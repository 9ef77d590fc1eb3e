namespace com.quorvane.KOVA.ui;

/// <summary>Sends the player of an outdated version to the store.</summary>
// TODO: the screen.
public sealed class ForcedUpdatePopup : IContext
{
    public ForcedUpdatePopup(GameManager gameManager) { }

    public void Show() { }
}
