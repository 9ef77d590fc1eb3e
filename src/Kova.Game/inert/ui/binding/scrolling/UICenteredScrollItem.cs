/*
 * Each LateUpdate, past the first after a change of children, measures how much of each row lies
 * inside the viewport. Report compares the result with the row's last known state and calls the
 * bound methods only when it differs.
 */
namespace com.quorvane.ui;

/// <summary>Tells the context when a list's rows come into a scroll view's sight and leave it.</summary>
public sealed class UICenteredScrollItem : UIBaseBinding
{
    [Authored]
    internal Transform _content = null!;

    [Authored]
    internal ScrollView _scrollRect = null!;

    [Authored]
    internal AbstractUIBindingList _list = null!;

    /// <summary>The share of a row's length that must be in sight.</summary>
    [Authored]
    internal float _percentageInside = 0.25f;

    [Authored]
    internal bool _horizontal;

    /// <summary>
    /// A row missing here is reported at its first check, even if it is out of sight.
    /// </summary>
    private readonly Dictionary<Transform, bool> _visibleStates = [];
    private int _readyFrames;

    [UIBindableMethod]
    public void OnCenteredItemChanged(IContext? context) => InvokeCallback(context);

    [UIBindableMethod]
    public void OnVisibilityChanged(IContext? context, bool visible) => InvokeCallback(context, visible);

    [UIBindableMethod]
    public void OnGameObjectVisiblityChanged(GameObject item, bool visible) => InvokeCallback(item, visible);

    /// <summary>
    /// Starts the count again, so that the next LateUpdate is skipped.
    /// </summary>
    protected override void OnChildrenChanged() => _readyFrames = 0;

    protected override void LateUpdate()
    {
        // New rows have not been laid out yet on their first frame.
        if (_readyFrames++ == 0)
            return;
        var view = _scrollRect.Viewport.WorldRect;
        for (int i = 0; i < _content.ChildCount; i++)
        {
            if (_content.GetChild(i) is RectTransform row)
                Report(row, ShareInside(row.WorldRect, view) >= _percentageInside);
        }
    }

    private float ShareInside(Rect row, Rect view)
    {
        var axis = _horizontal ? Axis.Horizontal : Axis.Vertical;
        float beyondEnd = (row.Max - view.Max).Along(axis);
        // The near end is measured only when nothing sticks out past the far end.
        float outside = beyondEnd > 0 ? beyondEnd : (view.Min - row.Min).Along(axis);
        // A row 100 long with 80 outside gives 0.2, which is below the default share of 0.25; one
        // wholly outside is clamped to 0.
        return outside > 0 ? Maths.Clamp01(1 - outside / row.Size.Along(axis)) : 1;
    }

    private void Report(Transform row, bool visible)
    {
        if (_visibleStates.TryGetValue(row, out bool known) && known == visible)
            return;
        // Stored before the callbacks run, so they see the state as already known.
        _visibleStates[row] = visible;
        var context = _list.GetContext(row.GameObject);
        // Called only on coming into sight, and before the two visibility callbacks.
        if (visible)
            OnCenteredItemChanged(context);
        OnVisibilityChanged(context, visible);
        OnGameObjectVisiblityChanged(row.GameObject, visible);
    }
}
