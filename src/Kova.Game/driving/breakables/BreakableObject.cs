/*
 * Decides when a road obstacle breaks, and puts it back together for the level pool. Collisions
 * and explosions only raise _maxForce; FixedUpdate compares that with _breakForce, or looks at the
 * wear of long car contact, and calls Break. Start fits mass and strength to the car, records the
 * resting state and subscribes to the pool events. OnPutIntoPosition then stills the body and its
 * pieces, and OnReturnToPool clears the damage and reassembles what was broken.
 */
namespace com.quorvane.KOVA;

/// <summary>A thing in the road that keeps its hardest hit, and falls into pre-cut pieces when that is too hard.</summary>
public partial class BreakableObject : Behaviour, IExplosionImpulseTarget, ICollisionEnter
{
    public enum BreakableObjectType
    {
        None,
        Box,
        Plank,
        Wall,
        Barrel,
        Glass,
        Stone,
        Ice,
    }

    private const float ChassisHitFactor = 1.5f;
    private const float FarAhead = 7f;
    private const float LongestPush = 1.75f;

    [Authored]
    public BreakableObjectType breakableObjectType;

    [Authored]
    internal float _breakForce = 3f;

    [Authored]
    internal float _breakForceBoostMultiplier = 0.1f;

    [Authored]
    internal float _carTouchingBreakTime = 2f;

    [Authored]
    internal float _breakForceTriggerRelativeVelocity = 5f;

    [Authored]
    internal Body _rigidBody = null!;

    [Authored]
    internal LevelPoolable _levelPoolable = null!;

    private bool _isTouchingCar;
    private float _maxForce;
    private bool _broken;
    private float _currentTouchCarTime;
    /// <summary>
    /// Taken after the car's weight has scaled the body, so a return to the pool restores the
    /// scaled mass, not the authored one.
    /// </summary>
    private float _originalMass;
    private Vector3 _originalPosition;
    private Quaternion _originalRotation = Quaternion.Identity;

    public bool Broken => _broken;

    private bool IsWornDown =>
        _rigidBody.Position.X - _originalPosition.X > LongestPush || _currentTouchCarTime > _carTouchingBreakTime;

    public void OnCollisionEnter(Collision collision)
    {
        float hit = PhysicsUtils.GetMaxNormalImpulse(
            collision,
            _breakForceTriggerRelativeVelocity,
            SharedBuffer.contactPoints
        );
        Array.Clear(SharedBuffer.contactPoints);
        if (DrivingLevelState.currentCar.OrNull() is { } car)
            hit =
                collision.Collider.GameObject.Layer == LayerConsts.CarChassis
                    ? RammedBy(car, hit)
                    : SoftenedFarFrom(car, hit);
        _maxForce = MathF.Max(_maxForce, hit);
    }

    public virtual void ApplyExplosionImpulse(ExplosionImpulse impulse)
    {
        var push = impulse.GetImpulseAtPoint(_rigidBody.WorldCenterOfMass);
        if (push.LengthSquared() < 1e-10f)
            return;
        _maxForce = MathF.Max(_maxForce, push.Length());
        _rigidBody.AddForce(push, ForceMode.Impulse);
        _rigidBody.Velocity = _rigidBody.Velocity.ClampLength(PhysicsUtils.MAX_VELOCITY_MAGNITUDE);
    }

    public virtual void OnBroken()
    {
        var sound = breakableObjectType switch
        {
            BreakableObjectType.Box => SoundLibrary.BreakableBox,
            BreakableObjectType.Plank => SoundLibrary.BreakablePlank,
            BreakableObjectType.Glass => SoundLibrary.BreakableGlass,
            BreakableObjectType.Stone => SoundLibrary.BreakableStone,
            BreakableObjectType.Ice => SoundLibrary.BreakableIce,
            _ => default,
        };
        AudioManager.Instance?.PlayOneShot(sound, Transform.Position);
    }

    public void OnPutIntoPosition(PoolableInstance poolableInstance)
    {
        (_originalPosition, _originalRotation) = (Transform.Position, Transform.Rotation);
        Halt(_rigidBody);
        foreach (var piece in _childRigidbodies)
        {
            piece.Simulated = false;
            Halt(piece);
        }
    }

    public void OnReturnToPool()
    {
        (_maxForce, _currentTouchCarTime, _isTouchingCar) = (0f, 0f, false);
        // A boosting car may have lightened the body without breaking it, so the mass is restored
        // before the early return.
        _rigidBody.Mass = _originalMass;
        if (!_broken)
            return;
        _broken = false;
        CollectPieces();
        Transform.SetPositionAndRotation(_originalPosition, _originalRotation);
        _rigidBody.Simulated = true;
        Halt(_rigidBody);
        _rigidBody.Sleep();
    }

    protected override void Start()
    {
        this.Fill(ref _rigidBody);
        this.Fill(ref _levelPoolable);
        YieldToCarWeight();
        _originalMass = _rigidBody.Mass;
        _originalColliderLocalPositions = Array.ConvertAll(_colliders, piece => piece.Transform.LocalPosition);
        (_originalPosition, _originalRotation) = (Transform.Position, Transform.Rotation);
        _levelPoolable.onReturnToPool += OnReturnToPool;
        _levelPoolable.onPutIntoPosition += OnPutIntoPosition;
        // The pool may have placed this object before Start subscribed, so the missed call is made
        // here. Its argument is not read.
        if (_levelPoolable.InPosition)
            OnPutIntoPosition(default);
    }

    protected override void FixedUpdate()
    {
        bool touching = _isTouchingCar;
        _isTouchingCar = false;
        if (_broken)
            return;
        // Contact time fills while touching and drains at the same rate otherwise, never below
        // zero, so short touches add up only if they come close together.
        _currentTouchCarTime = MathF.Max(
            0f,
            _currentTouchCarTime + (touching ? Time.FixedDeltaTime : -Time.FixedDeltaTime)
        );
        // The force must exceed the limit; equal is not enough. Wear counts only in a step with
        // car contact, so an object pushed too far stays whole once the car lets go.
        if (_maxForce <= _breakForce && !(touching && IsWornDown))
            return;
        if (touching)
            DrivingGameStats.instance.boxesSmashed++;
        Break();
        StartRoutine(DisablePieces());
    }

    private static void Halt(Body body)
    {
        if (body.Type != BodyType.Static)
            (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0f);
    }

    /// <summary>A heavier car finds everything lighter and weaker.</summary>
    private void YieldToCarWeight()
    {
        var (car, scene) = (DrivingLevelState.currentCar, DrivingLevelState.currentScene);
        if (!car.Exists() || !scene.Exists())
            return;
        var range = car.ObstacleMassMultiplierRange;
        // With a config value of 1 and a car at 1.4 the factor is 0.6, if the range allows it, so
        // a mass of 10 drops to 6 and a break force of 3 to 1.8.
        float factor = Maths.Clamp(
            scene.GameplayConfig.ObstacleMassMultiplier + 1f - car.ObstacleMassMultipler,
            range.X,
            range.Y
        );
        _rigidBody.Mass = MathF.Max(PhysicsUtils.MIN_MASS, factor * _rigidBody.Mass);
        _breakForce *= factor;
    }

    private float RammedBy(Car car, float hit)
    {
        _isTouchingCar = true;
        if (!car.IsBoosting)
            return hit * ChassisHitFactor;
        // Computed from the original mass, so repeated hits do not shrink it further. With a
        // multiplier of 0.1 the mass falls to a tenth and a hit of 2 counts as 2 * 1.5 / 0.1 = 30.
        _rigidBody.Mass = MathF.Max(PhysicsUtils.MIN_MASS, _breakForceBoostMultiplier * _originalMass);
        return hit * ChassisHitFactor / _breakForceBoostMultiplier;
    }

    /// <summary>Piles that settle before the car arrives should still be standing when it does.</summary>
    private float SoftenedFarFrom(Car car, float hit)
    {
        float ahead = Transform.Position.X - car.Transform.Position.X;
        // The divisor is 1 at 7 units ahead, so there is no jump at the border. At 15 units it is
        // 5, and a hit of 10 counts as 2.
        return ahead > FarAhead ? hit / (ahead * 0.5f - 2.5f) : hit;
    }
}
