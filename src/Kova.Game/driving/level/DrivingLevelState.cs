namespace com.quorvane.KOVA;

/// <summary>The live objects and the distances of the loaded driving level.</summary>
// TODO: the scene's settings and the relays.
public static class DrivingLevelState
{
    public static Level? currentLevel;
    public static Car? currentCar;
    public static float distanceToLootingStation;
    public static float[] distanceBarMarkerDistances = [];
    public static int currentLevelTotalNumberOfCollectable;
}
