/*
 * Turns throttle, brake and fuel into wheel motor settings and forces on the chassis. Drive picks
 * one mode a tick: Park without fuel or before the engine has started, Accelerate under throttle,
 * Coast otherwise. Accelerate hands over to Pull until the top speed is reached, and both it and
 * Coast burn fuel. _bulldozerPower and _brakeApplyTime carry over between ticks, and the terrain
 * coefficients stay as UpdateTerrainCoefficients last set them.
 */
namespace com.quorvane.KOVA;

public sealed partial class Car
{
    private const float TopSpeedMargin = 0.02f;
    private const float ParkingTorque = 3f;
    private const float RollBackTorqueShare = 0.4f;
    private const float HalfRate = 0.5f;

    private float _forwardTorque;
    private float _forwardForce;
    private float _maxForwardSpeed;
    private float _powerFactor; // how much of the force has faded at top speed
    private Curve _liftingForceCurve = new();
    private float _accelerationCoefficient = 1f;
    private float _maxForwardSpeedCoefficient = 1f;
    private float _terrainAcclerationCoefficientPenalty;
    private float _terrainMaxSpeedCoefficientPenalty;
    private float _wheelAcclerationCoefficientOffset;
    private float _wheelMaxSpeedCoefficientOffset;
    private float _brakeAngularDrag;
    private float _brakeAngularDragTimeThreshold = 0.5f;
    private float _brakeApplyTime;
    /// <summary>
    /// Rises by 1 a second while accelerating below speed 1, so a stuck car doubles its chassis
    /// force after one second. From 1 to 2 it falls by 3 a second, and above 2 it is 1 at once.
    /// </summary>
    private float _bulldozerPower = 1f;
    private bool _isAccelerating;
    private bool _reachMaxSpeed;

    public float ForwardForce => _forwardForce;
    public float ForwardTorque => _forwardTorque;
    public float MaxForwardSpeed => _maxForwardSpeed;
    public float AcclerationCoefficient => _accelerationCoefficient;
    public float MaxForwardSpeedCoefficient => _maxForwardSpeedCoefficient;
    public bool IsAccelerating => _isAccelerating;
    public bool ReachMaxSpeed => _reachMaxSpeed;

    private float ImpededTopSpeed => MathF.Max(_maxForwardSpeed - MaxForwardSpeedImpediment, 0f);
    private float MaxTorque => _accelerationCoefficient * _forwardTorque;

    private void UpdateTerrainCoefficients()
    {
        _maxForwardSpeedCoefficient = _accelerationCoefficient = 1f;
        if (!CarModel.OneWheelOnLandScape)
            return;
        // A penalty of 0.5 and a wheel offset of 0.2 leave 0.7. The clamp keeps good wheels from
        // making this ground faster than other ground.
        _maxForwardSpeedCoefficient = Maths.Clamp01(
            1f - _terrainMaxSpeedCoefficientPenalty + _wheelMaxSpeedCoefficientOffset
        );
        _accelerationCoefficient = Maths.Clamp01(
            1f - _terrainAcclerationCoefficientPenalty + _wheelAcclerationCoefficientOffset
        );
    }

    private void Drive(float dt)
    {
        bool throttling = _carInput.accleratedPressed || (_boostAmount > 0f && _carInput.boostPressed);
        _engineStarted |= throttling;

        if (_fuelAmount <= 0f || !_engineStarted)
            Park(dt);
        else if (throttling)
            Accelerate(dt);
        else
            Coast(dt);
    }

    private void Park(float dt)
    {
        _bulldozerPower = 1f;
        if (_isBoosting)
        {
            // The wheels run free here, since a motor holding them still would fight the booster.
            DisableMotorToWheels(0f);
        }
        else if (RigidBody2D.Velocity.X < 0f)
        {
            HalveSpeedEachSecond(dt);
            SetMotorToWheels(0f, MaxTorque * RollBackTorqueShare, dt, 0f);
        }
        else
        {
            SetMotorToWheels(0f, ParkingTorque, dt, _brakeAngularDrag);
        }
    }

    private void Coast(float dt)
    {
        _bulldozerPower = 1f;
        // Counts time off the throttle, braking or not, until Accelerate zeroes it. Without the
        // brake, drag waits for the threshold.
        _brakeApplyTime += dt;
        if (_carInput.brakePressed)
            SetMotorToWheels(-MAX_BACKWARD_SPEED, BACKWARD_TORQUE, dt, _brakeAngularDrag);
        else
            DisableMotorToWheels(_brakeApplyTime >= _brakeAngularDragTimeThreshold ? _brakeAngularDrag : 0f);
        BurnFuel(HalfRate * dt);
    }

    private void Accelerate(float dt)
    {
        float speed = RigidBody2D.Velocity.Length();
        float target = _maxForwardSpeedCoefficient * ImpededTopSpeed;
        _isAccelerating = true;
        _reachMaxSpeed = speed >= target + TopSpeedMargin;
        _brakeApplyTime = 0f;
        UpdateBulldozerPower(speed, dt);

        if (_reachMaxSpeed)
            DisableMotorToWheels(0f);
        else
            Pull(speed, target, dt);

        // Forward.Y scales the lift, so it is nil on the level and changes direction when the nose
        // points down.
        RigidBody2D.AddForce(new Vector2(0f, _liftingForceCurve.Evaluate(speed) * Forward.Y));
        BurnFuel(_reachMaxSpeed ? HalfRate * dt : dt);
    }

    private void Pull(float speed, float target, float dt)
    {
        // Full power up to a third of the top speed. Enough grass brings that speed down to nothing.
        float fade = target > 0f ? Maths.Clamp01(speed / target * 1.5f - 0.5f) : 1f;
        // With a _powerFactor of 0.98, two thirds of the target speed gives a fade of 0.5 and a
        // power of 0.51, and the full target speed leaves 0.02.
        float power = Maths.Clamp01(1f - fade * _powerFactor);
        SetMotorToWheels(target, MaxTorque * power, dt, 0f);
        if (CarModel.BackWheelOnGround)
            RigidBody2D.AddForce(Forward * (_forwardForce * _accelerationCoefficient * power * _bulldozerPower));
    }

    /// <summary>A car that is held up leans in harder, up to twice its force.</summary>
    private void UpdateBulldozerPower(float speed, float dt) =>
        _bulldozerPower = speed switch
        {
            > 2f => 1f,
            < 1f => Maths.MoveTowards(_bulldozerPower, 2f, dt),
            _ => Maths.MoveTowards(_bulldozerPower, 1f, 3f * dt),
        };

    private void BurnFuel(float seconds)
    {
        _fuelConsumed += seconds;
        _fuelAmount -= seconds * _fuelUsageMultiplier;
        // Drive parks a car with no fuel and Park burns none, so Drive raises the event once each
        // time the tank runs dry.
        if (_fuelAmount > 0f)
            return;
        _fuelAmount = 0f;
        onFuelConsumed?.Invoke();
    }

    private void ApplySuperBrake(float dt)
    {
        _bulldozerPower = 1f;
        SetMotorToWheels(0f, _forwardTorque * 0.5f, dt, _brakeAngularDrag);
        HalveSpeedEachSecond(dt);
        _brakeApplyTime += dt;
    }

    /// <summary>
    /// The power of dt makes the result independent of step size: 50 steps of 0.02 seconds multiply
    /// to one half. Vertical speed is untouched.
    /// </summary>
    private void HalveSpeedEachSecond(float dt) => RigidBody2D.Velocity *= new Vector2(MathF.Pow(2f, -dt), 1f);
}
