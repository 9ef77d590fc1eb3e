/*
 * Builds the enemy waves for a daily challenge room, limited to enemies from the stages the player
 * has reached. PopulateBuffers must run first: it fills the shared buffers of allowed indexes and
 * priorities and returns the room's rows. The standard call turns those rows into candidates
 * directly, while the takeover call first draws one replacement per enemy category. Rows refer to
 * enemies by their index in the library, whereas candidates store hashes.
 */
using static com.quorvane.KOVA.LootingEnemyLibrary;

namespace com.quorvane.KOVA;

public sealed partial class LootingEnemySpawnConfigCandidate
{
    public static void GetDailyChallengeDatabaseCandidatesStandard(
        int setIndex,
        int roomIndex,
        int highestLevelNumber,
        LootingEnemyLibrary enemyLibrary,
        List<LootingEnemySpawnConfigCandidate> results
    )
    {
        var rows = PopulateBuffers(setIndex, roomIndex, highestLevelNumber, enemyLibrary, ignoreEnemyHashes: null);
        AddCandidates(rows, enemyLibrary, _dailyChallengeEnemySpawnPriorities, results);
    }

    /// <summary>The room's waves with one kind in place of all normal enemies, and one in place of all minibosses.</summary>
    public static void GetDailyChallengeDatabaseCandidatesEnemyTakeover(
        int setIndex,
        int roomIndex,
        int highestLevelNumber,
        LootingEnemyLibrary enemyLibrary,
        List<LootingEnemySpawnConfigCandidate> results,
        int[]? ignoreEnemyHashes
    )
    {
        var rows = PopulateBuffers(setIndex, roomIndex, highestLevelNumber, enemyLibrary, ignoreEnemyHashes);
        // The draw is made once for all rows, so every wave of the room shares the same takers.
        // Distinct gives each kind the same chance however many rows name it, and the allowed set
        // holds only valid indexes, which makes the array lookup possible.
        var takers = rows.SelectMany(WeightsOf)
            .Where(kind => kind.Value > 0f && _allowedEnemyIndexBuffer.Contains(kind.Key))
            .Select(kind => enemyLibrary.enemyEntries[kind.Key])
            .Distinct()
            .GroupBy(entry => entry.enemyCategory)
            .ToDictionary(kinds => kinds.Key, kinds => kinds.ToList().RandomElement());
        foreach (var row in rows)
        {
            var candidate = WithoutEnemies(row);
            foreach (var (index, weight) in WeightsOf(row))
            {
                // Only the category counts here, so the weight of an ignored or unreached kind
                // also goes to the taker. A category without a taker drops out, as bosses do
                // because they are not in the allowed set.
                if (
                    enemyLibrary.enemyEntries.TryGetAt(index, out var entry)
                    && takers.TryGetValue(entry.enemyCategory, out var taker)
                )
                    candidate.TryAddOrUpdate(taker.hashCode, weight);
            }
            results.Add(candidate);
        }
        SortByWave(results);
    }

    /// <summary>Allows the enemies that the player's stages so far can spawn, and gives the room's challenge rows.</summary>
    public static List<EnemySpawnRow> PopulateBuffers(
        int setIndex,
        int roomIndex,
        int highestLevelNumber,
        LootingEnemyLibrary enemyLibrary,
        int[]? ignoreEnemyHashes
    )
    {
        // The buffers are static, so their content holds only until the next call.
        _allowedEnemyIndexBuffer.Clear();
        _dailyChallengeEnemySpawnPriorities.Clear();
        var entries = enemyLibrary.enemyEntries;
        var reached = EnemySpawnConfig.FindEntities(row => row.Stage <= highestLevelNumber);
        foreach (var (index, weight) in reached.SelectMany(WeightsOf))
        {
            // A bad index is logged and skipped, which keeps the other enemies usable and the set
            // free of invalid indexes.
            if (!entries.TryGetAt(index, out var entry))
                Log.Error($"Invalid enemyIndex in {nameof(EnemySpawnConfig)} ({index}/{entries.Length})");
            else if (weight > 0f && entry.enemyCategory != EnemyCategory.Boss)
                _allowedEnemyIndexBuffer.Add(index);
        }
        if (ignoreEnemyHashes != null)
            _allowedEnemyIndexBuffer.RemoveWhere(index => ignoreEnemyHashes.Contains(entries[index].hashCode));
        // Filtering the library's own list keeps its order of priority.
        _dailyChallengeEnemySpawnPriorities.AddRange(
            enemyLibrary.enemySpawnPriorities.Where(_allowedEnemyIndexBuffer.Contains)
        );
        // The arguments count from 0 and the table from 1, so set 0 and room 2 read stage 1, room
        // 3.
        return
        [
            .. EnemySpawnConfig_DailyChallenge.FindEntities(row =>
                row.Stage == setIndex + 1 && row.Room == roomIndex + 1
            ),
        ];
    }

    /// <summary>
    /// A row without a spawn config counts as a row without enemies.
    /// </summary>
    private static IEnumerable<KeyValuePair<int, float>> WeightsOf(EnemySpawnRow row) =>
        row.SpawnConfig?.AsEnumerable() ?? [];
}
