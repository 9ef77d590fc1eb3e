/*
 * Holds the managers, configs and scene objects that the hub works with, and hands most of them to
 * other classes through get-only properties. The authored fields are not assigned here and must be
 * filled before OnCreate, which already uses the scene loader, the store and others. Two of them,
 * the audio manager and the fill-rate gauge, are nullable, and their users check for that. The
 * last three properties reach one level deeper, into the PlayFab manager and the config
 * collection.
 */
namespace com.quorvane.KOVA;

public sealed partial class GameManager
{
    [Authored]
    internal RemoteConfig _remoteConfig = null!;

    /// <summary>
    /// Boot waits for its load before it starts the localization and the login.
    /// </summary>
    [Authored]
    internal DatabaseLoader _databaseLoader = null!;

    /// <summary>
    /// Besides its packs, it supplies the price event that settles the Korea region when the locale
    /// does not.
    /// </summary>
    [Authored]
    internal StoreManager _storeManager = null!;

    [Authored]
    internal EquipmentPackManager _equipmentPackManager = null!;

    [Authored]
    internal PowerupLibrary _powerupLibrary = null!;

    [Authored]
    internal MissionSystem _missionSystem = null!;

    [Authored]
    internal GameSettings _gameSettings = null!;

    /// <summary>
    /// Has no property of its own. Its equipment and garage data are exposed at the end of this
    /// class, and UpdateSceneCollection hands its scene collection to the scene loader.
    /// </summary>
    [Authored]
    internal ConfigCollection _chapterConfigCollection = null!;

    [Authored]
    internal CarCamera _carCamera = null!;

    [Authored]
    internal Camera _backgroundCamera = null!;

    [Authored]
    internal ScreenParticles _screenParticles = null!;

    [Authored]
    internal MainUIBinding _ui = null!;

    /// <summary>
    /// Boot reads its state after opening the first screen, to tell a start that loads a drive from
    /// one that shows the menu.
    /// </summary>
    [Authored]
    internal SceneLoader _sceneLoader = null!;

    /// <summary>
    /// Its current car index decides which driving level is opened, so change the index before
    /// calling TryLoadDrivingGameplay.
    /// </summary>
    [Authored]
    internal Garage _garage = null!;

    [Authored]
    internal MainMenuBackground _mainMenuBackground = null!;

    [Authored]
    internal HeroManager _heroManager = null!;

    /// <summary>
    /// Driving levels that are not on the device are requested from it when the player picks them;
    /// a setting makes Boot download bundles at the start as well.
    /// </summary>
    [Authored]
    internal AssetBundleManager _assetBundleManager = null!;

    /// <summary>
    /// Boot initialises it twice, the second time after the login, which may have brought another
    /// save.
    /// </summary>
    [Authored]
    internal LocalizationManager _localizationManager = null!;

    /// <summary>
    /// OnCreate overwrites this with AudioManager.Instance. It may be null, so music calls go
    /// through a null check.
    /// </summary>
    [Authored]
    internal AudioManager? _audioManager;

    /// <summary>
    /// CreateServices initialises it before Boot logs in through its service.
    /// </summary>
    [Authored]
    internal PlayfabManager _playfabManager = null!;

    [Authored]
    internal Analytics _analytics = null!;

    /// <summary>
    /// CreateServices wraps this in a Notification, which is what the hub exposes instead.
    /// </summary>
    [Authored]
    internal GameNotificationsManager _gameNotificationsManager = null!;

    [Authored]
    internal HeatModeManager _heatModeManager = null!;

    [Authored]
    internal ObjectPoolingLibraryCollection _objectPoolingLibraryCollection = null!;

    /// <summary>
    /// Its basic and premium tier levels go into the player's stats in GetPlayerMetaStats.
    /// </summary>
    [Authored]
    internal SkillTreeSystem _skillTree = null!;

    [Authored]
    internal AttachmentUpgradeManager _attachmentUpgradeManager = null!;

    [Authored]
    internal ABTesting _abTesting = null!;

    [Authored]
    internal DailyChallengeManager _dailyChallengeManager = null!;

    /// <summary>
    /// Shared, so SetCarTokenTexture affects whatever is drawn with this material.
    /// </summary>
    [Authored]
    internal Material _carTokenSharedMaterial = null!;

    /// <summary>
    /// Boot destroys the gauge's object, either at once or after an undisturbed timing, and does
    /// not clear this field. Test it with OrNull, as ChooseResolution does, before using it.
    /// </summary>
    [Authored]
    internal MeasureFillRate? _measureFillRate;

    [Authored]
    internal SeasonalEventManager _seasonalEventManager = null!;

    [Authored]
    internal NewsManager _newsManager = null!;

    [Authored]
    internal StageModificationManager _stageModificationManager = null!;

    [Authored]
    internal SurvivalModeManager _survivalModeManager = null!;

    [Authored]
    internal LoadingScreenTipsConfig _loadingScreenTips = null!;

    [Authored]
    internal EquipmentMergeOfferManager _equipmentMergeOfferManager = null!;

    [Authored]
    internal SeasonalOfferManager _seasonalOfferManager = null!;

    [Authored]
    internal DiscountLabManager _discountLabManager = null!;

    [Authored]
    internal PrizeTrainManager _prizeTrainManager = null!;

    [Authored]
    internal StagePackManager _stagePackManager = null!;

    [Authored]
    internal FeatureManager _featureManager = null!;

    [Authored]
    internal FAQLibrary _faqLibrary = null!;

    [Authored]
    internal CrateSystem _crateSystem = null!;

    [Authored]
    internal MonthlyCardManager _monthlyCardManager = null!;

    [Authored]
    internal AchievementsManager _achievementsManager = null!;

    [Authored]
    internal DailyLoginRewards _dailyLoginRewards = null!;

    [Authored]
    internal DailySpecialsConfig _dailySpecialsConfig = null!;

    public RemoteConfig RemoteConfig => _remoteConfig;
    public DatabaseLoader DatabaseLoader => _databaseLoader;
    public StoreManager StoreManager => _storeManager;
    public PowerupLibrary PowerupLibrary => _powerupLibrary;
    public EquipmentPackManager EquipmentPackManager => _equipmentPackManager;
    public MissionSystem MissionSystem => _missionSystem;
    public GameSettings GameSettings => _gameSettings;
    public CarCamera CarCamera => _carCamera;
    public Camera BackgroundCamera => _backgroundCamera;
    public ScreenParticles ScreenParticles => _screenParticles;
    public MainUIBinding UI => _ui;
    public SceneLoader SceneLoader => _sceneLoader;
    public Garage Garage => _garage;

    public MainMenuBackground MainMenuBackground => _mainMenuBackground;
    public HeroManager HeroManager => _heroManager;
    public AssetBundleManager AssetBundleManager => _assetBundleManager;
    public LocalizationManager LocalizationManager => _localizationManager;
    public AudioManager? AudioManager => _audioManager;
    public PlayfabManager PlayfabManager => _playfabManager;
    public Analytics Analytics => _analytics;
    public HeatModeManager HeatModeManager => _heatModeManager;
    public SkillTreeSystem SkillTree => _skillTree;
    public AttachmentUpgradeManager AttachmentUpgradeManager => _attachmentUpgradeManager;
    public ABTesting ABTesting => _abTesting;
    public DailyChallengeManager DailyChallengeManager => _dailyChallengeManager;
    /// <summary>
    /// Returns the fill-rate gauge; battery saving itself is switched through PerformanceUtils. The
    /// gauge may be missing or already destroyed.
    /// </summary>
    public MeasureFillRate? BatterySaver => _measureFillRate;
    public SeasonalEventManager SeasonalEventManager => _seasonalEventManager;
    public NewsManager NewsManager => _newsManager;
    public StageModificationManager StageModificationManager => _stageModificationManager;
    public SurvivalModeManager SurvivalModeManager => _survivalModeManager;

    public EquipmentMergeOfferManager EquipmentMergeOfferManager => _equipmentMergeOfferManager;
    public SeasonalOfferManager SeasonalOfferManager => _seasonalOfferManager;
    public DiscountLabManager DiscountLabManager => _discountLabManager;
    public PrizeTrainManager PrizeTrainManager => _prizeTrainManager;
    public StagePackManager StagePackManager => _stagePackManager;
    public FeatureManager FeatureManager => _featureManager;
    public FAQLibrary FAQLibrary => _faqLibrary;
    public CrateSystem CrateSystem => _crateSystem;
    public MonthlyCardManager MonthlyCardManager => _monthlyCardManager;
    public AchievementsManager AchievementsManager => _achievementsManager;
    public DailyLoginRewards DailyLoginRewardsConfig => _dailyLoginRewards;
    public DailySpecialsConfig DailySpecialsConfig => _dailySpecialsConfig;
    /// <summary>
    /// Fetched from the manager on each read, so the manager must be assigned before anything here
    /// uses the service.
    /// </summary>
    public PlayFabService PlayFabService => _playfabManager.Service;
    public EquipmentCollectionData EquipmentCollectionData => _chapterConfigCollection.EquipmentCollectionData;
    public GarageData GarageData => _chapterConfigCollection.GarageData;
}
