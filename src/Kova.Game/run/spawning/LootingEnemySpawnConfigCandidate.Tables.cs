/*
 * Turns a room's spawn rows into candidates and draws the ones to play. GetDatabaseCandidates
 * builds one candidate per matching row, with weights for its enemies other than bosses, and
 * leaves the caller's list sorted by wave. GetWaveBasedCandidates depends on that order, because
 * it walks the list just once.
 */
using static com.quorvane.KOVA.LootingEnemyLibrary;

namespace com.quorvane.KOVA;

public sealed partial class LootingEnemySpawnConfigCandidate
{
    /// <summary>
    /// The indices count from 0 and the rows from 1, so stageIndex 0 with roomIndex 2 reads stage
    /// 1, room 3. New candidates are appended to results, and then the whole list is sorted.
    /// </summary>
    public static void GetDatabaseCandidates(
        int stageIndex,
        int roomIndex,
        LootingEnemyLibrary enemyLibrary,
        List<LootingEnemySpawnConfigCandidate> results
    )
    {
        var rows = EnemySpawnConfig.FindEntities(row => row.Stage == stageIndex + 1 && row.Room == roomIndex + 1);
        AddCandidates(rows, enemyLibrary, enemyLibrary.enemySpawnPriorities, results);
    }

    /// <summary>Draws one candidate for each wave from a list that is sorted by wave.</summary>
    public static LootingEnemySpawnConfigCandidate[] GetWaveBasedCandidates(
        List<LootingEnemySpawnConfigCandidate> candidates
    )
    {
        if (candidates.Count == 0)
            return [];
        int waveCount = candidates.Max(candidate => candidate.wave);
        if (waveCount <= 1)
            return [candidates.RandomElement()];

        var waves = new LootingEnemySpawnConfigCandidate[waveCount];
        int end = 0;
        for (int wave = 1; wave <= waveCount; wave++)
        {
            int start = end;
            while (end < candidates.Count && candidates[end].wave == wave)
                end++;
            // The wave's candidates run from start up to, but not including, end. A wave without
            // any takes the entry at start, which belongs to the next later wave: with waves 1, 1,
            // 3, wave 2 gets the wave 3 entry at index 2.
            waves[wave - 1] = candidates[end > start ? Rng.Range(start, end) : start];
        }
        return waves;
    }

    private static void AddCandidates(
        IEnumerable<EnemySpawnRow> rows,
        LootingEnemyLibrary library,
        IReadOnlyList<int> priorities,
        List<LootingEnemySpawnConfigCandidate> results
    )
    {
        foreach (var row in rows)
        {
            var candidate = WithoutEnemies(row);
            foreach (int index in priorities)
            {
                // The same index picks the library entry and keys the row's weights. A missing
                // weight becomes 0, which TryAddOrUpdate ignores.
                var entry = library.enemyEntries[index];
                if (entry.enemyCategory != EnemyCategory.Boss)
                    candidate.TryAddOrUpdate(entry.hashCode, row.SpawnConfig?.GetValueOrDefault(index) ?? 0f);
            }
            results.Add(candidate);
        }
        SortByWave(results);
    }

    private static LootingEnemySpawnConfigCandidate WithoutEnemies(EnemySpawnRow row) =>
        new()
        {
            databaseID = row.Id.ToString(),
            usingEnemyWeightAsCount = row.WeightCount,
            minEnemySpawn = row.MinCount,
            maxEnemySpawn = row.MaxCount,
            experience = row.Experience,
            enemyRoomLevel = row.Level,
            wave = row.Wave,
            currentWaveTime = row.WaveTime,
        };

    private static void SortByWave(List<LootingEnemySpawnConfigCandidate> candidates) =>
        candidates.Sort(static (one, other) => one.wave.CompareTo(other.wave));
}
