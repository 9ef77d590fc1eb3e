/*
 * Runs the lab screen: Show subscribes to timer renewals, opens the daily tab, starts the
 * countdown and plays the entrance, and Close undoes the subscription and the countdown. OpenTab
 * loads the active bundles of a tab into four reused slots, and runs again for the current tab
 * when the timers renew. A pressed bundle calls TryPurchaseBundle, which branches by payment:
 * money goes through the manager, while videos and tickets end in GrantForAd. These paths meet in
 * Announce, which shows the drop before the bundle hears of its success. Saved state lives in
 * Meta, and the context fields only mirror it for the view.
 */
using Payment = com.quorvane.KOVA.ui.DiscountLabBundle.Payment;

namespace com.quorvane.KOVA.ui;

public interface IDiscountLab
{
    void OnBackButtonPressed();
    void OnDailyTabPressed();
    void OnWeeklyTabPressed();
    void OnMonthlyTabPressed();
}

/// <summary>
/// The discount lab: the four bundles of the chosen tab with the countdown to its renewal, and the monthly bonus
/// track, into which a flask flies from every bundle bought for money.
/// </summary>
public sealed partial class DiscountLab : IContext, IDiscountLab
{
    private const float PopInSeconds = 1f;
    private const float PopInStagger = 0.1f;

    private static readonly Wait Tick = Wait.Seconds(1f);

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetterGetter<int> _CurrentTab = new();
    private readonly ContextListContainer<DiscountLabBonusItem> _BonusRewardsList = new();
    private readonly ContextSetter<string> _TextNumPurchases = new();
    private readonly ContextSetterGetter<float> _ProgressBarValue = new();
    private readonly ContextSetter<string> _TextTimeRemaining = new();
    private readonly ContextSetter<bool> _VisibleDailyAlert = new();
    private readonly ContextSetter<bool> _VisibleWeeklyAlert = new();
    private readonly ContextSetter<bool> _VisibleMonthlyAlert = new();
    private readonly ContextSetter<Color> _PanelBackgroundColor = new();
    private readonly ContextSetter<Color> _PanelGradientColor = new();
    private readonly ContextSetter<Color> _PanelOutlineColor = new();
    private readonly ContextSetter<Color> _PanelShineColor = new();
    private readonly ContextSetter<Color> _DailyTabBackgroundColor = new();
    private readonly ContextSetter<Color> _DailyTabOutlineColor = new();
    private readonly ContextSetter<Color> _WeeklyTabBackgroundColor = new();
    private readonly ContextSetter<Color> _WeeklyTabOutlineColor = new();
    private readonly ContextSetter<Color> _MonthlyTabBackgroundColor = new();
    private readonly ContextSetter<Color> _MonthlyTabOutlineColor = new();
    private readonly ContextSetterGetter<Vector3> _FlaskPosition = new();
    private readonly ContextSetter<bool> _VisibleFlaskAnimation = new(false);
    private readonly ContextGetter<Vector3> _BonusBarFlaskPosition = new();
    private readonly ContextSetter<string> _TextBonusTimeRemaining = new();
    private readonly ContextSetter<bool> _TabChangeMMF = new();
    private readonly ContextGetter<RectTransform?> _TotalPurchasesTransform = new();
    private readonly ContextGetter<RectTransform?> _BonusBarTransform = new();
    private readonly ContextGetter<RectTransform?> _FlaskRectTransform = new();
    private readonly ContextGetter<Animator?> _PanelAnimator = new();

    private readonly GameManager _gameManager;
    private readonly DiscountLabBundle[] _bundles;
    /// <summary>
    /// Null until the first RefreshBonuses, which builds it from the milestones.
    /// </summary>
    private Curve? _progressBarAnimationCurve;
    /// <summary>
    /// Null while no countdown runs, which is how Show knows whether to start one.
    /// </summary>
    private Routine? _timerRoutine;

    public DiscountLab(GameManager gameManager)
    {
        _gameManager = gameManager;
        // These four slots last as long as the lab. OpenTab refills them instead of replacing
        // them, so a reference to one stays valid across tabs.
        _bundles = [new(gameManager, this), new(gameManager, this), new(gameManager, this), new(gameManager, this)];
        UpdateTabColors(gameManager.UI.UISettings.discountLabColors);
    }

    /// <summary>The tabs; the lab treats any other number as Daily.</summary>
    public enum Tab
    {
        Daily = 0,
        Weekly = 1,
        Monthly = 2,
    }

    public DiscountLabBundle Bundle1 => _bundles[0];
    public DiscountLabBundle Bundle2 => _bundles[1];
    public DiscountLabBundle Bundle3 => _bundles[2];
    public DiscountLabBundle Bundle4 => _bundles[3];

    private DiscountLabManager Manager => _gameManager.DiscountLabManager;
    private MetaSaveData Meta => _gameManager.MetaSaveData;

    /// <summary>The tab as analytics names it.</summary>
    public string CurrentTabAnalyticsSource =>
        (Tab)CurrentTab switch
        {
            Tab.Daily => "daily",
            Tab.Weekly => "weekly",
            Tab.Monthly => "monthly",
            _ => "",
        };

    /// <summary>
    /// The tab number is an offset from the daily placement: Weekly, being 1, gives the value right
    /// after DailyDiscountLab. The weekly and monthly placements must therefore follow the daily
    /// one in the same order as in Tab.
    /// </summary>
    public RewardedVideoPlacement GetRewardedVideoPlacementForCurrentTab() =>
        (RewardedVideoPlacement)(CurrentTab + (int)RewardedVideoPlacement.DailyDiscountLab);

    public void Show()
    {
        // Removing the listener before adding it keeps a single subscription when Show is called
        // on a lab that is already open.
        Manager.onTimersRefreshedEvent.RemoveListener(OnTimersRefreshed);
        Manager.onTimersRefreshedEvent.AddListener(OnTimersRefreshed);
        // Opening the tab lowers the daily alert, so the RefreshAlerts that follows already sees
        // it as read. RefreshBonuses has to run before PopIn, which animates the prizes it puts in
        // the list.
        OnDailyTabPressed();
        RefreshAlerts();
        RefreshBonuses();
        UpdateTimeRemainingText();
        Visible = true;
        _gameManager.UI.MenuBar.UpdateToState();
        _timerRoutine ??= _gameManager.StartRoutine(Countdown());
        PopIn();
    }

    public void Close()
    {
        // This comes before the visibility check, so the subscription goes even when the lab is
        // already hidden.
        Manager.onTimersRefreshedEvent.RemoveListener(OnTimersRefreshed);
        if (!Visible)
            return;
        Visible = false;
        _gameManager.UI.MenuBar.UpdateToState();
        _gameManager.StopRoutine(_timerRoutine);
        _timerRoutine = null;
        // An S-grade choice is stored on the reward definitions in the shared config, not on the
        // tiles, so it would outlive the screen. The reset covers all three tabs, since the player
        // may have chosen on any of them.
        var config = Manager.Config;
        foreach (
            var tab in (DiscountLabConfig.TabSettings[])
                [config.dailySettings, config.weeklySettings, config.monthlySettings]
        )
        {
            foreach (var bundle in tab.bundles)
            {
                foreach (var reward in bundle.rewards ?? [])
                    reward.sGradePlayersChoiceEquipment = "";
            }
        }
    }

    public void OnBackButtonPressed() => Close();

    public void OnDailyTabPressed() => OpenTab(Tab.Daily);

    public void OnWeeklyTabPressed() => OpenTab(Tab.Weekly);

    public void OnMonthlyTabPressed() => OpenTab(Tab.Monthly);

    private void OpenTab(Tab tab)
    {
        // The tab is set first because Init and UpdateTimeRemainingText both read it, one for the
        // video placement and the other for the renewal time.
        _CurrentTab.Value = (int)tab;
        var bundles = Manager.GetActiveBundles(tab);
        // Init accepts a null entry, but the array itself must hold at least one entry for each of
        // the four slots, or the index fails.
        for (int i = 0; i < _bundles.Length; i++)
            _bundles[i].Init(bundles[i]);
        switch (tab)
        {
            case Tab.Daily:
                // The chained assignment lowers the saved flag and the badge together, so a later
                // RefreshAlerts doesn't bring the badge back.
                _VisibleDailyAlert.Value = Meta.discountLabDailyAlert = false;
                break;
            case Tab.Weekly:
                _VisibleWeeklyAlert.Value = Meta.discountLabWeeklyAlert = false;
                break;
            case Tab.Monthly:
                _VisibleMonthlyAlert.Value = Meta.discountLabMonthlyAlert = false;
                break;
        }
        UpdateTimeRemainingText();
        UpdatePanelColors(TabColorsOf(tab));
        // The value is left at true, so it has to drop to false first for the next tab change to
        // be a change again.
        _TabChangeMMF.Value = false;
        _TabChangeMMF.Value = true;
    }

    private void OnTimersRefreshed()
    {
        // Reopening the current tab swaps in the renewed bundles and lowers that tab's alert. With
        // RefreshAlerts coming after it, badges can appear only on the tabs the player isn't
        // looking at.
        OpenTab((Tab)CurrentTab);
        RefreshAlerts();
        RefreshBonuses();
        UpdateTimeRemainingText();
    }

    public void RefreshAlerts()
    {
        _VisibleDailyAlert.Value = Meta.discountLabDailyAlert;
        _VisibleWeeklyAlert.Value = Meta.discountLabWeeklyAlert;
        _VisibleMonthlyAlert.Value = Meta.discountLabMonthlyAlert;
    }

    public void UpdateTabColors(UISettings.DiscountLabColors colours)
    {
        _DailyTabBackgroundColor.Value = colours.dailyColors.backgroundColor;
        _DailyTabOutlineColor.Value = colours.dailyColors.outlineColor;
        _WeeklyTabBackgroundColor.Value = colours.weeklyColors.backgroundColor;
        _WeeklyTabOutlineColor.Value = colours.weeklyColors.outlineColor;
        _MonthlyTabBackgroundColor.Value = colours.monthlyColors.backgroundColor;
        _MonthlyTabOutlineColor.Value = colours.monthlyColors.outlineColor;
    }

    /// <summary>
    /// Reapplies the colours of the open tab from the UI settings, bundles included.
    /// </summary>
    public void UpdatePanelColors() => UpdatePanelColors(TabColorsOf((Tab)CurrentTab));

    public void UpdatePanelColors(UISettings.DiscountLabColors.TabColors colours)
    {
        _PanelBackgroundColor.Value = colours.backgroundColor;
        _PanelOutlineColor.Value = colours.outlineColor;
        _PanelGradientColor.Value = colours.gradientColor;
        _PanelShineColor.Value = colours.shineColor;
        foreach (var bundle in _bundles)
            bundle.SetColours(colours.bundleBackgroundColor, colours.bundleOutlineColor, colours.bundleGradientColor);
    }

    private UISettings.DiscountLabColors.TabColors TabColorsOf(Tab tab)
    {
        var colours = _gameManager.UI.UISettings.discountLabColors;
        return tab switch
        {
            Tab.Weekly => colours.weeklyColors,
            Tab.Monthly => colours.monthlyColors,
            _ => colours.dailyColors,
        };
    }

    public void UpdateTimeRemainingText()
    {
        var now = UnbiasedTime.Instance.UtcNow;
        long renewal = (Tab)CurrentTab switch
        {
            Tab.Weekly => Meta.discountLabWeeklyResetTime,
            Tab.Monthly => Meta.discountLabMonthlyResetTime,
            _ => Meta.discountLabDailyResetTime,
        };
        _TextTimeRemaining.Value = ResetsIn(TimeUtils.EpochToUtc(renewal) - now);
        // The bonus track renews with the monthly tab, so this countdown uses the monthly reset
        // time whichever tab is open.
        _TextBonusTimeRemaining.Value = ResetsIn(MonthLeft(now));
    }

    private TimeSpan MonthLeft(DateTime now) => TimeUtils.EpochToUtc(Meta.discountLabMonthlyResetTime) - now;

    private string ResetsIn(TimeSpan left)
    {
        var texts = _gameManager.LocalizationManager;
        // Fractions of a second are cut off and a passed deadline shows as zero: 1.9 seconds left
        // gives 1, and -5 gives 0.
        return texts.GetUILocalizedText(UI_Text.resets_in, texts.GetLocalisedTime(Math.Max(0, (int)left.TotalSeconds)));
    }

    private IEnumerator Countdown()
    {
        // The loop has no end of its own and runs until Close stops the routine. It waits before
        // its first update because Show has just written the text.
        while (true)
        {
            yield return Tick;
            UpdateTimeRemainingText();
        }
    }

    /// <summary>The purchase counter, the bonus bar and then each prize grow in, one after another.</summary>
    private void PopIn()
    {
        var parts = new List<RectTransform?> { _TotalPurchasesTransform.Value, _BonusBarTransform.Value };
        parts.AddRange(BonusRewardsList.Select(item => item.RectTransform));
        // The index sets the delay: the counter starts at 0 s, the bar at 0.1 s and the first
        // prize at 0.2 s. A part without a transform is skipped but still uses up its turn, so the
        // others keep their timing.
        for (int k = 0; k < parts.Count; k++)
        {
            if (parts[k] is not { } part)
                continue;
            // A tween from an earlier Show may still be running or waiting out its delay, and
            // would fight the new one over the scale. KillTweens finds it through SetTarget below.
            // The zero scale hides the part until its own delay is over.
            part.KillTweens();
            part.LocalScale = Vector3.Zero;
            Tween
                .To(() => part.LocalScale, scale => part.LocalScale = scale, Vector3.One, PopInSeconds)
                .SetEase(Ease.OutElastic)
                .SetDelay(k * PopInStagger)
                .SetTarget(part);
        }
    }

    public void TryPurchaseBundle(DiscountLabBundle bundle, Action<bool, RewardDrop?>? onResult)
    {
        // A sold-out or empty slot is ignored without a call to onResult, so a caller can't count
        // on hearing back from each press.
        if (bundle.Purchased || bundle.Bundle is not { } definition)
            return;
        // Read before the payment starts, so the source names the tab where the button was pressed
        // even if another one is opened meanwhile.
        string source = CurrentTabAnalyticsSource;
        var ui = _gameManager.UI;
        switch ((Payment)bundle.ButtonState)
        {
            case Payment.Money:
                Manager.TryPurchaseBundle(
                    definition,
                    source,
                    (success, drop) =>
                    {
                        if (!success || drop is null)
                        {
                            ui.Popup.ShowStandard("title_purchase_gold_pack_failed");
                            onResult?.Invoke(false, null);
                            return;
                        }
                        // The result and the flask wait until the announcement is over. The bundle
                        // hears of its success first, so its remaining count is refreshed before
                        // the flask takes off.
                        Announce(
                            drop,
                            () =>
                            {
                                onResult?.Invoke(true, drop);
                                FlyFlask(bundle);
                            }
                        );
                    }
                );
                break;
            case Payment.Video:
                // Without server time the press ends here, again without a call to onResult.
                if (!ui.RequireServerTime())
                    return;
                WatchVideo(definition, onResult, source);
                break;
            case Payment.Ticket:
                // The grant is passed as a callback, so the bundle is handed out only when
                // TrySpendTicket calls it.
                PlayAdSkipAnimation.TrySpendTicket(
                    bundle.AdSkipAnimatorGO,
                    Meta,
                    () => GrantForAd(definition, onResult, skipped: true)
                );
                break;
            default:
                onResult?.Invoke(false, null);
                break;
        }
    }

    /// <summary>
    /// Input stays blocked while the video shows. The flag is lowered whenever the video ends: a video closed early
    /// calls none of the facade's callbacks, and must not leave the screens blocked. The video pays for the bundle
    /// that was pressed, even if the tab renews with other bundles while it plays.
    /// </summary>
    private void WatchVideo(
        DiscountLabBundleDefinition definition,
        Action<bool, RewardDrop?>? onResult,
        string placement
    )
    {
        var input = UIState.current;
        var ads = _gameManager.AdNetworkFacade;
        input.WatchingAd = true;
        ads.ShowRewardedVideo(
            () =>
            {
                // Input is released before the grant, because the grant opens a popup that the
                // player has to be able to use.
                input.WatchingAd = false;
                GrantForAd(definition, onResult, skipped: false);
            },
            () => input.WatchingAd = false,
            null,
            placement
        );
        // If a callback has already lowered the flag by now, there is nothing left to watch for.
        if (input.WatchingAd)
            _gameManager.StartRoutine(LowerWhenVideoEnds(input, ads));
    }

    private static IEnumerator LowerWhenVideoEnds(UIInteractionState input, IAdNetworkFacade ads)
    {
        // Gives the facade one frame to report the video as showing. Without it, the loop could
        // end at once and release the input too early.
        yield return null;
        while (ads.RewardedVideoShowing)
            yield return null;
        input.WatchingAd = false;
    }

    /// <summary>Shows what a drop brought, then the reward's fly-in, then whatever follows.</summary>
    private void Announce(RewardDrop drop, Action? afterwards = null)
    {
        var ui = _gameManager.UI;
        ui.YouReceivedPopup.Show(
            drop,
            groupBlueprints: false,
            () =>
            {
                ui.ShowLastReward(drop);
                afterwards?.Invoke();
            },
            animate: true
        );
        // Sent as soon as Show returns, outside the callback, so listeners don't wait for the
        // popup to finish.
        ui.onResourceChanged.Dispatch();
    }

    private void GrantForAd(DiscountLabBundleDefinition definition, Action<bool, RewardDrop?>? onResult, bool skipped)
    {
        var state = _gameManager.PlayerState;
        // Each grant adds the id once more, and DiscountLabBundle.RefreshState counts the entries
        // to work out how many are left. The id must therefore be in place before onResult runs,
        // since that is what triggers the refresh.
        Meta.discountLabPurchasedBundles.Add(definition.id);
        state.Save(SavingSlot.Meta);
        var drop = new RewardDrop(RewardSource.DiscountLab);
        RewardUtils.FillRewardDrop(_gameManager, definition.rewards, drop);
        state.AddReward(drop, rewardImmediately: false);
        Announce(drop, () => onResult?.Invoke(true, drop));
        // Ticket grants raise the same event as watched videos, and this value is what lets
        // listeners tell them apart.
        var usage = skipped ? Analytics.FreeAdUsage.AdSkipTicket : Analytics.FreeAdUsage.None;
        AdNetworkUtils.onRewardedVideoWatched?.Invoke(GetRewardedVideoPlacementForCurrentTab(), drop, usage);
    }
}
