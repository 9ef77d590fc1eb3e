/*
 * Tests the purchase service against a fake store that records what it is asked and answers only
 * when a test calls the listener. Open registers the callbacks, asks for the products and then
 * reports the store as ready, in that order. All that the service tells its caller lands in
 * _heard, so one list shows both the answers and their order.
 */
namespace Kova.Tests;

/// <summary>The purchase service asks for its products once, finds them by id in any case, and runs one purchase at a time.</summary>
public sealed class PurchaseServiceTests : EngineTest
{
    private readonly FakeStore _store = new();
    private readonly List<string> _heard = [];

    private IAPMonetisationUnity Open()
    {
        var service = new IAPMonetisationUnity(_store);
        service.RegisterCallbacks(
            (success, id, receipt) =>
            {
                _heard.Add($"{success} {id} {receipt}");
                return true;
            },
            null
        );
        // Two of the ids differ only in case and have different prices, so the price found shows
        // which one a lookup chose.
        service.RequestAvailableBillingProduct(["Gold", "gold", "cards"], () => _heard.Add("ready"));
        _store.Listener!.OnInitialized([new("Gold", 0.99m), new("gold", 1.99m), new("cards", 4.99m)]);
        return service;
    }

    [Fact]
    public void ProductsAreAskedForOnceAndFoundWhateverTheCaseTheFirstListedWinning()
    {
        var service = Open();
        // The repeated request neither starts the store again nor runs its own callback.
        service.RequestAvailableBillingProduct(["other"], () => _heard.Add("asked again"));

        Assert.Equal(1, _store.Initialisations);
        Assert.Equal(["ready"], _heard);
        Assert.Equal(0.99m, service.GetBillingProduct("GOLD")!.Price);
        Assert.Null(service.GetBillingProduct("unknown"));
    }

    [Fact]
    public void ASecondPurchaseWhileOneRunsIsRefusedAndTheFirstStillEndsOnce()
    {
        var service = Open();
        service.PurchaseProduct(service.GetBillingProduct("cards")!);
        // The refusal is reported at once, with the message in the place of the id and an empty
        // receipt, and never reaches the store, so Bought holds only the cards. The running
        // purchase stays open.
        service.PurchaseProduct(service.GetBillingProduct("gold")!);
        Assert.Equal(
            (IAPMonetisationUnity.InPurchasingProduct, true),
            (service.LastErrorMsg, service.IsPurchasingProduct)
        );

        Assert.True(service.ProcessPurchase(new StoreProduct("cards", 4.99m)));
        // A failure from the store also reaches the callback, and the name of its reason replaces
        // the earlier error message.
        service.OnPurchaseFailed(new StoreProduct("gold", 1.99m), PurchaseFailureReason.UserCancelled);

        Assert.Equal(["ready", "False In Purchasing Product ", "True cards ", "False gold "], _heard);
        Assert.Equal(["cards"], _store.Bought);
        Assert.Equal((false, "UserCancelled"), (service.IsPurchasingProduct, service.LastErrorMsg));
        ExpectError("Billing ProcessPurchase cards");
    }

    [Fact]
    public void AfterAFailedStartThereAreNoProducts()
    {
        var service = new IAPMonetisationUnity(_store);
        service.RequestAvailableBillingProduct(["gold"], () => _heard.Add("ready"));
        // The ready callback stays silent on failure, so a caller has to ask HasBillingProduct.
        _store.Listener!.OnInitializeFailed(new ServiceError(ServiceErrorCode.ConnectionError, "offline"));

        Assert.False(service.HasBillingProduct);
        Assert.Empty(_heard);
    }

    private sealed class FakeStore : IPurchases
    {
        public IPurchaseListener? Listener;
        public int Initialisations;
        public readonly List<string> Bought = [];

        public PurchaseSheet? Sheet => null;

        /// <summary>
        /// Keeps the listener instead of answering, so the test decides when and how the start
        /// ends.
        /// </summary>
        public void Initialize(IEnumerable<string> productIds, IPurchaseListener listener) =>
            (Listener, Initialisations) = (listener, Initialisations + 1);

        public void Purchase(string productId) => Bought.Add(productId);
    }
}
