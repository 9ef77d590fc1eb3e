/*
 * Plays purchases through the platform's store, with the test itself as the listener that notes
 * what it hears. OpenStore lists the pack, logs in and initializes the store, and OpenSheet goes
 * on to a purchase that waits for an answer. Successive OnProfile calls on one profile act as
 * restarts, which show whether a purchase is delivered again.
 */
namespace Kova.Tests;

public sealed class PurchaseTests : ProfileTest, IPurchaseListener
{
    private readonly List<string> _heard = [];
    /// <summary>
    /// What ProcessPurchase answers: false leaves the purchase unfinished, so the next start
    /// delivers it again.
    /// </summary>
    private bool _completes = true;

    [Fact]
    public void AnUnfinishedPurchaseComesAgainAndItsGoldIsCreditedOnce()
    {
        _completes = false;
        OnProfile(
            "a",
            () =>
            {
                OpenSheet().Confirm();
                Frames(2);
            }
        );
        _completes = true;
        OnProfile("a", OpenStore);
        OnProfile("a", OpenStore);

        // The first two starts deliver and the third is silent. The balance stays at 500 rather
        // than reaching 1000, so the repeat credited nothing.
        Assert.Equal(["pack with 500 gold", "pack with 500 gold"], _heard);
    }

    [Theory]
    [InlineData(false, ServiceCondition.Working, "UserCancelled")]
    [InlineData(true, ServiceCondition.Failing, "PaymentDeclined")]
    public void AFailedPurchaseIsReportedOnceAndNeverDelivered(bool confirm, ServiceCondition condition, string reason)
    {
        OnProfile(
            "a",
            () =>
            {
                var sheet = OpenSheet();
                Services.Local.Purchases.Line.Condition = condition;
                (confirm ? sheet.Confirm : (Action)sheet.Cancel)();
                // The sheet already has its answer, so this late confirmation must change nothing.
                sheet.Confirm();
                Frames(2);
            }
        );
        OnProfile("a", OpenStore);

        Assert.Equal([reason], _heard);
    }

    void IPurchaseListener.OnInitialized(IReadOnlyList<StoreProduct> products) { }

    void IPurchaseListener.OnInitializeFailed(ServiceError error) => _heard.Add(error.Message);

    void IPurchaseListener.OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) =>
        _heard.Add($"{reason}");

    bool IPurchaseListener.ProcessPurchase(StoreProduct product)
    {
        Services.Backend.GetBalances(balances => _heard.Add($"{product.Id} with {balances["GD"]} gold"));
        return _completes;
    }

    private void OpenStore()
    {
        Services.Products.Listings = () => [new("pack", 1.99m, Gold: 500)];
        Services.Backend.LogInWithDevice(Services.Device.Id, true, _ => { });
        Services.Purchases.Initialize(["pack"], this);
        Frames(4);
    }

    private PurchaseSheet OpenSheet()
    {
        OpenStore();
        Services.Purchases.Purchase("pack");
        Frames(1);
        return Services.Purchases.Sheet!;
    }
}
