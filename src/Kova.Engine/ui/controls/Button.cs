namespace Kova.Engine.UI;

/// <summary>A control that is clicked, or held like a pedal. A <see cref="Hotkey"/> beside it gives it keys.</summary>
public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    private bool _held;

    [Authored]
    public AuthoredEvent Clicked { get; private set; } = new();

    /// <summary>True when a hold starts; false when it ends, also by the button being hidden.</summary>
    [Authored]
    public AuthoredEvent<bool> HeldChanged { get; private set; } = new();

    public virtual void OnPointerClick(PointerEvent pointer) => OnSubmit();

    public void OnSubmit()
    {
        if (IsInteractable)
            Clicked.Invoke();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        ReportHold();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        ReportHold();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ReportHold();
    }

    private void ReportHold()
    {
        if (_held == IsPressed)
            return;
        _held = !_held;
        HeldChanged.Invoke(_held);
    }
}
