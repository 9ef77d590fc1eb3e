/*
 * Holds the event on show and the chosen difficulty, and owns the pages and popups around them,
 * several of which call back into it. Show sets the event first, since Record and the refresh
 * methods read it, then fills the texts, prepares the weapon pack and hides the main menu; Close
 * puts the menu back. Refresh redraws from the saved record, and RefreshTimer may also change that
 * record when a new day has begun. Selecting a difficulty updates the texts at once, while the
 * glow colour follows through a tween.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// The screen of one survival event: its time left, the day's attempts and their reset, the three difficulties with
/// their token prizes, and the event's weapon. It starts runs, does the daily reset and sells the exchange's items.
/// </summary>
public sealed partial class SurvivalModePanel : IContext, ISurvivalModePanel
{
    private const float GlowSeconds = 0.5f;

    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetter<float> _CrateBGLineFill = new();
    private readonly ContextSetter<string> _TextDifficulty = new();
    private readonly ContextSetter<int> _Difficulty = new();
    private readonly ContextSetter<string> _TextTimeRemaining = new();
    private readonly ContextSetter<string> _TextAttempts = new();
    private readonly ContextSetter<string> _TextMerchantExchangeTimeRemaining = new();
    private readonly ContextGetter<Animator?> _PanelAnimator = new();
    private readonly ContextGetter<Animator?> _BackgroundAnimator = new();
    private readonly ContextGetter<Transform?> _BackButtonTransform = new();
    private readonly ContextSetter<Color> _DifficultyHeaderColor = new();
    private readonly ContextSetter<string> _TextAttemptsResetsIn = new();
    private readonly ContextSetterGetter<int> _HighestBeatenDifficulty = new();
    private readonly ContextSetter<string> _Difficulty1TokensPrizeAmountText = new();
    private readonly ContextSetter<string> _Difficulty2TokensPrizeAmountText = new();
    private readonly ContextSetter<string> _Difficulty3TokensPrizeAmountText = new();
    private readonly ContextSetterGetter<bool> _CurrentDifficultyBeaten = new();
    private readonly ContextSetter<Sprite?> _WeaponIcon = new();
    private readonly ContextSetterGetter<bool> _EventExpired = new();
    private readonly ContextGetter<Animator?> _GlowAnimator = new();
    private readonly ContextGetter<Animator?> _MainMenuBGAnimator = new();

    private readonly GameManager _gameManager;
    private ChallengeModeDifficulty _difficulty;
    /// <summary>
    /// The glow's present position between difficulties; it trails _difficulty while the tween runs
    /// and is where the next tween starts.
    /// </summary>
    private float _difficultyFloat;
    private SurvivalModeManager.WeaponBundle _weaponBundle;
    private SurvivalModeEvent? _event;
    /// <summary>
    /// Decided when the panel opens and cleared by Close; OnPressedBack reads it to show the
    /// last-chance question.
    /// </summary>
    private bool _showEventExpiryReminder;
    private Tween? _colorChangeTween;

    public SurvivalModePanel(GameManager gameManager)
    {
        // Must come first: Library below is reached through this field.
        _gameManager = gameManager;
        InfoPopup = new();
        // These pages receive the panel before it is fully built, so their constructors must not
        // read its event or the other pages.
        SurvivalExchange = new(gameManager, this);
        WeaponBundle = new(gameManager, this);
        WeaponBundlePopup = new(gameManager, this);
        NoMoreAttemptsPopup = new(gameManager, this);
        DifficultyInfoPopup = new(gameManager);
        SurvivalModeEventLibrary library = Library;
        _Difficulty1TokensPrizeAmountText.Value = Plus(library.tokensPrizeNormal);
        _Difficulty2TokensPrizeAmountText.Value = Plus(library.tokensPrizeHard);
        _Difficulty3TokensPrizeAmountText.Value = Plus(library.tokensPrizeApocalypse);
    }

    public SurvivalModeInfoPopup InfoPopup { get; }
    public SurvivalExchange SurvivalExchange { get; }
    public SurvivalWeaponPack WeaponBundle { get; }
    public SurvivalWeaponPackPopup WeaponBundlePopup { get; }
    public SurvivalModeNoMoreAttemptsPopup NoMoreAttemptsPopup { get; }
    public SurvivalModeDifficultyInfoPopup DifficultyInfoPopup { get; }
    public Tooltip DifficultySectionTooltip { get; } = new();

    /// <summary>The event on show.</summary>
    public SurvivalModeEvent? CurrentEvent => _event;

    public ChallengeModeDifficulty SelectedDifficulty => _difficulty;

    private SurvivalModeManager Survival => _gameManager.SurvivalModeManager;
    private SurvivalModeEventLibrary Library => Survival.EventLibrary;
    private SurvivalModeSaveData Save => _gameManager.PlayerState.SurvivalModeSaveData;
    /// <summary>
    /// Needs an event on show; the record is made on first use if the event has none yet.
    /// </summary>
    private SurvivalModeSaveData.EventSaveData Record => Save.GetOrCreateEventData(_event?.id)!;
    private LocalizationManager Texts => _gameManager.LocalizationManager;
    private MainUIBinding UI => _gameManager.UI;

    private static string Plus(int amount) => $"+{amount}";

    public void Show(SurvivalModeEvent survivalEvent)
    {
        // An unknown weapon leaves before anything changes, so the panel stays as it was and the
        // previous event is kept.
        if (!_gameManager.EquipmentCollectionData.TryGetWeaponConfig(survivalEvent.weaponType, out var weapon))
            return;
        _event = survivalEvent;
        _showEventExpiryReminder = UnbiasedTime.Instance.UtcNow > survivalEvent.EndDate;
        // Comes after _event is set, because the texts are read from that event's record.
        Refresh();
        UpdateGlowColor();
        BackgroundAnimator?.SetTrigger("In");
        BackgroundAnimator?.SetTrigger("ToSurvival");

        // The pack's price tier and contents go by the weapon's rank, so weapons of equal rank
        // share them.
        var pack = Library.GetWeaponBundleForEquipmentRank(weapon.equipmentRank);
        _weaponBundle = new(pack.iapIdentifier, weapon, pack.gold, pack.survivalTokens);
        WeaponBundle.Init(_weaponBundle);
        WeaponBundle.Purchased = Record.purchasedWeaponPack;
        HidePopups();
        _WeaponIcon.Value = weapon.iconEpicAbove;

        Visible = true;
        // What is hidden from here on is shown again in Close; an element added to one must be
        // added to the other.
        UI.VisibleMainScrollView = false;
        UI.MenuBar.MissionsProgressBar.Visible = false;
        UI.NavigationBar.Visible = false;
        UI.MainMenu.VisibleFeatureButtons = false;
        UI.MenuBar.UpdateToState();

        TutorialData tutorial = _gameManager.PlayerState.TutorialData;
        if (!tutorial.survivalIntroductionComplete)
        {
            InfoPopup.Show(tutorial: true);
            // Marked and saved as soon as the tutorial opens, so leaving halfway does not bring it
            // back.
            tutorial.survivalIntroductionComplete = true;
            _gameManager.PlayerState.Save(SavingSlot.Tutorial);
        }
    }

    /// <summary>Back on the panel after a survival run, if its event is still in the library.</summary>
    public void ShowReturnFromGameplay(LootingGameStats stats)
    {
        if (Library.TryGetEvent(stats.survivalSettings.eventId, out var survivalEvent))
            Show(survivalEvent);
    }

    public void Close()
    {
        // A call while the panel is hidden must not show the menu parts again or send the
        // background out a second time.
        if (Visible)
        {
            Visible = false;
            HidePopups();
            UI.NavigationBar.Visible = true;
            UI.MainMenu.VisibleFeatureButtons = true;
            UI.VisibleMainScrollView = true;
            UI.MenuBar.MissionsProgressBar.Visible = true;
            UI.MenuBar.UpdateToState();
            BackgroundAnimator?.SetTrigger("Out");
        }
        // Outside the check, so that the reminder is dropped even when the panel was already
        // hidden.
        _showEventExpiryReminder = false;
    }

    private void HidePopups()
    {
        NoMoreAttemptsPopup.Visible = false;
        WeaponBundlePopup.Visible = false;
        InfoPopup.Close();
        DifficultyInfoPopup.Close();
    }

    public void Refresh()
    {
        // The order is free of stale results: if RefreshTimer resets the day, it redraws the
        // difficulty and the claimed prizes itself.
        RefreshDifficulty();
        RefreshTimer();
        RefreshClaimed();
    }

    public void RefreshDifficulty()
    {
        // Difficulties count from 0 but are shown from 1, so Hard (1) reads as level 2.
        _TextDifficulty.Value = Texts.GetUILocalizedText(UI_Text.level_x, (int)_difficulty + 1);
        _Difficulty.Value = (int)_difficulty;
        _DifficultyHeaderColor.Value = _gameManager.DailyChallengeManager.Settings.uiHeaderColors.For(_difficulty);
        _CrateBGLineFill.Value = (float)_difficulty;
        // The record counts beaten difficulties from 1 while the enum starts at 0: with 1 beaten,
        // Normal (0 < 1) is marked and Hard (1 < 1) is not.
        CurrentDifficultyBeaten = (int)_difficulty < Record.highestBeatenDifficulty;
    }

    public void RefreshClaimed() => HighestBeatenDifficulty = Record.highestBeatenDifficulty;

    public void UpdateGlowColor()
    {
        // The old tween must stop first, or two would write the same value in turn and the colour
        // would flicker.
        _colorChangeTween?.Kill(false);
        _colorChangeTween = Tween.Value(
            _difficultyFloat,
            (float)_difficulty,
            GlowSeconds,
            value =>
            {
                _difficultyFloat = value;
                GlowAnimator?.SetFloat("Color", value);
                BackgroundAnimator?.SetFloat("SurvivalColor", value);
            }
        );
    }

    /// <summary>
    /// Adding 2 steps back by one without going negative: 0 becomes 2 and 1 becomes 0, whereas (0 -
    /// 1) % 3 is -1 in C#.
    /// </summary>
    public void CycleDifficultyLeft() => SelectDifficulty(((int)_difficulty + 2) % 3);

    public void CycleDifficultyRight() => SelectDifficulty(((int)_difficulty + 1) % 3);

    private void SelectDifficulty(int difficulty)
    {
        // Set before the two calls, which both read it; the choice itself is not written to the
        // save.
        _difficulty = (ChallengeModeDifficulty)difficulty;
        RefreshDifficulty();
        UpdateGlowColor();
    }

    /// <summary>The daily reset of the event's attempts, and the countdowns.</summary>
    public void RefreshTimer()
    {
        if (_event is null)
            return;
        // Read once, so the expiry check, the reset and both countdowns agree on the moment.
        DateTime now = UnbiasedTime.Instance.UtcNow;
        // An event not yet begun counts as expired too. Leaving here means the record is not reset
        // and the countdown texts keep their last values.
        if (now > _event.EndDate || now < _event.StartDate)
        {
            EventExpired = true;
            NoMoreAttemptsPopup.Visible = false;
            return;
        }
        EventExpired = false;
        SurvivalModeSaveData.EventSaveData record = Record;
        if (now > TimeUtils.EpochToUtc(record.resetTime))
        {
            // Moved on before the save; with the old time left in place, each later call would
            // reset the day's progress again.
            record.resetTime = TimeUtils.UtcToEpoch(TimeUtils.GetNextTimerResetTime(_gameManager.PlayerState, now));
            record.ResetDailyProgress();
            _gameManager.PlayerState.Save(SavingSlot.SurvivalModeData);
            RefreshClaimed();
            // The day's first look must not still mark the difficulty as beaten.
            RefreshDifficulty();
            // The day's attempts have just been reset, so an offer to buy more no longer applies.
            NoMoreAttemptsPopup.Visible = false;
        }
        // Taken after the reset above, so on a new day it counts to the new reset time and not to
        // the one just passed.
        TimeSpan untilReset = TimeUtils.EpochToUtc(record.resetTime) - now;
        _TextTimeRemaining.Value = Texts.GetUILocalizedText(UI_Text.event_ends_in, Countdown(_event.EndDate - now));
        _TextAttempts.Value = Texts.GetUILocalizedText(
            UI_Text.attempts_remaining,
            record.dailyAttemptsRemaining,
            SurvivalModeManager.DAILY_ATTEMPTS
        );
        _TextAttemptsResetsIn.Value = Texts.GetUILocalizedText(UI_Text.resets_in, Countdown(untilReset));
        NoMoreAttemptsPopup.RefreshTimer(untilReset);
    }

    /// <summary>
    /// The fraction of a second is cut off, so 59.9 seconds left is shown as 59.
    /// </summary>
    private string Countdown(TimeSpan left) => Texts.GetLocalisedTime((int)left.TotalSeconds);
}
