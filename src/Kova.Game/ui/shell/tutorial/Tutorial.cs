namespace com.quorvane.KOVA;

/// <summary>Guides a new player, and says which features have opened. What it must remember is in the save.</summary>
public sealed partial class Tutorial
{
    private const string MinimalVersionKey = "minimal_allowed_version";

    internal ExternalEventType _lastExternalEvent = ExternalEventType.MenuStateChange;
    internal bool _lastExternalEventSucceeded;

    private readonly GameManager _gameManager;
    private readonly IPrompts _reviewManager;
    private readonly List<Routine> _screenTutorials = [];
    private Routine? _mergeRoutine;
    private string _minimalAllowedVersionStr = "";
    internal bool _isTutorialActive;
    internal bool _inCrateRewardTutorial;
    internal bool _inTechPartsTutorial;

    public Tutorial(GameManager gameManager)
    {
        _gameManager = gameManager;
        gameManager.UI.onStateChanged.AddListener(OnUIStateChanged);
        gameManager.UI.onScrollTransitionEnd.AddListener(OnScrollTransitionEnd);
        gameManager.RemoteConfig.onRemoteSettingsUpdated += OnRemoteSettingsUpdated;
        OnRemoteSettingsUpdated(gameManager.RemoteConfig);
        _reviewManager = Services.Prompts;
    }

    /// <summary>Whether this version is too old to be played. A minimum that can't be read is no minimum.</summary>
    public bool IsUpdateRequired =>
        Version.TryParse(_minimalAllowedVersionStr, out var minimum)
        && Version.TryParse(Services.Device.Version, out var running)
        && running < minimum;

    private TutorialData Data => _gameManager.TutorialData;

    public static IEnumerator WaitForMouseClick()
    {
        while (!Input.PointerWentDown)
            yield return null;
        yield return null;
    }

    /// <summary>Only the newest report is kept.</summary>
    public void HandleEvent(ExternalEventType eventType, bool succeeded) =>
        (_lastExternalEvent, _lastExternalEventSucceeded) = (eventType, succeeded);

    public void ClearLastEvent() => HandleEvent(ExternalEventType.None, succeeded: false);

    public IEnumerator WaitUntilAtScrollPos(MainMenuScrollPosition page)
    {
        if (_gameManager.UI.MainMenuScrollPosition == page)
            yield break;
        while (_gameManager.UI.MainMenuScrollPosition != page)
            yield return null;
        yield return YieldConsts.waitHalfSecond;
    }

    /// <summary>Runs a tutorial that a screen starts; it ends, with its locks, when the player leaves the menu.</summary>
    public void StartScreenTutorial(IEnumerator tutorial)
    {
        _screenTutorials.RemoveAll(static routine => routine.IsDone);
        if (_gameManager.StartRoutine(tutorial) is { } routine)
            _screenTutorials.Add(routine);
    }

    private void Save() => _gameManager.PlayerState.Save(SavingSlot.Tutorial);

    private void OnRemoteSettingsUpdated(RemoteConfig config)
    {
        string[] keys =
        [
            $"{MinimalVersionKey}_{Services.Device.Version}",
            $"{MinimalVersionKey}_android",
            MinimalVersionKey,
        ];
        _minimalAllowedVersionStr = keys.Select(key => config.GetString(key))
            .FirstOrDefault(value => value.Length > 0, "");
    }

    private void OnUIStateChanged(MenuState previous, MenuState state)
    {
        if (previous == MenuState.MainMenu && state != MenuState.MainMenu)
            Abandon();
        if (state == MenuState.GameDriving)
            TryProgressDrivingTutorialStates();
        else if (state == MenuState.MainMenu)
            RemindOfScrapMetalAfterDrive();
    }

    // Leaving the menu stops the menu-entry sequence, and with it any tutorial step that was waiting. The locks that the
    // step held would otherwise outlive it, and with them a scroll that never moves or a screen that takes no press.
    // What the saved flags say is kept: a block that had begun counts as shown, as it would after a restart.
    private void Abandon()
    {
        foreach (var routine in _screenTutorials)
            routine.Stop();
        _screenTutorials.Clear();
        _mergeRoutine = CoroutineRunner.Stop(_mergeRoutine);
        if (!IsTutorialActive && _gameManager.UI.Tutorial.PointedAt is null)
            return;
        _isTutorialActive = _inCrateRewardTutorial = _inTechPartsTutorial = false;
        ReleaseLocks();
    }
}
