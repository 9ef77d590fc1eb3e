namespace com.quorvane.KOVA;

/// <summary>A ribbon that starts at fixed points on a moving object and streams out along the path it took.</summary>
public sealed class SplineWayPointTrail : Behaviour
{
    private const float Moved = 1e-10f; // squared units

    /// <summary>Receives the points every frame, in world space.</summary>
    [Authored]
    public Spline spline = null!;

    /// <summary>Not read here: the drawing is <see cref="splineMesh"/>.</summary>
    [Authored]
    public Renderer? splineRenderer;

    /// <summary>Builds the ribbon from the spline. Its colour is the one that is faded.</summary>
    [Authored]
    public SplineRibbon splineMesh = null!;

    /// <summary>Hidden while the trail is off.</summary>
    [Authored]
    public Renderer? meshRenderer;

    [Authored]
    public Transform target = null!;

    [Authored]
    internal bool _startHidden = true;

    [Authored]
    public bool enableCurve = true;

    /// <summary>The width from the ribbon's head at 0 to its oldest point at 1.</summary>
    [Authored]
    public Curve widthCurve = Curve.Linear((0, 0), (1, 1));

    /// <summary>The head of the ribbon, in order. New points are laid at the last one.</summary>
    [Authored]
    public List<Transform> fixedWaypoints = [];

    /// <summary>How far the target travels between two laid points, in units.</summary>
    [Authored]
    public float trailPointSpacing = 0.1f;

    [Authored]
    public int maxTrailPoints = 100;

    [Authored]
    public float fadeInTime = 0.5f;

    [Authored]
    public float fadeInDelay = 0.5f;

    [Authored]
    public float fadeOutTime = 0.5f;

    private readonly List<SplinePoint> waypointPoints = new(4);
    private readonly LinkedList<SplinePoint> trailPoints = []; // oldest first
    private readonly List<SplinePoint> combinedList = new(128);
    private Vector3 lastTrailPointPos;
    private Tween? _tween;
    private Color _cacheColor;

    internal int TrailPointCount => trailPoints.Count;

    private Color Color
    {
        get => splineMesh.Color;
        set => splineMesh.Color = value;
    }

    public Transform GetLastFixedWayPoint() => fixedWaypoints[^1];

    public void FadeIn()
    {
        meshRenderer?.Enabled = true;
        _tween?.Kill();
        _tween = Tween
            .Sequence()
            .AppendInterval(fadeInDelay)
            .Append(Tween.To(() => Color, value => Color = value, _cacheColor, fadeInTime))
            .SetTarget(this);
    }

    public void FadeOut()
    {
        _tween?.Kill();
        _tween = Tween
            .To(() => Color, value => Color = value, _cacheColor.WithAlpha(0f), fadeOutTime)
            .SetTarget(this)
            .OnComplete(() =>
            {
                trailPoints.Clear();
                meshRenderer?.Enabled = false;
            });
    }

    public void Hide()
    {
        meshRenderer?.Enabled = false;
        Color = _cacheColor.WithAlpha(0f);
    }

    protected override void Start()
    {
        if (spline is null)
        {
            Log.Error("No SplineComputer assigned!");
            Enabled = false;
            return;
        }
        spline.WorldSpace = true;
        waypointPoints.Clear();
        foreach (var waypoint in fixedWaypoints)
        {
            if (waypoint is not null)
                waypointPoints.Add(new(waypoint.Position));
        }
        lastTrailPointPos = waypointPoints.Count > 0 ? waypointPoints[^1].Position : target.Position;
        _cacheColor = Color;
        Rebuild();
        if (_startHidden)
            Hide();
    }

    protected override void LateUpdate()
    {
        if (meshRenderer is { Enabled: false })
            return;

        for (int i = 0, point = 0; i < fixedWaypoints.Count && point < waypointPoints.Count; i++)
        {
            if (fixedWaypoints[i] is not { } waypoint)
                continue;
            var at = waypoint.Position;
            if (Vector3.DistanceSquared(at, waypointPoints[point].Position) >= Moved)
                waypointPoints[point] = waypointPoints[point] with { Position = at };
            point++;
        }
        if (Vector3.Distance(target.Position, lastTrailPointPos) >= trailPointSpacing)
        {
            trailPoints.AddLast(new SplinePoint(GetLastFixedWayPoint().Position));
            lastTrailPointPos = target.Position;
        }
        while (trailPoints.Count > maxTrailPoints)
            trailPoints.RemoveFirst();
        Rebuild();
    }

    private void Rebuild()
    {
        int count = waypointPoints.Count + trailPoints.Count;
        combinedList.Clear();
        combinedList.AddRange(waypointPoints);
        for (var node = trailPoints.Last; node is not null; node = node.Previous)
            combinedList.Add(node.Value);
        if (enableCurve)
        {
            for (int k = 0; k < combinedList.Count; k++)
                combinedList[k] = combinedList[k] with
                {
                    Size = widthCurve.Evaluate(count > 1 ? k / (count - 1f) : 0f),
                };
        }
        spline.SetPoints(combinedList);
    }
}
