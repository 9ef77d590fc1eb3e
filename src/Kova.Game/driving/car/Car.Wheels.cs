/*
 * Turns a wanted road speed into motor settings on the wheel joints, and the wheels' measured spin
 * back into an engine sound level. SetMotorToWheels and DisableMotorToWheels write to the joints,
 * while UpdateEngineSpeed, which Update calls each frame, only reads the bodies. Motor speeds are
 * degrees per second relative to the chassis, and driving forwards is negative spin.
 */
namespace com.quorvane.KOVA;

public sealed partial class Car
{
    private const float MotorAcceleration = 11000f; // degrees per second squared

    private float _engineSpeed;
    private float _averageWheelLinearVelocity;

    /// <summary>How high the engine sounds, from 0 to 1.</summary>
    public float EngineSpeed => _engineSpeed;
    public float AverageWheelLinearVelocity => _averageWheelLinearVelocity;

    public void SetMotorToWheels(float linearSpeed, float maxTorque, float deltaTime, float angularDrag)
    {
        float wanted = SpinAt(linearSpeed);
        float step = deltaTime * MotorAcceleration;
        foreach (var wheel in _wheels)
        {
            float spin = SpinOf(wheel);
            wheel.WheelJoint.UseMotor = true;
            // The motor may ask for at most one step more or less than the present spin. With a
            // deltaTime of 0.02 the step is 220, so a wheel at rest that should reach -1000 is
            // first told -220.
            wheel.WheelJoint.MotorSpeed = Maths.Clamp(-wanted, spin - step, spin + step);
            wheel.WheelJoint.MaxMotorTorque = maxTorque;
            wheel.RigidBody.AngularDrag = angularDrag;
        }
    }

    public void DisableMotorToWheels(float angularDrag)
    {
        foreach (var wheel in _wheels)
        {
            wheel.WheelJoint.UseMotor = false;
            wheel.RigidBody.AngularDrag = angularDrag;
        }
    }

    /// <summary>
    /// The first wheel's radius stands for the whole set, so there must be at least one wheel. With
    /// a radius of 0.5, 10 metres per second is 20 radians, or about 1146 degrees, per second.
    /// </summary>
    private float SpinAt(float linearSpeed) => linearSpeed / _wheels[0].WheelRadius * Maths.Rad2Deg;

    private float SpinOf(Wheel wheel) => wheel.RigidBody.AngularVelocity - RigidBody2D.AngularVelocity;

    private void UpdateEngineSpeed(float dt)
    {
        float spin = 0f;
        float rimSpeed = 0f;
        foreach (var wheel in _wheels)
        {
            spin += SpinOf(wheel);
            rimSpeed += wheel.RigidBody.AngularVelocity * wheel.WheelRadius;
        }
        _averageWheelLinearVelocity = rimSpeed / _wheels.Length;

        float topSpin = SpinAt(ImpededTopSpeed);
        // An impeded top speed of zero or less would make the division meaningless, so the ratio
        // is then 0.
        float ratio = topSpin > 0f ? Maths.Clamp01(MathF.Abs(spin / _wheels.Length) / topSpin) : 0f;
        bool touching = CarModel.GetContactingWheelsCount() > 0;
        // The load can reach 1.5, hence the second clamp: a ratio of 0.8 at that load gives 1.2,
        // held to 1.
        float goal = Maths.Clamp01(ratio * EngineLoad(touching));
        float gap = MathF.Abs(goal - _engineSpeed);
        // The rate follows the gap and has a floor, so the sound does not stall just short of its
        // goal. A gap of 0.2 closes at 0.6 per second when rising, 0.8 when falling with a wheel
        // down and 0.4 when falling in the air.
        float rate =
            _engineSpeed < goal ? Maths.Clamp(gap * 3f, 0.05f, 1f) : Maths.Clamp(gap * (touching ? 4f : 2f), 0.2f, 1f);
        _engineSpeed = Maths.MoveTowards(_engineSpeed, goal, dt * rate);
    }

    private float EngineLoad(bool touching)
    {
        if (!_isAccelerating)
            return 0.2f;
        return touching ? Maths.Clamp(0.9f - 0.7f * Pitch, 0.8f, 1.5f) : 0.5f;
    }
}
