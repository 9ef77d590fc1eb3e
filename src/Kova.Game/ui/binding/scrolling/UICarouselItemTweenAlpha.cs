namespace com.quorvane.ui;

/// <summary>Fades a carousel's item by its distance from the selection.</summary>
public sealed class UICarouselItemTweenAlpha : UICarouselItemTweenBase
{
    private CanvasGroup Group => field ??= GameObject.GetOrAddComponent<CanvasGroup>();

    protected override void DoTween(float value) => Group.Alpha = value;
}
