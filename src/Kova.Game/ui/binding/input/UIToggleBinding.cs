/*
 * Carries state both ways between a context and a toggle. The properties write IsOn, while the
 * toggle's ValueChanged event comes back through OnSubmit, which calls the two bindable methods in
 * turn, first with the value alone and then with the authored id as well. Setup must run before
 * either property is set, because it fills _toggle.
 */
namespace com.quorvane.ui;

/// <summary>Switches its object's toggle, and reports its changes.</summary>
public sealed class UIToggleBinding : UIBaseBinding
{
    [Authored]
    internal string _id = "";

    private Toggle _toggle = null!;

    [UIBindableProperty]
    public bool IsOn
    {
        set => _toggle.IsOn = value;
    }

    /// <summary>Another id leaves the toggle as it is.</summary>
    [UIBindableProperty]
    public string TurnOnIfID
    {
        set
        {
            if (_id.FastCompare(value))
                _toggle.IsOn = true;
        }
    }

    [UIBindableMethod]
    public void OnChanged(bool value) => InvokeCallback(value);

    [UIBindableMethod]
    public void OnChangedWithID(string id, bool value) => InvokeCallback(id, value);

    protected override void Setup()
    {
        _toggle = GetComponent<Toggle>()!;
        _toggle.ValueChanged.AddListener(OnSubmit);
    }

    private void OnSubmit(bool value)
    {
        OnChanged(value);
        OnChangedWithID(_id, value);
    }
}
