/*
 * Builds one row of scales per stage by feeding the stage number to the Campaign curves and
 * rounding the results. Room cash and cash packs read the same curve, so they move together.
 */
namespace Kova.Authoring;

/// <summary>The scales of each stage, and of the coming-soon stage that finishing the last one unlocks.</summary>
internal sealed class LevelScaleGenerator : TableGenerator<LevelConfig>
{
    /// <summary>
    /// The range runs one past the last stage, so the Campaign curves must also give figures for
    /// StageCount + 1. Names count from 1 but LevelIndex from 0: stage 1 is stored with index 0.
    /// </summary>
    protected override IEnumerable<LevelConfig> Rows() =>
        Figures
            .Between(1, Ids.StageCount + 1)
            .Select(stage => new LevelConfig
            {
                name = Ids.Stage(stage),
                LevelIndex = stage - 1,
                RoomCashScale = Figures.Hundredths(Campaign.Cash(stage)),
                RoomBPScale = Figures.Hundredths(Campaign.Blueprints(stage)),
                CashPackRewardScale = Figures.Hundredths(Campaign.Cash(stage)),
                HealthScale = Figures.Hundredths(Campaign.EnemyHealth(stage)),
                AttackScale = Figures.Hundredths(Campaign.EnemyAttack(stage)),
                BPPackMultiplier = Figures.Whole(Campaign.Blueprints(stage)),
                HeroFoodScale = Figures.Hundredths(Campaign.Food(stage)),
                ChallengeModeNormalScale = 0.8f,
                ChallengeModeHardScale = 1.05f,
                ChallengeModeApocalypseScale = 1.35f,
            });
}
