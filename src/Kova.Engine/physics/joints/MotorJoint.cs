namespace Kova.Engine.Physics;

/// <summary>A joint whose body turns about the anchor and can be driven round it.</summary>
public abstract class MotorJoint : Joint
{
    [Authored]
    public bool UseMotor
    {
        get;
        set => Tune(ref field, value);
    }

    /// <summary>The spin wanted of the own body relative to the connected one, in degrees a second: negative rolls a wheel to the right.</summary>
    [Authored]
    public float MotorSpeed
    {
        get;
        set => Tune(ref field, value);
    }

    [Authored]
    public float MaxMotorTorque
    {
        get;
        set => Tune(ref field, value);
    } = 10_000f;

    /// <summary>The present spin, measured as <see cref="MotorSpeed"/> is.</summary>
    public float JointSpeed =>
        Solver is { } joint ? (joint.BodyB.AngularVelocity - joint.BodyA.AngularVelocity) * Maths.Rad2Deg : 0f;
}
