namespace com.quorvane.KOVA.ui;

/// <summary>The handlers of <see cref="PrivacyPolicyPopup"/>.</summary>
public interface IPrivacyPolicyPopup
{
    void OnClickAccept();
}
