using System.Runtime.CompilerServices;

namespace Kova.Playtest;

/// <summary>A drive to the station earns each milestone once, and a cave dims the view only while the car is in it.</summary>
internal static class DriveToStation
{
    private const int DrivesARoad = 3;

    private static DrivingGameStats Stats => DrivingGameStats.instance;
    private static float Brightness => Hub.CarCamera.PostEffect.Brightness;
    private static bool InTheAir => DrivingLevelState.currentCar.OrNull()?.CarModel.TimeInAir > 0.5f;

    /// <summary>The drive is over short of the station: the car stood still, ran dry or broke down.</summary>
    private static bool Lost =>
        DrivingLevelState.currentLevel.OrNull() is { InDriving: false } && Stats.failReason != FailReason.NotFail;

    [Journey("drive-to-station")]
    private static void Tell(Story story)
    {
        story.StartUpgraded(car: 1);
        story.Play(player =>
        {
            var reported = new List<int>();
            DrivingLevelState.onAcquiredMilestoneIndexReward.AddListener((milestone, _) => reported.Add(milestone));

            int crates = DriveOn(player, watchTheCave: true);
            player.Expect(reported is [0, 1, 2] && crates == 3);
            player.Expect(
                Hub.DrivingRewardManager.CanClaimDrivingProgressReward(Hub.PlayerState.CurrentDrivingLevelSaveData)
            );

            crates = DriveOn(player, watchTheCave: false);
            player.Expect(reported.Count == 3 && crates == 0);
        });
    }

    /// <summary>
    /// Drives to the station and returns the crates earned on the way. A drive can be lost on any road: a pile of
    /// crates hit at full boost may stand the car on its tail against the foot of a ramp, where it stays stuck. A player then
    /// sets off again, so the milestones and crates of every drive count.
    /// </summary>
    private static int DriveOn(Player player, bool watchTheCave)
    {
        int crates = 0;
        for (int drive = 1; ; drive++)
        {
            player.StartDrive();
            bool arrived = Drive(player, watchTheCave);
            crates += Stats.cratesEarnt;
            // Only a car stuck on its end is driven again: one that runs dry or breaks down on this road is a fault.
            if (arrived || Stats.failReason != FailReason.TooSlow || drive == DrivesARoad)
                break;
            Console.WriteLine($"note: the drive was lost ({Stats.failReason}), and is driven again");
            player.See("Continue", seconds: 15);
            player.Click("Continue");
            Balance.GoHome(player);
        }
        player.ExpectEqual(Stats.failReason, FailReason.NotFail);
        player.Expect(Stats.reachedLootingStation, "the road to be driven to its station");
        player.Throughout(() => !player.Sees("Continue"), seconds: 3.2f);
        player.See("Continue", seconds: 15);
        player.Screenshot("arrived");
        player.Click("Continue");
        player.WaitForMenu();
        return crates;
    }

    /// <summary>Drives one road, the cave watched on the way if asked; false once the drive is lost.</summary>
    private static bool Drive(Player player, bool watchTheCave)
    {
        if (watchTheCave)
        {
            if (!DriveUntil(player, () => Hub.CarCamera.Camera.Exists() && InTheAir, seconds: 60))
                return false;
            player.Screenshot("jump");
            if (!DriveUntil(player, () => Brightness < 0.85f, seconds: 90))
                return false;
            player.Screenshot("cave");
            if (!DriveUntil(player, () => Brightness == 1f, seconds: 15))
                return false;
        }
        return DriveUntil(player, () => Stats.reachedLootingStation, seconds: 150);
    }

    private static bool DriveUntil(
        Player player,
        Func<bool> done,
        float seconds,
        [CallerArgumentExpression(nameof(done))] string what = ""
    )
    {
        player.Until(() => done() || Lost, seconds, bot: new Driver(), what: $"{what}, or the drive lost");
        return !Lost;
    }
}
