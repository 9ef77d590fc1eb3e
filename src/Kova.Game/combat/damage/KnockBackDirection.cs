namespace com.quorvane.KOVA;

/// <summary>The axes along which a hit pushes.</summary>
public enum KnockBackDirection
{
    All = 0,
    Horizontal = 1,
    Vertical = 2,
}
