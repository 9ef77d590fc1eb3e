/*
 * Passes the drawing on to the particle system, tinted by its own colour times the given tint.
 */
using Kova.Engine.UI;

namespace Kova.Engine.Drawing;

/// <summary>Draws its object's <see cref="ParticleSystem"/> in the UI.</summary>
public sealed class ParticleGraphic : Graphic
{
    public ParticleGraphic() => RaycastTarget = false;

    public ParticleSystem Source => field ??= GetComponent<ParticleSystem>()!;

    protected override void Draw(DrawList list, Color tint)
    {
        // World-space positions are final; the object's matrix would move them again.
        if (Source.WorldSpace)
            list.Matrix = Matrix3x2.Identity;
        Source.Draw(list, Color * tint);
    }
}
