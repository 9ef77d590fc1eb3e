/*
 * Tracks how long the car has been in the air or on the ground, sets the chassis's gravity to
 * match and rewards good landings. UpdateFlight reads the wheel sensors: one touching wheel is
 * enough to count as grounded, which restores ground gravity and runs CheckPerfectLanding. In the
 * air, gravity is blended by the time aloft instead. ApplyFlight supplies the tuning that replaces
 * the defaults held here.
 */
namespace com.quorvane.KOVA;

public sealed partial class CarModel
{
    public Action? onPerfectLanding;

    private float _timeInAir;
    private float _timeInGround;
    private float _wheelSensorMaxTimeInAir;
    private float _groundGravityScale = 1f;
    private float _airGravityScale = 1f;
    private Curve _gravityAdjustCurve = new();
    private float _timeBetweenAllWheelReachGround = 0.2f;
    /// <summary>
    /// With these defaults a fall at 15 needs 0.5 seconds in the air, and one at 1 needs 2 seconds.
    /// A fall at 5 after 1 second meets neither pair.
    /// </summary>
    private float _minimumLandingVehicleVelocityLow = 1f;
    private float _airTimeBeforeLandingLow = 2f;
    private float _minimumLandingVehicleVelocityHigh = 15f;
    private float _airTimeBeforeLandingHigh = 0.5f;
    private Curve _boostValueForPerfectLanding = new();

    public float TimeInAir => _timeInAir;
    public float TimeInGround => _timeInGround;
    public float WheelSensorMaxTimeInAir => _wheelSensorMaxTimeInAir;

    /// <summary>Whether a fall is long and slow enough, or short and fast enough, to end in a perfect landing.</summary>
    public bool IsBigJump(float fallSpeed, float airTime) =>
        (fallSpeed >= _minimumLandingVehicleVelocityHigh && airTime >= _airTimeBeforeLandingHigh)
        || (fallSpeed >= _minimumLandingVehicleVelocityLow && airTime >= _airTimeBeforeLandingLow);

    private void ApplyFlight(UniversalCarProperties tuning)
    {
        // The chassis's present scale is taken as the ground value, so this must run before
        // UpdateFlight has changed it in the air; otherwise the blended value would become the new
        // base.
        _groundGravityScale = Chassis.GravityScale;
        _airGravityScale = _groundGravityScale * tuning.airGravityScaleRatio;
        _gravityAdjustCurve = tuning.gravityAdjustCurve;
        _timeBetweenAllWheelReachGround = tuning.timeBetweenAllWheelReachGround;
        _minimumLandingVehicleVelocityLow = tuning.minimumLandingVehicleVelocityLow;
        _airTimeBeforeLandingLow = tuning.airTimeBeforeLandingLow;
        _minimumLandingVehicleVelocityHigh = tuning.minimumLandingVehicleVelocityHigh;
        _airTimeBeforeLandingHigh = tuning.airTimeBeforeLandingHigh;
        _boostValueForPerfectLanding = tuning.boostValueForPerfectLanding;
    }

    private void UpdateFlight(float dt)
    {
        _wheelSensorMaxTimeInAir = 0f;
        foreach (var sensor in _wheelSensors)
            _wheelSensorMaxTimeInAir = MathF.Max(_wheelSensorMaxTimeInAir, sensor.TimeInAir);

        if (OneWheelOnGround)
        {
            CheckPerfectLanding();
            _timeInAir = 0f;
            _timeInGround += dt;
            Chassis.GravityScale = _groundGravityScale;
        }
        else
        {
            _timeInGround = 0f;
            _timeInAir += dt;
            // The curve's value is the share of the way from ground to air gravity: with scales of
            // 1 and 1.5, a value of 0.5 gives 1.25.
            Chassis.GravityScale = Maths.Lerp(
                _groundGravityScale,
                _airGravityScale,
                _gravityAdjustCurve.Evaluate(_timeInAir)
            );
        }
    }

    private void CheckPerfectLanding()
    {
        // Starting from the opposite extremes lets the first sensor replace both. At least one
        // sensor exists here, as the caller has found one touching.
        float first = float.MaxValue;
        float last = float.MinValue;
        float speed = 0f;
        foreach (var sensor in _wheelSensors)
        {
            first = MathF.Min(first, sensor.ObjectContactTime);
            last = MathF.Max(last, sensor.ObjectContactTime);
            speed = MathF.Max(speed, sensor.ObjectContactVehicleSpeed);
        }

        // The wheels must come down nearly together: contacts at 10.0 and 10.15 pass the default
        // limit of 0.2, while 10.0 and 10.25 do not. The greatest speed and the longest air time
        // among the sensors then decide.
        if (last - first < _timeBetweenAllWheelReachGround && IsBigJump(speed, _wheelSensorMaxTimeInAir))
            RewardPerfectLanding(speed);
    }

    private void RewardPerfectLanding(float speed)
    {
        // Without a boost upgrade no boost is added, but the landing is still announced. The
        // tank's size caps the gain: 4.5 plus 1 in a tank of 5 gives 5.
        if (_car.LevelOf(CarUpgradeType.Boost) > 0)
            _car.BoostAmount = MathF.Min(
                _car.BoostAmount + _boostValueForPerfectLanding.Evaluate(speed),
                _car.FullBoostTankSize
            );
        // The check runs on each grounded step, so the contact state that earned the reward is
        // reset here.
        foreach (var sensor in _wheelSensors)
            sensor.ResetObjectContactState();
        onPerfectLanding?.Invoke();
    }
}
