/*
 * Chooses the enemy waves of a room for the run, which calls GetSpawnConfigCandidates through the
 * delegate in its StageConfig. A profile entry for the room wins; otherwise ReadTable collects
 * candidates for the current game mode into _candidateEnemies, and GetWaveBasedCandidates reduces
 * them to one per wave. That list is a shared buffer, emptied before and after use, so calls must
 * not overlap.
 */
using static com.quorvane.KOVA.LootingEnemySpawnConfigCandidate;

namespace com.quorvane.KOVA;

public sealed partial class StandardLootingSceneBehaviour
{
    /// <summary>One candidate for each wave of a room, from the level's profile or else from the mode's table.</summary>
    public LootingEnemySpawnConfigCandidate[] GetSpawnConfigCandidates(
        int levelIndex,
        int roomIndex,
        int highestLootingLevelNumber,
        LootingEnemyLibrary enemyLibrary,
        LootingEnemySpawnConfigProfile? spawnConfigProfile
    )
    {
        _candidateEnemies.Clear();
        // With an entry at roomIndex the room has exactly one wave and no table is read. A missing
        // profile or entry falls through to the table.
        if (
            spawnConfigProfile != null
            && spawnConfigProfile.EnemySpawnConfigCandidates.TryGetAt(roomIndex, out var own)
        )
            return [own];
        ReadTable(levelIndex, roomIndex, highestLootingLevelNumber, enemyLibrary);
        var waves = GetWaveBasedCandidates(_candidateEnemies);
        _candidateEnemies.Clear();
        return waves;
    }

    /// <summary>
    /// Adds to _candidateEnemies and returns nothing; a mode it does not support is logged and
    /// leaves the list empty.
    /// </summary>
    private void ReadTable(int level, int room, int highest, LootingEnemyLibrary library)
    {
        var mode = LootingGameStats.instance.resumeSupportedStats.gameMode;
        var modifiers = SkillLooting.context.activeStageModifiers;
        switch (mode)
        {
            case LootingGameMode.Standard or LootingGameMode.HeatMode:
                GetDatabaseCandidates(level, room, library, _candidateEnemies);
                break;
            // Must stand before the plain DailyChallenge case, which would otherwise take this
            // mode too. The modifier's settings also supply the enemies to leave out.
            case LootingGameMode.DailyChallenge
                when modifiers.TryGet(StageModifier.EnemyTakeover, out EnemyTakeoverStageModSettings? takeover):
                GetDailyChallengeDatabaseCandidatesEnemyTakeover(
                    level,
                    room,
                    highest,
                    library,
                    _candidateEnemies,
                    takeover.ignoredEnemies
                );
                break;
            case LootingGameMode.DailyChallenge:
                GetDailyChallengeDatabaseCandidatesStandard(level, room, highest, library, _candidateEnemies);
                break;
            case LootingGameMode.Survival:
                Log.Error(
                    $"Unexpected {nameof(LootingGameMode)} {mode}. Scene should be using "
                        + $"{nameof(SurvivalModeLootingSceneBehaviour)} instead of {nameof(StandardLootingSceneBehaviour)}"
                );
                break;
            default:
                Log.Error($"Unexpected {nameof(LootingGameMode)} {mode}");
                break;
        }
    }
}
