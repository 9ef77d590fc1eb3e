namespace Kova.Playtest;

/// <summary>A drive to the station earns each milestone once, and a cave dims the view only while the car is in it.</summary>
internal static class DriveToStation
{
    private static DrivingGameStats Stats => DrivingGameStats.instance;
    private static float Brightness => Hub.CarCamera.PostEffect.Brightness;
    private static bool InTheAir => DrivingLevelState.currentCar.OrNull()?.CarModel.TimeInAir > 0.5f;

    [Journey("drive-to-station")]
    private static void Tell(Story story)
    {
        story.StartUpgraded(car: 1);
        story.Play(player =>
        {
            var reported = new List<int>();
            DrivingLevelState.onAcquiredMilestoneIndexReward.AddListener((milestone, _) => reported.Add(milestone));

            player.StartDrive();
            player.Until(() => Hub.CarCamera.Camera.Exists() && InTheAir, seconds: 60, bot: new Driver());
            player.Screenshot("jump");
            player.Until(() => Brightness < 0.85f, seconds: 90, bot: new Driver());
            player.Screenshot("cave");
            player.Until(() => Brightness == 1f, seconds: 15, bot: new Driver());
            DriveOn(player);
            player.Expect(reported is [0, 1, 2] && Stats.cratesEarnt == 3);
            player.Expect(
                Hub.DrivingRewardManager.CanClaimDrivingProgressReward(Hub.PlayerState.CurrentDrivingLevelSaveData)
            );

            player.StartDrive();
            DriveOn(player);
            player.Expect(reported.Count == 3 && Stats.cratesEarnt == 0);
        });
    }

    private static void DriveOn(Player player)
    {
        player.Until(() => Stats.reachedLootingStation, seconds: 150, bot: new Driver());
        player.Throughout(() => !player.Sees("Continue"), seconds: 3.2f);
        player.See("Continue", seconds: 15);
        player.Screenshot("arrived");
        player.Click("Continue");
        player.WaitForMenu();
    }
}
