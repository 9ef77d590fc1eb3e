namespace com.quorvane.KOVA.ui;

/// <summary>Asks a new player to accept the privacy policy; the boot waits while it shows.</summary>
public sealed partial class PrivacyPolicyPopup(GameManager gameManager) : IContext, IPrivacyPolicyPopup
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);

    public bool ShouldShow => !gameManager.PlayerState.UserSettingsSaveData.hasAcceptedPrivacyPolicy;

    public void OnClickAccept()
    {
        gameManager.PlayerState.UserSettingsSaveData.hasAcceptedPrivacyPolicy = true;
        Visible = false;
    }
}
