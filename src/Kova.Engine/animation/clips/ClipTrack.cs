namespace Kova.Engine.Animation;

/// <summary>The keys of one channel. Without an ease they are joined by a curve that never overshoots a key.</summary>
internal sealed class ClipTrack
{
    // Each key's time, value and slope lie side by side, so that sampling a track reads one short array: a frame samples
    // every keyed track of every animated rig, and finds few of them still cached after the drawing. A track of one
    // number (a bone's turn, move or scale, which is most of a rig) keeps just that number of each, a third of the size.
    private readonly Key[]? _keys;
    private readonly NumberKey[]? _numbers;
    private readonly Ease? _ease;
    private readonly bool _loops;
    private readonly float _lag;
    private readonly bool _isStepped;

    public ClipTrack(Channel channel, float[] times, Vector4[] values, Ease? ease, bool loops, float lag)
    {
        (Channel, _ease, _loops, _lag, _isStepped) = (channel, ease, loops, lag, channel.IsStepped);
        // The slope at each key depends on the keys alone; only a smooth curve between two keys or more reads it.
        var curved = ease is null && !_isStepped && times.Length > 1;
        var keys = new Key[times.Length];
        for (var key = 0; key < keys.Length; key++)
            keys[key] = new Key(times[key], values[key], curved ? Slope(times, values, key) : Vector4.Zero);
        // Where every value is one number, with its other three exactly zero, every slope is too, and the sums below give
        // the same result from the narrow keys as from the wide.
        if (Array.TrueForAll(values, IsNumber))
            _numbers = Array.ConvertAll(keys, key => new NumberKey(key.Time, key.Value.X, key.Slope.X));
        else
            _keys = keys;
    }

    public Channel Channel { get; }

    public Vector4 Evaluate(float time) => _numbers is { } numbers ? Evaluate(numbers, time) : Evaluate(_keys!, time);

    private Vector4 Evaluate<TKey>(TKey[] keys, float time)
        where TKey : struct, IKey
    {
        if (_lag != 0f)
            time = _loops ? Maths.Repeat(time - _lag, keys[^1].Time) : time - _lag;
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var key = 0;
        while (keys[key + 1].Time <= time)
            key++;
        ref readonly var from = ref keys[key];
        if (_isStepped)
            return from.Value;

        ref readonly var to = ref keys[key + 1];
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (_ease is { } shape)
            return Vector4.Lerp(from.Value, to.Value, shape.Evaluate(t));

        var bend = (from.Slope * (1f - t) - to.Slope * t) * (span * t * (1f - t));
        return Vector4.Lerp(from.Value, to.Value, t * t * (3f - 2f * t)) + bend;
    }

    private static bool IsNumber(Vector4 value) =>
        BitConverter.SingleToInt32Bits(value.Y) == 0
        && BitConverter.SingleToInt32Bits(value.Z) == 0
        && BitConverter.SingleToInt32Bits(value.W) == 0;

    private Vector4 Slope(float[] times, Vector4[] values, int key)
    {
        var last = times.Length - 1;
        if (!_loops && (key == 0 || key == last))
            return Vector4.Zero;

        var before = Secant(times, values, key == 0 ? last - 1 : key - 1);
        var after = Secant(times, values, key == last ? 0 : key);

        // The harmonic mean where both sides go the same way, and flat at a turning point.
        var agreement = Vector4.Max(before * after, Vector4.Zero);
        var sum = before + after;
        return 2f * agreement * sum / Vector4.Max(sum * sum, new Vector4(1e-12f));
    }

    private static Vector4 Secant(float[] times, Vector4[] values, int key) =>
        (values[key + 1] - values[key]) / MathF.Max(times[key + 1] - times[key], 1e-6f);

    private interface IKey
    {
        float Time { get; }
        Vector4 Value { get; }
        Vector4 Slope { get; }
    }

    private readonly record struct Key(float Time, Vector4 Value, Vector4 Slope) : IKey;

    private readonly record struct NumberKey(float Time, float Number, float NumberSlope) : IKey
    {
        public Vector4 Value => new(Number, 0f, 0f, 0f);
        public Vector4 Slope => new(NumberSlope, 0f, 0f, 0f);
    }
}
