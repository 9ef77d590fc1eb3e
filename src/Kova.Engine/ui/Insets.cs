namespace Kova.Engine.UI;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Horizontal, float Vertical) sides) =>
        new(sides.Horizontal, sides.Vertical, sides.Horizontal, sides.Vertical);

    /// <summary>The inset where reading starts: left or top.</summary>
    public float Start(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    public float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;

    public Rect Shrink(Rect rect) =>
        new(rect.X + Left, rect.Y + Bottom, rect.Width - Left - Right, rect.Height - Top - Bottom);
}
