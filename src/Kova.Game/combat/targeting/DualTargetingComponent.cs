namespace com.quorvane.KOVA;

/// <summary>The two targeting components of a weapon that fires two shots at once.</summary>
public sealed class DualTargetingComponent
{
    public TargetingComponent primary = null!;
    public TargetingComponent secondary = null!;
}
