/*
 * Checks the sums and buttons of the shop's piggy bank, blueprint packs, monthly cards and growth
 * fund. Most tests set the configuration and save data first, then open or refresh the real screen
 * and read its bound values through Shown. A screen has to be shown or refreshed after the data is
 * set for the values to be right.
 */
namespace Kova.Tests;

/// <summary>The piggy bank's share of gold, the monthly cards' sums and shares, and the growth fund's claims.</summary>
public sealed class ShopOfferTests : HubTest
{
    private MetaSaveData Meta => Hub.MetaSaveData;
    private MainUIBinding UI => Hub.UI;

    /// <summary>
    /// The bank is full at 40 tokens: 25 / 40 of 1000 gold is 625. More tokens than 40 still pay
    /// 1000, and 0.1 tokens give 2.5, which becomes 3.
    /// </summary>
    [Theory]
    [InlineData(25f, 625)]
    [InlineData(40f, 1000)]
    [InlineData(55f, 1000)]
    [InlineData(0f, 0)]
    [InlineData(0.1f, 3)] // rounded up, never down
    public void ThePiggyBankPaysItsShareOfAFullBank(float tokens, int gold) =>
        Assert.Equal(gold, PiggyBankPopup.GoldCollected(tokens, 1000));

    /// <summary>
    /// Three quarters of 40 tokens is 30: at 29 the bank shows 725 gold and cannot be bought, at 30
    /// it shows 750 and can.
    /// </summary>
    [Theory]
    [InlineData(29, false, "725")]
    [InlineData(30, true, "750")]
    [InlineData(55, true, "1000")]
    public void ThePiggyBankCanBeBrokenFromThreeQuartersFull(int tokens, bool canBuy, string gold)
    {
        Table<Database.PiggyBankConfig>.Use([new() { name = "piggy", GoldReward = 1000 }]);
        (Meta.piggyBankActive, Meta.piggyBankTokens, Meta.piggyBankId, Meta.piggyBankShowAlert) = (
            true,
            tokens,
            0,
            true
        );
        var popup = UI.PiggyBankPopup;
        popup.Show();
        // Waits until the progress bar has finished, so the values read are the final ones.
        Seconds(PiggyBankPopup.PROGRESS_BAR_ANIMATION_TIME + 0.1f);

        Assert.Equal(canBuy, Shown<bool>(popup, "CanPurchase"));
        Assert.Equal(gold, Shown<string>(popup, "TextGoldCollected"));
        Assert.False(Meta.piggyBankShowAlert); // opening it clears the menu's alert
    }

    [Fact]
    public void TheExtraValueRowsLabButtonOpensTheDiscountLab()
    {
        UI.Shop.OnPressedExtraValueDiscountLab();
        Assert.True(UI.DiscountLab.Visible);
    }

    [Fact]
    public void ABlueprintPackAsksWithItsGoldPriceOnTheButtonAndAWayToClose()
    {
        // The player owns more than the pack's 1200 gold, so the click leads to the question
        // whether to buy.
        State.Gold.AddGold(new GoldReward { debug = 5000 }, rewardImmediately: true);
        var pack = new TokenPackItem(Hub, new IAPBlueprintPack { GoldPrice = 1200 });
        pack.OnTokenPackItemClick();

        var popup = UI.Popup;
        Assert.True(popup.Visible);
        Assert.Equal("<sprite name=\"gold\"> 1200", Shown<string>(popup, "TextButtonConfirm"));
        Assert.Equal(
            (Popup.CONFIRM, true),
            (Shown<int>(popup, "VisibleButtonType"), Shown<bool>(popup, "VisibleClose"))
        );
    }

    [Fact]
    public void BothActiveMonthlyCardsAddTheirSharesToAFreeGiftButOnlyWithTheTrustedTime()
    {
        var cards = Hub.MonthlyCardManager;
        (cards._basic.freeGiftMultiplier, cards._plus.freeGiftMultiplier) = (0.5f, 1f);
        State.MonthlyCardSaveData.Basic.Purchase(Now);
        State.MonthlyCardSaveData.Plus.Purchase(Now);
        // Both cards are already bought, yet the share is zero until the time service has its
        // trusted time.
        Assert.Equal(0f, cards.GetFreeGiftMultipler(State.MonthlyCardSaveData, UnbiasedTime.Instance));

        UnbiasedTime.Instance.Initialise();
        Services.Backend.LogInWithDevice("device", createAccount: true, _ => { });
        Frames(6);
        // The shares are added, not multiplied: 0.5 + 1 gives 1.5.
        Assert.Equal(1.5f, cards.GetFreeGiftMultipler(State.MonthlyCardSaveData, UnbiasedTime.Instance));
    }

    [Fact]
    public void ACardShowsItsInstantAndThirtyDaysOfGoldAsItsSum()
    {
        // 300 at once and 100 on each of thirty days make 300 + 30 * 100 = 3300.
        var cards = Hub.MonthlyCardManager;
        (cards._basic.instantReward, cards._basic.dailyReward) = (300, 100);
        Hub.StoreManager._iapSettings._monthlyCardItems =
        [
            new() { iapProductID = "mc1" },
            new() { iapProductID = "mc2" },
        ];
        UI.MonthlyCardPanel.Refresh();
        Assert.Equal("3300", Shown<string>(UI.MonthlyCardPanel.CardRegular, "TextRewardPerMonth"));
    }

    [Fact]
    public void AGrowthFundRewardIsClaimedOnceAndALockedPaidOneOffersItsTier()
    {
        // Eleven rows give the levels 1, 3, 5 and so on up to 21, each with 500 cash on the free
        // side.
        Table<Database.GrowthFundConfigElite>.Use(
            Enumerable
                .Range(0, 11)
                .Select(row => new Database.GrowthFundConfigElite
                {
                    Level = 1 + 2 * row,
                    RewardTypeFree = GrowthFundPanel.RewardType.Cash,
                    AmountFree = 500,
                })
        );
        Hub.UI._particleManager = RewardParticles
            .Make(new RewardTargets())
            .Spawn(Hub.GameObject.Transform)
            .GetComponent<UIParticleManager>()!;
        // The display level is one above the last star reward, so 4 gives level 5.
        State.MissionSaveData.lastStarReward = 4;
        var panel = UI.GrowthFundPanel;
        panel.Show();
        int cash = State.Cash.Value;

        // The second press must change nothing: 500 is paid once and level 1 stands once in the
        // free tier. The press on the paid reward, whose tier is not owned, shows the button that
        // buys it.
        panel.ListRewardsFree[0].OnButtonPressed();
        panel.ListRewardsFree[0].OnButtonPressed();
        panel.ListRewardsPremiumTierA[0].OnButtonPressed();

        Assert.Equal(cash + 500, State.Cash.Value);
        Assert.Equal([1], State.PlayerGrowthFundSaveData.freeTier);
        Assert.True(Shown<bool>(panel, "VisibleBuyMidTier"));
        Assert.Equal(
            [true, true, true, false],
            panel.ListLevels.Take(4).Select(level => level.VisibleActive) // display level 5 reaches 1, 3 and 5
        );
    }
}
