namespace com.quorvane.ui;

/// <summary>Hands a clip player to the context.</summary>
public sealed class UIAnimationRefBinding : UIBaseBinding
{
    [Authored]
    internal ClipPlayer _animation = null!;

    [UIBindableProperty]
    public ClipPlayer Animation => _animation;
}
