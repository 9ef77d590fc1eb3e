/*
 * Shows the end screen over the menu with made-up results, so no drive or fight has to be played.
 * Drive and Fight write the shared game statistics and then open the screen, which is why the
 * values come before the Show call. Shoot waits for the Continue button, takes the picture and
 * hides the screen, leaving the menu ready for the next case. The last case skips Shoot because
 * the screen has to stay open while its rewards are scrolled.
 */
namespace Kova.Playtest;

/// <summary>The end screen in its four styles, staged over the menu's landscape.</summary>
internal static class EndScreenPictures
{
    [Picture("end-screen")]
    private static void Tell(Story story)
    {
        story.StartFrom();
        story.Play(player =>
        {
            player.WaitForMenu();
            // The main scroll view would otherwise stand between the end screen and the landscape.
            Hub.UI.VisibleMainScrollView = false;
            // These distances go with the 400 that Drive divides by; change them together.
            DrivingLevelState.distanceBarMarkerDistances = [400, 800, 1200];

            Drive(FailReason.NoFuel, metres: 655, best: 520, Loot(few: true));
            Shoot(player, "drive-failed");
            // An empty drop, for the screen without any rewards.
            Drive(FailReason.TooSlow, metres: 90, best: 520, new RewardDrop(RewardSource.DrivingGameplay));
            Shoot(player, "drive-stuck");
            Drive(FailReason.NotFail, metres: 1200, best: 655, Loot(few: true));
            player.Wait(0.7f);
            // Taken directly, since Shoot would hide the screen and the settled picture below
            // needs the same one.
            player.Screenshot("drive-confetti");
            Shoot(player, "drive-won");
            Fight(won: false, LootingBoss.Miniboss1, Loot(few: true));
            Shoot(player, "stage-failed");
            Fight(won: true, LootingBoss.Miniboss1 | LootingBoss.Miniboss2 | LootingBoss.Boss, Loot(few: false));
            Shoot(player, "stage-won");
            var rare = new RewardDrop(RewardSource.LootingGameplay)
            {
                gold = new() { debug = 15 },
                sGradeGachaKey = 1,
                adSkipTickets = 2,
            };
            Fight(won: true, LootingBoss.Miniboss1 | LootingBoss.Miniboss2 | LootingBoss.Boss, rare);
            Shoot(player, "rare-rewards");

            // Nine kinds, more than the shelf holds: its arrow stands at the end, and ← brings back what → took away.
            Fight(won: true, LootingBoss.Miniboss1 | LootingBoss.Miniboss2 | LootingBoss.Boss, Loot(few: false));
            player.Wait(1f);
            player.See("EndScreen/Continue", seconds: 10);
            player.Wait(0.8f);
            player.Screenshot("many-rewards");
            player.ExpectTidyLayout();
            player.Press(Key.Right);
            player.Wait(0.8f);
            player.Screenshot("many-rewards-scrolled");
            // One step right must reach the end of the row, where the forward arrow disappears.
            player.Expect(!player.Sees("RewardsForward"), "the last reward is in sight after one step");
            player.Press(Key.Left);
            player.Wait(0.8f);
            player.Expect(player.Sees("RewardsForward"), "the first rewards are back in sight");
        });
    }

    private static void Drive(FailReason reason, float metres, float best, RewardDrop loot)
    {
        var stats = DrivingGameStats.instance;
        // Clears what the previous case left behind before the new values go in.
        stats.Reset();
        (stats.failReason, stats.reachedLootingStation) = (reason, reason == FailReason.NotFail);
        (stats.carMaxX, stats.previousHighestDistance) = (metres, best);
        // Index 0 is the 400 m mark and -1 means none was reached. A best of 655 gives 0 and a run
        // of 1200 gives 2, so the winning drive passes two new marks; 655 after 520 gives 0 both
        // times and passes none.
        stats.lastBeatenMilestoneIndex = (int)(best / 400) - 1;
        stats.currentBeatenMilestoneIndex = (int)(MathF.Max(metres, best) / 400) - 1;
        Hub.UI.EndGame.ShowEndDrivingGameStats(loot);
    }

    private static void Fight(bool won, LootingBoss beaten, RewardDrop loot)
    {
        // Supplies an object to hold the room index without a fight being played. It is built
        // inactive, and anew for each call.
        Hub.SkillLooting = Template.Named("run").Inactive().With<SkillLooting>().Get<SkillLooting>();
        Hub.SkillLooting._roomData.currentRoomIndex = 16;
        Hub.UI.EnterMenuSequence.EndSessionProgress.defeatedBosses = beaten;
        LootingGameStats.instance.beatLootingRoom = won;
        Hub.UI.EndGame.ShowEndLootingGameStats(LootingGameStats.instance, loot);
    }

    private static RewardDrop Loot(bool few)
    {
        var loot = new RewardDrop(RewardSource.LootingGameplay)
        {
            cash = new() { debug = 12480 },
            gold = new() { debug = 15 },
            heroFood = 40,
        };
        // The short version has three kinds of reward; these six bring it to nine.
        if (!few)
            (
                loot.normalGachaKey,
                loot.premiumGachaKey,
                loot.techPartsKeys,
                loot.revives,
                loot.skillTokens,
                loot.piggyBankTokens
            ) = (2, 1, 1, 1, 3, 4);
        return loot;
    }

    private static void Shoot(Player player, string name)
    {
        player.Wait(1f);
        // The button marks the point at which the screen has finished its entry far enough to be
        // pictured; it may take up to 10 s.
        player.See("EndScreen/Continue", seconds: 10);
        player.Wait(0.8f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
        Hub.UI.EndGame.Hide();
        player.Wait(0.3f);
    }
}
