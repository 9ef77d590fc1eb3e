namespace com.quorvane.KOVA.Database;

/// <summary>A tier bought with skill tokens, which multiplies three consecutive nodes.</summary>
public sealed class SkillTreePermiumTier : TableRow
{
    public int Level { get; init; }

    /// <summary>The mission star level needed, from 1.</summary>
    public int Requirement { get; init; }
    public float Scale { get; init; }
    public int Cost { get; init; }
}
