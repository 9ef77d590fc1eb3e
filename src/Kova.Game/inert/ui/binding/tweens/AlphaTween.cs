/*
 * Supplies the two steps that the base's Play runs in order: Reset writes the start alpha and
 * DoTween the end alpha.
 */
namespace com.quorvane.tween;

/// <summary>Sets the alpha of its object's canvas group.</summary>
public sealed class AlphaTween : BaseTween<AlphaTweenSettings>
{
    private CanvasGroup Group => field ??= GameObject.GetOrAddComponent<CanvasGroup>();

    protected override void Reset(AlphaTweenSettings settings) => Group.Alpha = settings.startValue;

    protected override void DoTween(AlphaTweenSettings settings) => Group.Alpha = settings.endValue;
}
