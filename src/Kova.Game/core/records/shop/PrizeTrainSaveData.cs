using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Every prize-train event that the player has met.</summary>
public sealed class PrizeTrainSaveData : CloudSavingObject
{
    public List<PrizeTrainEventSaveData>? events; // made with the first event

    public bool TryGetEventSaveData(int eventId, [NotNullWhen(true)] out PrizeTrainEventSaveData? eventData)
    {
        eventData = events.FindBy(eventId, static (entry, id) => entry.eventId == id);
        return eventData != null;
    }
}
