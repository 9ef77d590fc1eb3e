namespace Kova.Engine.Animation;

/// <summary>The keys of one channel. Without an ease they are joined by a curve that never overshoots a key.</summary>
internal sealed class ClipTrack(Channel channel, float[] times, Vector4[] values, Ease? ease, bool loops, float lag)
{
    // The slope at each key depends on the keys alone, so it is worked out once, when first wanted.
    private Vector4[]? _slopes;
    private readonly bool _isStepped = channel.IsStepped;

    public Channel Channel => channel;

    public Vector4 Evaluate(float time)
    {
        if (lag != 0f)
            time = loops ? Maths.Repeat(time - lag, times[^1]) : time - lag;
        if (time <= times[0])
            return values[0];
        if (time >= times[^1])
            return values[^1];

        var key = 0;
        while (times[key + 1] <= time)
            key++;
        if (_isStepped)
            return values[key];

        var span = times[key + 1] - times[key];
        var t = (time - times[key]) / span;
        if (ease is { } shape)
            return Vector4.Lerp(values[key], values[key + 1], shape.Evaluate(t));

        var slopes = _slopes ??= Slopes();
        var bend = (slopes[key] * (1f - t) - slopes[key + 1] * t) * (span * t * (1f - t));
        return Vector4.Lerp(values[key], values[key + 1], t * t * (3f - 2f * t)) + bend;
    }

    private Vector4[] Slopes()
    {
        var slopes = new Vector4[times.Length];
        for (var key = 0; key < slopes.Length; key++)
            slopes[key] = Slope(key);
        return slopes;
    }

    private Vector4 Slope(int key)
    {
        var last = times.Length - 1;
        if (!loops && (key == 0 || key == last))
            return Vector4.Zero;

        var before = Secant(key == 0 ? last - 1 : key - 1);
        var after = Secant(key == last ? 0 : key);

        // The harmonic mean where both sides go the same way, and flat at a turning point.
        var agreement = Vector4.Max(before * after, Vector4.Zero);
        var sum = before + after;
        return 2f * agreement * sum / Vector4.Max(sum * sum, new Vector4(1e-12f));
    }

    private Vector4 Secant(int key) => (values[key + 1] - values[key]) / MathF.Max(times[key + 1] - times[key], 1e-6f);
}
