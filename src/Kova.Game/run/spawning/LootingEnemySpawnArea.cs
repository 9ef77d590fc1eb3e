/*
 * Describes where a room accepts enemies and tracks what has been placed or promised there. The
 * authored fields set the accepted types, the box and the sampling; the points derived from them
 * are kept in an array whose indexes are used to reserve space. SpawnLogicCache holds the
 * assignments of a placement in progress, whereas StationaryEnemyTakenSpace and the two flags
 * belong to the area and outlast a clearing of the cache.
 */
namespace com.quorvane.KOVA;

/// <summary>A stretch of floor, wall, ceiling, air or path where enemies appear.</summary>
public sealed partial class LootingEnemySpawnArea : Behaviour
{
    [Authored]
    internal EnemySpawnType _enemySpawnAreaType = EnemySpawnType.MeleeGroundStationary;

    [Authored]
    internal int[] _enemyBanList = [];

    [Authored]
    internal Spline? _spline;

    [Authored]
    internal Vector2 _splineAvoidRegion; // from and to, as shares of the spline

    /// <summary>
    /// The box is centred on the object. Its sides also limit the surface rays and give the surface
    /// length.
    /// </summary>
    [Authored]
    internal Vector2 _size = new(10f, 10f);

    [Authored]
    internal float _heightLimit = 5f;

    [Authored]
    internal float _offset; // from the surface to a spawn point

    [Authored]
    internal RayCastDirection _rayCastDirection;

    /// <summary>
    /// The step between sample points, also used to turn an enemy's width into a number of indexes.
    /// </summary>
    [Authored]
    internal float _samplingSpace = 1f;

    [Authored]
    internal Vector2 _samplingOffset;

    [Authored]
    internal int _maxEnemyInArea = 5;

    [Authored]
    internal bool _canSpawnMiniBosses;
    /// <summary>
    /// Empty until SampleSpawnPoints runs, and relative to the root object.
    /// </summary>
    internal Vector2[] _spawnPoints = [];
    /// <summary>
    /// Created in OnCreate, so it is null before that.
    /// </summary>
    public SpawnLogicCache spawnLogicCache = null!;

    public EnemySpawnType EnemySpawnAreaType => _enemySpawnAreaType;
    public int[] EnemyBanList => _enemyBanList;
    public Spline? Spline => _spline;
    public Vector2 SplineAvoidRegion => _splineAvoidRegion;
    public float HeightLimit => _heightLimit;
    public float SamplingSpace => _samplingSpace;
    public int MaxEnemyInArea => _maxEnemyInArea;
    public bool CanSpawnMiniBosses => _canSpawnMiniBosses;
    public Vector2[] SpawnPoints => _spawnPoints;
    public bool IsTheOneStationaryEnemySpawned { get; set; }
    public bool BoomBoxTaken { get; set; }
    public List<UsedSpace> StationaryEnemyTakenSpace { get; } = new(8);
    public bool IsSplineBased => _spline.Exists();
    /// <summary>
    /// The area tests ask for any shared flag, as an area can accept several types. A value of 34,
    /// ground and air melee movement, is both ground and air, while the extension methods for an
    /// enemy's single type would reject it.
    /// </summary>
    public bool IsGround => (_enemySpawnAreaType & EnemySpawnTypeConsts.groundTypes) != 0;
    public bool IsAir => (_enemySpawnAreaType & EnemySpawnTypeConsts.airTypes) != 0;
    public bool IsStationary => (_enemySpawnAreaType & EnemySpawnTypeConsts.stationaryType) != 0;
    public bool IsFungi => (_enemySpawnAreaType & EnemySpawnType.Fungi) != 0;

    /// <summary>
    /// Rays to the side hit a wall, whose usable length is the height of the box.
    /// </summary>
    public float GetSurfaceLength(RayCastDirection direction) =>
        direction is RayCastDirection.Right or RayCastDirection.Left ? _size.Y : _size.X;

    public bool TryGetSurfaceLength(out float length)
    {
        bool isSurface = TryGetRaycastDirection(out var direction);
        length = isSurface ? GetSurfaceLength(direction) : 0f;
        return isSurface;
    }

    /// <summary>
    /// The direction only has meaning when the result is true; otherwise Down is a filler.
    /// </summary>
    public bool TryGetRaycastDirection(out RayCastDirection direction)
    {
        bool isSurface = IsGround || IsFungi;
        direction = isSurface ? _rayCastDirection : RayCastDirection.Down;
        return isSurface;
    }

    protected override void OnCreate() => spawnLogicCache = new() { spawnArea = this };

    /// <summary>What one placement has assigned to the area so far.</summary>
    public sealed class SpawnLogicCache
    {
        public LootingEnemySpawnArea spawnArea = null!;
        public List<LootingEnemyLibrary.EnemyEntry> toSpawn = new(16);
        public float stationaryUsedSurfaceLength;
        public float totalUsedSurfaceLength;
        public float distanceFromPlayer;

        /// <summary>
        /// Leaves spawnArea and its BoomBoxTaken flag alone, since those are not bound to one
        /// placement.
        /// </summary>
        public void Clear()
        {
            toSpawn.Clear();
            stationaryUsedSurfaceLength = totalUsedSurfaceLength = distanceFromPlayer = 0f;
        }

        /// <summary>
        /// The stationary length is part of the total, not separate from it: a stationary enemy of
        /// width 3 and a moving one of width 2 give 3 and 5.
        /// </summary>
        public void AddEnemy(LootingEnemyLibrary.EnemyEntry entry)
        {
            toSpawn.Add(entry);
            totalUsedSurfaceLength += entry.size.X;
            if (entry.IsStationary)
                stationaryUsedSurfaceLength += entry.size.X;
            if (entry.hashCode == LootingEnemyLibrary.BOOMBOX_HASH)
                spawnArea.BoomBoxTaken = true;
        }
    }

    /// <summary>The spawn points, both ends included, that a stationary enemy blocks.</summary>
    public struct UsedSpace
    {
        public float enemyWidth;
        public int startPointIndex;
        public int endPointIndex;
        public GameObject? enemyInstance;
    }
}
