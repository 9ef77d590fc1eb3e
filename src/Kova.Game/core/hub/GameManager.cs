namespace com.quorvane.KOVA;

/// <summary>The hub: holds every manager and the player's saved state, and lives as long as the application.</summary>
[ExecutionOrder(-90)]
public sealed partial class GameManager : Behaviour
{
    private const float CloudCheckAfterSeconds = 120f;

    /// <summary>A looting run was quit: the room, and whether this was the player's first game.</summary>
    public static readonly Relay<Room?, bool> onQuitToMainMenu = new();

    private static GameManager? _instance;
    private static bool _instanceSearchPerformed;
    private static bool _hasEnteredMainMenu;
    private static bool _hasEnteredDriving;
    private static bool _hasEnteredLootingGame;

    /// <summary>Half the height of the car camera's view in a drive. Each driving scene sets its own.</summary>
    [Authored]
    public float drivingCameraZoom = 5f;

    [Authored]
    public float menuCameraZoom = 5f;

    public ResumeSessionState resumeSessionState;

    private bool _inGame;
    private bool _initialUnpauseCompleted;
    private float _lastPauseTime;
    private RewardDrop? _lastGameDrop;
    private int _firstGameGold; // granted, still to be shown on the menu

    static GameManager() => GameLoop.OnReset += ResetStatics;

    /// <summary>True on going to the background, false on coming back.</summary>
    public event Action<bool>? onApplicationPauseEvent;

    /// <summary>The hub. It is missing before the boot scene is created: early callers ask <c>Exists()</c>.</summary>
    public static GameManager Instance
    {
        get
        {
            if (!_instance.Exists() && !_instanceSearchPerformed)
            {
                _instanceSearchPerformed = true;
                _instance = GameObject.FindComponent<GameManager>();
            }

            return _instance!;
        }
    }

    /// <summary>The running looting level's controller, which sets and clears this itself.</summary>
    public SkillLooting? SkillLooting { get; set; }

    private GameType _lastLoadedGameType;

    public GameType LastLoadedGameType
    {
        get => _lastLoadedGameType;
        set => _lastLoadedGameType = value;
    }

    public bool InSkillLooting => _lastLoadedGameType == GameType.SkillLooting;
    public bool InGame => _inGame;

    /// <summary>Whether the next menu entry must also save the cloud copy.</summary>
    public bool NeedTriggerCloudSaving { get; set; }

    public void SetInGame(bool inGame)
    {
        _inGame = inGame;
        TimeManager.SetInGame(inGame);
    }

    protected override void Update()
    {
        // On the clock of the screens, not of the run: a pause menu or cards that open while it fades would stop it
        // for good, covered by the screen that can't finish coming or going.
        UI.LoadingScreen.Update(Time.UnscaledDeltaTime);
        TrackDrivingStats();
        AnnounceInteractionState();
        StartDeferredCloudSave();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            _lastPauseTime = Time.RealNow;
        else if (!_initialUnpauseCompleted)
            _initialUnpauseCompleted = true;
        else if (resumeSessionState == ResumeSessionState.NotResuming)
            OnReturnFromBackground();
        onApplicationPauseEvent?.Invoke(paused);
    }

    protected override void OnApplicationQuit() => PlayerState.Save(SavingSlot.All);

    private static void ResetStatics()
    {
        _instance = null;
        _instanceSearchPerformed = _hasEnteredMainMenu = _hasEnteredDriving = _hasEnteredLootingGame = false;
        onQuitToMainMenu.RemoveAll();
    }

    /// <summary>Clears up after the last stay. The first entry of its kind has nothing to clear up.</summary>
    private static void CollectGarbageOnEntry(ref bool hasEnteredBefore)
    {
        if (hasEnteredBefore)
            GC.Collect();
        hasEnteredBefore = true;
    }

    private static void AnnounceInteractionState()
    {
        UIInteractionState state = UIState.current;
        if (!state.isDirty)
            return;
        state.isDirty = false;
        state.onStateChanged?.Invoke(state);
    }

    private void StartDeferredCloudSave()
    {
        if (!PlayFabService.NeedFutureSaving || !PlayFabService.LoggedIn)
            return;
        PlayFabService.SaveCloudSavingData();
        PlayFabService.NeedFutureSaving = false;
    }

    private void OnReturnFromBackground()
    {
        PlayerState.LastPauseState.Clear();
        if (Time.RealNow - _lastPauseTime > CloudCheckAfterSeconds && !_inGame)
            PlayFabService.CheckCloudSavingConflict();
        if (_localizationManager.Initialised)
            UI.Settings.RefreshState();
    }
}
