namespace com.quorvane.KOVA.ui;

/// <summary>Offers the special ability that lies in a vault.</summary>
// TODO: the offer.
public sealed class VaultPanel : IContext
{
    public bool Visible { get; set; }

    public void TryShow() { }
}
