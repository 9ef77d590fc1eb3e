namespace com.quorvane.ui;

/// <summary>Snaps a scroll view to its nearest item when it is shown and when a drag ends.</summary>
public sealed class ScrollRectSnap : Behaviour, IEndDragHandler
{
    /// <summary>Seconds of the view's speed to look ahead by.</summary>
    [Authored]
    internal float _velocityScale = 1;

    [Authored]
    internal bool _refreshOnEnable = true;

    /// <summary>The items are the content's grandchildren.</summary>
    [Authored]
    internal bool _hasSubcontent;

    [Authored]
    internal bool _disableDragHandler;

    [Authored]
    internal Transform[] _ignoredTransforms = [];

    private ScrollView View => field ??= GetComponentInParent<ScrollView>(includeInactive: true)!;

    public void SnapToTransform(RectTransform rectTransform, bool tween) => View.SnapTo(rectTransform);

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_disableDragHandler)
            SetTarget(tween: true);
    }

    /// <summary>With <paramref name="tween"/>, an axis that is pulled past its end is left to spring back.</summary>
    public void SetTarget(bool tween)
    {
        var items = _hasSubcontent ? View.Content.Children.SelectMany(group => group.Children) : View.Content.Children;
        if (View.Nearest(items.Except(_ignoredTransforms), _velocityScale) is not { } target)
            return;
        var distance = View.PositionOf(target);
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            if (!tween || View.NormalizedPosition.Along(axis) is >= 0 and <= 1)
                View.Shift(axis, distance.Along(axis));
        }
    }

    protected override void OnEnable()
    {
        if (_refreshOnEnable)
            StartRoutine(Refresh());
    }

    private IEnumerator Refresh()
    {
        yield return Wait.EndOfFrame;
        SetTarget(tween: false);
    }
}
