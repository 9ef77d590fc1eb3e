/*
 * Handles the account side of the settings: sign-in, linking, the player id and the time of the
 * last sync. A sign-in press starts a routine through Blocking, which covers the screen, runs its
 * steps in order and then refreshes everything shown. RefreshAccountSection derives all the
 * visibility flags from the login, the link and whether a run is on. It is called by RefreshState
 * and again each second while the screen is visible, so it must stay cheap and free of side
 * effects beyond the bound values.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class Settings
{
    /// <summary>
    /// The comparison is strict: 39 runs show no reminder, the 40th brings it up.
    /// </summary>
    private const int RunsBeforeBackupReminder = 39;
    private const float CopiedTooltipSeconds = 4f;

    private readonly ContextSetter<bool> _VisibleCopiedTooltip = new(false);
    private readonly ContextSetter<bool> _VisibleGoogleSignInButton = new(false);
    private readonly ContextSetter<bool> _VisibleAppleSignInButton = new(false);
    private readonly ContextSetter<bool> _VisibleCloudAndPlayerIdRoot = new(false);
    private readonly ContextSetter<bool> _VisibleBackupReminderBubble = new(false);
    private readonly ContextSetterGetter<bool> _VisiblePlayerID = new(false);
    private readonly ContextSetterGetter<bool> _IsCloudAccountLinked = new();
    private readonly ContextSetterGetter<bool> _IsOffline = new();
    private readonly ContextSetterGetter<bool> _VisibleCloudSignInSection = new();
    private readonly ContextSetterGetter<bool> _VisibleLastSync = new();
    private readonly ContextSetter<bool> _AchievementsAvailable = new();
    private readonly ContextSetter<string> _TextPlayerID = new();
    private readonly ContextSetter<string> _TextBackupSectionLabel = new();
    private readonly ContextSetter<string> _TextCloudAccountLastSynced = new();
    private readonly ContextSetter<string> _TextLinkedGPGAccount = new();

    public PrivacyAndAccountPopup PrivacyAndAccountPopup { get; } = new(gameManager);

    public CloudSavingInfoPopup CloudSavingInfoPopup { get; } = new(gameManager);

    private PlayFabService Backend => gameManager.PlayFabService;

    private LocalizationManager Texts => gameManager.LocalizationManager;

    public void OnPrivacyAndAccountButtonPressed() => Pressed(() => PrivacyAndAccountPopup.Visible = true);

    public void OnSyncButtonPressed() => CloudSavingInfoPopup.Show();

    public void OnAppleSignInButtonPressed() => Click();

    public void OnPressedPlayerID()
    {
        Host.CopyToClipboard?.Invoke(Backend.PlayFabId);
        _VisibleCopiedTooltip.Value = true;
        // The tooltip is hidden by a posted call, so nothing has to wait here for the four
        // seconds.
        GameLoop.Post(() => _VisibleCopiedTooltip.Value = false, CopiedTooltipSeconds);
    }

    /// <summary>A player with progress links it to the account; a new one takes over the account's.</summary>
    public void OnGoogleSignInButtonPressed()
    {
        Click();
        gameManager.Analytics.TrackCloudSavingDebug(
            Analytics.CloudSavingDebugEvent.PressCloudAccountButtonInSettingsMenu,
            0
        );
        // An account that is already linked needs no further step, though the press is still
        // tracked.
        if (Backend.IsPlatformAccountLinked(PlayFabService.PlatformAccountType.Google))
            return;
        // Before the first game is finished there is no progress to protect, so the player logs
        // straight into the cloud account. Afterwards the current progress is linked, with a check
        // for conflicts.
        if (gameManager.TutorialData.firstGameFinished)
            Link();
        else
            gameManager.StartRoutine(Blocking(Backend.LogInUsingCloudAccount(OnLogInError)));
    }

    private void Link() =>
        gameManager.StartRoutine(
            Blocking(Backend.SignIntoCloudPlatform(), Backend.TryLinkCloudAccountAndCheckForConflict())
        );

    /// <summary>
    /// Runs the steps one after another with input blocked. The blocker is lifted only after the
    /// last step, and RefreshState follows so that the screen shows the new account state.
    /// </summary>
    private IEnumerator Blocking(params IEnumerator[] steps)
    {
        UI.FullScreenBlockerEnabled = true;
        foreach (var step in steps)
            yield return step;
        UI.FullScreenBlockerEnabled = false;
        RefreshState();
    }

    /// <summary>
    /// Receives the failure of a direct login. A missing account is not a dead end: the player is
    /// offered to link the current progress instead, by the same Link routine. Any other code is
    /// shown by its enum name, or as "Unknown Error" if the value has no name.
    /// </summary>
    private void OnLogInError(ServiceErrorCode code)
    {
        // The texts are looked up here, so the popup is told not to treat them as keys.
        var popup = new PopupDefinition
        {
            alreadyLocalised = true,
            title = Texts.GetUILocalizedText(UI_Text.error),
            visibleCloseButton = false,
        };
        if (code == ServiceErrorCode.AccountNotFound)
        {
            (popup.type, popup.message) = (
                PopupDefinition.PopupType.YesNo,
                Texts.GetUILocalizedText(UI_Text.signin_account_not_found)
            );
            UI.Popup.ShowYesNo(popup, Link);
            return;
        }
        (popup.type, popup.message) = (PopupDefinition.PopupType.Standard, Enum.GetName(code) ?? "Unknown Error");
        popup.confirmButton = Texts.GetUILocalizedText(UI_Text.ok);
        UI.Popup.ShowStandard(popup);
    }

    private void OnCloudSaveResult(PlayFabService.CloudSaveResult result) => RefreshLastSync();

    private void RefreshAccountSection()
    {
        // The first drive counts as a run, yet sign-in stays open in it so that a returning player
        // can restore an account.
        bool inFirstDrive = !gameManager.TutorialData.firstGameFinished && UI.MenuState == MenuState.GameDriving;
        bool canSignIn = !gameManager.InGame || inFirstDrive;
        // False in an ordinary run even for a linked account, as the sign-in section is hidden
        // there anyway.
        bool linked = canSignIn && Backend.IsAnyCloudCredentialsLinked;
        int runsPlayed = gameManager.PlayerLevelSaveData.TotalLootingLevelPlayed;

        _VisiblePlayerID.Value = Backend.LoggedIn;
        _VisibleCloudSignInSection.Value = _VisibleGoogleSignInButton.Value = canSignIn;
        _VisibleAppleSignInButton.Value = false;
        _VisibleLastSync.Value = canSignIn && !inFirstDrive && Backend.LoggedIn;
        // The id shows whenever the player is logged in, so it is kept current in a run too.
        if (Backend.LoggedIn)
            _TextPlayerID.Value = Backend.PlayFabId;
        if (canSignIn)
            RefreshLastSync();
        // Three cases: an unlinked player in the first drive is offered a restore, while a linked
        // one, or anyone outside that drive, sees the backup label.
        _TextBackupSectionLabel.Value = Texts.GetUILocalizedText(
            inFirstDrive && !linked ? UI_Text.restore_account : UI_Text.backup_your_account
        );
        _IsCloudAccountLinked.Value = linked;
        _VisibleBackupReminderBubble.Value =
            canSignIn && !inFirstDrive && !linked && runsPlayed > RunsBeforeBackupReminder;
        if (linked)
            _TextLinkedGPGAccount.Value = Texts.GetUILocalizedText(
                UI_Text.your_account_is_linked_gpg,
                Backend.LinkedGooglePlayGamesAccountDisplayName
            );

        // The shared root must show if either of its contents does: the id needs a login, the
        // cloud section needs canSignIn.
        _VisibleCloudAndPlayerIdRoot.Value = Backend.LoggedIn || canSignIn;
        _AchievementsAvailable.Value = AchievementsManager.IsAvailable;
        _IsOffline.Value = !gameManager.InGame && !Services.Device.IsOnline;
    }

    private void RefreshLastSync()
    {
        if (!Backend.LoggedIn)
            return;
        var since = UnbiasedTime.Instance.UtcNow - TimeUtils.EpochToUtc(Backend.LastSyncTime);
        // Rounded up to whole seconds, so 12.2 seconds reads as 13 and any started second counts.
        _TextCloudAccountLastSynced.Value = Texts.GetLocalisedTime((int)Math.Ceiling(since.TotalSeconds));
    }
}
