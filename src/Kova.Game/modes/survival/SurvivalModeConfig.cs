namespace com.quorvane.KOVA;

/// <summary>The tuning of survival runs: pickups, machines and corpses for all, and the balance of each difficulty.</summary>
public sealed partial class SurvivalModeConfig : Asset
{
    /// <summary>Compared with the squared distance from the hero.</summary>
    [Authored]
    public float collectiblePickupDistance = 1f;

    [Authored]
    public Rangef collectibleDelayRange = new(0f, 0.2f); // seconds

    [Authored]
    public Rangef collectibleDurationRange = new(0f, 0.3f); // seconds

    [Authored]
    public float scrapDepositInterval = 0.1f; // seconds

    [Authored]
    public float scrapMachineEMPStunDuration = 2f; // seconds

    [Authored]
    public int scrapMachineEMPStunEffectHash = 991894319;

    /// <summary>Most new corpses kept in one frame.</summary>
    [Authored]
    public int maximumEnemyRagdolls = 20;

    [Authored]
    public float enemySpawnerMinimumDistanceFromPlayer = 5f;

    [Authored]
    public int uiHordeBarMaxTimeInSeconds = 360;

    [Authored]
    public DifficultyBalancingConfig normalDifficultyConfig = new();

    [Authored]
    public DifficultyBalancingConfig hardDifficultyConfig = new();

    [Authored]
    public DifficultyBalancingConfig apocalpyseDifficultyConfig = new();

    /// <summary>Any value but hard or apocalypse reads normal's balance.</summary>
    public DifficultyBalancingConfig GetDifficultyConfig(ChallengeModeDifficulty difficulty) =>
        difficulty switch
        {
            ChallengeModeDifficulty.Hard => hardDifficultyConfig,
            ChallengeModeDifficulty.Apocalypse => apocalpyseDifficultyConfig,
            _ => normalDifficultyConfig,
        };
}
