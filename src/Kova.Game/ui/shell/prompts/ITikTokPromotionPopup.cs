namespace com.quorvane.KOVA.ui;

/// <summary>The handlers of <see cref="TikTokPromotionPopup"/>.</summary>
public interface ITikTokPromotionPopup
{
    void Close();
    void OnPressedWatchVideoButton();
}
