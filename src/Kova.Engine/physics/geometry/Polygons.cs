/*
 * Measures, clips and splits polygons given as corner lists. Measure sums a fan of triangles, and
 * both SignedArea and MeasureBelow end in it. MeasureBelow first turns a rounded piece into plain
 * corners through Round, then cuts away what lies above the level. ConvexParts goes through
 * ToVertices to reach the solver's own polygon type and its triangulation.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Kova.Engine.Physics;

/// <summary>Areas, cuts and convex parts of polygons.</summary>
internal static class Polygons
{
    /// <summary>Positive when the corners run counter-clockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> corners) => Measure(corners).Area;

    public static (float Area, Vector2 Centre) Measure(ReadOnlySpan<Vector2> corners)
    {
        var area = 0f;
        var moment = Vector2.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            Vector2 a = corners[i - 1] - corners[0],
                b = corners[i] - corners[0];
            var triangle = Convex.Cross(a, b) / 2f;
            area += triangle;
            // A triangle's centre lies (a + b) / 3 from corner 0. A square of side 2 at the origin
            // gives two areas of 2 and a moment of (4, 4), so its centre is (1, 1).
            moment += (a + b) * (triangle / 3f);
        }
        return area == 0f ? default : (area, corners[0] + moment / area);
    }

    /// <summary>The area and centre of what lies below a height.</summary>
    public static (float Area, Vector2 Centre) MeasureBelow(Convex piece, float level)
    {
        const int RoundCorners = 16;
        var corners = piece.Radius > 0f ? Round(piece, stackalloc Vector2[RoundCorners]) : piece.Points;
        // Each corner adds at most itself and one crossing, hence twice the room.
        Span<Vector2> below = stackalloc Vector2[corners.Length * 2];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            Vector2 from = corners[i],
                to = corners[(i + 1) % corners.Length];
            if (from.Y < level)
                below[count++] = from;
            // The ends lie on different sides here, so the divisor is never zero. From height 0 to
            // 4 with the level at 1, the cut is at 0.25.
            if (from.Y < level != to.Y < level)
                below[count++] = Vector2.Lerp(from, to, (level - from.Y) / (to.Y - from.Y));
        }
        return Measure(below[..count]);
    }

    /// <summary>Splits a simple polygon into parts that the solver accepts.</summary>
    public static Vector2[][] ConvexParts(Vector2[] corners)
    {
        if (corners.Length < 3)
            return [];

        var vertices = ToVertices(corners);
        vertices.ForceCounterClockWise();
        // An outline that is already convex comes back as the caller's own array, in its own
        // winding and with close corners still in.
        if (corners.Length <= Settings.MaxPolygonVertices && vertices.IsConvex())
            return [corners];

        var triangles = Triangulate.ConvexPartition(
            vertices,
            TriangulationAlgorithm.Earclip,
            discardAndFixInvalid: false
        );
        return [.. triangles.Select(triangle => triangle.Select(corner => corner.ToEngine()).ToArray())];
    }

    /// <summary>Leaves out corners too close to the one before for the solver to tell apart.</summary>
    public static Vertices ToVertices(ReadOnlySpan<Vector2> corners)
    {
        var vertices = new Vertices(corners.Length);
        foreach (var corner in corners)
        {
            if (vertices.Count == 0 || Vector2.Distance(corner, vertices[^1].ToEngine()) > Settings.LinearSlop)
                vertices.Add(corner.ToSolver());
        }
        return vertices;
    }

    /// <summary>
    /// Uses only the end points: one gives a circle, two a capsule. Directions run
    /// counter-clockwise, each taking the end further along it.
    /// </summary>
    private static ReadOnlySpan<Vector2> Round(Convex piece, Span<Vector2> corners)
    {
        Vector2 first = piece.Points[0],
            last = piece.Points[^1];
        for (var i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / corners.Length);
            var outward = new Vector2(cos, sin);
            corners[i] = (Vector2.Dot(last - first, outward) > 0f ? last : first) + outward * piece.Radius;
        }
        return corners;
    }
}
