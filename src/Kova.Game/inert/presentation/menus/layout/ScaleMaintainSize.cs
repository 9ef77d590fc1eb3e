/*
 * Sets the target's local scale to a ratio of two sizes, on enabling and when this rectangle
 * changes size.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Scales a target to this rectangle's size, or by its own size against a reference.</summary>
public sealed class ScaleMaintainSize : UIBehaviour
{
    [Authored]
    internal RectTransform? _targetTransform;

    [Authored]
    internal bool _useReferenceSize;

    [Authored]
    internal Vector2 _referenceSize;

    public void ApplyScale()
    {
        if (_targetTransform is null)
            return;
        // Without a reference, a 200 by 100 rectangle scales a 100 by 100 target by 2 and 1. With
        // one, a target 150 wide against 100 is scaled by 1.5.
        var (wanted, given) = _useReferenceSize
            ? (_targetTransform.Size, _referenceSize)
            : (RectTransform.Size, _targetTransform.Size);
        // A zero side would divide by zero, so the old scale stays.
        if (given.X != 0 && given.Y != 0)
            _targetTransform.LocalScale = new Vector3(wanted / given, 1);
    }

    protected override void OnEnable() => ApplyScale();

    protected override void OnRectSizeChanged() => ApplyScale();
}
