/*
 * Sets both anchors and the pivot of a rectangle to one value, given plainly or as a tween binding
 * that is applied without animation.
 */
namespace com.quorvane.ui;

/// <summary>Puts a rectangle's anchors and pivot on one bound point.</summary>
public sealed class UIPivotSetter : UIBaseBinding
{
    [Authored]
    internal RectTransform? _rectTransform;

    [UIBindableProperty]
    public Vector2 Pivot
    {
        set
        {
            // With equal anchors the rectangle has a fixed size and does not stretch with its
            // parent.
            if (_rectTransform is { } rect)
                (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (value, value, value);
        }
    }

    [UIBindableProperty]
    public TweenBind<Vector2> PivotTween
    {
        set
        {
            if (_rectTransform is not null)
                Pivot = value.WithoutAnimation();
        }
    }

    /// <summary>
    /// An authored rectangle wins over the object's own. If neither exists, the setters do nothing.
    /// </summary>
    protected override void Setup() => _rectTransform ??= Transform as RectTransform;
}
