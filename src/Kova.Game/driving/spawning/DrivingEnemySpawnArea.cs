/*
 * Keeps the room left in one spawn area while a section's enemies are shared out. LevelSection
 * asks CanSpawnEnemy, draws one of the areas that agree, and calls Take, which checks nothing
 * itself. It then shuffles EnemyHashes, the live list, in place and spawns each entry at one of
 * the points.
 */
namespace com.quorvane.KOVA;

/// <summary>A stretch of a section on which zombies may stand.</summary>
public sealed class DrivingEnemySpawnArea : Behaviour
{
    [Authored]
    internal EnemySpawnType _enemySpawnAreaType = EnemySpawnType.MeleeGroundStationary;

    [Authored]
    internal Vector2 _size = new(10f, 10f);

    [Authored]
    internal float _heightLimit = 5f;

    [Authored]
    internal int _maxEnemyInArea = 5;

    /// <summary>In the area's space.</summary>
    [Authored]
    internal Vector2[] _spawnPoints = [];

    private readonly List<int> _enemyHashes = new(16);

    public EnemySpawnType EnemySpawnAreaType => _enemySpawnAreaType;
    public Vector2 Size => _size;
    public int NumSpawnPoints => _spawnPoints.Length;
    public List<int> EnemyHashes => _enemyHashes;

    /// <summary>The width taken by the enemies given to this area.</summary>
    public float TotalSpawnTaken { get; private set; }

    public Vector2 GetWorldSpawnPoint(int index) => Transform.TransformPoint(_spawnPoints[index]);

    /// <summary>
    /// None is ruled out first because HasFlag is true for a zero flag. Widths add up: in an area
    /// 10 wide with 7 taken, a kind 3 wide still fits and one 3.5 wide does not.
    /// </summary>
    public bool CanSpawnEnemy(DrivingEnemyLibrary.EnemyEntry entry) =>
        NumSpawnPoints > 0
        && _enemyHashes.Count < _maxEnemyInArea
        && entry.spawnAreaType != EnemySpawnType.None
        && _enemySpawnAreaType.HasFlag(entry.spawnAreaType)
        && entry.size.Y <= _heightLimit
        && entry.size.X <= _size.X - TotalSpawnTaken;

    public void Take(DrivingEnemyLibrary.EnemyEntry entry)
    {
        _enemyHashes.Add(entry.poolID);
        TotalSpawnTaken += entry.size.X;
    }
}
