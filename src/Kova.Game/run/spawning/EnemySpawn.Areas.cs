/*
 * Decides which spawn area an enemy goes to. CanSpawnEnemy holds the rules, and three pickers
 * apply them: the first area that fits, a draw weighted by free space, and a ranked draw for
 * broken machines. They judge by each area's spawnLogicCache, so RefreshCaches has to run before
 * them. The draws share static buffers and must not overlap.
 */
using static com.quorvane.KOVA.LootingEnemyLibrary;

namespace com.quorvane.KOVA;

public static partial class EnemySpawn
{
    public static bool CanSpawnEnemy(LootingEnemySpawnArea.SpawnLogicCache cache, EnemyEntry enemyEntry)
    {
        var area = cache.spawnArea;
        if (area.SpawnPoints.Length == 0 || cache.toSpawn.Count >= area.MaxEnemyInArea)
            return false;
        if (enemyEntry.enemyCategory == EnemyCategory.MiniBoss && !area.CanSpawnMiniBosses)
            return false;
        // Spline areas are settled here, so the surface, stationary, ban list and area type rules
        // below do not apply to them.
        if (area.IsSplineBased)
            return enemyEntry.isSpline;
        if (!FitsOnSurface(cache, enemyEntry))
            return false;
        if (enemyEntry.IsStationary && area.IsTheOneStationaryEnemySpawned)
            return false;
        if (enemyEntry.hashCode == BOOMBOX_HASH && area.BoomBoxTaken)
            return false;
        var kind = enemyEntry.enemySpawnAreaType;
        // The area must offer every flag the enemy asks for: with two flags asked and one offered,
        // a bit is left over and the enemy is refused. None is excluded by name, as it would leave
        // no bit and pass.
        return !area.EnemyBanList.Contains(enemyEntry.hashCode)
            && kind != EnemySpawnType.None
            && (kind & ~area.EnemySpawnAreaType) == 0;
    }

    private static bool FitsOnSurface(LootingEnemySpawnArea.SpawnLogicCache cache, EnemyEntry entry)
    {
        var area = cache.spawnArea;
        // An area without a raycast direction has no surface to measure, so size does not matter
        // there.
        if (!area.TryGetRaycastDirection(out var direction))
            return true;
        // Walls and ceilings need a prefab made for that side; other directions use no special
        // one.
        bool canCling = direction switch
        {
            RayCastDirection.Left => entry.enemyPrefabLeft.Exists(),
            RayCastDirection.Right => entry.enemyPrefabRight.Exists(),
            RayCastDirection.Up => entry.enemyPrefabUp.Exists(),
            _ => true,
        };
        // On a surface of length 10 with 7 used, an enemy 3 wide just fits and one 3.5 wide does
        // not.
        return canCling
            && entry.size.Y <= area.HeightLimit
            && area.GetSurfaceLength(direction) - cache.totalUsedSurfaceLength >= entry.size.X;
    }

    private static void RefreshCaches(in SpawnContext context, LootingEnemySpawnArea[] areas)
    {
        foreach (var area in areas)
        {
            var cache = area.spawnLogicCache;
            // Has to come before the lengths are written, or it could wipe them.
            cache.Clear();
            context.GetUsedSurfaceLengths(
                area,
                out cache.stationaryUsedSurfaceLength,
                out cache.totalUsedSurfaceLength
            );
        }
    }

    private static void ClearCaches(LootingEnemySpawnArea[] areas)
    {
        foreach (var area in areas)
            area.spawnLogicCache.Clear();
    }

    /// <summary>
    /// Follows the order of the array, so earlier areas fill up first; null when none fits.
    /// </summary>
    private static LootingEnemySpawnArea? FirstAreaFor(LootingEnemySpawnArea[] areas, EnemyEntry entry)
    {
        foreach (var area in areas)
        {
            if (CanSpawnEnemy(area.spawnLogicCache, entry))
                return area;
        }
        return null;
    }

    private static LootingEnemySpawnArea? DrawAreaByRoomLeft(LootingEnemySpawnArea[] areas, EnemyEntry entry)
    {
        _spawnChanceBuffer.Clear();
        _spawnCandidateIndexBuffer.Clear();
        for (int index = 0; index < areas.Length; index++)
        {
            var area = areas[index];
            // Surfaces weigh by free length rounded down, other areas by their number of points.
            // With 6.8 free against 3 points the weights are 6 and 3, so the surface is drawn two
            // times in three.
            int weight = area.TryGetSurfaceLength(out float length)
                ? Maths.FloorToInt(length - area.spawnLogicCache.totalUsedSurfaceLength)
                : area.SpawnPoints.Length;
            // A surface with less than one unit free drops out, even for an enemy narrow enough to
            // fit.
            if (weight < 1 || !CanSpawnEnemy(area.spawnLogicCache, entry))
                continue;
            // Both buffers grow together, so a position drawn from the weights leads back to the
            // area's index.
            _spawnCandidateIndexBuffer.Add(index);
            _spawnChanceBuffer.Add(weight);
        }
        return _spawnChanceBuffer.Count == 0
            ? null
            : areas[_spawnCandidateIndexBuffer[utils.Utils.GetRandomWithProbIndex(_spawnChanceBuffer)]];
    }

    /// <summary>A floor if there is one, since the hero has to reach the machine; else a wall, else a ceiling.</summary>
    private static LootingEnemySpawnArea? DrawAreaForBrokenMachine(LootingEnemySpawnArea[] areas, EnemyEntry entry)
    {
        var buffer = _brokenMachineSpawnBuffer;
        buffer.Clear();
        foreach (var area in areas)
        {
            if (!CanSpawnEnemy(area.spawnLogicCache, entry))
                continue;
            area.TryGetRaycastDirection(out var direction);
            // Left and right both fall to the middle rank.
            var rank = direction switch
            {
                RayCastDirection.Down => buffer.priority1,
                RayCastDirection.Up => buffer.priority3,
                _ => buffer.priority2,
            };
            rank.Add(area);
        }
        buffer.TryGetRandomElement(out var chosen);
        // The buffer is static; emptying it keeps it from holding on to the areas of a room that
        // is gone.
        buffer.Clear();
        return chosen;
    }
}
