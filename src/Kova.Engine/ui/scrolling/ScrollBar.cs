/*
 * Maps a scroll offset to a handle position and back, both as shares of the track counted from the
 * left or top. LateUpdate reads the view and moves the handle, while presses and drags set only
 * the view's offset. The bar therefore keeps no scroll position of its own, just the grip of the
 * current press.
 */
namespace Kova.Engine.UI;

/// <summary>A track whose handle shows, and sets, how far a scroll view has scrolled. Hidden while all fits.</summary>
public sealed class ScrollBar : UIBehaviour, IPointerDownHandler, IDragHandler
{
    private const float MinHandleShare = 0.1f;

    /// <summary>
    /// How far into the handle the pointer took hold, as a share of the track.
    /// </summary>
    private float _grip;

    [Authored]
    public ScrollView View { get; set; } = null!;

    /// <summary>A child stretched over the track.</summary>
    [Authored]
    public RectTransform Handle { get; set; } = null!;

    bool IDragHandler.DragsAtOnce => true;

    private Axis Axis => View.MainAxis;
    private float Length => View.ScrollLength(Axis);
    /// <summary>
    /// Content of 1000 with 750 to scroll gives a quarter of the track.
    /// </summary>
    private float HandleShare => MathF.Max(MinHandleShare, 1 - Length / MathF.Max(1, View.Content.Size.Along(Axis)));
    private float HandleStart => Length > 0 ? Maths.Clamp01(View.GetOffset(Axis) / Length) * (1 - HandleShare) : 0;

    public void OnPointerDown(PointerEvent pointer)
    {
        _grip = ShareAt(pointer) - HandleStart;
        // A press beside the handle brings the handle's middle to the pointer.
        if (_grip < 0 || _grip > HandleShare)
            _grip = HandleShare / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        View.StopMovement();
        View.SetOffset(Axis, Maths.InverseLerp(0, 1 - HandleShare, ShareAt(pointer) - _grip) * Length);
    }

    protected override void LateUpdate()
    {
        // Anchors count from the bottom, so a quarter-long handle at the top spans 0.75 to 1.
        var start = Axis == Axis.Horizontal ? HandleStart : 1 - HandleStart - HandleShare;
        Handle.AnchorMin = Vector2.Zero.With(Axis, start);
        Handle.AnchorMax = Vector2.One.With(Axis, start + HandleShare);
        Handle.GameObject.SetActive(Length > 0);
    }

    private float ShareAt(PointerEvent pointer)
    {
        var share = (
            (RectTransform.ScreenToLocal(pointer.Position) - RectTransform.Rect.Min) / RectTransform.Size
        ).Along(Axis);
        return Axis == Axis.Horizontal ? share : 1 - share;
    }
}
