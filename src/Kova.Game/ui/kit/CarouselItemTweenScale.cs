namespace com.quorvane.KOVA.ui;

/// <summary>Scales a carousel's item by its distance from the selection.</summary>
public sealed class CarouselItemTweenScale : UICarouselItemTweenBase
{
    protected override void DoTween(float value) => Transform.LocalScale = new Vector3(value, value, 1f);
}
