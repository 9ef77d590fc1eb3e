namespace com.quorvane.KOVA;

/// <summary>Runs the daily missions.</summary>
// TODO: create the database wrapper, refill the slots, count progress and reset the day.
public sealed class MissionSystem : Behaviour
{
    public readonly Relay<MissionSaveSlot> onWatchedMissionAd = new();

    [Authored]
    internal MissionLibrary _library = null!;

    public bool Initialised => true;
    public bool IsUnlocked => false;
    public bool CurrentlyActive => IsUnlocked;
    public bool CanBeUnlockedIfNotAlready => false;
    public MissionLibrary Library => _library;
    public MissionDatabaseWrapper? DatabaseWrapper { get; internal set; }

    public void Unlock() { }

    public void OnGameEndedLooting(RewardDrop rewardDrop) { }

    public void ClearSingleRunProgression() { }
}
