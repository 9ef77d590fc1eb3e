/*
 * Passes a bound colour straight to and from a graphic, which Validate looks up with GetComponent
 * when none is authored.
 */
namespace com.quorvane.ui;

/// <summary>Binds a graphic's colour, and nothing more.</summary>
public sealed class UIBindGraphicColour : UIBaseBinding, IValidatedComponent
{
    [Authored]
    internal Graphic _graphic = null!;

    [UIBindableProperty]
    public Color GraphicColour
    {
        get => _graphic.Color;
        set => _graphic.Color = value;
    }

    public void Validate() => _graphic ??= GetComponent<Graphic>()!;
}
