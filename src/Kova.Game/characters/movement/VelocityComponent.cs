/*
 * Reports one velocity for an entity, whichever part moves it: the body first, then the projectile
 * movement, then the spline follower, and CurrentVelocity when none exists. ResetVelocity picks
 * the part to stop in the same order.
 */
namespace com.quorvane.KOVA;

/// <summary>The velocity of an entity, however it is moved.</summary>
public sealed class VelocityComponent : Behaviour, IValidatedComponent
{
    [Authored]
    internal Body? _rigidbody2d;

    [Authored]
    internal SplineFollower? _splineFollower;

    [Authored]
    internal ProjectileMovementComponent? _movementComponent;

    public Vector2 CurrentVelocity { get; set; }
    public float DesiredXVelocity { get; set; }
    public bool InRootMotion { get; set; }

    public Vector2 Velocity
    {
        get
        {
            // In root motion the body's velocity is passed over for CurrentVelocity, which has to
            // be set from outside.
            if (_rigidbody2d.Exists())
                return InRootMotion ? CurrentVelocity : _rigidbody2d.Velocity;
            if (_movementComponent.Exists())
                return _movementComponent.MovingDirection * _movementComponent.MovementSpeed;
            if (!_splineFollower.Exists())
                return CurrentVelocity;
            float speed = _splineFollower.FollowSpeed;
            // A spline's speed is reported along x only: backward at 3 gives (-3, 0), whatever the
            // slope of the path.
            return new(_splineFollower.Direction == SplineDirection.Forward ? speed : -speed, 0f);
        }
    }

    public void ResetVelocity()
    {
        if (_rigidbody2d.Exists())
            _rigidbody2d.Velocity = Vector2.Zero;
        else if (_movementComponent.Exists())
            _movementComponent.Speed = 0f;
        else if (_splineFollower.Exists())
            _splineFollower.FollowSpeed = 0f;
        else
            CurrentVelocity = Vector2.Zero;
    }

    public void Validate()
    {
        this.Fill(ref _rigidbody2d);
        this.Fill(ref _movementComponent);
        this.Fill(ref _splineFollower);
    }
}
