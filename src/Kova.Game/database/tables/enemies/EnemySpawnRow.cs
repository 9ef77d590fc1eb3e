namespace com.quorvane.KOVA.Database;

/// <summary>One possible make-up of one wave of one room. Stage, room and wave count from 1.</summary>
public abstract class EnemySpawnRow : TableRow
{
    public int Stage { get; init; }
    public int Room { get; init; }
    public int MinCount { get; init; }
    public int MaxCount { get; init; }

    /// <summary>The enemy level of the wave, from 0.</summary>
    public int Level { get; init; }
    public int Wave { get; init; }

    /// <summary>Seconds until the next wave starts regardless, 0 for no limit.</summary>
    public float WaveTime { get; init; }
    public int Experience { get; init; }

    /// <summary>Whether the weights are exact counts instead of shares of a random total.</summary>
    public bool WeightCount { get; init; }

    /// <summary>Weight by position in the enemy library.</summary>
    public IReadOnlyDictionary<int, float>? SpawnConfig { get; init; }
}
