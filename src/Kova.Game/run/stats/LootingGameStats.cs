namespace com.quorvane.KOVA;

/// <summary>The statistics of the current looting run.</summary>
// TODO: the counters that a resumed run does not keep, and the reset for a new run.
public sealed class LootingGameStats
{
    public static readonly LootingGameStats instance = new();

    public ResumeStateLootingGameStats resumeSupportedStats = new();
    public bool beatLootingRoom;
    public bool beatLootingMilestone;
    public QuitReason quitReason;

    static LootingGameStats() => GameLoop.OnReset += () => instance.resumeSupportedStats = new();
}
