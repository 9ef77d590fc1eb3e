namespace com.quorvane.KOVA.ui;

/// <summary>The prize train.</summary>
// TODO: the screen.
public sealed class PrizeTrainPopup : IContext
{
    public PrizeTrainPopup(GameManager gameManager) { }

    public void Close() { }

    public void Show() { }
}
