/*
 * Draws the edges of a rotated box as debug lines; the short form passes a duration of 0 and the
 * default line colour.
 */
namespace com.quorvane.utils;

public static partial class Utils
{
    /// <param name="extents">The box's full size.</param>
    public static void DrawOrientedBoundingBox(Vector3 worldCenter, Quaternion orientation, Vector3 extents) =>
        DrawOrientedBoundingBoxDebug(worldCenter, orientation, extents, 0f, DebugLines.Color);

    public static void DrawOrientedBoundingBoxDebug(
        Vector3 worldCenter,
        Quaternion orientation,
        Vector3 extents,
        float duration,
        Color color
    )
    {
        // Built round the origin, so that the rotation turns the corners about the box's own
        // centre before they are moved into place.
        var box = new Bounds(Vector3.Zero, extents);
        foreach ((int from, int to) in BoundsExtensions.Edges)
            DebugLines.Add(Corner(from), Corner(to), color, duration);

        Vector3 Corner(int index) => worldCenter + orientation.Rotate(box.Corner(index));
    }
}
