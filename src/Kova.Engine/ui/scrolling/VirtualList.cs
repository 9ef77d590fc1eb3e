using Kova.Engine.Animation;

namespace Kova.Engine.UI;

/// <summary>A scroll view over equal cells, of which only those in sight exist. With several lanes it is a grid.</summary>
public abstract class VirtualList : ScrollView
{
    [Authored]
    public GameObject CellTemplate { get; set; } = null!;

    /// <summary>A size of 0 across the list shares the viewport among the lanes.</summary>
    [Authored]
    public Vector2 CellSize { get; set; } = new(0, 100);

    [Authored]
    public Vector2 Spacing { get; set; }

    [Authored]
    public Insets Padding { get; set; }

    /// <summary>The columns of a vertical list or the rows of a horizontal one; 0 for as many as fit.</summary>
    [Authored]
    public int Lanes { get; set; } = 1;

    public int ItemCount { get; private set; }

    private Tween? _glide;

    private Axis Across => MainAxis.Other();
    private float RoomAcross => Viewport.Size.Along(Across) - Padding.Total(Across) + Spacing.Along(Across);
    private int LaneCount =>
        Math.Max(1, Lanes > 0 ? Lanes : (int)(RoomAcross / MathF.Max(1, (CellSize + Spacing).Along(Across))));

    /// <summary>From one cell to the next.</summary>
    private Vector2 Pitch =>
        CellSize.Along(Across) > 0 ? CellSize + Spacing : (CellSize + Spacing).With(Across, RoomAcross / LaneCount);

    /// <summary>Sets the number of items and draws the cells in sight again, at once.</summary>
    public void ResetItems(int count)
    {
        ItemCount = count;
        ReleaseCells();
        FitContent();
        SetOffset(MainAxis, Math.Clamp(GetOffset(MainAxis), 0, ScrollLength(MainAxis)));
        OnContentMoved();
    }

    /// <summary>Scrolls an item to a place in the viewport: 0 for its start, 0.5 for its middle, 1 for its end.</summary>
    public void ScrollTo(int index, float place = 0)
    {
        var offset = StartOf(index) - (Viewport.Size - CellSize).Along(MainAxis) * place;
        StopMovement();
        SetOffset(MainAxis, Math.Clamp(offset - Padding.Start(MainAxis) * (1 - 2 * place), 0, ScrollLength(MainAxis)));
    }

    public void BringIntoView(int index) => Reveal(MainAxis, StartOf(index), CellSize.Along(MainAxis));

    /// <summary>
    /// Glides until a point of an item, at <paramref name="itemPivot"/> of its length, lies at
    /// <paramref name="viewportAnchor"/> of the viewport's; both run from 0 at the start to 1 at the end.
    /// </summary>
    public void SmoothScrollTo(int index, float viewportAnchor, float itemPivot, float seconds)
    {
        var target =
            StartOf(index) + CellSize.Along(MainAxis) * itemPivot - Viewport.Size.Along(MainAxis) * viewportAnchor;
        StopMovement();
        _glide?.Kill();
        _glide = Tween
            .To(
                () => GetOffset(MainAxis),
                offset => SetOffset(MainAxis, offset),
                Math.Clamp(target, 0, ScrollLength(MainAxis)),
                seconds
            )
            .SetTarget(this)
            .IgnoreTimeScale();
    }

    /// <summary>How far an item starts from the viewport's start, as the list is scrolled now.</summary>
    public float InsetOf(int index) => StartOf(index) - GetOffset(MainAxis);

    public override void OnBeginDrag(PointerEvent pointer)
    {
        _glide?.Kill();
        base.OnBeginDrag(pointer);
    }

    private protected abstract void ReleaseCells();

    /// <summary>Makes the cells from the first index up to, but without, the second be the live ones.</summary>
    private protected abstract void ShowCells(int first, int end);

    private protected void Place(RectTransform cell, int index)
    {
        var pitch = Pitch.Along(Across);
        var lead = Padding.Start(Across) + (RoomAcross - pitch * LaneCount) / 2;
        cell.SetInset(MainAxis, StartOf(index), CellSize.Along(MainAxis));
        cell.SetInset(Across, lead + index % LaneCount * pitch, pitch - Spacing.Along(Across));
    }

    protected override void OnContentMoved()
    {
        var start = GetOffset(MainAxis) - Padding.Start(MainAxis);
        var pitch = MathF.Max(1, Pitch.Along(MainAxis));
        var first = (int)MathF.Floor(start / pitch) * LaneCount;
        var end = (int)MathF.Ceiling((start + Viewport.Size.Along(MainAxis)) / pitch) * LaneCount;
        ShowCells(Math.Clamp(first, 0, ItemCount), Math.Clamp(end, 0, ItemCount));
    }

    protected internal override void OnRectSizeChanged()
    {
        FitContent();
        OnContentMoved();
    }

    protected override void OnEnable() => OnRectSizeChanged();

    private float StartOf(int index) => Padding.Start(MainAxis) + index / LaneCount * Pitch.Along(MainAxis);

    private void FitContent()
    {
        var lines = (ItemCount + LaneCount - 1) / LaneCount;
        var length = MathF.Max(0, lines * Pitch.Along(MainAxis) - Spacing.Along(MainAxis));
        Content.SetSize(MainAxis, length + Padding.Total(MainAxis));
    }
}
