namespace com.quorvane.KOVA;

/// <summary>A track stretched around a tank's outer wheels, which scrolls as they turn.</summary>
public sealed class TankBelt : Behaviour
{
    private static readonly PropertyId ScrollSpeed = "_ScrollSpeed";

    [Authored]
    internal CircleCollider[] _outerWheelColliders = [];

    [Authored]
    internal SpriteShapeRenderer _spriteShapeRenderer = null!;

    [Authored]
    internal Car? _car;

    [Authored]
    internal float _vehicleSpeed = 20f;

    [Authored]
    internal float _scrollSpeed = 1f;

    [Authored]
    internal int _numberOfPointsPerWheel = 16;

    private const int BatchSize = 64;

    // One entry per point of every wheel's rim: the wheel's centre and radius in, the point out.
    private NativeArray<Vector2> _inputCenters;
    private NativeArray<float> _radius;
    private NativeArray<Vector2> _outPutPositions;
    private GeneratePointsJob _generatePointsJob;

    private readonly List<Vector2> _convexHullPoints = [];
    private List<Vector2>? _convexHullResults;
    private ShapePoint[] _outline = [];

    protected override void OnCreate()
    {
        int count = _numberOfPointsPerWheel * _outerWheelColliders.Length;
        (_inputCenters, _radius, _outPutPositions) = (new(count), new(count), new(count));
        _generatePointsJob = new()
        {
            centers = _inputCenters,
            radii = _radius,
            pointPerWheel = _numberOfPointsPerWheel,
            results = _outPutPositions,
        };
        _outline = new ShapePoint[count];
    }

    protected override void OnDestroy()
    {
        _inputCenters.Dispose();
        _radius.Dispose();
        _outPutPositions.Dispose();
    }

    protected override void Update()
    {
        GenerateRimPoints();
        _convexHullResults = JarvisMarchAlgorithm.GetConvexHull(_convexHullPoints);
        if (_convexHullResults is { } hull)
            Wrap(hull);

        if (_car.Exists())
            _vehicleSpeed = _car.AverageWheelLinearVelocity * _scrollSpeed;
        _spriteShapeRenderer.Properties.SetFloat(ScrollSpeed, _vehicleSpeed);
        Roll();
    }

    private void GenerateRimPoints()
    {
        int perWheel = _numberOfPointsPerWheel;
        for (int wheel = 0; wheel < _outerWheelColliders.Length; wheel++)
        {
            // A lost wheel leaves the belt where it last was.
            if (_outerWheelColliders[wheel].OrNull() is not { } collider)
                continue;
            var centre = Transform.InverseTransformPoint(collider.Transform.Position2D);
            for (int point = 0; point < perWheel; point++)
                (_inputCenters[point + wheel * perWheel], _radius[point + wheel * perWheel]) = (
                    centre,
                    collider.Radius
                );
        }
        _generatePointsJob.Schedule(_outPutPositions.Length, BatchSize).Complete();

        _convexHullPoints.Clear();
        foreach (var point in _outPutPositions.AsSpan())
            _convexHullPoints.Add(point);
    }

    // The links travel with the tyres' rims. A shader that scrolled by time times the speed would jump whenever the
    // speed changed, so the renderer's own scroll is moved on instead. The speed is the rims' turn in degrees a second,
    // counter-clockwise, times their radius; the outline runs counter-clockwise.
    private void Roll()
    {
        float scroll = _spriteShapeRenderer.EdgeScroll - _vehicleSpeed * Maths.Deg2Rad * Time.DeltaTime;
        // The links repeat a whole number of times around the belt, so a lap of scroll looks the same as none. Kept
        // within one lap, the links hold still while the springs stretch the belt; a scroll that grew with the
        // distance driven would make them flicker as its length changed.
        var outline = _spriteShapeRenderer.Outline;
        float lap = 0f;
        for (int i = 1; i < outline.Length; i++)
            lap += Vector2.Distance(outline[i - 1], outline[i]);
        _spriteShapeRenderer.EdgeScroll = lap > 0f ? Maths.Repeat(scroll, lap) : scroll;
    }

    private void Wrap(List<Vector2> hull)
    {
        for (int i = 0; i < hull.Count; i++)
        {
            // The shorter side sets the tangent, or the long runs between wheels would bulge.
            var behind = hull[i] - hull[(i + hull.Count - 1) % hull.Count];
            var ahead = hull[(i + 1) % hull.Count] - hull[i];
            var tangent = (behind + ahead).Normalized * (MathF.Min(behind.Length(), ahead.Length()) / 3f);
            _outline[i] = new ShapePoint(hull[i], -tangent, tangent);
        }
        _spriteShapeRenderer.SetPoints(_outline.AsSpan(0, hull.Count), closed: true);
    }

    /// <summary>Each output point: its wheel's centre plus the radius, turned counter-clockwise to its place on the rim.</summary>
    public struct GeneratePointsJob : IJobParallelFor
    {
        public NativeArray<Vector2> centers;
        public NativeArray<float> radii;
        public int pointPerWheel;
        public NativeArray<Vector2> results;

        public readonly void Execute(int index) =>
            results[index] =
                centers[index] + Vector2.FromHeading(360f / pointPerWheel * (index % pointPerWheel)) * radii[index];
    }
}
