/*
 * Holds what a room is authored with and the state its fight changes. The authored fields come
 * from the prefab; Initialise supplies the run, the waves and the spawn context, and Update moves
 * the wave counters on. Other systems follow the room through the static relays, which are shared
 * by all rooms and pass the room concerned. Members that reach into _skillLooting work only after
 * Initialise has set it.
 */
namespace com.quorvane.KOVA;

/// <summary>One room of a run: its waves, its reward and its door.</summary>
public sealed partial class Room : Behaviour, IValidatedComponent
{
    public static readonly Relay<Room> onRoomLoaded = new Relay<Room>(RelayOrder.OldestFirst).ClearedOnReset();
    public static readonly Relay<Room> onRoomReady = new Relay<Room>(RelayOrder.OldestFirst).ClearedOnReset();
    /// <summary>
    /// Raised by Clear, at most once per room since _cleared is never reset here.
    /// </summary>
    public static readonly Relay<Room, bool> onRoomCleared = new Relay<Room, bool>(
        RelayOrder.OldestFirst
    ).ClearedOnReset(); // true: cleared by force
    /// <summary>
    /// Raised near the end of Initialise, when the first wave has been placed but RoomStarted is
    /// still false.
    /// </summary>
    public static readonly Relay<Room, bool> onEnterRoom = new Relay<Room, bool>(
        RelayOrder.OldestFirst
    ).ClearedOnReset(); // true: a stored run resumes here
    /// <summary>
    /// Raised after the spin wheel has closed in a miniboss room, not at the moment the hero
    /// touches the door.
    /// </summary>
    public static readonly Relay<Room> onPlayerEnterDoor = new Relay<Room>(RelayOrder.OldestFirst).ClearedOnReset();

    [Authored]
    internal WorldTheme _uniqueToWorldTheme;

    [Authored]
    internal Transform _playerSpawnTransform = null!;

    [Authored]
    internal float _postClearTime; // seconds

    [Authored]
    internal RoomDoor? _roomDoor;

    [Authored]
    internal Vault? _vault;

    [Authored]
    internal RoomType _roomType;

    [Authored]
    internal Vector2 _roomRectOffset;

    [Authored]
    internal Vector2 _roomRectSize = new(400f, 400f);

    [Authored]
    internal Collider _cameraConfinerBoundingShape = null!;

    /// <summary>
    /// Environment spawns are exempt, so a first wave can place more objects than this number.
    /// </summary>
    [Authored]
    internal int _maxEnemySpawnedInRoom = 8; // 0 or less: no limit

    [Authored]
    internal bool _hasCustomCombatZoom;

    [Authored]
    internal float _customCombatZoom;

    [Authored]
    internal Transform? _vehicleSpawnTransform;

    [Authored]
    internal Transform? _carPieceSpawnTransform;

    [Authored]
    internal float _bossIntroTime = 3f;

    [Authored]
    internal float _bossOutroTime = 3f;

    [Authored]
    internal FMODEventCache _roomSoundPath;

    [Authored]
    internal FMODEventCache _roomEnterSoundPathOverride;

    [Authored]
    internal FMODEventCache _roomExitSoundPathOverride;

    [Authored]
    internal WorldThemeRoot[] _cachedWorldThemeRoots = [];
    /// <summary>
    /// Scratch list for one spawn call; SpawnEnemies empties it after use and OnEnemyKilled before.
    /// </summary>
    private readonly List<int> _enemyHashBuffer = [];
    private readonly List<int> _enemyHashBufferExceedSize = []; // held back by the limit
    /// <summary>
    /// Filled from outside through the public property; OnDestroy has every entry that still exists
    /// killed.
    /// </summary>
    private readonly List<EntityComponent> _entityComponentsKilledWithRoom = new(32);
    private readonly List<Vector2> _enemyPositionBuffer = new(16);
    internal LootingEnemySpawnConfigCandidate[] _enemySpawnConfigCandidates = [];
    /// <summary>
    /// Counts from zero and runs to TotalWaves or beyond once the last wave is beaten.
    /// </summary>
    private int _currentWaveIndex;
    /// <summary>
    /// Size of the wave as configured, including enemies held back by the limit.
    /// </summary>
    private int _currentWaveEnemyCount;
    private float _timeInCurrentWave;
    private GarageCar? _carInstance;
    private SkillLooting _skillLooting = null!;
    internal RewardDrop _rewardDrop = new(RewardSource.LootingGameplay);
    internal RewardAllocation _rewardToAllocate = new();
    internal RewardAllocation _rewardCurrentAllocation = new();
    /// <summary>
    /// Kept so that OnDestroy can stop the loop StartSounds began.
    /// </summary>
    private SoundInstance _roomSoundInstance;
    internal bool _cleared;
    internal bool _roomStarted;
    /// <summary>
    /// Next entry of the run's ally list to try; it moves forward so that no ally is placed twice
    /// in one room.
    /// </summary>
    private int _hackedEnemyCurrentIndex;
    /// <summary>
    /// Passed by reference to the spawn calls, which take due enemies from its queue.
    /// </summary>
    public EnemySpawn.SpawnContext spawnContext;
    public LootingEnemySpawnArea[] enemySpawnAreas = [];
    public PlayerRoomStats playerStats;
    public LooterPerkStats looterPerkStats = new();

    public WorldTheme UniqueToWorldTheme => _uniqueToWorldTheme;
    public Transform PlayerSpawnTransform
    {
        get => _playerSpawnTransform;
        set => _playerSpawnTransform = value;
    }
    public float PostClearTime => _postClearTime;
    public RoomDoor? RoomDoor
    {
        get => _roomDoor;
        set => _roomDoor = value;
    }
    public Vault? Vault => _vault;
    public RoomType RoomType => _roomType;
    public Collider CameraConfinerBoundingShape => _cameraConfinerBoundingShape;
    public int MaxEnemySpawnedInRoom => _maxEnemySpawnedInRoom;
    public Transform? VehicleSpawnTransform => _vehicleSpawnTransform;
    public Transform? CarPieceSpawnTransform => _carPieceSpawnTransform;
    public float BossIntroTime => _bossIntroTime;
    public float BossOutroTime => _bossOutroTime;
    public List<EntityComponent> EntityComponentsKilledWithRoom => _entityComponentsKilledWithRoom;
    public LootingEnemySpawnConfigCandidate[] EnemySpawnConfigCandidateWaveBased => _enemySpawnConfigCandidates;
    public int CurrentWaveIndex => _currentWaveIndex;
    public int CurrentWaveEnemyCount => _currentWaveEnemyCount;
    public RewardDrop RewardDrop => _rewardDrop;
    public RewardAllocation RewardToAllocate => _rewardToAllocate;
    public RewardAllocation RewardCurrentAllocation => _rewardCurrentAllocation;
    public bool Cleared => _cleared;
    public bool RoomStarted => _roomStarted;
    public bool UsingRiggedReward { get; set; }
    public string? UnlockCarPieceID { get; set; }
    public int UnlockCarPieceIndex { get; set; }
    public RoomStats Stats { get; set; }
    /// <summary>
    /// 0 tells the caller that the room has no zoom of its own.
    /// </summary>
    public float CustomCombatZoom => _hasCustomCombatZoom ? _customCombatZoom : 0f;
    public int TotalWaves => _enemySpawnConfigCandidates.Length;
    /// <summary>
    /// Waves after the current one: with three waves, index 0 gives 2 and index 2 gives 0. The
    /// clamp keeps it at 0 once the index has passed the end.
    /// </summary>
    public int NumberOfWaveLeft => Math.Max(0, TotalWaves - 1 - _currentWaveIndex);
    /// <summary>
    /// Stays on the last wave after the fight is over. Needs at least one wave, since an empty
    /// array gives index -1.
    /// </summary>
    public LootingEnemySpawnConfigCandidate CurrentEnemySpawnConfigCandidate =>
        _enemySpawnConfigCandidates[Math.Min(_currentWaveIndex, TotalWaves - 1)];
    /// <summary>
    /// On the last wave the timer does not run, so this keeps giving that wave's full time.
    /// </summary>
    public float TimeLeftInCurrentWave =>
        _currentWaveIndex < TotalWaves
            ? MathF.Max(0f, CurrentEnemySpawnConfigCandidate.currentWaveTime - _timeInCurrentWave)
            : 0f;

    /// <summary>
    /// The offset moves the centre: a room at x 10 with no offset and the default width spans x
    /// from -190 to 210.
    /// </summary>
    public Rect CalculateRoomBoundary() => Rect.FromCenter(Transform.Position2D + _roomRectOffset, _roomRectSize);

    public void Validate()
    {
        // Searches the children just where nothing was assigned, so an authored reference is kept.
        _roomDoor ??= GetComponentInChildren<RoomDoor>();
        _vault ??= GetComponentInChildren<Vault>();
    }
}
