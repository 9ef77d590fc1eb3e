/*
 * Holds one shared set of counters that other classes read and write directly through the static
 * instance. Reset clears that same object instead of replacing it, so references already held stay
 * valid.
 */
namespace com.quorvane.KOVA;

/// <summary>The statistics of the current drive.</summary>
public sealed class DrivingGameStats
{
    public static readonly DrivingGameStats instance = new();

    public string runID = "";
    public float carMaxX;
    public float carStartX;
    public float timeDrivingInCurrentLevel;
    public int boxesSmashed;
    public int explosivesSmashed;
    public int zombiesKilled;

    /// <summary>The highest milestone beaten before this drive; -1 for none.</summary>
    public int lastBeatenMilestoneIndex = -1;
    public int currentBeatenMilestoneIndex = -1;
    public int cratesEarnt;
    public float previousHighestDistance;
    public FailReason failReason;
    public bool reachedLootingStation;

    /// <summary>
    /// Derived from the two positions on each read, so it is measured from the start and not from
    /// the world's origin: 112 and 12 give 100.
    /// </summary>
    public float DistanceTravelled => carMaxX - carStartX;

    public void Reset()
    {
        runID = "";
        carMaxX = carStartX = timeDrivingInCurrentLevel = previousHighestDistance = 0f;
        boxesSmashed = explosivesSmashed = zombiesKilled = cratesEarnt = 0;
        lastBeatenMilestoneIndex = currentBeatenMilestoneIndex = -1;
        failReason = FailReason.NotFail;
        reachedLootingStation = false;
    }
}
