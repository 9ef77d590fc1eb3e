namespace Kova.Engine.Animation;

/// <summary>A point that a spline passes through. Its size is the width of a ribbon there.</summary>
public record struct SplinePoint(Vector3 Position, float Size = 1f)
{
    public static implicit operator SplinePoint((float X, float Y) point) => new(new Vector3(point.X, point.Y, 0f));
}

/// <summary>A place on a spline, in the world. Its percent is the share of the length before it, 0 to 1.</summary>
public readonly record struct SplineSample(Vector3 Position, Vector3 Forward, double Percent, float Size);
