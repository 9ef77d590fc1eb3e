namespace Kova.Engine.Physics;

public abstract partial class Joint
{
    private static readonly List<Joint> Overloaded = [];

    private Body? _body;
    private bool _anchorIsFound;

    // How often each body had been scaled or mirrored when the joint last placed its anchors.
    private int _ownReshapes;
    private int _otherReshapes;

    /// <summary>The solver's joint. Its body A is the connected body and its body B the joint's own.</summary>
    private protected SolverJoint? Solver { get; private set; }

    /// <summary>Whether the object faces the other way, which swaps clockwise and counter-clockwise.</summary>
    private protected bool IsMirrored => Transform.World2D.GetDeterminant() < 0f;

    protected override void OnEnable() => PhysicsWorld.Joints.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Joints.Remove(this);
        Disconnect();
    }

    internal static void BreakOverloaded(float seconds)
    {
        foreach (var joint in PhysicsWorld.Joints)
        {
            if (joint.MeasureLoad(seconds))
                Overloaded.Add(joint);
        }
        foreach (var joint in Overloaded)
            joint.Break();
        Overloaded.Clear();
    }

    /// <summary>
    /// Takes hold if both bodies are in the world. The solver drops the joint by itself when either leaves. A joint that
    /// holds moves its anchors with a body that has been scaled or mirrored since, as colliders follow: a car grown on
    /// show keeps its wheels at its axles.
    /// </summary>
    internal void Connect()
    {
        if (Solver?.World is not null)
        {
            if (AttachedBody?.Reshapes != _ownReshapes || (ConnectedBody?.Reshapes ?? 0) != _otherReshapes)
                FollowReshapedBodies();
            return;
        }

        Solver = null;
        var (own, other) = (AttachedBody, ConnectedBody);
        if (own is not { IsInWorld: true } || other is { IsInWorld: false } || own == other)
            return;

        var ownAnchor = Vector2.Transform(Anchor, FrameOf(own));
        var otherFrame = other is null ? Matrix3x2.Identity : FrameOf(other);
        var otherSolver = other?.Solver ?? PhysicsWorld.Ground;
        if (AutoConnectedAnchor && !_anchorIsFound && Matrix3x2.Invert(otherFrame, out var toLocal))
            _connectedAnchor = Vector2.Transform(
                otherSolver.GetLocalPoint(own.GetWorldPoint(ownAnchor).ToSolver()).ToEngine(),
                toLocal
            );
        _anchorIsFound = true;

        Solver = Create(
            otherSolver,
            own.Solver,
            Vector2.Transform(_connectedAnchor, otherFrame).ToSolver(),
            ownAnchor.ToSolver()
        );
        Solver.CollideConnected = CollideConnected || other is null;
        Configure();
        PhysicsWorld.Solver.Add(Solver);
        (_ownReshapes, _otherReshapes) = (own.Reshapes, other?.Reshapes ?? 0);
    }

    // What the joint measured when it took hold, its rest angle or length, stays as it was.
    private void FollowReshapedBodies()
    {
        var (own, other) = (AttachedBody!, ConnectedBody);
        var connected = Vector2.Transform(_connectedAnchor, other is null ? Matrix3x2.Identity : FrameOf(other));
        Reanchor(connected.ToSolver(), Vector2.Transform(Anchor, FrameOf(own)).ToSolver());
        Solver!.BodyA.Awake = Solver.BodyB.Awake = true;
        Configure();
        (_ownReshapes, _otherReshapes) = (own.Reshapes, other?.Reshapes ?? 0);
    }

    private protected abstract SolverJoint Create(
        SolverBody connected,
        SolverBody own,
        SolverVector connectedAnchor,
        SolverVector ownAnchor
    );

    /// <summary>Moves the solver's joint onto new anchors, in the same spaces as <see cref="Create"/> takes them.</summary>
    private protected abstract void Reanchor(SolverVector connectedAnchor, SolverVector ownAnchor);

    /// <summary>Copies the settings that can change while the joint holds into the solver's joint.</summary>
    private protected abstract void Configure();

    private protected void Tune<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (Solver is null)
            return;
        Solver.BodyA.Awake = Solver.BodyB.Awake = true;
        Configure();
    }

    private protected void Reconnect<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Disconnect();
    }

    private static Matrix3x2 FrameOf(Body body) => Pose.Of(body.Transform).FrameOf(body.Transform);

    private void Disconnect()
    {
        Solver?.World?.Remove(Solver);
        Solver = null;
        _anchorIsFound = false;
    }

    private bool MeasureLoad(float seconds)
    {
        if (Solver?.World is null)
            return false;
        ReactionForce = Solver.GetReactionForce(1f / seconds).ToEngine();
        ReactionTorque = Solver.GetReactionTorque(1f / seconds);
        return ReactionForce.Length() > BreakForce || MathF.Abs(ReactionTorque) > BreakTorque;
    }

    private void Break()
    {
        // An earlier joint's listener may have pooled or destroyed this one.
        if (Solver?.World is null)
            return;

        Disconnect();
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            try
            {
                (components[i] as IJointBreak)?.OnJointBreak(this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, this);
            }
        }
        this.DestroyImmediate();
    }
}
