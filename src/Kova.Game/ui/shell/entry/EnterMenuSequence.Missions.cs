/*
 * Handles the missions part of the sequence: the panel, the rewards for completed missions, the
 * star level-up and the mission bar. ShowMissions is reached both on arrival and from a press on
 * the bar, and works from StartSessionProgress.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class EnterMenuSequence
{
    /// <summary>The panel opens if the player asked for it, or has completed missions to collect.</summary>
    private IEnumerator ShowMissions(MissionsPanel.Context openedBy)
    {
        // Read once before the panel opens, so collecting the rewards cannot change the choice
        // made below.
        bool completed = _gameManager.PlayerState.MissionSaveData.HasCompletedMissionsToShowPlayer();
        if (completed || openedBy == MissionsPanel.Context.TopBarPressed)
        {
            UIState.enterSequenceItemsShown++;
            _mainUIBinding.MissionsPanel.Show(openedBy);
            if (completed)
            {
                yield return _mainUIBinding.MissionsPanel.ShowMissionRewards();
                yield return _mainUIBinding.MissionsPanel.RevealNewMissions();
            }
            yield return While(() => _mainUIBinding.MissionsPanel.Active);
            // Uses the stars the snapshot holds at this point; the save is not read again.
            StartSessionProgress.RefreshStarLevels();
            yield return ShowStarLevelRewards();
        }
        StartSessionProgress.RefreshStarLevels();
        ShowOnMissionBar(StartSessionProgress);
    }

    private IEnumerator ShowStarLevelRewards()
    {
        // Without a current star level nothing is shown. The popup takes a number one lower than
        // the displayed one, so level 3 is passed as 2.
        if (StartSessionProgress.currentLevelDef is { } starLevel)
            yield return _mainUIBinding.MissionLevelUp.ShowLevelUp(starLevel.displayLevel - 1);
    }

    private void ShowOnMissionBar(EnterMenuProgressState progress) =>
        _mainUIBinding.MenuBar.MissionsProgressBar.Refresh(
            progress.missionStars,
            progress.currentLevelDef,
            progress.nextLevelDef
        );
}
