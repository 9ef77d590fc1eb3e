/*
 * Checks the four daily offers: how they are drawn, how long they last, what they cost and how a
 * purchase behaves when the day changes. DailySpecials writes its offers into the player's
 * DailySpecialsSaveData and shows them through Items, so the tests compare saved objects by
 * reference to tell a kept set from a new one. Time moves only when a test sets Clock.UtcNow and
 * passes it to Update. The last tests cover the pricing, ribbon and weighted pick helpers on their
 * own.
 */
using LineType = com.quorvane.KOVA.RewardItemDefinition.RewardType;
using OfferData = com.quorvane.KOVA.DailySpecialsSaveData.OfferData;

namespace Kova.Tests;

public sealed class DailySpecialsTests : HubTest
{
    private DailySpecials Specials() => new(Hub);

    /// <summary>
    /// A type without save data counts as zero blueprints.
    /// </summary>
    private int Blueprints(TokenType type) => State.PlayerTokenSaveData.GetTokenSaveData(type)?.Tokens ?? 0;

    [Fact]
    public void FourOffersAreDrawnThatNeverRepeatTheirEquipmentOrTheirBlueprints()
    {
        var specials = Specials();
        var saved = State.DailySpecialsSaveData;
        // Drawing is random, so the rules are checked over forty sets to give a rare repeat a
        // chance to appear.
        for (int draw = 0; draw < 40; draw++)
        {
            specials.GenerateNewOffers(saved);
            OfferData[] offers = [saved.offer1!, saved.offer2!, saved.offer3!, saved.offer4!];

            Assert.All(offers[..2], offer => Assert.Equal(LineType.Equipment, offer.rewardItem.rewardType));
            // The two pieces of equipment may share an id or a rarity, but not both.
            Assert.False(
                offers[0].rewardItem.equipmentId == offers[1].rewardItem.equipmentId
                    && offers[0].rewardItem.equipmentRarity == offers[1].rewardItem.equipmentRarity
            );
            Assert.Equal(LineType.Blueprint, offers[2].rewardItem.rewardType);
            // A blueprint offer costs 8 per blueprint before any discount, so 10 of them would
            // have a base price of 80.
            Assert.Equal(8 * offers[2].rewardItem.amount, offers[2].basePrice);
            Assert.NotEqual(offers[2].rewardItem.blueprintType, offers[3].rewardItem.blueprintType);
            Assert.All(offers, offer => Assert.False(offer.purchased));
        }
        Assert.Equal(Clock.UtcNow.Date.AddDays(1), saved.Expiry); // the next midnight, not the daily reset
    }

    [Fact]
    public void TheOffersStayUntilMidnightUtcAndABrokenOfferRenewsTheWholeSet()
    {
        var specials = Specials();
        specials.Refresh();
        var saved = State.DailySpecialsSaveData;
        var first = saved.offer1;
        first!.purchased = true;

        Clock.UtcNow = saved.Expiry.AddSeconds(-1);
        specials.Update(Clock.UtcNow);
        // The flag was set straight on the saved offer, so the shown item learns of it only
        // through this call.
        specials.RefreshPurchased();
        Assert.Same(first, saved.offer1);
        Assert.True(specials.Items[0].Purchased);

        saved.offer3!.rewardItem.amount = 0; // a saved offer that can't be sold
        // The broken offer is the third, yet the first is checked: one invalid entry replaces all
        // four, even before they expire.
        specials.Refresh();
        Assert.NotSame(first, saved.offer1);

        first = saved.offer1;
        Clock.UtcNow = saved.Expiry.AddSeconds(1);
        specials.Update(Clock.UtcNow);
        Assert.NotSame(first, saved.offer1);
        Assert.False(specials.Items[0].Purchased);
    }

    [Fact]
    public void AConfirmationOpenAtMidnightBuysTheOfferItShowsAtItsPrice()
    {
        var specials = Hub.UI.Shop.DailySpecials;
        specials.Refresh();
        var saved = State.DailySpecialsSaveData;
        var shown = saved.offer3!;
        // The price is read before midnight, since Items[2] shows a different offer after the
        // redraw.
        int price = specials.Items[2].PriceValue;
        State.Gold.AddGold(new GoldReward { debug = 5_000 }, rewardImmediately: true);
        int gold = State.Gold.Value;
        int blueprints = Blueprints(shown.rewardItem.blueprintType);

        // Pressing only opens the confirmation; gold and blueprints change hands in OnConfirm,
        // which has to keep hold of the offer it was opened with.
        specials.Items[2].OnPressed();
        Clock.UtcNow = saved.Expiry.AddSeconds(1);
        specials.Update(Clock.UtcNow); // the day's offers are drawn anew behind the open confirmation
        Assert.NotSame(shown, saved.offer3);
        Hub.UI.ShopPurchaseConfirmationPopup.OnConfirm();

        Assert.Equal(gold - price, State.Gold.Value);
        Assert.Equal(blueprints + shown.rewardItem.amount, Blueprints(shown.rewardItem.blueprintType));
        Assert.True(shown.purchased);
        Assert.False(saved.offer3!.purchased); // the new day's offer is still for sale
    }

    /// <summary>
    /// A 30% discount on 125 leaves 87.5, which becomes 87; a discount of 0 leaves the base price
    /// as it is.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 125, 87)]
    [InlineData(0.25f, 96, 72)]
    [InlineData(0f, 150, 150)]
    public void ThePriceIsTheDiscountedBasePriceRoundedDown(float discount, int basePrice, int price) =>
        Assert.Equal(price, DailySpecialItem.PriceOf(new OfferData { discount = discount, basePrice = basePrice }));

    /// <summary>
    /// Both limits are inclusive: 0.4 starts style 1 and 0.6 starts style 2.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 2)]
    [InlineData(0.59f, 1)]
    [InlineData(0.4f, 1)]
    [InlineData(0.39f, 0)]
    public void TheRibbonGrowsLouderWithTheDiscount(float discount, int style) =>
        Assert.Equal(style, DiscountRibbon.GetBannerIndexForDiscountPercent(discount));

    [Fact]
    public void AWeightedPickTakesOnlyEntriesThatItsDrawsReach()
    {
        DailySpecialsConfig.DiscountProbabilty[] single = [new(0.4f, 3)];
        DailySpecialsConfig.DiscountProbabilty[] table = [new(0.1f, 0), new(0.2f, 5)];
        // The draws are gathered into a set and compared whole, so both entries must turn up at
        // least once in 400 draws.
        var drawn = Enumerable.Range(0, 400).Select(_ => DailySpecialsConfig.GetRandomDiscount(table)).ToHashSet();

        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(0.4f, DailySpecialsConfig.GetRandomDiscount(single)));
        Assert.Equal([0.1f, 0.2f], drawn.Order()); // a draw of 0 takes the first entry, weight 0 and all
        // An empty table means no discount, not an error.
        Assert.Equal(0f, DailySpecialsConfig.GetRandomDiscount([]));
    }
}
