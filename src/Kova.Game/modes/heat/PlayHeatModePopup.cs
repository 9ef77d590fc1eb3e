/*
 * Fills itself from the heat configuration of one stage and difficulty, then hands the same pair
 * to the loader when play is pressed. Show stores the pair and rebuilds both lists, so nothing
 * carries over from an earlier stage. The reward items are marked as claimed when the save says
 * that this difficulty is already beaten.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Starts a heat run on a stage at a difficulty, after listing what the difficulty changes and what it pays.</summary>
public sealed partial class PlayHeatModePopup : IContext, IPlayHeatModePopup
{
    private const int PrizeRoom = 30; // the stage's last room

    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetter<string> _TitleText = new();
    private readonly ContextSetter<int> _Difficulty = new();
    private readonly ContextSetter<bool> _VisibleComplete = new();
    private readonly ContextSetter<string> _LootSubHeadingText = new();
    private readonly ContextListContainer<HeatModeRewardItem> _RewardItems = new();
    private readonly ContextListContainer<EnemyModifierItem> _Modifiers = new();
    private readonly GameManager _gameManager;
    /// <summary>
    /// Set by Show and kept after Hide; while it is null, play does nothing.
    /// </summary>
    private LootingLevelConfig? _level;
    private int _difficulty;

    public PlayHeatModePopup(GameManager gameManager)
    {
        _gameManager = gameManager;
        gameManager.UI.onStateChanged.AddListener(
            (previous, _) =>
            {
                // Hide plays the closing sound each time, so Visible is checked first to keep a
                // closed popup silent.
                if (previous == MenuState.MainMenu && Visible)
                    Hide();
            }
        );
    }

    public void Show(LootingLevelConfig level, int difficulty)
    {
        var heat = _gameManager.HeatModeManager;
        // Returns before anything is changed, so without a configuration the popup stays as it
        // was.
        if (!heat.TryGetConfig(level.stageData.levelNumber, difficulty, out var config))
            return;
        (_level, _difficulty) = (level, difficulty);
        var texts = _gameManager.LocalizationManager;
        // No save record counts as not beaten.
        bool complete =
            _gameManager.PlayerLevelSaveData.GetLootingLevelSaveData(level.id) is { } record
            && record.heatModeCompleted >= difficulty;
        Visible = true;
        _TitleText.Value = texts.GetLevelDisplayName(level);
        _VisibleComplete.Value = complete;
        _LootSubHeadingText.Value = complete
            ? texts.GetUILocalizedText(UI_Text.all_prizes_claimed)
            : texts.GetUILocalizedText(UI_Text.next_beat_room_reward, PrizeRoom.ToString());
        _Difficulty.Value = difficulty;

        Modifiers.Clear();
        // The modifiers that come in at the highest difficulty are listed first: those from 1, 3
        // and 2 appear as 3, 2, 1. The sort is stable, so modifiers of the same difficulty keep
        // their authored order.
        foreach (EnemyModifier modifier in config.enemyModifiers.OrderByDescending(heat.GetDifficulty))
        {
            // One number sets the three flags, so at most one of them is true.
            int introduced = heat.GetDifficulty(modifier);
            Modifiers.Add(
                new()
                {
                    Description = texts.GetEnemyModifierSummary(modifier, _gameManager.UI.UISettings),
                    Difficulty1 = introduced == 1,
                    Difficulty2 = introduced == 2,
                    Difficulty3 = introduced == 3,
                }
            );
        }
        RewardItems.Clear();
        // A prize of zero gets no item. Both prizes share one claimed state, as they are won
        // together.
        if (config.gold > 0)
            RewardItems.Add(new(HeatModeRewardItem.Gold, config.gold, complete));
        if (config.skillTreeTokens > 0)
            RewardItems.Add(new(HeatModeRewardItem.SkillTreeTokens, config.skillTreeTokens, complete));
    }

    public void Hide()
    {
        Visible = false;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClickClose);
    }

    public void OnClosePressed() => Hide();

    public void OnPlayPressed()
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
        // The click sounds either way, but a load starts only from an idle loader, so a second
        // press during loading does nothing. The popup is not hidden here; the listener in the
        // constructor does that when the main menu is left.
        if (_gameManager.SceneLoader.CurrentState != SceneLoader.LoaderState.Idle || _level is null)
            return;
        _gameManager.TryLoadLootingGameplay(LoadLootingContext.CreateHeatMode(_level, _difficulty));
    }
}
