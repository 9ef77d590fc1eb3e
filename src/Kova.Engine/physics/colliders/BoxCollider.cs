/*
 * Outlines a rectangle, centred on the frame's origin, as one convex piece with sharp corners.
 */
namespace Kova.Engine.Physics;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    internal static void Trace(Outline outline, Vector2 size, in Matrix3x2 frame)
    {
        var half = size / 2f;
        outline.Begin(0f);
        // Counter-clockwise from the lower left: size (2, 1) gives (-1, -0.5), (1, -0.5), (1,
        // 0.5), (-1, 0.5).
        outline.AddConvex([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], frame);
    }

    private protected override void Trace(Outline outline, in Matrix3x2 frame) => Trace(outline, Size, frame);
}
