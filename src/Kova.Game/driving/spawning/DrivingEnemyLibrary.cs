using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The kinds of zombie that a driving level spawns.</summary>
public sealed class DrivingEnemyLibrary : Asset
{
    [Authored]
    public EnemyEntry[] enemyEntries = [];

    public bool TryGetEnemyEntry(int hash, [NotNullWhen(true)] out EnemyEntry? entry) =>
        enemyEntries.TryFindKey(hash, static kind => kind.poolID, out entry);

    /// <summary>One kind of zombie.</summary>
    public sealed class EnemyEntry
    {
        public int poolID;

        /// <summary>The column of the driving spawn table that holds this kind's weight.</summary>
        public string dbColumnName = "";
        public GameObject prefab = null!;

        /// <summary>An area must have all of these flags to take it.</summary>
        public EnemySpawnType spawnAreaType;

        /// <summary>The width and height that it takes up in an area.</summary>
        public Vector2 size;
    }
}
