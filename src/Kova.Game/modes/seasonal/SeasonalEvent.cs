namespace com.quorvane.KOVA.ui;

/// <summary>The seasonal event's screen.</summary>
// TODO: the screen.
public sealed class SeasonalEvent : IContext
{
    public SeasonalEvent(GameManager gameManager) { }

    public void Close() { }

    public void Show(SeasonalEventDefinition definition) { }

    public bool Visible { get; set; }

    public Transform? GoldBalanceTransform => null;

    public void UpdateTokensBalanceText() { }
}
