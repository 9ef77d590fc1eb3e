using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Runs the seasonal events.</summary>
// TODO: load the events, find the active one and count its missions.
public sealed class SeasonalEventManager : Behaviour
{
    /// <summary>Counts something done towards the running event's missions.</summary>
    // TODO: the events' missions, with the seasonal events; until then nothing is counted.
    public void TryIncrementMissionProgress(SeasonalEventMissionType missionType, int amount) { }

    public bool TryGetEventDefinition(string eventId, [NotNullWhen(true)] out SeasonalEventDefinition? eventDefinition)
    {
        eventDefinition = null;
        return false;
    }

    public bool IsFeatureEnabled => false;

    public bool IsUnlockConditionsMet => false;

    public SeasonalEventDefinition? ActiveEvent => null;

    public bool IsEventActive => ActiveEvent is not null;

    public IReadOnlyList<SeasonalEventDefinition> Events => [];

    public bool CanClaimAnyMissionReward(SeasonalEventDefinition definition) => false;

    public bool CanClaimAnyBonusPassReward(SeasonalEventDefinition definition) => false;

    public bool CanClaimAnyBundleBonus(SeasonalEventDefinition definition) => false;

    public IEnumerator ShowPopupsRoutine()
    {
        yield break;
    }
}
