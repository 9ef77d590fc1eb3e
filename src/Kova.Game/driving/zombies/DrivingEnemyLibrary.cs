namespace com.quorvane.KOVA;

/// <summary>The kinds of zombie that a driving level spawns.</summary>
public sealed class DrivingEnemyLibrary : Asset
{
    [Authored]
    public EnemyEntry[] enemyEntries = [];

    /// <summary>One kind of zombie.</summary>
    public sealed class EnemyEntry
    {
        // TODO: its template, size and the spawn areas it may use.
        public int poolID;

        /// <summary>The column of the driving spawn table that holds this kind's weight.</summary>
        public string dbColumnName = "";
    }
}
