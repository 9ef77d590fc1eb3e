/*
 * Leads three bindable properties to one graphic through Show, which enables it, colours it and
 * raises _onChanged. Only the Color setter goes through ModifyColor; palette colours and Alpha
 * changes are shown without the offsets. Setup looks for a graphic if none is authored, and
 * without one the setters change nothing.
 */
namespace com.quorvane.ui;

/// <summary>Colours a graphic: directly, from a palette, or by its alpha.</summary>
public sealed class UIImageColorBinding : UIBaseBinding
{
    private const string IndexError = "Can't set color index for UIImageColorBinding, ";

    /// <summary>Bound colours are shifted by the three offsets, and take <see cref="_alphaMultipler"/> as their alpha.</summary>
    [Authored]
    internal bool _modifyColor;

    [Authored]
    internal float _hueOffset;

    [Authored]
    internal float _saturationOffset;

    [Authored]
    internal float _valueOffset;

    [Authored]
    internal float _alphaMultipler = 1;

    [Authored]
    internal Graphic? _image;

    [Authored]
    internal AuthoredEvent _onChanged = new();

    [Authored]
    internal ColorList? _colors;

    [UIBindableProperty]
    public int ColorIndex
    {
        set
        {
            if (_image is null)
                return;
            // A missing palette or an index outside it is logged and leaves the graphic as it was,
            // with no event raised.
            if (_colors is null)
                Log.Error(IndexError + "there is no color list!", this);
            else if (TryPick(_colors.colors, value, out var color, IndexError + "index is out of range!"))
                Show(color);
        }
    }

    [UIBindableProperty]
    public Color Color
    {
        get => _image?.Color ?? Color.White;
        set => Show(ModifyColor(value));
    }

    [UIBindableProperty]
    public float Alpha
    {
        get => Color.A;
        // Goes to Show directly because the colour read back may already be shifted: assigning it
        // to Color would add the offsets again with each change of alpha.
        set => Show(Color.WithAlpha(value));
    }

    public Color ModifyColor(Color color)
    {
        if (!_modifyColor)
            return color;
        var (hue, saturation, value) = color.ToHsv();
        return Color
            .FromHsv(hue + _hueOffset, saturation + _saturationOffset, value + _valueOffset)
            .WithAlpha(_alphaMultipler);
    }

    protected override void Setup() => _image ??= GetComponent<Graphic>();

    private void Show(Color color)
    {
        if (_image is null)
            return;
        (_image.Enabled, _image.Color) = (true, color);
        _onChanged.Invoke();
    }
}
