/*
 * Pointer input comes in through MoveTo, Press, Release and Turn and goes out to handlers through
 * Events. MoveTo sets the position and target that the other three read, so it must run before
 * them. Press fixes which objects may get the release, click or drag; later moves can turn the
 * press into a drag, and Release ends and clears it. All these calls share one PointerEvent, so
 * its fields are set before an event is sent.
 */
namespace Kova.Engine.UI;

/// <summary>Turns the pointer's movements and edges into hover, press, click, drag and wheel events.</summary>
internal sealed class PointerTracker
{
    private const float DragThresholdPixels = 10;
    private const float DoubleClickSeconds = 0.3f;

    private readonly List<GameObject> _hovered = [];
    private bool _isDown;
    private GameObject? _pressOrigin;
    private GameObject? _pressed;
    private GameObject? _clickable;
    private GameObject? _dragged;
    private GameObject? _lastPressed;
    private float _lastPressTime;

    public PointerEvent Pointer { get; } = new() { Position = new Vector2(-1) };

    public void MoveTo(Vector2 position)
    {
        var delta = position - Pointer.Position;
        Pointer.Position = position;
        UpdateHover();
        // Hover is refreshed even for a still pointer, since objects can move or vanish beneath
        // it; a drag needs movement.
        if (delta == Vector2.Zero)
            return;
        Pointer.Delta = delta;
        if (_isDown && !Pointer.IsDragging)
            TryBeginDrag();
        Events.Send<IDragHandler>(_dragged, Pointer, static (handler, e) => handler.OnDrag(e));
    }

    public void Press()
    {
        // Ends a press that is still open, so its handlers get their up before the fields are
        // overwritten.
        Release();
        _isDown = true;
        _pressOrigin = Pointer.Target;
        _clickable = Events.HandlerOf<IPointerClickHandler>(_pressOrigin);
        _pressed = Nearer(Events.HandlerOf<IPointerDownHandler>(_pressOrigin), _clickable);

        // Timed from the press before: three on one object at 0, 0.2 and 0.4 seconds count 1, 2,
        // 3.
        var repeats = _pressed == _lastPressed && Time.UnscaledNow - _lastPressTime < DoubleClickSeconds;
        Pointer.ClickCount = repeats ? Pointer.ClickCount + 1 : 1;
        (_lastPressed, _lastPressTime) = (_pressed, Time.UnscaledNow);
        Pointer.PressPosition = Pointer.Position;
        Pointer.Delta = Vector2.Zero;

        if (EventSystem.Focused is { } field && field.GameObject != _pressed)
            field.EndEditing();
        _pressOrigin?.GetComponentInParent<ScrollView>()?.StopMovement();
        Events.Down(_pressed, Pointer);
    }

    public void Release()
    {
        if (!_isDown)
            return;
        // Settled before the up handlers run, as they may disable objects and so change the
        // answer.
        var clicked = _clickable == Events.HandlerOf<IPointerClickHandler>(Pointer.Target) ? _clickable : null;
        Events.Up(_pressed, Pointer);
        Events.Click(clicked, Pointer);
        // Deliver, unlike Send, also reaches an object hidden during the drag.
        if (_dragged.Exists())
            Events.Deliver<IEndDragHandler>(_dragged, Pointer, static (handler, e) => handler.OnEndDrag(e));
        _isDown = Pointer.IsDragging = false;
        _pressOrigin = _pressed = _clickable = _dragged = null;
    }

    public void Turn(float notches)
    {
        Pointer.Wheel = notches;
        for (var at = Pointer.Target?.Transform; at is not null; at = at.Parent)
        {
            if (Layout.Find<IWheelHandler>(at)?.OnWheel(Pointer) == true)
                break;
        }
        Pointer.Wheel = 0;
    }

    /// <summary>
    /// Picks the deeper object when b lies within a, so a click-only button inside a larger press
    /// handler counts as the one pressed.
    /// </summary>
    private static GameObject? Nearer(GameObject? a, GameObject? b) =>
        a is null || (b is not null && IsWithin(b, a)) ? b : a;

    private static bool IsWithin(GameObject? inner, GameObject outer) =>
        inner is not null && inner.Transform.IsChildOf(outer.Transform);

    private void TryBeginDrag()
    {
        if (!_pressOrigin.Exists())
            return;
        var farEnough = Vector2.Distance(Pointer.Position, Pointer.PressPosition) >= DragThresholdPixels;
        for (var at = _pressOrigin.Transform; at is not null; at = at.Parent)
        {
            if (Layout.Find<IDragHandler>(at) is not { } handler)
                continue;
            // The nearest drag handler decides: below 10 pixels it holds back its parents too,
            // even one with DragsAtOnce.
            if (!farEnough && !handler.DragsAtOnce)
                return;
            if (handler.TakesDrag(Pointer))
            {
                BeginDrag(at.GameObject);
                return;
            }
        }
    }

    private void BeginDrag(GameObject dragged)
    {
        _dragged = dragged;
        Pointer.IsDragging = true;
        Events.Send<IBeginDragHandler>(dragged, Pointer, static (handler, e) => handler.OnBeginDrag(e));

        // Scrolling a list by one of its buttons lets go of the button.
        _clickable = null;
        if (_pressed == dragged)
            return;
        Events.Up(_pressed, Pointer);
        // Cleared so that Release does not send a second up.
        _pressed = null;
    }

    private void UpdateHover()
    {
        var target = Pointer.Target = EventSystem.Raycast(Pointer.Position)?.GameObject;
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var left = _hovered[i];
            if (left.Exists() && IsWithin(target, left))
                continue;
            _hovered.RemoveAt(i);
            Events.Send<IPointerExitHandler>(left, Pointer, static (handler, e) => handler.OnPointerExit(e));
        }
        // Stops at the first object already hovered, whose parents were added along with it.
        for (var at = target?.Transform; at is not null && !_hovered.Contains(at.GameObject); at = at.Parent)
        {
            _hovered.Add(at.GameObject);
            Events.Send<IPointerEnterHandler>(at.GameObject, Pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
    }
}
