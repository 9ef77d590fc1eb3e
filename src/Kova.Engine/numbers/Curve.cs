namespace Kova.Engine;

/// <summary>A point of a curve with its slopes on either side. An infinite slope holds the value until the next key.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

/// <summary>What a curve does beyond its keys.</summary>
public enum CurveWrap
{
    Hold,
    Loop,
    PingPong,
}

/// <summary>A value over time, cubic between its keys. An empty curve gives 0.</summary>
public sealed class Curve
{
    private readonly List<CurveKey> _keys = [];

    public Curve() { }

    public Curve(params IEnumerable<CurveKey> keys) => _keys.AddRange(keys.OrderBy(key => key.Time));

    public CurveWrap Wrap { get; set; }

    public IReadOnlyList<CurveKey> Keys => _keys;

    /// <summary>The time of the last key.</summary>
    public float EndTime => _keys.Count > 0 ? _keys[^1].Time : 0f;

    public static Curve Constant(float value) => new(new CurveKey(0f, value), new CurveKey(1f, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(
            points.Select(
                (point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))
            )
        );

    /// <summary>Passes through the points without corners.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(
            points.Select(
                (point, i) =>
                    new CurveKey(point.Time, point.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1))
            )
        );

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    /// <summary>Puts a key in place of the index-th, keeping the keys in order of time.</summary>
    public void SetKey(int index, CurveKey key)
    {
        if (key.Time == _keys[index].Time)
        {
            _keys[index] = key;
            return;
        }
        _keys.RemoveAt(index);
        AddKey(key);
    }

    public void AddKey(CurveKey key) => _keys.Insert(_keys.FindLastIndex(other => other.Time <= key.Time) + 1, key);

    public float Evaluate(float time)
    {
        if (_keys.Count == 0)
            return 0f;
        time = Wrapped(time);
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (int i = 1; i < _keys.Count; i++)
        {
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }
        return _keys[^1].Value;
    }

    private float Wrapped(float time)
    {
        float start = _keys[0].Time;
        return Wrap switch
        {
            CurveWrap.Loop => start + Maths.Repeat(time - start, EndTime - start),
            CurveWrap.PingPong => start + Maths.PingPong(time - start, EndTime - start),
            _ => time,
        };
    }

    // In doubles, so that a straight line through whole numbers gives whole numbers to whoever floors it.
    private static float Between(CurveKey from, CurveKey to, float time)
    {
        if (float.IsInfinity(from.OutSlope) || float.IsInfinity(to.InSlope))
            return from.Value;
        double span = to.Time - from.Time;
        double t = (time - from.Time) / span;
        double rise = to.Value - from.Value;
        double bend = (1 - t) * (from.OutSlope * span - rise) - t * (to.InSlope * span - rise);
        return (float)(from.Value + t * rise + t * (1 - t) * bend);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return a.Time == b.Time ? 0f : (b.Value - a.Value) / (b.Time - a.Time);
    }
}
