namespace com.quorvane.KOVA;

/// <summary>Whether a hit pushes its receiver or only shakes it.</summary>
public enum KnockBackType
{
    KnockBack = 0,
    Shake = 1,
}
