namespace com.quorvane.KOVA.ui;

/// <summary>The buttons of the pause menu.</summary>
public interface IPauseMenu
{
    void OnClosePressed();
    void OnGaragePressed();
    void OnMissionsPressed();
    void OnSettingsPressed();
    void HidePowerupInfoOverlay();
    void OnReportButtonPressed();
}
