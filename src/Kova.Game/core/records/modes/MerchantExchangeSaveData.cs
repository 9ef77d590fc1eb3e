namespace com.quorvane.KOVA;

/// <summary>The prize list in force at the merchant exchange, and what was bought from it.</summary>
public sealed class MerchantExchangeSaveData : CloudSavingObject
{
    public int activePrizeTable = -1;
    public long resetTime = -1; // epoch seconds
    public List<MerchantExchangeItemPurchaseData> purchaseHistory = [];

    public MerchantExchangeItemPurchaseData? GetPurchaseHistoryForItem(int id) =>
        purchaseHistory.FindBy(id, static (item, hash) => item.idHash == hash);

    public int GetNumPurchased(int id) => GetPurchaseHistoryForItem(id)?.numPurchased ?? 0;

    public void AddPurchaseOfItem(int id)
    {
        var item = GetPurchaseHistoryForItem(id) ?? purchaseHistory.AddNew(new() { idHash = id });
        item.numPurchased++;
    }
}
