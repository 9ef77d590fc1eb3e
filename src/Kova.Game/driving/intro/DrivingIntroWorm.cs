/*
 * Drives the worm through a scripted strike. Start finds the current car, builds the body nodes
 * from the authored transforms and sets the animators going; StartWormIntroAttack then launches
 * the head along the way it faces. While in movement, Update turns the velocity towards the car,
 * moves the head and lets MoveBody drag the segments along its path. Touching the car ends the
 * steering, so the head flies straight on until landscape contact hides the car.
 */
namespace com.quorvane.KOVA;

/// <summary>The worm that takes the first car. Its head, which faces left, steers at the car; its body follows.</summary>
public sealed partial class DrivingIntroWorm : Behaviour, ITriggerEnter
{
    /// <summary>Metres a second, by the seconds since launch.</summary>
    [Authored]
    internal Curve _movementSpeedCurve = new();

    /// <summary>Degrees a second, by the seconds since launch.</summary>
    [Authored]
    internal Curve _rotateSpeedCurve = new();

    [Authored]
    internal AuthoredEvent _onStartMovement = new();

    [Authored]
    internal AuthoredEvent _onHitVehicle = new();

    [Authored]
    internal AuthoredEvent _onHitGround = new();

    [Authored]
    internal Transform? _wormHeadResetTransform;

    [Authored]
    internal GameObject? _carDamageVFX;

    [Authored]
    public Animator WormHead = null!;

    [Authored]
    public Animator[] WormBodies = [];

    private Transform? _targetTransform;
    private float _movementTime;
    private Vector2 _currentVelocity;
    private bool _reachedTarget;
    private bool _inMovement;

    public void StartWormIntroAttack()
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.DrivingWormIntroAppear);
        Launch();
        _onStartMovement.Invoke();
    }

    public void StopWormIntoAttack() => _inMovement = false;

    /// <summary>
    /// Repeats the launch from the authored pose, without the sound or the start event. The pose
    /// must be set before Launch, which reads the transform's direction.
    /// </summary>
    public void ResetMovement()
    {
        if (!_wormHeadResetTransform.Exists())
            return;
        (Transform.Position, Transform.Right) = (_wormHeadResetTransform.Position, _wormHeadResetTransform.Right);
        Launch();
    }

    public void OnTriggerEnter(Collider other)
    {
        int layer = other.GameObject.Layer;
        // The two hits are taken in order: the chassis counts only until the first hit, and
        // landscape only after it, so ground touched on the way in is ignored.
        if (layer == LayerConsts.CarChassis && !_reachedTarget)
            HitCar(other);
        else if (layer == LayerConsts.Landscape && _reachedTarget)
            HitGround();
    }

    protected override void OnEnable() =>
        _carDamageVFX?.GetComponentInChildren<SpineColor>(includeInactive: true)?.PreCache();

    protected override void Start()
    {
        _targetTransform = DrivingLevelState.currentCar.OrNull()?.Transform;
        CreateBodyNodes();
        WormHead.SetTrigger("Rage");
        foreach (var animator in WormBodies.Prepend(WormHead))
            animator.SetTrigger("MovementWriggle");
    }

    protected override void Update()
    {
        float deltaTime = Time.DeltaTime;
        // A zero step must not get through, because MoveBody divides by it to find each segment's
        // speed.
        if (!_inMovement || deltaTime <= 0f)
            return;
        if (!_reachedTarget && _targetTransform.Exists())
            SteerAt(_targetTransform.Position2D, deltaTime);
        Transform.Position2D += _currentVelocity * deltaTime;
        _movementTime += deltaTime;
        // Comes after the head has moved, since the first node records the head's new position for
        // the others to follow.
        MoveBody(deltaTime);
    }

    private void Launch()
    {
        (_reachedTarget, _inMovement, _movementTime) = (false, true, 0f);
        // The head faces left, so its forward direction is the negated right vector: with Right at
        // (1, 0) and a curve value of 6, the velocity is (-6, 0).
        _currentVelocity = -Transform.Right.XY * _movementSpeedCurve.Evaluate(0f);
    }

    private void SteerAt(Vector2 target, float deltaTime)
    {
        float most = deltaTime * _rotateSpeedCurve.Evaluate(_movementTime);
        // Limits the turn for this frame. At 90 degrees a second and a step of 0.02 s, a car 30
        // degrees off turns the head by only 1.8 degrees.
        float turn = Maths.Clamp(Vector2.SignedAngle(_currentVelocity, target - Transform.Position2D), -most, most);
        var direction = _currentVelocity.Rotated(turn).Normalized;
        _currentVelocity = direction * _movementSpeedCurve.Evaluate(_movementTime);
        Transform.Angle = (-direction).Heading;
    }

    private void HitCar(Collider chassis)
    {
        _reachedTarget = true;
        _onHitVehicle.Invoke();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.DrivingWormIntroBurrow);
        chassis.GetComponentInParent<CarVisual>()?._onVehicleHitByWorm.Invoke();
    }

    private void HitGround()
    {
        _onHitGround.Invoke();
        // Only the renderers are switched off; the car object itself stays. With no current car
        // the loop runs over an empty list.
        foreach (var renderer in DrivingLevelState.currentCar.OrNull()?.GetComponentsInChildren<Renderer>() ?? [])
            renderer.Enabled = false;
    }
}
