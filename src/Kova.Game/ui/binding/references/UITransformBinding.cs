namespace com.quorvane.ui;

/// <summary>Hands its transform to the context.</summary>
public sealed class UITransformBinding : UIBaseBinding
{
    [UIBindableProperty]
    public new Transform Transform => base.Transform;
}
