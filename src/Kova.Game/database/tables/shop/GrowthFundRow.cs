namespace com.quorvane.KOVA.Database;

/// <summary>One level of a growth fund, with the rewards of the free and the two paid tiers.</summary>
public abstract class GrowthFundRow : TableRow
{
    public GrowthFundPanel.RewardType RewardTypeFree { get; init; }
    public int AmountFree { get; init; }
    public GrowthFundPanel.RewardType RewardTypeTierA { get; init; }
    public int AmountTierA { get; init; }
    public GrowthFundPanel.RewardType RewardTypeTierB { get; init; }
    public int AmountTierB { get; init; }

    /// <summary>The mission star level needed, from 1. Claims are saved under it.</summary>
    public int Level { get; init; }
}
