namespace com.quorvane.ui;

/// <summary>Sets the selection of its object's dropdown, and reports changes with the option's text.</summary>
public class UIDropDownBinding : UIBaseBinding
{
    private Dropdown _dropDown = null!;

    [UIBindableProperty]
    public int Value
    {
        set => _dropDown.Value = value;
    }

    [UIBindableMethod]
    public void ValueChanged(int value, string text) => InvokeCallback(value, text);

    protected override void Setup()
    {
        _dropDown = GetComponent<Dropdown>()!;
        _dropDown.ValueChanged.AddListener(OnOptionChanged);
    }

    private void OnOptionChanged(int value) => ValueChanged(value, _dropDown.Options[value]);
}
