namespace com.quorvane.KOVA;

/// <summary>An event's bonus pass: its levels, and the products that open its two paid tiers.</summary>
public sealed class SeasonalEventBonusPassDefinition
{
    [Authored]
    public string iapTierA = "com.quorvane.zembrookrun.liveopsfund1";

    [Authored]
    public string iapTierB = "com.quorvane.zembrookrun.liveopsfund2";

    /// <summary>In order; claims are kept as one bit a level, so a pass has at most 32.</summary>
    [Authored]
    public SeasonalEventBonusPassTier[] tiers = [];
}

/// <summary>One level of a bonus pass: the currency spent that reaches it, and its reward on each tier.</summary>
public sealed class SeasonalEventBonusPassTier
{
    [Authored]
    public int tokensRequired;

    [Authored]
    public RewardItemDefinition rewardFreeTier = new();

    [Authored]
    public RewardItemDefinition rewardPaidTierA = new();

    [Authored]
    public RewardItemDefinition rewardPaidTierB = new();
}

/// <summary>One offer of an event's exchange, priced in the event's currency.</summary>
public sealed class SeasonalEventMerchantItemDefinition
{
    /// <summary>0 or less for no limit.</summary>
    [Authored]
    public int quantityAvailable = 1;

    [Authored]
    public int tokensCost;

    [Authored]
    public RewardItemDefinition reward = new();

    /// <summary>Purchases are counted under it, so offers of equal rewards share their count.</summary>
    public string ID => reward.ID;
}
