/*
 * Shows a finished run's result and leads the player back to the menu. Show is the entry: it sets
 * the outcome, fills either the win or the loss side, and raises UIState's ShowingEndGame flag.
 * The win side reads the run's settings from the stats and raises the best difficulty in the
 * event's save record. The loss side copies the items of the HUD's objectives bar, so that bar
 * must still hold them when Show runs. The continue button calls Close, which lowers the flag,
 * before it leaves for the menu.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// The end of a survival run. A win names the difficulty beaten, lists the token prizes it paid and marks the difficulty
/// as won today; a loss shows how far each machine got.
/// </summary>
public sealed partial class SurvivalModeEndGamePopup(GameManager gameManager) : IContext, ISurvivalModeEndGamePopup
{
    /// <summary>
    /// Matched by index to the prize rows in ShowWin, so it needs an entry for each of the three
    /// rows; a shorter array would throw there.
    /// </summary>
    private static readonly float[] _prizeDelays = [0.5f, 0.75f, 1f]; // real seconds

    private readonly ContextSetter<bool> _Victory = new();
    private readonly ContextGetter<ParticleSystem?> _VictoryParticles = new();
    private readonly ContextSetter<string> _VictoryText = new();
    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetter<bool> _VisiblePrize1 = new();
    private readonly ContextSetter<bool> _VisiblePrize2 = new();
    private readonly ContextSetter<bool> _VisiblePrize3 = new();
    private readonly ContextSetter<string> _TextPrize1 = new();
    private readonly ContextSetter<string> _TextPrize2 = new();
    private readonly ContextSetter<string> _TextPrize3 = new();
    private readonly ContextGetter<Animator?> _AnimatorPrize1 = new();
    private readonly ContextGetter<Animator?> _AnimatorPrize2 = new();
    private readonly ContextGetter<Animator?> _AnimatorPrize3 = new();
    private readonly ContextListContainer<SurvivalModeObjectiveItem> _ObjectiveItems = new();
    private readonly GameManager _gameManager = gameManager;

    public void Show(LootingGameStats stats, bool won)
    {
        _Victory.Value = won;
        _Visible.Value = true;
        if (won)
            ShowWin(stats.survivalSettings);
        else
            ShowMachines();
        UIState.current.ShowingEndGame = true;
        _gameManager.UI.EnterMenuSequence.EndSessionProgress.Refresh();
    }

    private void ShowWin(LootingGameStats.SurvivalSettings run)
    {
        LocalizationManager texts = _gameManager.LocalizationManager;
        // The enum value plus one goes into both the text and the save record: value 1 reads as
        // level 2 and is stored as 2, unless the record already holds 3, since the larger number
        // wins.
        int beaten = (int)run.difficulty + 1;
        _VictoryText.Value = texts.GetUILocalizedText(
            UI_Text.survival_win_screen_text,
            texts.GetUILocalizedText(UI_Text.level_x, beaten)
        );
        ShowPrize(run.tokensRewardDifficulty1, _VisiblePrize1, _TextPrize1);
        ShowPrize(run.tokensRewardDifficulty2, _VisiblePrize2, _TextPrize2);
        ShowPrize(run.tokensRewardDifficulty3, _VisiblePrize3, _TextPrize3);
        // The hub saves the record right after, with the rest of the run's end.
        if (_gameManager.PlayerState.SurvivalModeSaveData.GetOrCreateEventData(run.eventId) is { } record)
            record.highestBeatenDifficulty = (byte)Math.Max(record.highestBeatenDifficulty, beaten);
        ContextGetter<Animator?>[] rows = [_AnimatorPrize1, _AnimatorPrize2, _AnimatorPrize3];
        for (int i = 0; i < rows.Length; i++)
        {
            // A local for each pass gives each delayed callback its own row. The animator is
            // looked up only when the delay ends, so a row without one by then is skipped.
            var row = rows[i];
            // Ignoring the time scale keeps the stagger at 0.5, 0.75 and 1 real seconds even if
            // game time is slowed or stopped.
            Tween.DelayedCall(_prizeDelays[i], () => row.Value?.SetTrigger("Appear")).IgnoreTimeScale();
        }
        _VictoryParticles.Value?.Play();
    }

    private static void ShowPrize(byte amount, ContextSetter<bool> visible, ContextSetter<string> text)
    {
        // A prize of zero tokens hides its row and blanks the text; 20 tokens show as "x20".
        visible.Value = amount != 0;
        text.Value = amount == 0 ? "" : $"x{amount}";
    }

    private void ShowMachines()
    {
        // Without this, the machines of an earlier loss would stay listed beside the new ones.
        ObjectiveItems.Clear();
        foreach (SurvivalModeObjectiveItem machine in _gameManager.UI.GameLooting.SurvivalModeObjectivesBar.Items)
        {
            // A copy has its own animator and values, so what plays here leaves the HUD's item
            // alone.
            var copy = new SurvivalModeObjectiveItem(machine);
            ObjectiveItems.Add(copy);
            // Comes after Add because the trigger does nothing while the copy has no animator.
            if (copy.Complete)
                copy.TriggerCompleteAnimation();
        }
    }

    /// <summary>
    /// Lowers the two flags that Show raised. Prize texts and machine items stay until a later Show
    /// with the same outcome replaces them.
    /// </summary>
    public void Close()
    {
        _Visible.Value = false;
        UIState.current.ShowingEndGame = false;
    }

    /// <summary>
    /// A win and a loss leave the same way, both with completedLootingLevel false.
    /// </summary>
    public void OnContinueButtonPressed()
    {
        AudioManager.Instance?.SetListenerTarget(null);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
        Close();
        _gameManager.UI.ReturnToMenu(completedLootingLevel: false);
    }
}
