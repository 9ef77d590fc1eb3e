namespace com.quorvane.KOVA;

// TODO: stands in for the store's own members until the store's purchases are merged in.
public sealed partial class StoreManager
{
    public static Action<string>? onSuccessfulPurchase;

    public IIAPMonetisation IAPMonetisation => iapMonetisation;
}
