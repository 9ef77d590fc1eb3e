namespace com.quorvane.KOVA;

/// <summary>The side that an object fights for.</summary>
public enum Team
{
    Player = 0,
    Enemy = 1,
    Neutral = 2,
}
