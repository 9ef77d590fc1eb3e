namespace com.quorvane.KOVA.ui;

/// <summary>The seasonal offer.</summary>
// TODO: the screen.
public sealed class SeasonalOfferPopup : IContext
{
    public SeasonalOfferPopup(GameManager gameManager) { }

    public void Close() { }

    public void Show(SeasonalOfferData offer) { }
}
