namespace Kova.Engine.Animation;

/// <summary>Shakes an object back and forth along one direction.</summary>
public sealed class PositionShaker : Shaker
{
    private TransformOffset? _offset;

    /// <summary>This object, unless set.</summary>
    [Authored]
    public Transform? Target { get; set; }

    [Authored]
    public Vector3 MainDirection { get; set; } = Vector3.UnitX;

    /// <summary>The share of the movement that goes in any direction.</summary>
    [Authored]
    public float Noise { get; set; }

    public Transform TargetTransform => Target.OrNull() ?? Transform;

    protected override Vector2 Swing(float phase) =>
        Vector2.Lerp(MainDirection.XY.Normalized * MathF.Sin(phase), Jitter(phase), Noise);

    protected override void Displace(Vector2 offset) => (_offset ??= new TransformOffset(TargetTransform)).Set(offset);
}
