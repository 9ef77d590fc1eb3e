/*
 * Reports the start and end of a drive, the milestones it passes and the rewards claimed for them.
 * Figures come from the shared DrivingGameStats instance and the hub's save data at the moment of
 * the call, so each method must run while those still describe the drive. "DrivingID" carries the
 * same run id in the start and finish events, which ties them together.
 */
namespace com.quorvane.KOVA;

// The events of a drive.
public sealed partial class Analytics
{
    /// <summary>
    /// Looked up on each use, so it follows whichever instance is current.
    /// </summary>
    private static DrivingGameStats Drive => DrivingGameStats.instance;

    private string CurrentCarName => Hub.GarageData.GetCarTypeID(Hub.Garage.CurrentCarIndex);

    /// <summary>"DrivingStart", when a driving level starts.</summary>
    public void TrackDrivingStart()
    {
        Begin();
        Add("DrivingID", Drive.runID);
        Add("CarName", CurrentCarName);
        int[]? upgrades = Hub.CarUpgradeManager.GetUpgradeLevels(Hub.Garage.CurrentCarIndex);
        // The part's enum value is its index in the array. A car with no array, or one too short
        // for the part, reports level 0.
        int Level(CarUpgradeType part) => upgrades?.ElementAtOrDefault((int)part) ?? 0;
        Add("BoostLevel", Level(CarUpgradeType.Boost));
        Add("EngineLevel", Level(CarUpgradeType.Engine));
        Add("FuelLevel", Level(CarUpgradeType.Fuel));
        Add("GunLevel", Level(CarUpgradeType.Gun));
        Add("TransmissionLevel", Level(CarUpgradeType.Transmission));
        Add("WeightLevel", Level(CarUpgradeType.Weight));
        Add("WheelLevel", Level(CarUpgradeType.Wheel));
        Add("ZombieLevel", Level(CarUpgradeType.ZombieKit));
        Send("DrivingStart");
    }

    /// <summary>"DrivingFinished" when a drive ends or is quit, and "BeatDrivingMilestone" when it passed a new one.</summary>
    public void TrackEndOfDrivingLevel(bool quit)
    {
        string levelID = Hub.PlayerState.CurrentDrivingLevelSaveData?.levelID ?? "";
        int carLevel = Hub.PlayerCarSaveData.GetCarSaveData(Hub.CurrentCar.TypeID)?.Level ?? 0;
        // Without a current level the drop is null: the finish event still goes out, with 0
        // scraps.
        RewardDrop? drop = DrivingLevelState.currentLevel.OrNull()?.RewardDrop;
        Begin();
        Add("CarLevel", carLevel);
        Add("CarName", CurrentCarName);
        Add("CratesEarnt", Drive.cratesEarnt);
        Add("Distance", (int)MathF.Floor(Drive.DistanceTravelled));
        Add("DrivingID", Drive.runID);
        Add(
            "isLevelBeaten",
            Drive.lastBeatenMilestoneIndex >= DrivingLevelState.distanceBarMarkerDistances.Length ? 1 : 0
        );
        Add("isQuit", quit ? 1 : 0);
        Add("Level", levelID);
        AddRewardsReceived(drop);
        Add("ScrapsEarnt", drop?.GetTokenCount(TokenCategory.Car) ?? 0);
        Add("TimeSpentOnDriving", (int)MathF.Floor(Drive.timeDrivingInCurrentLevel));
        Send("DrivingFinished", Stats.StarLevel);

        // Both indexes are compared before the last one catches up; if they were already equal, no
        // milestone would be sent. With last 1 and current 2 the drive passed a new one and sends
        // index 3; with 2 and 2 it stops here.
        if (Drive.lastBeatenMilestoneIndex >= Drive.currentBeatenMilestoneIndex)
            return;
        Begin();
        Add("Level", levelID);
        Add("CarLevel", carLevel);
        Add("MilestoneIndex", Drive.currentBeatenMilestoneIndex + 1);
        Add("CarTokenMission", Hub.PlayerTokenSaveData.CarTokenAcquiredByMissionSystem);
        // A player with no record for the global car token sends the event without "CarTokenTotal"
        // and not with a 0.
        if (Hub.PlayerTokenSaveData.TryGetCarTokenSaveData(PlayerStateDefaults.car_global, out var tokens))
            Add("CarTokenTotal", tokens.TokenEarned);
        Send("BeatDrivingMilestone", Stats.CurrentMaxStage | Stats.LootingTimePlayed | Stats.TotalRuns);
    }

    /// <summary>"BeatDrivingReward", when a driving milestone's reward is claimed.</summary>
    public void TrackBeatDrivingReward(string levelID, int milestone, RewardDrop? drop)
    {
        Begin();
        Add("DrivingLevel", levelID);
        // Counted from 1, as in "BeatDrivingMilestone", so the two events match for the same
        // milestone.
        Add("MilestoneIndex", milestone + 1);
        AddRewardsReceived(drop);
        Send("BeatDrivingReward", Stats.StarLevel | Stats.TotalRuns);
    }
}
