namespace com.quorvane.KOVA;

/// <summary>Makes a trail's width wave by moving some of the keys of its width curve up and down.</summary>
public sealed class TrailWidthKeyOscillator : Behaviour
{
    [Authored]
    public TrailRenderer? trailRenderer;

    [Authored]
    public float frequency = 1f;

    [Authored]
    public float amplitude = 0.5f;

    /// <summary>The keys that move; the j-th of them is <see cref="offset"/> times j behind the first.</summary>
    [Authored]
    public int[] animatedPoints = [1, 2];

    [Authored]
    public float offset = 0.5f;

    private CurveKey[] _originalKeys = [];

    // The trail's own copy, moved in place each frame; the authored curve may be shared with other trails.
    private Curve? _curve;

    protected override void Start()
    {
        trailRenderer ??= GetComponent<TrailRenderer>();
        var authored = trailRenderer?.WidthCurve;
        _originalKeys = [.. authored?.Keys ?? []];
        if (trailRenderer is not null && _originalKeys.Length > 0)
            trailRenderer.WidthCurve = _curve = new Curve(_originalKeys) { Wrap = authored!.Wrap };
    }

    protected override void Update()
    {
        if (_curve is null)
            return;
        for (int j = 0; j < animatedPoints.Length; j++)
        {
            int k = animatedPoints[j];
            if (k < 0 || k >= _originalKeys.Length)
                continue;
            var stored = _originalKeys[k];
            _curve.SetKey(k, new(stored.Time, stored.Value + amplitude * MathF.Sin(Time.Now * frequency + offset * j)));
        }
    }
}
