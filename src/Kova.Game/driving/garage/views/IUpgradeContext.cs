namespace com.quorvane.KOVA.ui;

/// <summary>The buttons of the car upgrade panel.</summary>
public interface IUpgradeContext
{
    void ExitUpgradePanelPressed();

    void BuyUpgradeButtonPressed();
}
