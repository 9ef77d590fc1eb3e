/*
 * Projects a box's eight corners through a camera and takes their smallest and largest
 * coordinates, giving the upright screen rectangle around them.
 */
namespace com.quorvane.utils;

public static partial class BoundsExtensions
{
    /// <summary>
    /// Goes round the front face and then the back, so neighbours within each four share an edge.
    /// </summary>
    private static readonly int[] ScreenCornerOrder = [LBF, RBF, RTF, LTF, LBB, RBB, RTB, LTB];

    public static Vector2[] GetScreenSpaceCornerPoints(this Bounds bounds, Camera camera) =>
        Array.ConvertAll(ScreenCornerOrder, corner => camera.WorldToScreen(bounds.Corner(corner)).XY);

    public static Rect GetScreenRectangle(this Bounds bounds, Camera camera)
    {
        Vector2[] points = bounds.GetScreenSpaceCornerPoints(camera);
        Vector2 min = points.Aggregate(Vector2.Min);
        return new Rect(min, points.Aggregate(Vector2.Max) - min);
    }
}
