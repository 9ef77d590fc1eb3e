namespace com.quorvane.KOVA.ui;

/// <summary>The handlers of <see cref="SharePopup"/>.</summary>
public interface ISharePopup
{
    void OnClickTikTokButton();
    void OnClickShareButton();
    void Close();
    void OnClickClaimReward();
}
