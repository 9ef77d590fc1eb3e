/*
 * Covers crates from the odds to the shop: some tests draw straight into a shared reward drop,
 * others buy through the store manager or press a shop row's buttons. The odds mostly hold a
 * single rarity, so the outcome is fixed and anything else in the drop must come from a guarantee
 * or a script. The guarantee counters live in the meta save and carry over from one draw to the
 * next, and the tests that call Restart check what had been saved by then.
 */
using static com.quorvane.KOVA.GachaDropRarity;

namespace Kova.Tests;

public sealed class CrateTests : HubTest
{
    /// <summary>
    /// Draws add to what is already here, so a test that counts positions from the start has to
    /// reset it first.
    /// </summary>
    private readonly RewardDrop _drop = new(RewardSource.Unknown);

    /// <summary>
    /// Looked up through Hub at each use and not kept in a field, so a check after Restart reads
    /// what the hub holds then.
    /// </summary>
    private EquipmentCollectionData Items => Hub.EquipmentCollectionData;
    private MetaSaveData Meta => Hub.MetaSaveData;

    /// <summary>
    /// Rarities and weights are matched by position; with one pair given, that rarity is the only
    /// one the odds can yield.
    /// </summary>
    private static IAPCratePack.ContentsData Contents(params (GachaDropRarity Rarity, float Weight)[] odds) =>
        new()
        {
            dropRates = new()
            {
                values = [.. odds.Select(o => o.Rarity)],
                probabilities = [.. odds.Select(o => o.Weight)],
            },
        };

    private bool Draw(IAPCratePack.ContentsData contents, int count, SGradeWishlistSaveData? wishlist = null) =>
        CrateSystem.AddEquipmentToRewardDrop(contents, count, Items, Meta, wishlist, [], _drop);

    [Fact]
    public void TheEpicGuaranteeComesOnTheTenthOpeningWithoutOneAndThenStartsAgain()
    {
        var contents = Contents((Common, 1f));
        (contents.guaranteedEpicEquipment, contents.epicRarityGuranteedThreshold) = (true, 10);

        // Nine separate calls, to show that the count survives from one opening to the next; the
        // ten at once further down test the same count inside a single call.
        for (int opening = 1; opening <= 9; opening++)
            Draw(contents, 1);
        Assert.All(_drop.equipmentDrops, item => Assert.Equal(EquipmentRarity.Common, item.rarity));
        Assert.Equal(9, Meta.premiumCratePlayedWithoutEpic);

        Draw(contents, 1);
        Assert.Equal(EquipmentRarity.Epic, _drop.equipmentDrops[^1].rarity);
        Assert.Equal(0, Meta.premiumCratePlayedWithoutEpic);

        // Clears the drops but not the counter, which the epic has just set to 0. The next ten
        // therefore give nine commons and an epic at index 9.
        _drop.Reset();
        Draw(contents, 10);
        Assert.Equal(9, _drop.equipmentDrops.FindIndex(item => item.rarity == EquipmentRarity.Epic));
        Assert.Single(_drop.equipmentDrops, item => item.rarity == EquipmentRarity.Epic);
    }

    [Fact]
    public void TheSGradeGuaranteeTakesAnSGradeItemAndLeavesTheEpicCounterRaised()
    {
        var contents = Contents((Rare, 1f));
        contents.isSGrade = contents.guaranteedEpicEquipment = contents.guaranteedSGradeEpicEquipment = true;
        (contents.epicRarityGuranteedThreshold, contents.sGradeRarityGuranteedThreshold) = (10, 3);
        // Two misses already counted make the next opening the third, which meets the threshold of
        // 3.
        Meta.sGradeCratePlayedWithoutSGradeEpic = 2;

        Draw(contents, 1);

        var item = Assert.Single(_drop.equipmentDrops);
        Assert.Equal(EquipmentRank.SGrade, item.config.equipmentRank);
        Assert.Equal(EquipmentRarity.Epic, item.rarity);
        // The S-grade counter starts again at 0, while the epic counter goes from 0 to 1 although
        // the item is an epic.
        Assert.Equal((0, 1), (Meta.sGradeCratePlayedWithoutSGradeEpic, Meta.sGradeCratePlayedWithoutEpic));
    }

    [Fact]
    public void AWishKeepsTheOtherSGradeItemsOfItsSlotOut()
    {
        var wishlist = new SGradeWishlistSaveData();
        wishlist.SetEquipped(EquipmentType.Helmet, TestCatalogue.SGradeHelmet);
        var contents = Contents((SGradeEpic, 1f));

        // Each pick is left to chance, so many are drawn before the wished helmet is expected
        // among them.
        Draw(contents, 60, wishlist);

        // The catalogue's only other S-grade item is a weapon, which no wish covers, so both may come.
        Assert.All(_drop.equipmentDrops, item => Assert.Equal(EquipmentRank.SGrade, item.config.equipmentRank));
        Assert.Contains(_drop.equipmentDrops, item => item.config.typeID == TestCatalogue.SGradeHelmet);
    }

    [Fact]
    public void ATechCrateGuaranteesALegendaryOnItsThirtiethOpeningAndMovesNoEpicCounter()
    {
        var contents = Contents((Common, 1f));
        contents.equipmentCategory = EquipmentCategory.TechParts;
        (contents.guaranteedLegendaryEquipment, contents.legendaryRarityGuranteedThreshold) = (true, 30);

        Draw(contents, 30);

        Assert.Equal(29, _drop.techPartsDrops.FindIndex(part => part.rarity == EquipmentRarity.Legendary));
        // The legendary on the last opening puts its own counter back to 0; the epic counter is 0
        // because the 29 commons before it never raised it.
        Assert.Equal((0, 0), (Meta.techPartsCratePlayedWithoutLegendary, Meta.techPartsCratePlayedWithoutEpic));
    }

    [Fact]
    public void AnOpeningOfNothingIsRefusedWithAWarning()
    {
        Assert.False(Draw(Contents((Common, 1f)), 0));
        Assert.True(Warned("Invalid crate pack (openCount = 0)"));
        Assert.True(_drop.IsEmpty());
    }

    [Fact]
    public void ANewPlayersFirstCrateGivesTheScriptedItemWhateverItsCount()
    {
        Items._ftueEquipmentItems =
        [
            new()
            {
                availableEquipment = [TestCatalogue.SGradeHelmet],
                equipmentRarity = EquipmentRarity.Rare,
                level = 3,
            },
        ];
        // Ten openings of commons are asked for, so one rare helmet of level 3 can only come from
        // the scripted list, which replaces the draw instead of adding to it.
        var pack = new IAPCratePack { openOptions = [new() { openCount = 10 }], contents = Contents((Common, 1f)) };
        pack.contents.ftueIncluded = true;

        Assert.True(Hub.CrateSystem.TryCreateRewardDrop(pack, 0, out var reward));

        var item = Assert.Single(reward.equipmentDrops);
        Assert.Equal(
            (TestCatalogue.SGradeHelmet, EquipmentRarity.Rare, 3),
            (item.config.typeID, item.rarity, item.level)
        );
    }

    [Fact]
    public void EveryCrateThatARevealOpensHasALook()
    {
        // Ids listed by hand are checked together with those gathered from the shop's packs. The
        // lookup of 99 at the end shows that an unknown id does fail, without which the other
        // checks would prove little.
        int[] fixedIds = [5, 6, 10, 11, 12, 13, 14, 19, 20];
        var shopIds = CrateCatalogue.Packs.SelectMany(pack => pack.openOptions).Select(option => option.crateID);

        Assert.All(
            fixedIds.Concat(shopIds),
            id => Assert.True(CrateCatalogue.Library.TryGetDefinition(id, out _), $"crate {id}")
        );
        Assert.False(CrateCatalogue.Library.TryGetDefinition(99, out _));
    }

    /// <summary>
    /// Costs two keys or 100 gold for three rares. The epic guarantee is on so that its counter
    /// moves, which lets the tests see whether a draw took place; its threshold of 10 is out of
    /// reach of one opening.
    /// </summary>
    private IAPCratePack KeyOrGoldPack()
    {
        var pack = new IAPCratePack
        {
            gachaType = CrateGachaType.Premium,
            requiredKeyCount = 2,
            openOptions = [new() { openCount = 3, GoldPrice = 100 }],
            contents = Contents((Rare, 1f)),
        };
        (pack.contents.guaranteedEpicEquipment, pack.contents.epicRarityGuranteedThreshold) = (true, 10);
        return pack;
    }

    [Theory]
    [InlineData(CratePurchaseMethod.Gold)]
    [InlineData(CratePurchaseMethod.Key)]
    public void TooLittleGoldOrTooFewKeysOpenNothingAndChargeNothing(CratePurchaseMethod method)
    {
        var pack = KeyOrGoldPack();
        // One gold short of the price, and below it one key short of the two required, so both
        // payments fail at their boundary.
        State.Gold.AddGold(new GoldReward { debug = 99 }, rewardImmediately: true);
        Meta.premiumGachaKey = 1;
        int owned = State.PlayerEquipmentSaveData.EquipmentSaveData.Count;
        List<GoldSpendParams> spends = [];
        Gold.onTrySpendGold.AddListener(spends.Add);

        Assert.Null(Hub.StoreManager.ConsumeCratePack(pack, 0, method));

        Assert.Equal((99, 1, 0), (State.Gold.Value, Meta.premiumGachaKey, Meta.premiumCratePlayedWithoutEpic));
        Assert.Equal(owned, State.PlayerEquipmentSaveData.EquipmentSaveData.Count);
        // A refused gold payment is still reported once to the listeners, with its full price; the
        // key payment never tries to spend gold.
        if (method == CratePurchaseMethod.Gold)
            Assert.Equal([new GoldSpendParams(100, "PremiumCrate", GoldSpendReason.ConsumeCrateShop, false)], spends);
        else
            Assert.Empty(spends);
    }

    // Without the server's clock a crate row opens nothing, whichever button is pressed, and asks the player to go
    // online; outside the tutorial the key and gold buttons tell it so.
    [Theory]
    [InlineData("key")]
    [InlineData("gold")]
    [InlineData("video")]
    public void OfflineACrateRowOpensNothingAndAsksThePlayerToGoOnline(string button)
    {
        // The test depends on the server time being missing, so that is checked first.
        Assert.False(UnbiasedTime.Instance.ServerTimeValid);
        var row = new CrateItem(Hub, KeyOrGoldPack());
        // Enough gold and keys for either payment, so that only the missing clock can hold the
        // crate back.
        State.Gold.AddGold(new GoldReward { debug = 500 }, rewardImmediately: true);
        Meta.premiumGachaKey = 5;
        int gold = State.Gold.Value;
        Assert.True(Hub.UI.UISettings.popupLibrary.TryGetPopup("feature_offline", out var offline));
        string asked = Hub.LocalizationManager.GetUILocalizedText(offline.message);

        Action press = button switch
        {
            "key" => row.OnClickUseKey,
            "gold" => row.OnClickUseGold,
            _ => row.OnClickWatchAd,
        };
        press();

        Assert.Equal((true, asked), (Hub.UI.Popup.Visible, Shown<string>(Hub.UI.Popup, "TextDescription")));
        Assert.Equal((5, gold, 0), (Meta.premiumGachaKey, State.Gold.Value, Meta.premiumGachaPlayed));

        // Hidden first, so that the last check can pass only if this call shows the popup again
        // itself.
        Hub.UI.Popup.Visible = false;
        row.ShowGoOnlinePopup();
        Assert.Equal((true, asked), (Hub.UI.Popup.Visible, Shown<string>(Hub.UI.Popup, "TextDescription")));
    }

    [Fact]
    public void AnOpenedCrateIsKeptOnceWhenTheGameIsKilledDuringItsReveal()
    {
        var pack = KeyOrGoldPack();
        Meta.premiumGachaKey = 5;
        int owned = State.PlayerEquipmentSaveData.EquipmentSaveData.Count;

        var reward = Hub.StoreManager.ConsumeCratePack(pack, 0, CratePurchaseMethod.Key);
        Assert.NotNull(reward);
        Assert.Equal(3, reward.equipmentDrops.Count);
        Restart(); // killed before the reveal is closed: nothing more is saved

        Assert.Equal(owned + 3, State.PlayerEquipmentSaveData.EquipmentSaveData.Count);
        // Five keys less the two paid leave 3. The crate counts as one opening and one use of
        // keys, however many keys it took, while the epic counter goes up by one for each of the
        // three items.
        Assert.Equal(
            (3, 1, 1, 3),
            (
                Meta.premiumGachaKey,
                Meta.premiumGachaPlayed,
                Meta.premiumGachaKeyUsed,
                Meta.premiumCratePlayedWithoutEpic
            )
        );
    }

    /// <summary>
    /// Has no guarantee switched on, so a purchase changes only the payment, the items and the
    /// opening counts.
    /// </summary>
    private static IAPCratePack Pack(CrateGachaType type, int openCount = 1) =>
        new()
        {
            gachaType = type,
            requiredKeyCount = 2,
            openOptions = [new() { openCount = openCount, GoldPrice = 100 }],
            contents = Contents((Common, 1f)),
        };

    [Theory]
    [InlineData(CrateGachaType.SGrade, 10, CratePurchaseMethod.Key, 0, 1, 0)] // a ten-pack counts as a pack
    [InlineData(CrateGachaType.SGrade, 1, CratePurchaseMethod.Key, 1, 0, 1)]
    [InlineData(CrateGachaType.SGrade, 1, CratePurchaseMethod.Gold, 1, 0, 0)]
    public void AnOpeningIsPaidGrantedAndCountedOnce(
        CrateGachaType type,
        int openCount,
        CratePurchaseMethod method,
        int singles,
        int packs,
        int keysUsed
    )
    {
        Meta.sGradeGachaKey = 3;
        // Brings the balance to exactly 150 whatever the player starts with: from 20 it adds 130.
        State.Gold.AddGold(new GoldReward { debug = 150 - State.Gold.Value }, rewardImmediately: true);
        var reward = Hub.StoreManager.ConsumeCratePack(Pack(type, openCount), 0, method);

        Assert.NotNull(reward);
        Assert.Equal(openCount, reward.equipmentDrops.Count);
        Assert.Equal(
            (singles, packs, keysUsed),
            (Meta.sGradeGachaPlayed, Meta.packGachaPlayed, Meta.sGradeGachaKeyUsed)
        );
        // Only the chosen currency is charged: keys go from 3 to 1 with gold left at 150, or gold
        // from 150 to 50 with the 3 keys kept.
        Assert.Equal(method == CratePurchaseMethod.Key ? (1, 150) : (3, 50), (Meta.sGradeGachaKey, State.Gold.Value));
        Restart();
        // An opening is counted either as a single or as a pack, so the sum is 1 in every row and
        // must still be 1 after the restart.
        Assert.Equal(singles + packs, Meta.sGradeGachaPlayed + Meta.packGachaPlayed);
    }

    [Theory]
    [InlineData(1, 0, Shop.Group.EquipmentCrates)]
    [InlineData(0, 1, Shop.Group.TechPartsCrates)]
    [InlineData(0, 0, null)]
    public void TheShopTurnsToTheCratesThatAHeldKeyOpens(int premiumKeys, int techKeys, Shop.Group? group)
    {
        (Meta.premiumGachaKey, Meta.techPartsKey) = (premiumKeys, techKeys);

        Assert.Equal(group, Hub.UI.Shop.GetAlertGroup());
        // Setting null does not make the source read as null: it falls back to "shop".
        Shop.LastSource = null;
        Assert.Equal("shop", Shop.LastSource);
    }
}
