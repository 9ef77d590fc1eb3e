/*
 * Spins the car on the player's input and levels it when there is none. Each tick Tilt works out a
 * spin limit and a step, both scaled in full slow time, then takes one branch: left, right, extra
 * drag in slow time, or self-levelling. Left is positive spin, and wins if both buttons are
 * pressed below the limit.
 */
namespace com.quorvane.KOVA;

public sealed partial class Car
{
    private const float SteepestLevelledPitch = 108.00001f;

    private float _maxTiltSpeed;
    private float _maxTiltSpeedGround;
    private float _tiltAccleration;
    private float _tiltAcclerationGround;
    private float _tiltAcclerationTransitionTime;
    private float _defaultAngularDrag;
    /// <summary>
    /// A pitch of 20 and a speed of 3 change the spin by -60 a second. At zero or below, and from
    /// SteepestLevelledPitch up, nothing is added.
    /// </summary>
    private float _autoRotationSpeed;

    private void ApplyTilt(UniversalCarProperties tuning)
    {
        _maxTiltSpeed = tuning.maxTiltSpeed;
        _maxTiltSpeedGround = tuning.maxTiltSpeedGround;
        _tiltAccleration = tuning.tiltAccleration;
        _tiltAcclerationGround = tuning.tiltAcclerationGround;
        _tiltAcclerationTransitionTime = tuning.tiltAcclerationTransitionTime;
        _autoRotationSpeed = tuning.autoRotationSpeed;
    }

    private void Tilt(float dt)
    {
        var chassis = RigidBody2D;
        float spin = chassis.AngularVelocity;
        bool onGround = CarModel.OneWheelOnGround;
        float limit = (onGround ? _maxTiltSpeedGround : _maxTiltSpeed) * SlowTimeTiltFactor;
        float step = dt * TiltAcceleration(onGround) * SlowTimeTiltFactor;

        // Reset first, so the slow time drag lasts only while its branch is taken.
        chassis.AngularDrag = _defaultAngularDrag;
        if (_carInput.leftPressed && spin < limit)
            chassis.AngularVelocity = MathF.Min(spin + step, limit);
        else if (_carInput.rightPressed && spin > -limit)
            chassis.AngularVelocity = MathF.Max(spin - step, -limit);
        else if (InFullSlowTime)
            chassis.AngularDrag = _slowTimeAngularDragScale * _defaultAngularDrag;
        else
            chassis.AngularVelocity = Maths.Clamp(spin + dt * SelfLevelling(), -limit, limit);
    }

    private float TiltAcceleration(bool onGround)
    {
        // Blends over the transition time after landing or take-off, so the acceleration doesn't
        // jump.
        float airShare = onGround ? 1f - TransitionAfter(CarModel.TimeInGround) : TransitionAfter(CarModel.TimeInAir);
        // Grows from 30 at rest to the cap of 54 at speed 20.
        float strength = MathF.Min(RigidBody2D.Velocity.Length() * 1.2f + 30f, 54f);
        if (_fuelAmount <= 0f)
            strength *= 0.5f;
        return Maths.Lerp(_tiltAcclerationGround, _tiltAccleration, airShare) * strength;
    }

    /// <summary>
    /// A transition time of zero gives 1 without dividing.
    /// </summary>
    private float TransitionAfter(float seconds) =>
        seconds < _tiltAcclerationTransitionTime ? seconds / _tiltAcclerationTransitionTime : 1f;

    /// <summary>Brings a raised nose down. A dropped one is the player's to lift.</summary>
    private float SelfLevelling() => Pitch is > 0f and < SteepestLevelledPitch ? -Pitch * _autoRotationSpeed : 0f;
}
