using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The scene that never unloads: the hub with its managers, the cameras, the sound and every screen.</summary>
public static class BootScene
{
    // Far from any level, so that no camera sees what belongs to another.
    private const float MenuHeight = 600f;

    // The garage stands a little above the middle of its screen, clear of the row of page buttons.
    private const float GarageLift = 1.2f;

    public static SceneDefinition Definition => field ??= new("Boot", Describe);

    /// <summary>The pools that every run starts with.</summary>
    public static ObjectPoolingLibraryCollection Pools =>
        field ??= new()
        {
            objectLibraries =
            [
                DrivingEffects.Pools,
                CombatEffects.Pools,
                SpawnEffects.Pools,
                Drops.Pools,
                Powerups.Pools,
                Impacts.Pools,
                RoomEnemyEffects.Pools,
                ShrinkRayGear.Pools,
            ],
            projectileLibraries = [Bullets.Pools],
        };

    /// <summary>
    /// The loading screen alone, so that the first frame shows it; the rest of the scene is put together behind it at
    /// the start of the second frame.
    /// </summary>
    private static IEnumerable<Template> Describe()
    {
        // These start on other threads while the scene is put together: the tables' files are only read and indexed
        // here, and the hub's first step still waits for them and fills the tables; the save's reader is readied for
        // the hub, what binding looks up about the views and widgets for the root view, and the driving levels' roads,
        // which the levels' list reads long after the screens are made.
        DatabaseLoader.ReadAhead();
        PlayerPersistentState.PrepareLoad();
        UIBindingMap.WarmUp(typeof(MainUIBinding));
        PlanRoadsAhead();
        var loading = LoadingScreens.Make();
        var stand = ScreenCanvas("LoadingStand", loading);
        // Posted from the first frame, so that it runs at the start of the second, once the first has been drawn.
        GameLoop.Post(() => GameLoop.Post(() => BuildOrQuit(() => BuildBehind(stand.GameObject, loading.GameObject))));
        return [stand];
    }

    /// <summary>
    /// Without the rest of the scene there is no game behind the loading screen, only a screen that never lifts: a
    /// failure to put it together is logged, and the game says so and closes.
    /// </summary>
    internal static void BuildOrQuit(Action build)
    {
        if (Log.Attempt(build) is null)
            return;
        Log.Error("KOVA could not start, and closes: the error above says why.");
        Host.Quit();
    }

    /// <summary>
    /// What is put together behind the loading screen on the second frame: the hub and its managers, the menu's
    /// landscape and the canvas of every screen. A scene of its own, so that the content check reads it too; the start
    /// makes only the screens that the boot and the menu need with it, and the others behind the menu.
    /// </summary>
    public static SceneDefinition Behind => field ??= new("Boot", () => DescribeBehind(menuFirst: false));

    /// <summary>The rest of the scene, after which the loading screen takes its place among the screens.</summary>
    private static void BuildBehind(GameObject stand, GameObject loadingScreen)
    {
        // A description that was only read, as the content check reads every scene, was never loaded: nothing to build.
        if (stand.Scene is not { } scene)
            return;
        // The garage measures its cars' pieces as it is made, after the screens: they are read meanwhile.
        Log.Guard(() => Preloading.ReadAhead(CarCatalogue.Pieces));
        // Only what the boot and the menu need: the other screens are made behind the menu.
        GameObject[] roots = [.. DescribeBehind(menuFirst: true).Select(root => root.GameObject)];
        var ui = roots.Single(root => root.GetComponent<MainUIBinding>() is not null);
        Scenes.Adopt(scene, roots);
        UIRoot.Seat(ui, loadingScreen);
        stand.Destroy();
        // The menu's first frame lays out its pages and poses the heroes for their portraits, and the lifting loading
        // screen bakes its world, well after this: their drawings are read meanwhile. The other screens are read when
        // they are first shown. Only a speed-up: should it fail, the game that is already built goes on.
        Log.Guard(() => Preloading.ReadAhead([UIRoot.Menu(ui), .. InMenuHeroes, .. roots.Where(root => root != ui)]));
    }

    /// <summary>The models that the menu makes for the heroes' portraits as it opens.</summary>
    private static IEnumerable<GameObject> InMenuHeroes =>
        HeroCatalogue
            .Collection.HeroDefinitions.Where(hero => hero.inMenuHeroPrefab.Exists())
            .Select(hero => hero.inMenuHeroPrefab.GameObject);

    /// <summary>The order of creation: the hub needs the sound, and the screens need the hub's saved state.</summary>
    private static IEnumerable<Template> DescribeBehind(bool menuFirst)
    {
        var root = Template
            .Named("GameManager")
            .With<GameManager>(out var hub)
            .With<BootStarter>(starter => starter._gameManager = hub);
        var ui = UIRoot.Canvas(hub, menuFirst);
        hub._ui = ui.Get<MainUIBinding>();
        var menuBackground = MenuBackground.Make(hub._ui).At(0f, MenuHeight).Inactive();
        (hub._ui._mainMenuBackgroundGO, hub._mainMenuBackground) = (
            menuBackground.GameObject,
            menuBackground.Get<MainMenuBackground>()
        );
        hub._faqLibrary = HelpTopics.Library;
        hub._gameSettings = ProjectSettings.Game;
        hub._chapterConfigCollection = GameConfig.Collection;
        hub._objectPoolingLibraryCollection = Pools;
        hub._carTokenSharedMaterial = CarTokenMaterial;
        (hub._introVideo, hub._introVideoPlayer) = (Intro.Screen.Get<IntroVideo>(), Intro.Player);
        hub._powerupLibrary = Powerups.Library;
        hub._loadingScreenTips = LoadingTips.Config;
        AddManagers(root, hub);
        return [SoundBanks.Manager(), root, menuBackground, ui];
    }

    private static Material CarTokenMaterial => field ??= new Material();

    // A road's plan is plain numbers grown from its seed, so either thread may work it out: both get the same.
    private static void PlanRoadsAhead()
    {
        var routes = Routes.All;
        Jobs.Ahead(() => Array.ForEach(routes, route => _ = route.Plan.Pickups));
    }

    private static TokenTypeProbabilities BlueprintOdds =>
        new()
        {
            values = [.. Enumerable.Range(0, 6).Select(slot => TokenType.Weapon + slot)],
            probabilities = [1f, 1f, 1f, 1f, 1f, 1f],
        };

    /// <summary>One line a manager. Each is created after the hub, so it may read the save at once.</summary>
    private static void AddManagers(Template root, GameManager hub)
    {
        hub._databaseLoader = New<DatabaseLoader>();
        hub._localizationManager = New<LocalizationManager>(texts => texts._defaultLanguageCode = "en");
        hub._sceneLoader = New<SceneLoader>();
        hub._poolingSystem = New<PoolingSystem>(pools => pools._gameManager = hub);
        New<PerformanceOption>();
        hub._measureFillRate = From<MeasureFillRate>(FillRateTest.Make());
        hub._backgroundCamera = From<Camera>(BackgroundCamera());
        hub._carCamera = From<CarCamera>(Cars.Camera());
        hub._screenParticles = From<ScreenParticles>(ScreenParticleRig.Make());

        hub._playfabManager = New<PlayfabManager>(backend => backend._gameManager = hub);
        hub._remoteConfig = New<RemoteConfig>(config => config._gameSettings = ProjectSettings.Game);
        hub._assetBundleManager = New<AssetBundleManager>(bundles =>
            (bundles._gameManager, bundles._settings) = (hub, new() { downloadBundlesOnStart = true })
        );
        hub._abTesting = New<ABTesting>(tests =>
            (tests._gameManager, tests._testingItems) = (hub, ProjectSettings.Tests)
        );
        hub._analytics = New<Analytics>(analytics =>
            (analytics._gameManager, analytics._implementations) = (hub, AnalyticsBackends.All)
        );
        hub._gameNotificationsManager = New<GameNotificationsManager>();

        hub._particleSystemManager = New<ParticleSystemManager>(effects => effects._gameManager = hub);
        hub._carUpgradeManager = New<CarUpgradeManager>(upgrades =>
            (upgrades._gameManager, upgrades._upgradeItems) = (hub, CarGear.UpgradeIcons)
        );
        hub._lootingRewardManager = New<LootingRewardManager>(rewards =>
            (rewards._gameManager, rewards._tokenTypeProbabilities, rewards._spinWheelSettings) = (
                hub,
                BlueprintOdds,
                SpinWheelPrizes.Settings
            )
        );
        hub._drivingRewardManager = New<DrivingRewardManager>(rewards => rewards._gameManager = hub);
        hub._garage = From<Garage>(
            GarageScene
                .Make()
                .At(0f, MenuHeight - MenuBackground.GarageScreen * MenuBackground.ScreenHeight + GarageLift)
        );
        hub._heroManager = New<HeroManager>(heroes =>
            (heroes._gameManager, heroes._collectionData) = (hub, HeroCatalogue.Collection)
        );
        hub._heroManager._inMenuHeroRoot = From<Transform>(
            Template.Named("InMenuHeroes").At(0f, -MenuHeight).Inactive()
        );
        hub._attachmentUpgradeManager = New<AttachmentUpgradeManager>(items =>
        {
            items._gameManager = hub;
            items._equipmentCollectionData = GameConfig.Collection.EquipmentCollectionData;
            items._equipmentMergeRule = MergeRecipes.Rule;
        });
        hub._skillTree = New<SkillTreeSystem>(tree =>
        {
            tree._gameManager = hub;
            SkillTreeLooks.Author(tree);
        });
        hub._missionSystem = New<MissionSystem>(missions =>
            (missions._gameManager, missions._library) = (hub, MissionCatalogue.Library)
        );
        hub._newsManager = New<NewsManager>(news => news._gameManager = hub);
        hub._storeManager = New<StoreManager>(store =>
            (store._gameManager, store._iapSettings) = (hub, ShopCatalogue.Settings)
        );
        hub._equipmentPackManager = New<EquipmentPackManager>();
        hub._equipmentMergeOfferManager = New<EquipmentMergeOfferManager>(offers => MergeOffers.Author(offers, hub));
        hub._seasonalOfferManager = New<SeasonalOfferManager>(offers =>
            (offers._gameManager, offers._seasonalOfferLibrary) = (hub, SeasonalOfferCatalogue.Library)
        );
        hub._discountLabManager = New<DiscountLabManager>(lab =>
            (lab._gameManager, lab._config) = (hub, DiscountLabCatalogue.Config)
        );
        hub._prizeTrainManager = New<PrizeTrainManager>(train =>
            (train._gameManager, train._prizeTrainLibrary) = (hub, PrizeTrainCatalogue.Library)
        );
        hub._stagePackManager = New<StagePackManager>();
        hub._featureManager = New<FeatureManager>(features => features._definitions = Features.Definitions);
        hub._heatModeManager = New<HeatModeManager>(heat =>
            (heat._gameManager, heat._settings, heat._difficultyConfigs) = (
                hub,
                HeatModeDifficulties.Settings,
                HeatModeDifficulties.EnemyModifiers
            )
        );
        hub._stageModificationManager = New<StageModificationManager>(modifiers =>
            modifiers._library = StageModifiers.Library
        );
        hub._survivalModeManager = New<SurvivalModeManager>(survival =>
            (survival._gameManager, survival._eventLibrary, survival.testConfig) = (
                hub,
                SurvivalEvents.Library,
                SurvivalBalance.Config
            )
        );
        hub._dailyChallengeManager = New<DailyChallengeManager>(challenge =>
            (challenge._gameManager, challenge._settings) = (hub, DailyChallengeModifiers.Settings)
        );
        hub._seasonalEventManager = New<SeasonalEventManager>(seasons =>
            (seasons._gameManager, seasons._eventLibrary) = (hub, SeasonalEvents.Library)
        );
        hub._crateSystem = New<CrateSystem>(crates =>
            (crates._gameManager, crates._library) = (hub, CrateCatalogue.Library)
        );
        hub._monthlyCardManager = New<MonthlyCardManager>(cards => MonthlyCards.Author(cards, hub));
        hub._achievementsManager = New<AchievementsManager>(achievements =>
            (achievements._gameManager, achievements._achievements) = (hub, Achievements.All)
        );
        hub._dailyLoginRewards = DailyCalendars.Rewards;
        hub._dailySpecialsConfig = DailySpecialsTuning.Config;

        T New<T>(Action<T>? configure = null)
            where T : Component, new() => From<T>(Template.Named(typeof(T).Name).With(configure));

        T From<T>(Template template)
            where T : Component
        {
            root.Child(template);
            return template.Get<T>();
        }
    }

    /// <summary>Clears the screen behind the car camera.</summary>
    private static Template BackgroundCamera() =>
        Template
            .Named("BackgroundCamera")
            .At(0f, 0f, -10f)
            .With<Camera>(camera =>
                (camera.Order, camera.CullingMask, camera.Background) = (-10, 0, Color.Hex("#1b1526"))
            );
}
