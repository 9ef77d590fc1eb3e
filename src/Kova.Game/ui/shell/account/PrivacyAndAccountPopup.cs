namespace com.quorvane.KOVA.ui;

/// <summary>The privacy choices, and deleting the account.</summary>
// TODO: the popup.
public sealed class PrivacyAndAccountPopup : IContext
{
    public PrivacyAndAccountPopup(GameManager gameManager) { }

    public bool Visible { get; set; }
}
