namespace com.quorvane.KOVA;

/// <summary>Random blueprints bought with gold; the shop calls them token packs.</summary>
public sealed class IAPBlueprintPack
{
    [Authored]
    public string rewardDatabaseEntryName = "";

    [Authored]
    public string priceDatabaseEntryName = "";

    /// <summary>Filled from the purchase settings at start-up.</summary>
    public int TokenRewardBase { get; set; }

    public int GoldPrice { get; set; }

    public int GetTokenPackReward(GameManager gameManager) =>
        LevelConfigDatabaseUtils.GetBlueprintScaled(gameManager, TokenRewardBase);

    public string GetAnalyticsID() => "BlueprintPack";
}
