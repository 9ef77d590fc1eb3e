namespace Kova.Playtest;

/// <summary>
/// Missions advance in a real run and pay their stars and scrap in the menu; at 03:00 a new day replaces them, and a
/// drawn mission can be rerolled for gold, until the gold runs out.
/// </summary>
internal static class MissionsJourney
{
    private const int RerollCost = 10;

    private static MissionSaveData Save => Hub.PlayerState.MissionSaveData;
    private static MissionSaveSlot[] Slots => Save.activeMissions;
    private static MissionsPanel Panel => Hub.UI.MissionsPanel;
    private static string SlotIds => string.Join(" ", Slots.Select(slot => slot.missionID));
    private static int Scrap => Hub.PlayerTokenSaveData.GetCarTokenCount(GarageData.GlobalCarID);

    [Journey("missions")]
    private static void Tell(Story story)
    {
        var scrap = story.Remember<int>();

        // The first day's starters, one star each: take down 20 enemies, beat 5 rooms, pick 5 powerups, and more behind.
        story.StartFrom(save =>
        {
            save.Hero(level: 6, weaponLevel: 10).Money(cash: 0, gold: RerollCost);
            save.State.TutorialData.missionComplete = true;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Until(() => Slots.All(slot => slot.IsValid), seconds: 5);
            player.ExpectEqual(SlotIds, "100001 100002 100003");
            player.Click("MissionBar");
            player.See("Take down 20 enemies (0/20)");
            player.Expect(!player.Sees("Reroll"), "starter missions can't be rerolled");
            player.Screenshot("starters");
            player.Click("MissionsPanel/Close");
            scrap.Value = Scrap;

            player.StartRun();
            player.Until(() => Slots[0].complete && Slots[1].complete, seconds: 400, new Fighter());
            player.Press(Key.Escape);
            player.Click("pause_missions");
            player.See("Take down 20 enemies (20/20)");
            player.Wait(0.5f);
            player.Screenshot("in-run");
            player.Click("MissionsPanel/Close");
            // Picking five powerups may have come true as well; each finished slot takes the next starter.
            bool[] done = [.. Slots.Select(slot => slot.complete)];
            int next = 100004;
            string refilled = string.Join(" ", Slots.Select(slot => slot.complete ? next++ : slot.missionID));
            int stars = done.Count(finished => finished); // every starter is worth one star
            player.Click("pause_quit");
            player.Click("Confirm");

            // Back in the menu the panel claims the two, flies their stars and scrap, and brings in the next starters.
            player.WaitForMenu();
            player.Until(() => Panel.Visible, seconds: 10);
            player.ExpectEqual((Save.missionStars, Save.todaysCompletedMissionCount), (stars, stars));
            player.ExpectEqual(Scrap, scrap.Value + stars * 5);
            player.Wait(1.45f); // the ticks, then the stars on their way
            player.Screenshot("stars-flying");
            player.Until(() => Hub.UI.EnterMenuSequence.StartSessionProgress.missionStars == stars, seconds: 10);
            player.Until(() => Panel.MissionRows.All(row => !row.completed), seconds: 10);
            player.ExpectEqual(SlotIds, refilled);
            player.Screenshot("paid");
            player.Click("MissionsPanel/Close");
        });

        // 03:00 the next day: the unfinished starter is dropped and three drawn missions take the slots.
        story.SetDate(new DateTime(2027, 3, 9, 3, 0, 30));
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Until(() => Save.todaysCompletedMissionCount == 0 && Slots[0].missionID > 110000, seconds: 5);
            player.Expect(Slots.All(slot => slot.IsValid && !slot.complete), "three fresh missions");
            player.Expect(Save.missionStars >= 2, "the stars stay");
            player.ExpectEqual(
                TimeUtils.EpochToUtc(Save.nextMissionResetTime),
                new DateTime(2027, 3, 10, 3, 0, 0, DateTimeKind.Utc)
            );

            // Three stars or more reach the second star level, whose gold the menu pays on entering.
            Hub.MissionSystem.DatabaseWrapper!.GetCurrentAndNextStarLevel(Save.missionStars, out var level, out _);
            if (level!.displayLevel > 1)
            {
                player.Until(() => Hub.UI.CrateReward.Visible, seconds: 5);
                player.Screenshot("star-level");
                // The level's crate opens on the way to its summary.
                player.Click("CONTINUE");
                player.Click("CLOSE");
                player.Until(() => !Hub.UI.CrateReward.Visible, seconds: 5);
            }
            player.ExpectEqual(Save.lastStarReward, level.displayLevel - 1);
            // Half a day after the menu was first seen, the login calendar opens by itself, once: shut it.
            player.Until(() => Hub.UI.FreeGiftAndDailyLoginPopup.Visible, seconds: 5);
            player.Click("Gifts/Close");
            int gold = Hub.PlayerState.Gold.Value;

            player.Click("MissionBar");
            int before = Slots[0].missionID;
            Hub.MissionSystem.Library.TryGetMission(before, out var rerolled);
            player.Click("Reroll");
            player.See("SWAP MISSION");
            player.Click("reroll_buy");
            player.Until(() => Slots[0].missionID != before, seconds: 2);
            Hub.MissionSystem.Library.TryGetMission(Slots[0].missionID, out var replacement);
            player.ExpectEqual((replacement!.stars, Slots[0].progress), (rerolled!.stars, 0));
            player.ExpectEqual(Hub.PlayerState.Gold.Value, gold - RerollCost);
            player.Wait(0.8f);
            player.Screenshot("rerolled");
            while (Hub.PlayerState.Gold.Value >= RerollCost)
            {
                player.Click("Reroll");
                player.Click("reroll_buy");
                player.Wait(0.8f);
            }

            // With too little gold left the swap offers the shop instead, and nothing changes.
            int kept = Slots[0].missionID;
            gold = Hub.PlayerState.Gold.Value;
            player.Click("Reroll");
            player.Click("reroll_buy");
            player.See("NOT ENOUGH GOLD");
            player.Wait(0.5f);
            player.Screenshot("too-little-gold");
            player.Click("NOT NOW");
            player.ExpectEqual((Slots[0].missionID, Hub.PlayerState.Gold.Value), (kept, gold));
        });
    }
}
