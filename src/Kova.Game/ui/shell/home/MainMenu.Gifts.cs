/*
 * Runs the buttons for the free gift and daily login, sharing, the TikTok promotion and the
 * mailbox. StartGiftClocks writes starting times into the save, and the refresh methods compare
 * those times with the current one to set visibility and alerts. Refresh starts the clocks before
 * it refreshes the buttons, so a window that opens now shows in the same pass.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class MainMenu
{
    private const int DaySeconds = 24 * 60 * 60;
    private const int ShareWindowSeconds = 14 * DaySeconds;

    private readonly ContextSetter<bool> _VisibleFreeGiftAndDailyLoginButton = new();
    private readonly ContextSetter<bool> _VisibleFreeGiftAndDailyLoginButtonAlert = new();
    private readonly ContextGetter<RectTransform> _FreeGiftButtonTutorialFocus = new();
    private readonly ContextSetter<bool> _VisibleShareButton = new();
    private readonly ContextSetter<bool> _VisibleShareButtonAlert = new();
    private readonly ContextSetter<bool> _VisibleTikTokPromotionButton = new();
    private readonly ContextSetter<bool> _VisibleTikTokPromotionButtonAlert = new();
    private readonly ContextSetter<bool> _VisibleNewsButtonAlert = new();

    public RectTransform? FreeGiftButtonTutorialFocus => _FreeGiftButtonTutorialFocus.Value;

    /// <summary>
    /// Also picks the panel that a press opens, so the alert and the press share one test.
    /// </summary>
    private bool DailyLoginDue => _gameManager.Tutorial.DailyGiftUnlocked && Meta.SecondsToDailyLogin(Now) <= 0;

    public void RefreshMailboxButtonAlert() =>
        _VisibleNewsButtonAlert.Value = _gameManager.NewsManager.HasAnyUnreadMail;

    /// <summary>
    /// The daily login comes up only when it is due and the free gift step of the tutorial is
    /// complete; otherwise the free gift panel opens, even if the login is due.
    /// </summary>
    public void OnFreeGiftAndDailyLoginButtonPressed() =>
        UI.FreeGiftAndDailyLoginPopup.Show(
            DailyLoginDue && _gameManager.TutorialData.freeGiftComplete
                ? FreeGiftAndDailyLoginPopup.Panel.DailyLogin
                : FreeGiftAndDailyLoginPopup.Panel.FreeGift
        );

    public void OnShareButtonPressed() => UI.SharePopup.Show();

    public void OnTikTokPromotionButtonPressed() => UI.TikTokPromotionPopup.Show();

    public void OnNewsButtonPressed() => UI.Mailbox.Show();

    private void StartGiftClocks()
    {
        // -1 means the clock has not started. Once a time is written, later calls leave it alone.
        if (Meta.dailyLoginStartTrackingTime == -1)
            Meta.dailyLoginStartTrackingTime = TimeUtils.UtcToUnsignedEpoch(Now);
        // A stored time below 1 counts as unset, and the share window starts only after a second
        // stage has been played.
        if (Seconds(Meta.shareFeatureUnlockTime) < 1 && HasPlayedTwice)
            Meta.shareFeatureUnlockTime = TimeUtils.UtcToUnsignedEpoch(Now);
    }

    private void RefreshFreeGiftAndDailyLoginState()
    {
        bool freeGift = _gameManager.Tutorial.FreeGiftUnlocked;
        _VisibleFreeGiftAndDailyLoginButton.Value = freeGift || _gameManager.Tutorial.DailyGiftUnlocked;
        _VisibleFreeGiftAndDailyLoginButtonAlert.Value =
            (freeGift && Meta.SecondsToFreeGift(Now) <= 0) || DailyLoginDue;
    }

    public void RefreshShareButtonState()
    {
        bool inWindow =
            Meta.shareFeatureUnlockTime != 0 && NowSeconds - Seconds(Meta.shareFeatureUnlockTime) <= ShareWindowSeconds;
        // When both rewards are claimed, the stamp is set a day ahead rather than to now, so the
        // button stays for 24 more hours. The stamp is then no longer 0, which keeps later
        // refreshes from pushing it forward again.
        if (
            inWindow
            && Meta is { shareFeatureClaimedTime: 0, shareFeatureShareClaimed: true, shareFeatureTikTokClaimed: true }
        )
            Meta.shareFeatureClaimedTime = TimeUtils.UtcToUnsignedEpoch(Now.AddSeconds(DaySeconds));
        // Shown for up to 14 days after the unlock, but no longer than the stamp above once there
        // is one.
        _VisibleShareButton.Value =
            inWindow && (Meta.shareFeatureClaimedTime == 0 || Seconds(Meta.shareFeatureClaimedTime) > NowSeconds);
        _VisibleShareButtonAlert.Value = !Meta.shareFeatureHasSeenPopup;
    }

    public void RefreshTikTokPromotionButtonState()
    {
        bool shown = _gameManager.PlayerState.ZivuRemoteConfig.tikTokPromotionActive && HasPlayedTwice;
        _VisibleTikTokPromotionButton.Value = shown;
        _VisibleTikTokPromotionButtonAlert.Value = shown && !Meta.tikTokPromotionPopupSeen;
    }
}
