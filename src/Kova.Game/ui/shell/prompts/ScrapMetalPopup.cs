namespace com.quorvane.KOVA.ui;

/// <summary>Explains scrap metal.</summary>
// TODO: the popup, and its other contexts.
public sealed class ScrapMetalPopup : IContext
{
    public ScrapMetalPopup(GameManager gameManager) { }

    public enum Context
    {
        Reminder,
        CarUpgradeNotEnough,
    }

    public void Show(Context context) { }
}
