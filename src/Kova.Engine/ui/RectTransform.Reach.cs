using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

public sealed partial class RectTransform
{
    // Rounding between the box worked out here and a point brought into a rectangle's own space must not lose a hit.
    private const float ReachMargin = 0.01f;

    // Hit testing skips a branch whose reach misses the point, so that a long list under a resting pointer costs a test
    // a row. The spread is the box, in this rectangle's own space, outside which neither it nor anything below it can
    // take the pointer, whatever its graphics are set to, leaving out what is switched off; the reach is the same in the
    // parent's space. The spread is kept until this rectangle is reshaped or given another graphic, mask or padding, or
    // anything below it changes or is switched on or off; the reach until it is also moved, turned or scaled. Both hang
    // on the parent's rectangle, through anchors and stretched sizes.
    private Rect _spread;
    private bool _spreadBounded;
    private bool _spreadStale = true;
    private Rect _reach;
    private bool _reachBounded;
    private bool _placeStale = true;
    private Rect _reachParentRect;

    /// <summary>Whether a point of the parent's space may hit this rectangle or anything below it.</summary>
    internal bool MayHold(Vector2 parentPoint) => !BoundedReach(out var reach) || reach.Contains(parentPoint);

    /// <summary>
    /// A change to this rectangle's spread changes its parents' too. One that is stale already has stale parents, since
    /// a spread is worked out only after the reaches below it that it is made of.
    /// </summary>
    internal void MarkReachStale()
    {
        for (var at = this; at is { _spreadStale: false }; at = at.Parent as RectTransform)
            at._spreadStale = true;
    }

    /// <summary>A move, turn or scale changes the reach, and so the parent's spread, but nothing below.</summary>
    private void MarkPlaceStale()
    {
        _placeStale = true;
        (Parent as RectTransform)?.MarkReachStale();
    }

    private protected override void OnLocalPoseChanged() => MarkPlaceStale();

    internal override void OnActiveSelfChanged() => (Parent as RectTransform)?.MarkReachStale();

    private bool BoundedReach(out Rect reach)
    {
        var parentRect = ParentRect;
        bool remeasure = _spreadStale || parentRect != _reachParentRect;
        if (remeasure)
        {
            _spreadBounded = MeasureSpread(out _spread);
            _spreadStale = false;
        }
        if (remeasure || _placeStale)
        {
            _reachBounded = _spreadBounded && Place(_spread, out _reach);
            (_reachParentRect, _placeStale) = (parentRect, false);
        }
        reach = _reach;
        return _reachBounded;
    }

    private bool MeasureSpread(out Rect spread)
    {
        spread = Rect;
        if (Graphic is { } graphic && graphic.RaycastPadding.Shrink(spread) is { Width: > 0, Height: > 0 } padded)
            spread = spread.Union(padded);

        // A mask lets nothing below it take the pointer outside its rectangle.
        if (Mask is not null)
            return true;
        bool bounded = true;
        for (var i = 0; i < ChildCount; i++)
        {
            var next = GetChild(i);
            if (!next.GameObject.ActiveSelf)
                continue;
            if (next is RectTransform child && child.BoundedReach(out var below))
                spread = spread.Union(below);
            else
                bounded = false;
        }
        return bounded;
    }

    private bool Place(Rect spread, out Rect reach)
    {
        reach = default;

        // The parent's space is flat only for turns about the view's axis and rectangles in its plane.
        var rotation = LocalRotation;
        if (rotation.X != 0 || rotation.Y != 0 || base.ComputeLocalPosition().Z != 0)
            return false;
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        var scale = LocalScale;
        var local = new Matrix3x2(turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, 0, 0)
        {
            Translation = ComputeLocalPosition().XY,
        };
        reach = Boxes.Transform(spread, local).Grown(ReachMargin);
        return float.IsFinite(reach.Width) && float.IsFinite(reach.Height);
    }
}
