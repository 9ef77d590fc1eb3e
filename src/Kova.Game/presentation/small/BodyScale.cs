namespace com.quorvane.KOVA;

/// <summary>Grows its object from nothing to its own size when it starts, quickly and then gently.</summary>
public sealed class BodyScale : Behaviour
{
    private const float Rate = 10f; // share of what is left, a second
    private const float Snap = 0.1f;

    [Authored]
    public Vector3 targetScale;

    protected override void Start()
    {
        targetScale = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void Update()
    {
        var scale = Transform.LocalScale;
        if (scale == targetScale)
            return;
        scale = Vector3.Lerp(scale, targetScale, Maths.Clamp01(Rate * Time.DeltaTime));
        Transform.LocalScale = scale.X > targetScale.X - Snap ? targetScale : scale;
    }
}
