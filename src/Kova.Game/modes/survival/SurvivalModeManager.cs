namespace com.quorvane.KOVA;

/// <summary>
/// The survival service: opens the mode, follows the event that is running, starts a run at a chosen difficulty and
/// sells the event's weapon bundle. The daily attempts live in the event's save record.
/// </summary>
public sealed partial class SurvivalModeManager : Behaviour
{
    /// <summary>Runs per event per day, and the denominator of the panel's attempts.</summary>
    public const int DAILY_ATTEMPTS = 3;

    [Authored]
    internal GameManager _gameManager = null!;

    [Authored]
    internal SurvivalModeEventLibrary _eventLibrary = new();

    /// <summary>The balance of every survival run.</summary>
    [Authored]
    public SurvivalModeConfig testConfig = new();

    private SurvivalModeEvent? _activeEvent;
    private ChallengeModeDifficulty _selectedDifficulty;

    /// <summary>The event running now, or the one last started.</summary>
    public SurvivalModeEvent? ActiveEvent
    {
        get => _activeEvent;
        internal set => _activeEvent = value;
    }

    public bool IsEventActive => _activeEvent is not null;
    public ChallengeModeDifficulty SelectedDifficulty => _selectedDifficulty;
    public SurvivalModeEventLibrary EventLibrary => _eventLibrary;

    public bool IsMainMenuButtonAllowed => Hub.PlayerLevelSaveData.HasBeatenLootingLevel(3);

    public bool IsFeatureUnlocked => Hub.PlayerLevelSaveData.HasBeatenLootingLevel(4);

    private GameManager Hub => _gameManager ?? GameManager.Instance;

    protected override void Update()
    {
        if (IsFeatureUnlocked && !Hub.InGame)
            CheckEvents();
    }

    /// <summary>The first running event in the library's order; the one on show stays while its panel is open.</summary>
    public void CheckEvents()
    {
        if (Hub.UI?.SurvivalModePanel is { Visible: true })
            return;
        DateTime now = UnbiasedTime.Instance.UtcNow;
        _eventLibrary.RefreshCalendar(now);
        _activeEvent = _eventLibrary.events.Find(dated => dated.IsRunningAt(now));
    }

    /// <summary>Starts a run of the event; an attempt is spent only once the run has started.</summary>
    public void LoadIntoScene(
        SurvivalModeEvent survivalEvent,
        ChallengeModeDifficulty difficulty,
        byte tokensDifficulty1,
        byte tokensDifficulty2,
        byte tokensDifficulty3
    )
    {
        if (!Hub.SceneLoader.SceneCollection.TryGetSurvivalModeConfig(survivalEvent.theme, out var level))
            return;
        _activeEvent = survivalEvent;
        _selectedDifficulty = difficulty;
        Hub.TryLoadLootingGameplay(
            LoadLootingContext.CreateSurvivalMode(level),
            () => OnRunStarted(tokensDifficulty1, tokensDifficulty2, tokensDifficulty3)
        );
    }

    private void OnRunStarted(byte tokens1, byte tokens2, byte tokens3)
    {
        SurvivalModeEvent started = _activeEvent!;
        LootingGameStats.instance.survivalSettings = new()
        {
            eventId = started.id,
            difficulty = _selectedDifficulty,
            tokensRewardDifficulty1 = tokens1,
            tokensRewardDifficulty2 = tokens2,
            tokensRewardDifficulty3 = tokens3,
        };
        var record = Hub.PlayerState.SurvivalModeSaveData.GetOrCreateEventData(started.id)!;
        record.dailyAttemptsRemaining--;
        record.dailyAttemptsUsed++;
        Hub.PlayerState.Save(SavingSlot.SurvivalModeData);
        Hub.Analytics.TrackSurvivalModeStart(
            _selectedDifficulty,
            started.StartDate,
            started.EndDate,
            record.dailyAttemptsUsed,
            record.numExtraAttemptsEarned
        );
    }
}
