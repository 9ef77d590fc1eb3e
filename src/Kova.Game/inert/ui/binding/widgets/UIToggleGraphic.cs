namespace com.quorvane.ui;

/// <summary>Draws a toggle's mark while it is on and its background while it is off.</summary>
public sealed class UIToggleGraphic : ToggleFollower
{
    protected override void Apply(bool isOn)
    {
        _toggle.OnMark?.GetComponent<Graphic>()?.Enabled = isOn;
        _toggle.TargetGraphic?.Enabled = !isOn;
    }
}
