/*
 * Reads and writes the text's value directly, and Validate takes the text on the same object if
 * none is assigned.
 */
namespace com.quorvane.ui;

/// <summary>Binds a text's string, and nothing more.</summary>
public sealed class UIBindTextSimple : UIBaseBinding, IValidatedComponent
{
    [Authored]
    internal Text _textMeshPro = null!;

    [UIBindableProperty]
    public string TextValue
    {
        get => _textMeshPro.Value;
        set => _textMeshPro.Value = value;
    }

    public void Validate() => _textMeshPro ??= GetComponent<Text>()!;
}
