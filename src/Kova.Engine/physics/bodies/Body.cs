using SolverBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Kova.Engine.Physics;

/// <summary>A rigid body. It moves its transform, follows it when something else does, and carries the colliders at and below it.</summary>
public sealed partial class Body : Component
{
    private readonly List<Collider> _colliders = [];
    private SolverBody? _solver;
    private bool _active;

    [Authored]
    public BodyType Type
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (_solver is not null)
                ApplyType(_solver);
        }
    }

    public bool IsKinematic
    {
        get => Type == BodyType.Kinematic;
        set => Type = value ? BodyType.Kinematic : BodyType.Dynamic;
    }

    /// <summary>When off, the body, its colliders and its joints leave the world. The velocity is kept.</summary>
    [Authored]
    public bool Simulated
    {
        get;
        set
        {
            field = value;
            UpdatePresence();
        }
    } = true;

    [Authored]
    public float GravityScale
    {
        get;
        set
        {
            if (field != value)
                _solver?.Awake = true;
            field = value;
        }
    } = 1f;

    [Authored]
    public float LinearDrag { get; set; }

    [Authored]
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Shows the transform between the last two steps, for smooth motion at any frame rate or time scale.</summary>
    [Authored]
    public bool Interpolate { get; set; }

    /// <summary>Sweeps the whole shape against everything when it moves fast. Other bodies are only kept from passing through scenery.</summary>
    [Authored]
    public bool Continuous { get; set; }

    [Authored]
    public bool CanSleep { get; set; } = true;

    /// <summary>For the colliders that have none of their own.</summary>
    [Authored]
    public PhysicsMaterial? Material { get; set; }

    public bool IsAwake => Solver.Awake;

    /// <summary>The colliders that the body carries in the world now.</summary>
    public IReadOnlyList<Collider> Colliders
    {
        get
        {
            PhysicsWorld.SyncTransforms();
            return _colliders;
        }
    }

    internal SolverBody Solver => _solver ??= ApplyType(new SolverBody());

    /// <summary>
    /// For a walk over the bodies, at the given place: a step reads each body and its solver's body, which lie apart from
    /// the rest and from each other. Only a solver's body that has been made is asked for.
    /// </summary>
    internal static void FetchAhead(List<Body> bodies, int index)
    {
        if (index + 8 < bodies.Count)
            Prefetch.Object(bodies[index + 8], lines: 2);
        if (index + 4 < bodies.Count)
            Prefetch.Object(bodies[index + 4]._solver, lines: 3);
    }

    internal bool IsInWorld { get; private set; }

    public void WakeUp() => Solver.Awake = true;

    /// <summary>Stops the body until something disturbs it.</summary>
    public void Sleep()
    {
        PhysicsWorld.SyncTransforms();
        Solver.Awake = false;
    }

    /// <summary>Whether anything that passes the filter touched one of the body's colliders in the last step.</summary>
    public bool IsTouching(ContactFilter filter = default)
    {
        foreach (var collider in _colliders)
        {
            if (collider.IsTouching(filter))
                return true;
        }
        return false;
    }

    protected override void OnEnable()
    {
        _active = true;
        if (Simulated)
            UpdatePresence();
        else
            RebindColliders(Transform);
    }

    protected override void OnDisable()
    {
        _active = false;
        _solver?.ResetDynamics();
        UpdatePresence();
    }

    internal void Carry(Collider collider) => _colliders.Add(collider);

    internal void Release(Collider collider) => _colliders.Remove(collider);

    private SolverBody ApplyType(SolverBody solver)
    {
        solver.BodyType = Type switch
        {
            BodyType.Dynamic => SolverBodyType.Dynamic,
            BodyType.Kinematic => SolverBodyType.Kinematic,
            _ => SolverBodyType.Static,
        };

        // Otherwise the solver sweeps every moving body against this one, however slowly it moves.
        solver.IgnoreCCD = Type != BodyType.Dynamic;
        InvalidateMass();
        return solver;
    }

    private void UpdatePresence()
    {
        if (IsInWorld == (_active && Simulated))
            return;
        if (IsInWorld)
            LeaveWorld();
        else
            EnterWorld();
    }

    private void EnterWorld()
    {
        TakePoseFromTransform();
        IsInWorld = true;
        PhysicsWorld.Solver.Add(Solver);
        PhysicsWorld.Bodies.Add(this);
        Solver.Awake = true;
        RebindColliders(Transform);
    }

    private void LeaveWorld()
    {
        IsInWorld = false;
        _moveTarget = null;
        _turnTarget = null;

        // The exit callbacks come last: they may put the body straight back.
        using var scratch = Scratch<Collider>.Borrow();
        var leaving = scratch.List;
        leaving.AddRange(_colliders);
        foreach (var collider in leaving)
        {
            collider.Withdraw();
            collider.Rebind();
        }
        PhysicsWorld.Solver.Remove(Solver);
        PhysicsWorld.Bodies.Remove(this);
        foreach (var collider in leaving)
            ContactTracker.EndAll(collider);
    }

    private static void RebindColliders(Transform transform)
    {
        var components = transform.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
            (components[i] as Collider)?.Rebind();
        for (var i = 0; i < transform.Children.Count; i++)
            RebindColliders(transform.Children[i]);
    }
}
