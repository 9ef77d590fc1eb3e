/*
 * Exposes the local scale as a vector, as a single number and as a tween binding of each. The
 * setters all end in Scale, and tweened values are applied at once.
 */
namespace com.quorvane.ui;

/// <summary>Binds its object's local scale.</summary>
public sealed class UIScaleBinding : UIBaseBinding
{
    [UIBindableProperty]
    public Vector3 Scale
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    [UIBindableProperty]
    public float ScaleFloat
    {
        // Reads X alone although the setter fills all three axes, so a scale of (2, 3, 1) reads as
        // 2.
        get => Scale.X;
        set => Scale = new Vector3(value);
    }

    [UIBindableProperty]
    public TweenBind<Vector3> ScaleTween
    {
        get => Scale;
        set => Scale = value.WithoutAnimation();
    }

    [UIBindableProperty]
    public TweenBind<float> ScaleTweenFloat
    {
        get => ScaleFloat;
        set => ScaleFloat = value.value;
    }
}
