namespace com.quorvane.KOVA.Database;

/// <summary>One spawn candidate of a driving level's segment: a count and a weight for each zombie kind.</summary>
public sealed class EnemySpawnConfig_Driving : TableRow
{
    public int LevelIndex { get; init; }
    public int SegmentIndex { get; init; }
    public int MinEnemy { get; init; }
    public int MaxEnemy { get; init; }
    public int zombie_walker_stationary { get; init; }
    public int zombie_charger_stationary { get; init; }
    public int zombie_barrel_stationary { get; init; }
    public int zombie_walker_walking { get; init; }
    public int zombie_charger_walking { get; init; }
    public int zombie_barrel_walking { get; init; }
}
