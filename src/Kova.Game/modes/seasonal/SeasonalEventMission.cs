namespace com.quorvane.KOVA;

/// <summary>A mission of an event: a mission kind of the library and its steps, claimed in order on one counter.</summary>
public struct SeasonalEventMission()
{
    [Authored, IntAsSeasonalEventMission]
    public int missionId;

    [Authored]
    public Target[] targets = [];

    /// <summary>One step: the progress it needs (never scaled) and the currency it pays (scaled).</summary>
    public readonly record struct Target(int targetValue, int reward);
}

/// <summary>Marks an int that holds the id of a seasonal mission kind, for the authoring tools.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IntAsSeasonalEventMissionAttribute : Attribute;
