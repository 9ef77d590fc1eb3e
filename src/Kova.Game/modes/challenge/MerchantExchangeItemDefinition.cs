namespace com.quorvane.KOVA;

/// <summary>One offer of the merchant exchange.</summary>
public sealed class MerchantExchangeItemDefinition
{
    /// <summary>Purchases per period; 0 or less for no limit.</summary>
    [Authored]
    public int quantityAvailable = 1;

    [Authored]
    public int tokensCost;

    [Authored]
    public RewardItemDefinition reward = new();

    public string ID => reward.ID;
}
