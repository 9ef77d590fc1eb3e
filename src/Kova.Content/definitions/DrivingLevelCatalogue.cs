namespace Kova.Content;

/// <summary>The driving levels, one for each car and in the garage's order.</summary>
public static class DrivingLevelCatalogue
{
    // Clear of the world themes' bundles, which count from 1.
    private const int FirstBundle = 101;

    public static List<SceneCollection.DrivingLevelConfig> Levels =>
        field ??= [
            Level(0, checkpoints: [250, 500]),
            Level(1, checkpoints: [400, 800]),
            Level(2, checkpoints: [450, 900]),
        ];

    // TODO: each level's scenes and icon, and the counts of the pickups that its scene holds.
    private static SceneCollection.DrivingLevelConfig Level(int index, List<float> checkpoints) =>
        new()
        {
            id = Ids.DrivingLevel(index),
            lockey = $"road_{index:00}",
            carID = Ids.Car(index),
            checkPointDistances = checkpoints,
            isFTUEDrivingLevel = index == 0,
            bundleID = FirstBundle + index,
            levelIndex = index,
        };
}
