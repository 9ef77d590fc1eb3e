/*
 * Both steps assign the local scale outright, Reset from the settings' start value and DoTween
 * from the end value.
 */
namespace com.quorvane.tween;

/// <summary>Scales its object.</summary>
public sealed class ScaleTween : BaseTween<ScaleTweenSettings>
{
    protected override void Reset(ScaleTweenSettings settings) => Transform.LocalScale = settings.startValue;

    protected override void DoTween(ScaleTweenSettings settings) => Transform.LocalScale = settings.endValue;
}
