/*
 * Reads and writes the authored text's alpha directly, keeping no copy of its own.
 */
namespace com.quorvane.ui;

/// <summary>Binds a text's alpha.</summary>
public sealed class UITextAlphaBinding : UIBaseBinding
{
    [Authored]
    internal Text _text = null!;

    [UIBindableProperty]
    public float TextAlpha
    {
        get => _text.Alpha;
        set => _text.Alpha = value;
    }
}
