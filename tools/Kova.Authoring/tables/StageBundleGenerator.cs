/*
 * Makes one bundle per stage, its cash, blueprints and hero food following the Campaign curves and
 * its gold and most keys rising in steps.
 */
namespace Kova.Authoring;

/// <summary>A paid pack for each stage, worth about one stage of upgrades.</summary>
internal sealed class StageBundleGenerator : TableGenerator<StageBundle>
{
    /// <summary>
    /// Before Build.FirstHeroStage the hero food and posters are zero and the hero ID is empty.
    /// </summary>
    protected override IEnumerable<StageBundle> Rows() =>
        from stage in Figures.Stages
        let hasHeroes = stage >= Build.FirstHeroStage
        select new StageBundle
        {
            // Whole division makes the steps: stage 10 gives 300 + 100 * 2 = 500 gold, 2 premium
            // keys and 1 S-grade key, which stages below 10 lack.
            name = $"stage_pack_{stage:00}",
            Stage = stage,
            Cash = Figures.Tidy(3000 * Campaign.Cash(stage)),
            Gold = 300 + 100 * (stage / 4),
            StandardKey = 3,
            PremiumKey = 1 + stage / 10,
            Blueprints = 6 * Figures.Whole(4 * Campaign.Blueprints(stage)),
            FreeRevives = 2,
            FullPriceID = "stage_pack_full_price",
            HeroFood = hasHeroes ? Figures.Tidy(150 * Campaign.Food(stage)) : 0,
            HeroPosterID = hasHeroes ? Campaign.Hero(stage) : "",
            HeroPoster = hasHeroes ? 10 : 0,
            SGradeKey = stage / 10,
            TechPartsKey = stage >= 5 ? 2 : 0,
        };
}
