/*
 * Takes a looting run from the play button to its first room. TryLoadLootingGameplay checks access
 * and either starts the run, downloads the level first or refuses it. StartLootingGame resets the
 * run's state, EnterLootingGame begins the scene load, and TransitionToLootingGamePlay waits for
 * that load before it prepares art and pools and shows the game. The order matters, as each stage
 * uses what the one before has set up.
 */
namespace com.quorvane.KOVA;

public sealed partial class GameManager
{
    public const int FirstLevelWithRemoteContent = 3; // an index

    public void TryLoadLootingGameplay(LoadLootingContext context, Action? onComplete = null)
    {
        PlayerState.Save(SavingSlot.All);
        LevelAccess access = LevelUtils.GetAccess(this, context.levelConfig);
        if (access == LevelAccess.Accessible)
        {
            StartLootingGame(context);
            _analytics.TrackPlayPressed();
            onComplete?.Invoke();
        }
        else if (access == LevelAccess.NotDownloaded)
        {
            // onComplete is called later by the routine, and only if the run starts.
            StartRoutine(DownloadAndLoadLooting(context, onComplete));
        }
        else
        {
            RefuseLevel(access);
        }
    }

    /// <summary>Starts a fresh run.</summary>
    public void StartLootingGame(LoadLootingContext context)
    {
        // The reset comes before the mode and ID are written, so that these belong to the new run.
        LootingGameStats.instance.Reset();
        RunStats.gameMode = context.gameMode;
        RunStats.runID = $"{PlayFabService.PlayFabId}_{PlayerLevelSaveData.TotalLootingLevelPlayed}";
        PauseStateSaveData stored = PlayerState.LastPauseState;
        // Old resume data is wiped before the new values go in; the other way round they would be
        // lost.
        stored.Clear();
        stored.canResume = stored.startFromMerchant = true;
        stored.levelID = context.levelConfig.id;
        // Any value but NotResuming also keeps OnApplicationPause from clearing the stored pause
        // state when the player comes back from the background.
        resumeSessionState = ResumeSessionState.SkipToRoom;
        EnterLootingGame(context);
    }

    private IEnumerator DownloadAndLoadLooting(LoadLootingContext context, Action? onComplete)
    {
        LootingLevelConfig level = context.levelConfig;
        _assetBundleManager.RequestDownload(level.bundleID);
        yield return UI.LoadingScreen.WaitOnBundleLoad(level.bundleID);
        // A level with index 2 loops over an empty list, while index 3 and up also wait for the
        // remote bundles.
        foreach (int bundleID in level.stageData.levelIndex >= FirstLevelWithRemoteContent ? RemoteBundleIDs : [])
        {
            if (_assetBundleManager.RequestDownload(bundleID))
                yield return UI.LoadingScreen.WaitOnBundleLoad(bundleID);
        }

        // Access is asked again because the end of the wait doesn't prove that the download
        // succeeded.
        if (LevelUtils.GetAccess(this, level) == LevelAccess.Accessible)
        {
            StartLootingGame(context);
            onComplete?.Invoke();
        }
        else if (UI.MenuState == MenuState.Loading)
        {
            // Goes back only if the loading state is still showing, so a state set in the meantime
            // isn't overwritten.
            UI.MenuState = MenuState.MainMenu;
        }
    }

    private void EnterLootingGame(LoadLootingContext context)
    {
        if (_loadingScreenTips.GetRandomLoadingScreenTip(this) is { Length: > 0 } tip)
        {
            UI.LoadingScreen.TipsText = _localizationManager.GetUILocalizedText(tip);
            UI.LoadingScreen.TipsVisible = true;
        }
        _sceneLoader.LoadGameplayLootingLevel(context.levelConfig);
        PlayerProfile.SetCurrentLootingLevelID(context.gameMode, context.levelConfig.id);
        UI.GameLooting.HUDAlphaFade = 1f;
        SetInGame(true);
        CollectGarbageOnEntry(ref _hasEnteredLootingGame);
        // A run that is quit never reaches PayRun. Without this line the menu would then show the
        // reward of the run before.
        _lastGameDrop = null;
        RunStats.heatModeDifficulty = context.heatModeDifficulty;
        RunStats.challengeModeDifficulty = context.challengeModeDifficulty;
        // The context must be in place before the routine below starts, as the routine clears it
        // again if the load fails.
        WriteTo(SkillLooting.context, context, this);
        StartRoutine(TransitionToLootingGamePlay(context.gameMode));
    }

    private IEnumerator TransitionToLootingGamePlay(LootingGameMode gameMode)
    {
        // Checks once per frame. On failure it ends without touching the menu state.
        while (!_sceneLoader.SkillLootingSceneLoaded)
        {
            if (_sceneLoader.LoadFailed)
            {
                SkillLooting.context.Clear();
                yield break;
            }
            yield return YieldConsts.waitEndOfFrame;
        }
        LoadingScreen.InLoadingFirstLootingRoom = true;
        LoadingScreen loading = UI.LoadingScreen;
        SkillLooting run = SkillLooting!;
        LootingLevelConfig level = _sceneLoader.CurrentLootingLevelConfig!;
        loading.Working(SceneLoader.ScenesOfRun, 50);
        if (
            _sceneLoader.SceneCollection.TryGetThemesetBinding(level.metadata.worldTheme, out var theme)
            && theme.themesetTemplate is { } themeset
        )
            yield return run.LoadThemeset(themeset);
        loading.Working(50, 55);
        // Pools are made after the themeset has loaded, so the theme's own pools can be registered
        // right behind them.
        CreatePoolingInstances();
        run.RegisterThemePools();
        yield return YieldConsts.waitEndOfFrame;

        loading.Working(55, 60);
        // Loads the art of the cars whose pieces this level rewards, then that of the latest
        // unlocked car. Repeats cost nothing, since loaded cars are skipped.
        foreach (var piece in level.rewardData.carPieces)
            yield return LoadGarageCarArt(GarageData.GetCarIndex(piece.carID));
        yield return LoadGarageCarArt(GetPlayerLatestUnlockedCarIndex());
        yield return run.OnFinishTransitionToLooting(gameMode);

        // The screen lifts from a full bar, and bakes what was loaded as it does.
        loading.Working(100, 100);
        LoadingScreen.InLoadingFirstLootingRoom = false;
        UI.MenuState = MenuState.GameLooting;
        _audioManager?.PlayGameMusic();
        yield return run.CountdownSystem.DoResumeCountdownIfApplicable();
    }

    /// <summary>
    /// An index outside the list or a car with its prefab already loaded ends the routine at once.
    /// </summary>
    private IEnumerator LoadGarageCarArt(int carIndex)
    {
        if (!GarageData.GarageCarConfigs.TryGetAt(carIndex, out var car) || car.LoadedGarageCarPrefab.Exists())
            yield break;
        AssetHandle<CarAssetHolder> load = car.carAssetHolder.Load();
        yield return load;
        // A load without a result leaves the prefab null, so the next call tries again.
        car.LoadedGarageCarPrefab = load.Result?.garageCarPrefab;
        car.loadedHandler = load;
    }
}
