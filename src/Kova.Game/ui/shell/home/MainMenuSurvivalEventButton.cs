/*
 * Chooses what the home page shows for survival events and what a press on it does. Refresh tries
 * the cases in order: an active event, an upcoming one, one just ended whose final message is
 * unseen, and otherwise hides the button. On the way it leaves in _event the event that a press
 * may open, and OnPressed reads that field. With no such event, or with the feature locked, a
 * press shows the tooltip instead.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The home page's way into the survival event that is running, coming or just over.</summary>
public sealed partial class MainMenuSurvivalEventButton(GameManager gameManager)
    : IContext,
        IMainMenuSurvivalEventButton
{
    private readonly ContextSetterGetter<int> _VisibleState = new();
    private readonly ContextSetterGetter<bool> _VisibleAlert = new();
    private readonly ContextSetter<string> _TimeRemainingText = new();
    private readonly ContextSetterGetter<bool> _VisibleTooltip = new();
    private SurvivalModeEvent? _event;

    private static DateTime Now => UnbiasedTime.Instance.UtcNow;
    private SurvivalModeManager Survival => gameManager.SurvivalModeManager;
    private SurvivalModePanel Panel => gameManager.UI.SurvivalModePanel;

    public void Refresh()
    {
        // Cleared first, so that an upcoming event, a locked one or a hidden button leaves nothing
        // behind for a press to open.
        _event = null;
        if (!Survival.IsMainMenuButtonAllowed)
            Hide();
        else if (Survival.ActiveEvent is { } active)
            ShowActive(active);
        else if (EventButtons.FirstUpcoming(Survival.EventLibrary.events, Now) is { } upcoming)
            Show(EventButtons.ComingSoon, EventButtons.Countdown(gameManager, upcoming.StartDate - Now));
        else if (
            EventButtons.FirstJustEnded(Survival.EventLibrary.events, Now) is { } ended
            && AwaitsFinalMessage(ended)
        )
        {
            // Kept although the event is over, so that a press still opens the panel for it.
            _event = ended;
            Show(EventButtons.Open, gameManager.LocalizationManager.GetUILocalizedText(UI_Text.ended), alert: true);
        }
        else
            Hide();
    }

    public void OnPressed()
    {
        // The server time is asked for after the spam check has passed, so a repeated press stops
        // before that.
        if (UIState.current.NonSpammableButtonPressed || !gameManager.UI.RequireServerTime())
            return;
        if (Survival.IsFeatureUnlocked && _event is not null)
        {
            Panel.Show(_event);
            UIState.current.OnNonSpammableButtonPressed();
            return;
        }
        // Off and on again, so that a tooltip that is showing starts over.
        _VisibleTooltip.Value = false;
        _VisibleTooltip.Value = true;
    }

    private void ShowActive(SurvivalModeEvent active)
    {
        bool unlocked = Survival.IsFeatureUnlocked;
        Show(
            unlocked ? EventButtons.Open : EventButtons.Locked,
            EventButtons.Countdown(gameManager, active.EndDate - Now)
        );
        if (!unlocked)
            return;
        // A press now opens the panel, so a tooltip left from the locked or upcoming state goes
        // away.
        _VisibleTooltip.Value = false;
        _event = active;
        if (Panel.Visible)
            Panel.RefreshTimer();
    }

    /// <summary>
    /// The default for alert matters: showing an active or upcoming event takes away the alert that
    /// an ended one had set.
    /// </summary>
    private void Show(int state, string time, bool alert = false) =>
        (_TimeRemainingText.Value, _VisibleState.Value, _VisibleAlert.Value) = (time, state, alert);

    private void Hide() =>
        (_VisibleState.Value, _VisibleAlert.Value, _VisibleTooltip.Value) = (EventButtons.Hidden, false, false);

    /// <summary>
    /// Without a save record for the event there is no message to wait for, and the button does not
    /// stay for it.
    /// </summary>
    private bool AwaitsFinalMessage(SurvivalModeEvent ended) =>
        gameManager.PlayerState.SurvivalModeSaveData.TryGetEventSaveData(ended.id, out var record)
        && !record.hasSeenFinalExpiryMessage;
}
