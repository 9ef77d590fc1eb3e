namespace Kova.Engine.UI;

/// <summary>
/// Keeps a rectangle that fills its parent within the part of that parent which the scroll view around them shows,
/// along the axes that the view scrolls: a bar over a section wider than the view keeps both its ends in sight while
/// the section scrolls by. It never leaves its parent, and never grows shorter than its content needs.
/// </summary>
[ExecutionOrder(1)] // after the views have moved their content this frame
public sealed class StayInView : UIBehaviour
{
    /// <summary>How far it keeps from the view's edges, where its parent reaches past them.</summary>
    [Authored]
    public float Gap { get; set; }

    private ScrollView? _view;

    protected override void LateUpdate()
    {
        if (Transform.Parent is not RectTransform parent)
            return;
        _view ??= parent.GetComponentInParent<ScrollView>();
        if (_view is null)
            return;
        var viewport = _view.Viewport.WorldRect;
        var (one, other) = (parent.InverseTransformPoint(viewport.Min), parent.InverseTransformPoint(viewport.Max));
        var shown = Rect.FromMinMax(Vector2.Min(one, other), Vector2.Max(one, other));
        foreach (var axis in (ReadOnlySpan<Axis>)[Axis.Horizontal, Axis.Vertical])
        {
            if (_view.Scrolls(axis))
                Fit(axis, parent.Rect, shown);
        }
    }

    private void Fit(Axis axis, Rect room, Rect shown)
    {
        var (roomStart, roomEnd) = (room.Min.Along(axis), room.Max.Along(axis));
        float start = MathF.Max(roomStart, shown.Min.Along(axis) + Gap);
        float end = MathF.Min(roomEnd, shown.Max.Along(axis) - Gap);
        float least = Layout.Measure(RectTransform, axis).Min;
        if (end - start < least)
        {
            // Too little of the parent is in sight: it stands out of the view on the side that the parent leaves.
            if (start > roomStart)
                start = MathF.Max(roomStart, end - least);
            end = MathF.Min(roomEnd, start + least);
        }

        var rect = RectTransform;
        var (min, max) = (rect.OffsetMin, rect.OffsetMax);
        var (wantMin, wantMax) = (min.With(axis, start - roomStart), max.With(axis, end - roomEnd));
        if (rect.AnchorMin.Along(axis) != 0 || rect.AnchorMax.Along(axis) != 1)
        {
            rect.AnchorMin = rect.AnchorMin.With(axis, 0);
            rect.AnchorMax = rect.AnchorMax.With(axis, 1);
        }
        else if (Vector2.DistanceSquared(min, wantMin) + Vector2.DistanceSquared(max, wantMax) < 1e-4f)
            return;
        (rect.OffsetMin, rect.OffsetMax) = (wantMin, wantMax);
    }
}
