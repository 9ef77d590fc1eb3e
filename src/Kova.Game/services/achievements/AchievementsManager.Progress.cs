/*
 * Turns progress in levels, prestige, driving and heat mode into achievement ids and passes them
 * to Complete. The handlers run both for live events and for saved progress replayed by
 * ReplayAndListen, so the same milestone can arrive more than once; Complete and ReportProgress
 * absorb the repeats.
 */
namespace com.quorvane.KOVA;

public sealed partial class AchievementsManager
{
    private const string FirstDrivingLevel = "Driving_01";
    private const int DriverMilestone = 2;

    /// <summary>Unlocking level n + 1 means that stage n was beaten.</summary>
    public void OnLootingLevelUnlocked(string levelID)
    {
        if (
            !_gameManager.SceneLoader.SceneCollection.TryGetLevelConfigByLevelID(
                levelID,
                LootingGameMode.Standard,
                out var config
            )
        )
            return;
        // Unlocking level 4 means stage 3 was beaten and gives "Stage 3"; level 3 matches no case
        // and gives nothing.
        string? achievement = config.stageData.levelNumber switch
        {
            2 => "Stage 1",
            4 => "Stage 3",
            6 => "Stage 5",
            11 => "Stage 10",
            16 => "Stage 15",
            _ => null,
        };
        if (achievement is not null)
            Complete(achievement);
    }

    /// <summary>
    /// Matches exact levels, so a jump straight to 20 would not give "Prestige 10". The replay
    /// therefore calls it for every level from 1 up.
    /// </summary>
    public void OnPrestigeLevelReached(int prestigeLevel)
    {
        if (prestigeLevel == 10)
            Complete("Prestige 10");
        else if (prestigeLevel == 20)
            Complete("Prestige 20");
    }

    public void OnAcquiredDrivingMilestoneIndexReward(int milestoneIndex, bool isFTUEDrivingLevel)
    {
        // The event carries no level id, so the profile's current driving level stands for it. The
        // tutorial flag is read from that level's config, not from the parameter.
        string levelID = _gameManager.PlayerState.PlayerProfile.currentDrivingLevelID;
        if (_gameManager.SceneLoader.SceneCollection.TryGetDrivingLevelConfig(levelID, out var config))
            OnReachedDrivingMilestoneIndex(config, milestoneIndex);
    }

    public void OnReachedDrivingMilestoneIndex(
        SceneCollection.DrivingLevelConfig drivingLevelConfig,
        int milestoneIndex
    )
    {
        // The index counts from zero, so 2 is the third checkpoint.
        if (
            milestoneIndex == DriverMilestone
            && !drivingLevelConfig.isFTUEDrivingLevel
            && drivingLevelConfig.id == FirstDrivingLevel
        )
            Complete("Driver 1");
    }

    public void OnHeatModeCompleted(LevelSaveData levelSaveData, int difficulty)
    {
        if (difficulty > 0)
            Complete("Heat Mode 1");
    }

    /// <summary>One achievement: the game's own id, and the platforms' ids for it.</summary>
    public sealed class AchievementDefinition
    {
        public string internalID = "";
        public string androidID = "";
        public string iosID = "";

        /// <summary>
        /// ReportProgress records this id in achievementsEarnt, while the offline list holds
        /// internalID.
        /// </summary>
        public string GetPlatformSpecificID() => androidID;
    }
}
