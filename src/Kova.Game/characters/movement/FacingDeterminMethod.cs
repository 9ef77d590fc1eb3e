namespace com.quorvane.KOVA;

/// <summary>What decides the side that a character looks to.</summary>
public enum FacingDeterminMethod
{
    None = 0,
    SameAsMovement = 1,
    SameAsTargeting = 2,
    Player = 3,
}
