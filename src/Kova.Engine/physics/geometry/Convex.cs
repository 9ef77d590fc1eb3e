/*
 * Measures the gap between two rounded convex shapes and sweeps a circle against one. The gap is
 * the distance between the bare cores less both radii, and the core distance comes from edge
 * crossings and from each shape's corners against the other's core. A sweep tries sides and
 * corners in turn and keeps the nearest hit. A shape needs at least one point, and a polygon's
 * must run counter-clockwise, since inside and outward are read from that order.
 */
namespace Kova.Engine.Physics;

/// <summary>A point, a segment or a counter-clockwise convex polygon (the core), grown by a radius.</summary>
internal readonly ref struct Convex(ReadOnlySpan<Vector2> points, float radius)
{
    private const float Epsilon = 1e-5f;

    public readonly ReadOnlySpan<Vector2> Points = points;
    public readonly float Radius = radius;

    public Aabb Box => Aabb.Around(Points, Radius);

    /// <summary>
    /// A polygon closes back to its first point, so 3 points give 3 edges, 2 give 1 and a single
    /// point none.
    /// </summary>
    private int EdgeCount => Points.Length > 2 ? Points.Length : Points.Length - 1;

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The gap between the two surfaces: 0 or less when they overlap.</summary>
    public float GapTo(Convex other) => MathF.Sqrt(CoreDistanceSquared(other)) - Radius - other.Radius;

    /// <summary>The nearest point of the core, which is the point itself when it lies inside.</summary>
    public Vector2 NearestOnCore(Vector2 point)
    {
        var nearest = Points[0];
        var best = float.MaxValue;
        var inside = Points.Length > 2;
        for (var i = 0; i < EdgeCount; i++)
        {
            var edge = After(i) - Points[i];
            var offset = point - Points[i];
            inside &= Cross(edge, offset) > 0f;
            var along = AlongEdge(offset, edge, LengthOf(edge));
            var distance = (offset - edge * along).LengthSquared();
            if (distance < best)
                (best, nearest) = (distance, Points[i] + edge * along);
        }
        return inside ? point : nearest;
    }

    // The share of the edge, 0 to 1, at which it comes nearest to a point that lies offset from its start.
    private static float AlongEdge(Vector2 offset, Vector2 edge, float length) =>
        Math.Clamp(Vector2.Dot(offset, edge) / length, 0f, 1f);

    /// <summary>
    /// The squared length, so that AlongEdge gets a share from one division: offset (1, 2) on edge
    /// (4, 0) gives 4 / 16 = 0.25. The floor keeps an edge of no length from dividing by zero.
    /// </summary>
    private static float LengthOf(Vector2 edge) => MathF.Max(edge.LengthSquared(), 1e-12f);

    /// <summary>Sweeps a circle that starts outside. A hit nearer than <paramref name="distance"/> replaces it.</summary>
    public bool Cast(in Sweep sweep, ref float distance, ref Vector2 normal)
    {
        var reach = Radius + sweep.Radius;
        var hit = false;
        // Runs over points rather than edges, so a segment is tried in both directions and can be
        // hit on either face.
        for (var i = 0; i < Points.Length; i++)
        {
            hit |= CastAtSide(sweep, Points[i], After(i), reach, ref distance, ref normal);
            // Without reach, a corner hit would leave a zero vector to normalise, so a bare ray
            // relies on the sides.
            hit |= reach > 0f && CastAtCorner(sweep, Points[i], reach, ref distance, ref normal);
        }
        return hit;
    }

    private static bool CastAtSide(
        in Sweep sweep,
        Vector2 from,
        Vector2 to,
        float reach,
        ref float distance,
        ref Vector2 normal
    )
    {
        var length = Vector2.Distance(from, to);
        if (length < Epsilon)
            return false;

        var tangent = (to - from) / length;
        var outward = new Vector2(tangent.Y, -tangent.X);
        var approach = Vector2.Dot(sweep.Direction, outward);
        if (approach >= 0f)
            return false;

        var offset = sweep.Origin - from;
        // The travel at which the circle's centre is reach away from the side: 3 out, reach 0.5
        // and approach -1 give 2.5.
        var travel = (reach - Vector2.Dot(offset, outward)) / approach;
        var along = Vector2.Dot(offset + sweep.Direction * travel, tangent);
        // The slack at both ends stops a ray from slipping between two sides that share a corner.
        if (travel < 0f || travel > distance || along < -Epsilon || along > length + Epsilon)
            return false;

        (distance, normal) = (travel, outward);
        return true;
    }

    private static bool CastAtCorner(
        in Sweep sweep,
        Vector2 corner,
        float reach,
        ref float distance,
        ref Vector2 normal
    )
    {
        var offset = corner - sweep.Origin;
        var miss = Cross(offset, sweep.Direction);
        if (MathF.Abs(miss) > reach)
            return false;

        // The first crossing of a circle of radius reach around the corner, for a direction of
        // unit length: offset (5, 3), direction (1, 0) and reach 5 give a miss of -3 and a travel
        // of 5 - 4 = 1.
        var travel = Vector2.Dot(offset, sweep.Direction) - MathF.Sqrt(reach * reach - miss * miss);
        if (travel < 0f || travel > distance)
            return false;

        (distance, normal) = (travel, Vector2.Normalize(sweep.Direction * travel - offset));
        return true;
    }

    private Vector2 After(int index) => Points[index + 1 == Points.Length ? 0 : index + 1];

    private float CoreDistanceSquared(Convex other)
    {
        if (Points.Length == 1)
            return other.NearestSquared(Points);
        if (other.Points.Length == 1)
            return NearestSquared(other.Points);
        // The shortest way between cores that don't cross has a corner at one end, so both sets of
        // corners are tried. A core wholly inside the other also gives 0 through its corners.
        return Crosses(other) ? 0f : MathF.Min(NearestSquared(other.Points), other.NearestSquared(Points));
    }

    private float NearestSquared(ReadOnlySpan<Vector2> corners)
    {
        if (Points.Length == 2)
            return NearestSquaredToSegment(corners);
        var best = float.MaxValue;
        for (var i = 0; i < corners.Length && best > 0f; i++)
            best = MathF.Min(best, Vector2.DistanceSquared(corners[i], NearestOnCore(corners[i])));
        return best;
    }

    /// <summary>
    /// <see cref="NearestSquared"/> for a segment core, such as every capsule's, working out the edge once for all the
    /// corners: crowds of characters test hundreds of pairs of capsules a step. The same arithmetic, to the bit.
    /// </summary>
    private float NearestSquaredToSegment(ReadOnlySpan<Vector2> corners)
    {
        var (start, edge) = (Points[0], Points[1] - Points[0]);
        var length = LengthOf(edge);
        var best = float.MaxValue;
        for (var i = 0; i < corners.Length && best > 0f; i++)
        {
            var offset = corners[i] - start;
            var along = AlongEdge(offset, edge, length);
            // NearestOnCore keeps the start when the squared distance overflows, so this must too.
            var nearest = (offset - edge * along).LengthSquared() < float.MaxValue ? start + edge * along : start;
            best = MathF.Min(best, Vector2.DistanceSquared(corners[i], nearest));
        }
        return best;
    }

    private bool Crosses(Convex other)
    {
        for (var i = 0; i < EdgeCount; i++)
        {
            for (var j = 0; j < other.EdgeCount; j++)
            {
                Vector2 a = Points[i],
                    b = After(i),
                    c = other.Points[j],
                    d = other.After(j);
                if (Straddles(a, b, c, d) && Straddles(c, d, a, b))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Strict, so edges that only touch or lie along each other don't count; the corner distances
    /// cover those.
    /// </summary>
    private static bool Straddles(Vector2 from, Vector2 to, Vector2 p, Vector2 q) =>
        Cross(to - from, p - from) * Cross(to - from, q - from) < 0f;
}
