namespace com.quorvane.KOVA.ui;

/// <summary>Slides the hero page's inventory in and out.</summary>
// TODO: the swipe.
public sealed class HeroPanelSwipe : Behaviour
{
    public float FadePercentage => 0f;

    /// <summary>Whether a drag that the item grid has ended is handed on to the page.</summary>
    public bool NeedRelaySwipe { get; set; }

    /// <summary>The horizontal speed of the last drag the grid handed on, in canvas units a second.</summary>
    public float SwipeVelocity { get; set; }

    /// <summary>Fits the page's width to the items it holds.</summary>
    public void DynamicAdjstPanelWidth() { }
}
