/*
 * Stores two float ends and tests, clamps, interpolates and draws between them. The ends are
 * public and mutable, so Length is worked out on each read.
 */
namespace com.quorvane.utils;

/// <summary>A range of floats with both ends included. Nothing keeps min below max.</summary>
public struct Rangef(float min, float max)
{
    public static readonly Rangef zeroOne = new(0f, 1f);

    public float min = min;
    public float max = max;

    public Rangef(Vector2 values)
        : this(values.X, values.Y) { }

    public readonly float Length => max - min;

    public readonly bool Contains(float value) => min <= value && value <= max;

    public readonly float Lerp(float t) => min + Maths.Clamp01(t) * Length;

    public readonly float Clamp(float t) => t < min ? min : MathF.Min(t, max);

    /// <summary>Takes no draw when both ends are equal.</summary>
    public readonly float GetRandomValue() => min == max ? min : Rng.Range(min, max);

    /// <summary>
    /// The inverse of Lerp inside the range: from 2 to 6, a value of 5 gives 3 / 4 = 0.75. Values
    /// outside give 0 or 1, and a range of no length gives 0 instead of dividing by zero.
    /// </summary>
    public readonly float GetValueAsNormalised(float value)
    {
        if (value <= min || Length == 0f)
            return 0f;
        return value >= max ? 1f : (value - min) / Length;
    }

    /// <summary>
    /// Changes the struct in place, so calling it on a copy leaves the source range as it was.
    /// </summary>
    public void Encapsulate(float value)
    {
        min = MathF.Min(min, value);
        max = MathF.Max(max, value);
    }

    public static Rangef operator *(Rangef range, float scalar) => new(range.min * scalar, range.max * scalar);

    public static Rangef operator *(float scalar, Rangef range) => range * scalar;
}
