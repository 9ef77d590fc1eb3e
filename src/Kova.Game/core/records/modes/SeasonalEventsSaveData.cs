namespace com.quorvane.KOVA;

/// <summary>Every seasonal event that the player has met.</summary>
public sealed partial class SeasonalEventsSaveData : CloudSavingObject
{
    public List<EventSaveData> eventHistory = [];

    /// <summary>Null only for an empty id.</summary>
    public EventSaveData? GetOrCreateEventData(string? eventId)
    {
        if (string.IsNullOrEmpty(eventId))
            return null;
        eventHistory ??= [];
        return eventHistory.FindBy(eventId, static (entry, id) => entry.eventId == id)
            ?? eventHistory.AddNew(new(eventId));
    }

    public bool AddReward(RewardDrop rewardDrop)
    {
        var changed = false;
        foreach (var reward in rewardDrop.eventTokens)
        {
            if (reward.amount < 1 || GetOrCreateEventData(reward.eventId) is not { } eventData)
                continue;
            eventData.TokensBalance += reward.amount;
            changed = true;
        }
        return changed;
    }

    /// <summary>How far one mission of an event has come.</summary>
    public sealed class MissionProgress
    {
        public int missionID = IdGenerator.INVALID_ID;
        public int progress;
        public int claimCount; // also the index of the target to claim next
        public string? customData; // the weapon of a mission that names one
    }

    /// <summary>One purchase made in an event.</summary>
    public sealed class IapTransaction
    {
        public string iapId = "";
        public string eventId = "";
        public long timestamp = TimeUtils.UtcToEpoch(UnbiasedTime.Instance.UtcNow);
    }
}
