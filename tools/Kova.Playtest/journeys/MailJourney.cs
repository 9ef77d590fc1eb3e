/*
 * One story runs the game twice on the same progress: the first play opens, claims and reopens the
 * news, and the second starts from what that play left behind. The second play claims nothing
 * itself, so the balance, the row's icon and the claimed mark it checks must all have outlived the
 * kill.
 */
namespace Kova.Playtest;

/// <summary>The welcome news carries gold: it is read, claimed once, and can't be claimed again, even after a restart.</summary>
internal static class MailJourney
{
    private const string News = "Welcome to the road";
    private const int NewsGold = 50;
    private const int StartingGold = 10;

    private static int Gold => Hub.PlayerState.Gold.Value;
    /// <summary>
    /// Looked up again on each access, so it follows list changes; First throws if no row carries a
    /// news item.
    /// </summary>
    private static MailItem Row => Hub.UI.Mailbox.ListItems.First(row => row.playfabNewsItem is not null);

    [Journey("mail")]
    private static void Tell(Story story)
    {
        story.StartFrom(save => save.Stage(2).Money(cash: 500, gold: StartingGold));

        story.Play(player =>
        {
            player.WaitForMenu();
            // The news may arrive after the menu does, so the unread check has to wait for it.
            player.Until(() => Hub.NewsManager.PlayfabNewsItems.Count > 0, seconds: 10);
            player.Expect(Hub.NewsManager.HasAnyUnreadMail, "the news button shows unread mail");
            player.Click("News");
            player.ExpectEqual(Row.IconType, 1);
            player.Click(News);
            // Opening alone turns the icon from 1 to 2, before the gold is claimed.
            player.ExpectEqual(Row.IconType, 2);
            player.Expect(!player.Sees("MailDetails/Close"), "the gold must be claimed before the news can be closed");

            player.Click("mail_claim");
            player.See("mail_claimed");
            player.ExpectEqual(Gold, StartingGold + NewsGold);
            player.Click("MailDetails/Close");
            player.Click(News);
            player.Expect(!player.Sees("mail_claim"), "claimed gold is not offered again");
            player.Click("MailDetails/Close");
            player.Click("Mailbox/Close");
            player.Kill();
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            player.Until(() => Hub.NewsManager.PlayfabNewsItems.Count > 0, seconds: 10);
            // Checked before the mailbox opens: 10 + 50 = 60 must come from saved state.
            player.ExpectEqual(Gold, StartingGold + NewsGold);
            player.Click("News");
            player.ExpectEqual(Row.IconType, 2);
            player.Click(News);
            player.See("mail_claimed");
            player.Expect(!player.Sees("mail_claim"), "nor after a restart");
            // Reopening must not pay again, which would make 110.
            player.ExpectEqual(Gold, StartingGold + NewsGold);
        });
    }
}
