namespace com.quorvane.KOVA.ui;

/// <summary>The merchant's exchange of challenge tokens.</summary>
// TODO: the screen.
public sealed class MerchantExchange : IContext
{
    public MerchantExchange(GameManager gameManager) { }

    public void Close() { }

    public void UpdateTimers(DateTime now) { }
}
