/*
 * Translates level ids saved under older names into those of the current scene configs, then
 * brings the highest level index in line with the unlocked levels. FixSaveFile renames first,
 * because the unlock check looks levels up by their current id. Renaming is for installs before
 * 0.14.0 or without a readable version, while the index step runs on each call. Saving is left to
 * the caller.
 */
namespace com.quorvane.KOVA;

public sealed partial class PlayerPersistentState
{
    private const int RoomsOfLegacyLevel = 30;
    private static readonly Version FirstVersionWithCurrentIds = new(0, 14, 0);

    /// <summary>Renames the levels of an old install, and raises the highest level to the highest one unlocked.</summary>
    public void FixSaveFile(GameManager gameManager)
    {
        var scenes = gameManager.SceneLoader.SceneCollection;
        var stages = scenes.LootingLevelConfigs;
        if (
            !TryParseInstallVersion(_metaSaveData.installVersion, out var installed)
            || installed < FirstVersionWithCurrentIds
        )
        {
            RenameLootingLevels(stages);
            RenameDrivingLevels(scenes.DrivingLevelConfigs);
            // Checked after the renaming, so that an old id which has just been translated isn't
            // mistaken for an unknown level.
            if (!stages.Exists(stage => stage.id.FastCompare(_playerProfile.currentLevelID)))
                SelectLastUnlockedLevel();
        }

        var levels = _playerLevelSaveData;
        for (var index = 0; index < stages.Count; index++)
        {
            // The index can rise but not fall: with stages 0, 1 and 4 unlocked, a stored 2 becomes
            // 4 and a stored 6 stays 6.
            if (levels.IsLootingLevelUnlocked(stages[index].id))
                levels.HighestLootingLevelIndex = Math.Max(levels.HighestLootingLevelIndex, index);
        }
    }

    private void RenameLootingLevels(List<LootingLevelConfig> stages)
    {
        // An id that matches no legacy key comes back unchanged rather than blank.
        string CurrentId(string id) =>
            string.IsNullOrEmpty(id)
                ? id
                : stages.Find(stage => id.FastCompare(stage.stageData.legacySaveKey))?.id ?? id;

        _playerLevelSaveData.latestUnlockedLevelID = CurrentId(_playerLevelSaveData.latestUnlockedLevelID);
        _playerProfile.currentLevelID = CurrentId(_playerProfile.currentLevelID);
        foreach (var level in _playerLevelSaveData.LootingLevelSaveData)
        {
            level.levelID = CurrentId(level.levelID);
            // A level beaten at least once is credited with its last room, number 29 when 30 rooms
            // are counted from 0.
            if (level.numberOfLootGameBeat > 0)
                level.OnRoomCleared(RoomsOfLegacyLevel - 1);
        }
    }

    private void RenameDrivingLevels(List<SceneCollection.DrivingLevelConfig> drives)
    {
        string CurrentId(string id) =>
            string.IsNullOrEmpty(id) ? id : drives.Find(drive => id.FastCompare(drive.lockey))?.id ?? id;

        _playerProfile.currentDrivingLevelID = CurrentId(_playerProfile.currentDrivingLevelID);
        foreach (var level in _playerLevelSaveData.DrivingLevelSaveData)
            level.levelID = CurrentId(level.levelID);
    }
}
