using static com.quorvane.KOVA.SceneLoader;

namespace com.quorvane.KOVA.ui;

/// <summary>Covers the game while it starts and while levels load. The hub ticks it, and it fades by itself.</summary>
public sealed partial class LoadingScreen(GameManager gameManager) : IContext, ILoadingScreen
{
    /// <summary>Opacity per second.</summary>
    public const float FADE_SPEED = 4f;

    private const float CreepPercentPerSecond = 60;
    private const int SecretClicks = 5;

    // How fast the bar closes on the end of the stretch of work under way, whose length is not known: it keeps
    // moving while the work lasts, and slows as it nears that end.
    private const float WorkApproachPerSecond = 1.5f;

    public bool updateLoadingProgress;

    private bool _initialInitializationComplete;
    private bool _audioLogoShown;
    private float _currentLoadingProgress; // percent
    private bool _working;
    private float _workEnd; // percent
    private int _secretButtonClicked;

    static LoadingScreen() => GameLoop.OnReset += () => InLoadingFirstLootingRoom = false;

    /// <summary>Keeps the screen up between the first drive and the first room.</summary>
    public static bool InLoadingFirstLootingRoom { get; set; }

    public bool InitialInitializationComplete
    {
        set
        {
            _initialInitializationComplete = value;
            if (value)
                VisibleClickDebug = false;
        }
    }

    public static bool ShouldShow(LoaderState state) =>
        InLoadingFirstLootingRoom
        || state
            is LoaderState.LoadingDriving
                or LoaderState.LoadingLooting
                or LoaderState.LoadingArt
                or LoaderState.UnloadingAll;

    public void Setup()
    {
        _initialLoadComplete = false;
        Shown = 1;
        Preloading.LoadingScreenShown();
        if (!_audioLogoShown)
            VisibleAudioLogo = _audioLogoShown = true;
        DownloadBarVisible = false;
        VisibleClickDebug = true;
        ResetProgress();
        TipsVisible = false;
    }

    public void FastForwardLoadProgress(int amount) =>
        _currentLoadingProgress = MathF.Max(_currentLoadingProgress, amount);

    /// <summary>
    /// Says which stretch of the bar, in percent, the piece of work now under way stands for: the bar rises to its
    /// start at once and closes on its end, never past it, so that it moves with the work and never goes back.
    /// </summary>
    public void Working(float from, float to)
    {
        (_working, _workEnd) = (true, to);
        FastForwardLoadProgress((int)from);
        RefreshLoadingBar();
    }

    public void RefreshLoadingBar()
    {
        TextAmountLoaded = $"{Math.Min((int)_currentLoadingProgress, 100)}%";
        LoadingBarFill = _currentLoadingProgress / 100;
    }

    public void Update(float deltaTime)
    {
        if (updateLoadingProgress && (int)_currentLoadingProgress <= 100)
        {
            _currentLoadingProgress += CreepPercentPerSecond * deltaTime;
            RefreshLoadingBar();
        }
        else if (_working && _currentLoadingProgress < _workEnd)
        {
            _currentLoadingProgress += (_workEnd - _currentLoadingProgress) * Approach(deltaTime);
            RefreshLoadingBar();
        }
        if (!_initialLoadComplete || !_initialInitializationComplete)
            return;

        var loader = gameManager.SceneLoader;
        FadeTo(NextAlpha(loader, FADE_SPEED * deltaTime));
        if (!DownloadBarVisible && loader.CurrentState is LoaderState.UnloadingAll or LoaderState.LoadingLooting)
            TipsVisible = loader.CurrentState == LoaderState.LoadingLooting;
    }

    public void OnClickSecretButton()
    {
        if (++_secretButtonClicked < SecretClicks)
            return;
        _secretButtonClicked = 0;
        Utils.SendDebugEmail(gameManager);
    }

    private float NextAlpha(SceneLoader loader, float step)
    {
        if (!loader.WaitingForLoadScreenToShow)
            return _waitingForDownload || ShouldShow(loader.CurrentState) ? 1 : MathF.Max(Shown - step, 0);
        if (Shown + step < 1)
            return Shown + step;
        loader.WaitingForLoadScreenToShow = false;
        return 1;
    }

    private void FadeTo(float alpha)
    {
        if (alpha == Shown)
            return;
        if (Shown <= 0 && alpha > 0)
        {
            gameManager.UI.MenuState = MenuState.Loading;
            Preloading.LoadingScreenShown();
        }
        if (Shown == 1)
            // Once this frame has switched on the screens that show as it lifts and laid them out.
            Preloading.BeforeDrawing(() => BakeLoadedScenes(afterLevel: gameManager.SceneLoader.LevelLoaded));
        if (alpha == 0)
        {
            VisibleClickDebug = false;
            VisibleAudioLogo = false;
            updateLoadingProgress = false;
            ResetProgress();
        }
        Shown = alpha;
    }

    /// <summary>
    /// Bakes the art of the loaded scenes and of the screens shown as the screen begins to lift, and gives back the art
    /// that only the scenes that went showed. The scenes that went and the loading leave tens of megabytes of garbage,
    /// which is collected first, so that the bake's own pixels do not come on top of it. After a level it also gives
    /// back the memory that loading used for a while: the collector keeps what it once held for as long as the level
    /// lasts. Into the menu, the first collection gives back at once the room that the level left free: the collector
    /// otherwise keeps it committed and lets it go only bit by bit at later collections, which the menu's few new
    /// objects make rare. Each time, the C heap gives back what the scenes that went and the bake freed.
    /// </summary>
    public static void BakeLoadedScenes(bool afterLevel)
    {
        Memory.Collect(aggressive: !afterLevel, returnFreeMemory: false);
        Preloading.BakeScenesAndRelease();
        if (afterLevel)
            Memory.Collect(aggressive: true);
        else
            Host.ReturnFreeMemory?.Invoke();
    }

    private static float Approach(float seconds) => 1 - MathF.Exp(-WorkApproachPerSecond * seconds);

    private void ResetProgress()
    {
        _currentLoadingProgress = 0;
        _working = false;
        RefreshLoadingBar();
    }
}
