namespace com.quorvane.KOVA;

/// <summary>The side that a character looks to.</summary>
public enum Facing
{
    Left = 0,
    Right = 1,
}
