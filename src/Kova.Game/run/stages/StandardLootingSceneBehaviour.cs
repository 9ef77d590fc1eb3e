/*
 * Feeds a standard level into the current run when its scene is created and clears it when the
 * scene is destroyed. It starts from StageConfig.Of and adds the level index, this class's own
 * wave source, the rigged rewards and the perk scale.
 */
namespace com.quorvane.KOVA;

/// <summary>Hands a standard level's configuration to the run.</summary>
public sealed partial class StandardLootingSceneBehaviour : Behaviour
{
    [Authored]
    internal SkillLootingLevelConfig _skillLootingLevelConfig = null!;
    internal readonly List<LootingEnemySpawnConfigCandidate> _candidateEnemies = new(32);

    public SkillLootingLevelConfig SkillLootingLevelConfig => _skillLootingLevelConfig;

    protected override void OnCreate()
    {
        if (SkillLooting.Instance.OrNull() is not { } run)
            return;
        SkillLootingLevelConfig level = _skillLootingLevelConfig;
        // Runs before the room configuration is handed on and before RoomCount is read below.
        level.RoomConfig.SetupLevel();
        StageConfig stage = StageConfig.Of(
            level.RoomConfig,
            level.WorldTheme,
            level.SubWorldTheme,
            level.LevelReskinnableTintColorProfileCollection
        );
        stage.levelIndex = GameManager.Instance.OrNull()?.SceneLoader.CurrentSceneStatus.lootingSceneIndex ?? 0;
        stage.getSpawnConfigCandidates = GetSpawnConfigCandidates;
        stage.riggedRewardDropConfigs = level.RiggedRewardDropConfigs;
        // Perk curves are drawn for a stage of the usual length.
        stage.perkEvaluationRoomIndexScale = Maths.CeilToInt(
            (float)LevelUtils.ROOMS_PER_NORMAL_STAGE / level.RoomConfig.RoomCount
        );
        // Stored last because StageConfig is a struct: later changes to the local would not reach
        // the run. The scale above rounds up, so a ratio of 2.5 becomes 3.
        run.stageConfig = stage;
    }

    protected override void OnDestroy() => SkillLooting.Instance.OrNull()?.stageConfig.Clear();
}
