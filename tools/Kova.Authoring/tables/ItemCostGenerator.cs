/*
 * Prices item levels from the Growth curves, one table serving all slots and rarities.
 */
namespace Kova.Authoring;

/// <summary>The price of every level that an item can leave.</summary>
internal sealed class ItemCostGenerator : TableGenerator<EquipmentUpgradeCost>
{
    /// <summary>
    /// Levels count from 0, so a cap of 30 ends at 29 and the last level left is 28, hence the 2.
    /// The running totals include the row's own price: 100, then 240 cash.
    /// </summary>
    protected override IEnumerable<EquipmentUpgradeCost> Rows() =>
        Figures
            .Between(0, Figures.Rarities.Max(Growth.ItemLevels) - 2)
            .Select(level => new EquipmentUpgradeCost
            {
                name = $"level_{level:000}",
                Level = level,
                Cash = Growth.ItemCash(level),
                Token = Growth.ItemBlueprints(level),
                CashAccumulate = Figures.Between(0, level).Sum(Growth.ItemCash),
                TokenAccumulate = Figures.Between(0, level).Sum(Growth.ItemBlueprints),
            });
}
