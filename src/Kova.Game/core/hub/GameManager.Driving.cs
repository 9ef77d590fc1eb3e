/*
 * Takes a drive from the car shown in the garage to its recorded result. TryLoadDrivingGameplay
 * asks for the level's access and then loads it, downloads it first or refuses it. The loaded
 * level calls EnterDrivingGame, and OnGameEndedDriving later records the drive, saves it and
 * either shows the stats or goes on to the first looting stage. The steps share the static
 * DrivingLevelState and DrivingGameStats and the level's save record.
 */
namespace com.quorvane.KOVA;

public sealed partial class GameManager
{
    private const int DrivesBeforeScrapHint = 2;

    /// <summary>Drives the level of the car that the garage shows.</summary>
    public void TryLoadDrivingGameplay()
    {
        // The first car does not survive the first game.
        if (TutorialData.firstGameFinished && _garage.CurrentCarIndex < 1)
            ShowCarInGarage(1);

        // The code below relies on config being set when the answer is Accessible or
        // NotDownloaded; a refusal does not use it.
        LevelAccess access = LevelUtils.GetAccess(
            this,
            _garage.CurrentCarIndex,
            out SceneCollection.DrivingLevelConfig? config
        );
        if (access == LevelAccess.Accessible)
            DoLoadDriving(config!);
        else if (access == LevelAccess.NotDownloaded)
            StartRoutine(DownloadAndLoadDriving(config!));
        else
            RefuseLevel(access);
    }

    /// <summary>Called by the level once its car is placed.</summary>
    public void EnterDrivingGame()
    {
        SetInGame(true);
        CollectGarbageOnEntry(ref _hasEnteredDriving);
        _audioManager?.PlayGameMusic();
        UI.MenuState = MenuState.GameDriving;
        // Drops the previous game's reward, so that it cannot be taken for this drive's before
        // OnGameEndedDriving sets the new one.
        _lastGameDrop = null;
    }

    /// <summary>
    /// Call this while the level still stands: the current level, its save record and the current
    /// car's save data must all exist.
    /// </summary>
    public void OnGameEndedDriving(bool transitionToLootingLevel)
    {
        Level level = DrivingLevelState.currentLevel!;
        DrivingLevelSaveData record = PlayerState.CurrentDrivingLevelSaveData!;
        CurrentCar.SaveData!.MatchPlayed++;
        _tutorial.OnDrivingGameEnded();
        PlayerState.AddReward(level.RewardDrop, rewardImmediately: false);
        _lastGameDrop = level.RewardDrop;
        bool collectedScrap = RecordCollectables(level, record);
        RecordDistance(record);
        // Follows both Record calls, so that the record holds this drive's collectables and
        // distance when the slot is saved.
        PlayerState.Save(SavingSlot.Level);

        _analytics.TrackEndOfDrivingLevel(quit: false);
        UI.HideAllPanels();
        if (transitionToLootingLevel)
            TransitionFromDrivingToLooting();
        else
            UI.EndGame.ShowEndDrivingGameStats(level.RewardDrop);
        PlayerState.LastPauseState.Clear();
        // Judges the record as RecordDistance left it; called earlier, it would miss the distance
        // of this drive.
        CountTowardsScrapHint(record, collectedScrap);
    }

    /// <summary>
    /// Adds a frame's DeltaTime on each call, so a second call in the same frame would count the
    /// time twice.
    /// </summary>
    private static void TrackDrivingStats()
    {
        if (DrivingLevelState.currentCar.OrNull() is not { } car)
            return;
        DrivingGameStats stats = DrivingGameStats.instance;
        // Keeps the furthest point: a car that reaches 120 and rolls back to 100 still counts as
        // 120.
        stats.carMaxX = MathF.Max(stats.carMaxX, car.Transform.Position.X);
        if (car.EngineStarted)
            stats.timeDrivingInCurrentLevel += Time.DeltaTime;
    }

    /// <returns>Whether any of them was scrap.</returns>
    private static bool RecordCollectables(Level level, DrivingLevelSaveData record)
    {
        bool collectedScrap = false;
        foreach (var item in level.CollectedCollectables)
        {
            record.CollectDrivingCollectable(item.dropType, item.levelSectionIndex, item.itemIndex);
            // Scrap is the CarToken drop type. One such item makes the result true, and later
            // items cannot undo it.
            collectedScrap |= item.dropType == DrivingCollectableDropType.CarToken;
        }
        return collectedScrap;
    }

    private static void RecordDistance(DrivingLevelSaveData record)
    {
        DrivingGameStats stats = DrivingGameStats.instance;
        // Reaching the station stores the station's own distance, whatever the record held.
        // Otherwise the best one stays: with 300 on record, a drive of 250 leaves 300 and one of
        // 340 makes it 340. A shorter drive does not clear ReachedDestination.
        if (stats.reachedLootingStation)
        {
            record.HighestDistance = DrivingLevelState.distanceToLootingStation;
            record.ReachedDestination = true;
        }
        else
            record.HighestDistance = MathF.Max(record.HighestDistance, stats.DistanceTravelled);
    }

    private void ShowCarInGarage(int carIndex)
    {
        _garage.CurrentCarIndex = carIndex;
        _garage.MoveAllGarageCars();
    }

    private void RefuseLevel(LevelAccess access)
    {
        // These two answers mean that there is no such level to play, so the player gets a
        // message; other refusals are just logged.
        if (access is LevelAccess.DoesNotExistLocked or LevelAccess.DoesNotExistUnlocked)
        {
            _analytics.TrackEndMessageShown();
            UI.EndOfGameMessage.Show();
        }
        else
            Log.Warning($"Unable to play level: {access}");
    }

    /// <summary>
    /// Expects a level already found accessible. The car, the level ID and the collectable total
    /// are set before the loader runs, so that the loading level finds them in place.
    /// </summary>
    private void DoLoadDriving(SceneCollection.DrivingLevelConfig config)
    {
        PlayerState.LastPauseState.Clear();
        CurrentCar.TypeID = config.carID;
        PlayerProfile.currentDrivingLevelID = config.id;
        DrivingLevelState.currentLevelTotalNumberOfCollectable = config.collectables.Total;
        _sceneLoader.LoadGameplayDrivingLevel(config.levelIndex);
    }

    private IEnumerator DownloadAndLoadDriving(SceneCollection.DrivingLevelConfig config)
    {
        _assetBundleManager.RequestDownload(config.bundleID);
        yield return UI.LoadingScreen.WaitOnBundleLoad(config.bundleID);
        // The end of the wait is not taken as proof that the bundle arrived, so access is asked
        // again. The menu comes back only if the state is still Loading, which leaves alone a
        // screen that has replaced it meanwhile.
        if (LevelUtils.GetAccess(this, config) == LevelAccess.Accessible)
            DoLoadDriving(config);
        else if (UI.MenuState == MenuState.Loading)
            UI.MenuState = MenuState.MainMenu;
    }

    /// <summary>A player who keeps getting far without finding scrap is told where else to get it.</summary>
    private void CountTowardsScrapHint(DrivingLevelSaveData record, bool collectedScrap)
    {
        MetaSaveData meta = MetaSaveData;
        // The config lookup stands before the distance test because that test reads the config it
        // yields. A level's config needs at least one checkpoint distance.
        bool counts =
            !collectedScrap
            && meta.initialDrivingSequenceFinished
            && !meta.seenMissionBarScrapTooltip
            && !record.ReachedDestination
            && _sceneLoader.SceneCollection.TryGetDrivingLevelConfig(record.levelID, out var config)
            && record.HighestDistance > config.checkPointDistances[0];
        // Counts qualifying drives in a row: two of them go 0, 1, 2 and raise the hint, while a
        // drive with scrap in between gives 1, 0, 1 and does not.
        meta.drivingLevelsWithoutCollectingScrap = counts ? meta.drivingLevelsWithoutCollectingScrap + 1 : 0;
        if (meta.drivingLevelsWithoutCollectingScrap >= DrivesBeforeScrapHint)
            meta.showMissionBarScrapTooltip = true;
    }

    /// <summary>The first drive leads straight into the first stage.</summary>
    private void TransitionFromDrivingToLooting()
    {
        PoolingSystem.RecycleAll();
        // The callbacks fix the order: the level is unloaded, then the driving scene, and then the
        // first stage starts.
        _sceneLoader.UnloadLevel(loadGarageVehicle: false, () => _sceneLoader.UnloadDrivingScene(StartFirstStage));
    }

    /// <summary>
    /// Needs at least one looting level config. The old pause state is cleared and the level ID set
    /// before the game starts.
    /// </summary>
    private void StartFirstStage()
    {
        LootingLevelConfig level = _sceneLoader.SceneCollection.LootingLevelConfigs[0];
        var context = LoadLootingContext.CreateStandard(level);
        PlayerState.LastPauseState.Clear();
        PlayerProfile.SetCurrentLootingLevelID(LootingGameMode.Standard, level.id);
        StartLootingGame(context);
        _analytics.LogEvent("FTUE_OnFootStart");
    }
}
