/*
 * Each query turns its area into one convex shape, then hands it to the shared search, which syncs
 * transforms, takes candidates from the collider index by bounding box and tests their outlines
 * exactly. Points and circles are a single vertex with a radius. Boxes and capsules are traced
 * into one shared outline, whose first piece becomes the shape. Results come in the index's order,
 * not by distance.
 */
namespace Kova.Engine.Physics;

// Overlaps fill the buffer as far as it goes and return how many they wrote; without a buffer they return one collider, or null.
public static partial class PhysicsWorld
{
    /// <summary>
    /// Scratch outline that every box and capsule query traces into anew, so its piece must be
    /// taken straight after the trace.
    /// </summary>
    private static readonly Outline Area = new();

    public static int OverlapPoint(Vector2 point, ContactFilter filter, Span<Collider> results) =>
        OverlapCircle(point, 0f, filter, results);

    public static Collider? OverlapPoint(Vector2 point, ContactFilter filter) => OverlapCircle(point, 0f, filter);

    public static int OverlapCircle(Vector2 centre, float radius, ContactFilter filter, Span<Collider> results) =>
        Overlap(new Convex([centre], radius), filter, results);

    public static Collider? OverlapCircle(Vector2 centre, float radius, ContactFilter filter) =>
        Overlap(new Convex([centre], radius), filter);

    public static int OverlapBox(
        Vector2 centre,
        Vector2 size,
        float angle,
        ContactFilter filter,
        Span<Collider> results
    ) => Overlap(BoxArea(centre, size, angle), filter, results);

    public static Collider? OverlapBox(Vector2 centre, Vector2 size, float angle, ContactFilter filter) =>
        Overlap(BoxArea(centre, size, angle), filter);

    public static int OverlapCapsule(
        Vector2 centre,
        Vector2 size,
        CapsuleDirection direction,
        float angle,
        ContactFilter filter,
        Span<Collider> results
    )
    {
        // The angle arrives in degrees, while the pose is given radians.
        CapsuleCollider.Trace(Area, size, direction, new Pose(centre, angle * Maths.Deg2Rad).Matrix);
        return Overlap(Area.LocalPiece(0), filter, results);
    }

    private static Convex BoxArea(Vector2 centre, Vector2 size, float angle)
    {
        BoxCollider.Trace(Area, size, new Pose(centre, angle * Maths.Deg2Rad).Matrix);
        return Area.LocalPiece(0);
    }

    private static Collider? Overlap(Convex shape, ContactFilter filter)
    {
        // Only a placeholder for the one-slot span; it is returned only once the search has
        // written a collider there.
        Collider first = null!;
        return Overlap(shape, filter, new Span<Collider>(ref first)) > 0 ? first : null;
    }

    private static int Overlap(Convex shape, ContactFilter filter, Span<Collider> results)
    {
        SyncTransforms();
        var count = 0;
        foreach (var collider in ColliderIndex.Find(shape.Box, filter))
        {
            // Checking for room first skips the costlier outline test once the buffer is full, and
            // keeps an empty buffer from being indexed.
            if (count < results.Length && collider.Outline.Overlaps(shape))
                results[count++] = collider;
        }
        return count;
    }
}
