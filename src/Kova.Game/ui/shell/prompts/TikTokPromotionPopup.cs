namespace com.quorvane.KOVA.ui;

/// <summary>Points the player to the game's videos.</summary>
// TODO: the screen.
public sealed class TikTokPromotionPopup : IContext
{
    public TikTokPromotionPopup(GameManager gameManager) { }

    public void Close() { }

    public void Show() { }
}
