namespace Kova.Engine.UI;

/// <summary>Moves a content rectangle within its parent by drag, fling and wheel. Drags across its axis go to the view around it.</summary>
public partial class ScrollView : UIBehaviour
{
    private Vector2 _reportedPosition = new(float.NaN);

    [Authored]
    public RectTransform Content { get; set; } = null!;

    /// <summary>The axes along which the player can scroll. Switching both off locks the view.</summary>
    [Authored]
    public bool Horizontal { get; set; }

    [Authored]
    public bool Vertical { get; set; } = true;

    /// <summary>Raised with the normalized position after the content has moved.</summary>
    [Authored]
    public AuthoredEvent<Vector2> ValueChanged { get; private set; } = new();

    public RectTransform Viewport => (RectTransform)Content.Parent!;

    /// <summary>The content's speed, in its own units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>From 0 at the left or bottom end to 1 at the other; beyond them while overscrolled.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set => (HorizontalNormalizedPosition, VerticalNormalizedPosition) = (value.X, value.Y);
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(Axis.Horizontal);
        set => SetNormalized(Axis.Horizontal, value);
    }

    public float VerticalNormalizedPosition
    {
        get => 1 - GetNormalized(Axis.Vertical);
        set => SetNormalized(Axis.Vertical, 1 - value);
    }

    /// <summary>The axis of the wheel, of pages and of a virtual list.</summary>
    [Authored]
    public Axis MainAxis { get; set; } = Axis.Vertical;

    public bool Scrolls(Axis axis) => axis == Axis.Horizontal ? Horizontal : Vertical;

    /// <summary>How much longer the content is than the viewport; never negative.</summary>
    public float ScrollLength(Axis axis) => MathF.Max(0, Excess(axis));

    /// <summary>How far the view has scrolled from its left or top end.</summary>
    public float GetOffset(Axis axis)
    {
        var start = (Content.LocalPosition.XY + Content.Rect.Min * Content.LocalScale.XY).Along(axis);
        var fromMin = Viewport.Rect.Min.Along(axis) - start;

        // Content that is shorter than the viewport rests where its pivot says.
        fromMin -= MathF.Min(0, Excess(axis)) * Content.Pivot.Along(axis);
        return axis == Axis.Horizontal ? fromMin : ScrollLength(axis) - fromMin;
    }

    public void SetOffset(Axis axis, float offset)
    {
        var change = offset - GetOffset(axis);
        if (!float.IsFinite(change) || MathF.Abs(change) < 0.001f)
            return;
        Content.AnchoredPosition += Vector2.Zero.With(axis, change * Forward(axis));
        OnContentMoved();
    }

    /// <summary>Scrolls no further than needed to show a rectangle of the content.</summary>
    public void BringIntoView(RectTransform item)
    {
        Layout.Flush();
        var axis = MainAxis;
        var start = StartOf(item, axis);
        Reveal(axis, start, item.Size.Along(axis));
    }

    /// <summary>The distance of a rectangle of the content from the content's left or top edge.</summary>
    public float StartOf(RectTransform item, Axis axis)
    {
        var corner = new Vector2(item.Rect.X, item.Rect.Max.Y);
        for (Transform? at = item; at is not null && at != Content; at = at.Parent)
            corner += at.LocalPosition.XY;
        return axis == Axis.Horizontal ? corner.X - Content.Rect.X : Content.Rect.Max.Y - corner.Y;
    }

    public void StopMovement()
    {
        Velocity = Vector2.Zero;
        _wheelTravel = 0;
    }

    protected void Reveal(Axis axis, float start, float length)
    {
        var offset = MathF.Min(start, MathF.Max(GetOffset(axis), start + length - Viewport.Size.Along(axis)));
        StopMovement();
        SetOffset(axis, Math.Clamp(offset, 0, ScrollLength(axis)));
    }

    protected virtual void OnContentMoved() { }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void LateUpdate()
    {
        Advance(Time.UnscaledDeltaTime);
        var position = NormalizedPosition;
        if (position == _reportedPosition)
            return;
        _reportedPosition = position;
        ValueChanged.Invoke(position);
    }

    /// <summary>The way the content moves when the offset grows: left, or up.</summary>
    private static float Forward(Axis axis) => axis == Axis.Horizontal ? -1 : 1;

    private float Excess(Axis axis) => (Content.Size * Content.LocalScale.XY - Viewport.Size).Along(axis);

    private float GetNormalized(Axis axis) => ScrollLength(axis) > 0.01f ? GetOffset(axis) / ScrollLength(axis) : 0;

    private void SetNormalized(Axis axis, float share)
    {
        if (axis != MainAxis && !Scrolls(axis))
            return;
        if (GameObject.ActiveInHierarchy)
            Layout.Flush();
        else
            Layout.Rebuild(Content);
        StopMovement();
        SetOffset(axis, share * ScrollLength(axis));
    }
}
