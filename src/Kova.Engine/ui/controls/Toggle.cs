/*
 * Keeps an on/off state in step with its two marks and its group. Clicks and submits go through
 * OnSubmit to IsOn, which notifies; SetWithoutNotify changes only the state and marks.
 */
namespace Kova.Engine.UI;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    [Authored]
    private bool _isOn;

    /// <summary>Shown only while the toggle is on, and only while it is off.</summary>
    [Authored]
    public GameObject? OnMark { get; set; }

    [Authored]
    public GameObject? OffMark { get; set; }

    [Authored]
    public ToggleGroup? Group { get; set; }

    [Authored]
    public AuthoredEvent<bool> ValueChanged { get; private set; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetWithoutNotify(value);
            // The group switches the others off first, so their ValueChanged comes before this
            // one's.
            if (value)
                Group?.NotifyToggleOn(this);
            ValueChanged.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        OnMark?.SetActive(isOn);
        OffMark?.SetActive(!isOn);
    }

    public void OnPointerClick(PointerEvent pointer) => OnSubmit();

    public void OnSubmit()
    {
        if (IsInteractable && !(IsOn && Group is { AllowSwitchOff: false }))
            IsOn = !IsOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // An authored group wins over one found among the parents.
        Group ??= GetComponentInParent<ToggleGroup>();
        Group?.Register(this);
        SetWithoutNotify(_isOn);
    }

    /// <summary>
    /// Leaves the group on destruction, not on disabling, so a hidden toggle is still switched off
    /// by the others.
    /// </summary>
    protected override void OnDestroy() => Group?.Unregister(this);
}
