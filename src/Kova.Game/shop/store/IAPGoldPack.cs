namespace com.quorvane.KOVA;

/// <summary>A pack of gold sold for real money.</summary>
public sealed class IAPGoldPack
{
    [Authored]
    public int iconType;

    [Authored]
    public string iapProductID = "";

    [Authored]
    public string rewardDatabaseEntryName = ""; // the purchase-settings row of the gold

    private int _gold;

    /// <summary>Null until the platform's product list has come, or when the platform does not sell the pack.</summary>
    public IBillingProduct? billingProduct;

    /// <summary>The gold of the backend's catalogue item for the pack.</summary>
    public int PlayFabVirtualCurrency { get; set; }

    public CatalogueItem? PlayFabCatalogItem { get; set; }

    /// <summary>What a purchase grants and the shop shows: the backend's amount once it and the product are known.</summary>
    public int Gold
    {
        get => billingProduct is not null && PlayFabCatalogItem is not null ? PlayFabVirtualCurrency : _gold;
        set => _gold = value;
    }
}
