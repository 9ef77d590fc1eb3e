/*
 * Decides which milestone rewards of a driving level can be claimed and builds the drops for them.
 * Progress is read from the level's save record and the distances from its scene configuration,
 * while the amounts come from the reward table. Milestones are claimed strictly in order, because
 * numberOfRewardClaimed is both the count of claims and the index of the next one.
 * TryClaimDrivingProgressReward advances that count, one milestone per call, and leaves granting
 * and saving to its caller. The prize for all pickups is only checked here; its collected flag is
 * read and not set.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>A driving level's three milestone rewards, and its prize for taking every pickup. The first-time level pays none.</summary>
public sealed class DrivingRewardManager : Behaviour
{
    public const int TOTAL_REWARD_PER_DRIVING_LEVEL = 3;
    /// <summary>
    /// Index 2, the last milestone. A claimed count above it means that nothing is left.
    /// </summary>
    private const int Destination = TOTAL_REWARD_PER_DRIVING_LEVEL - 1;

    [Authored]
    internal GameManager _gameManager = null!;

    public bool CanClaimDrivingProgressReward([NotNullWhen(true)] DrivingLevelSaveData? level)
    {
        if (level is not { numberOfRewardClaimed: <= Destination } || PayingConfig(level.levelID) is not { } config)
            return false;
        int next = level.numberOfRewardClaimed;
        // The first two milestones are judged by distance and the last by arrival: with 1 claimed,
        // HighestDistance must reach checkPointDistances[1], and with 2 claimed only
        // ReachedDestination counts. The list therefore needs at least two entries.
        return next == Destination
            ? level.ReachedDestination
            : level.HighestDistance >= config.checkPointDistances[next];
    }

    public bool TryGetFirstDrivingUnclaimedReward(string levelID, out DrivingRewardRequirement requirement)
    {
        requirement = default;
        var level = Record(levelID);
        if (!CanClaimDrivingProgressReward(level))
            return false;
        // The result is ignored on purpose of the flow: if the list has no entry for the
        // destination, distance stays 0 and the last argument still marks the requirement as the
        // end of the level.
        TryGetNextMilestoneDistance(levelID, out float distance);
        requirement = new(levelID, Config(levelID)!.levelIndex, distance, level.numberOfRewardClaimed == Destination);
        return true;
    }

    /// <summary>Whether a milestone is left, reached or not.</summary>
    public bool HasUnclaimedReward(string levelID) =>
        PayingConfig(levelID) is not null && Record(levelID)?.numberOfRewardClaimed <= Destination;

    public bool TryGetNextMilestoneDistance(string levelID, out float distance)
    {
        distance = 0f;
        if (
            Record(levelID) is not { } level
            || Config(levelID) is not { } config
            || level.numberOfRewardClaimed >= config.checkPointDistances.Count
        )
            return false;
        distance = config.checkPointDistances[level.numberOfRewardClaimed];
        return true;
    }

    /// <summary>Counts the next milestone as claimed. The caller grants the bundle and saves.</summary>
    public bool TryClaimDrivingProgressReward(string levelID, [NotNullWhen(true)] out RewardDrop? drop)
    {
        drop = null;
        var level = Record(levelID);
        if (!CanClaimDrivingProgressReward(level))
            return false;
        // Kept apart from the record because the table lookup and analytics need the index before
        // the increment. LevelSection is matched against it, so sections count from 0.
        int milestone = level.numberOfRewardClaimed;
        if (
            DrivingRewardConfig.FindEntity(row => row.LevelID.FastCompare(levelID) && row.LevelSection == milestone)
            is not { } reward
        )
            return false;
        // Counted only after a table row was found, so a missing row leaves the milestone
        // unclaimed.
        level.numberOfRewardClaimed++;
        drop = CreateDrop(reward);
        _gameManager.Analytics.TrackBeatDrivingReward(levelID, milestone, drop);
        return true;
    }

    public int GetPremiumKeyCountForCollectingAllPrizes(string levelID) =>
        Database.DrivingLevelConfig.GetEntity(levelID)?.FullCollectionPremiumKeyReward ?? 0;

    /// <summary>
    /// A level without a save record, or the first-time level, can't pay this prize. The pickup
    /// total is compared with the configured total, so it stays claimable until the record is
    /// marked as collected.
    /// </summary>
    public bool CanClaimRewardDropForCollectingAllPrizes(string levelID) =>
        PayingConfig(levelID) is { } config
        && Record(levelID) is { CompletionRewardCollected: false } level
        && level.TotalAcquiredCollectables >= config.collectables.Total;

    public bool IsRewardDropForCollectingAllPrizesClaimed(string levelID) =>
        Record(levelID) is { CompletionRewardCollected: true };

    private RewardDrop CreateDrop(DrivingRewardConfig row)
    {
        var drop = new RewardDrop(RewardSource.Progress)
        {
            normalGachaKey = row.NormalKeys,
            premiumGachaKey = row.PremiumKeys,
            techPartsKeys = row.TechPartKeys,
        };
        drop.cash.progressReward = row.CashReward;
        drop.gold.progressReward = row.GoldReward;
        // Heroes and equipment tokens are added to the same drop by the looting manager, so the
        // drop has to exist before these calls and is complete only after both.
        _gameManager.LootingRewardManager.AddHeroRewards(drop, row.HeroFood, row.HeroPosterType, row.HeroPosters);
        _gameManager.LootingRewardManager.RewardRandomTokens(drop, row.EquipmentToken);
        return drop;
    }

    /// <summary>
    /// Null when there is no record for the level; the checks above treat that as nothing to claim.
    /// </summary>
    private DrivingLevelSaveData? Record(string levelID) =>
        _gameManager.PlayerLevelSaveData.GetDrivingLevelSaveData(levelID);

    private SceneCollection.DrivingLevelConfig? Config(string levelID) =>
        _gameManager.SceneLoader.SceneCollection.TryGetDrivingLevelConfig(levelID, out var config) ? config : null;

    /// <summary>
    /// Filters out the first-time level, so the claim checks that go through here refuse it just
    /// like an unknown level ID.
    /// </summary>
    private SceneCollection.DrivingLevelConfig? PayingConfig(string levelID) =>
        Config(levelID) is { isFTUEDrivingLevel: false } config ? config : null;

    /// <summary>A milestone of a driving level, by its distance.</summary>
    public readonly record struct DrivingRewardRequirement(
        string levelID,
        int stageIndex,
        float distance,
        bool reachEnd
    );
}
