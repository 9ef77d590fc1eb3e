namespace Kova.Engine.Drawing;

/// <summary>
/// A sprite repeated along the sides of a shape that face between two angles (90 is up, -90 down). The height of
/// its pivot lies on the outline.
/// </summary>
public sealed record ShapeEdge(Sprite Sprite, float FromAngle = -180f, float ToAngle = 180f)
{
    internal bool Covers(float angle) => Maths.Repeat(angle - FromAngle, 360f) <= ToAngle - FromAngle;
}

/// <summary>The look of a kind of ground or wall, which any number of shapes can wear.</summary>
public sealed class SpriteShape : Asset
{
    /// <summary>Repeated over the inside at its own size; without one the inside is plain.</summary>
    public Sprite? Fill { get; init; }

    /// <summary>Tints the inside; a clear colour leaves the shape hollow.</summary>
    public Color FillColor { get; init; } = Color.White;

    /// <summary>What the tint of open ground fades to, <see cref="FadeDepth"/> units below the surface.</summary>
    public Color? DeepColor { get; init; }

    public float FadeDepth { get; init; } = 3f;

    /// <summary>Each stretch of the outline wears the first edge that covers the way it faces.</summary>
    public ShapeEdge[] Edges { get; init; } = [];

    internal ShapeEdge? EdgeFacing(Vector2 normal)
    {
        float angle = float.RadiansToDegrees(MathF.Atan2(normal.Y, normal.X));
        foreach (var edge in Edges)
        {
            if (edge.Covers(angle))
                return edge;
        }
        return null;
    }
}
