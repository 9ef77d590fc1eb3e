/*
 * Decides when the menu's arrival sequence starts and stops, and keeps the state its steps share.
 * UI state changes stop it on leaving the main menu and can start it on entering; the mission bar
 * and the closing of a mode panel start it with contexts of their own. One run goes at a time,
 * with _sequenceRoutine as the guard. Initialise has to be called, or a run waits without getting
 * to its steps.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Decides what the player is shown on arriving in the menu, one thing after another.</summary>
public sealed partial class EnterMenuSequence
{
    private readonly GameManager _gameManager;
    private readonly MainUIBinding _mainUIBinding;
    private Routine? _sequenceRoutine;
    /// <summary>
    /// Context of the latest run that was started; ResumeAfterModePanel uses it to recognise a
    /// return from a game.
    /// </summary>
    private Context _lastContext;
    private bool _initialised;
    private bool _isFirstSequence = true;
    /// <summary>
    /// Remembers that this sequence set the shared input lock, so that stopping releases no lock it
    /// did not set.
    /// </summary>
    private bool _lockingInput;

    public EnterMenuSequence(GameManager gameManager)
    {
        _gameManager = gameManager;
        _mainUIBinding = gameManager.UI;
        StartSessionProgress = new(gameManager);
        EndSessionProgress = new(gameManager);
        _mainUIBinding.onStateChanged.AddListener(OnUIStateChanged);
    }

    /// <summary>Why the sequence runs.</summary>
    public enum Context
    {
        EnterMainMenu = 0,
        ReturnToMainMenu = 1,
        OpenMissionsPanel = 2,
        CloseHeatModePanel = 3,
        CloseDailyChallengePanel = 4,
    }

    public EnterMenuProgressState StartSessionProgress { get; }
    public EnterMenuProgressState EndSessionProgress { get; }
    public bool SequenceInProgress => _sequenceRoutine is not null;

    private MetaSaveData Meta => _gameManager.MetaSaveData;
    private PlayerLevelSaveData Levels => _gameManager.PlayerLevelSaveData;

    public void Initialise()
    {
        // The snapshot comes first, because the next call may start a run that uses it.
        StartSessionProgress.Refresh();
        OnEnterUIState(_mainUIBinding.MenuState);
        _initialised = true;
    }

    public void TryStartSequence(Context context)
    {
        if (SequenceInProgress)
            return;
        _sequenceRoutine = _mainUIBinding.StartRoutine(RunToEnd(context));
        // A refused start returns above and leaves the last context as it was.
        _lastContext = context;
    }

    public void TryStopActiveSequence()
    {
        _sequenceRoutine = CoroutineRunner.Stop(_sequenceRoutine);
        // A run stopped while it waits for the reward particles does not reach its own unlocking.
        if (_lockingInput)
            LockInput(false);
    }

    public void OnMissionProgressBarPressed() => TryStartSequence(Context.OpenMissionsPanel);

    public void OnCloseHeatModePanel() => ResumeAfterModePanel(Context.CloseHeatModePanel);

    public void OnCloseDailyChallengePanel() => ResumeAfterModePanel(Context.CloseDailyChallengePanel);

    private void ResumeAfterModePanel(Context context)
    {
        // After a return, the first close starts a run and changes the last context to the closing
        // one. Closing the panel again then does nothing until the next return.
        if (_lastContext == Context.ReturnToMainMenu)
            TryStartSequence(context);
    }

    private void OnUIStateChanged(MenuState previous, MenuState state)
    {
        // Leaving the main menu only stops the run. Coming back from level select does not count
        // as an arrival, so it starts nothing.
        if (previous == MenuState.MainMenu)
            TryStopActiveSequence();
        else if (
            previous != MenuState.LevelSelect
            && _gameManager.LastLoadedGameType is GameType.None or GameType.SkillLooting
        )
            OnEnterUIState(state);
    }

    private void OnEnterUIState(MenuState state)
    {
        // Entering a game retakes the snapshot, which then serves as the state before the run.
        if (state == MenuState.GameLooting)
            StartSessionProgress.Refresh();
        if (state != MenuState.MainMenu)
            return;
        var context = _isFirstSequence ? Context.EnterMainMenu : Context.ReturnToMainMenu;
        _isFirstSequence = false;
        TryStartSequence(context);
    }

    private void LockInput(bool locked) => UIState.current.TutorialLockInput = _lockingInput = locked;

    /// <summary>
    /// Tests before it waits, so a condition that is already false adds no wait of its own.
    /// </summary>
    private static IEnumerator While(Func<bool> busy)
    {
        while (busy())
            yield return YieldConsts.waitEndOfFrame;
    }
}
