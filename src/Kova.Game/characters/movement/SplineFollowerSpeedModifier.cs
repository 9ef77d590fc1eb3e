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

    /// <summary>Sets the follower's speed: none while the run is paused, else the rider's own speed as slowed.</summary>
    public void Apply(bool running) =>
        splineFollower.FollowSpeed = running ? originalFollowSpeed * movementSpeedScale.GetValue() : 0f;
}
