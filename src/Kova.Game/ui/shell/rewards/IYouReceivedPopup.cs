namespace com.quorvane.KOVA.ui;

/// <summary>The way out of the list of received rewards.</summary>
public interface IYouReceivedPopup
{
    void OnCloseButtonPressed();
}
