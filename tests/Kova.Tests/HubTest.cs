/*
 * Builds a whole GameManager in code, with its managers, services and views wired by hand. The
 * first use of Hub runs CreateHub, which assembles everything under an inactive root and activates
 * it last. State and the helpers for views then work on that hub, while Store is reached through
 * Services and so outlives it. Restart throws the hub away and keeps the store, which is how a
 * test checks what was really saved.
 */
using System.Reflection;

namespace Kova.Tests;

/// <summary>Gives a test a hub with a new player's state on an in-memory store, over <see cref="TestCatalogue"/>.</summary>
public abstract class HubTest : EngineTest
{
    private GameManager? _hub;

    /// <summary>Made on first use, so a test can write to the store beforehand.</summary>
    protected GameManager Hub => _hub ??= CreateHub();
    protected PlayerPersistentState State => Hub.PlayerState;
    protected static MemoryPreferenceStore Store => (MemoryPreferenceStore)Services.Preferences;
    /// <summary>
    /// Follows the virtual clock, so it moves only as the test's clock does.
    /// </summary>
    protected int Now => TimeUtils.UtcToUnsignedEpoch(Clock.UtcNow);

    /// <summary>Drops the hub without saving; the next use loads the store again.</summary>
    protected void Restart()
    {
        // Nothing is destroyed if no hub was made yet, so calling this first is harmless.
        _hub?.GameObject.DestroyImmediate();
        _hub = null;
        // Analytics keeps its state outside the hub, so destroying the hub would not clear it.
        com.quorvane.analytics.AnalyticsSystem.Reset();
    }

    /// <summary>Every value that a view writes to one of its bound members from now on.</summary>
    protected static List<T> Watch<T>(IContext view, string member)
    {
        // AddDelegate calls back at once with the current value, which Shown relies on. Clearing
        // the list drops that first call, so only later writes are left in it.
        List<T> written = [];
        Member<T>(view, member).AddDelegate(written.Add);
        written.Clear();
        return written;
    }

    /// <summary>What a view last wrote to one of its bound members.</summary>
    protected static T Shown<T>(IContext view, string member)
    {
        // Stays at the type's default if the property does not call back on subscription.
        T shown = default!;
        Member<T>(view, member).AddDelegate(value => shown = value);
        return shown;
    }

    /// <summary>Also a member that a view's base type declares.</summary>
    protected static ContextProperty<T> Member<T>(IContext view, string member)
    {
        // Reflection does not return a base type's private fields when asked about the derived
        // type, so each level is searched in turn, the most derived first. A member called title
        // is looked up as the field _title.
        for (var type = view.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetField($"_{member}", BindingFlags.NonPublic | BindingFlags.Instance) is { } field)
                return (ContextProperty<T>)field.GetValue(view)!;
        }
        throw new ArgumentException($"{view.GetType().Name} has no member {member}");
    }

    /// <summary>
    /// Unlike ExpectError, this leaves the entry in the log and asserts nothing by itself.
    /// </summary>
    protected bool Warned(string text) => Logged.Exists(entry => !entry.IsError && entry.Message.Contains(text));

    /// <summary>
    /// Makes the hub in three steps: the managers inside the GameManager's own setup callback, then
    /// the services, then the views. The callback has to use its hub parameter, because made is not
    /// assigned until AddComponent returns.
    /// </summary>
    private static GameManager CreateHub()
    {
        var root = new GameObject("Hub");
        // Kept inactive until every reference is set, so that no component starts up with half of
        // its fields empty. A new manager belongs before the activation at the end.
        root.SetActive(false);
        var made = root.AddComponent<GameManager>(hub =>
        {
            // Goes in ahead of the managers, as one of them is handed hub.EquipmentCollectionData
            // further down.
            hub._chapterConfigCollection = TestCatalogue.Config();
            hub._sceneLoader = root.AddComponent<SceneLoader>();
            hub._storeManager = root.AddComponent<StoreManager>(store =>
                (store._gameManager, store._iapSettings) = (hub, new())
            );
            // Managers wrapped in Idle are wired like the others but disabled, so a test that
            // needs one running must enable it, as FlowTest does with the asset bundles.
            hub._missionSystem = Idle(
                root.AddComponent<MissionSystem>(missions => (missions._gameManager, missions._library) = (hub, new()))
            );
            hub._heroManager = Idle(
                root.AddComponent<HeroManager>(heroes =>
                    (heroes._gameManager, heroes._collectionData) = (hub, TestCatalogue.Heroes())
                )
            );
            hub._attachmentUpgradeManager = root.AddComponent<AttachmentUpgradeManager>(items =>
                (items._gameManager, items._equipmentCollectionData, items._equipmentMergeRule) = (
                    hub,
                    hub.EquipmentCollectionData,
                    new()
                )
            );
            hub._skillTree = root.AddComponent<SkillTreeSystem>(tree => tree._gameManager = hub);
            hub._dailyChallengeManager = root.AddComponent<DailyChallengeManager>(challenge =>
                (challenge._gameManager, challenge._settings) = (hub, new())
            );
            hub._localizationManager = root.AddComponent<LocalizationManager>();
            hub._heatModeManager = root.AddComponent<HeatModeManager>(heat => heat._gameManager = hub);
            hub._seasonalEventManager = root.AddComponent<SeasonalEventManager>(seasons => seasons._gameManager = hub);
            hub._stageModificationManager = root.AddComponent<StageModificationManager>(mods => mods._library = new());
            hub._survivalModeManager = root.AddComponent<SurvivalModeManager>();
            hub._loadingScreenTips = new();
            hub._newsManager = root.AddComponent<NewsManager>(news => news._gameManager = hub);
            hub._crateSystem = root.AddComponent<CrateSystem>(crates =>
                (crates._gameManager, crates._library) = (hub, CrateCatalogue.Library)
            );
            hub._dailyLoginRewards = DailyCalendars.Rewards;
            hub._dailySpecialsConfig = TestCatalogue.DailySpecials();
            hub._gameNotificationsManager = root.AddComponent<GameNotificationsManager>();
            hub._monthlyCardManager = root.AddComponent<MonthlyCardManager>(cards => cards._gameManager = hub);
        });
        AddServices(root, made);
        // Comes after the services and before activation, so the views too are complete when the
        // root wakes.
        AddViews(root, made);
        root.SetActive(true);
        return made;
    }

    private static void AddServices(GameObject root, GameManager hub)
    {
        // Assigned first because RemoteConfig below takes this same object; a later replacement
        // would leave the two with different settings.
        hub._gameSettings = new GameSettings();
        hub._analytics = root.AddComponent<Analytics>(analytics =>
            (analytics._gameManager, analytics._implementations) = (hub, AnalyticsBackends.All)
        );
        hub._poolingSystem = root.AddComponent<PoolingSystem>();
        // Cloned under the root, so it goes when Restart destroys the hub.
        hub._garage = GarageScene.Make().Get<Garage>().Clone(root.Transform);
        hub._carCamera = AsleepCamera();
        hub._carUpgradeManager = root.AddComponent<CarUpgradeManager>(upgrades => upgrades._gameManager = hub);
        hub._drivingRewardManager = root.AddComponent<DrivingRewardManager>(rewards => rewards._gameManager = hub);
        hub._equipmentMergeOfferManager = root.AddComponent<EquipmentMergeOfferManager>(offers =>
            offers._gameManager = hub
        );
        hub._seasonalOfferManager = root.AddComponent<SeasonalOfferManager>();
        hub._discountLabManager = root.AddComponent<DiscountLabManager>(lab =>
            lab._config = TestCatalogue.DiscountLab()
        );
        hub._prizeTrainManager = root.AddComponent<PrizeTrainManager>();
        hub._stagePackManager = root.AddComponent<StagePackManager>();
        hub._featureManager = root.AddComponent<FeatureManager>();
        hub._lootingRewardManager = root.AddComponent<LootingRewardManager>(rewards => rewards._gameManager = hub);
        hub._abTesting = root.AddComponent<ABTesting>(tests => tests._gameManager = hub);
        hub._equipmentPackManager = root.AddComponent<EquipmentPackManager>();
        hub._playfabManager = Idle(root.AddComponent<PlayfabManager>(backend => backend._gameManager = hub));
        hub._remoteConfig = Idle(root.AddComponent<RemoteConfig>(config => config._gameSettings = hub._gameSettings));
        hub._assetBundleManager = Idle(
            root.AddComponent<AssetBundleManager>(bundles => (bundles._gameManager, bundles._settings) = (hub, new()))
        );
    }

    /// <summary>Every view, bound to no screen.</summary>
    private static void AddViews(GameObject root, GameManager hub)
    {
        // Five blank pages stand where the menu's screens would be, giving the scroll view and the
        // page snap something to move between.
        var pager = Widgets
            .Pager(Axis.Vertical, Enumerable.Range(0, 5).Select(_ => Widgets.Box()))
            .Spawn(root.Transform);
        hub._ui = Idle(
            root.AddComponent<MainUIBinding>(ui =>
            {
                (ui._gameManager, ui._uiSettings) = (hub, HouseSettings.UI);
                (ui._mainMenuScrollRect, ui._scrollSnap) = (
                    pager.GetComponent<ScrollView>()!,
                    pager.GetComponent<PageSnap>()!
                );
                ui._tweenSprites = root.AddComponent<TweenSprites>();
            })
        );
        // Made after the UI binding because it takes hub._ui. The binding keeps the object and the
        // hub keeps its component, and both must come from this one spawned instance.
        var background = MenuBackground.Make(hub._ui).Inactive().Spawn(root.Transform);
        (hub._ui._mainMenuBackgroundGO, hub._mainMenuBackground) = (
            background,
            background.GetComponent<MainMenuBackground>()!
        );
    }

    private static CarCamera AsleepCamera()
    {
        // The camera and the effect are added first, since the CarCamera's fields are set to them.
        // The rig is inactive, so the camera does not run until a test wakes it.
        var rig = Template.Named("camera").Inactive().With<Camera>(out var camera).With<PostEffect>(out var effect);
        rig.With<CarCamera>(follow => (follow._camera, follow._postEffect) = (camera, effect));
        return rig.Spawn().GetComponent<CarCamera>()!;
    }

    /// <summary>It does nothing of its own accord until a test enables it.</summary>
    private static T Idle<T>(T manager)
        where T : Behaviour
    {
        // Returns the manager it was given, so that the call can wrap an AddComponent inside an
        // assignment.
        manager.Enabled = false;
        return manager;
    }
}
