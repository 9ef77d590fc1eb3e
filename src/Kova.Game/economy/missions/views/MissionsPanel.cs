/*
 * Opens, refreshes and closes the panel, and holds the state that its rows and reward sequence
 * share. Show takes the progress snapshots, draws the start totals, builds the rows and only then
 * clears finished missions from the save. While open, UpdateRoutine refreshes the panel each
 * second, and the mission system's events rebuild the rows through RebuildIfIdle. Both leave the
 * rows alone while _completeSequenceInProgress is up, and OnCloseButtonPressed then asks for a
 * skip instead of closing.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// The day's missions: up to three rows, then a row that unlocks another mission or says to come back tomorrow; the
/// countdown to the reset, the star bar, the daily crate bar and the scrap that the missions pay.
/// </summary>
public sealed partial class MissionsPanel : IContext, IMissionsPanel
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<bool> _VisibleTimeLeft = new();
    private readonly ContextSetter<string> _TimeLeft = new();
    private readonly ContextListContainer<MissionRow> _MissionRows = new();
    private readonly ContextGetter<Animator?> _OnStarHitProgressBar = new();
    private readonly ContextSetter<bool> _VisibleScrapText = new();
    private readonly ContextSetter<bool> _VisibleMerchantTooltip = new();
    private readonly GameManager _gameManager;
    private UnbiasedTime? _unbiasedTime;
    /// <summary>
    /// Null until the first Show. The bars and the counter are drawn from this one, and the reward
    /// sequence raises it star by star.
    /// </summary>
    private EnterMenuProgressState? _startSessionProgress;
    private EnterMenuProgressState? _endSessionProgress;
    private UISettings.EnterMainMenuSeqenceSettings _sequenceSettings = null!; // taken on the first opening
    private TweenSprites _tweenSprites = null!; // the root view's, taken on the first opening
    private Routine? _updateRoutine;
    /// <summary>
    /// Not null while a reroll fade runs, which blocks further rerolls.
    /// </summary>
    private Routine? _replaceRoutine;
    /// <summary>
    /// Decides whether rerolls and crates are offered and whether closing also shuts the merchant's
    /// door.
    /// </summary>
    private Context _openContext;

    public MissionsPanel(GameManager gameManager)
    {
        _gameManager = gameManager;
        MissionsProgressBar = new(gameManager, MissionsProgressBar.Context.MissionsPanel);
        MissionProgress = new(gameManager);
        MetalPieces = new(gameManager);
        WatchAdRow = new(gameManager);
        // These listeners stay on while the panel is closed, so their handler checks Visible
        // before it touches the rows.
        gameManager.MissionSystem.onWatchedMissionAd.AddListener(OnWatchedMissionAd);
        gameManager.MissionSystem.onMissionsReset.AddListener(OnMissionsReset);
    }

    /// <summary>What opened the panel.</summary>
    public enum Context
    {
        TopBarPressed = 0,
        EnterMainMenuSequence = 1,
        LootingPauseMenu = 2,
        LootingMerchantTutorial = 3,
    }

    /// <summary>In a run, an open panel pauses the game.</summary>
    public bool Visible
    {
        get => _Visible.Value;
        set
        {
            _Visible.Value = value;
            // Writing _Visible directly would leave TimeManager with the old state, so changes go
            // through this property.
            TimeManager.SetMissionsPanelVisible(value);
        }
    }
    public MissionsProgressBar MissionsProgressBar { get; }
    public MissionProgress MissionProgress { get; }
    public MetalPieces MetalPieces { get; }
    public MissionRowWatchAd WatchAdRow { get; }
    public MissionRowComeBackTomorrow ComeBackTomorrowRow { get; } = new();

    /// <summary>Open, or stepped aside while a daily crate's reward shows.</summary>
    public bool Active => Visible || MissionProgress.WaitingOnMissionLevelUp;

    public bool HasAnyCratesAvailableToClaim => MissionProgress.HasReadyToOpenCrate();

    public bool CanClaimCrates => _openContext is Context.TopBarPressed or Context.EnterMainMenuSequence;

    private MissionSystem Missions => _gameManager.MissionSystem;
    private MissionLibrary Library => Missions.Library;
    private MissionSaveData Save => _gameManager.PlayerState.MissionSaveData;
    private MainUIBinding UI => _gameManager.UI;
    private EnterMenuSequence Sequence => UI.EnterMenuSequence;

    public void Show(Context context)
    {
        _openContext = context;
        _unbiasedTime ??= UnbiasedTime.Instance;
        (_sequenceSettings, _tweenSprites) = (UI.UISettings.enterMainMenuSequenceSettings, UI.TweenSprites);
        // Finished missions are kept in their slots here, because RefreshRows below still has to
        // build rows for them.
        Missions.TryRefillSlotsFromBacklog(clearCompleted: false);
        if (_startSessionProgress is null)
            (_startSessionProgress, _endSessionProgress) = (Sequence.StartSessionProgress, Sequence.EndSessionProgress);
        // From the top bar both snapshots are brought up to date. In the other contexts the start
        // snapshot keeps its earlier totals, which is what gives the reward sequence something to
        // count up from.
        if (context == Context.TopBarPressed)
        {
            _startSessionProgress.Refresh();
            _endSessionProgress!.Refresh();
        }

        Visible = true;
        // Stops the routine of an earlier opening, so that two do not tick side by side.
        _updateRoutine = CoroutineRunner.Stop(_updateRoutine);
        _updateRoutine = CoroutineRunner.Start(UpdateRoutine());
        _gameManager.Analytics.TrackScreenView("milestone");

        _tweenSprites.Clear();
        MetalPieces.SetValue(_startSessionProgress.metalPieces);
        RefreshProgressBars(_startSessionProgress, playSound: false);
        RefreshRows();

        bool claiming = context is Context.TopBarPressed or Context.EnterMainMenuSequence;
        // Only after the rows are built may the finished missions leave the save: the rows keep
        // showing them, and RevealNewMissions later finds those rows by their old IDs. The end
        // snapshot is refreshed afterwards to take in the change.
        if (claiming && Save.HasCompletedMissionsToShowPlayer())
        {
            Missions.TryRefillSlotsFromBacklog(clearCompleted: true);
            _endSessionProgress!.Refresh();
        }
        _VisibleScrapText.Value = claiming && _gameManager.PlayerState.PlayerCarSaveData.OwnsCar("car_01");
        ShowScrapTooltipOnce();
    }

    public void OnCloseButtonPressed()
    {
        // During a sequence the press only speeds it up. The panel stays open, and it takes
        // another call after the sequence to close it.
        if (_completeSequenceInProgress)
        {
            _skipSequence = true;
            return;
        }
        Visible = false;
        _updateRoutine = CoroutineRunner.Stop(_updateRoutine);
        _replaceRoutine = CoroutineRunner.Stop(_replaceRoutine);
        _tweenSprites.Clear();
        // Cleared on the real close, so one skip covers both the rewards and the reveal of new
        // missions, and the next opening plays at normal speed.
        _skipSequence = false;
        if (_openContext == Context.LootingMerchantTutorial && Merchant.instance.Exists())
            Merchant.instance.CloseRollerdoor();
    }

    /// <summary>
    /// Draws the same totals on the panel's own bar and on the menu bar's, so the two agree while
    /// stars land.
    /// </summary>
    public void RefreshProgressBars(EnterMenuProgressState progress, bool playSound)
    {
        MissionsProgressBar.Refresh(progress.missionStars, progress.currentLevelDef, progress.nextLevelDef);
        _gameManager.UI.MenuBar.MissionsProgressBar.Refresh(
            progress.missionStars,
            progress.currentLevelDef,
            progress.nextLevelDef
        );
        if (playSound)
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UIMissionBarFill);
    }

    private void ShowScrapTooltipOnce()
    {
        MetaSaveData meta = _gameManager.MetaSaveData;
        bool show = meta.showMissionBarScrapTooltip && !meta.seenMissionBarScrapTooltip;
        _VisibleMerchantTooltip.Value = show;
        if (!show)
            return;
        // The menu bar's tooltip tests the same mark, so this also keeps that one hidden from its
        // next refresh on. It is saved at once to last beyond this session.
        meta.seenMissionBarScrapTooltip = true;
        _gameManager.PlayerState.Save(SavingSlot.Meta);
    }

    /// <summary>Each second: fill a free slot from the backlog, and keep the special rows and the countdown fresh.</summary>
    private IEnumerator UpdateRoutine()
    {
        // Has no end of its own; it runs until a close or a new Show stops it.
        while (true)
        {
            if (!_completeSequenceInProgress)
            {
                // The backlog is tried only when there is room for a row, and the rows are rebuilt
                // only if a slot was really filled.
                if (MissionRows.Count <= 2 && Missions.TryRefillSlotsFromBacklog(clearCompleted: false))
                    RefreshRows();
                RefreshSpecialRows();
            }
            // Runs during a sequence too, so the countdown keeps moving.
            UpdateTimers();
            yield return YieldConsts.waitSecond;
        }
    }

    private void OnWatchedMissionAd(MissionSaveSlot slot) => RebuildIfIdle();

    private void OnMissionsReset()
    {
        UI.RerollMissionPopup.CloseIfGone();
        RebuildIfIdle();
    }

    /// <summary>
    /// A rebuild during a sequence would clear the rows that its coroutines are working on. A
    /// closed panel needs none, since Show builds the rows anew.
    /// </summary>
    private void RebuildIfIdle()
    {
        if (!_completeSequenceInProgress && Visible)
            RefreshRows();
    }
}
