/*
 * Offers the two legal links and the way to delete the account. The addresses are read from the
 * settings at each use, both when a button's visibility is decided and when it is pressed, so no
 * copy is kept here. Writing Visible is what refreshes the buttons, so the popup has to be opened
 * through that property and not through _Visible.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The privacy policy, the terms, and deleting the account after asking twice.</summary>
public sealed partial class PrivacyAndAccountPopup(GameManager gameManager) : IContext, IPrivacyAndAccountPopup
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<bool> _VisiblePrivacyPolicyButton = new();
    private readonly ContextSetter<bool> _VisibleTermsOfServiceButton = new();

    public bool Visible
    {
        get => _Visible.Value;
        set
        {
            // Both link buttons are worked out again on each write, also when the popup is being
            // hidden.
            _Visible.Value = value;
            // A button with nowhere to go is hidden.
            _VisiblePrivacyPolicyButton.Value = Services.Links.CanOpen(PrivacyPolicy);
            _VisibleTermsOfServiceButton.Value = Services.Links.CanOpen(TermsOfService);
        }
    }

    private static string PrivacyPolicy => Services.Settings.GetString("links.privacyPolicy");
    private static string TermsOfService => Services.Settings.GetString("links.termsOfService");

    public void Close()
    {
        Visible = false;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClickClose);
    }

    public void OnPrivacyPolicyButtonPressed() => Services.Links.Open(PrivacyPolicy);

    public void OnTermsOfServiceButtonPressed() => Services.Links.Open(TermsOfService);

    /// <summary>
    /// DeleteAccount is handed only to the second question, so one confirmation alone deletes
    /// nothing.
    /// </summary>
    public void OnDeleteAccountButtonPressed() =>
        gameManager.UI.Popup.ShowYesNo(
            "delete_account",
            () => gameManager.UI.Popup.ShowYesNo("delete_account_confirmation", gameManager.DeleteAccount)
        );
}
