/*
 * Poses the driver by choosing a frame of a clip instead of letting it play. Each Update works out
 * a target frame from the car's motion, moves the current frame towards it and shows that frame.
 * Without an animator the frame is still tracked but nothing is drawn from it.
 */
namespace com.quorvane.KOVA;

/// <summary>The hero at the wheel, who leans by scrubbing one clip: back at its start, forward at its end.</summary>
public sealed class CarDriver : Behaviour
{
    public const float BASE_FRAME = 16f;
    public const float MIN_FRAME = 1f;
    public const float MAX_FRAME = 31f;

    [Authored]
    internal Animator? _animator;

    [Authored]
    internal string _clipName = "";

    private Car _car = null!;
    private Vector2 _historyVelocity;
    private float _currentFrame = BASE_FRAME;
    private int _animationHash = -1;

    protected override void OnCreate()
    {
        _car = GetComponentInParent<Car>()!;
        if (_animator is null)
            return;
        // Stops the clip from advancing by itself, so that Update alone decides the pose.
        _animator.Speed = 0f;
        _animationHash = Animator.Hash(_clipName);
    }

    /// <summary>
    /// Without this the first Update would take the car's whole starting velocity for a jolt.
    /// </summary>
    protected override void Start() => _historyVelocity = _car.RigidBody2D.Velocity;

    protected override void Update()
    {
        var velocity = _car.RigidBody2D.Velocity;
        float jolt = _car.Transform.InverseTransformDirection((velocity - _historyVelocity).ToVector3()).X;
        _historyVelocity = velocity;

        float target = TargetFrame(jolt);
        // The further the pose is off, the faster it catches up: a gap of 10 frames moves at 210
        // frames a second, and a tiny gap at no less than 1.
        float rate = Maths.Clamp(21f * MathF.Abs(target - _currentFrame), 1f, 1000f);
        _currentFrame = Maths.Clamp(
            Maths.MoveTowards(_currentFrame, target, Time.DeltaTime * rate),
            MIN_FRAME,
            MAX_FRAME
        );
        // Turns the frame into a share of the clip: the base frame 16 gives 15 / 30 = 0.5.
        _animator?.Play(_animationHash, 0, (_currentFrame - MIN_FRAME) / (MAX_FRAME - MIN_FRAME));
    }

    /// <summary>
    /// Lower frames lean back: boosting while accelerating takes off 12, so 16 becomes 4 before the
    /// other terms. The sway follows the car's position, so it stops when the car does. The result
    /// may lie outside the clip; Update clamps the frame it shows.
    /// </summary>
    private float TargetFrame(float jolt)
    {
        var chassis = _car.RigidBody2D;
        float sway = 3f * MathF.Sin(0.05f * chassis.Position.X);
        float thrust = (_car.IsAccelerating ? 3f : 0f) + (_car.IsBoosting ? 9f : 0f);
        float tilt = (9f * _car.Pitch + 6f * chassis.AngularVelocity) * Maths.Deg2Rad;
        return BASE_FRAME + sway - thrust - tilt - 0.009f * jolt;
    }
}
