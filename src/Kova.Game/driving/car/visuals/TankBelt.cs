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

    private readonly List<Vector2> _convexHullPoints = [];
    private ShapePoint[] _outline = [];

    protected override void OnCreate() =>
        _outline = new ShapePoint[_numberOfPointsPerWheel * _outerWheelColliders.Length];

    protected override void Update()
    {
        GenerateRimPoints();
        if (JarvisMarchAlgorithm.GetConvexHull(_convexHullPoints) is { } hull)
            Wrap(hull);

        if (_car.Exists())
            _vehicleSpeed = _car.AverageWheelLinearVelocity * _scrollSpeed;
        _spriteShapeRenderer.Properties.SetFloat(ScrollSpeed, _vehicleSpeed);
        // The links travel with the tyres' rims. A shader that scrolled by time times this speed would jump whenever
        // the speed changed, so the renderer's own scroll is moved on instead. The speed is the rims' turn in degrees
        // a second, counter-clockwise, times their radius; the outline runs counter-clockwise.
        _spriteShapeRenderer.EdgeScroll -= _vehicleSpeed * Maths.Deg2Rad * Time.DeltaTime;
    }

    private void GenerateRimPoints()
    {
        _convexHullPoints.Clear();
        foreach (var wheel in _outerWheelColliders)
        {
            if (!wheel.Exists())
                continue;
            var centre = Transform.InverseTransformPoint(wheel.Transform.Position2D);
            for (int point = 0; point < _numberOfPointsPerWheel; point++)
                _convexHullPoints.Add(
                    centre + Vector2.FromHeading(360f * point / _numberOfPointsPerWheel) * wheel.Radius
                );
        }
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
}
