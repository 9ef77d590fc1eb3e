namespace com.quorvane.KOVA;

/// <summary>A pack of gold sold for real money.</summary>
// TODO: its gold, icon and billing product.
public sealed class IAPGoldPack
{
    [Authored]
    public string iapProductID = "";

    public StoreProduct? BillingProduct { get; set; }
}
