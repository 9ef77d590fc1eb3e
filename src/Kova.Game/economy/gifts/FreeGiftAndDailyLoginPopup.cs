namespace com.quorvane.KOVA.ui;

/// <summary>The free gift and the daily login rewards.</summary>
// TODO: the screen.
public sealed class FreeGiftAndDailyLoginPopup : IContext
{
    public FreeGiftAndDailyLoginPopup(GameManager gameManager) { }

    public enum Panel
    {
        FreeGift = 0,
        DailyLogin = 1,
    }

    public bool Visible { get; set; }

    public void Show(Panel panel) { }
}
