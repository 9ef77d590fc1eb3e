using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using Category = nkast.Aether.Physics2D.Dynamics.Category;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Kova.Engine.Physics;

/// <summary>The solver's copy of a solid collider. It is kept while the collider is pooled and rebuilt only when the shape changes.</summary>
internal sealed class ColliderFixtures(Collider collider)
{
    private const float SmallestArea = 1e-5f;

    private readonly List<Fixture> _fixtures = [];
    private readonly List<Vector2> _builtPoints = [];
    private float _builtRadius;
    private float _builtDensity;
    private SolverBody? _host;
    private SolverBody? _scenery;

    /// <summary>A collider with no body gets a static one of its own, which stands at <paramref name="pose"/>.</summary>
    public void Attach(Pose pose)
    {
        if (!IsUpToDate(10f * pose.Tolerance))
        {
            Detach();
            Build();
        }

        if (collider.Carrier is null)
            PlaceScenery(pose);
        if (_host is not null)
            return;

        _host = collider.Carrier?.Solver ?? _scenery!;
        foreach (var fixture in _fixtures)
            _host.Add(fixture);
        _host.Awake = true;
        collider.Carrier?.InvalidateMass();
    }

    public void Detach()
    {
        if (_host is null)
            return;
        foreach (var fixture in _fixtures)
            _host.Remove(fixture);
        if (_host == _scenery)
            _host.World.Remove(_host);
        _host = null;
        collider.Carrier?.InvalidateMass();
    }

    /// <summary>Makes the solver ask again who may collide. It only does so when a category changes, so one is toggled.</summary>
    public void Refilter()
    {
        if (_host is null)
            return;
        foreach (var fixture in _fixtures)
            fixture.CollisionCategories ^= Category.Cat2;
        _host.Awake = true;
        _host.WakeNeighbours();
    }

    private void PlaceScenery(Pose pose)
    {
        _scenery ??= new SolverBody { IgnoreCCD = true };
        _scenery.Teleport(pose);
        if (_scenery.World is null)
            PhysicsWorld.Solver.Add(_scenery);
    }

    private bool IsUpToDate(float tolerance)
    {
        var outline = collider.Outline;
        var points = outline.LocalPoints;
        if (
            points.Length != _builtPoints.Count
            || collider.Density != _builtDensity
            || MathF.Abs(outline.Radius - _builtRadius) > tolerance
        )
            return false;

        // Turning to face the other way only reorders the corners of a symmetrical piece.
        for (var i = 0; i < points.Length; i++)
        {
            var (from, to) = outline.PieceCount == 1 ? (0, points.Length) : (i, i + 1);
            if (!WasBuilt(points[i], from, to, tolerance))
                return false;
        }
        return true;
    }

    private bool WasBuilt(Vector2 point, int from, int to, float tolerance)
    {
        for (var i = from; i < to; i++)
        {
            if (Vector2.DistanceSquared(point, _builtPoints[i]) <= tolerance * tolerance)
                return true;
        }
        return false;
    }

    private void Build()
    {
        var outline = collider.Outline;
        _fixtures.Clear();
        _builtPoints.Clear();
        _builtPoints.AddRange(outline.LocalPoints);
        (_builtRadius, _builtDensity) = (outline.Radius, collider.Density);

        if (outline.Radius > Settings.LinearSlop)
            AddRounded(outline.LocalPoints, outline.Radius);
        else if (outline.IsChain)
            AddChain(outline.LocalPoints);
        else
        {
            for (var i = 0; i < outline.PieceCount; i++)
                AddPolygon(outline.LocalPiece(i).Points);
        }
    }

    /// <summary>The solver has no capsule: a circle at each point and a bar between each two stand in for it.</summary>
    private void AddRounded(ReadOnlySpan<Vector2> points, float radius)
    {
        // The bar covers half of each circle.
        var density = points.Length > 1 ? _builtDensity / 2f : _builtDensity;
        foreach (var point in points)
            Add(new CircleShape(radius, density) { Position = point.ToSolver() });

        for (var i = 1; i < points.Length; i++)
        {
            Vector2 from = points[i - 1],
                to = points[i];
            var along = (to - from).Normalized;

            // Slimmer by the solver's margin, so that its corners don't stick out and snag.
            var side = new Vector2(-along.Y, along.X) * (radius - Settings.PolygonRadius);
            AddPolygon([from - side, to - side, to + side, from + side]);
        }
    }

    private void AddChain(ReadOnlySpan<Vector2> points)
    {
        var loop = points.Length > 3 && points[0] == points[^1];
        var vertices = Polygons.ToVertices(loop ? points[..^1] : points);
        if (vertices.Count >= 2)
            Add(new ChainShape(vertices, loop));
    }

    private void AddPolygon(ReadOnlySpan<Vector2> corners)
    {
        var vertices = Polygons.ToVertices(corners);
        if (vertices.Count >= 3 && vertices.GetArea() > SmallestArea)
            Add(new PolygonShape(vertices, _builtDensity));
    }

    private void Add(Shape shape) => _fixtures.Add(new Fixture(shape) { Tag = collider });
}
