/*
 * Drives a zombie that waits unseen, chases the car and leaps at it. FixedUpdate passes each
 * physics step to one handler, chosen by _state: HandleIdle waits for the view to move past,
 * HandleRunning follows the ground until StartJump finds a usable launch, and HandleJump flies the
 * arc. The chase ends in a ragdoll, whether the zombie loses its footing, runs out of time, hits
 * the ground or touches the car; in the last case Grab pins the ragdoll's hand to the car.
 * OnReturnToPool resets the state for the next use.
 */
using static com.quorvane.KOVA.ZombieBehaviour;

namespace com.quorvane.KOVA;

/// <summary>Lies hidden until the car has passed, then runs after it and jumps on.</summary>
public sealed class ZombieAttachStrategy : ZombieStrategy
{
    public enum AttachingZombieState
    {
        Idle,
        Running,
        Jumping,
    }

    private const float OutOfViewMargin = 0.3f;
    private const float BackView = 1.5f;
    private const float StumbleSpin = 10f; // radians a second

    [Authored]
    internal GameObject _renderObject = null!;

    [Authored]
    internal Transform _handTransform = null!;

    [Authored]
    internal float _footShift = 0.4f;

    [Authored]
    internal float _minSpeed = 3f;

    [Authored]
    internal float _maxSpeed = 12f;

    [Authored]
    internal float _acceleration = 1f;

    [Authored]
    internal float _chaseSpeed = 0.3f;

    [Authored]
    internal float _runTime = 5f;

    [Authored]
    internal float _jumpDistance = 1.4f;

    [Authored]
    internal float _overJump = 1f;

    /// <summary>
    /// StartJump uses this as the lower bound of the lift, so a leap may go higher.
    /// </summary>
    [Authored]
    internal float _maxJumpHeight = 2f;

    private CarCamera _carCamera = null!;
    private Vector2 _jumpSpeed;
    private AttachingZombieState _state;
    private float _runningTime;
    /// <summary>
    /// Zero also marks a run that has not begun, which lets the first step take the wanted speed at
    /// once.
    /// </summary>
    private float _runningSpeed;

    public AttachingZombieState State => _state;

    /// <summary>
    /// The handlers use this without a null check; FixedUpdate returns early while there is no car.
    /// </summary>
    private static Car Car => DrivingLevelState.currentCar!;

    /// <summary>The launch that meets a moving target; its x is NaN when the arc cannot reach it.</summary>
    public static Vector2 GetSpeedToAimTarget(
        Vector2 initialPosition,
        float liftHeight,
        Vector2 targetPosition,
        Vector2 targetSpeed
    )
    {
        float gravity = -PhysicsWorld.Gravity.Y;
        // The upward speed whose arc peaks liftHeight above the start: for a lift of 2 under
        // gravity 9.81, the root of 39.24, about 6.26.
        float rise = MathF.Sqrt(2f * liftHeight * gravity);
        float a = gravity / 2f;
        float b = -rise - targetSpeed.Y;
        float c = initialPosition.Y - targetPosition.Y;
        float time = (MathF.Sqrt(b * b - 4f * a * c) - b) / (2f * a);
        return new((targetPosition.X + targetSpeed.X * time - initialPosition.X) / time, rise);
    }

    /// <summary>
    /// Pooled zombies are used again, so a leftover state or speed would start the next one in
    /// mid-chase.
    /// </summary>
    public override void OnReturnToPool()
    {
        (_state, _jumpSpeed, _runningTime, _runningSpeed) = (AttachingZombieState.Idle, Vector2.Zero, 0f, 0f);
        _renderObject.SetActive(false);
    }

    public void HandleIdle(float deltaTime)
    {
        // The camera's x less half the view's width. With the camera at 50 and a view 20 wide the
        // edge is at 40, and the zombie wakes once it is left of 39.7, so it never appears on
        // screen out of nothing.
        float leftEdge = _carCamera.Transform.Position.X - Utils.GetScreenSizeUnitOrtho(_carCamera.Camera).X / 2f;
        if (Transform.Position.X >= leftEdge - OutOfViewMargin)
            return;
        _state = AttachingZombieState.Running;
        _renderObject.SetActive(true);
    }

    public void HandleRunning(float deltaTime)
    {
        // Slightly faster than the car, within limits: at the default settings a car at 8 gives
        // 8.3, a standing car gives 3, and a car at 20 gives 12, which outruns the zombie.
        float wanted = Maths.Clamp(Car.RigidBody2D.Velocity.X + _chaseSpeed, _minSpeed, _maxSpeed);
        _runningSpeed =
            _runningSpeed == 0f ? wanted : Maths.MoveTowards(_runningSpeed, wanted, _acceleration * deltaTime);
        var velocity = new Vector2(_runningSpeed, 0f);
        var next = Body.Position + velocity * deltaTime;
        Body.Position = next;

        // The body rides _footShift above the ground, so the probe starts 0.5 above the feet and
        // still finds ground that has risen a little since the last step. Finding none means the
        // zombie has run off an edge, and it tumbles on at its running speed.
        if (!_zombieBehaviour.GetGroundPoint(next.WithY(next.Y - _footShift + 0.5f), 0.8f, out float groundY, out _))
        {
            _zombieBehaviour.Ragdollize(velocity, RagdollReason.Falling)?.Spin(StumbleSpin);
            return;
        }

        Body.Position = next.WithY(groundY + _footShift);
        // Being near is not enough: if StartJump refuses, the zombie keeps running and tries again
        // at the next step, with the run timer still counting.
        if (MathF.Abs(next.X - Car.Transform.Position.X) < _jumpDistance && StartJump())
            return;
        _runningTime += deltaTime;
        if (_runningTime > _runTime)
            _zombieBehaviour.Ragdollize(velocity, RagdollReason.Timeout);
        // Asked for again at each step of the run, and not once a leap has begun.
        _carCamera.RequestBackView(BackView);
    }

    public void HandleJump(float deltaTime)
    {
        Body.Position += _jumpSpeed * deltaTime;
        Body.Rotation = _jumpSpeed.Heading - 90f;
        // Gravity is applied after the move, so the first step uses the launch speed unchanged.
        _jumpSpeed.Y += PhysicsWorld.Gravity.Y * deltaTime;

        var hand = _handTransform.Position2D;
        if (Car.CarModel.OverlapPoint(hand))
            Grab(hand);
        // Checks a short line from the zombie's origin along its own up direction, which turns
        // with the flight; touching ground there ends the leap.
        if (
            PhysicsWorld.Linecast(
                Transform.Position2D,
                Transform.TransformPoint(Vector2.Up / 2f),
                MaskConsts.Ground,
                out _
            )
        )
            _zombieBehaviour.Ragdollize(_jumpSpeed, RagdollReason.Falling);
    }

    public bool StartJump()
    {
        var chassis = Car.RigidBody2D;
        float lift = MathF.Max(_maxJumpHeight, Transform.Position.Y - (Car.CarModel.CarTop + _overJump));
        var speed = GetSpeedToAimTarget(Transform.Position2D, lift, chassis.WorldCenterOfMass, chassis.Velocity);
        // NaN needs its own test, because each comparison with it is false and it would pass the
        // other two. A negative x would be a leap backwards. On refusal neither the state nor the
        // jump speed changes.
        if (float.IsNaN(speed.X) || speed.X < 0f || IsWild(speed, chassis.Velocity))
            return false;
        (_jumpSpeed, _state) = (speed, AttachingZombieState.Jumping);
        return true;
    }

    public void AttachToVehicle(Body attachRigidbody, Vector2 point, Car car) =>
        car.CarModel.AttachBody(attachRigidbody.PinTo(car, point), Rng.Range(2, 4), Transform);

    protected override void OnCreate()
    {
        base.OnCreate();
        _carCamera = GameManager.Instance!.CarCamera;
        _renderObject.SetActive(false);
    }

    protected override void FixedUpdate()
    {
        if (!DrivingLevelState.currentCar.Exists())
            return;
        if (_state == AttachingZombieState.Idle)
            HandleIdle(Time.FixedDeltaTime);
        else if (_state == AttachingZombieState.Running)
            HandleRunning(Time.FixedDeltaTime);
        else
            HandleJump(Time.FixedDeltaTime);
    }

    private void Grab(Vector2 hand)
    {
        // Moves the leap's velocity four fifths of the way to that of the car at the hand, so the
        // ragdoll is not jerked when pinned: 10 against 20 gives 18.
        var velocity = Vector2.Lerp(_jumpSpeed, Car.RigidBody2D.GetPointVelocity(hand), 0.8f);
        if (_zombieBehaviour.Ragdollize(velocity, RagdollReason.AttachToVehicle) is not { } ragdoll)
            return;
        // Collisions with the car go off before the hand is pinned, since a ragdoll held against
        // the car would otherwise keep pushing at it.
        ragdoll.DisableCarCollisionAllRigidbodies();
        AttachToVehicle(ragdoll.HandRigidbody!, hand, Car);
    }

    // A car that comes down about as fast as the leap rises, level with the zombie, is met almost at once: the aim then
    // asks for hundreds of metres a second, and the zombie would miss and land far down the road. It leaps at the car
    // no faster than it runs, and otherwise keeps running.
    private bool IsWild(Vector2 leap, Vector2 carVelocity) => leap.X - carVelocity.X > _maxSpeed;
}
