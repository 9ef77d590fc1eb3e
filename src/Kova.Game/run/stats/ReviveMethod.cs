namespace com.quorvane.KOVA;

/// <summary>How a revive was paid for.</summary>
public enum ReviveMethod
{
    NoUse = 0,
    Ad = 1,
    Gold = 2,
    Heart = 3,
    AdSkip = 4,
}
