namespace Kova.Playtest;

/// <summary>
/// Eight days of coming back: each day the login calendar pays its next day and the free gift pays once, and coming
/// back again the same day, after a restart, pays neither a second time. After the seventh day a new week begins.
/// </summary>
internal static class DailyWeekJourney
{
    private const int Days = 8;

    private static MetaSaveData Meta => Hub.MetaSaveData;
    private static FreeGiftAndDailyLoginPopup Popup => Hub.UI.FreeGiftAndDailyLoginPopup;

    [Journey("daily-week", Seconds = 100)]
    private static void Tell(Story story)
    {
        var gifts = story.Remember<int>();
        story.StartFrom(save =>
        {
            save.Stage(3).Money(cash: 1_000, gold: 20).Hero(level: 3);
            // The calendar opens twelve hours after the menu is first seen, and the free gift after a few runs.
            save.State.MetaSaveData.dailyLoginStartTrackingTime = 1;
            save.State.PlayerLevelSaveData.GetLootingLevelSaveData(Ids.Stage(1))!.numberOfLootGamePlayed = 4;
        });

        for (int day = 1; day <= Days; day++)
        {
            int claimed = day;
            story.Play(player =>
            {
                player.WaitForMenu();
                OpenGifts(player);
                ClaimToday(player, claimed);
                ClaimGift(player);
                gifts.Value = Meta.freeGiftRewardsClaimed;
                player.ExpectEqual(gifts.Value, claimed);
                player.Click("Gifts/Close");
                player.Kill();
            });

            // Back the same day: nothing more to take from either tab.
            story.Pass(TimeSpan.FromMinutes(2));
            story.Play(player =>
            {
                player.WaitForMenu();
                OpenGifts(player);
                player.Click("tab_daily_login");
                player.Click($"Day{claimed % 7 + 1}Item");
                player.ExpectEqual(Meta.dailyLoginsClaimed, claimed);
                player.Click("tab_free_gift");
                player.Expect(!player.Sees("gift_claim"), "the next gift is still being wrapped");
                player.ExpectEqual(Meta.freeGiftRewardsClaimed, gifts.Value);
                player.Click("Gifts/Close");
            });
            story.Pass(TimeSpan.FromDays(1));
        }
    }

    /// <summary>The menu opens the calendar by itself the first time; after that the gift button does.</summary>
    private static void OpenGifts(Player player)
    {
        player.Wait(1f);
        if (Hub.UI.AdBundlePopup.Visible) // offered at random once a few runs are played
        {
            player.Click("AdBundlePopup/Close");
            player.Wait(1f);
        }
        if (!Popup.Visible)
            player.Click("Gifts");
        player.See("Gifts/Close");
    }

    private static void ClaimToday(Player player, int day)
    {
        player.Click("tab_daily_login");
        int index = (day - 1) % 7;
        var cell = $"Day{index + 1}Item";
        var reward = Popup.DailyLoginPanel.GetRewardConfig().GetRewardForDay(index);
        int gold = Hub.PlayerState.Gold.Value;
        player.Click(cell);
        player.See("YouReceived/Continue");
        player.ExpectEqual(Meta.dailyLoginsClaimed, day);
        if (reward.rewardType == DailyLoginRewards.RewardType.Gold)
            player.ExpectEqual(Hub.PlayerState.Gold.Value, gold + reward.amount);
        player.Click("YouReceived/Continue");
        player.Click(cell);
        player.ExpectEqual(Meta.dailyLoginsClaimed, day);
    }

    private static void ClaimGift(Player player)
    {
        player.Click("tab_free_gift");
        int cash = Hub.PlayerState.Cash.Value;
        player.Click("gift_claim");
        player.Expect(Hub.PlayerState.Cash.Value > cash, "the gift paid its cash");
        player.Expect(!player.Sees("gift_claim"), "a claimed gift can't be claimed again");
    }
}
