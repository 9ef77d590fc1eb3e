namespace com.quorvane.tween;

/// <summary>Moves its object. The start is a local position, the end a position in the world.</summary>
public sealed class PositionTween : BaseTween<PositionTweenSettings>
{
    protected override void Reset(PositionTweenSettings settings) => Transform.LocalPosition = settings.startValue;

    protected override void DoTween(PositionTweenSettings settings) => Transform.Position = settings.endValue;
}
