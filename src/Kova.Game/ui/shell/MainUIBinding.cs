namespace com.quorvane.KOVA.ui;

/// <summary>The root that creates and owns every view, and switches them as the menu state changes.</summary>
public sealed partial class MainUIBinding : UIBinding
{
    /// <summary>The previous state and the new one. The root hears it before the views do.</summary>
    public readonly Relay<MenuState, MenuState> onStateChanged = new();

    /// <summary>Dispatch this after changing a balance or what the player owns.</summary>
    public readonly Relay onResourceChanged = new();

    [Authored]
    internal UISettings _uiSettings = null!;

    [Authored]
    internal GameManager _gameManager = null!;

    [Authored]
    internal UIParticleManager _particleManager = null!;

    [Authored]
    internal TweenSprites _tweenSprites = null!;

    [Authored]
    internal GameObject _mainMenuBackgroundGO = null!;

    private readonly ContextSetter<bool> _VisibleMainScrollView = new(false);
    private readonly ContextSetter<bool> _FullScreenBlockerEnabled = new(false);
    private MenuState _menuState;

    public UISettings UISettings => _uiSettings;
    public UIParticleManager Particles => _particleManager;
    public TweenSprites TweenSprites => _tweenSprites;

    public MenuState MenuState
    {
        get => _menuState;
        set
        {
            if (value == _menuState)
                return;
            MenuState previous = _menuState;
            _menuState = value;
            onStateChanged.Dispatch(previous, value);
        }
    }

    /// <summary>Runs once the missions and texts are ready, and again when the cloud replaces the save.</summary>
    public void Initialise()
    {
        EnterMenuSequence.Initialise();
        SelectHighestStage();
    }

    /// <summary>
    /// Offers on the home page the highest stage reached, or else the current one: at the start, and again when a cloud
    /// copy of the levels replaces the save that the page was made from.
    /// </summary>
    public void SelectHighestStage()
    {
        SceneCollection levels = _gameManager.SceneLoader.SceneCollection;
        int highest = Math.Clamp(
            _gameManager.PlayerLevelSaveData.HighestLootingLevelIndex,
            0,
            LevelUtils.VALID_LEVEL_COUNT - 1
        );
        string currentID = _gameManager.PlayerProfile.GetCurrentLootingLevelID(LootingGameMode.Standard);
        if (
            levels.TryGetLevelConfigAt(highest, out var level)
            || levels.TryGetLevelConfigByLevelID(currentID, LootingGameMode.Standard, out level)
        )
        {
            LevelSelect.SelectedIndex = level.stageData.levelIndex;
            MainMenu.MainLevelPanel.SetLevel(level);
        }
        else
            LevelSelect.SelectedIndex = 0;
    }

    /// <summary>
    /// Says so when the server's time is not known, without which no dated mode opens and nothing is sold for tokens or
    /// videos; true when it is known.
    /// </summary>
    public bool RequireServerTime()
    {
        if (UnbiasedTime.Instance.ServerTimeValid)
            return true;
        ShowGoOnlinePopup();
        return false;
    }

    /// <summary>Asks the player to go online: the server's time is not known.</summary>
    public void ShowGoOnlinePopup() => Popup.ShowStandard("feature_offline");

    public void ShowUpgradePanel(CarUpgradeType upgradeType) =>
        UpgradeContext.ShowPanel(upgradeType, _gameManager.Garage.CurrentCarIndex);

    protected override void OnCreate()
    {
        CreateViews(_gameManager);
        onStateChanged.AddListener(OnStateChanged);
        onResourceChanged.AddListener(OnResourceChanged);
        UIState.current.onStateChanged += OnUIStateChanged;
        _gameManager.LocalizationManager.onSelectedLocaleChanged += OnSelectedLocaleChanged;
        UserSettingsSaveData settings = _gameManager.PlayerState.UserSettingsSaveData;
        Settings.IsMusicOn = settings.musicOn;
        Settings.IsSoundOn = settings.soundOn;
        WatchPages();
    }

    protected override void Start() => StartRoutine(InitialiseWhenReady());

    protected override void Update()
    {
        GameDriving.UpdateDrivingLevel(DrivingLevelState.currentCar, DrivingLevelState.currentLevel);
        GameLooting.UpdateLootingLevel();
        UpdatePages();
        AdCardPanel.Refresh();
        PaymentSheetPanel.Refresh();
    }

    protected override void OnDestroy()
    {
        onStateChanged.RemoveListener(OnStateChanged);
        _gameManager.LocalizationManager.onSelectedLocaleChanged -= OnSelectedLocaleChanged;
    }

    private IEnumerator InitialiseWhenReady()
    {
        do yield return YieldConsts.waitEndOfFrame;
        while (!_gameManager.MissionSystem.Initialised || !_gameManager.LocalizationManager.Initialised);
        Initialise();
    }

    private void OnUIStateChanged(UIInteractionState state) => FullScreenBlockerEnabled = state.IsAnyStateBlockingUI;

    private void OnResourceChanged()
    {
        if (_gameManager.InGame)
            return;
        MenuBar.UpdateToState();
        GarageContext.RefreshPanel();
        UpgradeContext.RefreshCanPurchase();
        Hero.RefreshPanel();
        SkillTree.RefreshPanel();
        MainMenu.Refresh();
        NavigationBar.Refresh();
        Shop.OnResourcesChanged();
        MonthlyCardPanel.Refresh();
    }

    private void OnSelectedLocaleChanged()
    {
        NavigationBar.Refresh();
        MainMenu.Refresh();
        Hero.RefreshPanel();
        Shop.OnSelectedLocaleChanged();
        GarageContext.RefreshPanel();
    }
}
