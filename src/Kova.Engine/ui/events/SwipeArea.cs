namespace Kova.Engine.UI;

/// <summary>Reports a quick drag across its object as a swipe.</summary>
public sealed class SwipeArea : UIBehaviour, IDragHandler, IEndDragHandler
{
    /// <summary>In the area's own units.</summary>
    [Authored]
    public float MinDistance { get; set; } = 50;

    /// <summary>Carries the direction: one of the four unit vectors.</summary>
    [Authored]
    public AuthoredEvent<Vector2> Swiped { get; private set; } = new();

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        var travel = RectTransform.ScreenToLocal(pointer.Position) - RectTransform.ScreenToLocal(pointer.PressPosition);
        var axis = travel.MainAxis();
        if (MathF.Abs(travel.Along(axis)) >= MinDistance)
            Swiped.Invoke(Vector2.Zero.With(axis, MathF.Sign(travel.Along(axis))));
    }
}
