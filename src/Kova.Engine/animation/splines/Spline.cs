namespace Kova.Engine.Animation;

/// <summary>A path through points, smooth or with corners. Percents are shares of its length; answers are in the world.</summary>
public sealed partial class Spline : Component
{
    private const int SmoothSteps = 16;

    private readonly List<Station> _stations = [];
    private bool _isStale = true;

    /// <summary>Call <see cref="Rebuild"/> after changing this or the shape's flags at run time.</summary>
    [Authored]
    public List<SplinePoint> Points { get; set; } = [];

    [Authored]
    public bool IsClosed { get; set; }

    /// <summary>Straight from point to point.</summary>
    [Authored]
    public bool IsLinear { get; set; }

    /// <summary>The points are in the world, not in this object's space.</summary>
    [Authored]
    public bool WorldSpace { get; set; }

    [Authored]
    public List<SplineTrigger> Triggers { get; set; } = [];

    /// <summary>Objects that carry some of the points.</summary>
    [Authored]
    public List<SplineNode> Nodes { get; set; } = [];

    public int PointCount => Points.Count;
    public float Length => Stations.Count == 0 ? 0f : Stations[^1].Distance;

    protected override bool WatchesTransform => true;

    internal override bool HearsMovesQuietly => true;

    /// <summary>The path as a chain of short straight stretches.</summary>
    internal List<Station> Stations
    {
        get
        {
            if (_isStale)
                Survey();
            return _stations;
        }
    }

    private int StepsPerSpan => IsLinear ? 1 : SmoothSteps;

    public void Rebuild() => _isStale = true;

    public void SetPoints(List<SplinePoint> points)
    {
        Points.Clear();
        Points.AddRange(points);
        Rebuild();
    }

    public Vector3 GetPointPosition(int index) =>
        WorldSpace ? Points[index].Position : Transform.TransformPoint(Points[index].Position);

    public void SetPointPosition(int index, Vector3 world)
    {
        Points[index] = Points[index] with { Position = WorldSpace ? world : Transform.InverseTransformPoint(world) };
        Rebuild();
    }

    protected override void OnTransformChanged() => _isStale |= !WorldSpace;

    protected override void OnEnable() => Rebuild();

    private void Survey()
    {
        _isStale = false;
        _stations.Clear();
        if (Points.Count == 0)
            return;

        var steps = (IsClosed ? Points.Count : Points.Count - 1) * StepsPerSpan;
        for (var i = 0; i <= steps; i++)
        {
            var (span, t) = (i / StepsPerSpan, (float)(i % StepsPerSpan) / StepsPerSpan);
            var position = PositionIn(span, t);
            var distance = i == 0 ? 0f : _stations[^1].Distance + Vector3.Distance(_stations[^1].Position, position);
            _stations.Add(new(position, distance, float.Lerp(Points[Wrap(span)].Size, Points[Wrap(span + 1)].Size, t)));
        }
    }

    private int Wrap(int index) =>
        IsClosed ? (index + Points.Count) % Points.Count : Math.Clamp(index, 0, Points.Count - 1);

    /// <summary>A cubic whose direction at each point is that of the line between its neighbours.</summary>
    private Vector3 PositionIn(int span, float t)
    {
        var (from, to) = (GetPointPosition(Wrap(span)), GetPointPosition(Wrap(span + 1)));
        var leaving = (to - GetPointPosition(Wrap(span - 1))) / 2f;
        var arriving = (GetPointPosition(Wrap(span + 2)) - from) / 2f;
        return Vector3.Lerp(from, to, t * t * (3f - 2f * t)) + (leaving * (1f - t) - arriving * t) * (t * (1f - t));
    }

    internal readonly record struct Station(Vector3 Position, float Distance, float Size);
}
