/*
 * Keeps a zombie hanging until the car is due beneath it, then drops it by hand-stepped motion.
 * Each physics step first looks for a landing, then either falls on or asks WouldLandOn whether to
 * let go. A speed of zero is what marks the zombie as hanging, so StartFalling needs a nonzero
 * _initialSpeed.
 */
namespace com.quorvane.KOVA;

/// <summary>Hangs above the road and lets go in time to land on the car.</summary>
public sealed class ZombieHangStrategy : ZombieStrategy
{
    private const float LongestFall = 1f; // seconds
    private const float AimAhead = 0.2f;

    [Authored]
    internal float _initialSpeed = -4f;

    [Authored]
    internal Transform _footTransform = null!;

    [Authored]
    internal Transform _raycastStartTransform = null!;

    [Authored]
    internal float _raycastDistance = 0.8f;

    private float _speed;
    private float _fallingTime;

    public bool IsHanging => _speed == 0f;

    public void StartFalling() => (_speed, _fallingTime) = (_initialSpeed, 0f);

    public override void OnReturnToPool() => (_speed, _fallingTime) = (0f, 0f);

    protected override void FixedUpdate()
    {
        LayerMask landings = MaskConsts.LandScape | MaskConsts.StaticObject | MaskConsts.Car;
        // Tested before the hanging state, so something within reach below also ends a zombie that
        // has not let go.
        if (PhysicsWorld.Raycast(_raycastStartTransform.Position2D, Vector2.Down, _raycastDistance, landings, out _))
            Land();
        else if (!IsHanging)
            Fall(Time.FixedDeltaTime);
        else if (DrivingLevelState.currentCar.OrNull() is { } car && WouldLandOn(car))
            StartFalling();
    }

    private void Fall(float seconds)
    {
        // Moves by the old speed, then adds gravity. With -4, gravity of -10 and a step of 0.02,
        // it drops 0.08 and the speed becomes -4.2.
        Body.Position += new Vector2(0f, _speed * seconds);
        _speed += PhysicsWorld.Gravity.Y * seconds;
        _fallingTime += seconds;
        if (_fallingTime > LongestFall)
            Land();
    }

    private void Land() => _zombieBehaviour.Ragdollize(new(0f, _speed), ZombieBehaviour.RagdollReason.Falling);

    private bool WouldLandOn(Car car)
    {
        var velocity = car.RigidBody2D.Velocity;
        if (Body.Position.Y < car.Transform.Position.Y || velocity.X < 0f)
            return false;
        float gap = Transform.Position.X - car.Transform.Position.X - AimAhead;
        if (gap < 0f)
            return true;
        // A standing car gives infinity or NaN here, and the comparison below then fails.
        float time = gap / velocity.X;
        float feet = _footTransform.Position.Y + _initialSpeed * time + PhysicsWorld.Gravity.Y * time * time / 2f;
        // Feet at 6, speed -4, gravity -10 and a level car top at 1.5: one second away they would
        // arrive at -3, too low; half a second away at 2.75, so it lets go.
        return feet > car.CarModel.CarTop + velocity.Y * time;
    }
}
