namespace com.quorvane.KOVA;

/// <summary>The tuning of survival runs.</summary>
// TODO: scrap, spawns and drops.
public sealed class SurvivalModeConfig : Asset
{
    [Authored]
    public DifficultyBalancingConfig normalDifficultyConfig;

    [Authored]
    public DifficultyBalancingConfig hardDifficultyConfig;

    [Authored]
    public DifficultyBalancingConfig apocalpyseDifficultyConfig;

    public DifficultyBalancingConfig GetDifficultyConfig(ChallengeModeDifficulty difficulty) =>
        difficulty switch
        {
            ChallengeModeDifficulty.Hard => hardDifficultyConfig,
            ChallengeModeDifficulty.Apocalypse => apocalpyseDifficultyConfig,
            _ => normalDifficultyConfig,
        };

    /// <summary>The balance of one difficulty.</summary>
    public struct DifficultyBalancingConfig
    {
        public ushort heroBaseAttack;
        public ushort heroBaseHealth;
        public byte enemyBaseLevel;
    }
}
