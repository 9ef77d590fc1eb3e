namespace com.quorvane.KOVA.Database;

/// <summary>One node of the skill tree, bought with cash in table order.</summary>
public sealed class SkillTreeBasicTier : TableRow
{
    public int Level { get; init; }

    /// <summary>The mission star level needed, from 1.</summary>
    public int Requirement { get; init; }
    public SkillTreeSkillType Type { get; init; }
    public int Value { get; init; }
    public int Cost { get; init; }
}
