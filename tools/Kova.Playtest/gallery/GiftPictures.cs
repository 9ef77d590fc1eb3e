/*
 * Photographs the gift popup and the mailbox in two languages. Both pictures run the same script
 * in Show, which prepares a save, opens the menu, switches language if asked, and then claims a
 * free gift and changes the live save data to reach a state that would otherwise take several
 * claims. Shoot waits, takes the picture and checks the layout at each stop.
 */
namespace Kova.Playtest;

/// <summary>The gift popup's two tabs, and the mailbox with a news item opened.</summary>
internal static class GiftPictures
{
    private static MainUIBinding UI => GameManager.Instance.UI;

    [Picture("gifts")]
    private static void English(Story story) => Show(story, spanish: false);

    [Picture("gifts-spanish")]
    private static void Spanish(Story story) => Show(story, spanish: true);

    private static void Show(Story story, bool spanish)
    {
        story.StartFrom(save =>
        {
            save.Stage(7).Money(cash: 5_000, gold: 120).Hero(level: 4);
            var meta = save.State.MetaSaveData;
            meta.dailyLoginStartTrackingTime = 1;
            meta.dailyLoginsClaimed = 2;
            // The script opens the popup itself with the Gifts button, so the save says that it
            // has been seen already.
            meta.dailyLoginPopupSeen = true;
            save.State.PlayerLevelSaveData.GetLootingLevelSaveData(Ids.Stage(1))!.numberOfLootGamePlayed = 5;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            // The language is changed once the menu is up and before the first picture, so the
            // whole set is in one language.
            if (spanish)
                player.PickSpanish();
            Shoot(player, "home-buttons");
            player.Click("Gifts");
            Shoot(player, "daily-login");
            player.Click("tab_free_gift");
            Shoot(player, "free-gift-ready");
            player.Click("gift_claim");
            // The claim gets 2 seconds and not the usual 1.2, which leaves more time for the page
            // to change after the gift is taken.
            Shoot(player, "free-gift-claimed", after: 2f);
            // From the second gift on, a waiting gift can be had at once for a video or a ticket.
            var meta = GameManager.Instance.MetaSaveData;
            (meta.freeGiftRewardsClaimed, meta.adSkipTickets) = (2, 2);
            // The counters were changed in the running game with the tab still open. The wait
            // inside Shoot gives the page time to show the new state.
            Shoot(player, "free-gift-early");
            // The popup has to be closed before News, which is a button of the home page, is
            // clicked.
            player.Click("Gifts/Close");
            player.Click("News");
            Shoot(player, "mailbox");
            player.Click("Mail");
            Shoot(player, "mail-details");
        });
    }

    private static void Shoot(Player player, string name, float after = 1.2f)
    {
        player.Wait(after);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
