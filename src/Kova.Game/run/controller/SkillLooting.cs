/*
 * Holds the state of one looting run and opens it to the other systems. Authored libraries and
 * systems come in through the fields, and most are exposed as read-only properties. Pickups and
 * rewards reach the run through Instance and share the static context, which holds the active
 * perks, stat scales and UI bindings. The context is static, so it outlives a single run and is
 * emptied when the game loop resets.
 */
namespace com.quorvane.KOVA;

/// <summary>The running looting level: its rooms, its hero and its systems.</summary>
[ExecutionOrder(-80)] // sets the clock that every system reads
public sealed partial class SkillLooting : Behaviour
{
    private static readonly List<int> _bossHashBuffer = [];
    public static readonly SkillLootingContext context = new();
    public static readonly Relay onStartRun = new Relay(RelayOrder.OldestFirst).ClearedOnReset();
    public static readonly Relay<SkillLooting> onSkillLootingUpdate = new Relay<SkillLooting>(
        RelayOrder.OldestFirst
    ).ClearedOnReset();
    public static readonly Relay<SkillLooting> onSkillLootingFixedUpdate = new Relay<SkillLooting>(
        RelayOrder.OldestFirst
    ).ClearedOnReset();
    internal static SkillLooting _instance = null!; // missing outside a looting level

    [Authored]
    internal LootingEnemyLibrary _enemyLibrary = null!;

    [Authored]
    internal PerkSettingsLibrary _perkSettingsLibrary = null!;

    /// <summary>
    /// PreparePiece asks this for the largest pool size of each art piece, by the piece's TypeID.
    /// </summary>
    [Authored]
    internal LevelReskinnableCount _levelReskinnableCount = null!;

    [Authored]
    internal Transform _levelRoot = null!;

    [Authored]
    internal PlayerPowerup _playerPowerup = null!;

    [Authored]
    internal SpecialAbilitySystem _specialAbilitySystem = null!;

    [Authored]
    internal CountdownSystem _countdownSystem = null!;

    [Authored]
    internal float _roomStartWaitTimeEnemyResponse = 1f; // seconds before enemies may target

    [Authored]
    internal float _healthRegenPercentageAfterMiniBoss = 0.3f; // a share of the meta health
    private readonly RewardDrop _rewardDrop = new(RewardSource.LootingGameplay);
    private readonly List<BasePowerup> _perkRewardedPowerups = [];
    internal RoomData _roomData;
    internal PlayerComponents _playerComponents = null!;
    internal GameManager? _gameManager;
    private BackgroundRoot? _background;
    private BackgroundRootSkillLooting? _backgroundSkillLooting;
    private bool _firstMerchantRoomLoaded;
    private Wait? _roomStartWaitEnemyResponse;
    private bool _startedInFTUE;
    private bool _tutorialJustFinished;
    private int _currentLevelBoss;
    private Transform _cameraTarget = null!;
    private bool _wasGameplayPaused;
    private bool _inLoadingNextRoom;
    private int _lastCarPartsEarnt;
    private int _lastCashEarnt;
    private int _lastGoldEarnt;
    public StageConfig stageConfig;
    /// <summary>
    /// LoadThemeset fills this with the loaded template, the pools to register and their valid
    /// hashes. RegisterThemePools reads it afterwards.
    /// </summary>
    public LevelSkinData levelSkinData = LevelSkinData.Create();
    public MerchantState merchantState;
    public List<LootingEnemyLibrary.EnemyEntry> hackedEnemies = [];
    public Action<int>? onCashEarnt;
    public Action<int>? onGoldEarnt;

    /// <summary>
    /// Typed as present, yet it can be missing, so code that may run while a level closes tests it
    /// with OrNull first, as the pickups do on arrival.
    /// </summary>
    public static SkillLooting Instance => _instance;
    public LootingEnemyLibrary EnemyLibrary => _enemyLibrary;
    public PerkSettingsLibrary PerkSettingsLibrary => _perkSettingsLibrary;
    public LevelReskinnableCount LevelReskinnableCount => _levelReskinnableCount;
    public PlayerPowerup PlayerPowerup => _playerPowerup;
    public SpecialAbilitySystem SpecialAbilitySystem => _specialAbilitySystem;
    public CountdownSystem CountdownSystem => _countdownSystem;
    public RewardDrop RewardDrop => _rewardDrop;
    public GameManager? GameManager => _gameManager;
    public Transform CameraTarget => _cameraTarget;
    public bool InLoadingNextRoom => _inLoadingNextRoom;
    public int LastCarParts => _lastCarPartsEarnt;
    public int LastCash => _lastCashEarnt;
    public int LastGold => _lastGoldEarnt;
    public bool ReviveConsumed { get; set; }
    public float GoldenAppleHealthRestorePercentage { get; set; }
    public bool CheckPlayerLevelUp { get; set; }
    public PoolingSystem PoolingSystem { get; set; } = null!;
    /// <summary>
    /// Without a room config the stage has the normal number of rooms.
    /// </summary>
    public int RoomCount => stageConfig.roomConfig?.RoomCount ?? LevelUtils.ROOMS_PER_NORMAL_STAGE;
    public int CurrentRoomIndex => _roomData.currentRoomIndex;
    /// <summary>
    /// Counts from one, so room index 0 is room number 1.
    /// </summary>
    public int CurrentRoomNumber => CurrentRoomIndex + 1;
    public Room? CurrentRoomInstance => _roomData.currentRoomInstance;
    /// <summary>
    /// Lets a stage count its rooms faster for perks: at room index 4 a scale of 2 gives 8.
    /// </summary>
    public int PerkEvaluationRoomIndex => CurrentRoomIndex * stageConfig.perkEvaluationRoomIndexScale;
    /// <summary>
    /// False only when a game manager exists, the tutorial is enabled and its looting room is still
    /// open. Without a manager it counts as finished.
    /// </summary>
    public bool TutorialFinished =>
        !_gameManager.Exists() || !Tutorial.Enabled || _gameManager.TutorialData.lootingRoomComplete;

    /// <summary>
    /// The context is emptied in place, not replaced, so references to it that others hold stay
    /// valid.
    /// </summary>
    static SkillLooting() => GameLoop.OnReset += () => context.Clear();

    private static ResumeStateLootingGameStats RunStats => LootingGameStats.instance.resumeSupportedStats;
    /// <summary>
    /// Needs a game manager and a loaded looting level, and throws without a manager.
    /// </summary>
    private LootingLevelConfig Level => _gameManager!.SceneLoader.CurrentLootingLevelConfig!;
    /// <summary>
    /// For code that runs only while a room is loaded. Elsewhere use CurrentRoomInstance and test
    /// it for null.
    /// </summary>
    private Room CurrentRoom => _roomData.currentRoomInstance!;

    private static bool HasPerk(PerkType perk) => context.activePerkTypes.Contains(perk);
}
