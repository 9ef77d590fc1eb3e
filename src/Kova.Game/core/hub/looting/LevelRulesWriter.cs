/*
 * Works out how hard and how rewarding a level is for the mode being played. Write finds the heat
 * stage first, then the stat scales, then gathers the stage modifiers from the load context, the
 * heat stage and the level itself. The scales come from a LevelConfig row, which FindRow picks by
 * mode. The order matters, because WriteScales reads the enemy modifiers that Write has just put
 * into the context.
 */
namespace com.quorvane.KOVA;

/// <summary>Writes a level's scales and modifiers, for the mode in which it is played, into a run's context.</summary>
internal static class LevelRulesWriter
{
    public static void Write(SkillLootingContext context, LoadLootingContext load, GameManager hub)
    {
        // Null outside Heat Mode and also when no config is found; the run then goes on with
        // difficulty 0 and no heat modifiers.
        HeatModeManager.HeatStageConfig? heat = load.gameMode == LootingGameMode.HeatMode ? FindHeat(load, hub) : null;
        context.minimumEnemyLevel = 0;
        context.heatModeDifficulty = heat is null ? 0 : load.heatModeDifficulty;
        context.heatModeEnemyModifiers = heat?.enemyModifiers ?? [];
        WriteScales(context, load, hub);

        // The three sources are appended without clearing the list, so the context has to arrive
        // cleared.
        context.activeStageModifiers.AddRange(load.stageModifiers);
        if (heat is { stageModifiers: var heatModifiers })
            context.activeStageModifiers.AddRange(heatModifiers);
        if (hub.StageModificationManager.Library.TryGetLevelModifier(load.levelConfig.id, out StageModSettings? own))
            context.activeStageModifiers.AddRange([own]);
    }

    private static HeatModeManager.HeatStageConfig? FindHeat(LoadLootingContext load, GameManager hub)
    {
        int stage = load.levelConfig.stageData.levelNumber;
        if (hub.HeatModeManager.TryGetConfig(stage, load.heatModeDifficulty, out var heat))
            return heat;
        Log.Error(
            $"Cannot get Heat Mode config: {nameof(HeatModeManager.HeatStageConfig)} not found for stage {stage} difficulty {load.heatModeDifficulty}"
        );
        return null;
    }

    private static void WriteScales(SkillLootingContext context, LoadLootingContext load, GameManager hub)
    {
        ref var scales = ref context.statScales;
        // Without a row the default scales apply, but the current room wave is carried over from
        // the old value.
        if (FindRow(load, hub) is not { } row)
        {
            scales = SkillLootingContext.StatScales.defaultValue with { currentRoomWave = scales.currentRoomWave };
            return;
        }
        // Cash never drops below the plain amount: a row with 0.6 gives 1, one with 1.4 stays 1.4.
        // Tokens and food have no such floor.
        scales.cash = MathF.Max(row.RoomCashScale, 1f);
        scales.token = row.RoomBPScale;
        scales.food = row.HeroFoodScale;
        // Buffed enemies take their strength from the next stage, while the rewards above stay
        // with this one.
        LevelConfig enemies = context.heatModeEnemyModifiers.Contains(EnemyModifier.Buffed)
            ? NextStageRow(load, hub) ?? row
            : row;
        float challenge = load.gameMode == LootingGameMode.DailyChallenge ? ChallengeScale(row) : 1f;
        // With an attack scale of 2 and a challenge scale of 1.5, enemies hit at 3.
        scales.enemyAttack = hub.GetEnemyAttackScale(enemies) * challenge;
        scales.enemyHealth = hub.GetEnemyHealthScale(enemies) * challenge;
    }

    private static LevelConfig? FindRow(LoadLootingContext load, GameManager hub)
    {
        if (load.gameMode == LootingGameMode.DailyChallenge)
            return LevelConfigDatabaseUtils.TryGetDailyChallengeLevelConfig(hub, out LevelConfig? daily) ? daily : null;
        string id = hub.SceneLoader.CurrentLootingLevelConfig?.id ?? "";
        LevelConfig? row = LevelConfig.GetEntity(id);
        if (row is null)
            Log.Warning($"Could not find level config for level id \"{id}\"");
        return row;
    }

    private static LevelConfig? NextStageRow(LoadLootingContext load, GameManager hub)
    {
        List<LootingLevelConfig> stages = hub.SceneLoader.SceneCollection.LootingLevelConfigs;
        // The index is capped at the last stage: with ten stages, index 3 reads stage 4 but index
        // 9 reads 9 again.
        return LevelConfig.GetEntity(stages[Math.Min(load.levelConfig.stageData.levelIndex + 1, stages.Count - 1)].id);
    }

    private static float ChallengeScale(LevelConfig row) =>
        LootingGameStats.instance.resumeSupportedStats.challengeModeDifficulty switch
        {
            ChallengeModeDifficulty.Normal => row.ChallengeModeNormalScale,
            ChallengeModeDifficulty.Hard => row.ChallengeModeHardScale,
            ChallengeModeDifficulty.Apocalypse => row.ChallengeModeApocalypseScale,
            _ => 1f,
        };
}
