/*
 * Setup takes the image's colour as the base, and the setter multiplies that base's alpha by the
 * bound value, clamped to 0 to 1.
 */
namespace com.quorvane.ui;

/// <summary>Scales an image's authored alpha, and switches the image off when nothing would show.</summary>
public sealed class UIImageAlphaBinding : UIBaseBinding
{
    private const float FaintestAlpha = 0.001f;

    [Authored]
    internal Image? _image;

    private Color _originalColour = Color.White;
    private float _alpha = 1;

    [UIBindableProperty]
    public float Alpha
    {
        get => _alpha;
        set
        {
            // A bound 0.5 on an authored alpha of 0.8 gives 0.4, which is also what the getter
            // returns.
            _alpha = Maths.Clamp01(value) * _originalColour.A;
            _image?.Color = _originalColour.WithAlpha(_alpha);
            _image?.Enabled = _alpha >= FaintestAlpha;
        }
    }

    protected override void Setup()
    {
        _image ??= GetComponent<Image>();
        _originalColour = _image?.Color ?? Color.White;
        _alpha = _originalColour.A;
    }
}
