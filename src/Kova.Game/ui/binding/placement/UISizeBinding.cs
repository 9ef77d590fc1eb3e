/*
 * Exposes the size delta as a plain vector and as a tween binding. Both go through Size, and a
 * tweened value is applied at once.
 */
namespace com.quorvane.ui;

/// <summary>Binds its rectangle's size delta.</summary>
public sealed class UISizeBinding : UIBaseBinding
{
    /// <summary>
    /// Handed out with the size when SizeTween is read; setting a size does not use it.
    /// </summary>
    [Authored]
    internal float _tweenTime = 1;

    [UIBindableProperty]
    public Vector2 Size
    {
        get => RectTransform.SizeDelta;
        set => RectTransform.SizeDelta = value;
    }

    [UIBindableProperty]
    public TweenBind<Vector2> SizeTween
    {
        get => Size.TweenBind(tween: false, _tweenTime);
        set => Size = value.WithoutAnimation();
    }
}
