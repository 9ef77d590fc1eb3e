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
    private CurveKey[] _keys = [];

    protected override void Start()
    {
        trailRenderer ??= GetComponent<TrailRenderer>();
        _originalKeys = [.. trailRenderer?.WidthCurve?.Keys ?? []];
        _keys = [.. _originalKeys];
    }

    protected override void Update()
    {
        if (trailRenderer is null || _originalKeys.Length == 0)
            return;
        for (int j = 0; j < animatedPoints.Length; j++)
        {
            int k = animatedPoints[j];
            if (k < 0 || k >= _originalKeys.Length)
                continue;
            var stored = _originalKeys[k];
            _keys[k] = new(stored.Time, stored.Value + amplitude * MathF.Sin(Time.Now * frequency + offset * j));
        }
        trailRenderer.WidthCurve = new Curve(_keys);
    }
}
