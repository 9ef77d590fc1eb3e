namespace com.quorvane.KOVA.ui;

/// <summary>The piggy bank's offer.</summary>
// TODO: the screen.
public sealed class PiggyBankPopup : IContext
{
    public PiggyBankPopup(GameManager gameManager) { }

    public void Close() { }
}
