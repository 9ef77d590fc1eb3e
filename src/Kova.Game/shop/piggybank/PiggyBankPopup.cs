namespace com.quorvane.KOVA.ui;

/// <summary>The piggy bank's offer.</summary>
// TODO: the screen.
public sealed class PiggyBankPopup : IContext
{
    public PiggyBankPopup(GameManager gameManager) { }

    public void Close() { }

    public bool Visible { get; set; }

    public void Show() { }
}
