namespace com.quorvane.KOVA;

/// <summary>Knows whether a character stands on the ground.</summary>
// TODO: probe for the ground.
public sealed class GroundDetectorComponent : Behaviour
{
    public bool IsTouchingGround { get; set; }
}
