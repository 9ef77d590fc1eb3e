/*
 * Offers an image's fill amount to a context in two forms, a plain number and a tween request,
 * both of which write the same FillAmount.
 */
namespace com.quorvane.ui;

/// <summary>Drives how much of an image is filled.</summary>
public sealed class UISpriteFillBinding : UIBaseBinding
{
    [Authored]
    internal Image? _image;

    [Authored]
    internal float _tweenTime = 0.5f;

    [UIBindableProperty]
    public float FillAmount
    {
        get => _image?.FillAmount ?? 0;
        set => _image?.FillAmount = value;
    }

    [UIBindableProperty]
    public TweenBind<float> TweenBind
    {
        get => FillAmount.TweenBind(tween: true, _tweenTime);
        set => _image?.FillAmount = value.WithoutAnimation();
    }

    protected override void Setup()
    {
        // Only an image found here is made Filled; one that was authored keeps the type it has.
        if (_image is null && TryGetComponent(out _image))
            _image.Type = ImageType.Filled;
    }
}
