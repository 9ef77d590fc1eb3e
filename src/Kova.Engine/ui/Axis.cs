namespace Kova.Engine.UI;

/// <summary>One of the two directions of a rectangle.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Reads and writes vectors by axis, so that code is written once for both.</summary>
public static class AxisExtensions
{
    public static Axis Other(this Axis axis) => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? new(value, vector.Y) : new(vector.X, value);

    public static Axis MainAxis(this Vector2 vector) =>
        MathF.Abs(vector.X) >= MathF.Abs(vector.Y) ? Axis.Horizontal : Axis.Vertical;
}
