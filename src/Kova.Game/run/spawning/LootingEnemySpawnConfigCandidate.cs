/*
 * Holds the enemy weights and limits of a wave and turns them into a flat list of hashes to spawn,
 * where a repeated hash means another copy. TryAddOrUpdate fills the weights, and
 * FillCandidateEnemy reads them in one of two ways: as exact counts, or as shares of a randomly
 * drawn total. Environment hashes go in last, so that they stay out of the reported number of
 * enemies.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>One wave of one room.</summary>
public sealed partial class LootingEnemySpawnConfigCandidate
{
    private const int _enemyWeightScale = 10; // weight units per enemy
    private const int EnvironmentSpawnsOfAKind = 20; // asked for; the areas decide how many fit
    private static readonly HashSet<int> _allowedEnemyIndexBuffer = [];
    private static readonly List<int> _dailyChallengeEnemySpawnPriorities = [];
    public string name = "";
    public List<LootingEnemySpawnConfig> enemySpawnConfigs = [];
    public string databaseID = "";
    public bool usingEnemyWeightAsCount;
    public int minEnemySpawn = 3;
    public int maxEnemySpawn = 5;
    public int experience;
    public int enemyRoomLevel;
    public int wave; // counted from 1
    public float currentWaveTime; // seconds until the next wave comes regardless
    public bool lockedForRegeneration;

    /// <summary>Lists the hash of each enemy of the wave, and after them those of the plants and props.</summary>
    public void FillCandidateEnemy(
        LootingEnemyLibrary enemyLibrary,
        List<int> enemyHashes,
        bool addEnvironmentSpawn,
        EnvironmentSpawnMask environmentSpawnMask,
        bool doubleMinibosses,
        out int numberOfEnemyAdded
    )
    {
        enemyHashes.Clear();
        // Doubling a miniboss doubles its number in the counted mode. In the drawn mode it only
        // doubles its share, and the total stays within the spawn limits.
        if (usingEnemyWeightAsCount)
            AddCounted(enemyHashes, Multiplier);
        else
            AddDrawn(enemyHashes, Multiplier);
        // Taken before the environment hashes go in: the first numberOfEnemyAdded entries are the
        // enemies, and what follows is scenery.
        numberOfEnemyAdded = enemyHashes.Count;
        if (addEnvironmentSpawn)
            AddEnvironment(enemyHashes, environmentSpawnMask);

        int Multiplier(int hash) => doubleMinibosses && enemyLibrary.IsMiniboss(hash) ? 2 : 1;
    }

    public void TryAddOrUpdate(int hashCode, float weight)
    {
        // The negated pattern also turns away NaN, which a plain "<= 0" test would let through. A
        // rejected weight leaves an existing entry as it was.
        if (weight is not > 0f)
            return;
        if (!TryGetConfig(hashCode, out var config))
            enemySpawnConfigs.Add(config = new() { enemyHash = hashCode });
        config.enemyWeight = weight;
    }

    public bool TryGetConfig(int hashCode, [NotNullWhen(true)] out LootingEnemySpawnConfig? config)
    {
        config = enemySpawnConfigs.Find(kind => kind.enemyHash == hashCode);
        return config != null;
    }

    private void AddCounted(List<int> hashes, Func<int, int> multiplier)
    {
        foreach (var kind in enemySpawnConfigs)
        {
            float count = kind.enemyWeight * multiplier(kind.enemyHash);
            // The cast cuts off the fraction, so 2.7 gives 2 enemies, and a count below 1 gives
            // none. An infinite count is skipped, as it has no meaningful integer value.
            if (float.IsFinite(count) && count >= 1f)
                hashes.AddRange(Enumerable.Repeat(kind.enemyHash, (int)count));
        }
    }

    // Each draw uses up some of its kind's share, which keeps the mix close to the weights.
    private void AddDrawn(List<int> hashes, Func<int, int> multiplier)
    {
        int count = Rng.Range(minEnemySpawn, maxEnemySpawn + 1);
        var table = new EnemySpawnProbabilities();
        foreach (var kind in enemySpawnConfigs)
            table.Add(
                kind.enemyHash,
                Maths.CeilToInt(kind.enemyWeight * count * _enemyWeightScale) * multiplier(kind.enemyHash)
            );
        if (table.probabilities.Sum() < 1f)
            return;
        for (int drawn = 0; drawn < count; drawn++)
        {
            int index = table.GetRandomIndex();
            hashes.Add(table.values[index]);
            table.probabilities[index] = MathF.Max(0f, table.probabilities[index] - _enemyWeightScale);
        }
    }

    private static void AddEnvironment(List<int> hashes, EnvironmentSpawnMask mask)
    {
        // Kinds take turns within a pass, so a list that is used only in part still offers a mix
        // of them. Seaweed fruit drops out once its room limit is reached.
        for (int pass = 0; pass < EnvironmentSpawnsOfAKind; pass++)
        {
            if (mask.HasFlag(EnvironmentSpawnMask.SeaweedFruit) && pass < SeaweedFruit.maxSeaweedFruitInRoom)
                hashes.Add(LootingEnemyLibrary.SEAWEED_FRUIT_HASH);
            if (mask.HasFlag(EnvironmentSpawnMask.Fungi))
                hashes.Add(LootingEnemyLibrary.FUNGI_HASH);
            if (mask.HasFlag(EnvironmentSpawnMask.BoomBox))
                hashes.Add(LootingEnemyLibrary.BOOMBOX_HASH);
        }
    }

    /// <summary>The plants and props that powerups add to a wave.</summary>
    [Flags]
    public enum EnvironmentSpawnMask
    {
        None = 0,
        Fungi = 1,
        BoomBox = 2,
        SeaweedFruit = 4,
    }

    /// <summary>Enemy hashes with their weights.</summary>
    public sealed class EnemySpawnProbabilities : ListProbabilities<int>;
}
