/*
 * Sets up a projectile's speed, direction and gravity, and returns them to a known state between
 * uses. OnAfterLoad remembers the authored homing values, OnEnable gives the default speed and
 * gravity, and OnReturnToPool restores what a flight may have changed. An arc must be initialised
 * after enabling, because OnEnable overwrites its speed and gravity.
 */
namespace com.quorvane.KOVA;

public sealed partial class ProjectileMovementComponent
{
    /// <summary>Chooses the gravity and the velocity that put the top of the arc at half time and its end on the target.</summary>
    public void InitialiseAsGravityProjectile(
        Vector3 spawnPosition,
        Vector3 targetPosition,
        float heightOffset,
        float angleOffset
    )
    {
        var (from, to) = (spawnPosition.XY, targetPosition.XY);
        // The height at half time, measured from the midpoint between the two ends.
        float apex = (from.Y + to.Y) / 2f + heightOffset;
        float reach = MathF.Abs(to.X - from.X) + new Rangef(_projectileSwayRandomOffset).GetRandomValue();
        // The minimum keeps a near-vertical shot from getting almost no flight time; when it
        // applies, the horizontal speed falls below MovementSpeed.
        float seconds = MathF.Max(_minProjectileTime, reach / MovementSpeed);

        // Solves height at half time and at the end together. From (0, 0) to (10, 0) with an
        // offset of 2, speed 5 and no sway, the flight takes 2 seconds, gravity is -4 and the
        // velocity is (5, 4): height 2 after one second, 0 after two.
        Gravity = Gravity.WithY(4f * (to.Y + from.Y - 2f * apex) / (seconds * seconds));
        var velocity = new Vector2(to.X < from.X ? -reach : reach, 4f * apex - to.Y - 3f * from.Y) / seconds;
        // The sign is mirrored for leftward shots, so the offset tilts both sides alike. It turns
        // the solved velocity, so a nonzero offset moves the landing point.
        velocity = velocity.Rotated(velocity.X < 0f ? angleOffset : -angleOffset);
        Speed = velocity.Length();
        MovingDirection = velocity.Normalized;
    }

    public void OnReturnToPool()
    {
        RestoreHoming();
        // The turning speed and retargeting are restored only here, whereas disabling restores
        // just the target and the homing switch.
        _homingRotationSpeed = _initialHomingRotationSpeed;
        CanRetarget = _canRetarget;
        HomingGroupID = ProjectileMovementSystem.invalidHomingGroupID;
        PeriodYMovementSpeed = Speed = 0f;
        Gravity = Vector2.Zero;
        Team = Team.Neutral;
        ResetTravel();
    }

    internal void FaceMovingDirection() => Transform.Rotation = Quaternion.AboutZ(MovingDirection.Heading);

    /// <summary>How far the speed curve has carried the bullet, a share of the way through its window.</summary>
    internal float DisplacementAlongSpeedCurve(float share)
    {
        var curve = _speedScaleModifier;
        // Integrates a scale that runs in a straight line from curve.Z to curve.W. With curve (0,
        // 2, 1, 0), speed 10 and share 0.5, this is 2 * 10 * (0.5 - 0.125) = 7.5.
        return (curve.Y - curve.X) * Speed * (share * curve.Z + share * share * (curve.W - curve.Z) / 2f);
    }

    protected override void OnAfterLoad()
    {
        // Saved before any flight can alter them, since the restoring methods rely on these
        // copies.
        _initialHomingEnabled = _homingToTarget;
        _initialHomingRotationSpeed = _homingRotationSpeed;
        CanRetarget = _canRetarget;
    }

    protected override void OnEnable()
    {
        Speed = _defaultSpeed + new Rangef(_defaultSpeedRandomOffset).GetRandomValue();
        Gravity = PhysicsWorld.Gravity;
        ResetTravel();
    }

    protected override void OnDisable() => RestoreHoming();

    private void RestoreHoming() => (CurrentTarget, _homingToTarget) = (null, _initialHomingEnabled);

    private void ResetTravel()
    {
        TimeTravelled = DistanceTravelled = MaxNegativeDisplacement = 0f;
        SpeedScale = 1f;
    }
}
