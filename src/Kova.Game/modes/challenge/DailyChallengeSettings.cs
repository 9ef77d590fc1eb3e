namespace com.quorvane.KOVA;

/// <summary>The tuning of the daily challenge.</summary>
// TODO: the colours of the panel's texts and the merchant exchange's dated prize lists, with the panel.
public sealed class DailyChallengeSettings : Asset
{
    [Authored]
    public int unlockInBossStage = 3;

    /// <summary>The pool of the day's modifiers; each is marked as the daily challenge's as it is authored.</summary>
    public StageModCollection stageModifiers
    {
        get;
        init
        {
            field = value;
            foreach (StageModSettings modifier in value)
                modifier.source = StageModifierSource.ChallengeMode;
        }
    } = new();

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
