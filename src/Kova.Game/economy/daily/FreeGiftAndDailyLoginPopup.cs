/*
 * Hosts the free gift and the daily login calendar as two tabs and keeps whichever is selected up
 * to date. Show picks a tab and starts a routine that refreshes the alerts and the selected panel
 * about once a second, and Close stops it. Both panels are created here and hold a reference back,
 * through which they clear their alert after a claim. The calendar tab opens only once the
 * tutorial has unlocked it; until then a press can only bring up a tooltip with the time left.
 * Closing is also the moment when the notification prompt, requested earlier by a gift claim, is
 * shown.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The popup with two tabs: the free gift and the daily login calendar.</summary>
public sealed partial class FreeGiftAndDailyLoginPopup : IContext, IFreeGiftAndDailyLoginPopup
{
    private static readonly Wait Tick = Wait.Seconds(1f);

    private readonly ContextSetterGetter<int> _SelectedTab = new();
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<bool> _VisibleDailyLoginAlert = new(false);
    private readonly ContextSetter<bool> _VisibleFreeGiftAlert = new(false);
    private readonly ContextSetter<bool> _DailyLoginLocked = new(false);

    private readonly GameManager _gameManager;
    private Routine? _updateRoutine;

    public FreeGiftAndDailyLoginPopup(GameManager gameManager)
    {
        _gameManager = gameManager;
        FreeGiftPanel = new FreeGiftPanel(gameManager, this);
        DailyLoginPanel = new DailyLoginPanel(gameManager, this);
    }

    public enum Panel
    {
        FreeGift = 0,
        DailyLogin = 1,
    }

    public FreeGiftPanel FreeGiftPanel { get; }
    public DailyLoginPanel DailyLoginPanel { get; }
    public Tooltip DailyLoginLockedTooltip { get; } = new();

    public Panel SelectedTab => (Panel)_SelectedTab.Value;

    private MetaSaveData Meta => _gameManager.MetaSaveData;

    public void Show(Panel defaultPanel)
    {
        DailyLoginLockedTooltip.Visible = false;
        Visible = true;
        // The lock is checked here as well as in the tab handler, because a locked calendar tab
        // would leave the previous tab selected and skip the panel's OnShow. Falling back to the
        // free gift means that one panel is really opened.
        ShowPanel(
            defaultPanel == Panel.DailyLogin && _gameManager.Tutorial.DailyGiftUnlocked
                ? Panel.DailyLogin
                : Panel.FreeGift
        );
        RefreshAlerts(UnbiasedTime.Instance.UtcNow);
        // A second Show without a Close in between would otherwise leave two refresh routines
        // running, with only the newer one reachable for stopping.
        _updateRoutine?.Stop();
        _updateRoutine = Routines.Start(DoUpdate());
    }

    public void ShowPanel(Panel panel)
    {
        if (panel == Panel.DailyLogin)
            OnDailyLoginTabPressed();
        else
            OnFreeGiftTabPressed();
    }

    public void RefreshAlerts(DateTime utcNow)
    {
        bool unlocked = _gameManager.Tutorial.DailyGiftUnlocked;
        _VisibleFreeGiftAlert.Value = Meta.SecondsToFreeGift(utcNow) <= 0;
        // The calendar alert also needs the unlock, so a due reward stays unannounced while its
        // tab can't be opened.
        _VisibleDailyLoginAlert.Value = unlocked && Meta.SecondsToDailyLogin(utcNow) <= 0;
        _DailyLoginLocked.Value = !unlocked;
    }

    public void OnFreeGiftTabPressed()
    {
        _SelectedTab.Value = (int)Panel.FreeGift;
        FreeGiftPanel.OnShow();
    }

    public void OnDailyLoginTabPressed()
    {
        if (_gameManager.Tutorial.DailyGiftUnlocked)
        {
            _SelectedTab.Value = (int)Panel.DailyLogin;
            DailyLoginPanel.OnShow();
            return;
        }
        // A value of -1 means there is no start time to count from, so no tooltip appears.
        if (Meta.dailyLoginStartTrackingTime == -1)
            return;
        // The wait shown is the unlock threshold less the time since tracking began, cut to whole
        // seconds. Duration() drops the sign of the elapsed time, so the result can't exceed the
        // threshold.
        var since = UnbiasedTime.Instance.UtcNow - TimeUtils.EpochToUtc(Meta.dailyLoginStartTrackingTime);
        int seconds = (int)
            (TimeSpan.FromHours(Tutorial.DAILY_LOGIN_UNLOCKS_AFTER_HOURS) - since.Duration()).TotalSeconds;
        var texts = _gameManager.LocalizationManager;
        DailyLoginLockedTooltip.Text = texts.GetUILocalizedText(UI_Text.available_in, texts.GetLocalisedTime(seconds));
        DailyLoginLockedTooltip.Visible = true;
    }

    public void Close()
    {
        _updateRoutine?.Stop();
        _updateRoutine = null;
        Visible = false;
        // The free gift panel forgets its last reward here, so reopening the popup doesn't show an
        // old gift.
        FreeGiftPanel.OnClose();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClickClose);
        OfferNotifications();
        _gameManager.UI.MainMenu.Refresh();
    }

    private IEnumerator DoUpdate()
    {
        // The loop has no end of its own and runs until Close or a new Show stops the routine. The
        // selected tab is read again on each pass, so switching tabs needs no restart.
        while (true)
        {
            var now = UnbiasedTime.Instance.UtcNow;
            RefreshAlerts(now);
            if (SelectedTab == Panel.FreeGift)
                FreeGiftPanel.RefreshState();
            else
                DailyLoginPanel.RefreshState(now);
            yield return Tick;
        }
    }

    /// <summary>Once each time a claim sets the flag, a player without notifications is asked to turn them on.</summary>
    private void OfferNotifications()
    {
        // When notifications are already allowed, the method leaves before clearing the flag, so
        // the request stays pending and can still appear on a later close if they are turned off.
        var notification = _gameManager.Notification;
        if (!Meta.showFreeGiftNotificationOptInPrompt || notification.OSNotificationsAllowed)
            return;
        var texts = _gameManager.LocalizationManager;
        int seconds = int.CreateSaturating(Meta.SecondsToFreeGift(UnbiasedTime.Instance.UtcNow));
        var prompt = new PopupDefinition
        {
            alreadyLocalised = true,
            id = "",
            type = PopupDefinition.PopupType.YesNo,
            title = texts.GetUILocalizedText(UI_Text.notification_prompt_title),
            message = texts.GetUILocalizedText(UI_Text.notification_prompt_freegift, texts.GetLocalisedTime(seconds)),
            visibleCloseButton = false,
        };
        _gameManager.UI.Popup.ShowYesNo(
            prompt,
            () =>
            {
                _gameManager.PlayerState.UserSettingsSaveData.notificationsOn = true;
                if (notification.HasUserSeenOSNotificationOptInPrompt)
                    notification.OpenAppSettingsPage();
                FreeGiftPanel.ScheduleNotification();
            }
        );
        // Cleared as soon as the prompt is up, whatever the answer, so a refusal isn't followed by
        // the same question on the next close.
        Meta.showFreeGiftNotificationOptInPrompt = false;
    }
}
