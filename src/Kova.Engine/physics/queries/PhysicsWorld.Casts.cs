/*
 * Every cast here ends in the circle cast that fills a span: a ray is a circle of radius zero, a
 * line is a ray between two points, and a single hit uses a span of length one. That method syncs
 * transforms, asks the collider index for candidates in the sweep's box, then tests each outline
 * exactly. Hits are sorted as they are found, so the caller's span is the only store.
 */
namespace Kova.Engine.Physics;

// Casts report each collider once, nearest first, and keep the nearest ones when the buffer is too short.
public static partial class PhysicsWorld
{
    public static int Raycast(
        Vector2 origin,
        Vector2 direction,
        float distance,
        ContactFilter filter,
        Span<RayHit> hits
    ) => CircleCast(origin, 0f, direction, distance, filter, hits);

    public static bool Raycast(
        Vector2 origin,
        Vector2 direction,
        float distance,
        ContactFilter filter,
        out RayHit hit
    ) => CircleCast(origin, 0f, direction, distance, filter, out hit);

    public static int Linecast(Vector2 from, Vector2 to, ContactFilter filter, Span<RayHit> hits) =>
        Raycast(from, to - from, Vector2.Distance(from, to), filter, hits);

    public static bool Linecast(Vector2 from, Vector2 to, ContactFilter filter, out RayHit hit) =>
        Raycast(from, to - from, Vector2.Distance(from, to), filter, out hit);

    public static bool CircleCast(
        Vector2 origin,
        float radius,
        Vector2 direction,
        float distance,
        ContactFilter filter,
        out RayHit hit
    )
    {
        // Stays in place when nothing is hit, so a false result comes with a default hit.
        hit = default;
        return CircleCast(origin, radius, direction, distance, filter, new Span<RayHit>(ref hit)) > 0;
    }

    public static int CircleCast(
        Vector2 origin,
        float radius,
        Vector2 direction,
        float distance,
        ContactFilter filter,
        Span<RayHit> hits
    )
    {
        SyncTransforms();
        var sweep = new Sweep(origin, radius, direction, distance);
        var count = 0;
        foreach (var collider in ColliderIndex.Find(sweep.Box, filter))
        {
            if (!collider.Outline.Cast(sweep, out var travel, out var point, out var normal))
                continue;
            // A travel of zero gives 0 without dividing, so a sweep of zero length cannot yield
            // NaN.
            var fraction = travel > 0f ? travel / sweep.Length : 0f;
            count = InsertByDistance(
                new RayHit(collider, point, normal, origin + sweep.Direction * travel, travel, fraction),
                hits,
                count
            );
        }
        return count;
    }

    /// <summary>
    /// Expects the first count hits to be sorted already, and returns the new count. Equal
    /// distances keep the order in which they were found.
    /// </summary>
    private static int InsertByDistance(in RayHit hit, Span<RayHit> hits, int count)
    {
        var place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        // The buffer is full of hits no farther than this one, or has no room at all.
        if (place == hits.Length)
            return count;

        count = Math.Min(count + 1, hits.Length);
        // With distances 1, 4, 6 in a buffer of three, a hit at 2 takes place 1: the 4 moves up
        // over the 6, leaving 1, 2, 4.
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return count;
    }
}
