namespace com.quorvane.KOVA;

/// <summary>Places enemies in a room's spawn areas.</summary>
public static partial class EnemySpawn
{
    internal static readonly DistanceFromPlayerComparer _distanceFromPlayerComparer = new();
    internal static readonly List<float> _spawnChanceBuffer = new(16);
    internal static readonly List<int> _spawnCandidateIndexBuffer = new(32);
    internal static readonly List<int> _spawnPointIndexBuffer = new(64);
    internal static readonly BrokenMachineSpawnAreaBuffer _brokenMachineSpawnBuffer =
        BrokenMachineSpawnAreaBuffer.Create();
    internal static readonly HashSet<int> _inUseBuffer = new(64);
    public static readonly Relay<GameObject> onEnemySpawned = new Relay<GameObject>().ClearedOnReset();

    // TODO: choose areas and points, and create the enemies.
    public static void SpawnEnemiesBatch(
        ref SpawnContext context,
        LootingEnemySpawnArea[] enemySpawnAreas,
        List<int> allEnemyHashes,
        bool isWave
    ) { }

    public static void SpawnEnemiesLive(
        ref SpawnContext context,
        LootingEnemySpawnArea[] enemySpawnAreas,
        List<int> allEnemyHashes,
        Vector3 playerPosition
    ) { }

    public static bool TrySpawnInRandomArea(
        ref SpawnContext context,
        LootingEnemyLibrary.EnemyEntry enemyEntry,
        LootingEnemySpawnArea[] enemySpawnAreas,
        bool spawnWithEffect,
        bool isBrokenMachine
    ) => false;

    public static void SpawnEnemyInstance(ref SpawnContext context, SpawnInfo info) { }

    public static bool TrySpawnFromQueue(ref SpawnContext context) => false;

    public static GameObject? DuplicateEnemyInstance(SpawnInfoComponent infoComponent) => null;

    public static void ApplyModifiers(SkillLooting skillLooting, GameObject instance, SpawnSource spawnSource) { }

    public static void ClearBuffers() { }
}
