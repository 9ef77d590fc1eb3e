namespace com.quorvane.ui;

/// <summary>Switches on the toggle of a group that a bound index chooses.</summary>
public sealed class UIToggleGroupBinder : UIBaseBinding
{
    /// <summary>When absent, every toggle beneath.</summary>
    [Authored]
    internal Toggle[]? _toggles;

    private ToggleGroup _toggleGroup = null!;

    [UIBindableProperty]
    public int Index
    {
        set
        {
            if (_toggles?.ElementAtOrDefault(value) is not { } toggle)
                Log.Warning("Trying to set invalid toggle index " + value, this);
            else if (toggle.GameObject.ActiveInHierarchy)
            {
                _toggleGroup.NotifyToggleOn(toggle);
                toggle.IsOn = true;
            }
        }
    }

    protected override void Setup()
    {
        _toggleGroup = GetComponent<ToggleGroup>()!;
        _toggles ??= GetComponentsInChildren<Toggle>();
    }
}
