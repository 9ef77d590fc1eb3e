/*
 * Builds the home page's child controls, opens panels on presses, and copies the save and the
 * managers' state to the view. Refresh fills the whole page at once. OnStateChanged starts a
 * routine on entering the main menu that refreshes the timed buttons every second, and stops it on
 * leaving. The stage shown and played comes from the level select's index, not from a copy held
 * here. The helpers for time, progress and prompts serve the feature buttons throughout the class.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The home page: the selected stage, the play button, and a button for each feature that has opened.</summary>
public sealed partial class MainMenu : IContext, IMainMenu
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<bool> _VisibleRateUsButton = new();
    private readonly ContextSetter<bool> _VisibleNewCarUnlocked = new();
    private readonly ContextSetter<bool> _VisibleSettingsButton = new();
    private readonly ContextSetterGetter<bool> _VisibleFeatureButtons = new();
    private readonly GameManager _gameManager;
    private Routine? _updateRoutine;

    public MainMenu(GameManager gameManager)
    {
        _gameManager = gameManager;
        MainLevelPanel = new(gameManager);
        LootingLevelRewardButton = new(gameManager);
        SoftUpdatePopup = new(gameManager);
        SurvivalEventButton = new(gameManager);
        EquipmentMergeOfferPreviewItem = new(gameManager);
        // UI is reached through _gameManager, so that field must be set first. The child controls
        // are also built before this, as a state change leads to a refresh that uses them.
        UI.onStateChanged.AddListener(OnStateChanged);
    }

    public MainLevelPanel MainLevelPanel { get; }
    public LootingLevelRewardButton LootingLevelRewardButton { get; }
    public SoftUpdatePopup SoftUpdatePopup { get; }
    public MainMenuSurvivalEventButton SurvivalEventButton { get; set; }
    public EquipmentItem EquipmentMergeOfferPreviewItem { get; }

    /// <summary>The panels that cover the home page clear this while they are open.</summary>
    public bool VisibleFeatureButtons
    {
        get => _VisibleFeatureButtons.Value;
        set => _VisibleFeatureButtons.Value = value;
    }

    private static DateTime Now => UnbiasedTime.Instance.UtcNow;
    /// <summary>
    /// Whole seconds since 1970, the same scale as Seconds returns, so the two can be compared and
    /// subtracted directly.
    /// </summary>
    private static long NowSeconds => TimeUtils.UtcToEpoch(Now);

    /// <summary>The seconds since 1970 that a 32-bit field of the save holds.</summary>
    private static long Seconds(int stored) => TimeUtils.FromUnsignedEpoch(stored);

    private MainUIBinding UI => _gameManager.UI;
    private MetaSaveData Meta => _gameManager.MetaSaveData;
    /// <summary>
    /// True from the second stage played onwards.
    /// </summary>
    private bool HasPlayedTwice => _gameManager.PlayerLevelSaveData.TotalLootingLevelPlayed > 1;

    /// <summary>
    /// May be null. Refresh then leaves the stage panel as it was, and a press on play loads
    /// nothing.
    /// </summary>
    private LootingLevelConfig? SelectedLevel =>
        _gameManager.SceneLoader.SceneCollection.GetLevelConfigAt(UI.LevelSelect.SelectedIndex);

    /// <summary>
    /// Also covers what the tick leaves out: the stage panel, the stage reward, heat mode, both
    /// passes, the TikTok promotion and the settings button.
    /// </summary>
    public void Refresh()
    {
        if (SelectedLevel is { } level)
            MainLevelPanel.SetLevel(level);
        LootingLevelRewardButton.Refresh();
        StartGiftClocks();
        _VisibleRateUsButton.Value = false;
        _VisibleSettingsButton.Value = UI.MenuState == MenuState.MainMenu;
        RefreshHeatModeButton();
        RefreshGrowthFundButton();
        RefreshMonthlyCardButton();
        RefreshTimedButtons(withTikTokPromotion: true);
        // A prompt left open from an earlier press does not survive a full refresh.
        _VisibleHeatModePrompt.Value = _VisibleDailyChallengePrompt.Value = false;
    }

    public void OnPlayPressed()
    {
        if (UIState.current.NonSpammableButtonPressed)
            return;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
        // The click has already sounded by now, so a press is heard even when the loader is busy
        // or no stage is selected.
        if (_gameManager.SceneLoader.CurrentState != SceneLoader.LoaderState.Idle || SelectedLevel is not { } level)
            return;
        _gameManager.TryLoadLootingGameplay(LoadLootingContext.CreateStandard(level));
        // Raised only after a load has been requested, so a press that starts nothing does not
        // block the next one.
        UIState.current.OnNonSpammableButtonPressed();
    }

    public void OnRateUsButtonClicked() { }

    public void OnClickNewCarUnlocked() => _VisibleNewCarUnlocked.Value = false;

    public void OnSettingsButtonPress() => UI.Settings.Show();

    private void OnStateChanged(MenuState previous, MenuState state)
    {
        // Stopped on every change, even from the main menu to itself, so two ticks never run side
        // by side.
        _updateRoutine = CoroutineRunner.Stop(_updateRoutine);
        if (state == MenuState.MainMenu)
            _updateRoutine = CoroutineRunner.Start(UpdateTimers());
    }

    private IEnumerator UpdateTimers()
    {
        while (true)
        {
            // Refreshes before the first wait, so the buttons are current as soon as the page
            // opens. The loop has no end of its own; OnStateChanged stops it.
            RefreshTimedButtons(withTikTokPromotion: false);
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>The buttons with a clock, each second; the TikTok promotion's sits among them but has no clock.</summary>
    private void RefreshTimedButtons(bool withTikTokPromotion)
    {
        RefreshFreeGiftAndDailyLoginState();
        RefreshShareButtonState();
        if (withTikTokPromotion)
            RefreshTikTokPromotionButtonState();
        // The piggy bank's refresh can write to the save as well as to the view, so this pass does
        // more than redraw.
        RefreshPiggyBank();
        RefreshDailyChallengeState();
        RefreshSeasonalEventState();
        RefreshSeasonalOfferButtonState();
        RefreshDiscountLabButtonState();
        RefreshPrizeTrainButtonState();
        RefreshEquipmentMergeOfferButtonState();
        SurvivalEventButton.Refresh();
    }

    /// <summary>Most features appear part of the way through stage 2.</summary>
    private bool HasBeatenRoomOfStageTwo(int room) =>
        _gameManager.PlayerLevelSaveData.HasBeatenLootingLevel(_gameManager.SceneLoader.SceneCollection, 2, room);

    private string Countdown(TimeSpan left) => EventButtons.Countdown(_gameManager, left);

    /// <summary>Off and on again, so that a prompt that is showing starts over.</summary>
    private static void Pulse(ContextSetter<bool> flag)
    {
        flag.Value = false;
        flag.Value = true;
    }
}
