namespace com.quorvane.KOVA;

// What the store tells others about real-money purchases and gold-priced ones.
public sealed partial class StoreManager
{
    /// <summary>A purchase was handed to the purchase service: the transaction, the source and the product name.</summary>
    public static Action<IAPParams, string, string>? onInitiatedIAP;

    /// <summary>A purchase was granted, with what it gave.</summary>
    public static Action<IAPParams, string, string, RewardDrop?>? onSuccessfulIAP;

    /// <summary>A purchase failed, with the purchase service's error text.</summary>
    public static Action<IAPParams, string, string, string>? onFailedIAP;

    /// <summary>A purchase reported success, whether or not it granted anything.</summary>
    public static Action<string>? onSuccessfulPurchase;

    private readonly Analytics.RewardDropSummary _latestGoldPurchaseRewardDropSummary = new();

    static StoreManager() =>
        GameLoop.OnReset += () =>
            (onInitiatedIAP, onSuccessfulIAP, onFailedIAP, onSuccessfulPurchase) = (null, null, null, null);

    /// <summary>What the latest purchase priced in gold gave; analytics empties it once reported.</summary>
    public Analytics.RewardDropSummary LatestGoldPurchaseRewardSummary => _latestGoldPurchaseRewardDropSummary;

    /// <summary>One real-money transaction. The receipt is known only once the purchase is granted.</summary>
    public readonly record struct IAPParams(string productID, IBillingProduct? billingProduct, string? receipt);
}
