/*
 * Crosses every stage with milestones 1 to 3 to give one crate per pair, the milestone deciding
 * which rewards are filled. Gold and hero food are in all three crates and grow with the
 * milestone.
 */
namespace Kova.Authoring;

/// <summary>Three crates for each stage: a key, then an item, then the best of the stage.</summary>
internal sealed class MilestoneCrateGenerator : TableGenerator<MilestoneCrates>
{
    private const int FirstTechPartStage = 5;

    /// <summary>
    /// Posters start two stages before Build.FirstHeroStage. A crate without an item carries an
    /// empty ID and TotalRarityLevel as its rarity, and one without posters an empty ID and a count
    /// of 0.
    /// </summary>
    protected override IEnumerable<MilestoneCrates> Rows() =>
        from stage in Figures.Stages
        from milestone in Figures.Between(1, 3)
        let hasItem = milestone == 2
        let hasPosters = milestone == 3 && stage >= Build.FirstHeroStage - 2
        select new MilestoneCrates
        {
            // LevelIndex is the stage number itself here, counted from 1. The divisions are whole:
            // at stage 12 the first crate holds 10 + 5 * 2 = 20 gold and 1 + 1 = 2 standard keys.
            name = $"{Ids.Stage(stage)}_{milestone}",
            LevelIndex = stage,
            MilestoneIndex = milestone,
            Gold = 10 * milestone + 5 * (stage / 5),
            HeroFood = Figures.Tidy(10 * milestone * Campaign.Food(stage)),
            StandardKey = milestone == 1 ? 1 + stage / 12 : 0,
            PremiumKey = milestone == 3 ? 1 : 0,
            EquipmentID = hasItem
                ? EquipmentCatalogue.Collection.NormalRankEquipmentConfigs.InTurn(7 * stage).typeID
                : "",
            EquipmentRarity = hasItem ? ItemRarity(stage) : EquipmentRarity.TotalRarityLevel,
            HeroPosterID = hasPosters ? Campaign.Hero(stage) : "",
            HeroPosterCount = hasPosters ? 5 + stage / 10 : 0,
            TechPartKeys = milestone == 2 && stage >= FirstTechPartStage ? 1 : 0,
        };

    // A step below what the player wears: something to merge with.
    private static EquipmentRarity ItemRarity(int stage) =>
        (EquipmentRarity)Math.Clamp((int)new Build(stage).Rarity - 1, 0, (int)EquipmentRarity.Epic);
}
