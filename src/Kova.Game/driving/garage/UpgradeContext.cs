namespace com.quorvane.KOVA.ui;

/// <summary>The panel on which a car part is upgraded.</summary>
// TODO: the screen.
public sealed class UpgradeContext : IContext
{
    public UpgradeContext(GameManager gameManager) { }

    public bool Visible { get; set; }

    public void Show(CarUpgradeType upgradeType, int carIndex) { }

    public void RefreshCanPurchase() { }
}
