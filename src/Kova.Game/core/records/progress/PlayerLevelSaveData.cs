/*
 * Tracks looting and driving levels in two separate lists, each with the highest index reached.
 * The unlock methods add an entry if there is none and raise that index, never lowering it.
 * Indexes count from 0 and level numbers from 1. Entries answer whether a level is unlocked, but
 * whether a looting level is beaten follows from the highest index. Only looting unlocks are
 * announced, through latestUnlockedLevelID and onLevelNewlyUnlocked.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The unlocked looting and driving levels. Having an entry is what makes a level unlocked.</summary>
public sealed class PlayerLevelSaveData : CloudSavingObject
{
    /// <summary>The level after the last playable one: it can be unlocked, to mark the end, but not played.</summary>
    private const int LastLevelIndex = 47;

    [Saved]
    private List<LevelSaveData> _levelSaveData = [];

    [Saved]
    private List<DrivingLevelSaveData> _drivingLevelSaveData = [];

    [Saved]
    private int _highestLevel;

    [Saved]
    private int _highestDrivingLevel;
    public string latestUnlockedLevelID = ""; // until the menu has announced it

    [NotSaved]
    public readonly Relay<string> onLevelNewlyUnlocked = new();

    public List<LevelSaveData> LootingLevelSaveData => _levelSaveData;
    public List<DrivingLevelSaveData> DrivingLevelSaveData => _drivingLevelSaveData;
    public int HighestLootingLevelIndex
    {
        get => _highestLevel;
        // Only the upper end is limited: 50 is stored as 47, which makes the level number 48. A
        // smaller value does lower the index, so a caller that must not go back has to take the
        // maximum first.
        set => _highestLevel = Math.Min(value, LastLevelIndex);
    }
    public int HighestLootingLevelNumber => _highestLevel + 1;
    public int HighestDrivingLevelIndex => _highestDrivingLevel;
    public int HighestDrivingLevelNumber => _highestDrivingLevel + 1;
    /// <summary>
    /// Counts entries, so the end marker is included once it has been unlocked.
    /// </summary>
    public int TotalLevelUnlocked => _levelSaveData.Count;
    public int TotalDrivingLevelUnlocked => _drivingLevelSaveData.Count;
    public int TotalLootingLevelPlayed => _levelSaveData.Sum(level => level.numberOfLootGamePlayed);
    public int TotalLootingLevelPlayedNoQuit => _levelSaveData.Sum(level => level.numberOfLootGamePlayedNoQuit);
    public int TotalTimeSpentInLooting => _levelSaveData.Sum(level => level.TimeSpent);

    public LevelSaveData? GetLootingLevelSaveData(string? levelID) =>
        _levelSaveData.FindById(levelID, static (level, id) => level.levelID.FastCompare(id));

    public bool TryGetLootingLevelSaveData(string? levelID, [NotNullWhen(true)] out LevelSaveData? level) =>
        (level = GetLootingLevelSaveData(levelID)) != null;

    public bool IsLootingLevelUnlocked(string? levelID) => GetLootingLevelSaveData(levelID) != null;

    public DrivingLevelSaveData? GetDrivingLevelSaveData(string? levelID) =>
        _drivingLevelSaveData.FindById(levelID, static (level, id) => level.levelID.FastCompare(id));

    public bool TryGetDrivingLevelSaveData(string? levelID, [NotNullWhen(true)] out DrivingLevelSaveData? level) =>
        (level = GetDrivingLevelSaveData(levelID)) != null;

    public bool IsDrivingLevelUnlocked(string? levelID) => GetDrivingLevelSaveData(levelID) != null;

    public int GetNumberOfLootLevelPlayed(string? levelID) =>
        GetLootingLevelSaveData(levelID)?.numberOfLootGamePlayed ?? 0;

    /// <summary>
    /// Takes levels to be beaten in order, without looking at their entries. With a highest index
    /// of 4 the highest number is 5, so levels 1 to 4 count as beaten and 5 does not.
    /// </summary>
    public bool HasBeatenLootingLevel(int levelNumber) => levelNumber < HighestLootingLevelNumber;

    /// <summary>Whether the level is beaten, or at least cleared up to that room.</summary>
    public bool HasBeatenLootingLevel(SceneCollection sceneCollection, int levelNumber, int roomNumber) =>
        HasBeatenLootingLevel(levelNumber)
        || GetLootingLevelSaveData(sceneCollection.GetLevelConfigAt(levelNumber - 1)?.id)?.HighestClearedRoomNumber
            >= roomNumber;

    public LevelSaveData? UnlockLootingLevel(string? levelID, int levelIndex)
    {
        if (string.IsNullOrEmpty(levelID))
            return null;

        // A level that already has an entry is not announced again, and its progress is kept.
        if (!TryGetLootingLevelSaveData(levelID, out var level))
        {
            level = _levelSaveData.AddNew(new() { levelID = levelID });
            latestUnlockedLevelID = levelID;
            // The entry and the latest id are in place by now, so a listener finds the level
            // unlocked. The highest index is raised only afterwards, so during this call it still
            // has its old value.
            onLevelNewlyUnlocked.Dispatch(levelID);
        }
        // The maximum keeps a repeated unlock of an early level from moving the player back; the
        // setter applies the upper limit.
        HighestLootingLevelIndex = Math.Max(_highestLevel, levelIndex);
        return level;
    }

    public DrivingLevelSaveData? UnlockDrivingLevel(string? levelID, int levelIndex)
    {
        if (string.IsNullOrEmpty(levelID))
            return null;

        // Written straight to the field, with no upper limit as for looting levels.
        _highestDrivingLevel = Math.Max(_highestDrivingLevel, levelIndex);
        return GetDrivingLevelSaveData(levelID) ?? _drivingLevelSaveData.AddNew(new() { levelID = levelID });
    }
}
