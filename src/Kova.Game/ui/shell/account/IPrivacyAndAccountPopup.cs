/*
 * Lists the presses that the popup answers, its own closing included.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The handlers of <see cref="PrivacyAndAccountPopup"/>.</summary>
public interface IPrivacyAndAccountPopup
{
    void Close();
    void OnPrivacyPolicyButtonPressed();
    void OnDeleteAccountButtonPressed();
    void OnTermsOfServiceButtonPressed();
}
