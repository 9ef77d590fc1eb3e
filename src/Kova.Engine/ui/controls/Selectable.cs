namespace Kova.Engine.UI;

/// <summary>A control that reacts to hover and press, and can be switched off.</summary>
public class Selectable : UIBehaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private bool _hovered;

    // The pointer and a hotkey can hold a control at the same time.
    private int _presses;

    [Authored]
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Tinted by <see cref="Colors"/>. For any other look, listen to <see cref="StateChanged"/>.</summary>
    [Authored]
    public Graphic? TargetGraphic { get; set; }

    [Authored]
    public TintColors Colors { get; set; } = TintColors.Default;

    [Authored]
    public AuthoredEvent<ControlState> StateChanged { get; private set; } = new();

    public ControlState State { get; private set; }

    /// <summary>Switched on, and in no canvas group that is switched off.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Transform);

    public bool IsPressed => _presses > 0 && IsInteractable;

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        _hovered = true;
        Refresh();
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        _hovered = false;
        Refresh();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        _presses++;
        Refresh();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        _presses = Math.Max(0, _presses - 1);
        Refresh();
    }

    /// <summary>Whether clicks on this object count.</summary>
    public static bool Accepts(GameObject target) =>
        Layout.Find<Selectable>(target.Transform)?.IsInteractable ?? CanvasGroup.AllowsInteraction(target.Transform);

    protected override void OnEnable() => Show(CurrentState(), 0);

    protected override void OnDisable() => (_hovered, _presses) = (false, 0);

    protected internal override void OnCanvasGroupChanged() => Refresh();

    private ControlState CurrentState()
    {
        if (!IsInteractable)
            return ControlState.Disabled;
        if (_presses > 0)
            return ControlState.Pressed;
        return _hovered ? ControlState.Hovered : ControlState.Normal;
    }

    private void Refresh()
    {
        if (IsActiveAndEnabled && CurrentState() is var state && state != State)
            Show(state, Colors.FadeSeconds);
    }

    private void Show(ControlState state, float seconds)
    {
        State = state;
        if (TargetGraphic.Exists())
            TargetGraphic.CrossFadeColor(Colors.Of(state), seconds);
        StateChanged.Invoke(state);
    }
}
