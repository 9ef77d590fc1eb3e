/*
 * Hands a bool to the base class's Switch and an integer to its Compare; Apply writes a resulting
 * flag to the control, or does nothing when none is authored.
 */
namespace com.quorvane.ui;

/// <summary>Switches a control on and off.</summary>
public sealed class UIInteractibleBinding : UIFlagBinding
{
    [Authored]
    internal Selectable? _selectable;

    [UIBindableProperty]
    public bool Interactible
    {
        set => Switch(value);
    }

    [UIBindableProperty]
    public int ValueFlags
    {
        set => Compare(value);
    }

    protected override void Apply(bool on) => _selectable?.Interactable = on;
}
