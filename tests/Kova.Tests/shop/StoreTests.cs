/*
 * Follows a purchase through the store manager's books: Buy opens a pending record, and Deliver
 * plays the service's answer, which moves the record to the successful or failed ones. The tests
 * repeat, delay, refuse or fail that answer and compare the three lists with what was paid. Each
 * screen's answer is kept as text in _answers, with its source in front, so it is clear who was
 * told what. OpenStore must come before the first purchase.
 */
namespace Kova.Tests;

/// <summary>A purchase is granted exactly once, however its delivery comes; a refused or failed one grants nothing.</summary>
public sealed class StoreTests : HubTest
{
    private const string GoldPackId = "gold_pack_test";
    private const string PiggyBankId = "piggy_bank_test";

    private readonly FakeService _service = new();
    private readonly List<string> _answers = [];

    private StoreManager Shop => Hub.StoreManager;
    private MetaSaveData Meta => Hub.MetaSaveData;

    /// <summary>
    /// The gold pack gets its billing product by hand, and the bank's table row sets 1000 gold as
    /// its full content.
    /// </summary>
    private void OpenStore()
    {
        Shop._iapSettings._goldPacks = [new() { iapProductID = GoldPackId, Gold = 100 }];
        Shop._iapSettings._goldPacks[0].billingProduct = _service.GetBillingProduct(GoldPackId);
        Shop._iapMonetisation = _service;
        Table<Database.PiggyBankConfig>.Use([new() { name = PiggyBankId, GoldReward = 1000 }]);
        UnbiasedTime.Instance.Initialise();
        Services.Backend.LogInWithDevice("device", createAccount: true, _ => { });
        Frames(6);
    }

    /// <summary>
    /// Each answer is noted as source, success and gold. Without a reward the gold is left out, so
    /// a refusal reads "second: False " with a space at the end.
    /// </summary>
    private void Buy(
        string id,
        StoreManager.IapTransaction.Context context,
        string source = "shop",
        string? data = null
    ) =>
        Shop.PurchaseProduct(
            _service.GetBillingProduct(id),
            source,
            (success, reward) => _answers.Add($"{source}: {success} {reward?.gold.Total}"),
            context,
            data,
            null
        );

    /// <summary>The purchase service's answer, which ends the purchase that runs.</summary>
    private bool Deliver(bool success, string productID, string receipt)
    {
        // The running purchase ends before its answer is handled, whether it succeeded or failed.
        _service.IsPurchasingProduct = false;
        return Shop.OnFinishProductPurchase(success, productID, receipt);
    }

    [Fact]
    public void AGoldPackDeliveredAgainAfterItsGrantPaysOnceAndItsBonusOnlyTheFirstTime()
    {
        OpenStore();
        // The first purchase pays 100 gold plus a bonus of 100, the second only 100. Three
        // deliveries make two purchases, because the repeated receipt counts for nothing.
        Buy(GoldPackId, StoreManager.IapTransaction.Context.GoldPack);
        Assert.True(Deliver(true, GoldPackId, "receipt-1"));
        // The same delivery once more, as after a kill between the grant and the store's end of it.
        Assert.True(Deliver(true, GoldPackId, "receipt-1"));
        Buy(GoldPackId, StoreManager.IapTransaction.Context.GoldPack);
        Assert.True(Deliver(true, GoldPackId, "receipt-2"));

        Assert.Equal(["shop: True 200", "shop: True 100"], _answers);
        Assert.Equal((0, 2, 2), (Meta.pendingPurchases.Count, Meta.successfulPurchases.Count, Meta.numberOfPurchase));
    }

    [Fact]
    public void ARefusedSecondPurchaseLeavesTheRunningOneItsScreenAndItsSource()
    {
        OpenStore();
        var sources = new List<string>();
        StoreManager.onSuccessfulIAP += (_, source, _, _) => sources.Add(source);
        Buy(GoldPackId, StoreManager.IapTransaction.Context.GoldPack, source: "first");
        // Makes the store see a purchase in progress, so the next Buy is refused at once through
        // its own callback. The callback and source of the first must survive that, as its
        // delivery is still to come.
        _service.IsPurchasingProduct = true;
        Buy(GoldPackId, StoreManager.IapTransaction.Context.GoldPack, source: "second");
        Deliver(true, GoldPackId, "receipt");

        Assert.Equal(["second: False ", "first: True 200"], _answers);
        Assert.Equal(["first"], sources);
        Assert.Single(Meta.successfulPurchases);
    }

    [Fact]
    public void ACancelledPurchaseGrantsNothingFreesTheScreenAndCanStillCompleteLater()
    {
        OpenStore();
        Buy(GoldPackId, StoreManager.IapTransaction.Context.GoldPack);
        // A failed answer moves the record to the failed purchases and does not delete it. The
        // late delivery can therefore still find it, and moves it on to the successful ones.
        Deliver(false, GoldPackId, "");
        Assert.Equal(
            (false, 0, 1),
            (Hub.UI.PurchasingPopup.Visible, Hub.PlayerState.Gold.Value, Meta.failedPurchases.Count)
        );

        Assert.True(Deliver(true, GoldPackId, "late"));
        Assert.Equal((0, 1), (Meta.failedPurchases.Count, Meta.successfulPurchases.Count));
        Assert.Equal(GoldPackId, Meta.delayedIAPProductID); // no screen waits for it now
    }

    [Fact]
    public void ThePiggyBankPaysTheGoldItHeldWhenBoughtEvenWhenDeliveredAfterItClosed()
    {
        OpenStore();
        Meta.piggyBankTokens = 25;
        // The purchase takes the 25 tokens into its record, worth 25 / 40 of 1000, that is 625
        // gold.
        Buy(PiggyBankId, StoreManager.IapTransaction.Context.PiggyBank);
        // An older attempt of the same product, left unpaid by a kill, must not be the one granted.
        Meta.pendingPurchases.Insert(0, new(PiggyBankId, StoreManager.IapTransaction.Context.PiggyBank, "40", null));
        (Meta.piggyBankActive, Meta.piggyBankTokens) = (false, 0);
        Deliver(true, PiggyBankId, "receipt");

        Assert.Equal(["shop: True 625"], _answers);
        Assert.Equal("40", Assert.Single(Meta.pendingPurchases).contextData);
    }

    /// <summary>
    /// The returned value tells whether the delivery is finished. True ends it even though nothing
    /// was granted; false keeps the record, so a later delivery can try again.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0)] // no record of it: reported as failed, and finished
    [InlineData(true, false, 1)] // a record whose goods are gone: reported as failed, and kept for the next start
    public void APaidPurchaseThatGrantsNothingIsReportedAsFailed(bool recorded, bool finished, int pending)
    {
        OpenStore();
        var errors = new List<string>();
        StoreManager.onFailedIAP += (_, _, _, error) => errors.Add(error);
        // The id is in no list of packs, so the record exists but there is nothing to grant.
        // Without this call no screen waits either, and _answers stays empty.
        if (recorded)
            Buy("unknown_pack", StoreManager.IapTransaction.Context.GoldPack);

        Assert.Equal(finished, Deliver(true, "unknown_pack", "receipt"));
        Assert.Single(errors);
        Assert.Equal(
            (pending, 0, 0),
            (Meta.pendingPurchases.Count, Meta.successfulPurchases.Count, Meta.numberOfPurchase)
        );
        Assert.Equal(recorded ? ["shop: False "] : [], _answers);
    }

    [Fact]
    public void TheStandInServiceSellsAnythingAndAnEmptyIdAsksNothing()
    {
        var service = new NullIAPMonetisation();
        Assert.True(service.TryGetBillingProduct("anything", out var product));
        Assert.Equal(("$ 99.99", "AUD"), (product.LocalizedPrice, product.CurrencyCode));
        // An empty id is turned away before GetBillingProduct is called, which the untouched
        // lookup count proves.
        Assert.False(_service.TryGetBillingProduct("", out _));
        Assert.Equal(0, _service.Lookups);
    }

    /// <summary>
    /// Offers a product for any id and counts the lookups. A purchase only raises the flag; nothing
    /// is answered until a test calls Deliver.
    /// </summary>
    private sealed class FakeService : IIAPMonetisation
    {
        public int Lookups;

        public bool IsPurchasingProduct { get; set; }
        public bool HasBillingProduct => true;
        public string PromotedPurchaseID => "";
        public string LastErrorMsg => "UserCancelled";

        public IBillingProduct? GetBillingProduct(string productID)
        {
            Lookups++;
            return new NullIAPMonetisation.DummyProduct(productID, 1.99f);
        }

        public void PurchaseProduct(IBillingProduct product) => IsPurchasingProduct = true;

        public void RequestAvailableBillingProduct(string[] productIDs, Action didFinishRequestForBillingProducts) { }

        public void RegisterCallbacks(
            IIAPMonetisation.FinishedPurchase onFinishProductPurchase,
            Action<string>? onPromotionalPurchase
        ) { }
    }
}
