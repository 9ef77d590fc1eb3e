/*
 * Samples control points into a polyline and clips ears to turn a closed polyline into index
 * triples. Sample has to run first, because Triangulate relies on its clockwise winding and on a
 * last point that repeats the first. Triangulate and IsEar share one static work list, so two
 * triangulations must not overlap.
 */
namespace Kova.Engine.Drawing;

/// <summary>Turns a shape's control points into a polyline, and a closed polyline into triangles.</summary>
internal static class ShapeOutline
{
    private const int MostSteps = 64;

    private static readonly List<int> Remaining = [];

    /// <summary>A closed outline comes out clockwise, so that outside is always to the left, and ends on its first point.</summary>
    public static void Sample(List<ShapePoint> points, bool closed, float spacing, List<Vector2> outline)
    {
        outline.Clear();
        if (points.Count < 2)
            return;
        // Each curve adds its points without its start, so the first one goes in here; AddCurve
        // also reads outline[^1].
        outline.Add(points[0].Position);
        for (int i = 0; i < (closed ? points.Count : points.Count - 1); i++)
            AddCurve(points[i], points[(i + 1) % points.Count], spacing, outline);
        // A positive area is counter-clockwise with Y up: (0,0), (1,0), (1,1), (0,1) gives 1 and
        // is reversed.
        if (closed && SignedArea(outline) > 0f)
            outline.Reverse();
    }

    /// <summary>Cuts ears off a closed outline. One that crosses itself is filled as far as that goes.</summary>
    public static void Triangulate(List<Vector2> outline, List<int> triangles)
    {
        triangles.Clear();
        Remaining.Clear();
        for (int i = 0; i < outline.Count - 1; i++)
            Remaining.Add(i);

        // Counts the corners refused in a row; a full round without an ear ends the loop. The
        // modulo returns to 0 after the last entry is removed.
        for (int at = 0, misses = 0; Remaining.Count >= 3 && misses < Remaining.Count; at %= Remaining.Count)
        {
            int before = Remaining[(at + Remaining.Count - 1) % Remaining.Count];
            int after = Remaining[(at + 1) % Remaining.Count];
            if (IsEar(outline, outline[before], outline[Remaining[at]], outline[after]))
            {
                triangles.AddRange(before, Remaining[at], after);
                Remaining.RemoveAt(at);
                misses = 0;
            }
            else
            {
                (at, misses) = (at + 1, misses + 1);
            }
        }
    }

    private static void AddCurve(ShapePoint from, ShapePoint to, float spacing, List<Vector2> outline)
    {
        var (a, b, c, d) = (from.Position, from.Position + from.OutTangent, to.Position + to.InTangent, to.Position);
        bool straight = a == b && c == d;
        // Handles and ends 3 units long in all give 12 steps at spacing 0.25; 100 units would give
        // 400 and are held to 64.
        int steps = straight
            ? 1
            : Math.Clamp((int)MathF.Ceiling(Polyline.Length([a, b, c, d]) / spacing), 2, MostSteps);
        for (int step = 1; step <= steps; step++)
        {
            float t = (float)step / steps;
            float s = 1f - t;
            var point = s * s * s * a + 3f * s * s * t * b + 3f * s * t * t * c + t * t * t * d;
            if (point != outline[^1])
                outline.Add(point);
        }
    }

    private static float SignedArea(List<Vector2> outline)
    {
        float area = 0f;
        for (int i = 1; i < outline.Count; i++)
            area += Polyline.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]) / 2f;
        return area;
    }

    private static bool IsEar(List<Vector2> outline, Vector2 a, Vector2 b, Vector2 c)
    {
        // In a clockwise outline a left turn is a hollow corner. A straight one gives 0, passes,
        // and is clipped as a flat triangle.
        if (Polyline.Cross(b - a, c - b) > 0f)
            return false;
        foreach (int index in Remaining)
        {
            var p = outline[index];
            // A point on the new cut from c to a blocks the ear; one on the other two sides does
            // not.
            bool inside =
                Polyline.Cross(b - a, p - a) < 0f
                && Polyline.Cross(c - b, p - b) < 0f
                && Polyline.Cross(a - c, p - c) <= 0f;
            if (inside && p != a && p != b && p != c)
                return false;
        }
        return true;
    }
}
