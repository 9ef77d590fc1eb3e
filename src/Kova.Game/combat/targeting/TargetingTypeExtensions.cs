namespace com.quorvane.KOVA;

/// <summary>Questions about a preference of target.</summary>
public static class TargetingTypeExtensions
{
    public static bool IsDistanceBased(this TargetingType type) => type < TargetingType.Random;
}
