using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

public sealed partial class RectTransform
{
    /// <summary>The upright box around this rectangle, in the world.</summary>
    public Rect WorldRect => Boxes.Transform(Rect, World2D);

    /// <summary>The upright box around this rectangle, in screen pixels.</summary>
    public Rect ScreenRect => Rect.FromMinMax(WorldToScreen(WorldRect.Min), WorldToScreen(WorldRect.Max));

    private Camera? Eye => Canvas.RootOf(this)?.Eye;

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var rect = Rect;
        corners[0] = TransformPoint(new Vector3(rect.XMin, rect.YMin, 0));
        corners[1] = TransformPoint(new Vector3(rect.XMin, rect.YMax, 0));
        corners[2] = TransformPoint(new Vector3(rect.XMax, rect.YMax, 0));
        corners[3] = TransformPoint(new Vector3(rect.XMax, rect.YMin, 0));
    }

    /// <summary>Through the camera of this rectangle's canvas, if it has one.</summary>
    public Vector2 WorldToScreen(Vector2 world) => Eye?.WorldToScreen(new Vector3(world, 0)).XY ?? world;

    public Vector2 ScreenToWorld(Vector2 screen) => Eye?.ScreenToWorld(new Vector3(screen, 0)).XY ?? screen;

    public Vector2 LocalToScreen(Vector2 local) => WorldToScreen(TransformPoint(local));

    public Vector2 ScreenToLocal(Vector2 screen) => InverseTransformPoint(ScreenToWorld(screen));

    public bool ContainsScreenPoint(Vector2 screen) => ContainsWorldPoint(ScreenToWorld(screen));

    /// <summary>A rectangle that is scaled to nothing contains nothing.</summary>
    public bool ContainsWorldPoint(Vector2 world, Insets padding = default) =>
        Matrix3x2.Invert(World2D, out var toLocal) && padding.Shrink(Rect).Contains(Vector2.Transform(world, toLocal));
}
