/*
 * Setting the index looks up an authored state and Apply copies it onto the rectangle and, if
 * there is one, its line layout. CaptureUIState goes the other way and builds a state from the
 * current placement. Both reach their targets through properties that fall back to this object's
 * own components.
 */
namespace com.quorvane.ui;

/// <summary>Switches a rectangle between authored placements by a bound index.</summary>
public sealed class UIUGUIPositionBinder : UIBaseBinding
{
    /// <summary>A rectangle's placement, and where its layout gathers its children.</summary>
    public sealed class PositionState
    {
        public Vector2 anchoredPosition;
        public Vector2 anchorMin;
        public Vector2 anchorMax;
        public Vector2 sizeDelta;
        public Vector2 pivot;
        public Alignment layoutAnchor;
    }

    [Authored]
    internal RectTransform? _rectTransform;

    [Authored]
    internal LineLayout? _layoutGroup;

    [Authored]
    public PositionState[] PositionStates { get; set; } = [];

    public new RectTransform RectTransform => _rectTransform ??= base.RectTransform;

    /// <summary>
    /// A missing layout is not remembered, so it is looked up again at each read.
    /// </summary>
    public LineLayout? LayoutGroup => _layoutGroup ??= GetComponent<LineLayout>();

    [UIBindableProperty]
    public int Index
    {
        set
        {
            // A negative or too large index gives null here, which logs the warning and leaves the
            // placement as it was.
            if (PositionStates.ElementAtOrDefault(value) is { } state)
                Apply(state);
            else
                Log.Warning("Invalid index for position", this);
        }
    }

    /// <summary>
    /// Reads the same six values that Apply writes; without a layout, the alignment is recorded as
    /// top left.
    /// </summary>
    public PositionState CaptureUIState() =>
        new()
        {
            anchoredPosition = RectTransform.AnchoredPosition,
            anchorMin = RectTransform.AnchorMin,
            anchorMax = RectTransform.AnchorMax,
            sizeDelta = RectTransform.SizeDelta,
            pivot = RectTransform.Pivot,
            layoutAnchor = LayoutGroup?.ChildAlignment ?? Alignment.TopLeft,
        };

    private void Apply(PositionState state)
    {
        RectTransform.AnchoredPosition = state.anchoredPosition;
        RectTransform.AnchorMax = state.anchorMax;
        RectTransform.AnchorMin = state.anchorMin;
        RectTransform.SizeDelta = state.sizeDelta;
        RectTransform.Pivot = state.pivot;
        // Skipped when there is no layout.
        LayoutGroup?.ChildAlignment = state.layoutAnchor;
    }
}
