/*
 * Passes a bound texture to the renderer and the raw image, whichever are present, then optionally
 * fades the image in and reshapes the rectangle through Fit.
 */
namespace com.quorvane.ui;

/// <summary>Shows a texture on a raw image or a mesh, and can stretch its rectangle to the texture's shape.</summary>
public sealed class UITextureBinding : UIBaseBinding
{
    public enum FitMethod
    {
        None,
        RatioCenter,
        Ratio,
    }

    private const float FadeStartAlpha = 0.5f;
    private const float FadeSeconds = 0.5f;

    [Authored]
    internal MeshRenderer? _renderer;

    [Authored]
    internal RawImage? _image;

    [Authored]
    internal FitMethod _fitMethod;

    [Authored]
    internal bool _fadeIn;

    [UIBindableProperty]
    public Texture? Texture
    {
        get => _image?.Texture;
        set
        {
            _renderer?.Properties.SetTexture("_MainTex", value);
            // A null value still reaches the renderer above, but the raw image keeps its last
            // texture and its shape.
            if (_image is null || value is null)
                return;
            _image.Texture = value;
            if (_fadeIn)
            {
                // The zero-length fade sets the starting alpha at once, so that the second call
                // has something to rise from.
                _image.CrossFadeAlpha(FadeStartAlpha, 0);
                _image.CrossFadeAlpha(1, FadeSeconds, ignoreTimeScale: false);
            }
            if (_fitMethod != FitMethod.None)
                Fit(new Vector2(value.Width, value.Height));
        }
    }

    protected override void Setup() => _image ??= GetComponent<RawImage>();

    private void Fit(Vector2 size)
    {
        // The shorter side becomes 1 and the overhang is what the longer side has beyond that. A
        // 200 by 100 texture gives (1, 0): RatioCenter anchors from (-0.5, 0) to (1.5, 1), and
        // Ratio from (-1, 0) to (1, 1).
        var overhang = size / MathF.Min(size.X, size.Y) - Vector2.One;
        var before = _fitMethod == FitMethod.RatioCenter ? overhang / 2 : overhang;
        RectTransform.AnchorMin = -before;
        RectTransform.AnchorMax = Vector2.One + overhang - before;
        RectTransform.SizeDelta = Vector2.Zero;
    }
}
