namespace com.quorvane.KOVA.ui;

/// <summary>The handler of <see cref="ForcedUpdatePopup"/>.</summary>
public interface IForcedUpdatePopup
{
    void DownloadButtonClicked();
}
