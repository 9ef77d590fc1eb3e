/*
 * Gathers the state that the systems of a looting level look up: authored libraries and
 * subsystems, the current room, the stage's configuration and the latest earnings. Other code
 * reaches the level through Instance, while the context and the relays are static and so exist
 * without one. The room figures are worked out from _roomData and stageConfig on each read, so
 * they follow those two without further bookkeeping. A reset of the game loop empties the context
 * and drops the relays' listeners.
 */
namespace com.quorvane.KOVA;

/// <summary>The running looting level: its rooms, its hero and its systems.</summary>
public sealed partial class SkillLooting : Behaviour
{
    internal static readonly List<int> _bossHashBuffer = [];
    public static readonly SkillLootingContext context = new();
    /// <summary>
    /// ClearedOnReset returns this same relay after hooking its RemoveAll to the reset, so a
    /// listener has to subscribe again after each reset.
    /// </summary>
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

    /// <summary>
    /// A fraction in spite of its name: 0.3 stands for 30 percent.
    /// </summary>
    [Authored]
    internal float _healthRegenPercentageAfterMiniBoss = 0.3f; // a share of the meta health
    internal RewardDrop _rewardDrop = new(RewardSource.LootingGameplay);
    internal readonly List<BasePowerup> _perkRewardedPowerups = [];
    internal RoomData _roomData;
    internal PlayerComponents? _playerComponents;
    internal GameManager? _gameManager;
    internal BackgroundRoot? _background;
    internal BackgroundRootSkillLooting? _backgroundSkillLooting;
    internal bool _firstMerchantRoomLoaded;
    internal Wait? _roomStartWaitEnemyResponse;
    internal bool _startedInFTUE;
    internal int _currentLevelBoss;
    internal Transform _cameraTarget = null!;
    internal bool _wasGameplayPaused;
    internal bool _inLoadingNextRoom;
    internal int _lastCarPartsEarnt;
    internal int _lastCashEarnt;
    internal int _lastGoldEarnt;
    public StageConfig stageConfig;
    public LevelSkinData levelSkinData = LevelSkinData.Create();
    public MerchantState merchantState;
    public List<LootingEnemyLibrary.EnemyEntry> hackedEnemies = [];
    public Action<int>? onCashEarnt;
    public Action<int>? onGoldEarnt;

    /// <summary>
    /// Typed as present although it can be missing, so code that may run outside a level tests it
    /// first, as CollisionDetectionComponent does with OrNull.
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
    /// A stage without a room config falls back to the length of a normal stage.
    /// </summary>
    public int RoomCount => stageConfig.roomConfig?.RoomCount ?? LevelUtils.ROOMS_PER_NORMAL_STAGE;
    public int CurrentRoomIndex => _roomData.currentRoomIndex;
    public int CurrentRoomNumber => CurrentRoomIndex + 1;
    public Room? CurrentRoomInstance => _roomData.currentRoomInstance;
    /// <summary>
    /// Stretches the room index by the stage's scale: in the fifth room the index is 4, and a scale
    /// of 2 makes it 8. The first room stays at 0 whatever the scale.
    /// </summary>
    public int PerkEvaluationRoomIndex => CurrentRoomIndex * stageConfig.perkEvaluationRoomIndexScale;
    /// <summary>
    /// Counts as finished without a game manager or with tutorials off. The order matters, since
    /// the tutorial data is read from a manager that the first test has found to exist.
    /// </summary>
    public bool TutorialFinished =>
        !_gameManager.Exists() || !Tutorial.Enabled || _gameManager.TutorialData.lootingRoomComplete;

    /// <summary>
    /// Runs once, before the first use of the type, and from then on each reset empties the context
    /// in place, so references to it stay valid.
    /// </summary>
    static SkillLooting() => GameLoop.OnReset += () => context.Clear();

    // TODO: create the run, start it, tick its clock, and take it from room to room and to its end.
    public IEnumerator OnFinishTransitionToLooting(LootingGameMode gameMode)
    {
        yield break;
    }

    public IEnumerator LoadNextRoom(bool waitForRoomStart)
    {
        yield break;
    }

    public bool TryLevelUpPlayer() => false;

    public void AwardPlayer() { }

    public void OnPlayerEnterDoor() { }

    public IEnumerator BossRoutine(bool isIntro)
    {
        yield break;
    }
}
