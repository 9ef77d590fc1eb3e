/*
 * Each LateUpdate compares the screen's safe area with the last one applied and, when they differ,
 * sets the panels' anchors to it as fractions of the screen size.
 */
namespace com.quorvane.utils.ui;

/// <summary>Keeps panels inside the screen's safe area.</summary>
public sealed class SetCanvasBounds : Behaviour
{
    [Authored]
    public RectTransform[] panels = [];

    /// <summary>
    /// Null before the first pass, so that pass applies whatever the area is.
    /// </summary>
    private Rect? _lastSafeArea;

    public void ApplySafeArea(Rect area)
    {
        foreach (var panel in panels)
            (panel.AnchorMin, panel.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
        _lastSafeArea = area;
    }

    protected override void LateUpdate()
    {
        if (Screen.SafeArea != _lastSafeArea)
            ApplySafeArea(Screen.SafeArea);
    }
}
