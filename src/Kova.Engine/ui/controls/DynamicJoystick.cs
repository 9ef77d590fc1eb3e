/*
 * Moves the ring under the pointer before the base class measures the push. _restPosition is set
 * only between a press and Reset, which puts the ring back.
 */
namespace Kova.Engine.UI;

/// <summary>A stick whose ring jumps to where the pointer goes down, and trails a pointer that leaves it.</summary>
public sealed class DynamicJoystick : Joystick
{
    private Vector2? _restPosition;

    public override void Reset()
    {
        base.Reset();
        Background.AnchoredPosition = _restPosition ?? Background.AnchoredPosition;
        _restPosition = null;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        _restPosition ??= Background.AnchoredPosition;
        Background.AnchoredPosition += FromCentre(pointer);
        base.OnPointerDown(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        var offset = FromCentre(pointer);
        // With a reach of 50 and an offset of 80, the ring moves 30, which leaves the pointer
        // exactly on its rim.
        if (_restPosition is not null && offset.Length() > Reach)
            Background.AnchoredPosition += offset * (1 - Reach / offset.Length());
        base.OnDrag(pointer);
    }

    private Vector2 FromCentre(PointerEvent pointer) =>
        Background.ScreenToLocal(pointer.Position) - Background.Rect.Center;
}
