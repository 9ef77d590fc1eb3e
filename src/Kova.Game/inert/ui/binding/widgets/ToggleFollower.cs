/*
 * Start applies the toggle's current state once and then subscribes Apply to later changes;
 * OnDestroy takes the same listener off again.
 */
namespace com.quorvane.ui;

/// <summary>Shows a toggle's state, from its start on.</summary>
public abstract class ToggleFollower : Behaviour
{
    [Authored]
    internal Toggle _toggle = null!;

    protected abstract void Apply(bool isOn);

    protected override void Start()
    {
        Apply(_toggle.IsOn);
        _toggle.ValueChanged.AddListener(Apply);
    }

    protected override void OnDestroy() => _toggle.ValueChanged.RemoveListener(Apply);
}
