/*
 * Handles the heat mode and daily challenge buttons, which can be hidden, shown locked, or open.
 * Beating a given room of stage 2 makes a button appear, while the mode's manager decides whether
 * it is locked; a press on a locked one shows a prompt in place of the panel. The heat mode button
 * is set only by the full Refresh, the daily challenge button also by the one-second tick.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class MainMenu
{
    private const int HeatModeRoom = 5;
    private const int DailyChallengeRoom = 15;

    private readonly ContextSetter<bool> _VisibleHeatModeButton = new();
    private readonly ContextSetterGetter<bool> _HeatModeLocked = new();
    private readonly ContextSetter<bool> _VisibleHeatModePrompt = new();
    private readonly ContextSetter<string> _HeatModePromptText = new();
    private readonly ContextSetter<bool> _VisibleDailyChallengeButton = new(false);
    private readonly ContextSetter<bool> _VisibleDailyChallengePrompt = new(false);
    private readonly ContextSetter<bool> _VisibleDailyChallengeAlert = new();
    private readonly ContextSetterGetter<bool> _DailyChallengeLocked = new();

    public void OnHeatModePressed()
    {
        // The flag is raised only when something opens, so a locked button can be pressed
        // repeatedly to restart its prompt.
        if (UIState.current.NonSpammableButtonPressed)
            return;
        if (_gameManager.HeatModeManager.IsUnlocked)
        {
            UI.HeatModeStageSelect.Show();
            UIState.current.OnNonSpammableButtonPressed();
            return;
        }
        // The text is set before the prompt is switched on, so it never appears with an older
        // condition.
        _HeatModePromptText.Value = _gameManager.HeatModeManager.GetUnlockPromptText();
        Pulse(_VisibleHeatModePrompt);
    }

    /// <summary>
    /// The lock is tested before the server time, so a locked challenge gives its prompt even when
    /// no server time is available.
    /// </summary>
    public void OnDailyChallengePressed()
    {
        if (UIState.current.NonSpammableButtonPressed)
            return;
        if (!_gameManager.DailyChallengeManager.IsUnlocked)
            Pulse(_VisibleDailyChallengePrompt);
        else if (UI.RequireServerTime())
        {
            UI.ChallengeModePanel.Show(fromExchange: false, skipAnimation: false);
            UIState.current.OnNonSpammableButtonPressed();
        }
    }

    private void RefreshHeatModeButton()
    {
        _VisibleHeatModeButton.Value = HasBeatenRoomOfStageTwo(HeatModeRoom);
        _HeatModeLocked.Value = !_gameManager.HeatModeManager.IsUnlocked;
    }

    private void RefreshDailyChallengeState()
    {
        bool unlocked = _gameManager.DailyChallengeManager.IsUnlocked;
        // An unlocked challenge is shown whatever room has been beaten.
        bool shown = unlocked || HasBeatenRoomOfStageTwo(DailyChallengeRoom);
        _VisibleDailyChallengeButton.Value = shown;
        // The timers of both panels advance only on a valid server time.
        if (unlocked && UnbiasedTime.Instance.ServerTimeValid)
        {
            UI.MerchantExchange.UpdateTimers(Now);
            UI.ChallengeModePanel.UpdateTimers(Now);
        }
        _VisibleDailyChallengeAlert.Value = unlocked && NeedsAttention(_gameManager.PlayerState.DailyChallengeSaveData);
        // While the button is hidden, the lock keeps its last value.
        if (shown)
            _DailyChallengeLocked.Value = !unlocked;
    }

    private static bool NeedsAttention(DailyChallengeSaveData challenge) =>
        challenge.HasUnclaimedPrizes
        || challenge.crate1State == ChallengeModeCrateClaimState.Claimable
        || challenge.crate2State == ChallengeModeCrateClaimState.Claimable
        || challenge.crate3State == ChallengeModeCrateClaimState.Claimable
        || !challenge.hasViewed;
}
