namespace Kova.Engine.Physics;

public sealed partial class Body
{
    private Collider? _sweptCollider;
    private float _sweptRadius;
    private (SolverVector Linear, float Angular)? _velocityBeforeMove;

    /// <summary>What collisions report as the velocity before the impact.</summary>
    internal Vector2 VelocityBeforeStep { get; private set; }

    internal void BeginStep(float seconds)
    {
        var solver = Solver;
        UpdateMass();
        _previousPose = _pose;
        solver.SleepingAllowed = CanSleep;

        // The solver multiplies by 1 - drag x time, which goes negative under a heavy drag; this makes it 1 / (1 + drag x time).
        solver.LinearDamping = LinearDrag / (1f + LinearDrag * seconds);
        solver.AngularDamping = AngularDrag / (1f + AngularDrag * seconds);
        solver.IgnoreGravity = GravityScale != 1f;

        if (_moveTarget is not null || _turnTarget is not null)
            HeadForTargets(solver, seconds);
        else if (solver.IgnoreGravity && solver.Awake)
            solver.ApplyForce((PhysicsWorld.Gravity * (GravityScale * solver.Mass)).ToSolver(), solver.WorldCenter);

        VelocityBeforeStep = solver.LinearVelocity.ToEngine();
        solver.IsBullet = Continuous && Type == BodyType.Dynamic && CouldTunnel(VelocityBeforeStep * seconds);
    }

    internal void EndStep()
    {
        var solver = Solver;
        if (_velocityBeforeMove is { } velocity)
        {
            (solver.LinearVelocity, solver.AngularVelocity) = velocity;
            _velocityBeforeMove = null;
        }

        var pose = solver.GetPose();
        if (pose == _pose)
            return;
        if (Type == BodyType.Dynamic && !solver.IsBullet)
            pose = StopAtScenery(pose);
        SetPose(pose);
        Show(pose);
    }

    private void HeadForTargets(SolverBody solver, float seconds)
    {
        _velocityBeforeMove = (solver.LinearVelocity, solver.AngularVelocity);
        if (_moveTarget is { } position)
        {
            solver.LinearVelocity = ((position - _pose.Position) / seconds).ToSolver();
            (solver.LinearDamping, solver.IgnoreGravity) = (0f, true);
        }
        if (_turnTarget is { } radians)
        {
            solver.AngularVelocity = Pose.Turn(_pose.Radians, radians) / seconds;
            solver.AngularDamping = 0f;
        }
        (_moveTarget, _turnTarget) = (null, null);
    }

    /// <summary>Whether a move is long enough to take the middle of the body's thickest solid collider through a thin wall.</summary>
    private bool CouldTunnel(Vector2 travel)
    {
        if (_sweptCollider is null)
            ChooseSweptCollider();
        return _sweptCollider is not null && travel.LengthSquared() > _sweptRadius * _sweptRadius;
    }

    private void ChooseSweptCollider()
    {
        _sweptRadius = 0f;
        foreach (var collider in _colliders)
        {
            if (collider.IsTrigger || collider.Outline.PieceCount == 0)
                continue;
            var box = Aabb.Around(collider.Outline.LocalPoints, collider.Outline.Radius);
            var size = box.Max - box.Min;
            var radius = MathF.Min(size.X, size.Y) / 4f;
            if (radius > _sweptRadius)
                (_sweptCollider, _sweptRadius) = (collider, radius);
        }
    }

    /// <summary>
    /// A cheap stand-in for continuous collision: sweeps a small circle from the middle of the body against scenery and cuts
    /// the move short at a hit. The next step finds the contact, with the velocity intact.
    /// </summary>
    private Pose StopAtScenery(Pose pose)
    {
        var travel = pose.Position - _pose.Position;
        if (!CouldTunnel(travel))
            return pose;

        var own = _sweptCollider!;
        var sweep = new Sweep((own.Outline.Box.Min + own.Outline.Box.Max) / 2f, _sweptRadius, travel, travel.Length());
        var allowed = sweep.Length;
        foreach (
            var other in ColliderIndex.Find(sweep.Box, ContactFilter.Solids(PhysicsWorld.LayersMeeting(own.FiledLayer)))
        )
        {
            if (other.Carrier?.Type is BodyType.Dynamic or BodyType.Kinematic || !own.CanMeet(other))
                continue;
            if (
                other.Outline.Cast(sweep, out var distance, out _, out var normal)
                && distance > 0f
                && OneWayRule.Faces(other, normal)
            )
                allowed = MathF.Min(allowed, distance);
        }

        if (allowed == sweep.Length)
            return pose;
        pose = pose with { Position = _pose.Position + sweep.Direction * allowed };
        Solver.Teleport(pose);
        return pose;
    }
}
