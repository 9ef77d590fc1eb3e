namespace Kova.Engine.Drawing;

/// <summary>A control point of a shape's outline. The tangents are Bézier handles, relative to the point; zero makes a corner.</summary>
public readonly record struct ShapePoint(Vector2 Position, Vector2 InTangent = default, Vector2 OutTangent = default)
{
    public static implicit operator ShapePoint(Vector2 position) => new(position);

    /// <summary>Points with the tangents that make a smooth curve through the positions.</summary>
    public static ShapePoint[] Smooth(ReadOnlySpan<Vector2> positions, bool closed = false)
    {
        var points = new ShapePoint[positions.Length];
        for (int i = 0; i < points.Length; i++)
        {
            var before = positions[closed ? (i + points.Length - 1) % points.Length : Math.Max(i - 1, 0)];
            var after = positions[closed ? (i + 1) % points.Length : Math.Min(i + 1, points.Length - 1)];
            var way = (after - before).Normalized / 3f;
            points[i] = new(
                positions[i],
                -way * Vector2.Distance(before, positions[i]),
                way * Vector2.Distance(positions[i], after)
            );
        }
        return points;
    }
}
