namespace com.quorvane.KOVA;

// TODO: the managers that nothing calls yet.
public sealed partial class GameManager
{
    [Authored]
    internal DatabaseLoader _databaseLoader = null!;

    [Authored]
    internal StoreManager _storeManager = null!;

    [Authored]
    internal MissionSystem _missionSystem = null!;

    [Authored]
    internal GameSettings _gameSettings = null!;

    [Authored]
    internal ConfigCollection _chapterConfigCollection = null!;

    [Authored]
    internal MainUIBinding _ui = null!;

    [Authored]
    internal SceneLoader _sceneLoader = null!;

    [Authored]
    internal HeroManager _heroManager = null!;

    [Authored]
    internal LocalizationManager _localizationManager = null!;

    [Authored]
    internal HeatModeManager _heatModeManager = null!;

    [Authored]
    internal DailyChallengeManager _dailyChallengeManager = null!;

    [Authored]
    internal SeasonalEventManager _seasonalEventManager = null!;

    [Authored]
    internal NewsManager _newsManager = null!;

    [Authored]
    internal ABTesting _abTesting = null!;

    [Authored]
    internal PlayfabManager _playfabManager = null!;

    [Authored]
    internal Analytics _analytics = null!;

    private readonly EmailService _emailService = EmailService.Create();

    public DatabaseLoader DatabaseLoader => _databaseLoader;
    public StoreManager StoreManager => _storeManager;
    public MissionSystem MissionSystem => _missionSystem;
    public GameSettings GameSettings => _gameSettings;
    public MainUIBinding UI => _ui;
    public SceneLoader SceneLoader => _sceneLoader;
    public HeroManager HeroManager => _heroManager;
    public LocalizationManager LocalizationManager => _localizationManager;
    public HeatModeManager HeatModeManager => _heatModeManager;
    public DailyChallengeManager DailyChallengeManager => _dailyChallengeManager;
    public SeasonalEventManager SeasonalEventManager => _seasonalEventManager;
    public NewsManager NewsManager => _newsManager;
    public ABTesting ABTesting => _abTesting;
    public PlayfabManager PlayfabManager => _playfabManager;
    public PlayFabService? PlayFabService => _playfabManager.service;
    public Analytics Analytics => _analytics;
    public EmailService EmailService => _emailService;

    public EquipmentCollectionData EquipmentCollectionData => _chapterConfigCollection.EquipmentCollectionData;
    public GarageData GarageData => _chapterConfigCollection.GarageData;

    public void UpdateSceneCollection() => _sceneLoader.Setup(_chapterConfigCollection.SceneCollection);
}
