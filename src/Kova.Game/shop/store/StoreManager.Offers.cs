/*
 * Exposes the purchase service, answers real-money purchase requests, and charges gold for daily
 * specials.
 */
namespace com.quorvane.KOVA;

// TODO: stands in for the store's own members until the store's purchases are merged in.
public sealed partial class StoreManager
{
    public static Action<string>? onSuccessfulPurchase;

    public IIAPMonetisation IAPMonetisation => iapMonetisation;

    /// <summary>
    /// Reports failure with no reward before it returns, without contacting the purchase service.
    /// </summary>
    public void PurchaseProduct(
        IBillingProduct? billingProduct,
        IapTransaction iapTransactionData,
        Action<bool, RewardDrop?>? onPurchaseResult,
        string? analyticsSource,
        string? analyticsProductName
    ) => onPurchaseResult?.Invoke(false, null);

    public bool TryPurchaseDailySpecial(RewardDrop reward, int goldPurchaseCost, string analyticsProductName)
    {
        var hub = GameManager.Instance;
        hub.Analytics.ShopView(nameof(GoldSpendReason.DailyDeals), analyticsProductName);
        // Filled before the spend, so the summary holds this reward even when the gold falls short
        // and false is returned.
        _latestGoldPurchaseRewardDropSummary.FillFrom(hub, reward);
        return hub.PlayerState.Gold.SpendGold(goldPurchaseCost, GoldSpendReason.DailyDeals, analyticsProductName);
    }
}
