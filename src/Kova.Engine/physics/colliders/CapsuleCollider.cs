namespace Kova.Engine.Physics;

/// <summary>A rectangle with round ends; a circle when it is no longer than it is wide.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>The whole width and height, round ends included.</summary>
    [Authored]
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = new(0.5f, 1f);

    [Authored]
    public CapsuleDirection Direction
    {
        get;
        set => Reshape(ref field, value);
    }

    internal static void Trace(Outline outline, Vector2 size, CapsuleDirection direction, in Matrix3x2 frame)
    {
        var axis = direction == CapsuleDirection.Vertical ? Vector2.UnitY : Vector2.UnitX;
        var scale = ScaleOf(frame);
        var half = Vector2.Abs(size) * scale / 2f;
        var radius = Vector2.Dot(half, Vector2.One - axis);
        var reach = Vector2.Dot(half, axis) - radius;

        outline.Begin(radius);
        if (reach < 1e-4f)
        {
            outline.AddConvex([Vector2.Zero], frame);
            return;
        }

        var end = axis * (reach / Vector2.Dot(scale, axis));
        outline.AddConvex([-end, end], frame);
    }

    private protected override void Trace(Outline outline, in Matrix3x2 frame) =>
        Trace(outline, Size, Direction, frame);
}
