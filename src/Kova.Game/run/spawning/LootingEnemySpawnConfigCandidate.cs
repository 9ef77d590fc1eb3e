using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>One wave of one room.</summary>
public sealed partial class LootingEnemySpawnConfigCandidate
{
    internal const int _enemyWeightScale = 10; // weight units per enemy
    internal static readonly HashSet<int> _allowedEnemyIndexBuffer = [];
    internal static readonly List<int> _dailyChallengeEnemySpawnPriorities = [];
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

    // TODO: read waves from the tables, and fill them with enemies.
    public static void GetDatabaseCandidates(
        int stageIndex,
        int roomIndex,
        LootingEnemyLibrary enemyLibrary,
        List<LootingEnemySpawnConfigCandidate> results
    ) { }

    public static LootingEnemySpawnConfigCandidate[] GetWaveBasedCandidates(
        List<LootingEnemySpawnConfigCandidate> candidates
    ) => [];

    public void FillCandidateEnemy(
        LootingEnemyLibrary enemyLibrary,
        List<int> enemyHashes,
        bool addEnvironmentSpawn,
        EnvironmentSpawnMask environmentSpawnMask,
        bool doubleMinibosses,
        out int numberOfEnemyAdded
    )
    {
        numberOfEnemyAdded = default;
    }

    public void TryAddOrUpdate(int hashCode, float weight) { }

    public bool TryGetConfig(int hashCode, [NotNullWhen(true)] out LootingEnemySpawnConfig? config)
    {
        config = null;
        return false;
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
