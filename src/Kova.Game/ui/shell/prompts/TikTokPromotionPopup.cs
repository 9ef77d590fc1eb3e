/*
 * Shows the contest popup, records in the player's meta save data that it was seen, and opens the
 * configured web page on request.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Points the player to the contest on the game's video page.</summary>
public sealed partial class TikTokPromotionPopup(GameManager gameManager) : IContext, ITikTokPromotionPopup
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);

    public void Show()
    {
        Visible = true;
        var menu = gameManager.UI.MainMenu;
        menu.VisibleTikTokPromotionButtonAlert = false;
        // Set before the menu refreshes its button, so that the refresh already finds the popup
        // marked as seen.
        gameManager.PlayerState.MetaSaveData.tikTokPromotionPopupSeen = true;
        menu.RefreshTikTokPromotionButtonState();
    }

    public void OnPressedWatchVideoButton()
    {
        gameManager.Analytics.ShareEvent(Analytics.ShareType.TikTokCompetition);
        WebLinks.OpenIfWebPage(gameManager.PlayerState.ZivuRemoteConfig.tikTokPromotionURL);
    }

    public void Close() => Visible = false;
}
