/*
 * Burns the boost tank while the button is held, pushing the car along its nose and making it
 * heavier meanwhile. Boost decides _isBoosting afresh each tick, FireBooster applies the force and
 * drains the tank, and ChangeBoostState runs when the state differs from the last tick. The tank
 * is measured in seconds, since a boosting tick takes dt from it.
 */
namespace com.quorvane.KOVA;

public sealed partial class Car
{
    private Curve _boostForceCurve = new();
    private Curve _boostUpLiftForceCurve = new();
    private float _boostPowerMultiplier = 1f;
    private bool _isBoosting;
    private bool _wasBoosting;

    public bool IsBoosting => _isBoosting;

    private void Boost(float dt)
    {
        _isBoosting = false;
        if (_carInput.boostPressed && !_superBrake && LevelOf(CarUpgradeType.Boost) > 0)
        {
            _engineStarted = true;
            // An empty tank reports itself on the press, not on every tick the button is held.
            if (_boostAmount > 0f)
                FireBooster(dt);
            else if (!_carInput.boostPressedPrevTick)
                EmptyBoostTank();
        }
        _carInput.boostPressedPrevTick = _carInput.boostPressed;

        if (_isBoosting != _wasBoosting)
            ChangeBoostState();
    }

    private void FireBooster(float dt)
    {
        var velocity = RigidBody2D.Velocity;
        // Past the top of the speedometer the push stops, but the boost still counts and still
        // drains the tank.
        if (velocity.X < TOP_SPEEDOMETER_VALUE_UPS)
        {
            var force = Forward * _boostForceCurve.Evaluate(velocity.Length());
            if (force.Y > 0f)
                force.Y *= _boostUpLiftForceCurve.Evaluate(velocity.Y);
            RigidBody2D.AddForce(force);
        }

        _isBoosting = true;
        _boostAmount -= dt;
        if (_boostAmount <= 0f)
            EmptyBoostTank();
    }

    private void EmptyBoostTank()
    {
        _boostAmount = 0f;
        onBoostConsumed?.Invoke();
    }

    /// <summary>A boosting car is many times heavier, and so ploughs through what would stop it otherwise.</summary>
    private void ChangeBoostState()
    {
        // A multiplier of 4 scales mass and drag by 4, then by 0.25. They return to their old
        // values only if the multiplier is the same at both changes.
        float factor = _isBoosting ? _boostPowerMultiplier : 1f / _boostPowerMultiplier;
        ScaleMassAndDrag(RigidBody2D, factor);
        foreach (var wheel in _wheels)
            ScaleMassAndDrag(wheel.RigidBody, factor);

        onBoostStateChanged?.Invoke(_isBoosting);
        _wasBoosting = _isBoosting;
    }

    private static void ScaleMassAndDrag(Body body, float factor)
    {
        body.Mass *= factor;
        body.LinearDrag *= factor;
    }
}
