/*
 * Holds the two sizes that DoTween blends between, and evaluates again when either is set, since
 * storing a size alone resizes nothing.
 */
namespace com.quorvane.ui;

/// <summary>Sizes a carousel's item by its distance from the selection.</summary>
public sealed class UICarouselItemTweenSize : UICarouselItemTweenBase
{
    [Authored]
    public Vector2 SizeMin
    {
        get;
        set
        {
            field = value;
            Evaluate();
        }
    }

    [Authored]
    public Vector2 SizeMax
    {
        get;
        set
        {
            field = value;
            Evaluate();
        }
    }

    /// <summary>
    /// Widths of 100 and 200 give 125 at 0.25; values outside 0 to 1 are clamped.
    /// </summary>
    protected override void DoTween(float value) =>
        RectTransform.SizeDelta = Vector2.LerpClamped(SizeMin, SizeMax, value);
}
