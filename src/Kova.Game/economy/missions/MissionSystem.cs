namespace com.quorvane.KOVA;

/// <summary>
/// Runs the daily missions: at 03:00 it claims what was finished, draws the day's backlog and fills the three slots;
/// in a run it lets each unfinished mission listen; in the menu it claims finished missions and refills their slots.
/// </summary>
public sealed partial class MissionSystem : Behaviour
{
    public const double MAX_RESET_WAIT_DAYS = 2.0;
    private const float CheckInterval = 1f; // seconds of real time

    public readonly Relay<MissionSaveSlot> onWatchedMissionAd = new();
    public readonly Relay onMissionsReset = new();

    [Authored]
    internal GameManager _gameManager = null!;

    [Authored]
    internal MissionLibrary _library = null!;

    private readonly List<MissionDefinition> _activeMissions = new(MissionLibrary.MISSION_SLOTS);
    private MissionDatabaseWrapper? _databaseWrapper;
    private UnbiasedTime? _unbiasedTime;
    private float _lastUpdate = float.NegativeInfinity;
    private bool _initialised;
    private bool _inLootingGameplay;

    public MissionLibrary Library => _library;
    public MissionDatabaseWrapper? DatabaseWrapper => _databaseWrapper;
    public bool Initialised => _initialised;
    public bool IsUnlocked => State.TutorialData.missionComplete;
    public bool CurrentlyActive => IsUnlocked;
    public bool CanBeUnlockedIfNotAlready => true;

    private PlayerPersistentState State => _gameManager.PlayerState;
    private MissionSaveData Save => State.MissionSaveData;

    protected override void Start() => StartRoutine(Initialise());

    protected override void OnDestroy()
    {
        PlayerComponents.instance.onInitialised -= OnPlayerInitialised;
        PlayerComponents.instance.onDestroyed -= OnPlayerDestroyed;
    }

    private IEnumerator Initialise()
    {
        _unbiasedTime = UnbiasedTime.Instance;
        PlayerComponents.instance.onInitialised += OnPlayerInitialised;
        PlayerComponents.instance.onDestroyed += OnPlayerDestroyed;
        foreach (MissionDefinition definition in _library.initialDefinitions)
            definition.IsInitialMission = true;

        while (!_gameManager.DatabaseLoader.Loaded)
            yield return YieldConsts.waitEndOfFrame;

        _databaseWrapper = new MissionDatabaseWrapper(_gameManager);
        TryRefillSlotsFromBacklog(clearCompleted: false);
        OnMissionsUpdated();
        _initialised = true;
    }

    protected override void Update()
    {
        if (!_initialised || _inLootingGameplay || Time.RealNow - _lastUpdate < CheckInterval)
            return;
        _lastUpdate = Time.RealNow;
        CheckDailyReset();
    }

    public void Unlock()
    {
        if (IsUnlocked)
            return;
        State.TutorialData.missionComplete = true;
        TryRefillSlotsFromBacklog(clearCompleted: false);
        if (_activeMissions.Count == 0 && PlayerComponents.instance.IsValid && _gameManager.SkillLooting is { } run)
            OnPlayerInitialised(run, PlayerComponents.instance);
        _gameManager.UI.EnterMenuSequence.StartSessionProgress.RefreshMissionsOnly();
    }

    /// <summary>Rebinds every definition to the slot that holds it, and saves.</summary>
    public void OnMissionsUpdated()
    {
        foreach (MissionDefinition definition in _library.AllMissions)
            definition.saveSlot = Save.TryGetActiveMission(definition.id, out MissionSaveSlot? slot) ? slot : null;
        State.Save(SavingSlot.Mission | SavingSlot.Token);
    }
}
