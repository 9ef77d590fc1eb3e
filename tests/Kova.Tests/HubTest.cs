namespace Kova.Tests;

/// <summary>Gives a test a hub with a new player's state on an in-memory store, over <see cref="TestCatalogue"/>.</summary>
public abstract class HubTest : EngineTest
{
    private GameManager? _hub;

    /// <summary>Made on first use, so a test can write to the store beforehand.</summary>
    protected GameManager Hub => _hub ??= CreateHub();
    protected PlayerPersistentState State => Hub.PlayerState;
    protected static MemoryPreferenceStore Store => (MemoryPreferenceStore)Services.Preferences;
    protected int Now => TimeUtils.UtcToEpoch(Clock.UtcNow);

    /// <summary>Drops the hub without saving; the next use loads the store again.</summary>
    protected void Restart()
    {
        _hub?.GameObject.DestroyImmediate();
        _hub = null;
    }

    protected bool Warned(string text) => Logged.Exists(entry => !entry.IsError && entry.Message.Contains(text));

    private static GameManager CreateHub()
    {
        var root = new GameObject("Hub");
        return root.AddComponent<GameManager>(hub =>
        {
            hub._chapterConfigCollection = TestCatalogue.Config();
            hub._sceneLoader = root.AddComponent<SceneLoader>();
            hub._storeManager = root.AddComponent<StoreManager>(store => store._iapSettings = new());
            hub._missionSystem = root.AddComponent<MissionSystem>(missions => missions._library = new());
            hub._heroManager = root.AddComponent<HeroManager>(heroes =>
                heroes._collectionData = TestCatalogue.Heroes()
            );
            hub._dailyChallengeManager = root.AddComponent<DailyChallengeManager>(challenge =>
                challenge._settings = new()
            );
            hub._localizationManager = root.AddComponent<LocalizationManager>();
            hub._heatModeManager = root.AddComponent<HeatModeManager>();
            hub._seasonalEventManager = root.AddComponent<SeasonalEventManager>();
            hub._newsManager = root.AddComponent<NewsManager>();
        });
    }
}
