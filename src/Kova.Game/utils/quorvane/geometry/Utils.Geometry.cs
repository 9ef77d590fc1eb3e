/*
 * Answers small geometry questions about distances, segments, planes, curves and swipes, and
 * orders loaded components by position. Apart from that ordering, which searches the loaded
 * objects, each result depends only on the arguments. The parallel test for rays uses the Tiny
 * threshold that this partial class declares beside its vector helpers.
 */
namespace com.quorvane.utils;

public static partial class Utils
{
    private const float CosOfSwipeTolerance = 0.9238795f; // 22.5 degrees

    public static bool ArePointsWithinDistance(Vector3 p1, Vector3 p2, float distance) =>
        Vector3.DistanceSquared(p1, p2) <= distance * distance;

    public static int CompareDistances(Vector3 position, GameObject first, GameObject second) =>
        CompareDistances(position, first.Transform, second.Transform);

    public static int CompareDistances(Vector3 position, Transform first, Transform second) =>
        Vector3.Distance(position, first.Position).CompareTo(Vector3.Distance(position, second.Position));

    public static Vector3 GetClosestPointOnLineSegment(Vector3 point, Vector3 lineStart, Vector3 lineEnd)
    {
        Vector3 line = lineEnd - lineStart;
        // A segment of no length would make the division below 0 / 0 and give NaN.
        if (line == Vector3.Zero)
            return lineStart;
        float along = Vector3.Dot(point - lineStart, line) / line.LengthSquared();
        // along is the fraction of the segment covered: from x = 0 to x = 10, a point at x = 4
        // gives 0.4, while -3 is raised to 0 and 12 gives the end itself.
        return along > 1f ? lineEnd : lineStart + line * MathF.Max(along, 0f);
    }

    /// <summary>Whether a ray meets a plane from the front. The garage uses the distance whatever the answer.</summary>
    public static bool RaycastPlane(
        Vector3 planeNormal,
        float planeDistance,
        Vector3 rayOrigin,
        Vector3 rayDirection,
        out float distance
    )
    {
        distance = 0f;
        float approach = Vector3.Dot(planeNormal, rayDirection);
        if (MathF.Abs(approach) < Tiny)
            return false;

        // With a unit normal, normal * distance is a point on the plane. For an upward plane at 0,
        // a ray going down from y = 5 gives -5 / -1 = 5.
        distance = Vector3.Dot(planeNormal, planeNormal * planeDistance - rayOrigin) / approach;
        if (distance < Tiny)
            return false;
        if (approach < 0f)
            return true;

        // The ray came from behind the plane, so the distance goes out negated along with the
        // false answer.
        distance = -distance;
        return false;
    }

    public static Vector3 HermiteCurveLerp(Vector3 p0, Vector3 v0, Vector3 p1, Vector3 v1, float t)
    {
        float t2 = t * t;
        float t3 = t2 * t;
        return (2f * t3 - 3f * t2 + 1f) * p0 + (t3 - 2f * t2 + t) * v0 + (3f * t2 - 2f * t3) * p1 + (t3 - t2) * v1;
    }

    public static bool SwipedInThisDirection(Vector2 swipe, Vector2 direction) =>
        Vector2.Dot(swipe.Normalized, direction.Normalized) >= CosOfSwipeTolerance;

    /// <summary>Every loaded component of a type, by world z, then y, then x.</summary>
    public static T[] SpatialSort<T>()
        where T : Component =>
        [
            .. GameObject
                .FindComponents<T>()
                .OrderBy(c => (c.Transform.Position.Z, c.Transform.Position.Y, c.Transform.Position.X)),
        ];
}
