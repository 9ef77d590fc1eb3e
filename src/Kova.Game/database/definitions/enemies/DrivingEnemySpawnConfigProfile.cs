namespace com.quorvane.KOVA;

/// <summary>Turns the spawn rows of a driving level's segment into lists of zombies.</summary>
public static class DrivingEnemySpawnConfigProfile
{
    private static readonly List<int> _candidateBuffer = new(64);

    /// <summary>One candidate for each of the segment's rows, in table order.</summary>
    public static EnemySpawnConfigCandidate[] GetSpawnConfigCandidates(
        int levelIndex,
        int segmentIndex,
        DrivingEnemyLibrary enemyLibrary
    )
    {
        if (segmentIndex < 0)
            return [];
        var rows = EnemySpawnConfig_Driving.FindEntities(row =>
            row.LevelIndex == levelIndex && row.SegmentIndex == segmentIndex
        );
        return [.. rows.Select(row => CandidateOf(row, enemyLibrary))];
    }

    private static EnemySpawnConfigCandidate CandidateOf(EnemySpawnConfig_Driving row, DrivingEnemyLibrary enemyLibrary)
    {
        var candidate = new EnemySpawnConfigCandidate { minEnemySpawn = row.MinEnemy, maxEnemySpawn = row.MaxEnemy };
        foreach (var entry in enemyLibrary.enemyEntries)
        {
            int weight = row.Get<int>(entry.dbColumnName);
            if (weight == 0)
                continue;
            if (candidate.enemySpawnConfigs.TryFindKey(entry.poolID, static kind => kind.poolID, out var known))
                known.weight = weight;
            else
                candidate.enemySpawnConfigs.Add(new EnemySpawnConfig { poolID = entry.poolID, weight = weight });
        }
        return candidate;
    }

    /// <summary>How many zombies a segment gets, and of which kinds.</summary>
    public sealed class EnemySpawnConfigCandidate
    {
        public List<EnemySpawnConfig> enemySpawnConfigs = [];
        public int minEnemySpawn = 3;
        public int maxEnemySpawn = 5;

        /// <summary>Replaces the list's content with the pool ids of the zombies to spawn.</summary>
        public void FillCandidateEnemy(List<int> enemyHashes)
        {
            enemyHashes.Clear();
            _candidateBuffer.Clear();
            foreach (var kind in enemySpawnConfigs)
            {
                for (int ticket = 0; ticket < kind.weight; ticket++)
                    _candidateBuffer.Add(kind.poolID);
            }
            _candidateBuffer.Shuffle();

            int count = Rng.Range(minEnemySpawn, maxEnemySpawn + 1);
            for (int i = 0; i < count && _candidateBuffer.Count > 0; i++)
                enemyHashes.Add(_candidateBuffer[Rng.Range(0, _candidateBuffer.Count)]);
        }
    }

    /// <summary>A kind of zombie and its tickets in the draw.</summary>
    public sealed class EnemySpawnConfig
    {
        public int poolID;
        public int weight = 1;
    }
}
