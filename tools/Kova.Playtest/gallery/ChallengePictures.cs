namespace Kova.Playtest;

/// <summary>
/// The daily challenge from the home page: its introduction, each difficulty with its modifiers and crates, a crate's
/// tooltip, the popup of a day's attempts used up, and the merchant exchange with its equipment preview.
/// </summary>
internal static class ChallengePictures
{
    [Picture("daily-challenge")]
    private static void Show(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(5).Money(cash: 500, gold: 20);
            var challenge = save.State.DailyChallengeSaveData;
            challenge.crate1State = ChallengeModeCrateClaimState.Claimed;
            challenge.crate2State = ChallengeModeCrateClaimState.Claimable;
            // The day is under way: no reset pays the crate out before the pictures.
            challenge.resetTime = TimeUtils.UtcToEpoch(new DateTime(2027, 3, 9, 3, 0, 0, DateTimeKind.Utc));
            save.State.MetaSaveData.merchantTokens = 420;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.CollectRewards();
            Shoot(player, "daily-home");
            player.Click("home_daily");
            player.See("daily_info_title");
            Shoot(player, "daily-introduction");
            player.Click("NextPage");
            player.Click("NextPage");
            Shoot(player, "daily-introduction-last");
            player.Press(Key.Escape);
            Shoot(player, "daily-apocalypse");
            player.Press(Key.Right);
            Shoot(player, "daily-normal");
            player.Click(Sight.Matching("CrateSectionApocalypse")[0]);
            Shoot(player, "daily-crate-tooltip");
            player.Press(Key.Right);
            player.Click(Sight.Matching("ChallengeModifier")[0]);
            Shoot(player, "daily-hard-modifier");
            player.Click("Exchange");
            player.See("exchange_title", seconds: 5);
            player.Wait(1.5f);
            player.CollectRewards();
            Shoot(player, "exchange");
            // The merchant's introduction ends, and the shelf comes in.
            player.ReadDialogue();
            player.Wait(0.6f);
            Shoot(player, "exchange-offers");
        });
    }

    private static void Shoot(Player player, string name)
    {
        player.Wait(1.0f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
