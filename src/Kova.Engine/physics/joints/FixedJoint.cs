/*
 * Builds the solver's weld when the base joint connects, then passes it new anchors and the flex
 * settings while it holds.
 */
namespace Kova.Engine.Physics;

/// <summary>Welds two bodies together as they lie.</summary>
public sealed class FixedJoint : Joint
{
    /// <summary>Hertz; 0 is rigid, anything else lets the weld flex.</summary>
    [Authored]
    public float Frequency
    {
        get;
        set => Tune(ref field, value);
    }

    [Authored]
    public float DampingRatio
    {
        get;
        set => Tune(ref field, value);
    }

    private protected override SolverJoint Create(
        SolverBody connected,
        SolverBody own,
        SolverVector connectedAnchor,
        SolverVector ownAnchor
    ) => new SolverJoints.WeldJoint(connected, own, connectedAnchor, ownAnchor);

    /// <summary>
    /// Only the anchors move; the angle between the bodies stays as it was when the weld was made.
    /// </summary>
    private protected override void Reanchor(SolverVector connectedAnchor, SolverVector ownAnchor)
    {
        var weld = (SolverJoints.WeldJoint)Solver!;
        (weld.LocalAnchorA, weld.LocalAnchorB) = (connectedAnchor, ownAnchor);
    }

    private protected override void Configure()
    {
        // The cast relies on the base class, which stores the result of Create before it calls
        // this and skips the call while there is no solver joint.
        var weld = (SolverJoints.WeldJoint)Solver!;
        weld.FrequencyHz = Frequency;
        weld.DampingRatio = DampingRatio;
    }
}
