/*
 * Turns the three kinds of looting level record into one shape, so that a reader needs no case for
 * each kind. Each constructor hands its record to the matching SetConfig, and each SetConfig goes
 * through SetBareLevel, which writes all the fields. Only a standard level then replaces the empty
 * values with its own boss, spawn, powerup, reward, stage and menu data.
 */
using static com.quorvane.KOVA.SceneCollection;

namespace com.quorvane.KOVA;

/// <summary>What a looting run is started from, whichever kind of level record it came from.</summary>
public sealed class LootingLevelConfig
{
    public string id = "";
    public LootingSceneConfig? sceneConfig;
    public int bundleID;
    public LootingLevelMetadata metadata;
    public int levelBossHash;
    public LootingEnemySpawnConfigProfile? enemySpawnConfigProfile;
    public LootingPowerupData powerupData;
    public LootingRewardData rewardData;
    public LootingStageData stageData;
    public LootingUiData uiData;

    public LootingLevelConfig(StandardLootingLevelConfig level, int bundleID) => SetConfig(level, bundleID);

    public LootingLevelConfig(ChallengeModeLootingLevelConfig level, int bundleID) => SetConfig(level, bundleID);

    public LootingLevelConfig(SurvivalModeLootingLevelConfig level, int bundleID) => SetConfig(level, bundleID);

    public void SetConfig(StandardLootingLevelConfig level, int bundle)
    {
        // Has to run first, because it also empties the fields assigned below.
        SetBareLevel(level.id, level.sceneConfig, bundle, level.metadata);
        levelBossHash = level.levelBossHash;
        enemySpawnConfigProfile = level.enemySpawnConfigProfile;
        powerupData = level.powerupData;
        rewardData = level.rewardData;
        stageData = level.stageData;
        uiData = level.uiData;
    }

    public void SetConfig(ChallengeModeLootingLevelConfig level, int bundle) =>
        SetBareLevel(level.id, level.sceneConfig, bundle, level.metadata);

    public void SetConfig(SurvivalModeLootingLevelConfig level, int bundle)
    {
        var scenes = new LootingSceneConfig
        {
            backgroundScene = level.backgroundScene,
            lootingScene = level.lootingScene,
        };
        // A survival record has no metadata of its own, so the level counts as one room.
        SetBareLevel(
            level.id,
            scenes,
            bundle,
            new LootingLevelMetadata { totalRooms = 1, worldTheme = level.worldTheme }
        );
    }

    /// <summary>
    /// Leaves no field untouched, so a config that is set a second time keeps nothing of its former
    /// level.
    /// </summary>
    private void SetBareLevel(
        string levelID,
        LootingSceneConfig? scenes,
        int bundle,
        LootingLevelMetadata levelMetadata
    )
    {
        id = levelID;
        sceneConfig = scenes;
        bundleID = bundle;
        metadata = levelMetadata;
        levelBossHash = 0;
        enemySpawnConfigProfile = null;
        // The empty structs are copied, but their lists are shared by all configs that hold them,
        // so adding to one here would show up in other levels.
        powerupData = LootingPowerupData.empty;
        rewardData = LootingRewardData.empty;
        // The empty stage data has levelIndex 0, so levelNumber reads 1 for challenge and survival
        // levels too.
        stageData = LootingStageData.empty;
        uiData = LootingUiData.empty;
    }
}
