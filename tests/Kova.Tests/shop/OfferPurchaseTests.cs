/*
 * Checks what stage packs, lab bundles, seasonal offers, the prize train and equipment packs put
 * on sale, and that a sale is granted once. Each test fills the tables or libraries its manager
 * reads, sets the player's progress, and then asks the manager to refresh or check, as changed
 * data counts only after that. Tests that need the store call OpenStore first. The nested Service
 * never answers a purchase by itself, so Deliver plays the store's answer.
 */
namespace Kova.Tests;

/// <summary>What the offers sell is granted once by the store, and each offer is on sale exactly when its rule says.</summary>
public sealed class OfferPurchaseTests : HubTest
{
    private readonly Service _service = new();

    private StoreManager Shop => Hub.StoreManager;
    private MetaSaveData Meta => Hub.MetaSaveData;

    /// <summary>
    /// The fake service goes in first; then the time service and the login start, and six frames
    /// let them finish.
    /// </summary>
    private void OpenStore()
    {
        Shop._iapMonetisation = _service;
        UnbiasedTime.Instance.Initialise();
        Services.Backend.LogInWithDevice("device", createAccount: true, _ => { });
        Frames(6);
    }

    /// <summary>
    /// Ends the running purchase before handing over the answer, as the fake never clears its own
    /// flag. The receipt tells deliveries apart: the same one twice is one purchase.
    /// </summary>
    private bool Deliver(string productID, string receipt)
    {
        _service.IsPurchasingProduct = false;
        return Shop.OnFinishProductPurchase(true, productID, receipt);
    }

    [Fact]
    public void AStagePackDeliveredAtStartBeforeThePacksAreListedIsGrantedOnceAndTakenOffSale()
    {
        Table<Database.StageBundle>.Use([
            new()
            {
                name = "stage_pack_01",
                Stage = 1,
                StandardKey = 3,
            },
        ]);
        OpenStore();
        // A purchase killed before its delivery: its record waits, and the packs have not been listed yet.
        Meta.pendingPurchases.Add(new("stage_pack_01", StoreManager.IapTransaction.Context.StagePack, null, null));
        Assert.Empty(Hub.StagePackManager.stagePacks);
        int keys = Meta.normalGachaKey;

        // Both deliveries are accepted, yet three keys are added and not six, and the pack is
        // noted once as bought. That note is what takes it off sale.
        Assert.True(Deliver("stage_pack_01", "receipt"));
        Assert.True(Deliver("stage_pack_01", "receipt"));

        Assert.Equal(keys + 3, Meta.normalGachaKey);
        Assert.Equal(["stage_pack_01"], Meta.purchasedStagePacks);
        Assert.False(Hub.StagePackManager.IsPackAvailable(Database.StageBundle.GetEntity(0), out _));
        Restart();
        Assert.Equal(["stage_pack_01"], Meta.purchasedStagePacks); // saved with the grant
    }

    [Fact]
    public void EachUnlockedStageHasItsPackUntilBoughtAndTheMenuOffersOneAfterTheThirdFinishedRun()
    {
        // Four packs but only three unlocked stages: pack_4 drops out for want of its stage and
        // pack_2 because it was bought, which leaves pack_1 and pack_3.
        Table<Database.StageBundle>.Use([
            .. Enumerable
                .Range(1, 4)
                .Select(stage => new Database.StageBundle { name = $"pack_{stage}", Stage = stage }),
        ]);
        var levels = State.PlayerLevelSaveData;
        var collection = Hub.SceneLoader.SceneCollection;
        for (int stage = 0; stage < 3; stage++) // the fourth stage has no level
            levels.UnlockLootingLevel(collection.GetLevelConfigAt(stage)!.id, stage);
        OpenStore();
        var packs = Hub.StagePackManager;
        Meta.purchasedStagePacks.Add("pack_2");
        packs.RefreshPacks();
        Assert.Equal(["pack_1", "pack_3"], packs.stagePacks.Select(pack => pack.bundle.name));

        // Two finished runs are too few and the third brings the popup. Only stage 1's count is
        // raised, yet stage 3's pack is offered next, so the runs need not be of the pack's own
        // stage.
        var first = levels.GetLootingLevelSaveData(collection.GetLevelConfigAt(0)!.id)!;
        first.numberOfLootGamePlayedNoQuit = 2;
        Assert.False(packs.TryGetEnterMenuPopupPack(out _));
        first.numberOfLootGamePlayedNoQuit = 3;
        Assert.True(packs.TryGetEnterMenuPopupPack(out var popup));
        Assert.Equal(1, popup.bundle.Stage);
        // Showing the popup marks that pack as shown, so asking again gives the next one: stage 1,
        // then stage 3, then none. Asking alone marks nothing.
        Hub.UI.StagePackPopup.Show(popup);
        Assert.True(packs.TryGetEnterMenuPopupPack(out popup));
        Assert.Equal(3, popup.bundle.Stage);
        Hub.UI.StagePackPopup.Show(popup);
        Assert.False(packs.TryGetEnterMenuPopupPack(out _));

        // Purchases of other goods may be reported here too; an id that belongs to no pack must
        // leave both the list and the bought packs as they were.
        packs.OnSuccessfulPurchase("gold_pack_1"); // not a stage pack
        Assert.Equal(2, packs.stagePacks.Count);
        Assert.Equal(["pack_2"], Meta.purchasedStagePacks);
    }

    [Fact]
    public void ALabBundleGrantsTheRewardsItWasSoldWithAndCountsOnceTowardTheBonus()
    {
        OpenStore();
        var bundle = Hub.DiscountLabManager.Config.GetBundle("daily_c")!;
        // The seven gold are put into the transaction by the test and not read from the bundle's
        // configuration, so the grant must pay what the record carries.
        RewardItemDefinition[] sold = [new() { rewardType = RewardItemDefinition.RewardType.Gold, amount = 7 }];
        var results = new List<(bool, int)>();
        // The record holds the product id for the store and the bundle id for the lab. The latter
        // is what ends up among the purchased bundles.
        var transaction = new StoreManager.IapTransaction(
            bundle.iapIdentifier,
            StoreManager.IapTransaction.Context.DiscountLab,
            bundle.id,
            sold
        );
        // An answer without a reward would be noted as -1, so it cannot be mistaken for a reward
        // of no gold.
        Shop.PurchaseProduct(
            _service.GetBillingProduct(bundle.iapIdentifier),
            transaction,
            (success, reward) => results.Add((success, reward?.gold.Total ?? -1)),
            "daily",
            null
        );
        // Read after the purchase has begun and before it is delivered, so the difference is the
        // grant alone.
        int gold = State.Gold.Value;

        Assert.True(Deliver(bundle.iapIdentifier, "receipt"));

        Assert.Equal([(true, 7)], results);
        Assert.Equal(gold + 7, State.Gold.Value);
        Assert.Equal(1, Meta.discountLabTotalPurchases);
        Assert.Equal(["daily_c"], Meta.discountLabPurchasedBundles);
    }

    [Fact]
    public void ASoldOutSeasonalOfferGivesWayToTheNextInItsWindowAndNoneRunsAtItsEnd()
    {
        // The window opens at midnight of the current day, so both offers are already running and
        // only their order in the list and their stock decide between them.
        var start = Clock.UtcNow.Date;
        SeasonalOfferData Offer(string id, int quantity) =>
            new()
            {
                id = id,
                StartDate = start,
                EndDate = start.AddDays(2),
                bundle1 = new() { iapIdentifier = id + "_a", quantityAvailable = quantity },
                bundle2 = new() { iapIdentifier = id + "_b", quantityAvailable = quantity },
            };
        var offers = Hub.SeasonalOfferManager;
        offers._seasonalOfferLibrary = new() { offers = [Offer("first", 1), Offer("second", 0)] };
        offers.CheckForActiveOffer();
        Assert.Equal("first", offers.ActiveOffer?.id);

        // An offer is sold out only when both of its bundles are. Each has a stock of 1, so one
        // purchase of each is enough.
        foreach (var product in (string[])["first_a", "first_b"])
            Meta.successfulPurchases.Add(
                new(product, StoreManager.IapTransaction.Context.SeasonalOfferBundle, "first", null)
            );
        // The same product sold under another offer must not count: two records name first_a, but
        // only one belongs to the offer "first".
        Meta.successfulPurchases.Add(
            new("first_a", StoreManager.IapTransaction.Context.SeasonalOfferBundle, "other", null)
        );
        Assert.Equal(1, offers.GetPurchasedCount("first", "first_a"));
        offers.CheckForActiveOffer();
        Assert.Equal("second", offers.ActiveOffer?.id); // unlimited, it never sells out

        // The end itself is outside the window: at exactly two days after the start even the
        // unlimited offer is over.
        Clock.UtcNow = start.AddDays(2);
        offers.CheckForActiveOffer();
        Assert.Null(offers.ActiveOffer);
        Assert.False(offers.IsOfferActive);
        Assert.Equal(TimeSpan.Zero, offers.TimeRemaining);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void ThePrizeTrainRunsTheFirstOfOverlappingEventsOnceTenRoomsOfTheSecondStageAreBeaten(int rooms, bool open)
    {
        var now = Clock.UtcNow;
        var train = Hub.PrizeTrainManager;
        // Both events are running. Event 8 began earlier, but 7 stands first in the list and is
        // taken, so the order of the list decides and not the start date.
        train._prizeTrainLibrary = new()
        {
            prizeTiers =
            [
                new() { rewardPool = [new() { rewardType = RewardItemDefinition.RewardType.Cash, amount = 5 }] },
            ],
            events =
            [
                new()
                {
                    id = 7,
                    StartDate = now.AddDays(-1),
                    EndDate = now.AddDays(1),
                },
                new()
                {
                    id = 8,
                    StartDate = now.AddDays(-2),
                    EndDate = now.AddDays(2),
                },
            ],
        };
        var levels = State.PlayerLevelSaveData;
        var second = Hub.SceneLoader.SceneCollection.GetLevelConfigAt(1)!;
        levels.UnlockLootingLevel(Hub.SceneLoader.SceneCollection.GetLevelConfigAt(0)!.id, 0);
        levels.UnlockLootingLevel(second.id, 1);
        // Rooms are cleared by index from 0: nine cleared rooms leave the feature locked and the
        // tenth opens it.
        for (int room = 0; room < rooms; room++)
            levels.GetLootingLevelSaveData(second.id)!.OnRoomCleared(room);

        train.CheckForActiveEvent();

        Assert.Equal(open, train.IsFeatureUnlocked);
        // The event gets its record in both cases, even while the feature is still locked. The
        // record has one entry for each prize tier and is the very object kept in the save, so
        // changes made through it are saved too.
        Assert.True(train.TryGetActiveEventSaveData(out var record));
        Assert.Equal((7, 1), (record.eventId, record.prizeTiers.Length));
        Assert.Same(record, State.PrizeTrainSaveData.events![0]);
    }

    [Fact]
    public void AnEquipmentPackOpensOnceShowsItsPopupThenItsReminderAndLeavesTheShopAtItsEnd()
    {
        // The differing cash amounts serve as marks: 100 or 200 on the popup tells which pack it
        // shows.
        Table<Database.EquipmentBundle>.Use([
            new()
            {
                name = "weapon_pack",
                IapID = "weapon_product",
                Cash = 100,
                OfferDurationHours = 48,
            },
            new()
            {
                name = EquipmentPackManager.MinigunStarterPack,
                IapID = "minigun_product",
                Cash = 200,
                OfferDurationHours = 48,
            },
        ]);
        var levels = State.PlayerLevelSaveData;
        for (int stage = 0; stage < 3; stage++)
            levels.UnlockLootingLevel(Hub.SceneLoader.SceneCollection.GetLevelConfigAt(stage)!.id, stage);
        Meta.weaponStarterPackUnlocked = true;
        OpenStore();
        var packs = Hub.EquipmentPackManager;
        var popup = Hub.UI.EquipmentPackPopup;
        // The second refresh must find the packs already open and leave the number of saved offer
        // states at two.
        packs.RefreshPacks();
        packs.RefreshPacks();
        Assert.Equal(
            ["weapon_pack", EquipmentPackManager.MinigunStarterPack],
            packs.equipmentPacks.Select(p => p.offerId)
        );
        Assert.Equal(2, State.EquipmentOffersSaveData.OfferStates.Count); // each opened once

        // Plays one visit to the menu: runs the popup routine, gives it two frames, reads the cash
        // while the popup is still open, then closes it so that the next visit starts clean. Null
        // means nothing was shown.
        int? Entry() // the cash of the pack whose popup a menu entry shows
        {
            Hub.StartRoutine(packs.ShowPopupsRoutine());
            Frames(2);
            int? shown = popup.Visible ? Shown<int>(popup, "TextCashValue") : null;
            popup.OnClosePressed();
            Frames(2);
            return shown;
        }
        Assert.Equal(100, Entry()); // one popup an entry, in order
        Assert.Equal(200, Entry());
        Assert.Null(Entry());
        // After 25 of the 48 hours, 23 remain, which is less than a day. Each pack may show itself
        // once more, and then falls silent again.
        Clock.UtcNow = Clock.UtcNow.AddHours(25); // within the last day: one reminder each
        Assert.Equal(100, Entry());
        Assert.Equal(200, Entry());
        Assert.Null(Entry());

        Hub.StartRoutine(packs.CheckForExpiredPacksRoutine()); // the manager's own waits for texts this hub lacks
        // 25 + 23 hours less one second is just before the end, so both packs stay. Two seconds
        // more is one second past it, and the routine's next round removes them.
        Clock.UtcNow = Clock.UtcNow.AddHours(23).AddSeconds(-1);
        Seconds(0.5f);
        Assert.Equal(2, packs.equipmentPacks.Count);
        Clock.UtcNow = Clock.UtcNow.AddSeconds(2);
        Seconds(1.1f);
        Assert.Empty(packs.equipmentPacks);
    }

    /// <summary>
    /// Sells any id at one price and only notes that a purchase runs. It drops the callbacks it is
    /// given, so a test must pass each answer to the store itself, through Deliver.
    /// </summary>
    private sealed class Service : IIAPMonetisation
    {
        public bool IsPurchasingProduct { get; set; }
        public bool HasBillingProduct => true;
        public string PromotedPurchaseID => "";
        public string LastErrorMsg => "";

        public IBillingProduct? GetBillingProduct(string productID) =>
            new NullIAPMonetisation.DummyProduct(productID, 0.99f);

        public void PurchaseProduct(IBillingProduct product) => IsPurchasingProduct = true;

        public void RequestAvailableBillingProduct(string[] productIDs, Action didFinishRequestForBillingProducts) { }

        public void RegisterCallbacks(
            IIAPMonetisation.FinishedPurchase onFinishProductPurchase,
            Action<string>? onPromotionalPurchase
        ) { }
    }
}
