namespace com.quorvane.KOVA;

/// <summary>The tuning of the daily challenge.</summary>
// TODO: attempts, crates and the merchant's prize lists.
public sealed class DailyChallengeSettings : Asset
{
    [Authored]
    public int unlockInBossStage = 3;

    [Authored]
    public CrateRewards crateRewardRegular;

    [Authored]
    public CrateRewards crateRewardHard;

    [Authored]
    public CrateRewards crateRewardApocalypse;

    public CrateRewards GetCrateRewardsForDifficulty(ChallengeModeDifficulty difficulty) =>
        difficulty switch
        {
            ChallengeModeDifficulty.Hard => crateRewardHard,
            ChallengeModeDifficulty.Apocalypse => crateRewardApocalypse,
            _ => crateRewardRegular,
        };

    /// <summary>What one challenge crate holds.</summary>
    public struct CrateRewards
    {
        [Authored]
        public int merchantTokens;

        [Authored]
        public int blueprints;

        [Authored]
        public int techParts;
    }
}
