/*
 * Decides from two stored preferences whether the relink notice may come up, and leads the player
 * from it to the sign-in. The count and the time are written in Close, not in Show, so a showing
 * counts only once it has been closed. Close is reached directly when the account is already
 * linked, from a refused question, or from AccountLink once the link has succeeded; a failed link
 * leaves the popup open and uncounted.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// Tells a player whose account hangs on the platform's old sign-in that it must be linked again. It shows at most
/// twice, the second time at least a week after the first was closed.
/// </summary>
public sealed partial class GooglePlayCloudSavingChangedPopup(GameManager gameManager)
    : IContext,
        IGooglePlayCloudSavingChangedPopup
{
    public const string PPREFS_KEY_SHOWN = "GPGCloudSavingChangedPopup.shown";
    public const string PPREFS_KEY_SHOWN_TIME = "GPGCloudSavingChangedPopup.lastShownTime";

    private const double DaysBeforeSecondShow = 7.0;

    private readonly ContextSetterGetter<bool> _Visible = new(false);

    public bool CanShow
    {
        get
        {
            int shown = Services.Preferences.GetInt(PPREFS_KEY_SHOWN, 0);
            var backend = gameManager.PlayFabService;
            if (
                shown > 1
                || !backend.LoggedIn
                || !backend.HasOldGooglePlayGamesV1AccountLinked
                || backend.HasLinkedGooglePlayAccount
            )
                return false;
            // With no showing counted there is no closing time to compare with, so this is
            // answered before the time is read.
            if (shown == 0)
                return true;
            var closed = TimeUtils.EpochToUtc(Services.Preferences.GetInt(PPREFS_KEY_SHOWN_TIME, 0));
            // Only a count of 1 gets here. Closed 6.9 days ago gives false, 7.0 days ago gives
            // true; the closing time came from the same UnbiasedTime clock.
            return (UnbiasedTime.Instance.UtcNow - closed).TotalDays >= DaysBeforeSecondShow;
        }
    }

    public void Show() => Visible = true;

    public void Close()
    {
        Visible = false;
        Services.Preferences.SetInt(PPREFS_KEY_SHOWN, Services.Preferences.GetInt(PPREFS_KEY_SHOWN, 0) + 1);
        Services.Preferences.SetInt(PPREFS_KEY_SHOWN_TIME, TimeUtils.UtcToUnsignedEpoch(UnbiasedTime.Instance.UtcNow));
        Services.Preferences.Flush();
    }

    public void OnCloseButtonPressed()
    {
        if (gameManager.PlayFabService.HasLinkedGooglePlayAccount)
        {
            Close();
            return;
        }
        var texts = gameManager.LocalizationManager;
        var question = new PopupDefinition
        {
            alreadyLocalised = true,
            type = PopupDefinition.PopupType.YesNo,
            title = texts.GetUILocalizedText(UI_Text.are_you_sure),
            message = texts.GetUILocalizedText(UI_Text.gpg_upgrade_popup_warning),
            cancelButton = texts.GetUILocalizedText(UI_Text.rejection_leave_feedback),
            confirmButton = texts.GetUILocalizedText(UI_Text.sign_in_with_google),
            visibleCloseButton = false,
        };
        // Confirming starts the sign-in, while refusing runs Close and so uses up one of the two
        // showings.
        gameManager.UI.Popup.ShowYesNo(question, OnGooglePlayButtonPressed, Close);
    }

    public void OnGooglePlayButtonPressed() => AccountLink.Start(gameManager, Close);
}
