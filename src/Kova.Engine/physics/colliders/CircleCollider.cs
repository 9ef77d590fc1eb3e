namespace Kova.Engine.Physics;

/// <summary>A circle. Under an uneven scale it takes the larger one.</summary>
public sealed class CircleCollider : Collider
{
    [Authored]
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override void Trace(Outline outline, in Matrix3x2 frame)
    {
        var scale = ScaleOf(frame);
        outline.Begin(Radius * MathF.Max(scale.X, scale.Y));
        outline.AddConvex([Vector2.Zero], frame);
    }
}
