namespace Kova.Engine.UI;

/// <summary>An on-screen stick, pushed by dragging within its object or by keys.</summary>
public abstract class Joystick : UIBehaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private Vector2 _pushed;
    private bool _held;

    /// <summary>The ring, a child of the stick's object; its half width is the stick's reach.</summary>
    [Authored]
    public RectTransform Background { get; set; } = null!;

    /// <summary>The knob, centred in the ring.</summary>
    [Authored]
    public RectTransform Handle { get; set; } = null!;

    [Authored]
    public float DeadZone { get; set; } = 0.1f;

    /// <summary>WASD and the arrow keys push the stick while the pointer does not.</summary>
    [Authored]
    public bool UseKeys { get; set; } = true;

    /// <summary>Each axis is within -1 to 1.</summary>
    public Vector2 Direction => _held || !UseKeys || EventSystem.Focused is not null ? _pushed : KeyDirection;

    bool IDragHandler.DragsAtOnce => true;

    protected float Reach => MathF.Max(1, Background.Size.X / 2);

    private static Vector2 KeyDirection =>
        new(Push(Held(Key.D, Key.Right), Held(Key.A, Key.Left)), -Push(Held(Key.S, Key.Down), Held(Key.W, Key.Up)));

    /// <summary>Lets go of the stick.</summary>
    public virtual void Reset()
    {
        _held = false;
        _pushed = Handle.AnchoredPosition = Vector2.Zero;
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        _held = true;
        OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!_held)
            return;
        var push = (Background.ScreenToLocal(pointer.Position) - Background.Rect.Center) / Reach;
        _pushed = push.Length() < DeadZone ? Vector2.Zero : Limited(push);
    }

    public void OnPointerUp(PointerEvent pointer) => Reset();

    protected override void OnDisable() => Reset();

    protected override void LateUpdate() => Handle.AnchoredPosition = Limited(Direction) * Reach;

    private static Vector2 Limited(Vector2 push) => push / MathF.Max(1, push.Length());

    private static bool Held(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow);

    private static float Push(bool winning, bool opposite) =>
        winning ? 1
        : opposite ? -1
        : 0;
}
