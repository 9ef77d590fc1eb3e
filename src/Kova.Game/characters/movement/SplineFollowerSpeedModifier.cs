namespace com.quorvane.KOVA;

/// <summary>Makes a rider of a spline obey the pause and its own slowing effects.</summary>
public sealed class SplineFollowerSpeedModifier : GameplayComponent<SplineFollowerSpeedModifier>
{
    [Authored]
    public SplineFollower splineFollower = null!;

    [Authored]
    public MovementSpeedScale movementSpeedScale = null!;
    public float originalFollowSpeed;

    protected override void OnCreate() => originalFollowSpeed = splineFollower.FollowSpeed;
}
