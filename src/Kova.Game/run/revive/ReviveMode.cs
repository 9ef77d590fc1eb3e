namespace com.quorvane.KOVA;

/// <summary>How the revive for a video works.</summary>
public enum ReviveMode
{
    Default = 0,
    HalfHealth = 1,
    LowChance = 2,
}
