namespace com.quorvane.KOVA;

public static partial class EnemySpawn
{
    /// <summary>Why an enemy was created.</summary>
    public enum SpawnSource
    {
        Room = 0,
        DeathDuplication = 1,
        SpawnEnemyBehaviour = 2,
    }

    /// <summary>The spawning state of one room.</summary>
    public struct SpawnContext
    {
        public LootingEnemyLibrary enemyLibrary;
        public WorldTheme worldTheme;
        public PoolingSystem? poolingSystem;
        public Transform spawnParent; // spawn points are in its local space
        public Queue<SpawnInfo> spawnQueue; // waiting for their spawn effect to end

        /// <summary>
        /// The health and damage scales that the enemies placed from now on take when they appear, or none for the
        /// run's own. Each spawn keeps its own, so that one placed later cannot change one that is still waiting.
        /// </summary>
        public Vector2? enemyScales;

        /// <summary>How much of an area's surface is promised to queued enemies.</summary>
        public readonly void GetUsedSurfaceLengths(
            LootingEnemySpawnArea spawnArea,
            out float stationaryLength,
            out float totalUsedLength
        )
        {
            stationaryLength = totalUsedLength = 0f;
            foreach (var queued in spawnQueue)
            {
                if (queued.spawnArea != spawnArea)
                    continue;
                totalUsedLength += queued.enemyEntry.size.X;
                if (queued.enemyEntry.IsStationary)
                    stationaryLength += queued.enemyEntry.size.X;
            }
        }
    }

    /// <summary>One scheduled spawn.</summary>
    public struct SpawnInfo
    {
        public float time; // engine time, or 0 for at once
        public GameObject? prefab;
        public int spawnCount;
        public Vector3 spawnPosition;
        public float spawnPercent; // along a spline area
        public LootingEnemySpawnArea spawnArea;
        public LootingEnemyLibrary.EnemyEntry enemyEntry;
        public LootingEnemySpawnArea.UsedSpace usedSpace;
        public Vector2? enemyScales; // health and damage, applied as it appears
    }

    /// <summary>The areas that could take a broken machine, best first.</summary>
    public struct BrokenMachineSpawnAreaBuffer
    {
        public List<LootingEnemySpawnArea> priority1;
        public List<LootingEnemySpawnArea> priority2;
        public List<LootingEnemySpawnArea> priority3;

        public static BrokenMachineSpawnAreaBuffer Create() =>
            new()
            {
                priority1 = [],
                priority2 = [],
                priority3 = [],
            };

        public readonly void Clear()
        {
            priority1.Clear();
            priority2.Clear();
            priority3.Clear();
        }

        public readonly bool TryGetRandomElement(out LootingEnemySpawnArea? area)
        {
            var best =
                priority1.Count > 0 ? priority1
                : priority2.Count > 0 ? priority2
                : priority3;
            area = best.Count > 0 ? best.RandomElement() : null;
            return area != null;
        }
    }

    /// <summary>Orders areas nearest to the hero first.</summary>
    public sealed class DistanceFromPlayerComparer : IComparer<LootingEnemySpawnArea>
    {
        public int Compare(LootingEnemySpawnArea? x, LootingEnemySpawnArea? y) =>
            x!.spawnLogicCache.distanceFromPlayer.CompareTo(y!.spawnLogicCache.distanceFromPlayer);
    }
}
