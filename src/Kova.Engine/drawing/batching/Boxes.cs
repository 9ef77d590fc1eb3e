namespace Kova.Engine.Drawing;

/// <summary>Arithmetic on upright bounding rectangles.</summary>
public static class Boxes
{
    /// <summary>The upright box around a transformed rectangle.</summary>
    public static Rect Transform(Rect rect, in Matrix3x2 matrix)
    {
        var half = rect.Size / 2f;
        var centre = Vector2.Transform(rect.Min + half, matrix);
        var reach =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return Rect.FromMinMax(centre - reach, centre + reach);
    }

    /// <summary>The box around some points, grown by a margin on every side.</summary>
    public static Rect Around(ReadOnlySpan<Vector2> points, float margin = 0f)
    {
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return Rect.FromMinMax(min - new Vector2(margin), max + new Vector2(margin));
    }

    public static Bounds ToBounds(Rect rect, float z) =>
        new(new Vector3(rect.Center, z), new Vector3(rect.Width, rect.Height, 0f));

    /// <summary>Whether two rectangles meet, even if one has no area.</summary>
    public static bool Touch(Rect a, Rect b) =>
        a.XMin <= b.XMax && b.XMin <= a.XMax && a.YMin <= b.YMax && b.YMin <= a.YMax;
}
