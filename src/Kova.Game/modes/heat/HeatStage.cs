/*
 * Works out from the save whether one difficulty of a stage is open and whether it is beaten, and
 * shows that as lock, tick and icon colour. SetStage must run first: it stores the stage, the
 * difficulty and the open flag that OnPress later acts on. A press then opens the play popup or
 * shows what has to be beaten first.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One difficulty of one stage on the heat stage select: open, beaten, or locked with the reason why.</summary>
public sealed partial class HeatStage(GameManager gameManager) : IContext, IHeatStage
{
    private readonly ContextSetter<Sprite?> _Icon = new();
    private readonly ContextSetter<Color> _IconColour = new();
    private readonly ContextSetterGetter<int> _Difficulty = new();
    private readonly ContextSetterGetter<bool> _Locked = new();
    private readonly ContextSetter<bool> _VisibleComplete = new(false);
    private readonly ContextSetter<bool> _VisiblePrompt = new(false);
    private readonly ContextSetter<string> _PromptText = new();
    private LootingLevelConfig? _level;
    private int _difficulty;
    private bool _unlocked;

    /// <summary>True when the difficulty has been beaten.</summary>
    public bool SetStage(LootingLevelConfig level, int difficulty)
    {
        (_level, _difficulty) = (level, difficulty);
        var record = gameManager.PlayerLevelSaveData.GetLootingLevelSaveData(level.id);
        // Being below the highest stage or having one beaten loot game opens the stage, but
        // without a save record the branch below locks it again.
        bool open =
            level.stageData.levelNumber < gameManager.PlayerLevelSaveData.HighestLootingLevelNumber
            || record is { numberOfLootGameBeat: > 0 };
        bool complete = false;
        if (open && record is not null)
        {
            // heatModeCompleted is compared as the highest difficulty beaten. At 1, difficulty 2
            // opens since 1 + 1 >= 2, while 3 stays locked. Difficulty 1 needs only the stage
            // itself.
            if (difficulty > 1)
                open = record.heatModeCompleted + 1 >= difficulty;
            complete = record.heatModeCompleted >= difficulty;
        }
        else
            open = false;
        _unlocked = open;
        _Icon.Value = LevelUtils.GetLevelPreview(gameManager, level);
        _Difficulty.Value = difficulty;
        _Locked.Value = !open;
        _VisibleComplete.Value = complete;
        var colours = gameManager.UI.UISettings.levelSelectColours;
        // A car or level lock wins over the open flag here. This colours the icon only; a press
        // goes by _unlocked.
        _IconColour.Value = LevelUtils.GetAccess(gameManager, level) switch
        {
            LevelAccess.CarLocked or LevelAccess.LevelLocked => colours.locked,
            LevelAccess.Accessible or LevelAccess.NotDownloaded => open ? colours.available : colours.locked,
            _ => colours.unavailable,
        };
        return complete;
    }

    public void OnPress()
    {
        if (_unlocked && _level is not null)
        {
            gameManager.UI.PlayHeatModePopup.Show(_level, _difficulty);
            return;
        }
        // The text depends on the difficulty alone, so 2 and 3 name the previous difficulty even
        // when the stage itself is still unbeaten.
        _PromptText.Value = gameManager.LocalizationManager.GetUILocalizedText(
            _difficulty == 1 ? UI_Text.beat_stage_to_unlock_heatmode : UI_Text.beat_previous_difficulty
        );
        // Off and on again, so that the prompt plays again.
        _VisiblePrompt.Value = false;
        _VisiblePrompt.Value = true;
    }
}
