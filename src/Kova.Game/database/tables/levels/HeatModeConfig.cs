namespace com.quorvane.KOVA.Database;

/// <summary>The reward for first winning a stage at a heat difficulty; both count from 1.</summary>
public sealed class HeatModeConfig : TableRow
{
    public int Stage { get; init; }
    public int Difficulty { get; init; }
    public int Gold { get; init; }
    public int SkillTreeTokens { get; init; }
}
