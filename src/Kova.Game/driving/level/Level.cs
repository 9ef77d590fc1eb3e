/*
 * Runs a drive from the engine's callbacks. OnCreate publishes the level in DrivingLevelState and
 * prepares the pools, and Start launches the StartDrive coroutine, which creates the car and sets
 * _inDriving. From then on Update checks for the end of the run and applies queued explosions,
 * while FixedUpdate pulls the left wall along. OnDestroy takes back what was published and
 * releases the car, garage vehicles and pools. Since _car is null until the coroutine has made it,
 * code here tests for it before use.
 */
namespace com.quorvane.KOVA;

/// <summary>The controller of one drive: builds the level, places the car, and ends the run.</summary>
public sealed partial class Level : Behaviour
{
    public const string SpawnerTag = "PlayerSpawner";

    [Authored]
    internal DrivingEnemyLibrary _enemyLibrary = null!;

    /// <summary>An invisible wall that follows the car from behind.</summary>
    [Authored]
    internal Body _leftwall = null!;

    [Authored]
    internal float _horizontalOffset = 7f;

    [Authored]
    internal float _specialZombieNotificationDistance = 50f;

    /// <summary>The one on this object, unless set.</summary>
    [Authored]
    internal FailChecker? _failChecker;

    [Authored]
    internal LevelStreamingManager? _levelStreamingManager;

    [Authored]
    internal DrivingLevelMilestones _milestones = null!;

    [Authored]
    internal ZombieRagdollManager _zombieManager = null!;

    [Authored]
    internal WeatherData? _weatherData;

    /// <summary>A level-wide effect that follows the camera.</summary>
    [Authored]
    internal Transform? _levelPS;

    [Authored]
    internal ParticleSystem _dustParticlePrefab = null!;

    [Authored]
    internal Color _colorTint = Color.White;

    [Authored]
    internal TerrainType _currentTerrainType;

    private readonly DrivingGameStats _drivingGameStats = DrivingGameStats.instance;
    private readonly List<IWeaponTarget> _weaponTargets = new(64);
    private readonly Queue<ExplosionImpulse> _activeExplosionTargets = new(64);
    private GameManager _gameManager = null!;
    private Car? _car;
    private Vector3 _carSpawnedPosition;
    /// <summary>
    /// The spawn point at first, then copied from the car while driving. It keeps its last value
    /// once the car is gone, so it can still be read then.
    /// </summary>
    private Vector3 _carPosition;
    private bool _inDriving;

    public bool InDriving => _inDriving;
    public Car? CarInstance => _car;
    public Vector3 CarPosition => _carPosition;
    public float SpecialZombieNotificationDistance => _specialZombieNotificationDistance;
    public LevelStreamingManager? LevelStreamingManager => _levelStreamingManager;
    public DrivingLevelMilestones Milestones => _milestones;
    public ZombieRagdollManager ZombieManager => _zombieManager;
    public WeatherData? WeatherData => _weatherData;
    public Color ColorTint => _colorTint;
    public GameObject LeftWallGO => _leftwall.GameObject;

    /// <summary>Explosives queue their pushes here; one is applied each frame.</summary>
    public Queue<ExplosionImpulse> ActiveExplosionTargets => _activeExplosionTargets;

    public void RegisterWeaponTarget(IWeaponTarget target)
    {
        // A target is held once however often it registers, so a single unregister is enough to
        // remove it.
        if (!_weaponTargets.Contains(target))
            _weaponTargets.Add(target);
    }

    public void UnregisterWeaponTarget(IWeaponTarget target) => _weaponTargets.Remove(target);

    /// <summary>The section that spans a world x.</summary>
    public LevelSection? GetLevelSection(float x) => _levelStreamingManager?.GetLevelSectionForXPosition(x);

    protected override void OnCreate()
    {
        // Made once here and handed to each section in BuildSections, which needs it before Start
        // launches the coroutine.
        _enemySpawnDelegate = EnemySpawnFromPool;
        LeftWallGO.Layer = LayerConsts.Wall;
        _failChecker ??= GetComponent<FailChecker>();
        _gameManager = GameManager.Instance;
        _gameManager.CreatePoolingInstances();
        DrivingLevelState.currentLevel = this;
        DrivingLevelState.onLootingStationLoaded.AddListener(OnLootingStationLoaded);
        CreateCollectableParticles();
    }

    protected override void Start() => StartRoutine(StartDrive());

    protected override void Update()
    {
        if (_inDriving)
            UpdateDrive();
        if (_levelPS.Exists())
            _levelPS.Position = _gameManager.CarCamera.Transform.Position;
    }

    protected override void FixedUpdate()
    {
        if (!_car.Exists())
            return;
        var car = _car.RigidBody2D.Position;
        // Max lets the wall move forward but not back. With an offset of 7, a car at 50 puts it at
        // 43; if the car rolls back to 45, the wall stays at 43 rather than going to 38. The
        // height follows the car both ways.
        _leftwall.MovePosition(new Vector2(MathF.Max(car.X - _horizontalOffset, _leftwall.Position.X), car.Y));
    }

    protected override void OnDestroy()
    {
        _levelStreamingManager?.UnloadAllSections();
        DrivingLevelState.currentCar = null;
        DrivingLevelState.currentLevel = null;
        // The event is reached through DrivingLevelState and not through this object, so a
        // listener left on it could be called on a destroyed level.
        DrivingLevelState.onLootingStationLoaded.RemoveListener(OnLootingStationLoaded);
        _car.OrNull()?.GameObject.Destroy();
        DestroyCollectableParticles();
        // On shutdown the game manager may be destroyed before the level, and the steps below all
        // go through it.
        if (!_gameManager.Exists())
            return;
        _gameManager.CarCamera.ResetCar();
        _gameManager.Garage.UnloadAllGarageVehicle();
        _gameManager.PoolingSystem.DestroyAllPoolingInstances();
    }

    private void UpdateDrive()
    {
        var reason = _failChecker!.CheckFailed(_car, Time.DeltaTime);
        // Reaching the looting station also ends the run, with NotFail as the reason, so a success
        // and a failure take the same path.
        if (reason != FailReason.NotFail || _drivingGameStats.reachedLootingStation)
            StopDriving(reason);
        // Tested afresh, as the car may be missing or destroyed; the distance and position are
        // then left as they were.
        if (_car.Exists())
        {
            _car.DistanceTravelled = _drivingGameStats.DistanceTravelled;
            _carPosition = _car.Transform.Position;
        }
        if (_activeExplosionTargets.TryDequeue(out var impulse))
            impulse.Apply();
    }
}
