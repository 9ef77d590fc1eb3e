using nkast.Aether.Physics2D.Dynamics;

namespace Kova.Engine.Physics;

/// <summary>The one 2D physics world: its settings, its step and its queries. Metres, y up, degrees counter-clockwise.</summary>
public static partial class PhysicsWorld
{
    private static readonly Vector2 EarthGravity = new(0f, -9.81f);

    static PhysicsWorld()
    {
        // Not Reset: this runs when the first collider has already announced itself.
        CreateSolver();
        GameLoop.OnReset += Reset;
        GameLoop.Add(FramePhase.Input, () => Interpolate(1f));
        GameLoop.Add(FramePhase.Physics, StepAutomatically);
        GameLoop.Add(FramePhase.PostPhysics, () => Interpolate(Time.FixedStepFraction));
        GameLoop.Add(FramePhase.Layout, ColliderIndex.ForgetFound);
    }

    public static Vector2 Gravity
    {
        get => Solver.Gravity.ToEngine();
        set => Solver.Gravity = value.ToSolver();
    }

    /// <summary>Whether the game loop steps the world in each fixed step. When off, call <see cref="Simulate"/>.</summary>
    public static bool AutoStep { get; set; }

    public static int VelocityIterations { get; set; }
    public static int PositionIterations { get; set; }

    internal static World Solver { get; private set; } = null!;

    /// <summary>What a joint with no connected body holds on to.</summary>
    internal static SolverBody Ground { get; private set; } = null!;

    internal static List<Body> Bodies { get; } = [];
    internal static List<Joint> Joints { get; } = [];
    internal static List<Effector> Effectors { get; } = [];
    internal static bool NeedsSync { get; set; }

    /// <summary>The length of the running step, or of the last one.</summary>
    internal static float StepLength { get; private set; }

    /// <summary>Takes moved transforms and changed colliders into the world. Steps and queries do this by themselves.</summary>
    public static void SyncTransforms()
    {
        if (!NeedsSync)
            return;
        NeedsSync = false;
        Body.FollowMovedTransforms();
        Collider.RefreshStale();
    }

    /// <summary>Advances the world by one step and delivers its callbacks.</summary>
    public static void Simulate(float seconds)
    {
        if (seconds <= 0f)
            return;

        StepLength = seconds;
        BeginStep(seconds);
        Solve(seconds);
        EndStep();

        TriggerPass.Run();
        ContactTracker.Deliver();
        Joint.BreakOverloaded(seconds);
    }

    private static void BeginStep(float seconds)
    {
        SyncTransforms();
        foreach (var joint in Joints)
            joint.Connect();
        foreach (var effector in Effectors)
            effector.Apply();
        int index = 0;
        foreach (var body in Bodies)
        {
            Body.FetchAhead(Bodies, index++);
            body.BeginStep(seconds);
        }
    }

    private static void Solve(float seconds)
    {
        var iterations = new SolverIterations
        {
            VelocityIterations = VelocityIterations,
            PositionIterations = PositionIterations,
            TOIVelocityIterations = VelocityIterations,
            TOIPositionIterations = 20,
            AutoClearForces = true,
        };
        Solver.Step(seconds, ref iterations);
        SolidContacts.KeepSleeping(Solver);
    }

    private static void EndStep()
    {
        int index = 0;
        foreach (var body in Bodies)
        {
            Body.FetchAhead(Bodies, index++);
            body.EndStep();
        }
        Body.MoveTransforms();
        SyncTransforms();
    }

    private static void StepAutomatically()
    {
        if (AutoStep)
            Simulate(Time.FixedDeltaTime);
    }

    private static void Interpolate(float progress)
    {
        if (!AutoStep)
            return;
        foreach (var body in Bodies)
            body.ShowBetweenSteps(progress);
        Body.MoveTransforms();
    }

    private static void CreateSolver()
    {
        Solver = new World(new LayeredBroadPhase()) { Gravity = EarthGravity.ToSolver() };
        SolidContacts.Listen(Solver);
        Solver.Add(Ground = new SolverBody());
        (AutoStep, VelocityIterations, PositionIterations) = (true, 8, 3);
    }

    private static void Reset()
    {
        CreateSolver();
        Array.Clear(IgnoredLayers);
        Bodies.Clear();
        Joints.Clear();
        Effectors.Clear();
        Body.ForgetMoved();
        Collider.ForgetStale();
        ColliderIndex.Clear();
        ContactTracker.Clear();
    }
}
