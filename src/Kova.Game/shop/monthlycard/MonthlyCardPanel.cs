namespace com.quorvane.KOVA.ui;

/// <summary>The monthly cards.</summary>
// TODO: the screen.
public sealed class MonthlyCardPanel : IContext
{
    public MonthlyCardPanel(GameManager gameManager) { }

    public bool Visible { get; set; }

    public void Refresh() { }

    public void OnClose() { }

    public bool showUnlockedNotification;

    public bool Unlocked => false;

    public bool FreeGoldAvailable => false;

    public void Show() { }
}
