namespace com.quorvane.KOVA.ui;

/// <summary>The news and the mail.</summary>
// TODO: the screen.
public sealed class Mailbox : IContext
{
    public Mailbox(GameManager gameManager) { }

    public void Show() { }
}
