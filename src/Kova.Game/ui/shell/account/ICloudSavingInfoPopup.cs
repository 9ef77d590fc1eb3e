namespace com.quorvane.KOVA.ui;

/// <summary>The handlers of <see cref="CloudSavingInfoPopup"/>.</summary>
public interface ICloudSavingInfoPopup
{
    void Close();
    void OnSyncButtonPressed();
}
