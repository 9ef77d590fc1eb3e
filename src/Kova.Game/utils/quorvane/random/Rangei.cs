namespace com.quorvane.utils;

/// <summary>A range of integers with both ends included.</summary>
public struct Rangei(int min, int max)
{
    public int min = min;
    public int max = max;

    public readonly int Length => max - min;

    public readonly bool Contains(int value) => min <= value && value <= max;

    public readonly int Clamp(int t) => t < min ? min : Math.Min(t, max);

    /// <summary>Takes no draw when both ends are equal.</summary>
    public readonly int GetRandomValue() => min == max ? min : Rng.Range(min, max + 1);

    public void Encapsulate(int value)
    {
        min = Math.Min(min, value);
        max = Math.Max(max, value);
    }
}
