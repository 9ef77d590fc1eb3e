namespace Kova.Platform;

/// <summary>Hears what the purchase service has to say.</summary>
public interface IPurchaseListener
{
    void OnInitialized(IReadOnlyList<StoreProduct> products);
    void OnInitializeFailed(ServiceError error);

    /// <summary>Returns whether the purchase is complete. One that is not comes again at the next start.</summary>
    bool ProcessPurchase(StoreProduct product);
    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
