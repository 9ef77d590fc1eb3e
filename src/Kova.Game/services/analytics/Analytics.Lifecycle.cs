/*
 * Connects the class to the game and takes it off again. Init picks the backends, starts
 * AnalyticsSystem with them and subscribes to missions, purchases, car upgrades and heroes; Start
 * subscribes to ads, currencies, runs, rooms, crates and dialogue. OnDestroy undoes both lists, so
 * a subscription added to either needs its removal there.
 */
using com.quorvane.analytics;

namespace com.quorvane.KOVA;

// Starting the registry, and the relays and callbacks that the layer turns into events.
public sealed partial class Analytics
{
    /// <summary>Called by the hub when it is created, once the backend, the ads and the mail are set up.</summary>
    public void Init()
    {
        // Devices at or below the memory limit run without the Firebase backend. The filter has to
        // come before AnalyticsSystem.Init, which receives the list.
        if (Services.Device.SystemMemoryMegabytes <= MostMegabytesWithoutGeneralAnalytics)
            _implementations = [.. _implementations.Where(backend => backend is not FirebaseAnalyticsImplementation)];
        AnalyticsSystem.Init(_implementations);
        MissionSaveSlot.onMissionCompleted.AddListener(OnMissionCompleted);
        AppsFlyerAnalyticsImplementation.SetDebugLogging(false);
        StoreManager.onInitiatedIAP += OnInitiatedIAP;
        StoreManager.onSuccessfulIAP += OnSuccessfulIAP;
        StoreManager.onFailedIAP += OnFailedIAP;
        // The manager may be absent, in which case car upgrades go unreported and OnDestroy has
        // nothing to remove.
        if (Hub.CarUpgradeManager is { } cars)
            cars.onUpgrade += OnUpgradeCar;
        HeroSelect.onHeroUnlocked.AddListener(OnHeroUnlocked);
        HeroSelect.onHeroUpgradeStars.AddListener(OnHeroUpgradeStars);
        HeroSelect.onHeroUpgradeLevel.AddListener(OnHeroUpgradeLevel);
    }

    /// <summary>
    /// Runs the handlers' second set of subscriptions, and must run once only: a second pass would
    /// add each handler again and double its events.
    /// </summary>
    protected override void Start()
    {
        AdNetworkUtils.onRewardedVideoDisplayed += OnRewardedVideoDisplayed;
        AdNetworkUtils.onRewardedVideoWatched += OnRewardedVideoWatched;
        AdNetworkUtils.onInterstitialVideoDisplayed += OnInterstitialVideoDisplayed;
        AdNetworkUtils.onInterstitialVideoWatched += OnInterstitialVideoWatched;
        CashPackItem.onPress += OnCashPackItemPress;
        Cash.onTrySpendCash.AddListener(OnSpendCash);
        Gold.onTrySpendGold.AddListener(OnSpendGold);
        SkillLooting.onStartRun.AddListener(OnStartRun);
        Room.onEnterRoom.AddListener(OnEnterRoom);
        Room.onPlayerEnterDoor.AddListener(OnPlayerEnterDoor);
        Merchant.onMerchantRewardPowerup.AddListener(OnMerchantRewardPowerup);
        GameManager.onQuitToMainMenu.AddListener(OnQuitToMainMenu);
        EndGame.onLeaveEndScreen.AddListener(OnLeaveEndScreen);
        // The player components must already exist at this point, since the instance is used
        // without a check; the same goes for the hub's dialogue popup below.
        PlayerComponents.instance.onInitialised += OnPlayerComponentsInitialised;
        CrateItem.onOpenCrate.AddListener(OnOpenGachaCrate);
        Hub.UI.DialogPopup.onDialogue += OnDialogue;
    }

    /// <summary>
    /// Most of these events belong to types and not to this object, so a handler left behind would
    /// keep this object reachable and go on being called after it is destroyed. Removing a C# event
    /// handler that was never added does nothing, so this also works if Start has not run.
    /// </summary>
    protected override void OnDestroy()
    {
        MissionSaveSlot.onMissionCompleted.RemoveListener(OnMissionCompleted);
        StoreManager.onInitiatedIAP -= OnInitiatedIAP;
        StoreManager.onSuccessfulIAP -= OnSuccessfulIAP;
        StoreManager.onFailedIAP -= OnFailedIAP;
        // The hub can be gone first when the game shuts down, so it is checked before its manager
        // is reached.
        if (Hub.OrNull()?.CarUpgradeManager is { } cars)
            cars.onUpgrade -= OnUpgradeCar;
        HeroSelect.onHeroUnlocked.RemoveListener(OnHeroUnlocked);
        HeroSelect.onHeroUpgradeStars.RemoveListener(OnHeroUpgradeStars);
        HeroSelect.onHeroUpgradeLevel.RemoveListener(OnHeroUpgradeLevel);
        CashPackItem.onPress -= OnCashPackItemPress;
        AdNetworkUtils.onRewardedVideoDisplayed -= OnRewardedVideoDisplayed;
        AdNetworkUtils.onRewardedVideoWatched -= OnRewardedVideoWatched;
        AdNetworkUtils.onInterstitialVideoDisplayed -= OnInterstitialVideoDisplayed;
        AdNetworkUtils.onInterstitialVideoWatched -= OnInterstitialVideoWatched;
        Cash.onTrySpendCash.RemoveListener(OnSpendCash);
        Gold.onTrySpendGold.RemoveListener(OnSpendGold);
        SkillLooting.onStartRun.RemoveListener(OnStartRun);
        Room.onEnterRoom.RemoveListener(OnEnterRoom);
        Room.onPlayerEnterDoor.RemoveListener(OnPlayerEnterDoor);
        Merchant.onMerchantRewardPowerup.RemoveListener(OnMerchantRewardPowerup);
        GameManager.onQuitToMainMenu.RemoveListener(OnQuitToMainMenu);
        EndGame.onLeaveEndScreen.RemoveListener(OnLeaveEndScreen);
        PlayerComponents.instance.onInitialised -= OnPlayerComponentsInitialised;
        CrateItem.onOpenCrate.RemoveListener(OnOpenGachaCrate);
        // Each link from hub to popup may already be gone; if one is, there is no popup left to
        // unsubscribe from.
        if (Hub.OrNull()?.UI.OrNull()?.DialogPopup is { } dialogue)
            dialogue.onDialogue -= OnDialogue;
    }
}
