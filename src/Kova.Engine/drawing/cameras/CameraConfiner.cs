using Kova.Engine.Physics;

namespace Kova.Engine.Drawing;

/// <summary>Keeps the view of the virtual camera beside it within the box around a collider.</summary>
public sealed class CameraConfiner : Component
{
    [Authored]
    public Collider? BoundingShape { get; set; }

    /// <summary>The nearest centre whose view fits. On an axis where none does, the middle of the shape.</summary>
    internal Vector2 Confine(Vector2 centre, Vector2 halfView)
    {
        if (!BoundingShape.Exists())
            return centre;
        var bounds = BoundingShape.Bounds;
        var slack = Vector2.Max(bounds.Extents.XY - halfView, Vector2.Zero);
        return Vector2.Clamp(centre, bounds.Center.XY - slack, bounds.Center.XY + slack);
    }
}
