/*
 * Judges a drive from speed, fuel and engine state, with two timers that build up from call to
 * call, so it should be called once per frame with that frame's time.
 */
namespace com.quorvane.KOVA;

/// <summary>Decides when a drive is lost.</summary>
public sealed class FailChecker : Behaviour
{
    private const float SlowSpeed = 0.5f;

    [Authored]
    internal float _timeOutEmptyFuel = 3f;

    [Authored]
    internal float _timeOutEmptyFuelLowSpeed = 1f;

    [Authored]
    internal float _timeOutTooSlow = 3f;

    private float _lowSpeedTimer;
    private float _emptyFuelTimer;

    public FailReason CheckFailed(Car? car, float deltaTime)
    {
        if (!car.Exists() || !car.EngineStarted)
            return FailReason.NotFail;
        // Remaining boost alone keeps the car from counting as empty.
        bool isEmpty = car.FuelAmount == 0f && car.BoostAmount == 0f;
        return Judge(car.RigidBody2D.Velocity, isEmpty, car.IsEngineBroken, deltaTime);
    }

    internal FailReason Judge(Vector2 velocity, bool isEmpty, bool isEngineBroken, float deltaTime)
    {
        if (MathF.Abs(velocity.X) < SlowSpeed && MathF.Abs(velocity.Y) < SlowSpeed)
        {
            _lowSpeedTimer += deltaTime;
            // A broken engine loses as soon as the car is slow, without waiting for a timer; while
            // it still rolls, it does not.
            if (isEngineBroken)
                return FailReason.EngineBreak;
            if (_lowSpeedTimer > (isEmpty ? _timeOutEmptyFuelLowSpeed : _timeOutTooSlow))
                return isEmpty ? FailReason.NoFuel : FailReason.TooSlow;
        }
        else
        {
            _lowSpeedTimer = 0f;
        }

        if (!isEmpty)
            return FailReason.NotFail;
        // Also runs while the car coasts at speed, so an empty car loses after the longer limit
        // even if it never slows.
        _emptyFuelTimer += deltaTime;
        return _emptyFuelTimer > _timeOutEmptyFuel ? FailReason.NoFuel : FailReason.NotFail;
    }
}
