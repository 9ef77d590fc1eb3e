namespace com.quorvane.KOVA.ui;

/// <summary>The handlers of <see cref="SoftUpdatePopup"/>.</summary>
public interface ISoftUpdatePopup
{
    void Close();
    void OnClicked();
}
