namespace com.quorvane.KOVA;

/// <summary>How a bounce chooses the new direction.</summary>
public enum ProjectileBounceType
{
    None = -1,
    Reflection = 0,
    TargetNextEnemy = 1,
}
