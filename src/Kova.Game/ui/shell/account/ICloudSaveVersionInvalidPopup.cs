namespace com.quorvane.KOVA.ui;

/// <summary>The handler of <see cref="CloudSaveVersionInvalidPopup"/>.</summary>
public interface ICloudSaveVersionInvalidPopup
{
    void OnButtonPressed();
}
