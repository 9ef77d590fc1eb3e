namespace com.quorvane.KOVA;

/// <summary>A ribbon that starts at fixed points on a moving object and streams out along the path it took.</summary>
public sealed class SplineWayPointTrail : Behaviour
{
    /// <summary>Draws the ribbon. Its start colour is the one that is faded.</summary>
    [Authored]
    public LineRenderer splineRenderer = null!;

    [Authored]
    public Transform target = null!;

    [Authored]
    public bool enableCurve = true;

    /// <summary>The width from the ribbon's head at 0 to its oldest point at 1.</summary>
    [Authored]
    public Curve widthCurve = Curve.Linear((0, 0), (1, 1));

    /// <summary>The head of the ribbon. New points are laid at the last one.</summary>
    [Authored]
    public List<Transform> fixedWaypoints = [];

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

    [Authored]
    internal bool _startHidden = true;

    private readonly List<Vector3> trailPoints = []; // oldest first
    private Vector3 lastTrailPointPos;
    private Tween? _tween;
    private Color _cacheColor;

    private Color Color
    {
        get => splineRenderer.StartColor;
        set => (splineRenderer.StartColor, splineRenderer.EndColor) = (value, value.WithAlpha(0f));
    }

    public Transform GetLastFixedWayPoint() => fixedWaypoints[^1];

    public void FadeIn()
    {
        splineRenderer.Enabled = true;
        FadeTo(_cacheColor, fadeInTime).SetDelay(fadeInDelay);
    }

    public void FadeOut() =>
        FadeTo(_cacheColor.WithAlpha(0f), fadeOutTime)
            .OnComplete(() =>
            {
                trailPoints.Clear();
                Hide();
            });

    public void Hide()
    {
        splineRenderer.Enabled = false;
        Color = _cacheColor.WithAlpha(0f);
    }

    protected override void Start()
    {
        lastTrailPointPos = (fixedWaypoints.Count > 0 ? GetLastFixedWayPoint() : target).Position;
        _cacheColor = Color;
        splineRenderer.WidthCurve = enableCurve ? widthCurve : null;
        Rebuild();
        if (_startHidden)
            Hide();
    }

    protected override void LateUpdate()
    {
        if (!splineRenderer.Enabled)
            return;

        if (Vector3.Distance(target.Position, lastTrailPointPos) >= trailPointSpacing)
        {
            trailPoints.Add(GetLastFixedWayPoint().Position);
            lastTrailPointPos = target.Position;
        }
        if (trailPoints.Count > maxTrailPoints)
            trailPoints.RemoveRange(0, trailPoints.Count - maxTrailPoints);
        Rebuild();
    }

    private void Rebuild()
    {
        splineRenderer.PositionCount = fixedWaypoints.Count + trailPoints.Count;
        int index = 0;
        foreach (var waypoint in fixedWaypoints)
            splineRenderer.SetPosition(index++, waypoint.Position);
        for (int i = trailPoints.Count - 1; i >= 0; i--)
            splineRenderer.SetPosition(index++, trailPoints[i]);
    }

    private Tween FadeTo(Color color, float seconds)
    {
        _tween?.Kill();
        return _tween = Tween.To(() => Color, value => Color = value, color, seconds).SetTarget(this);
    }
}
