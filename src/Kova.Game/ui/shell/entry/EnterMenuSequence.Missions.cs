namespace com.quorvane.KOVA.ui;

public sealed partial class EnterMenuSequence
{
    /// <summary>The panel opens if the player asked for it, or has completed missions to collect.</summary>
    private IEnumerator ShowMissions(MissionsPanel.Context openedBy)
    {
        bool completed = _gameManager.PlayerState.MissionSaveData.HasCompletedMissionsToShowPlayer();
        if (completed || openedBy == MissionsPanel.Context.TopBarPressed)
        {
            UIState.enterSequenceItemsShown++;
            UI.MissionsPanel.Show(openedBy);
            if (completed)
            {
                yield return UI.MissionsPanel.ShowMissionRewards();
                yield return UI.MissionsPanel.RevealNewMissions();
            }
            yield return While(() => UI.MissionsPanel.Active);
            StartSessionProgress.RefreshStarLevels();
            yield return ShowStarLevelRewards();
        }
        StartSessionProgress.RefreshStarLevels();
        ShowOnMissionBar(StartSessionProgress);
    }

    private IEnumerator ShowStarLevelRewards()
    {
        if (StartSessionProgress.currentLevelDef is { } starLevel)
            yield return UI.MissionLevelUp.ShowLevelUp(starLevel.displayLevel - 1);
    }

    private void ShowOnMissionBar(EnterMenuProgressState progress) =>
        UI.MenuBar.MissionsProgressBar.Refresh(progress.missionStars, progress.currentLevelDef, progress.nextLevelDef);
}
