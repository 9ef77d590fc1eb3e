namespace com.quorvane.KOVA.Database;

/// <summary>One star level of the mission track, in ascending order. The first is never paid.</summary>
public sealed class MissionRewardConfig : TableRow
{
    /// <summary>A running total.</summary>
    public int StarsRequired { get; init; }
    public int Gold { get; init; }
    public int Energy { get; init; }
    public bool Repeatable { get; init; }
}
