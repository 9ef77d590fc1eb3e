namespace com.quorvane.KOVA;

/// <summary>The running looting level and its systems.</summary>
// TODO: the run.
public sealed partial class SkillLooting : Behaviour
{
    public static SkillLooting Instance => null!;

    public PoolingSystem PoolingSystem { get; set; } = null!;
}
