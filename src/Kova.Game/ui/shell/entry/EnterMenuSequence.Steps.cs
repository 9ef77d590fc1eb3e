/*
 * Carries one run of the sequence from start to finish. RunToEnd either reopens the panel of the
 * mode just played or hands over to Run, which leads to the missions panel or to Welcome and its
 * fixed order of popups. StartSessionProgress holds the state from before and EndSessionProgress
 * the state now; Run brings the first up to date when it completes.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class EnterMenuSequence
{
    private static ResumeStateLootingGameStats LastRun => LootingGameStats.instance.resumeSupportedStats;

    private IEnumerator RunToEnd(Context context)
    {
        // The context matters as much as the mode: after the heat panel closes, LastRun still
        // names heat mode, but the context is CloseHeatModePanel, so Run follows and the panel
        // does not open again.
        bool fromMode =
            context == Context.ReturnToMainMenu
            && LastRun.gameMode
                is LootingGameMode.HeatMode
                    or LootingGameMode.Survival
                    or LootingGameMode.DailyChallenge;
        yield return fromMode ? ReopenModePanel() : Run(context);
        // Frees the sequence for the next start. It is also reached when Run breaks off early.
        _sequenceRoutine = null;
    }

    /// <summary>Closing the heat or challenge panel starts the rest of the sequence.</summary>
    private IEnumerator ReopenModePanel()
    {
        // The panels are not waited for, so this routine soon ends and a new run can start when
        // one is closed.
        if (LastRun.gameMode == LootingGameMode.HeatMode)
            _mainUIBinding.HeatModeStageSelect.Show();
        else if (LastRun.gameMode == LootingGameMode.Survival)
            _mainUIBinding.SurvivalModePanel.ShowReturnFromGameplay(LootingGameStats.instance);
        else
        {
            yield return null;
            _mainUIBinding.ChallengeModePanel.Show(fromExchange: false, skipAnimation: true);
        }
    }

    private IEnumerator Run(Context context)
    {
        // Initialise can start the first run before it sets the flag, so that run waits here.
        while (!_initialised)
            yield return null;
        // Counted anew in each run; OfferMysteryBundle requires it to be 0 still.
        UIState.enterSequenceItemsShown = 0;
        yield return _gameManager.PlayFabService.TryLinkCloudAccountAndCheckForConflict();
        // Taken after the cloud account check, so the snapshot shows the state which that check
        // leaves behind.
        EndSessionProgress.Refresh();
        _gameManager.NewsManager.RefreshInGameNewsItems(forceUnlockAll: false);

        if (context == Context.OpenMissionsPanel)
        {
            yield return ShowMissions(MissionsPanel.Context.TopBarPressed);
            // ShowMissions leaves the bar drawn from the start snapshot, so it is drawn again from
            // the newer one.
            ShowOnMissionBar(EndSessionProgress);
        }
        else
        {
            ShowProgressOfRun();
            // Waits at least one frame before looking at the state, then for as long as the resume
            // prompt is up.
            do yield return null;
            while (_gameManager.resumeSessionState == ResumeSessionState.ShowingMainMenuPrompt);
            // A session being resumed ends the sequence before the refresh below, so the start
            // snapshot keeps its earlier state.
            if (_gameManager.resumeSessionState != ResumeSessionState.NotResuming)
                yield break;
            yield return Welcome(context);
        }
        StartSessionProgress.Refresh();
        _mainUIBinding.onResourceChanged.Dispatch();
    }

    private IEnumerator Welcome(Context context)
    {
        // If the run is stopped during this wait, TryStopActiveSequence releases the lock.
        LockInput(true);
        yield return While(static () => UIState.current.ShowingRewardParticles);
        LockInput(false);

        yield return _gameManager.Tutorial.EnterMenuTutorialSequence();
        if (Meta.initialDrivingSequenceFinished)
            yield return _gameManager.Tutorial.WaitUntilAtScrollPos(MainMenuScrollPosition.Home);
        yield return ShowStarLevelRewards();
        yield return ShowMissions(MissionsPanel.Context.EnterMainMenuSequence);
        yield return OfferMysteryBundle();
        yield return RemindOfCloudSave();
        yield return AnnounceFeatures();
        ShowOnMissionBar(EndSessionProgress);

        bool arriving = context is Context.EnterMainMenu or Context.ReturnToMainMenu;
        // A pending stage other than the first is announced in place of the pack offer. With none
        // pending, or after a mode panel was closed, the offer gets its turn.
        yield return arriving && NewStage is { id: not FirstStageID } stage ? AnnounceStage(stage) : OfferPack();
        yield return ShowDailyLogin();
        yield return ShowTimedOffers();
        // The short circuit keeps TryAskForReview from being called, and its flag from being used
        // up, in the other contexts.
        if (context != Context.ReturnToMainMenu || !TryAskForReview())
            ShowClosingNotice();
    }

    private void ShowProgressOfRun()
    {
        ShowOnMissionBar(StartSessionProgress);
        string currentID = _gameManager.PlayerProfile.GetCurrentLootingLevelID(LootingGameMode.Standard);
        if (string.IsNullOrEmpty(LastRun.runID) || LastRun.gameMode != LootingGameMode.Standard)
            return;
        // The cast keeps the division fractional: 5 of 10 rooms gives 0.5 and not 0.
        if (EndSessionProgress.levelConfig is { } level && level.id == currentID)
            _mainUIBinding.MainMenu.MainLevelPanel.LevelProgress.SetProgress(
                EndSessionProgress.highestRoomBeaten / (float)level.metadata.totalRooms,
                showEffects: false
            );
    }
}
