using EngineScenes = Kova.Engine.Scenes;

namespace com.quorvane.KOVA;

/// <summary>Adds and removes the gameplay scenes. A load is dropped while it is busy; an unload waits its turn.</summary>
public sealed partial class SceneLoader : Behaviour
{
    /// <summary>Raised when a level could not be loaded, once what there was of it has been unloaded.</summary>
    public readonly Relay onLoadFailed = new();

    private readonly Scenes _scenes = new();
    private readonly SceneStatus _currentSceneStatus = new();
    private LootingLevelConfig? _currentLevelConfig;
    private SceneCollection _sceneCollection = null!;
    private LoaderState _currentState;
    private int _lastLoadedGameplaySceneIndex = -1;

    public SceneCollection SceneCollection => _sceneCollection;
    public SceneStatus CurrentSceneStatus => _currentSceneStatus;
    public LoaderState CurrentState => _currentState;
    public LootingLevelConfig? CurrentLootingLevelConfig => _currentLevelConfig;
    public bool SkillLootingSceneLoaded => _scenes.looting.scene is { IsLoaded: true };

    /// <summary>Whether a drive's or a run's level is loaded.</summary>
    public bool LevelLoaded => _scenes.driving.scene is { IsLoaded: true } || SkillLootingSceneLoaded;

    /// <summary>Cleared by the loading screen once it hides everything.</summary>
    public bool WaitingForLoadScreenToShow { get; set; }

    /// <summary>Whether the last load failed. Whoever waits for a level's scene must give up on this.</summary>
    public bool LoadFailed { get; private set; }

    private const float WholeBar = 100;

    // How long a run's load waits, at most, for a frame to be drawn under its loading screen.
    private const int MostFramesUndrawn = 15;

    /// <summary>The share of the loading bar, in percent, that the scenes of a run fill.</summary>
    public const float ScenesOfRun = 40;

    public void Setup(SceneCollection sceneCollection) => _sceneCollection = sceneCollection;

    public void LoadGameplayDrivingLevel(int index)
    {
        if (_currentState != LoaderState.Idle)
            return;
        _currentSceneStatus.drivingSceneIndex = _lastLoadedGameplaySceneIndex = index;
        StartRoutine(LoadDriving(_sceneCollection.DrivingLevelConfigs[index].sceneConfig));
    }

    public void ReloadCurrentDrivingLevel() => LoadGameplayDrivingLevel(Math.Max(0, _lastLoadedGameplaySceneIndex));

    public void LoadGameplayLootingLevel(LootingLevelConfig levelConfig)
    {
        if (_currentState == LoaderState.Idle)
            StartRoutine(LoadLooting(levelConfig));
    }

    protected override void Start() => ActivateBackground();

    private IEnumerator LoadDriving(SceneCollection.DrivingSceneConfig? config)
    {
        (_currentState, LoadFailed) = (LoaderState.LoadingDriving, false);
        yield return ShowLoadingScreen();
        // Covered now, the menu goes before the road's art is baked, as it does for a run, so that its art gives way
        // to the road's instead of staying through the whole drive.
        GameManager.Instance.UI.PutMenuAway();
        Working(0, 4, WholeBar);
        yield return UnloadEverything();
        LetGoOfWhatWent();
        Working(1, 4, WholeBar);
        yield return LoadBackground(config?.backgroundScene);
        Working(2, 4, WholeBar);
        yield return Load(_scenes.drivingBase, _sceneCollection.DrivingBaseScene);
        Working(3, 4, WholeBar);
        yield return Load(_scenes.driving, config?.drivingScene);
        Working(4, 4, WholeBar);
        yield return FinishLoad();
    }

    private IEnumerator LoadLooting(LootingLevelConfig level)
    {
        (_currentState, LoadFailed) = (LoaderState.LoadingLooting, false);
        // The loading screen shows for this state from the hub's next update on, and the run's scenes may be built
        // before it: what they bake for later waits for it to lift all the same.
        Preloading.LoadingScreenShown();
        _currentSceneStatus.lootingSceneIndex = level.stageData.levelIndex;
        _currentLevelConfig = level;
        Working(0, 3, ScenesOfRun);
        yield return PutMenuAwayOnceCovered();
        if (_scenes.background.scene is null)
            yield return LoadBackground(level.sceneConfig?.backgroundScene);
        Working(1, 3, ScenesOfRun);
        yield return Load(_scenes.lootingBase, _sceneCollection.LootingBaseScene);
        Working(2, 3, ScenesOfRun);
        yield return Load(_scenes.looting, level.sceneConfig?.lootingScene);
        Working(3, 3, ScenesOfRun);
        yield return FinishLoad();
    }

    // A run started from the menu unloads nothing, and the menu went only as the screen lifted: its pages stood beside
    // the run's drawings all through that bake, 50 MB more at its peak. So once the loading screen covers it, which it
    // does from the hub's next update on, the menu goes and its art leaves the device before the run's first scene is
    // built, as for a drive. Not before a frame has been drawn under the screen, as what the last frame drew is in use;
    // a host that draws seldom is not waited for long. Headless there is no art, and the menu goes as the screen lifts.
    private static IEnumerator PutMenuAwayOnceCovered()
    {
        if (Rendering.Device is null)
            yield break;
        var ui = GameManager.Instance.UI;
        while (ui.LoadingScreen.Shown < 1)
            yield return YieldConsts.waitEndOfFrame;
        int drawn = Rendering.FramesDrawn;
        for (int frame = 0; frame < MostFramesUndrawn && Rendering.FramesDrawn == drawn; frame++)
            yield return YieldConsts.waitEndOfFrame;
        ui.PutMenuAway();
        LetGoOfWhatWent();
    }

    /// <summary>
    /// Moves the loading bar on to the step about to be taken of so many, which together fill the given percent of
    /// it: all of it for a drive, and a share for a run, whose first room's setup fills the rest.
    /// </summary>
    private static void Working(int done, int steps, float share) =>
        GameManager.Instance.UI.LoadingScreen.Working(share * done / steps, share * Math.Min(done + 1, steps) / steps);

    private IEnumerator LoadBackground(SceneDefinition? definition)
    {
        yield return Load(_scenes.background, definition);
        ActivateBackground();
    }

    private IEnumerator Load(SceneState slot, SceneDefinition? definition)
    {
        if (LoadFailed)
            yield break;
        slot.state = LoadState.Loading;
        SceneLoad load = EngineScenes.Load(definition);
        yield return load;
        if (load.Scene is { } scene)
        {
            slot.SetScene(scene);
            yield break;
        }
        Log.Error($"Failed to load scene \"{definition?.Name}\"");
        slot.Clear();
        LoadFailed = true;
    }

    // Behind the loading screen, once the scenes left have gone or been put away: their art leaves the device before the
    // next scenes are built, so that the two never stand together. Left to the lift, the menu's pages stood beside all
    // that a drive builds.
    private static void LetGoOfWhatWent() => Preloading.ReleaseWhatWent();

    private IEnumerator FinishLoad()
    {
        if (LoadFailed)
            yield return UnloadEverything();
        _currentState = LoaderState.Idle;
        if (LoadFailed)
            onLoadFailed.Dispatch();
    }

    private IEnumerator ShowLoadingScreen()
    {
        WaitingForLoadScreenToShow = true;
        while (WaitingForLoadScreenToShow)
            yield return YieldConsts.waitEndOfFrame;
    }

    // What a run spawns without a parent then goes when its background does.
    private void ActivateBackground()
    {
        if (_scenes.background.scene is { } scene)
            EngineScenes.Active = scene;
    }
}
