namespace com.quorvane.ui;

/// <summary>Passes a click on to whatever lies under its object.</summary>
public sealed class ClickPassThrough : Component, IPointerClickHandler
{
    private readonly List<Graphic> _results = [];

    public void OnPointerClick(PointerEvent pointer)
    {
        // Only what lies behind counts, or two of these would hand a click back and forth.
        EventSystem.RaycastAll(pointer.Position, _results);
        int own = _results.FindLastIndex(hit => hit.Transform.IsChildOf(Transform));
        var beneath = _results.ElementAtOrDefault(own + 1)?.GameObject;
        _results.Clear();
        Events.Click(beneath, pointer);
    }
}
