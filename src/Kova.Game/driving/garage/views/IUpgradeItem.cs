namespace com.quorvane.KOVA.ui;

/// <summary>The buttons of a row of the garage's upgrades.</summary>
public interface IUpgradeItem
{
    void OnUpgradePressed();
}
