/*
 * Extends the hub with what a move between scenes needs: cars, roads, and a named but empty scene
 * wherever a level asks for one. The constructor fills in the configuration first, then starts
 * localization and the initial load, and runs frames until both have had time to work. As it uses
 * Hub, the hub exists before a test's body runs, so values written to the store there are loaded
 * only after a Restart.
 */
using System.Reflection;

namespace Kova.Tests;

/// <summary>A hub with three cars and their roads, the scenes of every level, and a loading screen that is ready to lift.</summary>
public abstract class FlowTest : HubTest
{
    protected FlowTest()
    {
        Hub.GarageData._garageCarConfigs =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(index => new GarageData.GarageCarConfig
                {
                    typeID = Ids.Car(index),
                    numberOfCarPieceNeededToUnlock = 4,
                    lowResGarageCarPrefab = GarageCars.StandIn(Cars.Buggy, 4),
                    carAssetHolder = new("car", () => new() { garageCarPrefab = GarageCars.Full(Cars.Buggy, 4) }),
                }),
        ];
        Levels._drivingBaseScene = Empty("driving base");
        Levels._lootingBaseScene = Empty("looting base");
        Levels._drivingLevelConfigs = [.. Enumerable.Range(0, 3).Select(Road)];
        // The stages share bundle 1, while the roads use 100 to 102, so the two kinds never
        // overlap.
        foreach (var stage in Levels.LootingLevelConfigs)
        {
            (stage.bundleID, stage.metadata.totalRooms) = (1, 30);
            stage.sceneConfig = new() { backgroundScene = Empty("wall"), lootingScene = Empty(stage.id) };
        }
        Hub.StartRoutine(Hub.LocalizationManager.Init());
        // HubTest leaves this manager disabled.
        Hub.AssetBundleManager.Enabled = true;
        UI.LoadingScreen.InitialInitializationComplete = true;
        Hub.StartRoutine(UI.LoadingScreen.InitialLoad());
        // Half a second is 30 frames of the virtual loop.
        Seconds(0.5f);
    }

    protected MainUIBinding UI => Hub.UI;
    protected SceneCollection Levels => Hub.SceneLoader.SceneCollection;

    protected static IEnumerable<string> LevelScenes => Scenes.All.Skip(1).Select(scene => scene.Name);

    private static SceneDefinition Empty(string name) => new(name, () => []);

    private static SceneCollection.DrivingLevelConfig Road(int index) =>
        new()
        {
            id = Ids.DrivingLevel(index),
            carID = Ids.Car(index),
            levelIndex = index,
            bundleID = 100 + index,
            checkPointDistances = [100, 200, 300],
            sceneConfig = new() { backgroundScene = Empty("sky"), drivingScene = Empty($"road {index}") },
        };
}
