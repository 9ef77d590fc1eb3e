namespace com.quorvane.KOVA;

// Real-money purchases, spending and the shop.
public sealed partial class Analytics
{
    private const Stats BalanceStats =
        Stats.BPBalance
        | Stats.CashBalance
        | Stats.CurrentMaxStage
        | Stats.GoldBalance
        | Stats.NormalKeyBalance
        | Stats.PremiumKeyBalance
        | Stats.StarLevel;

    /// <summary>"transactionInitiated", when a purchase is handed to the purchase service.</summary>
    public void OnInitiatedIAP(StoreManager.IAPParams transaction, string source, string productName)
    {
        BeginTransaction(transaction, source, productName);
        Send("transactionInitiated", BalanceStats | Stats.TotalRuns);
    }

    /// <summary>"transactionCompleted", when a purchase is granted; the player is a payer from now on.</summary>
    public void OnSuccessfulIAP(StoreManager.IAPParams transaction, string source, string productName, RewardDrop? drop)
    {
        SetUserProperty();
        BeginTransaction(transaction, source, productName);
        AddStats(BalanceStats | Stats.TotalEquipmentGachaPlays | Stats.TotalPurchases | Stats.TotalRuns);
        AddRewardsReceived(drop);
        Send("transactionCompleted");
    }

    /// <summary>"transactionFailed", with the purchase service's error.</summary>
    public void OnFailedIAP(StoreManager.IAPParams transaction, string source, string productName, string error)
    {
        BeginTransaction(transaction, source, productName);
        Add("ErrorMsg", error);
        Send("transactionFailed");
    }

    /// <summary>"EconomySinkCash", at every attempt to spend cash.</summary>
    public void OnSpendCash(CashSpendParams spend)
    {
        Begin();
        Add("CashSpent", spend.amount);
        Add("Product", spend.reason.ToString());
        Add("ProductType", spend.reason.ToString());
        Add("Succeeded", spend.succeeded);
        Send("EconomySinkCash", BalanceStats | Stats.TotalPurchases | Stats.TotalRuns);
    }

    /// <summary>"EconomySinkGold", at every attempt to spend gold, with what the latest gold purchase gave.</summary>
    public void OnSpendGold(GoldSpendParams spend)
    {
        var summary = Hub.StoreManager.LatestGoldPurchaseRewardSummary;
        Begin();
        Add("GoldSpent", spend.amount);
        Add("Product", spend.product);
        Add("ProductType", spend.reason.ToString());
        Add("RewardsReceived", summary.ToJson());
        summary.Reset();
        Add("Succeeded", spend.succeeded);
        Send("EconomySinkGold", BalanceStats | Stats.TotalPurchases | Stats.TotalRuns);
    }

    /// <summary>"ShopView": a cash pack pressed, or a daily special bought.</summary>
    public void ShopView(string productType, string product)
    {
        Begin();
        Add("ProductType", productType);
        Add("Product", product);
        Send("ShopView", ProgressStats);
    }

    /// <summary>A cash pack of the shop was pressed; its analytics id names it.</summary>
    public void OnCashPackPress(string packAnalyticsID) => ShopView("CashPack", packAnalyticsID);

    private void OnCashPackItemPress(CashPackItem item) => OnCashPackPress(item.Pack.GetAnalyticsID(Hub));

    private void BeginTransaction(StoreManager.IAPParams transaction, string source, string productName)
    {
        Begin();
        Add("PackID", transaction.productID);
        Add("source", source);
        if (transaction.billingProduct is { } product)
        {
            Add("amount", GetPriceString(product.Price));
            Add("currency", product.CurrencyCode);
        }
        if (!string.IsNullOrEmpty(productName))
            Add("ProductName", productName);
    }
}
