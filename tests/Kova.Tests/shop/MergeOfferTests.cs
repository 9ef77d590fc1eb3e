/*
 * Drives the equipment merge offer through a test hub and checks what it writes to the save. The
 * constructor gives the manager one product and four definitions; Stuck then brings the player to
 * a state where an offer is due, and Check asks for one and tells whether it was made. What was
 * offered is read from the saved Offer record, and what could be offered from CandidateOffers.
 * Time passes only where a test moves Clock.UtcNow, and a test that changes the worn items, the
 * clock or the seasonal offers has to ask the managers again to see the effect.
 */
using Category = com.quorvane.KOVA.EquipmentMergeOfferManager.OfferCategory;

namespace Kova.Tests;

/// <summary>
/// The merge offer starts when the highest stage keeps being lost, is chosen from the equipped items, lasts its hours,
/// waits its gap, stands aside for the other timed offers, and grants the sold piece once.
/// </summary>
public sealed class MergeOfferTests : HubTest
{
    private const string Product = "merge_offer_test";

    private EquipmentMergeOfferManager Offers => Hub.EquipmentMergeOfferManager;
    private EquipmentMergeOfferData Offer => State.EquipmentOffersSaveData.EquipmentMergeOfferData;
    private PlayerEquipmentSaveData Inventory => State.PlayerEquipmentSaveData;
    private LoadoutSaveData Loadout => State.PlayerHeroSaveData.Loadout;

    /// <summary>
    /// The added stage is the fourth, which Stuck unlocks and counts tries on. All four definitions
    /// share Category2, so whichever piece is offered, the store sells and delivers it under the
    /// one product id.
    /// </summary>
    public MergeOfferTests()
    {
        var stages = Hub.SceneLoader.SceneCollection.LootingLevelConfigs;
        stages.Add(new LootingLevelConfig(TestCatalogue.Stage(stages.Count), bundleID: 1));
        Offers._offerCategoryDefinitions = [new() { category = Category.Category2, iapProductID = Product }];
        Offers._offerDefinitions =
        [
            Definition(EquipmentRarity.Epic, weapon: true),
            Definition(EquipmentRarity.Rare, weapon: true),
            Definition(EquipmentRarity.Legendary, weapon: true, sGrade: true),
            Definition(EquipmentRarity.Legendary, weapon: false, sGrade: true),
        ];
    }

    /// <summary>
    /// An S-grade piece merges with another of its slot, any other piece only with its own type.
    /// This is why the tests sell a normal weapon for an S-grade one, yet ask for a copy of a rare.
    /// </summary>
    private static EquipmentMergeOfferManager.OfferDefinition Definition(
        EquipmentRarity rarity,
        bool weapon,
        bool sGrade = false
    ) =>
        new()
        {
            equipmentRarity = rarity,
            isWeapon = weapon,
            isSGrade = sGrade,
            offerCategory = Category.Category2,
            equipmentRequirement = sGrade
                ? EquipmentMergeRule.EquipmentRequirement.SameSlot
                : EquipmentMergeRule.EquipmentRequirement.SameType,
        };

    private EquipmentSaveData Weapon => Inventory.GetWeaponOrCreateNew();

    /// <summary>Stage 4 reached, and its tries so far; the worn weapon at a rarity.</summary>
    private void Stuck(int plays, int wins = 0, EquipmentRarity weapon = EquipmentRarity.Epic)
    {
        // Stage numbers start at 1 but the index passed with them starts at 0, so stage 4 is
        // unlocked with index 3. The record read next exists only once its stage is unlocked.
        for (int number = 1; number <= 4; number++)
            State.PlayerLevelSaveData.UnlockLootingLevel(Ids.Stage(number), number - 1);
        var record = State.PlayerLevelSaveData.GetLootingLevelSaveData(Ids.Stage(4))!;
        (record.numberOfLootGamePlayed, record.numberOfLootGameBeat) = (plays, wins);
        Loadout.weapon = Weapon.guid;
        Weapon.EquipmentRarity = weapon;
    }

    /// <summary>An S-grade helmet, worn.</summary>
    private EquipmentSaveData WearHelmet(EquipmentRarity rarity)
    {
        // Owning the helmet is not enough: candidates come from the worn items, so its guid must
        // also go into the loadout.
        var item = Inventory.RewardItem(null, TestCatalogue.SGradeHelmet, EquipmentType.Helmet, 3, rarity);
        Loadout.helmet = item.guid;
        return item;
    }

    private bool Check()
    {
        Offers.CheckOffer(out bool made);
        return made;
    }

    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(4, 0, false)] // one try short
    [InlineData(9, 1, false)] // won once
    public void TheOfferComesAfterFiveTriesOfTheHighestStageWithoutAWin(int plays, int wins, bool due)
    {
        Stuck(plays, wins);

        Assert.Equal(due, Check());
        Assert.Equal(due, Offers.IsCurrentOfferValid);
        if (!due)
            return;
        // A single worn epic is enough for its definition, so the item list holds that weapon
        // alone. The full six hours remain because the clock has not moved since the offer was
        // made.
        Assert.Equal(
            (Weapon.equipmentTypeID, EquipmentRarity.Epic, Category.Category2, false),
            (Offer.offerEquipmentType, Offer.equipmentRarity, Offer.offerCategory, Offer.popupShown)
        );
        Assert.Equal([Weapon.guid], Offer.exsitingItems);
        Assert.Equal(TimeSpan.FromHours(6), Offers.CurrentOfferTimeRemaining);
    }

    [Fact]
    public void BelowStageFourNothingIsOfferedHoweverOftenTheStageIsLost()
    {
        // Twenty lost tries are far beyond the five needed and the weapon is an epic that could be
        // offered, so only the stage can hold the offer back.
        State.PlayerLevelSaveData.UnlockLootingLevel(Ids.Stage(3), 2)!.numberOfLootGamePlayed = 20;
        Weapon.EquipmentRarity = EquipmentRarity.Epic;

        Assert.False(Offers.IsFeatureUnlocked);
        Assert.False(Check());
    }

    [Fact]
    public void ARareNeedsAnOwnedCopyALegendaryDefinitionTakesALegendaryPlusOneAndSGradeGetsANormalItem()
    {
        Stuck(plays: 5, weapon: EquipmentRarity.Rare);
        var helmet = WearHelmet(EquipmentRarity.LegendaryPlusOne);
        // Each call builds the candidate list anew from the present loadout and inventory: it
        // holds one entry here and two after the copy is added, not three.
        Offers.TryGetAllCadidatePower();
        // The rare weapon has no copy; the helmet is offered a legendary.
        var only = Assert.Single(Offers.CandidateOffers);
        Assert.Equal(EquipmentRarity.Legendary, only.offerDefinition.equipmentRarity);
        Assert.Equal([helmet.guid], only.exsitingItems);

        // The copy takes the worn weapon's type id, since a rare's definition asks for the same
        // type. Both guids are then listed, the worn one first.
        var copy = Inventory.RewardItem(null, Weapon.equipmentTypeID, EquipmentType.Weapon, 0, EquipmentRarity.Rare);
        Offers.TryGetAllCadidatePower();
        Assert.Equal([Weapon.guid, copy.guid], Offers.CandidateOffers[0].exsitingItems);
        Assert.Equal(2, Offers.CandidateOffers.Count);

        // An S-grade legendary weapon is sold a normal weapon, which its merge takes.
        var sGrade = Inventory.RewardItem(
            null,
            TestCatalogue.SGradeWeapon,
            EquipmentType.Weapon,
            0,
            EquipmentRarity.Legendary
        );
        // The rare and its copy stay in the inventory, but once another weapon is worn they no
        // longer take the first place among the candidates.
        Loadout.weapon = sGrade.guid;
        Offers.TryGetAllCadidatePower();
        Assert.Equal(PlayerStateDefaults.weapon, Offers.CandidateOffers[0].targetEquipmentTypeID);
    }

    [Fact]
    public void AnExpiredOfferLeavesNoneUntilTheGapIsOverAndTheLastItemStepsAsideOnlyForAnother()
    {
        Stuck(plays: 5);
        Assert.True(Check());
        Assert.Equal([Weapon.guid], Offer.exsitingItems);

        // The gap counts from the start of the offer, not from its end: 6 + 89.9 hours makes 95.9
        // and is refused, and the last 0.1 brings it to exactly 96, which is enough.
        Clock.UtcNow += TimeSpan.FromHours(6);
        Assert.False(Offers.IsCurrentOfferValid); // expired
        Clock.UtcNow += TimeSpan.FromHours(89.9);
        Assert.False(Check()); // within 96 hours of its start
        Clock.UtcNow += TimeSpan.FromHours(0.1);
        Assert.True(Check()); // alone, the weapon is offered again
        Assert.Equal([Weapon.guid], Offer.exsitingItems);

        // Two pieces can now be offered. The weapon was the last one, so the helmet takes its
        // turn.
        var helmet = WearHelmet(EquipmentRarity.Legendary);
        Clock.UtcNow += TimeSpan.FromHours(96);
        Assert.True(Check());
        Assert.Equal([helmet.guid], Offer.exsitingItems);
        // The clock stands still here, so the offer ends only because the inventory no longer
        // holds the item it was made for.
        Inventory.EquipmentSaveData.Remove(helmet);
        Assert.False(Offers.IsCurrentOfferValid); // its item is gone
    }

    [Fact]
    public void WhileASeasonalOfferRunsTheMergeOfferIsNeitherValidNorDueAndComesBackAfter()
    {
        Stuck(plays: 5);
        Assert.True(Check());
        var now = Clock.UtcNow;
        // A quantity of 0 means unlimited, so this seasonal offer cannot sell out and only its end
        // date can stop it. It takes effect when CheckForActiveOffer runs, which is why that call
        // follows each change.
        Hub.SeasonalOfferManager._seasonalOfferLibrary = new()
        {
            offers =
            [
                new()
                {
                    id = "season",
                    StartDate = now,
                    EndDate = now.AddHours(2),
                    bundle1 = new() { iapIdentifier = "a", quantityAvailable = 0 },
                    bundle2 = new() { iapIdentifier = "b", quantityAvailable = 0 },
                },
            ],
        };
        Hub.SeasonalOfferManager.CheckForActiveOffer();

        Assert.False(Offers.IsCurrentOfferValid);
        Assert.Equal(TimeSpan.Zero, Offers.CurrentOfferTimeRemaining);
        Offers.PurchaseCurrentOffer((success, _) => Assert.False(success));

        // The merge offer was hidden, not paused: two of its six hours went by meanwhile, so four
        // remain.
        Clock.UtcNow = now.AddHours(2);
        Hub.SeasonalOfferManager.CheckForActiveOffer();
        Assert.True(Offers.IsCurrentOfferValid);
        Assert.Equal(TimeSpan.FromHours(4), Offers.CurrentOfferTimeRemaining);
    }

    [Fact]
    public void ABoughtOfferGrantsItsPieceOnceAndClosesAndAKilledOneIsGrantedAtTheNextStart()
    {
        // The service is put in place before the products are looked up, and the login gets six
        // frames to finish before anything is sold.
        Hub.StoreManager._iapMonetisation = new NullIAPMonetisation();
        UnbiasedTime.Instance.Initialise();
        Services.Backend.LogInWithDevice("device", createAccount: true, _ => { });
        Frames(6);
        Offers.RefreshBillingProduct();
        Stuck(plays: 5);
        Assert.True(Check());
        // Counts afresh on each call, and the worn epic is included: one at first, two after the
        // first grant and three after the second.
        int Epics() => Inventory.EquipmentSaveData.Count(item => item.EquipmentRarity == EquipmentRarity.Epic);
        List<(bool, int?)> answers = [];

        Offers.PurchaseCurrentOffer((success, drop) => answers.Add((success, drop?.equipmentDrops.Count)));
        // Both deliveries are answered with true, so the store can end them, but the repeated
        // receipt adds neither a second piece nor a second answer to the screen.
        Assert.True(Hub.StoreManager.OnFinishProductPurchase(true, Product, "receipt"));
        Assert.True(Hub.StoreManager.OnFinishProductPurchase(true, Product, "receipt")); // delivered again

        Assert.Equal([(true, 1)], answers);
        Assert.Equal(2, Epics());
        // Leaving out the worn weapon by its guid leaves only the granted piece, which must come
        // at level 0.
        Assert.Equal(
            0,
            Inventory
                .EquipmentSaveData.Find(item =>
                    item.EquipmentRarity == EquipmentRarity.Epic && item.guid != Weapon.guid
                )!
                .Level
        );
        Assert.False(Offer.IsValid);
        Assert.Equal([Weapon.guid], Offer.exsitingItems); // kept, for the merge screen to pick

        // A purchase whose delivery comes after a restart is granted from what its record carries.
        Clock.UtcNow += TimeSpan.FromHours(100);
        Assert.True(Check());
        Offers.PurchaseCurrentOffer(null);
        // Restarting between purchase and delivery loses the screen that asked, so the grant can
        // rest only on the saved pending record. That record must be gone afterwards, or a later
        // delivery could use it again.
        Restart();
        Hub.StoreManager._iapMonetisation = new NullIAPMonetisation();
        Assert.True(Hub.StoreManager.OnFinishProductPurchase(true, Product, "second"));
        Assert.Equal(3, Epics());
        Assert.Empty(Hub.MetaSaveData.pendingPurchases);
    }
}
