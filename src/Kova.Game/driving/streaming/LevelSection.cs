namespace com.quorvane.KOVA;

/// <summary>One stretch of a driving level: its ground, the records of its pieces, and its enemy spawn areas.</summary>
public sealed class LevelSection : Behaviour
{
    private static readonly List<int> _indexBuffer = new(128);

    [Authored]
    internal int _levelIndex;

    [Authored]
    internal int _segmentIndex;

    [Authored]
    internal Transform _topLeftCornerTransform = null!;

    [Authored]
    internal Transform _topRightCornerTransform = null!;

    /// <summary>In the section's space, and in ascending streaming x.</summary>
    [Authored]
    internal PoolableInstance[] _poolInstances = [];

    private readonly List<DrivingEnemySpawnArea> _candidateSpawnAreaBuffer = new(16);
    private readonly List<float> _spawnChanceBuffer = new(16);
    private DrivingEnemySpawnArea[] _spawnAreas = [];

    public delegate void SpawnDelegate(
        DrivingEnemySpawnArea area,
        DrivingEnemyLibrary library,
        DrivingEnemyLibrary.EnemyEntry entry,
        Vector2 point
    );

    public int LevelIndex => _levelIndex;
    public int SegmentIndex => _segmentIndex;
    public PoolableInstance[] PoolInstances => _poolInstances;
    public float Left => _topLeftCornerTransform.Position.X;
    public float Right => _topRightCornerTransform.Position.X;
    public float SectionWidth => Right - Left;

    /// <summary>Where the next section's root must stand for its left corner to meet this one's right.</summary>
    public Vector3 GetNextLevelSectionPosition(LevelSection next)
    {
        Matrix4x4.Invert(next._topLeftCornerTransform.LocalToWorld, out var worldToCorner);
        // Back from the corner into the template's root, then out by the root's own scale and turn.
        return Vector3.Transform(_topRightCornerTransform.Position, worldToCorner * next.Transform.LocalToWorld);
    }

    /// <summary>Shares the enemies out among the spawn areas, then has each one spawned. Those that fit nowhere are dropped.</summary>
    public void SpawnEnemies(DrivingEnemyLibrary? library, List<int> enemyHashes, SpawnDelegate spawn)
    {
        if (library is null)
        {
            Log.Warning($"Cannot spawn enemies with null {nameof(DrivingEnemyLibrary)}", this);
            return;
        }
        _spawnAreas = GetComponentsInChildren<DrivingEnemySpawnArea>();
        foreach (int hash in enemyHashes)
        {
            if (library.TryGetEnemyEntry(hash, out var entry))
                DrawAreaFor(entry)?.Take(entry);
        }
        foreach (var area in _spawnAreas)
            SpawnIn(area, library, spawn);
        _candidateSpawnAreaBuffer.Clear();
    }

    private static void SpawnIn(DrivingEnemySpawnArea area, DrivingEnemyLibrary library, SpawnDelegate spawn)
    {
        if (area.NumSpawnPoints == 0)
            return;
        _indexBuffer.Clear();
        _indexBuffer.AddRange(Enumerable.Range(0, area.NumSpawnPoints));
        _indexBuffer.Shuffle();
        area.EnemyHashes.Shuffle();
        foreach (var (turn, hash) in area.EnemyHashes.Index())
        {
            if (library.TryGetEnemyEntry(hash, out var entry))
                spawn(area, library, entry, area.GetWorldSpawnPoint(_indexBuffer[turn % area.NumSpawnPoints]));
            else
                Log.Warning($"Failed to find {nameof(DrivingEnemyLibrary.EnemyEntry)} with hash \"{hash}\"", area);
        }
    }

    private DrivingEnemySpawnArea? DrawAreaFor(DrivingEnemyLibrary.EnemyEntry entry)
    {
        _candidateSpawnAreaBuffer.Clear();
        _spawnChanceBuffer.Clear();
        foreach (var area in _spawnAreas.Where(area => area.CanSpawnEnemy(entry)))
        {
            _candidateSpawnAreaBuffer.Add(area);
            _spawnChanceBuffer.Add(area.NumSpawnPoints);
        }
        return _spawnChanceBuffer.Count == 0
            ? null
            : _candidateSpawnAreaBuffer[utils.Utils.GetRandomWithProbIndex(_spawnChanceBuffer)];
    }
}
