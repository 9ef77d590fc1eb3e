namespace Kova.Engine.Physics;

/// <summary>A joint that keeps its two anchors a distance apart. The connected anchor is the other body's origin until set.</summary>
public abstract class LengthJoint : Joint
{
    private const float Shortest = 0.005f;

    [Authored]
    private float _distance = 1f;

    protected LengthJoint() => AutoConnectedAnchor = false;

    /// <summary>Metres. Setting it turns <see cref="AutoDistance"/> off.</summary>
    public float Distance
    {
        get => _distance;
        set
        {
            AutoDistance = false;
            Tune(ref _distance, MathF.Max(value, Shortest));
        }
    }

    /// <summary>Takes the distance that the anchors have when the joint takes hold.</summary>
    [Authored]
    public bool AutoDistance
    {
        get;
        set => Reconnect(ref field, value);
    } = true;

    private protected virtual bool IsRope => false;

    private protected sealed override SolverJoint Create(
        SolverBody connected,
        SolverBody own,
        SolverVector connectedAnchor,
        SolverVector ownAnchor
    )
    {
        if (AutoDistance)
            _distance = MathF.Max(
                (own.GetWorldPoint(ownAnchor) - connected.GetWorldPoint(connectedAnchor)).Length(),
                Shortest
            );
        return IsRope
            ? new SolverJoints.RopeJoint(connected, own, connectedAnchor, ownAnchor)
            : new SolverJoints.DistanceJoint(connected, own, connectedAnchor, ownAnchor);
    }

    private protected sealed override void Reanchor(SolverVector connectedAnchor, SolverVector ownAnchor)
    {
        if (Solver is SolverJoints.RopeJoint rope)
            (rope.LocalAnchorA, rope.LocalAnchorB) = (connectedAnchor, ownAnchor);
        else if (Solver is SolverJoints.DistanceJoint rod)
            (rod.LocalAnchorA, rod.LocalAnchorB) = (connectedAnchor, ownAnchor);
    }

    private protected override void Configure()
    {
        (Solver as SolverJoints.RopeJoint)?.MaxLength = Distance;
        (Solver as SolverJoints.DistanceJoint)?.Length = Distance;
    }
}
