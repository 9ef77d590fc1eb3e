/*
 * Moves the content by drag, wheel, fling and spring. The pointer handlers set the offset directly
 * or leave a travel or velocity behind, which Advance then uses up step by step. While a drag
 * lasts, Advance only measures the velocity; after it, the remaining glide is applied first and
 * Coast then carries on the fling and pulls the content back from beyond its ends. Offsets grow as
 * the view scrolls on, whereas Velocity is that of the content's anchored position, so Forward
 * converts between the two.
 */
namespace Kova.Engine.UI;

public partial class ScrollView : IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    private const float WheelStep = 80;

    // Rates of exponential approach, per second.
    private const float WheelRate = 20;
    private const float SpringRate = 14;
    private const float VelocityRate = 25;
    private const float RestSpeed = 2;

    private Vector2 _dragStart;
    private Vector2 _offsetAtDragStart;
    private Vector2 _lastDragPosition;
    /// <summary>
    /// The part of a glide still to be covered, as a signed offset along the main axis.
    /// </summary>
    private float _wheelTravel;

    /// <summary>The content can be pulled beyond its ends, and springs back.</summary>
    [Authored]
    public bool Elastic { get; set; } = true;

    /// <summary>The share of a fling's speed that is left after a second; 0 for no flings.</summary>
    [Authored]
    public float DecelerationRate { get; set; } = 0.06f;

    /// <summary>Off, drags and the wheel go to the view around this one.</summary>
    [Authored]
    public bool DragEnabled { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>
    /// A view with nothing to scroll leaves the drag alone if the nearest view around it scrolls
    /// that way; without such a view it still takes it.
    /// </summary>
    public virtual bool TakesDrag(PointerEvent pointer) =>
        DragEnabled
        && Scrolls(pointer.DragAxis)
        && (ScrollLength(pointer.DragAxis) > 0 || !InViewAlong(pointer.DragAxis));

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        // The pointer's place before its latest movement, so that the first drag step includes
        // that movement.
        _dragStart = Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        _offsetAtDragStart = new Vector2(GetOffset(Axis.Horizontal), GetOffset(Axis.Vertical));
        _lastDragPosition = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var travel = Viewport.ScreenToLocal(pointer.Position) - _dragStart;
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            // Reckoned from the start of the drag, not from the last step, so that resistance is
            // not applied again to an offset it has already shortened.
            if (Scrolls(axis))
                SetOffset(axis, Resist(axis, _offsetAtDragStart.Along(axis) + travel.Along(axis) * Forward(axis)));
        }
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual bool OnWheel(PointerEvent pointer)
    {
        if (!DragEnabled || !Scrolls(MainAxis) || ScrollLength(MainAxis) <= 0)
            return false;
        // With pages the wheel turns a whole page, as a free glide would work against the page
        // being held in place.
        if (Layout.Find<PageSnap>(Transform) is { } pages)
        {
            pages.Turn(pointer.Wheel);
            return true;
        }
        Glide(-pointer.Wheel * WheelStep);
        return true;
    }

    /// <summary>Scrolls smoothly along the main axis by so much more than it is already on its way to, as the wheel does.</summary>
    public void Glide(float by)
    {
        var offset = GetOffset(MainAxis);
        // At offset 100 with 50 still to go, 80 more makes 130; if the content ends at 200, only
        // 100 is kept.
        _wheelTravel = Math.Clamp(offset + _wheelTravel + by, 0, ScrollLength(MainAxis)) - offset;
        Velocity = Vector2.Zero;
    }

    /// <summary>
    /// The share of the distance covered in this time. Being exponential, two half steps reach the
    /// same point as one whole step, whatever the frame rate.
    /// </summary>
    internal static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private bool InViewAlong(Axis axis) => Transform.Parent?.GetComponentInParent<ScrollView>()?.Scrolls(axis) == true;

    /// <summary>Beyond an end the content follows the pointer less and less.</summary>
    private float Resist(Axis axis, float offset)
    {
        var within = Math.Clamp(offset, 0, ScrollLength(axis));
        var beyond = offset - within;
        var view = MathF.Max(1, Viewport.Size.Along(axis));
        // In a view of 400, a pull of 100 beyond the end shows as 50 / 1.25 = 40; however long the
        // pull, it stays below half the view.
        return Elastic ? within + beyond * 0.5f / (1 + MathF.Abs(beyond) / view) : within;
    }

    private void Advance(float seconds)
    {
        // Without time passing there is no speed to measure, and the division below would fail.
        if (seconds <= 0)
            return;
        if (IsDragging)
        {
            var speed = (Content.AnchoredPosition - _lastDragPosition) / seconds;
            // Smoothed over several frames, so that one uneven frame does not decide the fling.
            Velocity = Vector2.Lerp(Velocity, speed, Approach(VelocityRate, seconds));
            _lastDragPosition = Content.AnchoredPosition;
            return;
        }
        if (_wheelTravel != 0)
        {
            // The last half unit is taken whole, as the exponential steps alone would only creep
            // towards the end.
            var step = MathF.Abs(_wheelTravel) < 0.5f ? _wheelTravel : _wheelTravel * Approach(WheelRate, seconds);
            _wheelTravel -= step;
            SetOffset(MainAxis, GetOffset(MainAxis) + step);
        }
        Velocity = new Vector2(Coast(Axis.Horizontal, seconds), Coast(Axis.Vertical, seconds));
    }

    /// <summary>Moves on along one axis and gives the speed that is left.</summary>
    private float Coast(Axis axis, float seconds)
    {
        if (!Scrolls(axis))
            return 0;
        // A power of the time keeps the slowing independent of the frame rate; a rate of 0 ends
        // the fling at once.
        var speed = Velocity.Along(axis) * MathF.Pow(DecelerationRate, seconds);
        var offset = GetOffset(axis) + speed * Forward(axis) * seconds;
        var within = Math.Clamp(offset, 0, ScrollLength(axis));
        if (offset != within)
        {
            var settles = !Elastic || MathF.Abs(offset - within) < 0.5f;
            offset = settles ? within : float.Lerp(offset, within, Approach(SpringRate, seconds));
            // Speed dies at twice the spring's rate, so that a fling past the end soon yields to
            // the pull back.
            speed *= settles ? 0 : 1 - Approach(2 * SpringRate, seconds);
        }
        SetOffset(axis, offset);
        return MathF.Abs(speed) < RestSpeed ? 0 : speed;
    }
}
