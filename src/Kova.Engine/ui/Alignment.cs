namespace Kova.Engine.UI;

/// <summary>One of nine places in a box, in reading order.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an alignment into numbers.</summary>
public static class AlignmentExtensions
{
    /// <summary>The place as a share of the box, from its bottom left corner.</summary>
    public static Vector2 Point(this Alignment alignment) => new((int)alignment % 3 / 2f, 1f - (int)alignment / 3 / 2f);

    /// <summary>The share of spare room that goes before the content: to its left, or above it.</summary>
    public static float Lead(this Alignment alignment, Axis axis) =>
        axis == Axis.Horizontal ? alignment.Point().X : 1f - alignment.Point().Y;
}
