/*
 * Turns changes to a rectangle into news. The anchor, pivot, size and position setters go through
 * Reshape, which marks the hit-testing boxes stale and ends in ReportSize; that tells this
 * object's UI behaviours and goes on to the children, but only if Size differs from the last one
 * reported. Enabling and disabling mark the parent's layout dirty instead.
 */
namespace Kova.Engine.UI;

public sealed partial class RectTransform
{
    private Vector2 _reportedSize;

    // Several settings that change together are reported once.
    private bool _reshaping;
    /// <summary>
    /// Set only when a value differed, so a SetInset that changes nothing reports nothing.
    /// </summary>
    private bool _reshaped;

    // The parts that drawing and hit testing ask every rectangle for, kept at hand.
    internal Canvas? Canvas { get; set; }
    internal CanvasGroup? Group { get; set; }
    internal Graphic? Graphic
    {
        get;
        set => SetPart(ref field, value);
    }

    internal Mask? Mask
    {
        get;
        set => SetPart(ref field, value);
    }

    internal bool LayoutQueued { get; set; }
    internal bool InLayoutPass { get; set; }

    protected override void OnEnable()
    {
        // Taken silently: later reports are measured from the size at enabling.
        _reportedSize = Size;
        MarkParentLayoutDirty();
    }

    protected override void OnDisable() => MarkParentLayoutDirty();

    protected override void OnParentChanged() => ReportSize();

    protected override void OnChildrenChanged()
    {
        MarkReachStale();
        Tell(static listener => listener.OnChildrenChanged());
    }

    private void SetPart<T>(ref T? part, T? value)
        where T : class
    {
        if (part == value)
            return;
        part = value;
        // MeasureSpread reads both the graphic and the mask.
        MarkReachStale();
    }

    /// <summary>Calls the enabled UI behaviours of this object, if it is shown.</summary>
    internal void Tell(Action<UIBehaviour> news)
    {
        var components = GameObject.Components;
        // Activity is checked again each turn, so a listener that switches the object off ends the
        // round.
        for (var i = 1; i < components.Count && GameObject.ActiveInHierarchy; i++)
        {
            if (components[i] is UIBehaviour { IsActiveAndEnabled: true } listener)
                news(listener);
        }
    }

    private void MarkParentLayoutDirty()
    {
        if (Parent is RectTransform parent)
            Layout.MarkDirty(parent);
    }

    private void Reshape(ref Vector2 setting, Vector2 value, bool movesOnly = false)
    {
        if (setting == value)
            return;
        (setting, _reshaped) = (value, true);
        // A move leaves the spread valid, as that is in this rectangle's own space.
        if (movesOnly)
            MarkPlaceStale();
        else
            MarkReachStale();
        if (!_reshaping)
            EndReshape();
    }

    private void EndReshape()
    {
        _reshaping = false;
        if (!_reshaped)
            return;
        _reshaped = false;
        // Must precede ReportSize, which reads a Size cached by Version.
        MarkChanged();
        ReportSize();
    }

    private void ReportSize()
    {
        // A child's size depends on its parent's size alone, so an unchanged one ends the descent.
        // If a parent widens from 200 to 300, a child anchored 0 to 1 with a SizeDelta of -20 goes
        // from 180 to 280 and reports; one anchored at 0.5 stops here.
        if (!IsActiveAndEnabled || Size == _reportedSize)
            return;
        // Stored before telling, so a listener that resizes this again is compared with the new
        // size.
        _reportedSize = Size;
        Tell(static listener => listener.OnRectSizeChanged());
        for (var i = 0; i < ChildCount; i++)
            (GetChild(i) as RectTransform)?.ReportSize();
    }
}
