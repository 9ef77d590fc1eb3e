namespace com.quorvane.KOVA.ui;

/// <summary>The handlers of <see cref="GooglePlayCloudSavingChangedPopup"/>.</summary>
public interface IGooglePlayCloudSavingChangedPopup
{
    void OnCloseButtonPressed();
    void OnGooglePlayButtonPressed();
}
