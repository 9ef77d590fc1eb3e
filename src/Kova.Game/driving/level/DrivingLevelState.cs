namespace com.quorvane.KOVA;

/// <summary>How the objects of a driving level find each other. Outside a drive there is no scene, level or car.</summary>
public static class DrivingLevelState
{
    /// <summary>Carries the width of the station's trigger.</summary>
    public static readonly Relay<float> onLootingStationLoaded = new();

    /// <summary>Carries the distance of the next goal, and whether a reward was just earned.</summary>
    public static readonly Relay<float, bool> onNextGoal = new();

    /// <summary>Carries the milestone's index, and whether this is the first-time level.</summary>
    public static readonly Relay<int, bool> onAcquiredMilestoneIndexReward = new();

    public static DrivingSceneBehaviour? currentScene;
    public static Level? currentLevel;
    public static Car? currentCar;

    /// <summary>Metres from the car's spawn point.</summary>
    public static float distanceToLootingStation;

    /// <summary>The milestones in metres from the spawn point; the last is the station.</summary>
    public static float[] distanceBarMarkerDistances = [];
    public static int currentLevelTotalNumberOfCollectable;
}
