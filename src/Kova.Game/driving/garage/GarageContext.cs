namespace com.quorvane.KOVA.ui;

/// <summary>The garage page.</summary>
// TODO: the screen.
public sealed class GarageContext : IContext
{
    public GarageContext(GameManager gameManager) { }

    public bool InUpgradeMode { get; set; }

    public void Refresh() { }
}
