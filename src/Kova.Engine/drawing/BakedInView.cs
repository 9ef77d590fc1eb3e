namespace Kova.Engine.Drawing;

/// <summary>
/// Marks a part of a scene that one camera shows, and from one place only, as the menu's camera shows the garage's
/// row over its own page: what is under it is baked ahead only by that camera, only where it would lie in that view,
/// and at the size it has now. What comes into that view later, as a car dragged in from the side, is baked as it is
/// first drawn. Baked by every camera, the whole row, out of view too, took 8 MB that no frame drew.
/// </summary>
public sealed class BakedInView : Component
{
    /// <summary>The camera that shows it; without one, nothing under it is baked ahead.</summary>
    [Authored]
    public Camera? Camera { get; set; }

    /// <summary>
    /// Where the middle of that camera's view stands in the world as it shows it; without one, where it stands now, as
    /// a hero's portrait camera stands over him.
    /// </summary>
    [Authored]
    public Vector2? ViewCentre { get; set; }

    /// <summary>The one of these, switched on or not, that this renderer lies under, if any.</summary>
    internal static BakedInView? Over(IReadOnlyList<BakedInView> marked, Renderer renderer)
    {
        foreach (var marker in marked)
        {
            if (renderer.Transform.IsChildOf(marker.Transform))
                return marker;
        }
        return null;
    }

    /// <summary>Whether this camera bakes that renderer ahead, and where.</summary>
    internal bool Films(Camera camera, Renderer renderer, out Matrix3x2 projection)
    {
        projection = Matrix3x2.Identity;
        return camera == Camera
            && renderer.IsActiveAndEnabled
            && camera.Sees(
                renderer,
                ViewCentre is { } centre ? Rect.FromCenter(centre, camera.View.Size) : camera.View,
                out projection
            );
    }
}
