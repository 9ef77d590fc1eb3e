namespace com.quorvane.KOVA;

/// <summary>The tuning of the daily challenge.</summary>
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

    /// <summary>The difficulties' names where a text names them.</summary>
    [Authored]
    public UITextColors uiTextColors = new();

    /// <summary>The panel's header in the colour of the difficulty it shows.</summary>
    [Authored]
    public UITextColors uiHeaderColors = new();

    /// <summary>Dated prize lists of the merchant exchange; while none runs it sells the prize table's rows.</summary>
    [Authored]
    public MerchantExchangeSettings[] merchantExchangePrizeList = [];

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

    public sealed class UITextColors
    {
        [Authored]
        public Color normalDifficultyColor = Color.White;

        [Authored]
        public Color hardDifficultyColor = Color.White;

        [Authored]
        public Color apocalypseDifficultyColor = Color.White;

        /// <summary>Normal's colour for a difficulty out of range.</summary>
        public Color For(ChallengeModeDifficulty difficulty) =>
            difficulty switch
            {
                ChallengeModeDifficulty.Hard => hardDifficultyColor,
                ChallengeModeDifficulty.Apocalypse => apocalypseDifficultyColor,
                _ => normalDifficultyColor,
            };
    }

    /// <summary>A prize list that the merchant sells from its start until just before its end, both in UTC.</summary>
    public sealed class MerchantExchangeSettings
    {
        [Authored, DateTime]
        public long _startDate; // epoch seconds

        [Authored, DateTime]
        public long _endate; // epoch seconds

        [Authored]
        public MerchantExchangeItemDefinition[] prizes = [];

        public DateTime StartDate => TimeUtils.EpochToUtc(_startDate);

        public DateTime EndDate => TimeUtils.EpochToUtc(_endate);
    }
}
