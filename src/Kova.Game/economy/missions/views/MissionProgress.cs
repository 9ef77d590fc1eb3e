/*
 * Shows the day's finished missions as a fill and three crates, whose looks follow from _completed
 * and the saved dailyCratesOpened flags. SetProgress supplies the numbers, and a pressed crate
 * comes back through OnCratePressed. A ready crate is marked as opened first; then the OnCrateOpen
 * coroutine hides the missions panel, waits for MissionLevelUp to grant and show the reward, and
 * brings the panel back.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The daily crate bar: it fills with the missions done today, and opens a crate at 4, 6 and 8.</summary>
public sealed partial class MissionProgress : IContext
{
    public static readonly Relay onMissionCrateOpened = new Relay().ClearedOnReset();

    private readonly ContextSetterGetter<float> _FillAmount = new();
    private readonly MissionBarCrate[] _crates;
    private readonly GameManager _gameManager;
    private int _completed;
    private int _selectedIndex = -1;
    private bool _waitingOnMissionLevelUp;

    public MissionProgress(GameManager gameManager)
    {
        _gameManager = gameManager;
        // The first argument is the crate's place in dailyCratesOpened and also picks its reward,
        // so changing it affects both.
        Crate1 = new(0, 4, OnCratePressed);
        Crate2 = new(1, 6, OnCratePressed);
        Crate3 = new(2, 8, OnCratePressed);
        _crates = [Crate1, Crate2, Crate3];
    }

    public MissionBarCrate Crate1 { get; }
    public MissionBarCrate Crate2 { get; }
    public MissionBarCrate Crate3 { get; }

    public bool WaitingOnMissionLevelUp => _waitingOnMissionLevelUp;

    private MissionSaveData Save => _gameManager.PlayerState.MissionSaveData;
    private MainUIBinding UI => _gameManager.UI;

    public void SetProgress(int completed, int total)
    {
        _completed = completed;
        // The cast avoids integer division: 3 of 8 fills 0.375, not 0.
        FillAmount = Maths.Clamp01((float)completed / total);
        RefreshCrates();
    }

    public void RefreshCrates()
    {
        foreach (MissionBarCrate crate in _crates)
        {
            // The count is tested before the flag. With 6 missions done and only the first crate
            // opened, the three show as opened, ready and locked.
            crate.VisibleState =
                _completed < crate.missionCount ? MissionBarCrate.State.locked
                : Save.dailyCratesOpened[crate.index] ? MissionBarCrate.State.opened
                : MissionBarCrate.State.readyToOpen;
        }
    }

    /// <summary>
    /// Reads the saved count and not _completed, so the answer doesn't depend on an earlier
    /// SetProgress.
    /// </summary>
    public bool HasReadyToOpenCrate() =>
        Array.Exists(
            _crates,
            crate => Save.todaysCompletedMissionCount >= crate.missionCount && !Save.dailyCratesOpened[crate.index]
        );

    public void OnCratePressed(MissionBarCrate crate)
    {
        switch (crate.VisibleState)
        {
            case MissionBarCrate.State.readyToOpen:
                // VisibleState is only as recent as the last refresh, so the saved flag is checked
                // again.
                if (!UI.MissionsPanel.CanClaimCrates || Save.dailyCratesOpened[crate.index])
                    return;
                // Set before the coroutine starts, so a second press can't claim the crate again
                // while the reward is on its way.
                Save.dailyCratesOpened[crate.index] = true;
                RefreshCrates();
                // OnCrateOpen reads this a frame later, so it must be set before the start.
                _selectedIndex = crate.index;
                CoroutineRunner.Start(OnCrateOpen());
                onMissionCrateOpened.Dispatch();
                break;
            case MissionBarCrate.State.locked:
                ShowTooltip(crate, UI_Text.beat_missions, _completed, crate.missionCount);
                break;
            case MissionBarCrate.State.opened:
                ShowTooltip(crate, UI_Text.already_claimed);
                break;
        }
    }

    private void ShowTooltip(MissionBarCrate crate, [LocaliseKey] string key, params object?[] arguments)
    {
        crate.Tooltip.Text = _gameManager.LocalizationManager.GetUILocalizedText(key, arguments);
        crate.Tooltip.Visible = true;
    }

    /// <summary>The panel steps aside for the crate's reward, and counts as open throughout.</summary>
    private IEnumerator OnCrateOpen()
    {
        // Raised before the panel hides and lowered after it returns, so there is no gap in which
        // the panel seems closed.
        _waitingOnMissionLevelUp = true;
        UI.MissionsPanel.Visible = false;
        yield return null;
        yield return UI.MissionLevelUp.ShowMissionCrateReward(_selectedIndex);
        UI.ShowLastReward(UI.MissionLevelUp.LastReward);
        UI.MissionsPanel.Visible = true;
        _waitingOnMissionLevelUp = false;
    }
}
