namespace com.quorvane.KOVA;

/// <summary>How often one item of the merchant exchange was bought.</summary>
public sealed class MerchantExchangeItemPurchaseData
{
    public int idHash;
    public int numPurchased;
}
