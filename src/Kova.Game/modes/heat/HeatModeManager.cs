/*
 * Answers what a heat run is made of by joining three sources: the loaded HeatModeConfig table for
 * a stage's pay, the enemy modifiers authored here, and the stage modifiers held by the settings.
 * TryGetConfig merges them into one HeatStageConfig for the caller. The unlock state is worked out
 * from the save at each read and is not stored here.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>
/// Knows the three harder versions of the beaten stages: when they open, what each difficulty changes, and what its first
/// win pays.
/// </summary>
public sealed partial class HeatModeManager : Behaviour
{
    public const int DIFFICULTY_COUNT = 3;

    [Authored]
    internal GameManager _gameManager = null!;

    [Authored]
    internal HeatModeSettings _settings = new();

    [Authored]
    internal int _unlockAtLevelNumber = 3;

    [Authored]
    internal int _unlockAtRoomNumber = 10;

    [Authored]
    internal ModifierConfigs _modifierConfigs = new();

    [Authored]
    internal DifficultyConfig[] _difficultyConfigs = [];

    public ModifierConfigs ModifierSettings => _modifierConfigs;

    /// <summary>Once the gate stage's gate room is beaten, or any later stage reached.</summary>
    public bool IsUnlocked
    {
        get
        {
            // The highest stage settles it alone unless it equals the gate. With the gate at 3, a
            // highest of 4 unlocks and 2 does not; only 3 goes on to the room check.
            int highest = _gameManager.PlayerLevelSaveData.HighestLootingLevelNumber;
            if (highest != _unlockAtLevelNumber)
                return highest > _unlockAtLevelNumber;
            // Level numbers count from 1 and this lookup from 0, so level 3 is asked for at index
            // 2. A missing level or save record means locked.
            return _gameManager.SceneLoader.SceneCollection.TryGetLevelConfigAt(_unlockAtLevelNumber - 1, out var level)
                && _gameManager.PlayerLevelSaveData.GetLootingLevelSaveData(level.id) is { } record
                && record.HighestClearedRoomNumber >= _unlockAtRoomNumber;
        }
    }

    public string GetUnlockPromptText() =>
        _gameManager.LocalizationManager.GetUILocalizedText(
            UI_Text.reach_stage_room_to_unlock,
            _unlockAtLevelNumber.ToString(),
            _unlockAtRoomNumber.ToString()
        );

    public bool TryGetConfig(int stageNumber, int difficulty, out HeatStageConfig config)
    {
        config = default;
        // The table is read only once the database has loaded.
        if (!TryGetDifficultyConfig(difficulty, out var enemies) || !_gameManager.DatabaseLoader.Loaded)
            return false;
        var row = HeatModeConfig.FindEntity(row => row.Stage == stageNumber && row.Difficulty == difficulty);
        if (row is null)
            return false;
        // A difficulty without stage modifiers still succeeds, with an empty collection. Otherwise
        // the collection is the settings' own object, so a caller must copy it before changing it.
        config = new()
        {
            gold = row.Gold,
            skillTreeTokens = row.SkillTreeTokens,
            stageModifiers = _settings.TryGetStageMods(difficulty, out var stage) ? stage : new(),
            enemyModifiers = enemies.enemyModifiers,
        };
        return true;
    }

    public bool TryGetDifficultyConfig(int difficulty, [NotNullWhen(true)] out DifficultyConfig? config)
    {
        // The first entry wins when a difficulty is authored twice.
        config = Array.Find(_difficultyConfigs, entry => entry.difficulty == difficulty);
        return config is not null;
    }

    /// <summary>The difficulty that brings a modifier in first; 0 when none does.</summary>
    public int GetDifficulty(EnemyModifier modifier) =>
        Array.Find(_difficultyConfigs, entry => entry.enemyModifiers.Contains(modifier))?.difficulty ?? 0;
}
