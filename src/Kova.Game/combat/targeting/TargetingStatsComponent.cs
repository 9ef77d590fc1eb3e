namespace com.quorvane.KOVA;

/// <summary>What a character's targeting components share.</summary>
public sealed class TargetingStatsComponent : Behaviour
{
    public bool VisibleAimIndicator { get; set; }
}
