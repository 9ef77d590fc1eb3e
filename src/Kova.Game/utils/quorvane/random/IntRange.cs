namespace com.quorvane.utils;

/// <summary>A half-open range of integers to draw from.</summary>
public sealed class IntRange(int minInclusive, int maxExclusive)
{
    public int minInclusive = minInclusive;
    public int maxExclusive = maxExclusive;

    public int GetRandom() => Rng.Range(minInclusive, maxExclusive);
}
