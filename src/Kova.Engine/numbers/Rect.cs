namespace Kova.Engine;

/// <summary>An upright rectangle, from its lowest corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public readonly float XMin => X;
    public readonly float YMin => Y;
    public readonly float XMax => X + Width;
    public readonly float YMax => Y + Height;
    public readonly Vector2 Position => Min;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(XMax, YMax);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2f;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect FromMinMax(float xMin, float yMin, float xMax, float yMax) =>
        new(xMin, yMin, xMax - xMin, yMax - yMin);

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2f, size);

    /// <summary>The low edges are inside and the high ones are not.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public readonly bool Overlaps(Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;

    /// <summary>Has no area when the two do not overlap.</summary>
    public readonly Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return FromMinMax(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public readonly Rect Union(Rect other) => FromMinMax(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Moves every edge outwards by the margin.</summary>
    public readonly Rect Grown(float margin) => FromCenter(Center, Size + new Vector2(2f * margin));

    /// <summary>The least move that brings it within the other along each axis; wider, it is brought to the low edge.</summary>
    public readonly Vector2 InsideOf(Rect other) =>
        new(Inside(XMin, XMax, other.XMin, other.XMax), Inside(YMin, YMax, other.YMin, other.YMax));

    private static float Inside(float min, float max, float outerMin, float outerMax) =>
        min < outerMin ? outerMin - min
        : max > outerMax ? outerMax - max
        : 0f;
}
