/*
 * Answers whether an event has a reward waiting, by comparing its definition with its save record
 * for mission steps, bundle bonuses and pass levels. Each question has two forms: the one by id
 * looks up the definition and hands over to the other. An unknown id gives false, as does any id
 * before the events are loaded.
 */
namespace com.quorvane.KOVA;

// What can be claimed. None of it asks whether the event still runs: an ended event's screen pays what was earned.
public sealed partial class SeasonalEventManager
{
    public bool CanClaimAnyMissionReward(string eventId) =>
        TryGetEventDefinition(eventId, out var definition) && CanClaimAnyMissionReward(definition);

    public bool CanClaimAnyMissionReward(SeasonalEventDefinition definition)
    {
        if (!TryGetEventSaveData(definition.EventId, out var record))
            return false;
        foreach (var progress in record.missionProgress)
        {
            // An entry whose id the event does not list is skipped, having no targets to compare.
            // With targets 10, 20 and 30, a claimCount of 1 and progress of 25, the step at 20 is
            // waiting; once it is claimed, 25 falls short of 30.
            if (definition.TryGetMission(progress.missionID, out var mission) && CanClaimStep(mission, progress))
                return true;
        }
        return false;
    }

    /// <summary>The next step of a mission is reached and not yet claimed.</summary>
    public static bool CanClaimStep(SeasonalEventMission mission, SeasonalEventsSaveData.MissionProgress progress) =>
        progress.claimCount < mission.targets.Length
        && progress.progress >= mission.targets[progress.claimCount].targetValue;

    public bool CanClaimAnyBundleBonus(string eventId) =>
        TryGetEventDefinition(eventId, out var definition) && CanClaimAnyBundleBonus(definition);

    public bool CanClaimAnyBundleBonus(SeasonalEventDefinition definition) =>
        TryGetEventSaveData(definition.EventId, out var record)
        && (
            record.CanClaimBundleBonus(SeasonalEventBundleBonusType.Two)
            || record.CanClaimBundleBonus(SeasonalEventBundleBonusType.Three)
        );

    public bool CanClaimAnyBonusPassReward(string eventId) =>
        TryGetEventDefinition(eventId, out var definition) && CanClaimAnyBonusPassReward(definition);

    public bool CanClaimAnyBonusPassReward(SeasonalEventDefinition definition)
    {
        if (!definition.bonusPassEnabled || !TryGetEventSaveData(definition.EventId, out var record))
            return false;
        var pass = definition.BonusPassSettings;
        bool tierA = record.purchasedBonusPassIap.Contains(pass.iapTierA);
        bool tierB = record.purchasedBonusPassIap.Contains(pass.iapTierB);
        int reached = ComputePassLevelIndex(record.TotalTokensSpent, definition);
        // The result above is a count, not an index: with 3, levels 0 to 2 are checked. The free
        // tier counts for everyone, a paid tier only if its product is in the record.
        for (int level = 0; level < reached; level++)
        {
            if (
                !record.HasClaimedBonusPassLevel(SeasonalEventBonusPass.Tier.Free, level)
                || tierA && !record.HasClaimedBonusPassLevel(SeasonalEventBonusPass.Tier.PaidTierA, level)
                || tierB && !record.HasClaimedBonusPassLevel(SeasonalEventBonusPass.Tier.PaidTierB, level)
            )
                return true;
        }
        return false;
    }

    /// <summary>The leading levels whose threshold the currency spent meets.</summary>
    public int ComputePassLevelIndex(int tokensSpent, SeasonalEventDefinition? eventDefinition)
    {
        if (eventDefinition?.BonusPassSettings?.tiers is not { Length: > 0 } tiers)
            return 0;
        int reached = 0;
        // Stops at the first threshold not met, so the tiers must be in rising order. With
        // thresholds 0, 100 and 300 and 150 spent, the result is 2.
        while (reached < tiers.Length && tokensSpent >= tiers[reached].tokensRequired)
            reached++;
        return reached;
    }
}
