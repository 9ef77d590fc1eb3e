/*
 * Picks the matrix for the particles' space, then has the particle system draw them or their
 * sprites ahead.
 */
namespace Kova.Engine.Drawing;

/// <summary>Draws its object's <see cref="ParticleSystem"/> in the world.</summary>
public sealed class ParticleRenderer : Renderer
{
    public ParticleSystem Source => field ??= GetComponent<ParticleSystem>()!;

    /// <summary>
    /// The extent is in the particles' space, so only local ones need converting.
    /// </summary>
    public override Rect WorldRect => Source.WorldSpace ? Source.Extent : ToWorld(Source.Extent);

    protected override void Draw(DrawList list)
    {
        InItsSpace(list);
        Source.Draw(list, Color.White);
    }

    private protected override void DrawAhead(DrawList list)
    {
        InItsSpace(list);
        Source.DrawAhead(list);
    }

    private void InItsSpace(DrawList list)
    {
        // Local particles keep the matrix already set on the list.
        if (Source.WorldSpace)
            list.Matrix = Matrix3x2.Identity;
    }
}
