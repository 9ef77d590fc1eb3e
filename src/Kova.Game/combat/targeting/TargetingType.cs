namespace com.quorvane.KOVA;

/// <summary>Which target is preferred.</summary>
public enum TargetingType
{
    Nearest = 0,
    Farthest = 1,
    Random = 2,
    LowestHealthPercent = 3,
    HighestHealthPercent = 4,
}
