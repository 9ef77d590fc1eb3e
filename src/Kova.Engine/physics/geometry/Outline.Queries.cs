/*
 * Answers overlap, distance, nearest-point and sweep queries by putting them to the outline's
 * convex pieces one by one. Overlaps and sweeps compare boxes first, so that the exact arithmetic
 * runs only for pieces whose boxes meet. The pieces are read in world space, so the outline must
 * have been placed before a query.
 */
namespace Kova.Engine.Physics;

internal sealed partial class Outline
{
    public bool Overlaps(Convex shape) => Overlaps(shape, shape.Box);

    public bool Overlaps(Outline other)
    {
        var probe = other.Box.Probe;
        for (var i = 0; i < PieceCount; i++)
        {
            // The piece's box was worked out when it was placed.
            if (BoxOf(i).Meets(probe) && other.Overlaps(WorldPiece(i), BoxOf(i)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The box must enclose the shape with its radius, or real overlaps are screened out. Touching
    /// counts as overlap.
    /// </summary>
    private bool Overlaps(Convex shape, Aabb box)
    {
        var probe = box.Probe;
        for (var i = 0; i < PieceCount; i++)
        {
            if (BoxOf(i).Meets(probe) && WorldPiece(i).GapTo(shape) <= 0f)
                return true;
        }
        return false;
    }

    public float DistanceTo(Outline other)
    {
        // Stays infinite when either outline has no pieces.
        var gap = float.PositiveInfinity;
        for (var i = 0; i < PieceCount; i++)
        {
            for (var j = 0; j < other.PieceCount; j++)
                gap = MathF.Min(gap, WorldPiece(i).GapTo(other.WorldPiece(j)));
        }
        return MathF.Max(gap, 0f);
    }

    public Vector2 ClosestPoint(Vector2 point)
    {
        var nearest = point;
        var best = float.MaxValue;
        for (var i = 0; i < PieceCount; i++)
        {
            var candidate = WorldPiece(i).NearestOnCore(point);
            var distance = Vector2.Distance(candidate, point);
            if (distance < best)
                (best, nearest) = (distance, candidate);
        }
        // Steps from the core out to the surface: with the core 5 away and a radius of 2, it moves
        // 2 / 5 of the way to the point.
        return best <= Radius ? point : nearest + (point - nearest) * (Radius / best);
    }

    /// <summary>How far the shape reaches behind a line, measured against the line's normal.</summary>
    public float DepthBehind(Vector2 point, Vector2 normal)
    {
        var depth = float.MinValue;
        foreach (var corner in WorldPoints)
            depth = MathF.Max(depth, Vector2.Dot(point - corner, normal));
        return depth + Radius;
    }

    public bool Cast(in Sweep sweep, out float distance, out Vector2 point, out Vector2 normal)
    {
        // A piece's own Cast expects a start outside, so an overlap at the start is settled here.
        if (Overlaps(new Convex([sweep.Origin], sweep.Radius)))
        {
            distance = 0f;
            point = ClosestPoint(sweep.Origin);
            // A centre inside the shape is its own closest point and gives no direction, so the
            // normal opposes the sweep.
            normal =
                Vector2.Distance(point, sweep.Origin) > 1e-4f
                    ? Vector2.Normalize(sweep.Origin - point)
                    : -sweep.Direction;
            return true;
        }

        var hit = false;
        var probe = sweep.Box.Probe;
        (distance, normal) = (sweep.Length, Vector2.Zero);
        // Pieces share one shrinking distance, so the nearest hit is left at the end.
        for (var i = 0; i < PieceCount; i++)
            hit |= BoxOf(i).Meets(probe) && WorldPiece(i).Cast(sweep, ref distance, ref normal);
        // From the circle's centre to the surface it touches; after a miss the normal is zero and
        // this is the sweep's end.
        point = sweep.Origin + sweep.Direction * distance - normal * sweep.Radius;
        return hit;
    }
}
