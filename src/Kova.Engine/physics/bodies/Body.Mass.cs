namespace Kova.Engine.Physics;

public sealed partial class Body
{
    // Beyond these the solver's arithmetic overflows.
    private const float LightestMass = 1e-4f;
    private const float HeaviestMass = 1e6f;

    [Authored]
    private float _mass = 1f;

    [Authored]
    private Vector2? _centerOfMass;
    private bool _massIsStale = true;

    /// <summary>Kilograms. The inertia scales with it.</summary>
    public float Mass
    {
        get => UseAutoMass && IsInWorld ? Weighed.Mass : _mass;
        set
        {
            _mass = Math.Clamp(value, LightestMass, HeaviestMass);
            InvalidateMass();
        }
    }

    /// <summary>Takes the mass from the colliders' areas and densities.</summary>
    [Authored]
    public bool UseAutoMass
    {
        get;
        set
        {
            field = value;
            InvalidateMass();
        }
    }

    [Authored]
    public bool FreezeRotation
    {
        get;
        set
        {
            field = value;
            InvalidateMass();
        }
    }

    /// <summary>Metres from the body's origin along its turned axes. The colliders place it until it is set.</summary>
    public Vector2 CenterOfMass
    {
        get => _centerOfMass ?? Weighed.LocalCenter.ToEngine();
        set
        {
            _centerOfMass = value;
            InvalidateMass();
        }
    }

    public Vector2 WorldCenterOfMass => GetWorldPoint(CenterOfMass);

    /// <summary>About the centre of mass.</summary>
    public float Inertia => CentralInertia(Weighed);

    /// <summary>The solver's body with its pose, colliders and mass up to date.</summary>
    private SolverBody Weighed
    {
        get
        {
            PhysicsWorld.SyncTransforms();
            UpdateMass();
            return Solver;
        }
    }

    internal void InvalidateMass() => _massIsStale = true;

    private static float CentralInertia(SolverBody solver) =>
        solver.Inertia - solver.Mass * solver.LocalCenter.LengthSquared();

    private void UpdateMass()
    {
        var solver = Solver;
        if (!_massIsStale)
            return;
        _massIsStale = false;
        _sweptCollider = null;

        var velocity = solver.LinearVelocity;
        solver.FixedRotation = FreezeRotation;
        solver.ResetMassData();
        if (Type != BodyType.Dynamic)
            return;

        // Without a solid shape, the body turns as if its mass lay a metre from its centre.
        var spread = CentralInertia(solver) / solver.Mass;
        spread = spread > 1e-7f ? spread : 1f;
        if (_centerOfMass is { } centre)
            solver.LocalCenter = centre.ToSolver();
        if (!UseAutoMass)
            solver.Mass = _mass;
        solver.Inertia = solver.Mass * (spread + solver.LocalCenter.LengthSquared());
        solver.LinearVelocity = velocity;
    }
}
