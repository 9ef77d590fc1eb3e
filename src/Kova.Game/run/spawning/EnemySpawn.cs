/*
 * Decides which spawn area takes each enemy and then hands the enemies over for placement. The
 * batch and live calls work in two passes: they first add every entry to the cache of an area,
 * then walk the areas and place what was cached. TrySpawnInRandomArea handles a single entry and
 * skips the cached list. Each call refreshes the area caches before choosing and clears them
 * afterwards, so nothing assigned in one call leaks into the next.
 */
using static com.quorvane.KOVA.LootingEnemyLibrary;

namespace com.quorvane.KOVA;

/// <summary>Places enemies in a room's spawn areas.</summary>
public static partial class EnemySpawn
{
    private static readonly DistanceFromPlayerComparer _distanceFromPlayerComparer = new();
    /// <summary>
    /// These buffers are static and reused between calls to avoid new allocations, so a placement
    /// must not start while another is still using them.
    /// </summary>
    private static readonly List<float> _spawnChanceBuffer = new(16);
    private static readonly List<int> _spawnCandidateIndexBuffer = new(32);
    private static readonly List<int> _spawnPointIndexBuffer = new(64);
    private static readonly BrokenMachineSpawnAreaBuffer _brokenMachineSpawnBuffer =
        BrokenMachineSpawnAreaBuffer.Create();
    /// <summary>
    /// Not part of ClearBuffers, because FillIndexBuffer empties it before each use.
    /// </summary>
    private static readonly HashSet<int> _inUseBuffer = new(64);
    public static readonly Relay<GameObject> onEnemySpawned = new Relay<GameObject>().ClearedOnReset();

    /// <summary>Spreads enemies over all areas by the room left in each.</summary>
    public static void SpawnEnemiesBatch(
        ref SpawnContext context,
        LootingEnemySpawnArea[] enemySpawnAreas,
        List<int> allEnemyHashes,
        bool isWave
    )
    {
        if (!HasLibrary(context))
            return;
        RefreshCaches(context, enemySpawnAreas);
        foreach (int hash in allEnemyHashes)
        {
            // An unknown hash, or an enemy for which no area is found, is skipped without stopping
            // the others.
            if (context.enemyLibrary.TryGetEnemyEntry(hash, out var entry))
                DrawAreaByRoomLeft(enemySpawnAreas, entry)?.spawnLogicCache.AddEnemy(entry);
        }
        // Placement waits until all enemies are assigned, because the even spacing depends on the
        // final number in each area. A wave appears with the effect and through the queue, other
        // batches at once.
        foreach (var area in enemySpawnAreas)
            SpawnEvenly(ref context, area, isWave);
        ClearBuffers();
        ClearCaches(enemySpawnAreas);
    }

    /// <summary>Fills the areas nearest to the hero first, and leaves the array in that order.</summary>
    public static void SpawnEnemiesLive(
        ref SpawnContext context,
        LootingEnemySpawnArea[] enemySpawnAreas,
        List<int> allEnemyHashes,
        Vector3 playerPosition
    )
    {
        if (!HasLibrary(context))
            return;
        RefreshCaches(context, enemySpawnAreas);
        // The comparer reads these distances from the caches, so they must be set before the sort.
        foreach (var area in enemySpawnAreas)
            area.spawnLogicCache.distanceFromPlayer = Vector2.Distance(area.Transform.Position2D, playerPosition.XY);
        Array.Sort(enemySpawnAreas, _distanceFromPlayerComparer);
        foreach (int hash in allEnemyHashes)
        {
            if (context.enemyLibrary.TryGetEnemyEntry(hash, out var entry))
                FirstAreaFor(enemySpawnAreas, entry)?.spawnLogicCache.AddEnemy(entry);
        }
        foreach (var area in enemySpawnAreas)
        {
            // The result is ignored: an enemy that finds no free point is dropped, not moved to
            // another area.
            foreach (var entry in area.spawnLogicCache.toSpawn)
                TrySpawnAtFreePoint(ref context, area, entry, spawnWithEffect: true);
        }
        ClearCaches(enemySpawnAreas);
    }

    /// <summary>
    /// Tries one area only. It returns false when no area suits the enemy or when the chosen one
    /// has no free point, even if another area still has room.
    /// </summary>
    public static bool TrySpawnInRandomArea(
        ref SpawnContext context,
        EnemyEntry enemyEntry,
        LootingEnemySpawnArea[] enemySpawnAreas,
        bool spawnWithEffect,
        bool isBrokenMachine
    )
    {
        RefreshCaches(context, enemySpawnAreas);
        var area =
            isBrokenMachine && (enemyEntry.enemySpawnAreaType & EnemySpawnTypeConsts.groundTypes) != 0
                ? DrawAreaForBrokenMachine(enemySpawnAreas, enemyEntry)
                : FirstAreaFor(enemySpawnAreas.Shuffle(), enemyEntry);
        // The caches can go before the spawn, since the area is held in a local and the entry is
        // passed on directly instead of through toSpawn.
        ClearCaches(enemySpawnAreas);
        return area != null && TrySpawnAtFreePoint(ref context, area, enemyEntry, spawnWithEffect);
    }

    public static void ClearBuffers()
    {
        _spawnChanceBuffer.Clear();
        _spawnCandidateIndexBuffer.Clear();
        _spawnPointIndexBuffer.Clear();
        _brokenMachineSpawnBuffer.Clear();
    }

    private static bool HasLibrary(in SpawnContext context)
    {
        if (context.enemyLibrary is null)
            Log.Warning($"Cannot spawn enemies with null {nameof(LootingEnemyLibrary)}");
        return context.enemyLibrary is not null;
    }
}
