namespace com.quorvane.KOVA;

// Real-money purchases, which go through the platform's purchase service.
public sealed partial class StoreManager
{
    /// <summary>The platform's purchase service.</summary>
    // TODO: the platform's purchase service; until it is there no product is offered.
    public IIAPMonetisation iapMonetisation { get; } = new NoIAPMonetisation();

    /// <summary>Starts a purchase; the callback answers when it ends.</summary>
    // TODO: real-money purchases, with what each context completes; until then every purchase is refused.
    public void PurchaseProduct(
        IBillingProduct product,
        string? analyticsSource,
        Action<bool, RewardDrop?>? onResult,
        IapTransaction.Context context,
        string? contextData,
        string? analyticsProductName
    ) => onResult?.Invoke(false, null);

    private sealed class NoIAPMonetisation : IIAPMonetisation
    {
        public IBillingProduct? GetBillingProduct(string productID) => null;
    }
}
