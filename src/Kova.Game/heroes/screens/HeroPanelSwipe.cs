namespace com.quorvane.KOVA.ui;

/// <summary>Slides the hero page's inventory in and out.</summary>
// TODO: the swipe.
public sealed class HeroPanelSwipe : Behaviour
{
    public float FadePercentage => 0f;
}
