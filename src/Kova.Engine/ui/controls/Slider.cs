/*
 * Turns a pointer position into a share of the track, the share into a value, and the value back
 * into anchors for the fill and handle. Changes from either property pass through
 * SetWithoutNotify, which limits and rounds before Value decides whether to raise the event.
 */
namespace Kova.Engine.UI;

/// <summary>A value in a range, set by pressing or dragging along a track. Switched off, it is a progress bar.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    [Authored]
    private float _value;

    [Authored]
    public float Min { get; set; }

    [Authored]
    public float Max { get; set; } = 1;

    [Authored]
    public bool WholeNumbers { get; set; }

    [Authored]
    public Axis Direction { get; set; }

    /// <summary>Stretched from the start of its parent to the value.</summary>
    [Authored]
    public RectTransform? Fill { get; set; }

    /// <summary>Anchored at the value within its parent.</summary>
    [Authored]
    public RectTransform? Handle { get; set; }

    [Authored]
    public AuthoredEvent<float> ValueChanged { get; private set; } = new();

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            // Compared after rounding, so with whole numbers a drag from 2.1 to 2.4 raises
            // nothing.
            if (_value != before)
                ValueChanged.Invoke(_value);
        }
    }

    public float NormalizedValue
    {
        get => Maths.InverseLerp(Min, Max, _value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    bool IDragHandler.DragsAtOnce => IsInteractable;

    public void SetWithoutNotify(float value)
    {
        // NaN becomes Min, and so does any value when Max is below Min.
        value = float.IsNaN(value) ? Min : MathF.Max(Min, MathF.Min(Max, value));
        _value = WholeNumbers ? MathF.Round(value) : value;
        // Taken from the stored value, so the handle snaps to whole numbers.
        var share = NormalizedValue;
        if (Fill is not null)
            Fill.AnchorMax = Fill.AnchorMax.With(Direction, share);
        if (Handle is null)
            return;
        Handle.AnchorMin = Handle.AnchorMin.With(Direction, share);
        Handle.AnchorMax = Handle.AnchorMax.With(Direction, share);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    bool IDragHandler.TakesDrag(PointerEvent pointer) => IsInteractable;

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        var track = (Handle ?? Fill)?.Parent as RectTransform ?? RectTransform;
        var along = (track.ScreenToLocal(pointer.Position) - track.Rect.Min).Along(Direction);
        // On a track 200 long, a press 50 along gives 0.25, or 2.5 in a range of 0 to 10.
        NormalizedValue = Maths.InverseLerp(0, track.Size.Along(Direction), along);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Limits the authored value and places the fill and handle without raising ValueChanged.
        SetWithoutNotify(_value);
    }
}
