namespace com.quorvane.KOVA;

/// <summary>What the player has done in one looting level.</summary>
public sealed class LevelSaveData
{
    private const int RoomsPerBoss = 10;
    private const int Bosses = 3;

    /// <summary>Called with the level and the difficulty when a new heat-mode difficulty is beaten.</summary>
    public static Action<LevelSaveData, int>? onHeatModeCompleted;

    public string levelID = "";
    public int numberOfLootGamePlayed;
    public int numberOfLootGamePlayedNoQuit;
    public int numberOfLootGameBeat;
    public int numberOfRewardClaimed;
    public int milestoneAnalyticTracked;
    public int heatModeCompleted; // the highest difficulty beaten
    public bool endOfLevelHeroPosterAwarded;
    public bool endOfLevelKeyAwarded;

    [Saved]
    internal float _highestExpMultiplier; // only carried along

    [Saved]
    private int _highestRoomBeat;

    [Saved]
    private int _timeSpent; // seconds

    static LevelSaveData() => GameLoop.OnReset += () => onHeatModeCompleted = null;

    public int HighestClearedRoomNumber => _highestRoomBeat;
    public int TimeSpent
    {
        get => _timeSpent;
        set => _timeSpent = value;
    }

    /// <summary>True when the room is further than the player has been before.</summary>
    public bool OnRoomCleared(int roomIndex)
    {
        if (roomIndex < _highestRoomBeat)
            return false;
        _highestRoomBeat = roomIndex + 1;
        return true;
    }

    /// <summary>One bit for each boss passed, the first boss lowest.</summary>
    public int GetBossesDefeated() => (1 << Math.Clamp(_highestRoomBeat / RoomsPerBoss, 0, Bosses)) - 1;
}
