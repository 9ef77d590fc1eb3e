/*
 * Lays out twenty rows whose star levels climb by 2 and then by 3, feeding each level to
 * Campaign.Cash as though it were a stage.
 */
namespace Kova.Authoring;

/// <summary>Ten regular levels up to star level 19, then ten elite ones.</summary>
internal sealed class GrowthFundGenerator : TableGenerator<GrowthFundConfigElite>
{
    private const int LevelsPerPass = 10;

    /// <summary>
    /// Rows 0 to 9 give levels 1 to 19, and rows 10 to 19 give 22 to 49. The free reward
    /// alternates, cash on even rows and gold on odd ones: row 1 gives 25 gold.
    /// </summary>
    protected override IEnumerable<GrowthFundConfigElite> Rows() =>
        from row in Enumerable.Range(0, 2 * LevelsPerPass)
        let level = row < LevelsPerPass ? 1 + 2 * row : 22 + 3 * (row - LevelsPerPass)
        let freeGold = row % 2 == 1
        select new GrowthFundConfigElite
        {
            name = $"level_{level:00}",
            RewardTypeFree = freeGold ? GrowthFundPanel.RewardType.Gold : GrowthFundPanel.RewardType.Cash,
            AmountFree = freeGold ? 20 + 5 * row : Figures.Tidy(500 * Campaign.Cash(level)),
            RewardTypeTierA = GrowthFundPanel.RewardType.Cash,
            AmountTierA = Figures.Tidy(3000 * Campaign.Cash(level)),
            RewardTypeTierB = GrowthFundPanel.RewardType.Gold,
            AmountTierB = 200 + 25 * row,
            Level = level,
        };
}
