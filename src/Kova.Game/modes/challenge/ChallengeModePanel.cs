namespace com.quorvane.KOVA.ui;

/// <summary>The daily challenge's screen.</summary>
// TODO: the screen.
public sealed class ChallengeModePanel : IContext
{
    public ChallengeModePanel(GameManager gameManager) { }

    public bool Visible { get; set; }

    public void Close() { }

    public void Show(bool fromExchange, bool skipAnimation) { }

    public void UpdateTimers(DateTime now) { }

    public Transform? BackButtonTransform => null;
}
