/*
 * Pairs every slot with every rarity, though the figures depend on the rarity alone.
 */
namespace Kova.Authoring;

/// <summary>The level cap and stat scales of every slot at every rarity.</summary>
internal sealed class ItemRarityGenerator : TableGenerator<EquipmentMetaConfig>
{
    /// <summary>
    /// Health and attack share their scales because ItemStatsGenerator gives an item only one of
    /// the two stats and sets the other to 0. A rarity of value 2 scales the base by 1.86 and the
    /// gain per level by 1.3.
    /// </summary>
    protected override IEnumerable<EquipmentMetaConfig> Rows() =>
        from slot in Figures.Slots
        from rarity in Figures.Rarities
        let baseScale = Figures.Hundredths(Growth.RarityBaseScale((int)rarity))
        let levelScale = Figures.Hundredths(Growth.RarityLevelScale((int)rarity))
        select new EquipmentMetaConfig
        {
            name = $"{slot}_{rarity}",
            EquipmentType = slot,
            Rarity = rarity,
            MaxLevel = Growth.ItemLevels(rarity),
            HealthBaseScale = baseScale,
            HealthIncreasePerLevelScale = levelScale,
            AttackBaseScale = baseScale,
            AttackIncreasePerLevelScale = levelScale,
        };
}
