namespace Kova.Playtest;

/// <summary>The missions panel from the star bar, in the middle of its reward sequence, its crates and the reroll popup.</summary>
internal static class MissionPictures
{
    private static MissionSaveData Missions => Hub.PlayerState.MissionSaveData;

    [Picture("missions")]
    private static void English(Story story) => Show(story, spanish: false);

    [Picture("missions-spanish")]
    private static void Spanish(Story story) => Show(story, spanish: true);

    private static void Show(Story story, bool spanish)
    {
        // A later day: the starters are done, so the slots hold drawn missions that can be rerolled.
        story.StartFrom(save =>
        {
            save.Stage(3).Money(cash: 2000, gold: 40);
            save.State.TutorialData.missionComplete = true;
            save.State.MissionSaveData.firstDaySet = true;
            save.State.MissionSaveData.missionStars = 8;
            save.State.MissionSaveData.lastStarReward = 2;
            save.State.MetaSaveData.showMissionBarScrapTooltip = true;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            if (spanish)
                player.PickSpanish();
            player.Until(() => Missions.activeMissions[2].IsValid, seconds: 5);
            player.Click("page_garage");
            Shoot(player, "menu-bar");
            player.Click("MissionStar");
            Shoot(player, "panel");
            player.Click("Reroll");
            Shoot(player, "reroll");
            player.Click("RerollMission/Close");

            // Five done today: the first crate is ready, the second says how many it still needs.
            Missions.todaysCompletedMissionCount = 5;
            var first = Missions.activeMissions[0];
            Hub.MissionSystem.Library.TryGetMission(first.missionID, out var mission);
            first.IncrementProgress(mission!.Target, mission.Target);
            player.Click("MissionsPanel/Close");
            player.Click("MissionStar");
            player.Click("Crate2");
            Shoot(player, "crates");
        });
    }

    private static void Shoot(Player player, string name)
    {
        player.Wait(1.2f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
