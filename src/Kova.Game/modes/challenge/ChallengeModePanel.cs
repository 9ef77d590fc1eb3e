/*
 * Drives the daily challenge screen from the save data and the selected difficulty. Show fills the
 * crates, picks a starting difficulty and calls Refresh, which redraws everything and pays prizes
 * left from an earlier day; Close puts the menu back. UpdateTimers has to be called with the
 * current time: it keeps TimeRemaining up to date and runs the daily reset, which turns earned but
 * unopened crates into unclaimed prizes. Those are paid by the next Refresh, at once if the panel
 * is visible and otherwise at the next Show.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// The daily challenge's screen: the day's three difficulties with the modifiers each adds, their crates, the time to
/// the reset and the attempts left. It starts the run, sells more attempts and pays out the crates.
/// </summary>
public sealed partial class ChallengeModePanel : IContext, IChallengeModePanel
{
    /// <summary>
    /// Also the number of modifier slots the constructor creates, so it must not fall below the
    /// three that Apocalypse needs.
    /// </summary>
    public const int MAX_ATTEMPTS = 3;
    public const int BUY_ATTEMPTS_GOLD_COST = 50;

    /// <summary>A reset stored this far ahead comes from a clock that was moved back, and is due now.</summary>
    private static readonly TimeSpan _furthestReset = TimeSpan.FromDays(14);

    /// <summary>
    /// Indexed by the numeric value of ChallengeModeDifficulty, so the order must match the enum.
    /// </summary>
    [LocaliseKey]
    private static readonly string[] _difficultyNames = [UI_Text.normal, UI_Text.hard, UI_Text.apocalypse];

    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetter<float> _CrateBGLineFill = new();
    private readonly ContextSetter<string> _TextDifficulty = new();
    private readonly ContextSetter<string> _TextDifficultyModifiers = new();
    private readonly ContextSetter<int> _Difficulty = new();
    private readonly ContextListContainer<ChallengeModeModifierItem> _ModifiersList = new();
    private readonly ContextSetter<string> _TextTimeRemaining = new();
    private readonly ContextSetter<string> _TextAttempts = new();
    private readonly ContextSetter<string> _TextMerchantExchangeTimeRemaining = new();
    private readonly ContextGetter<Animator?> _PanelAnimator = new();
    private readonly ContextGetter<Animator?> _BackgroundAnimator = new();
    private readonly ContextGetter<Transform?> _BackButtonTransform = new();
    private readonly ContextSetter<Color> _DifficultyHeaderColor = new();
    private readonly ContextSetter<bool> _VisibleNoMoreAttemptsPopup = new();
    private readonly ContextSetterGetter<int> _BuyMoreAttemptsCost = new(BUY_ATTEMPTS_GOLD_COST);
    private readonly ContextSetter<bool> _VisibleBuyMonthlyCard = new();

    private readonly GameManager _gameManager;
    /// <summary>
    /// Shared by RefreshDifficulty and OnPressedPlay. Each clears it first, because
    /// GetTodaysModifiers counts entries already in it towards its target.
    /// </summary>
    private readonly StageModCollection _modifierBuffer = new();
    /// <summary>
    /// Whether the missions bar was showing before the panel opened; Close restores this value.
    /// </summary>
    private bool _missionProgressBarLastVisibleState;
    private ChallengeModeDifficulty _difficulty;

    public ChallengeModePanel(GameManager gameManager)
    {
        _gameManager = gameManager;
        CrateSectionNormal = new(gameManager, this, 0);
        CrateSectionHard = new(gameManager, this, 1);
        CrateSectionApocalypse = new(gameManager, this, 2);
        ChallengeModeInfoPopup = new();
        for (int i = 0; i < MAX_ATTEMPTS; i++)
            ModifiersList.Add(new ChallengeModeModifierItem(gameManager));
    }

    public ChallengeModeCrateSection CrateSectionNormal { get; }
    public ChallengeModeCrateSection CrateSectionHard { get; }
    public ChallengeModeCrateSection CrateSectionApocalypse { get; }
    public ChallengeModeInfoPopup ChallengeModeInfoPopup { get; }

    /// <summary>Until the daily reset.</summary>
    public TimeSpan TimeRemaining { get; private set; }

    /// <summary>
    /// The saved count can pass the maximum, since unlimited runs are counted too: 5 attempts give
    /// 0 here and not -2.
    /// </summary>
    public int AttemptsRemaining => Math.Max(0, MAX_ATTEMPTS - Save.attempts);

    public ChallengeModeDifficulty SelectedDifficulty => _difficulty;

    private DailyChallengeSaveData Save => _gameManager.PlayerState.DailyChallengeSaveData;
    private DailyChallengeSettings Settings => _gameManager.DailyChallengeManager.Settings;
    private LocalizationManager Texts => _gameManager.LocalizationManager;
    private MainUIBinding UI => _gameManager.UI;

    private bool UnlimitedAttempts =>
        _gameManager.PlayerState.MonthlyCardSaveData.Plus.IsActive(UnbiasedTime.Instance, _gameManager.PlayerState);

    public void Show(bool fromExchange, bool skipAnimation)
    {
        // Listed in difficulty order, so the loop index serves as the crate, the difficulty and
        // the name index. Init rolls new tech parts at each Show.
        ChallengeModeCrateSection[] crates = [CrateSectionNormal, CrateSectionHard, CrateSectionApocalypse];
        for (int i = 0; i < crates.Length; i++)
        {
            var difficulty = (ChallengeModeDifficulty)i;
            string name = StringUtils.GetRichTextColourised(
                Texts.GetUILocalizedText(_difficultyNames[i]),
                Settings.uiTextColors.For(difficulty)
            );
            // Nothing ranks above Apocalypse, so its text drops the "or higher".
            string key = difficulty == ChallengeModeDifficulty.Apocalypse ? UI_Text.beat_x : UI_Text.beat_x_or_higher;
            crates[i].Init(Settings.GetCrateRewardsForDifficulty(difficulty), Texts.GetUILocalizedText(key, name));
        }
        // Starts at the lowest difficulty whose crate is still to be earned, judged from the
        // highest down. With crate 1 earned and crate 2 not, this gives Hard; once crate 2 is
        // earned it gives Apocalypse, whatever the state of crate 3.
        _difficulty =
            Save.crate2State != ChallengeModeCrateClaimState.Unclaimed ? ChallengeModeDifficulty.Apocalypse
            : Save.crate1State != ChallengeModeCrateClaimState.Unclaimed ? ChallengeModeDifficulty.Hard
            : ChallengeModeDifficulty.Normal;
        // Must follow the choice of difficulty and the crates' Init, since it draws from both.
        Refresh();

        // Coming back from the exchange the panel never closed, and the bar is the one it hid itself.
        bool wasClosed = !Visible;
        Save.hasViewed = true;
        _VisibleNoMoreAttemptsPopup.Value = false;
        Visible = true;
        if (wasClosed)
            _missionProgressBarLastVisibleState = UI.MenuBar.MissionsProgressBar.Visible;
        UI.VisibleMainScrollView = false;
        UI.MenuBar.MissionsProgressBar.Visible = false;
        UI.NavigationBar.Visible = false;
        UI.MainMenu.VisibleFeatureButtons = false;
        UI.MenuBar.UpdateToState();

        if (fromExchange)
            _PanelAnimator.Value?.SetTrigger("FromExchange");
        else
        {
            _PanelAnimator.Value?.SetTrigger("FromMainMenu");
            _BackgroundAnimator.Value?.SetTrigger("In");
            _BackgroundAnimator.Value?.SetTrigger("ToOutpost");
        }
        if (skipAnimation)
        {
            // Moves both animators on by 60 seconds, twice, so the triggers set above play out at
            // once. It therefore has to come after them.
            for (int i = 0; i < 2; i++)
            {
                _PanelAnimator.Value?.Advance(60f);
                _BackgroundAnimator.Value?.Advance(60f);
            }
        }

        _gameManager.MainMenuBackground.ApplyDefaultBackgroundMaterial(animate: true);
        HeroPortraitCapture.DisplayHero(GameplayHeroID.Sofia);

        TutorialData tutorial = _gameManager.PlayerState.TutorialData;
        if (!tutorial.dailyChallengeIntroductionComplete)
        {
            ChallengeModeInfoPopup.Show(tutorial: true);
            // Marked and saved as soon as the popup is shown, so the forced paging happens on the
            // first visit only.
            tutorial.dailyChallengeIntroductionComplete = true;
            _gameManager.PlayerState.Save(SavingSlot.Tutorial);
        }
    }

    public void Close()
    {
        // Without this test, a call on a closed panel would overwrite the missions bar with an old
        // value and trigger the background's exit again.
        if (!Visible)
            return;
        Visible = false;
        _VisibleNoMoreAttemptsPopup.Value = false;
        UI.MenuBar.MissionsProgressBar.Visible = _missionProgressBarLastVisibleState;
        UI.NavigationBar.Visible = true;
        UI.MainMenu.VisibleFeatureButtons = true;
        UI.VisibleMainScrollView = true;
        UI.MenuBar.UpdateToState();
        _BackgroundAnimator.Value?.SetTrigger("Out");
        if (_gameManager.SeasonalEventManager.IsEventActive)
            _gameManager.MainMenuBackground.ApplyEventBackgroundMaterial(animate: true);
    }

    /// <summary>
    /// The full redraw, used by Show, after a purchase and after a daily reset. Paying comes last,
    /// so its popup appears over a panel that is up to date.
    /// </summary>
    public void Refresh()
    {
        RefreshDifficulty();
        RefreshCrates();
        RefreshTimer();
        RewardUnclaimedPrizes();
    }

    public void RefreshDifficulty()
    {
        _modifierBuffer.Clear();
        int count = _gameManager.DailyChallengeManager.GetTodaysModifiers(_difficulty, _modifierBuffer);
        int index = (int)_difficulty;
        // The range test keeps a value outside 0 to 2 from throwing on the array lookup.
        _TextDifficulty.Value = Texts.GetUILocalizedText(index is >= 0 and < 3 ? _difficultyNames[index] : "");
        _TextDifficultyModifiers.Value =
            count == 1
                ? Texts.GetUILocalizedText(UI_Text.adds_1_modifier)
                : Texts.GetUILocalizedText(UI_Text.adds_x_modifiers, count.ToString());
        _Difficulty.Value = index;
        for (int i = 0; i < ModifiersList.Count; i++)
        {
            ChallengeModeModifierItem slot = ModifiersList[i];
            // Slot i shows from difficulty i upwards: Hard is 1, so slots 0 and 1 show and slot 2
            // is hidden.
            slot.Visible = index >= i;
            slot.HideTooltip();
            if (i < count)
                slot.Init(_modifierBuffer[i].ModifierType);
        }
        _DifficultyHeaderColor.Value = Settings.uiHeaderColors.For(_difficulty);
        // Needed here because the cycle buttons call only this method, and the crates' locks
        // depend on the difficulty.
        RefreshCrates();
    }

    public void CycleDifficultyLeft()
    {
        // Adding 2 steps back by one without going negative: Normal gives (0 + 2) % 3 = 2,
        // Apocalypse. Subtracting 1 would give -1, as C# keeps the sign in a remainder.
        _difficulty = (ChallengeModeDifficulty)(((int)_difficulty + 2) % 3);
        RefreshDifficulty();
    }

    public void CycleDifficultyRight()
    {
        _difficulty = (ChallengeModeDifficulty)(((int)_difficulty + 1) % 3);
        RefreshDifficulty();
    }

    public void RefreshCrates()
    {
        // The fill takes the difficulty's number: 0 for Normal, 1 for Hard and 2 for Apocalypse.
        _CrateBGLineFill.Value = (float)_difficulty;
        CrateSectionNormal.IsLocked = false;
        // Crates unlock up to the selected difficulty: Hard unlocks the first two and leaves
        // Apocalypse locked. Claim states come from the save and do not depend on the selection.
        CrateSectionHard.IsLocked = _difficulty == ChallengeModeDifficulty.Normal;
        CrateSectionApocalypse.IsLocked = _difficulty != ChallengeModeDifficulty.Apocalypse;
        CrateSectionNormal.ClaimState = (int)Save.crate1State;
        CrateSectionHard.ClaimState = (int)Save.crate2State;
        CrateSectionApocalypse.ClaimState = (int)Save.crate3State;
        CrateSectionNormal.HideTooltip();
        CrateSectionHard.HideTooltip();
        CrateSectionApocalypse.HideTooltip();
    }

    /// <summary>
    /// Only formats TimeRemaining, so UpdateTimers has to set that first. It also redraws the
    /// attempts text, which changes with the monthly card.
    /// </summary>
    public void RefreshTimer()
    {
        _TextTimeRemaining.Value = Texts.GetUILocalizedText(
            UI_Text.resets_in,
            Texts.GetLocalisedTime((int)TimeRemaining.TotalSeconds)
        );
        if (UnlimitedAttempts)
        {
            _TextAttempts.Value = Texts.GetUILocalizedText(UI_Text.daily_challenge_unlimited_attempts);
            _VisibleBuyMonthlyCard.Value = false;
        }
        else
        {
            _TextAttempts.Value = Texts.GetUILocalizedText(
                UI_Text.attempts_remaining,
                AttemptsRemaining.ToString(),
                MAX_ATTEMPTS.ToString()
            );
            _VisibleBuyMonthlyCard.Value = true;
        }
        long exchangeReset = _gameManager.PlayerState.MerchantExchangeSaveData.resetTime;
        // The exchange has its own reset time in its own save data, so its countdown is worked out
        // here and not taken from TimeRemaining.
        int exchangeSeconds = (int)(TimeUtils.EpochToUtc(exchangeReset) - UnbiasedTime.Instance.UtcNow).TotalSeconds;
        _TextMerchantExchangeTimeRemaining.Value = Texts.GetUILocalizedText(
            UI_Text.resets_in,
            Texts.GetLocalisedTime(exchangeSeconds)
        );
    }

    /// <summary>Counts down to the daily reset, and runs it when it is due.</summary>
    public void UpdateTimers(DateTime now)
    {
        if (!TryRunDailyReset(now, out DateTime reset))
        {
            TimeRemaining = reset - now;
            if (Visible)
                RefreshTimer();
            return;
        }
        // Set before Refresh, which prints it. While the panel is hidden nothing is redrawn and
        // the prizes wait in the save.
        TimeRemaining = reset - now;
        if (Visible)
            Refresh();
    }

    /// <summary>The day's end: earned crates not opened become prizes to pay out, and a new seed is drawn.</summary>
    private bool TryRunDailyReset(DateTime now, out DateTime reset)
    {
        reset = TimeUtils.EpochToUtc(Save.resetTime);
        // With a stored reset 20 days ahead, reset becomes now, the comparison below fails to
        // return, and the reset runs. One 13 days ahead is still waited for.
        if (reset - now >= _furthestReset)
            reset = now;
        if (now < reset)
            return false;
        reset = TimeUtils.GetNextTimerResetTime(_gameManager.PlayerState, now);
        Save.resetTime = TimeUtils.UtcToEpoch(reset);
        // The crate states have to be read before ResetProgress. Only Claimable ones add a prize:
        // Claimed crates were paid when opened, and Unclaimed ones were not earned.
        PayIfClaimable(Save.crate1State, ChallengeModeDifficulty.Normal);
        PayIfClaimable(Save.crate2State, ChallengeModeDifficulty.Hard);
        PayIfClaimable(Save.crate3State, ChallengeModeDifficulty.Apocalypse);
        Save.ResetProgress();
        _gameManager.PlayerState.Save(SavingSlot.DailyChallenge);
        return true;

        void PayIfClaimable(ChallengeModeCrateClaimState state, ChallengeModeDifficulty difficulty)
        {
            if (state == ChallengeModeCrateClaimState.Claimable)
                Save.AddReward(Settings.GetCrateRewardsForDifficulty(difficulty));
        }
    }

    /// <summary>
    /// Pays crates that were earned but not opened before a reset. Unlike a crate opened by hand,
    /// this includes the blueprints, which are spread over the drop as tokens.
    /// </summary>
    public void RewardUnclaimedPrizes()
    {
        DailyChallengeSaveData save = Save;
        if (!save.HasUnclaimedPrizes)
            return;
        var drop = new RewardDrop(RewardSource.DailyChallenge) { merchantTokens = save.unclaimedTokens };
        AddRandomTechParts(_gameManager, drop, save.unclaimedTechParts);
        TokenUtils.AddDistributedTokens(drop, save.unclaimedBlueprints);
        var state = _gameManager.PlayerState;
        state.AddReward(state.UserSettingsSaveData, drop, rewardImmediately: true);
        UI.YouReceivedPopup.Show(drop, groupBlueprints: true, onClosed: null, animate: true);
        UI.onResourceChanged.Dispatch();
        // Cleared after the drop is built from these amounts, and saved, because Refresh calls
        // this method again and must not pay them twice.
        save.unclaimedTokens = save.unclaimedBlueprints = save.unclaimedTechParts = 0;
        state.Save(SavingSlot.DailyChallenge);
    }

    /// <summary>Each part a uniformly random one of all tech parts.</summary>
    internal static void AddRandomTechParts(GameManager gameManager, RewardDrop drop, int count)
    {
        TechPartsConfig[] parts = gameManager.EquipmentCollectionData.TechPartConfigs;
        // The length test means that an empty list of parts adds nothing instead of drawing from
        // an empty array. The same part can be drawn more than once.
        for (int i = 0; i < count && parts.Length > 0; i++)
            drop.techPartsDrops.Add(new TechPartsDrop { config = parts.RandomElement() });
    }
}
