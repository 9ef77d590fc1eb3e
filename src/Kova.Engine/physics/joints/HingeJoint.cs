namespace Kova.Engine.Physics;

/// <summary>A pin about which the body turns, freely or between limits.</summary>
public sealed class HingeJoint : MotorJoint
{
    [Authored]
    public bool UseLimits
    {
        get;
        set => Tune(ref field, value);
    }

    /// <summary>Degrees from the pose in which the joint took hold, counter-clockwise as authored: a mirrored figure bends the other way.</summary>
    [Authored]
    public float MinAngle
    {
        get;
        set => Tune(ref field, value);
    }

    [Authored]
    public float MaxAngle
    {
        get;
        set => Tune(ref field, value);
    }

    /// <summary>How far the body has turned, counter-clockwise, since the joint took hold.</summary>
    public float JointAngle => Solver is SolverJoints.RevoluteJoint hinge ? hinge.JointAngle * Maths.Rad2Deg : 0f;

    /// <summary>Sets both limits and turns them on.</summary>
    public void SetLimits(float minAngle, float maxAngle) =>
        (MinAngle, MaxAngle, UseLimits) = (minAngle, maxAngle, true);

    private protected override SolverJoint Create(
        SolverBody connected,
        SolverBody own,
        SolverVector connectedAnchor,
        SolverVector ownAnchor
    ) => new SolverJoints.RevoluteJoint(connected, own, connectedAnchor, ownAnchor);

    private protected override void Reanchor(SolverVector connectedAnchor, SolverVector ownAnchor)
    {
        var hinge = (SolverJoints.RevoluteJoint)Solver!;
        (hinge.LocalAnchorA, hinge.LocalAnchorB) = (connectedAnchor, ownAnchor);
    }

    private protected override void Configure()
    {
        var hinge = (SolverJoints.RevoluteJoint)Solver!;
        var toRadians = IsMirrored ? -Maths.Deg2Rad : Maths.Deg2Rad;
        var (first, second) = (MinAngle * toRadians, MaxAngle * toRadians);
        hinge.SetLimits(MathF.Min(first, second), MathF.Max(first, second));
        hinge.LimitEnabled = UseLimits;
        hinge.MotorEnabled = UseMotor;
        hinge.MotorSpeed = MotorSpeed * Maths.Deg2Rad;
        hinge.MaxMotorTorque = MaxMotorTorque;
    }
}
