namespace com.quorvane.KOVA;

public sealed partial class Level
{
    private static readonly PoolableInstanceComparer _poolableComparer = new();

    private readonly List<int> _enemyHashBuffer = [];
    private readonly List<PoolableInstance> _poolInstanceBuffer = new(256);
    private LevelSection.SpawnDelegate _enemySpawnDelegate = null!;

    /// <summary>Creates an enemy at once, without a pool. For trying out a section on its own.</summary>
    public static void EnemySpawnInstantiate(
        DrivingEnemySpawnArea area,
        DrivingEnemyLibrary library,
        DrivingEnemyLibrary.EnemyEntry entry,
        Vector2 point
    ) => entry.prefab.Clone(point.ToVector3(), Quaternion.Identity, area.Transform);

    /// <summary>Queues an enemy among the pieces of the section being built, keeping them in order of x.</summary>
    public void EnemySpawnFromPool(
        DrivingEnemySpawnArea area,
        DrivingEnemyLibrary library,
        DrivingEnemyLibrary.EnemyEntry entry,
        Vector2 point
    )
    {
        var enemy = new PoolableInstance
        {
            id = entry.poolID,
            position = point.ToVector3(),
            streamingPosition = point.ToVector3(),
            rotation = Quaternion.Identity,
            scale = entry.prefab.Transform.LocalScale,
            tintColor = Color.White,
        };
        // Most enemies come in order of x, so the ends are tried before a search.
        var pieces = _poolInstanceBuffer;
        float x = enemy.streamingPosition.X;
        if (pieces.Count == 0 || pieces[^1].streamingPosition.X <= x)
            pieces.Add(enemy);
        else if (pieces[0].streamingPosition.X >= x)
            pieces.Insert(0, enemy);
        else
        {
            int index = pieces.BinarySearch(enemy, _poolableComparer);
            pieces.Insert(index < 0 ? ~index : index, enemy);
        }
    }

    /// <summary>Builds the road and queues all that stands on it. Gives the x at which the road begins.</summary>
    private float BuildSections(LevelSceneConfig config)
    {
        if (_levelStreamingManager is not { } streaming)
            return 0f;
        var templates = config.LevelSectionPrefabs;
        DrivingLevelState.distanceToLootingStation = templates.Sum(section => section.SectionWidth);
        streaming.BuildLevel(config);
        foreach (var section in streaming.LoadedLevelSections)
        {
            DrawEnemies(section);
            foreach (var piece in section.PoolInstances)
                _poolInstanceBuffer.Add(piece.InWorld(section.Transform));
            section.SpawnEnemies(_enemyLibrary, _enemyHashBuffer, _enemySpawnDelegate);
            streaming.PoolingManager.AddToBuffer(_poolInstanceBuffer);
            _poolInstanceBuffer.Clear();
        }
        return templates.Length > 0 ? templates[0].Left : 0f;
    }

    // A section without a row of its own gets the list of the section before it.
    private void DrawEnemies(LevelSection section)
    {
        var candidates = DrivingEnemySpawnConfigProfile.GetSpawnConfigCandidates(
            section.LevelIndex,
            section.SegmentIndex,
            _enemyLibrary
        );
        if (candidates.TryGetRandomElement(out var candidate))
            candidate.FillCandidateEnemy(_enemyHashBuffer);
    }
}
