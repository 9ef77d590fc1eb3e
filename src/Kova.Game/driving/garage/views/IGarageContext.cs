namespace com.quorvane.KOVA.ui;

/// <summary>The buttons of the garage page.</summary>
public interface IGarageContext
{
    void LeftButtonPressed();

    void RightButtonPressed();

    void OnBackButtonPressed();

    void OnDrivePressed();

    void OnUpgradePressed();
}
