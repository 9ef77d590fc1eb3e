namespace com.quorvane.KOVA;

/// <summary>Cash bought with gold. The same pack gives more cash as the player gets further.</summary>
public sealed class IAPCashPack
{
    [Authored]
    public int iconType;

    [Authored]
    public string rewardDatabaseEntryName = "";

    [Authored]
    public string priceDatabaseEntryName = "";

    /// <summary>Filled from the purchase settings at start-up.</summary>
    public int CashRewardBase { get; set; }

    public int GoldPrice { get; set; }

    public int GetCashReward(GameManager gameManager) =>
        RewardUtils.GetHighestLevelScaledCash(gameManager, CashRewardBase);

    public string GetAnalyticsID(GameManager gameManager) => string.Format("{0} cash", GetCashReward(gameManager));
}
