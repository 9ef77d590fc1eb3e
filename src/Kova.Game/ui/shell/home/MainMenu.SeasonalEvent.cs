/*
 * Chooses the seasonal event that the home button stands for and what a press on it opens.
 * RefreshSeasonalEventState prefers the active event, then one about to start, then one that has
 * just ended and whose final message is unseen; failing these it hides the button. The choice
 * reaches OnSeasonalEventButtonPressed through _seasonalEventToOpen, so the press depends on the
 * latest refresh.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class MainMenu
{
    private readonly ContextSetter<int> _VisibleSeasonalEventButton = new();
    private readonly ContextSetter<bool> _VisibleSeasonalEventAlert = new();
    private readonly ContextSetter<bool> _VisibleSeasonalEventTooltip = new();
    private readonly ContextSetter<Sprite> _SeasonalEventIcon = new();
    private readonly ContextSetter<string> _TextSeasonalEventTimeRemaining = new();
    private SeasonalEventDefinition? _seasonalEventToOpen;

    private SeasonalEventManager Seasons => _gameManager.SeasonalEventManager;

    public void RefreshSeasonalEventState()
    {
        // Cleared first, so a hidden button or an upcoming event leaves nothing to open and a
        // press on the latter only shows the tooltip.
        _seasonalEventToOpen = null;
        if (!Seasons.IsFeatureEnabled)
            HideSeasonalEvent();
        else if (Seasons.ActiveEvent is { } active)
            ShowActiveSeasonalEvent(active);
        else if (EventButtons.FirstUpcoming(Seasons.Events, Now) is { } upcoming)
            ShowSeasonalEvent(upcoming, EventButtons.ComingSoon, Countdown(upcoming.StartDate - Now));
        else if (EventButtons.FirstJustEnded(Seasons.Events, Now) is { } ended && AwaitsFinalMessage(ended))
        {
            // An ended event can still be opened, and its button uses the open state with a fixed
            // text in place of a countdown.
            _seasonalEventToOpen = ended;
            ShowSeasonalEvent(
                ended,
                EventButtons.Open,
                _gameManager.LocalizationManager.GetUILocalizedText(UI_Text.ended)
            );
        }
        else
            HideSeasonalEvent();
    }

    public void OnSeasonalEventButtonPressed()
    {
        // Without server time the press ends here, before even the tooltip.
        if (UIState.current.NonSpammableButtonPressed || !UI.RequireServerTime())
            return;
        if (Seasons.IsUnlockConditionsMet && _seasonalEventToOpen is not null)
        {
            UI.SeasonalEventPanel.Show(_seasonalEventToOpen);
            UIState.current.OnNonSpammableButtonPressed();
        }
        else
            Pulse(_VisibleSeasonalEventTooltip);
    }

    private void ShowActiveSeasonalEvent(SeasonalEventDefinition active)
    {
        _seasonalEventToOpen = active;
        bool unlocked = Seasons.IsUnlockConditionsMet;
        // Takes down a tooltip left from when the event was locked.
        if (unlocked)
            _VisibleSeasonalEventTooltip.Value = false;
        // Counts down to the end, whereas an upcoming event counts down to its start.
        ShowSeasonalEvent(active, unlocked ? EventButtons.Open : EventButtons.Locked, Countdown(active.EndDate - Now));
    }

    private void ShowSeasonalEvent(SeasonalEventDefinition season, int state, string time)
    {
        _SeasonalEventIcon.Value = season.CurrencyIcon;
        _TextSeasonalEventTimeRemaining.Value = time;
        _VisibleSeasonalEventButton.Value = state;
        // Only the open state can carry the alert. That includes an ended event, so rewards left
        // unclaimed there still show.
        _VisibleSeasonalEventAlert.Value = state == EventButtons.Open && HasRewardsToClaim(season);
    }

    /// <summary>
    /// The icon and the time keep their last values, since the hidden state covers them.
    /// </summary>
    private void HideSeasonalEvent()
    {
        _VisibleSeasonalEventButton.Value = EventButtons.Hidden;
        _VisibleSeasonalEventAlert.Value = _VisibleSeasonalEventTooltip.Value = false;
    }

    private bool HasRewardsToClaim(SeasonalEventDefinition season) =>
        Seasons.CanClaimAnyMissionReward(season)
        || Seasons.CanClaimAnyBonusPassReward(season)
        || Seasons.CanClaimAnyBundleBonus(season);

    /// <summary>
    /// Needs a record of this event in the player's history; without one there is no final message
    /// to wait for and the button stays hidden.
    /// </summary>
    private bool AwaitsFinalMessage(SeasonalEventDefinition season) =>
        _gameManager.PlayerState.SeasonalEventSaveData.eventHistory.Exists(record =>
            record.eventId == season.EventId && !record.hasSeenFinalExpiryMessage
        );
}
