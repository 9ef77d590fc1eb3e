namespace Kova.Engine.Drawing;

/// <summary>A number drawn anew for each particle. Write it as one value or as a pair: <c>(0.2f, 0.5f)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public float At(float t) => Min + (Max - Min) * t;
}
