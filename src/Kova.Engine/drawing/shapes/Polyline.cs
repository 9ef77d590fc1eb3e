namespace Kova.Engine.Drawing;

/// <summary>Geometry shared by everything that draws a band along points.</summary>
internal static class Polyline
{
    private const float LongestMitre = 2f;

    /// <summary>The unit vector to the left of the way from one point to another; zero when they coincide.</summary>
    public static Vector2 Normal(Vector2 from, Vector2 to)
    {
        var way = to - from;
        float length = way.Length();
        return length > 1e-6f ? new Vector2(-way.Y, way.X) / length : Vector2.Zero;
    }

    /// <summary>The offset at a corner that keeps a band one unit wide along both of its sides.</summary>
    public static Vector2 Mitre(Vector2 before, Vector2 after)
    {
        var sum = before + after;
        float length = sum.Length();
        if (before == Vector2.Zero || after == Vector2.Zero)
            return sum;
        return length < 1e-3f ? after : sum / length * MathF.Min(2f / length, LongestMitre);
    }

    public static float Length(ReadOnlySpan<Vector2> points)
    {
        float length = 0f;
        for (int i = 1; i < points.Length; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        return length;
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
