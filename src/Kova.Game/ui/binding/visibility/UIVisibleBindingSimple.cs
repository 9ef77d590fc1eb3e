/*
 * Value goes through the inherited Switch and ValueFlags through Compare; Apply sets the active
 * state at once, with no delay, group or event.
 */
namespace com.quorvane.ui;

/// <summary>Activates and deactivates its object.</summary>
public sealed class UIVisibleBindingSimple : UIFlagBinding
{
    [UIBindableProperty]
    public bool Value
    {
        set => Switch(value);
    }

    [UIBindableProperty]
    public int ValueFlags
    {
        set => Compare(value);
    }

    public void SetVisible(bool visible) => GameObject.SetActive(visible);

    protected override void Apply(bool on) => SetVisible(on);
}
