using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The seasonal events and the mission kinds that they share.</summary>
public sealed class SeasonalEventLibrary : Asset
{
    [Authored]
    public SeasonalEventMissionDefinition[] missionDefinitions = [];

    /// <summary>Events of fixed dates.</summary>
    [Authored]
    public List<SeasonalEventDefinition> events = [];

    /// <summary>Events that come back every year; each year's run is an event of its own, its id ending in the year.</summary>
    [Authored]
    public List<YearlyEvent> yearlyEvents = [];

    public bool TryGetMissionDefinition(
        int id,
        [NotNullWhen(true)] out SeasonalEventMissionDefinition? missionDefinition
    )
    {
        missionDefinition = missionDefinitions.FirstOrDefault(definition => definition.id == id);
        return missionDefinition is not null;
    }

    public bool TryGetMissionDefinition(
        SeasonalEventMissionType missionType,
        [NotNullWhen(true)] out SeasonalEventMissionDefinition? missionDefinition
    )
    {
        missionDefinition = missionDefinitions.FirstOrDefault(definition => definition.missionType == missionType);
        return missionDefinition is not null;
    }

    /// <summary>An event and the yearly slot it fills; its own dates are not read.</summary>
    public sealed record YearlyEvent(RepeatingCalendar.Slot Slot, SeasonalEventDefinition Event);
}
