/*
 * Drives the screen of one seasonal event by writing texts, colours, icons and visibility into
 * bound context values. Show sets EventData; the panel and refresh methods read it, directly or
 * through Record, and return early while it is null. GoToPanel picks one of the four panels, whose
 * own GoTo method fills the contents and writes the headings through SetPanel. While the screen is
 * open, a routine renews the time left each second and a listener on onResourceChanged renews the
 * balances; Close stops both. The bundles, bundle bonuses and bonus pass are child objects, built
 * once with this screen as their host and kept from event to event.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// The seasonal event's screen: four panels behind side buttons (the missions, the exchange, the bonus pass and the
/// bundles), themed by the event. It carries out the claims of missions and bundle bonuses and starts the purchases.
/// </summary>
public sealed partial class SeasonalEvent : IContext, ISeasonalEvent
{
    /// <summary>
    /// SetPanel stores the number as an int in _CurrentPanel and CurrentPanel casts it back, so
    /// whatever is bound to that value depends on these exact numbers.
    /// </summary>
    public enum Panel
    {
        Missions = 0,
        Merchant = 1,
        BonusPass = 2,
        Bundles = 3,
    }

    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetter<string> _TextTitle = new();
    private readonly ContextSetter<string> _TextSubTitle = new();
    private readonly ContextSetter<string> _TextTimeRemaining = new();
    private readonly ContextSetterGetter<int> _CurrentPanel = new();
    private readonly ContextListContainer<SeasonalEventMerchantItem> _MerchantItems = new();
    private readonly ContextSetter<Sprite?> _CurrencyIcon = new();
    private readonly ContextSetter<string> _TextCurrencyBalance = new();
    private readonly ContextListContainer<SeasonalEventMissionItem> _MissionsList = new();
    private readonly ContextSetter<bool> _VisibleMissionsAlert = new();
    private readonly ContextSetter<bool> _VisibleBonusPassAlert = new();
    private readonly ContextSetter<bool> _VisibleBundlesAlert = new();
    private readonly ContextSetter<bool> _VisibleCharacter = new();
    private readonly ContextGetter<Transform?> _GoldBalanceTransform = new();
    private readonly ContextSetterGetter<Color> _ThemeColorTopBanner = new();
    private readonly ContextSetterGetter<Color> _ThemeColorSideButton = new();
    private readonly ContextSetterGetter<Color> _ThemeColorSideButtonOutline = new();
    private readonly ContextSetterGetter<Color> _ThemeColorSideButtonShine = new();
    private readonly ContextSetterGetter<Color> _ThemeColorSideButtonSelected = new();
    private readonly ContextSetterGetter<Color> _ThemeColorSideButtonSelectedGlow = new();
    private readonly ContextSetterGetter<Sprite?> _ThemeIconMissionsButton = new();
    private readonly ContextSetterGetter<Sprite?> _ThemeIconMerchantButton = new();
    private readonly ContextSetterGetter<Sprite?> _ThemeIconBonusPassButton = new();
    private readonly ContextSetterGetter<Sprite?> _ThemeIconBundlesButton = new();
    private readonly ContextSetterGetter<Sprite?> _ThemeIconCharacter = new();
    private readonly ContextSetterGetter<Color> _ThemeColorMissionListBackground = new();
    private readonly ContextSetterGetter<Color> _ThemeColorMissionListScrollbarHandle = new();
    private readonly ContextSetterGetter<Color> _ThemeColorMissionListScrollbarBackground = new();
    private readonly ContextSetterGetter<Color> _ThemeColorExchangeListScrollbarHandle = new();
    private readonly ContextSetterGetter<Color> _ThemeColorExchangeListScrollbarBackground = new();
    private readonly ContextSetterGetter<Color> _ThemeColorExchangeListBackground = new();
    private readonly ContextGetter<Transform?> _BackgroundContainerTransform = new();
    private readonly ContextSetter<bool> _VisibleCustomBackground = new();
    private readonly ContextSetter<Color> _ThemeColorBackButton = new();
    private readonly ContextSetter<bool> _VisibleBonusPassButton = new();
    private readonly ContextGetter<Transform?> _CurrencyTransform = new();
    private readonly ContextSetter<string> _TextGoldBalance = new();

    private readonly GameManager _gameManager;
    /// <summary>
    /// Handle of the running countdown, kept so that Show can replace it and Close can stop it.
    /// </summary>
    private Routine? _timerRoutine;
    /// <summary>
    /// The clone made from the event's background template, or null when there is none.
    /// ApplyBackground destroys it before making another; Close leaves it in place.
    /// </summary>
    private GameObject? _customBackground;

    /// <summary>
    /// The children receive this screen while EventData is still null. BonusPass only stores the
    /// reference and looks up the event when it is used, so one instance serves whichever event is
    /// shown later.
    /// </summary>
    public SeasonalEvent(GameManager gameManager)
    {
        _gameManager = gameManager;
        RewardTextAnimation = new();
        Bundle1 = new(gameManager, this, "Bundle Offer 1");
        Bundle2 = new(gameManager, this, "Bundle Offer 2");
        Bundle3 = new(gameManager, this, "Bundle Offer 3");
        BundleBonus2 = new(gameManager, this);
        BundleBonus3 = new(gameManager, this);
        BonusPass = new(gameManager, this);
    }

    public Panel CurrentPanel => (Panel)_CurrentPanel.Value;

    /// <summary>Where the event's balance is on this screen: its currency flies there while the screen is open.</summary>
    public Transform? CurrencyTransform => _CurrencyTransform.Value;

    /// <summary>"+{0}" with the currency just earned.</summary>
    public RewardTextAnimation RewardTextAnimation { get; }

    /// <summary>The event shown, or null while closed.</summary>
    public SeasonalEventDefinition? EventData { get; private set; }

    public SeasonalEventBundle Bundle1 { get; }
    public SeasonalEventBundle Bundle2 { get; }
    public SeasonalEventBundle Bundle3 { get; }
    public SeasonalEventBundleBonus BundleBonus2 { get; }
    public SeasonalEventBundleBonus BundleBonus3 { get; }
    public SeasonalEventBonusPass BonusPass { get; }

    private SeasonalEventManager Seasons => _gameManager.SeasonalEventManager;
    private LocalizationManager Texts => _gameManager.LocalizationManager;

    /// <summary>The shown event's record; null while closed.</summary>
    internal SeasonalEventsSaveData.EventSaveData? Record =>
        EventData is { } shown && Seasons.TryGetEventSaveData(shown.EventId, out var record) ? record : null;

    private string CurrencyName =>
        EventData is { } shown ? Texts.GetUILocalizedText(shown.CurrencyNameLocalizationKey) : "";

    /// <summary>
    /// Opens the screen for an event, or refills it if it is already open: the listener and the
    /// timer below are guarded so that a second call without Close doesn't double them. EventData
    /// has to be set before the panel, balance, time and alert calls, since each of them returns at
    /// once without it.
    /// </summary>
    public void Show(SeasonalEventDefinition eventData)
    {
        // Compared before EventData is overwritten, so showing the same event again keeps its
        // background clone. Close sets EventData to null, so the first Show after it rebuilds the
        // background even for the same event.
        if (EventData != eventData)
            ApplyBackground(eventData.Theme.uiPanelBackgroundPrefab);
        EventData = eventData;
        _CurrencyIcon.Value = eventData.CurrencyIcon;
        Bundle1.SetData(eventData.Bundle1);
        Bundle2.SetData(eventData.Bundle2);
        Bundle3.SetData(eventData.Bundle3);
        // The type is given twice, once to look up the rewards and once in the callback that
        // claims them. The two must agree, or the bonus would show one set of rewards and claim
        // another.
        BundleBonus2.Init(
            eventData.GetBundleBonusRewards(SeasonalEventBundleBonusType.Two),
            () => TryClaimBundleBonus(SeasonalEventBundleBonusType.Two)
        );
        BundleBonus3.Init(
            eventData.GetBundleBonusRewards(SeasonalEventBundleBonusType.Three),
            () => TryClaimBundleBonus(SeasonalEventBundleBonusType.Three)
        );
        // Comes before GoToPanel because the bonus pass keeps the theme it is given here and
        // colours the cells it builds from it.
        ApplyTheme(eventData.Theme);
        // Close doesn't reset the panel, so the screen reopens on the one last used. If that was
        // the bonus pass and this event has none, GoToPanel turns to the missions.
        GoToPanel(CurrentPanel);
        UpdateTokensBalanceText();
        RefreshTimeRemainingText();
        RefreshButtonAlerts();
        RewardTextAnimation.Hide();
        _VisibleBonusPassButton.Value = eventData.bonusPassEnabled;
        Visible = true;
        // A second registration would run the balance update twice for each change, and a single
        // RemoveListener in Close might not undo both.
        if (!_gameManager.UI.onResourceChanged.Contains(UpdateTokensBalanceText))
            _gameManager.UI.onResourceChanged.AddListener(UpdateTokensBalanceText);
        // The old routine is stopped first because TimerRoutine never ends by itself; without
        // this, each repeated Show would leave one more of them running.
        _timerRoutine = CoroutineRunner.Stop(_timerRoutine);
        _timerRoutine = _gameManager.StartRoutine(TimerRoutine());
    }

    /// <summary>
    /// Does nothing when already hidden, so the main menu isn't refreshed again by a repeated call.
    /// </summary>
    public void Close()
    {
        if (!Visible)
            return;
        RewardTextAnimation.Hide();
        Visible = false;
        // From here on Record is null as well, so anything that needs the record has to run before
        // Close.
        EventData = null;
        _gameManager.UI.onResourceChanged.RemoveListener(UpdateTokensBalanceText);
        MerchantItems.Clear();
        _timerRoutine = CoroutineRunner.Stop(_timerRoutine);
        _gameManager.UI.MainMenu.RefreshSeasonalEventState();
    }

    /// <summary>An ended event's screen asks before it goes for good.</summary>
    public void OnCloseButtonPressed()
    {
        // The running event can be opened again, so it closes without a question, as does a screen
        // with no event.
        if (EventData is null || EventData == Seasons.ActiveEvent)
        {
            Close();
            return;
        }
        _gameManager.UI.Popup.ShowYesNo(
            "seasonal_event_final_chance",
            () =>
            {
                // The record is looked up when the player confirms, not when the popup opens. It
                // must be marked and saved before Close, which clears EventData and with it
                // Record.
                if (Record is { } record)
                {
                    record.hasSeenFinalExpiryMessage = true;
                    _gameManager.PlayerState.Save(SavingSlot.SeasonalEventData);
                }
                Close();
            }
        );
    }

    /// <summary>
    /// Each case leads to a method that returns at once while no event is set.
    /// </summary>
    public void GoToPanel(Panel panel)
    {
        switch (panel)
        {
            case Panel.Merchant:
                GoToShop();
                break;
            // Guards against a pass the event doesn't have: with bonusPassEnabled false, this case
            // is passed over and the next one shows the missions.
            case Panel.BonusPass when EventData is { bonusPassEnabled: true }:
                GoToBonusPass();
                break;
            case Panel.BonusPass:
            case Panel.Missions:
                GoToMissions();
                break;
            case Panel.Bundles:
                GoToBundles();
                break;
        }
    }

    public void GoToMissions()
    {
        if (EventData is not { } shown)
            return;
        SetPanel(
            Panel.Missions,
            Texts.GetUILocalizedText(shown.EventDescriptionKey),
            UI_Text.event_missions_desc,
            true
        );
        RefreshMissions();
    }

    public void GoToShop()
    {
        if (EventData is null)
            return;
        // The exchange takes its title from a fixed text, while the missions panel uses the
        // event's own description as its title.
        SetPanel(Panel.Merchant, Texts.GetUILocalizedText(UI_Text.exchange), UI_Text.event_exchange_desc, true);
        BuildMerchantItems();
        UpdateTokensBalanceText();
    }

    public void GoToBonusPass()
    {
        if (EventData is null)
            return;
        SetPanel(Panel.BonusPass, Texts.GetUILocalizedText(UI_Text.bonus_pass), UI_Text.event_bonus_pass_desc, false);
        // Forces a rebuild because the cells keep the state they had when built, and tokens spent
        // at the exchange or another event may have changed what they should show.
        BonusPass.Show(refresh: true);
    }

    public void GoToBundles()
    {
        if (EventData is null)
            return;
        RefreshBundles();
        SetPanel(Panel.Bundles, Texts.GetUILocalizedText(UI_Text.bundles), UI_Text.event_bundles_desc, false);
    }

    /// <summary>
    /// Writes the parts the four panels have in common. The title arrives localised, but the
    /// subtitle arrives as a key because the currency's name is filled into its text here.
    /// </summary>
    private void SetPanel(Panel panel, string title, [LocaliseKey] string subtitleKey, bool character)
    {
        _TextTitle.Value = title;
        _TextSubTitle.Value = Texts.GetUILocalizedText(subtitleKey, CurrencyName);
        _CurrentPanel.Value = (int)panel;
        _VisibleCharacter.Value = character;
    }

    /// <summary>Also the gold beside it, which the gold of the event's rewards flies to; both leave out what still counts up.</summary>
    public void UpdateTokensBalanceText()
    {
        if (EventData is null)
            return;
        // Tokens are added to the record before their animation has delivered them, so the
        // undelivered part is taken off: a balance of 500 with 120 still on the way shows 380.
        // Without a record the text is "0".
        int balance = Record is { } record ? record.TokensBalance - UIState.unrewardedSeasonalEventTokens : 0;
        _TextCurrencyBalance.Value = Record is null ? "0" : GameManager.FormatNumber(balance, "N0");
        _TextGoldBalance.Value = GameManager.FormatNumber(
            _gameManager.PlayerState.Gold.Value - UIState.unrewardedGold,
            "N0"
        );
    }

    public void RefreshTimeRemainingText()
    {
        if (EventData is not { } shown)
            return;
        // Measured against UnbiasedTime instead of the device clock, the same source the bonus
        // pass uses for its analytics.
        TimeSpan left = shown.EndDate - UnbiasedTime.Instance.UtcNow;
        // Only a negative rest counts as ended. The cast drops fractions, so 90.7 seconds are
        // shown as 90, and at 0.4 seconds the text still says the event ends in 0.
        _TextTimeRemaining.Value =
            left < TimeSpan.Zero
                ? Texts.GetUILocalizedText(UI_Text.event_ended)
                : Texts.GetUILocalizedText(UI_Text.event_ends_in, Texts.GetLocalisedTime((int)left.TotalSeconds));
    }

    /// <summary>
    /// Asks the manager about each of the three kinds of reward separately. Show calls it, and so
    /// does the bonus pass after a claim or a purchase; any other change to what can be claimed
    /// needs a call too, since the timer doesn't refresh the alerts.
    /// </summary>
    public void RefreshButtonAlerts()
    {
        if (EventData is not { } shown)
            return;
        _VisibleMissionsAlert.Value = Seasons.CanClaimAnyMissionReward(shown);
        _VisibleBundlesAlert.Value = Seasons.CanClaimAnyBundleBonus(shown);
        _VisibleBonusPassAlert.Value = Seasons.CanClaimAnyBonusPassReward(shown);
    }

    public void OnPressedCurrencyInfo()
    {
        if (EventData is not { } shown)
            return;
        string currency = CurrencyName;
        // The texts are marked as already localised because they are finished strings with the
        // currency's name filled in, not keys to be looked up.
        _gameManager.UI.Popup.ShowStandard(
            new PopupDefinition
            {
                alreadyLocalised = true,
                title = currency,
                message = Texts.GetUILocalizedText(
                    UI_Text.event_currency_info,
                    currency,
                    Texts.GetUILocalizedText(shown.EventDescriptionKey)
                ),
                confirmButton = Texts.GetUILocalizedText(UI_Text.ok),
                visibleCloseButton = true,
            }
        );
    }

    /// <summary>
    /// Copies the theme's values into the bound ones, then passes it on to the children. Nothing is
    /// looked up from the theme later by this method, so a changed theme shows only after another
    /// call.
    /// </summary>
    public void ApplyTheme(SeasonalEventTheme theme)
    {
        _ThemeColorTopBanner.Value = theme.topBannerColor;
        _ThemeColorSideButton.Value = theme.sideButtonMainColor;
        _ThemeColorSideButtonOutline.Value = theme.sideButtonBorderColor;
        _ThemeColorSideButtonShine.Value = theme.sideButtonSecondaryColor;
        _ThemeColorSideButtonSelected.Value = theme.sideButtonSelectedColor;
        _ThemeColorSideButtonSelectedGlow.Value = theme.sideButtonSelectedGlowColor;
        _ThemeIconMissionsButton.Value = theme.missionsButtonIcon;
        _ThemeIconMerchantButton.Value = theme.merchantButtonIcon;
        _ThemeIconBonusPassButton.Value = theme.bonusPassButtonIcon;
        _ThemeIconBundlesButton.Value = theme.bundlesButtonIcon;
        _ThemeIconCharacter.Value = theme.merchantCharacterIcon;
        _ThemeColorMissionListBackground.Value = theme.missionListBackgroundColor;
        _ThemeColorMissionListScrollbarHandle.Value = theme.missionScrollbarHandleColor;
        _ThemeColorMissionListScrollbarBackground.Value = theme.missionScrollbarBackgroundColor;
        _ThemeColorExchangeListScrollbarHandle.Value = theme.merchantScrollbarHandleColor;
        _ThemeColorExchangeListScrollbarBackground.Value = theme.merchantScrollbarBackgroundColor;
        _ThemeColorExchangeListBackground.Value = theme.merchantListBackgroundColor;
        _ThemeColorBackButton.Value = theme.backButtonColor;
        // Rows that already exist are recoloured in place, so a theme can be applied without
        // rebuilding the lists.
        foreach (SeasonalEventMissionItem row in MissionsList)
            row.ApplyTheme(theme);
        foreach (SeasonalEventMerchantItem row in MerchantItems)
            row.ApplyTheme(theme);
        BonusPass.ApplyTheme(theme);
        Bundle1.ApplyTheme(
            theme.bundle1MainColor,
            theme.bundle1GradientColor,
            theme.bundle1OutlineColor,
            theme.bundle1MultiplyColor
        );
        Bundle2.ApplyTheme(
            theme.bundle2MainColor,
            theme.bundle2GradientColor,
            theme.bundle2OutlineColor,
            theme.bundle2MultiplyColor
        );
        Bundle3.ApplyTheme(
            theme.bundle3MainColor,
            theme.bundle3GradientColor,
            theme.bundle3OutlineColor,
            theme.bundle3MultiplyColor
        );
        BundleBonus2.ApplyTheme(theme);
        BundleBonus3.ApplyTheme(theme);
    }

    /// <summary>
    /// Replaces the current background. A null template only removes the old clone and hides the
    /// custom background.
    /// </summary>
    public void ApplyBackground(GameObject? template)
    {
        _customBackground?.Destroy();
        _customBackground = null;
        if (template is not null && _BackgroundContainerTransform.Value is { } container)
        {
            _customBackground = template.Clone(container);
            // Zero offsets put the clone's edges exactly on its anchors, so a template anchored to
            // the corners of the container fills it at whatever size the container has.
            if (_customBackground.Transform is RectTransform rect)
                (rect.OffsetMin, rect.OffsetMax) = (Vector2.Zero, Vector2.Zero);
        }
        _VisibleCustomBackground.Value = template is not null;
    }

    /// <summary>
    /// Refreshes before the first wait, so the text is right from the start. The loop has no end of
    /// its own and relies on Close or the next Show to stop it.
    /// </summary>
    private IEnumerator TimerRoutine()
    {
        while (true)
        {
            RefreshTimeRemainingText();
            yield return YieldConsts.waitSecond;
        }
    }
}
