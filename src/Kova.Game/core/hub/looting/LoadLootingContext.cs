/*
 * Describes the level, mode and modifiers a run starts with, and rebuilds that description from a
 * stored run. The factory methods cover one mode each. TryCreateFromResume tests the stored flags,
 * the game version and the level in turn, then calls the factory for the stored mode. Any failed
 * test returns false with a default context, which the caller takes as a reason to discard the
 * record.
 */
namespace com.quorvane.KOVA;

/// <summary>What a looting run is started with.</summary>
public struct LoadLootingContext
{
    public LootingLevelConfig levelConfig;
    public LootingGameMode gameMode;
    public StageModCollection stageModifiers; // its own, never the caller's
    public int heatModeDifficulty;
    public ChallengeModeDifficulty challengeModeDifficulty;

    /// <summary>
    /// Leaves gameMode at the enum's zero value; the heat and survival factories build on this and
    /// set their own mode.
    /// </summary>
    public static LoadLootingContext CreateStandard(LootingLevelConfig level) =>
        new() { levelConfig = level, stageModifiers = new() };

    public static LoadLootingContext CreateHeatMode(LootingLevelConfig level, int difficulty) =>
        CreateStandard(level) with
        {
            gameMode = LootingGameMode.HeatMode,
            heatModeDifficulty = difficulty,
        };

    /// <summary>
    /// The modifiers are copied into a new collection, so later changes to the caller's collection
    /// do not add to or remove from the run's.
    /// </summary>
    public static LoadLootingContext CreateChallengeMode(
        LootingLevelConfig level,
        StageModCollection modifiers,
        ChallengeModeDifficulty difficulty
    ) =>
        new()
        {
            levelConfig = level,
            gameMode = LootingGameMode.DailyChallenge,
            stageModifiers = new(modifiers),
            challengeModeDifficulty = difficulty,
        };

    public static LoadLootingContext CreateSurvivalMode(LootingLevelConfig level) =>
        CreateStandard(level) with
        {
            gameMode = LootingGameMode.Survival,
        };

    /// <summary>The context of the stored run, if this version of the game can go on with it.</summary>
    public static bool TryCreateFromResume(
        GameManager gameManager,
        PauseStateSaveData stored,
        out LoadLootingContext context
    )
    {
        context = default;
        if (!stored.canResume || stored.startFromMerchant)
            return false;
        // The versions must match exactly: a run stored by 1.4.0 is refused by 1.4.1.
        if (string.IsNullOrEmpty(stored.appVersion) || stored.appVersion != utils.Utils.ApplicationVersion)
            return false;
        if (FindPlayableLevel(gameManager, stored) is not { } level)
            return false;

        ResumeStateLootingGameStats run = stored.lootingGameStats;
        switch (run.gameMode)
        {
            case LootingGameMode.Standard:
                context = CreateStandard(level);
                return true;
            case LootingGameMode.HeatMode:
                context = CreateHeatMode(level, run.heatModeDifficulty);
                return true;
            case LootingGameMode.DailyChallenge:
                var today = new StageModCollection();
                // The modifiers are asked for anew by difficulty instead of being read from the
                // record, so the run resumes with the set that applies today.
                gameManager.DailyChallengeManager.GetTodaysModifiers(run.challengeModeDifficulty, today);
                context = CreateChallengeMode(level, today, run.challengeModeDifficulty);
                return true;
            // TryStorePauseState does not store survival runs either, so this refusal is quiet,
            // unlike the unknown mode below.
            case LootingGameMode.Survival:
                return false;
            default:
                Log.Error($"Unrecognised {nameof(LootingGameMode)} \"{run.gameMode}\", cannot resume.");
                return false;
        }
    }

    /// <summary>
    /// Returns the level if it is known for the stored mode, has the stored room and is open to the
    /// player; otherwise logs which test failed and returns null.
    /// </summary>
    private static LootingLevelConfig? FindPlayableLevel(GameManager gameManager, PauseStateSaveData stored)
    {
        string refusal = $"Cannot resume previous pause state: level \"{stored.levelID}\"";
        if (
            !gameManager.SceneLoader.SceneCollection.TryGetLevelConfigByLevelID(
                stored.levelID,
                stored.lootingGameStats.gameMode,
                out var level
            )
        )
        {
            Log.Error($"{refusal} unrecognised");
            return null;
        }
        // An edited or damaged record could stand before the first room or past the last.
        if (stored.roomIndex < 0 || stored.roomIndex >= level.metadata.totalRooms)
        {
            Log.Error($"{refusal} has no room {stored.roomIndex}, only {level.metadata.totalRooms}");
            return null;
        }
        // Access is checked again now and not taken from the record, since the player's state may
        // differ from when the run was stored.
        LevelAccess access = LevelUtils.GetAccess(gameManager, level);
        if (access == LevelAccess.Accessible)
            return level;
        Log.Error($"{refusal} access is {access}");
        return null;
    }
}
