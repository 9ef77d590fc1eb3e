using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Runs the seasonal events.</summary>
// TODO: load the events, find the active one and count its missions.
public sealed class SeasonalEventManager : Behaviour
{
    public bool TryGetEventDefinition(string eventId, [NotNullWhen(true)] out SeasonalEventDefinition? eventDefinition)
    {
        eventDefinition = null;
        return false;
    }
}
