/*
 * Holds one mission's progress, from an empty slot (ID -1) to completion. IncrementProgress moves
 * it towards a target and tells the listeners of onMissionCompleted when it gets there. ReadFrom,
 * IsEqualTo and Clear copy, compare and empty the slot.
 */
namespace com.quorvane.KOVA;

/// <summary>One of the three active missions.</summary>
public sealed class MissionSaveSlot
{
    private const int NoMission = -1;

    public static readonly Relay<MissionSaveSlot> onMissionCompleted = new();

    public int missionID = NoMission;
    public int progress;
    public bool complete;
    public int totalLootingTimeAtStart;

    // What the mission's kind chose for this slot
    public int[] configInts = [];
    public string[] configStrings = [];

    static MissionSaveSlot() => GameLoop.OnReset += () => onMissionCompleted.RemoveAll();

    public bool IsValid => missionID != NoMission;

    public void Clear()
    {
        // ReadFrom leaves totalLootingTimeAtStart alone, so it is zeroed separately.
        ReadFrom(new MissionSaveSlot());
        totalLootingTimeAtStart = 0;
    }

    public void IncrementProgress(int target, int incrementAmount = 1)
    {
        if (complete || progress >= target)
            return;

        // Capping at the target makes the equality test below enough: 8 plus 5 towards 10 gives
        // 10, complete. The state is set before the dispatch, so listeners see the finished slot.
        progress = Math.Min(progress + incrementAmount, target);
        complete = progress == target;
        if (complete)
            onMissionCompleted.Dispatch(this);
    }

    public void ReadFrom(MissionSaveSlot other)
    {
        missionID = other.missionID;
        progress = other.progress;
        complete = other.complete;
        // New arrays, so that the two slots don't share their contents.
        configInts = [.. other.configInts];
        configStrings = [.. other.configStrings];
    }

    public bool IsEqualTo(MissionSaveSlot other) =>
        missionID == other.missionID
        && progress == other.progress
        && complete == other.complete
        && Comparers.AreEqual(configInts, other.configInts)
        && Comparers.AreEqual(configStrings, other.configStrings);
}
