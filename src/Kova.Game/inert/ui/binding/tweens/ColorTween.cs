/*
 * Writes the graphic's colour outright: Reset puts the settings' start value on it, DoTween the
 * end value, with no steps between.
 */
namespace com.quorvane.tween;

/// <summary>Sets a graphic's colour.</summary>
public sealed class ColorTween : BaseTween<ColorTweenSettings>
{
    [Authored]
    internal Graphic _graphic = null!;

    protected override void Reset(ColorTweenSettings settings) => _graphic.Color = settings.startValue;

    protected override void DoTween(ColorTweenSettings settings) => _graphic.Color = settings.endValue;
}
