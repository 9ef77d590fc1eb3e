namespace Kova.Content;

/// <summary>The driving levels, one for each car and in the garage's order.</summary>
public static class DrivingLevelCatalogue
{
    // Clear of the world themes' bundles, which count from 1.
    private const int FirstBundle = 101;

    public static List<SceneCollection.DrivingLevelConfig> Levels => field ??= [.. Routes.All.Select(Level)];

    private static SceneCollection.DrivingLevelConfig Level(Route route) =>
        new()
        {
            id = Ids.DrivingLevel(route.Index),
            lockey = $"road_{route.Index:00}",
            carID = Ids.Car(route.Index),
            sceneConfig = DrivingScenes.Of(route),
            checkPointDistances = route.Plan.Checkpoints,
            isFTUEDrivingLevel = route.IsFirstDrive,
            bundleID = FirstBundle + route.Index,
            levelIndex = route.Index,
            levelIcon = route.Land.Part("icon"),
            collectables = route.Plan.Pickups,
        };
}
