namespace com.quorvane.KOVA;

public sealed partial class GameManager
{
    /// <summary>The player gives up the run.</summary>
    public void ExitToMainMenu()
    {
        DrivingLevelState.currentLevel.OrNull()?.CancelAnyCutscene();
        // What is left of the run or the drive plays on under the loading screen, without the player.
        if (PlayerComponents.instance.IsValid)
            PlayerComponents.instance.playerInput.OrNull()?.StandStill();
        DrivingLevelState.currentCar.OrNull()?.GetComponent<CarController>()?.StandStill();
        if (InSkillLooting)
            QuitLooting();
        else
            QuitDriving();
        PlayerState.LastPauseState.Clear();
        _audioManager?.SetListenerTarget(null);
        _audioManager?.PlayOneShot(SoundLibrary.UIClick);
        UI.ReturnToMenu(completedLootingLevel: false);
    }

    /// <summary>However the first game ends, it pays its gold once.</summary>
    internal void FinishFirstGame()
    {
        if (TutorialData.firstGameFinished)
            return;
        // Granted unshown, like the run's own reward, so the menu counts it up as it opens.
        if (
            PlayerState.Gold.AddGold(
                new GoldReward { progressReward = PlayerStateDefaults.initialGold },
                rewardImmediately: false
            )
        )
            _firstGameGold = PlayerStateDefaults.initialGold;
        PlayerState.Save(SavingSlot.Gold);
        TutorialData.firstGameFinished = true;
    }

    private void QuitDriving()
    {
        if (CurrentCar.SaveData is { } car)
            car.MatchPlayed++;
        _analytics.TrackEndOfDrivingLevel(quit: true);
    }

    private void QuitLooting()
    {
        LootingGameStats stats = LootingGameStats.instance;
        LootingGameMode gameMode = stats.resumeSupportedStats.gameMode;
        stats.quitReason = QuitReason.QuitInLooting;
        UI.GameLooting.CloseAllPanels();
        if (gameMode == LootingGameMode.Survival)
        {
            _analytics.TrackSurvivalModeFinished(won: false);
            return;
        }
        if (PlayerState.TryGetCurrentLevelSaveData(gameMode, out LevelSaveData? record))
        {
            record.numberOfLootGamePlayed++;
            record.TimeSpent += (int)MathF.Floor(LootingTime.timeSinceStageStart);
        }
        _analytics.TrackEndOfLootingLevel();
        onQuitToMainMenu.Dispatch(SkillLooting?.CurrentRoomInstance, !TutorialData.firstGameFinished);
        FinishFirstGame();
    }

    private void OnLevelLoadFailed()
    {
        resumeSessionState = ResumeSessionState.NotResuming;
        PlayerState.LastPauseState.Clear();
        LoadingScreen.InLoadingFirstLootingRoom = false;
        // A load begun while the loading screen still lifted over the menu never left the menu's state, yet the
        // loader put its pages and world away: entering the menu again changes no state, so they come back here.
        bool neverLeft = UI.MenuState == MenuState.MainMenu;
        EnterMainMenu();
        if (neverLeft)
            UI.OnEnterMenu();
    }
}
