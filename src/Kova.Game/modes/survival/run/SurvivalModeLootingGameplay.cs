/*
 * Runs the survival round from one clock, _time, which UpdatePlay moves forward and against which
 * the horde, the minibosses and the bar refresh are checked. OnCreate picks the config and
 * difficulty and raises the shared waiting flag, and Start launches the opening routine. Update
 * then does nothing until _skillLooting is set, the flag is down and play is not paused. Once
 * _gameOver is true the clock is no longer advanced here, yet enemies already queued are still
 * released.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// The rules of a survival run, in its one-room arena: the horde on the clock, minibosses at drawn times, scrap from
/// every kill, the scrap machines that it fills and the health stations. The run is won when every machine is complete.
/// </summary>
public sealed partial class SurvivalModeLootingGameplay : Behaviour
{
    public const string COLLECTIBLE_MACHINE_PARTS_GAMEOBJECT_TAG = "CollectibleSurvivalToken";
    public const string COLLECTIBLE_MINIBOSS_CRATE_GAMEOBJECT_TAG = "CollectibleSurvivalMinibossCrate";
    private const float HordeBarRefreshSeconds = 0.25f;
    private const float WarmUpSeconds = 10f; // a miniboss shows as on its way this long before it comes

    [Authored]
    internal SurvivalIntroAnimation _introAnimation = null!;

    [Authored]
    internal SurvivalOutroAnimation _outroAnimation = null!;

    private SurvivalModeConfig _config = null!;
    private SkillLooting? _skillLooting;
    private EnemySpawn.SpawnContext _spawnContext;
    private readonly List<int> _enemySpawnCandidatesHash = [];
    private readonly List<int> _enemySpawnCandidatesCache = new(64);
    private readonly Queue<float> _queuedEnemySpawns = new();
    private int _numSpawnedEnemies;
    private LootingEnemySpawnArea[] _enemySpawnAreas = [];
    private SurvivalModeHealthMachine[] _healingStations = [];
    private ScrapMachineProgressVars[] _scrapMachines = [];
    /// <summary>
    /// A moment on the _time clock; starting at 0, it lets the first active frame draw the bar.
    /// </summary>
    private float _nextUiUpdateTime;
    private bool _firstScrapCollected;
    private ChallengeModeDifficulty _difficulty;
    private int _scrapCarried;
    private float _lastScrapDepositTime;
    private bool _gameOver;
    private float _time;
    /// <summary>
    /// The moment on the _time clock when the next regular enemy is due, not a countdown.
    /// </summary>
    private float _nextEnemySpawnTimer;
    private MinibossSpawn[] _minibossSpawnQueue = [];
    private readonly Queue<(int Crates, int Abilities, int Scrap)> _minibossDropQueue = new();
    private readonly List<float> _powerupDropTimesQueue = new(32);
    private readonly List<float> _specialAbilityDropTimesQueue = new(16);
    private readonly List<EntityComponent> _killList = [];
    /// <summary>
    /// Runs parallel to _minibossSpawnQueue by index, so it must be at least as long, or
    /// UpdateHordeBar would write past its end.
    /// </summary>
    private MinibossState[] _minibossStates = [];
    private readonly Action<GameObject> _onEnemySpawned;

    public readonly Relay<int> onScrapChangedEvent = new();
    public readonly Relay<SurvivalModeLootingGameplay, ScrapMachineProgressVars> onScrapMachineUpdatedEvent = new();

    /// <summary>
    /// Assigned here because a field initializer cannot refer to an instance method; OnDestroy
    /// hands this same delegate to RemoveListener.
    /// </summary>
    public SurvivalModeLootingGameplay() => _onEnemySpawned = OnEnemySpawned;

    public int ScrapCarried
    {
        get => _scrapCarried;
        set
        {
            // Each write dispatches, even when the value is unchanged. Code that sets
            // _scrapCarried directly leaves the listeners showing the old amount.
            _scrapCarried = value;
            onScrapChangedEvent.Dispatch(value);
        }
    }

    public ScrapMachineProgressVars[] ScrapMachines => _scrapMachines;

    /// <summary>Seconds of play since the horde began.</summary>
    public float RunTime => _time;

    public bool GameOver => _gameOver;

    /// <summary>
    /// Looked up anew at each use, so Regulars and Minibosses follow _difficulty; they need
    /// _config, which OnCreate sets.
    /// </summary>
    private SurvivalModeConfig.DifficultyBalancingConfig Balance => _config.GetDifficultyConfig(_difficulty);
    private SurvivalModeConfig.NormalEnemySpawnConfig Regulars => Balance.regularEnemiesSpawnConfig;
    private SurvivalModeConfig.MinibossSpawnConfig Minibosses => Balance.minibossSpawnConfig;
    private static PlayerComponents Hero => PlayerComponents.instance;

    protected override void OnCreate()
    {
        _config = GameManager.Instance.SurvivalModeManager.testConfig;
        LootingPauseState.waitingSurvivalModeStart = true;
        _gameOver = false;
        _difficulty = LootingGameStats.instance.survivalSettings.difficulty;
    }

    protected override void OnDestroy()
    {
        // The event belongs to the EnemySpawn type and outlives this behaviour, so a listener left
        // on it would keep being called for a destroyed run.
        EnemySpawn.onEnemySpawned.RemoveListener(_onEnemySpawned);
        onScrapChangedEvent.RemoveAll();
    }

    protected override void Start() => StartRoutine(StartRoutine());

    protected override void Update()
    {
        if (_skillLooting is null || LootingPauseState.waitingSurvivalModeStart || SkillLooting.IsGameplayPaused)
            return;
        if (!_gameOver)
            UpdatePlay();
        SpawnQueuedEnemies();
        EnemySpawn.TrySpawnFromQueue(ref _spawnContext);
        if (_nextUiUpdateTime <= _time)
            UpdateHordeBar();
    }

    private void UpdatePlay()
    {
        float delta = LootingTime.deltaTime;
        _time += delta;
        // At most one regular enemy comes per frame; after a long frame, the overdue ones follow
        // on the next frames.
        if (_time >= _nextEnemySpawnTimer)
        {
            SpawnRegularEnemy();
            // Added to the due time rather than to _time, so late frames do not make the rhythm
            // drift: due at 10, reached at 10.02, with a curve value of 2, the next is due at 12.
            // A curve value of 0 would spawn on each frame.
            _nextEnemySpawnTimer += Regulars.spawnRateCurve.Evaluate(_time);
        }
        for (int i = 0; i < _minibossSpawnQueue.Length; i++)
        {
            // Taken by ref so that the spawned mark is written to the array element itself.
            ref MinibossSpawn miniboss = ref _minibossSpawnQueue[i];
            // The whole array is scanned, so the spawn times need no order, and two that are due
            // together both come in this frame.
            if (miniboss.spawnTime <= _time && !miniboss.spawned)
            {
                miniboss.spawned = true;
                SpawnMiniboss(miniboss.spawnInfo);
            }
        }
        ClearExcessRagdolls();
        foreach (SurvivalModeHealthMachine station in _healingStations)
            station.UpdateTimer(delta);
        PickUpCollectiblesNearPlayer();
        if (AllMachinesComplete())
            StartRoutine(EndGameRoutine());
    }

    /// <summary>True as well when the arena has no machine.</summary>
    private bool AllMachinesComplete()
    {
        foreach (ScrapMachineProgressVars machine in _scrapMachines)
        {
            if (!machine.Completed)
                return false;
        }
        return true;
    }

    private void UpdateHordeBar()
    {
        for (int i = 0; i < _minibossSpawnQueue.Length; i++)
            _minibossStates[i] = _minibossSpawnQueue[i].StateAt(_time, WarmUpSeconds);
        GameManager.Instance.UI.GameLooting.SurvivalModeHordeTimerBar.UpdateTime(_time, _minibossStates);
        // Counted in run time, so after game over the bar gets at most one more refresh and then
        // stands still.
        _nextUiUpdateTime = _time + HordeBarRefreshSeconds;
    }
}
