namespace com.quorvane.ui;

/// <summary>Shows one object while a toggle is on and another while it is off.</summary>
public sealed class UIToggleGameObject : ToggleFollower
{
    [Authored]
    internal GameObject? _showOnEnabled;

    [Authored]
    internal GameObject? _showOnDisabled;

    protected override void Apply(bool isOn)
    {
        _showOnEnabled?.SetActive(isOn);
        _showOnDisabled?.SetActive(!isOn);
    }
}
