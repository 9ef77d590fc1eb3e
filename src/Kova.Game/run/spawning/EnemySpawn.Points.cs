/*
 * Chooses spawn points inside one area and turns an enemy entry into a SpawnInfo. SpawnEvenly
 * spreads all entries cached for an area, while TrySpawnAtFreePoint draws one point that
 * stationary enemies leave free; both end in SpawnSingleEnemyInSpawnArea. That method either
 * creates the enemy at once or shows an effect and puts the spawn in the context's queue. Widths
 * are handled as a number of point indexes on each side of the chosen point, and the index buffers
 * are static and shared.
 */
using static com.quorvane.KOVA.LootingEnemyLibrary;

namespace com.quorvane.KOVA;

public static partial class EnemySpawn
{
    /// <summary>
    /// Added to the current time to give a queued spawn its due time.
    /// </summary>
    private const float SpawnEffectSeconds = 1.16f;

    /// <summary>
    /// Half the width in sampling steps, rounded up: width 3 at spacing 1 gives 1.5, so 2 points on
    /// each side. The upper limit is half the points, so with 3 points the result is 1.
    /// </summary>
    public static int GetNumberOfIndexOnEachSide(LootingEnemySpawnArea spawnArea, float enemyWidth) =>
        Math.Clamp(Maths.CeilToInt(enemyWidth * 0.5f / spawnArea.SamplingSpace), 0, spawnArea.SpawnPoints.Length / 2);

    /// <summary>Lists the spawn points that are far enough from every stationary enemy.</summary>
    public static void FillIndexBuffer(
        LootingEnemySpawnArea spawnArea,
        int numberOfIndexOnEachSide,
        List<int> indexBuffer
    )
    {
        indexBuffer.Clear();
        _inUseBuffer.Clear();
        foreach (var taken in spawnArea.StationaryEnemyTakenSpace)
        {
            // The taken range is widened by the newcomer's own reach, so its edges stay clear too.
            // A range of 4 to 6 with a reach of 2 blocks 2 to 8. Indexes outside the array may
            // enter the set, but the loop below only looks up real ones.
            int last = taken.endPointIndex + numberOfIndexOnEachSide;
            for (int index = taken.startPointIndex - numberOfIndexOnEachSide; index <= last; index++)
                _inUseBuffer.Add(index);
        }
        for (int index = 0; index < spawnArea.SpawnPoints.Length; index++)
        {
            if (!_inUseBuffer.Contains(index))
                indexBuffer.Add(index);
        }
    }

    public static void SpawnSingleEnemyInSpawnArea(
        ref SpawnContext context,
        LootingEnemySpawnArea spawnArea,
        EnemyEntry enemyEntry,
        int spawnPointIndex,
        bool spawnWithEffect,
        int numberOfIndexOnEachSide
    )
    {
        int points = spawnArea.SpawnPoints.Length;
        enemyEntry.GetPrefabAndRotation(context.worldTheme, spawnArea, out var prefab, out var effectRotation);
        // At least one enemy is spawned even if the random count is 0. The percentage divides by
        // the number of points, so the last of 10 points gives 0.9 and not 1.
        var info = new SpawnInfo
        {
            time = spawnWithEffect ? Time.Now + SpawnEffectSeconds : 0f,
            prefab = prefab,
            spawnCount = Math.Max(1, enemyEntry.spawnCount.GetRandomValue()),
            spawnPosition = context.spawnParent.TransformPoint(spawnArea.SpawnPoints[spawnPointIndex].ToVector3()),
            spawnPercent = Maths.Clamp01((float)spawnPointIndex / points),
            spawnArea = spawnArea,
            enemyEntry = enemyEntry,
            enemyScales = context.enemyScales,
        };
        // Only stationary enemies reserve points; for others usedSpace keeps its default. The
        // range is cut at the ends of the area: point 1 with a reach of 2 among 10 points reserves
        // 0 to 3.
        if (enemyEntry.IsStationary)
        {
            info.usedSpace.enemyWidth = enemyEntry.size.X;
            info.usedSpace.startPointIndex = Math.Max(0, spawnPointIndex - numberOfIndexOnEachSide);
            info.usedSpace.endPointIndex = Math.Min(points - 1, spawnPointIndex + numberOfIndexOnEachSide);
        }
        if (!spawnWithEffect)
        {
            SpawnEnemyInstance(ref context, info);
            return;
        }
        ShowSpawnEffect(context, info, effectRotation);
        context.spawnQueue.Enqueue(info);
    }

    private static void ShowSpawnEffect(in SpawnContext context, in SpawnInfo info, Quaternion rotation)
    {
        // The robot case comes first, so a robot on the ground gets the mech effect and not the
        // ground one.
        int hash = info.enemyEntry switch
        {
            { characterType: CharacterType.Robot } => context.enemyLibrary.enemySpawnEffectMechHash,
            { IsGround: true } or { isSpline: true } => context.enemyLibrary.enemySpawnEffectGroundHash,
            _ => context.enemyLibrary.enemySpawnEffectAirHash,
        };
        // A missing pool or effect only costs the visual, since the caller queues the enemy either
        // way.
        if (context.poolingSystem.OrNull()?.GetByHash(hash) is not { } effect)
            return;
        effect.GameObject.SetActive(true);
        (effect.Transform.Position, effect.Transform.Rotation) = (info.spawnPosition, rotation);
    }

    private static void SpawnEvenly(ref SpawnContext context, LootingEnemySpawnArea area, bool spawnWithEffect)
    {
        var entries = area.spawnLogicCache.toSpawn;
        if (entries.Count == 0)
            return;
        // Mixes the kinds along the area, which would otherwise stand in the order they were
        // assigned.
        entries.Shuffle();
        int points = area.SpawnPoints.Length;
        // With 10 points and 3 entries the step is 3. A random start of 7 plus half a step gives
        // 8, and the modulo wraps the rest round to points 1 and 4. With more entries than points
        // the step is 0 and they share one point.
        int step = points / entries.Count;
        int cursor = Rng.Range(0, points) + step / 2;
        foreach (var entry in entries)
        {
            int side = GetNumberOfIndexOnEachSide(area, entry.size.X);
            SpawnSingleEnemyInSpawnArea(ref context, area, entry, cursor % points, spawnWithEffect, side);
            cursor += step;
        }
    }

    private static bool TrySpawnAtFreePoint(
        ref SpawnContext context,
        LootingEnemySpawnArea area,
        EnemyEntry entry,
        bool spawnWithEffect
    )
    {
        // The reach must come from the same width for the search and the spawn, or the reserved
        // range would not match the points found free.
        int side = GetNumberOfIndexOnEachSide(area, entry.size.X);
        FillIndexBuffer(area, side, _spawnPointIndexBuffer);
        if (_spawnPointIndexBuffer.Count == 0)
            return false;
        SpawnSingleEnemyInSpawnArea(
            ref context,
            area,
            entry,
            _spawnPointIndexBuffer.RandomElement(),
            spawnWithEffect,
            side
        );
        return true;
    }
}
