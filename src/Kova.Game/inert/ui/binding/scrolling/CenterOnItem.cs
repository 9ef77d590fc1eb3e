/*
 * Three paths meet here. A bound context is turned into its row by the list, and Centre shifts the
 * view to it. The end of a drag picks the row nearest to where the view is heading and shifts to
 * that. Update watches the content's position and raises the event when the nearest row changes.
 * Centre and Update share _lastIndex, so arriving at a row that was bound is not reported back.
 */
namespace com.quorvane.ui;

/// <summary>Scrolls a bound context's row onto the viewport's pivot, snaps after a drag, and reports the nearest row.</summary>
public sealed class CenterOnItem : UIBaseBinding, IEndDragHandler, IPointerDownHandler, IPointerUpHandler
{
    public enum Mode
    {
        horizontal,
        vertical,
    }

    /// <summary>An event with the context of the row that is now nearest.</summary>
    public sealed class UpdatedEvent : AuthoredEvent<IContext>;

    /// <summary>No snapping after a drag.</summary>
    [Authored]
    internal bool _bindingOnly;

    [Authored]
    public ScrollView scrollRect = null!;

    /// <summary>Seconds of the view's speed to look ahead by.</summary>
    [Authored]
    internal float _velocityScale = 1;

    [Authored]
    internal AbstractUIBindingList _bindingList = null!;

    [Authored]
    internal UpdatedEvent _onUpdated = new();

    [Authored]
    internal bool _clampScroll;

    [Authored]
    internal Mode _mode;

    /// <summary>Added to every row's position.</summary>
    [Authored]
    internal float _localOffset;

    /// <summary>
    /// No sibling has index -1, so the next nearest row counts as new.
    /// </summary>
    private int _lastIndex = -1;
    private float _lastScrollRectPosition;
    private float _previousSize;

    [UIBindableProperty]
    public IContext? Context
    {
        set
        {
            // The content's size and the rows' positions are read below, so pending layout has to
            // be done first.
            Layout.Flush();
            float height = scrollRect.Content.Size.Y;
            // Content that became shorter, say from 1200 to 900, starts again from the reset
            // position before the row is centred.
            if (height < _previousSize || value is null)
                scrollRect.NormalizedPosition = _mode == Mode.vertical ? new Vector2(0, 1) : new Vector2(-1, 0);
            // Leaves _previousSize alone, so the next context is still compared with the last
            // non-null one's height.
            if (value is null)
                return;
            _previousSize = height;
            Centre(value);
        }
    }

    [UIBindableProperty]
    public TweenBind<IContext?> TweenContext
    {
        set
        {
            Layout.Flush();
            // The callback runs inside this setter, and only if a row was found and a tween was
            // asked for.
            if (Centre(value.value) && value.tween)
                value.onComplete?.Invoke();
        }
    }

    private Axis Axis => _mode == Mode.horizontal ? Axis.Horizontal : Axis.Vertical;

    /// <summary>The next movement reports the nearest row even if it is the same one.</summary>
    public void ForceSelection()
    {
        _lastIndex = -1;
        // Returns early if the content has not moved, which leaves the -1 in place for the next
        // movement.
        Update();
    }

    // Taking the press is what brings the release here.
    public void OnPointerDown(PointerEvent pointer) { }

    /// <summary>
    /// A release is handled like a drag's end, so a press without a drag snaps too.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer) => OnEndDrag(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        if (
            !_bindingOnly
            && Nearest(_bindingList.Transform, scrollRect.Velocity.Along(Axis) * _velocityScale) is { } row
        )
            scrollRect.Shift(Axis, PositionOf(row), clamp: false);
    }

    protected override void Update()
    {
        float position = scrollRect.Content.Position2D.Along(Axis);
        if (position == _lastScrollRectPosition)
            return;
        _lastScrollRectPosition = position;
        if (Nearest(scrollRect.Content, 0) is not { } row || row.SiblingIndex == _lastIndex)
            return;
        _lastIndex = row.SiblingIndex;
        // A row without a context raises nothing, but its index is already stored and it is not
        // tried again until the nearest row changes.
        if (_bindingList.GetContext(row.GameObject) is { } context)
            _onUpdated.Invoke(context);
    }

    private bool Centre(IContext? context)
    {
        if (_bindingList.GetGameobjectForContext(context)?.Transform is not { } row)
            return false;
        scrollRect.Shift(Axis, PositionOf(row), _clampScroll);
        // Keeps Update from reporting the row that the context itself asked for.
        _lastIndex = row.SiblingIndex;
        return true;
    }

    private float PositionOf(Transform row) => scrollRect.PositionOf(row).Along(Axis) + _localOffset;

    private Transform? Nearest(Transform parent, float lead)
    {
        (Transform? nearest, float least) = (null, float.PositiveInfinity);
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var row = parent.GetChild(i);
            // The lead shifts each row to where it is expected to be: with a lead of -120, rows at
            // 20 and 130 give 100 and 10, so the second wins.
            float distance = MathF.Abs(PositionOf(row) + lead);
            // Inactive rows are passed over, and on a tie the earlier sibling stays.
            if (row.GameObject.ActiveSelf && distance < least)
                (nearest, least) = (row, distance);
        }
        return nearest;
    }
}
