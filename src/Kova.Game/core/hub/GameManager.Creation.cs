/*
 * Sets the hub up when its object is created and unhooks its event handlers when it is destroyed.
 * OnCreate subscribes to the room and level events, loads the player state and then creates the
 * services, whose fields are null until CreateServices has run. The Korea check comes last and
 * first tries the selected locale. If that does not settle the region, the store's price event
 * does, through OnFetchedBillingProducts.
 */
namespace com.quorvane.KOVA;

public sealed partial class GameManager
{
    private const int SeedSalt = 48313412;
    private const string Korean = "ko";
    private const string KoreanCurrency = "KRW";

    private Tutorial _tutorial = null!;
    private InterstitialAdCooldownManager _interstitialAdCooldownManager = null!;
    private IAdNetworkFacade _adNetworkFacade = null!;
    private EmailService _emailService = null!;
    private Notification _notification = null!;

    public Tutorial Tutorial => _tutorial;
    public InterstitialAdCooldownManager InterstitialAdCooldownManager => _interstitialAdCooldownManager;
    public IAdNetworkFacade AdNetworkFacade => _adNetworkFacade;
    public EmailService EmailService => _emailService;
    public Notification Notification => _notification;

    /// <summary>The first price fetched settles, once per save, whether the player is in Korea.</summary>
    public void OnFetchedBillingProducts()
    {
        if (MetaSaveData.detectedKoreaRegion)
            return;
        // The pattern needs a first gold pack that already has its product. An empty list or a
        // null product leaves the flag unset, so that a later fetch can decide.
        if (_storeManager.IAPSettings.GoldPacks is not [{ billingProduct: { } product }, ..])
            return;
        if (product.CurrencyCode == KoreanCurrency)
            PlayerState.UserSettingsSaveData.SetBloodEnabled(false);
        // Set whatever the currency: a first price in USD also settles the question and leaves the
        // blood setting alone.
        MetaSaveData.detectedKoreaRegion = true;
    }

    protected override void OnCreate()
    {
        _instance = this;
        _audioManager = AudioManager.Instance;
        SeedRandomGenerator();
        Room.onRoomCleared.AddListener(OnLootingRoomCleared);
        _sceneLoader.onLoadFailed.AddListener(OnLevelLoadFailed);
        Services.Lifecycle.IsInRun = () => _inGame;
        // Must come before the next two calls, which read PlayerState.
        LoadPlayerState();
        CreateServices();
        DetectKoreaRegion();
    }

    protected override void OnDestroy()
    {
        Room.onRoomCleared.RemoveListener(OnLootingRoomCleared);
        // Removing a handler that was not added does nothing, so this also suits a save whose
        // region was already settled.
        _storeManager.onFetchedBillingProducts -= OnFetchedBillingProducts;
    }

    // The milliseconds come from the host's clock, so the same clock plays the same game.
    private static void SeedRandomGenerator()
    {
        // Milliseconds counted from year 1 are about 64 trillion, far beyond an int, so the
        // unchecked cast keeps the low 32 bits.
        int milliseconds = unchecked((int)(Host.Clock.UtcNow.Ticks / TimeSpan.TicksPerMillisecond));
        Rng.Seed(Rng.Range(0, int.MaxValue) ^ unchecked(milliseconds + SeedSalt));
    }

    private void CreateServices()
    {
        _tutorial = new Tutorial(this);
        _interstitialAdCooldownManager = new InterstitialAdCooldownManager(this);
        _interstitialAdCooldownManager.IncreaseTimer(InterstitialAdCooldownManager.InitialCooldownTimer);
        UnbiasedTime.Instance.Initialise();
        _playfabManager.Init();
        _adNetworkFacade = AdNetworkUtils.CreateAdNetwork();
        _emailService = EmailService.Create();
        _analytics.Init();
        _notification = new Notification(this, _gameNotificationsManager);
        VibrationUtils.Initialise(PlayerState);
        // FinishBoot sets this again, because the login may replace the save.
        _analytics.SetUserProperty();
    }

    /// <summary>Players in Korea start with blood turned off.</summary>
    private void DetectKoreaRegion()
    {
        if (MetaSaveData.detectedKoreaRegion)
            return;
        // Any other locale leaves the flag false, so a session that fetches no price asks again at
        // the next start.
        if (Locales.Selected.Code == Korean)
        {
            PlayerState.UserSettingsSaveData.SetBloodEnabled(false);
            MetaSaveData.detectedKoreaRegion = true;
        }
        else
            _storeManager.onFetchedBillingProducts += OnFetchedBillingProducts;
    }
}
