namespace Kova.Engine.UI;

/// <summary>Keeps at most one of its toggles on. Toggles below it that name no group join it.</summary>
public sealed class ToggleGroup : UIBehaviour
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>A click on the toggle that is on switches it off.</summary>
    [Authored]
    public bool AllowSwitchOff { get; set; }

    /// <summary>Switches every other toggle off.</summary>
    public void NotifyToggleOn(Toggle toggle)
    {
        for (var i = 0; i < _toggles.Count; i++)
        {
            if (_toggles[i] != toggle)
                _toggles[i].IsOn = false;
        }
    }

    internal void Register(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
            _toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);
}
