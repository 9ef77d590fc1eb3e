namespace com.quorvane.KOVA;

/// <summary>Guides a new player, and says which features have opened. What it must remember is in the save.</summary>
public sealed partial class Tutorial
{
    private const string MinimalVersionKey = "minimal_allowed_version";

    internal ExternalEventType _lastExternalEvent = ExternalEventType.MenuStateChange;
    internal bool _lastExternalEventSucceeded;

    private readonly GameManager _gameManager;
    private string _minimalAllowedVersionStr = "";

    public Tutorial(GameManager gameManager)
    {
        _gameManager = gameManager;
        gameManager.UI.onStateChanged.AddListener(OnUIStateChanged);
        gameManager.UI.onScrollTransitionEnd.AddListener(OnScrollTransitionEnd);
        gameManager.RemoteConfig.onRemoteSettingsUpdated += OnRemoteSettingsUpdated;
        OnRemoteSettingsUpdated(gameManager.RemoteConfig);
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

    /// <summary>A crate gave equipment: a new player is shown what to do with it.</summary>
    // TODO: the crate reward tutorial, with the rest of the tutorial; until then a crate's equipment starts nothing.
    public void OnCrateRewardEquipment() { }

    public void ClearLastEvent() => HandleEvent(ExternalEventType.None, succeeded: false);

    public IEnumerator WaitUntilAtScrollPos(MainMenuScrollPosition page)
    {
        if (_gameManager.UI.MainMenuScrollPosition == page)
            yield break;
        while (_gameManager.UI.MainMenuScrollPosition != page)
            yield return null;
        yield return YieldConsts.waitHalfSecond;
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
        if (state == MenuState.GameDriving)
            TryProgressDrivingTutorialStates();
        else if (state == MenuState.MainMenu)
            RemindOfScrapMetalAfterDrive();
    }
}
