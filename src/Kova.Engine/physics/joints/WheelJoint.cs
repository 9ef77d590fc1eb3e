namespace Kova.Engine.Physics;

/// <summary>An axle on a sprung slide. It goes on the wheel, with the chassis as its connected body.</summary>
public sealed class WheelJoint : MotorJoint
{
    /// <summary>The direction of the slide on the chassis, in degrees: 90 is straight up.</summary>
    [Authored]
    public float SuspensionAngle
    {
        get;
        set => Reconnect(ref field, value);
    } = 90f;

    /// <summary>Hertz. The spring is sized for the wheel's mass, so a heavy chassis on light wheels needs a higher one.</summary>
    [Authored]
    public float Frequency
    {
        get;
        set => Tune(ref field, value);
    } = 4f;

    [Authored]
    public float DampingRatio
    {
        get;
        set => Tune(ref field, value);
    } = 0.7f;

    /// <summary>How far the suspension is pressed in, in metres.</summary>
    public float JointTranslation => Solver is SolverJoints.WheelJoint wheel ? wheel.JointTranslation : 0f;

    private protected override SolverJoint Create(
        SolverBody connected,
        SolverBody own,
        SolverVector connectedAnchor,
        SolverVector ownAnchor
    )
    {
        var (sin, cos) = MathF.SinCos(SuspensionAngle * Maths.Deg2Rad);
        var axis = connected.GetWorldVector(new SolverVector(IsMirrored ? -cos : cos, sin));
        return new SolverJoints.WheelJoint(connected, own, ownAnchor, axis) { LocalAnchorA = connectedAnchor };
    }

    private protected override void Reanchor(SolverVector connectedAnchor, SolverVector ownAnchor)
    {
        var wheel = (SolverJoints.WheelJoint)Solver!;
        (wheel.LocalAnchorA, wheel.LocalAnchorB) = (connectedAnchor, ownAnchor);
    }

    private protected override void Configure()
    {
        var wheel = (SolverJoints.WheelJoint)Solver!;
        wheel.Frequency = Frequency;
        wheel.DampingRatio = DampingRatio;
        wheel.MotorEnabled = UseMotor;
        wheel.MotorSpeed = MotorSpeed * Maths.Deg2Rad;
        wheel.MaxMotorTorque = MaxMotorTorque;
    }
}
