/*
 * Checks the merchant exchange: when an offer period ends, which prize list is active, and how
 * purchases use up tokens and stock. UseLists installs dated lists in the daily challenge
 * settings; UpdateTimers picks the list that covers the given time and stores it with the reset
 * time, and RefreshItems then builds the cards from that choice, so the timers are updated first
 * when a dated list is tested. Resets fall at 03:00 local time, which UseOffset fixes, while the
 * save keeps UTC epochs.
 */
using com.quorvane.KOVA.Database;
using LineType = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace Kova.Tests;

public sealed class MerchantExchangeTests : HubTest
{
    private MerchantExchange Exchange => Hub.UI.MerchantExchange;
    private MerchantExchangeSaveData Save => State.MerchantExchangeSaveData;

    private static DateTime Utc(int year, int month, int day, int hour = 0) =>
        new(year, month, day, hour, 0, 0, DateTimeKind.Utc);

    private void UseOffset(float hours)
    {
        State.MetaSaveData.utcOffsetHours = hours;
        State.MetaSaveData.utcOffsetSet = true;
    }

    /// <summary>
    /// Called without arguments it leaves no dated list, and the exchange falls back on the prize
    /// table.
    /// </summary>
    private void UseLists(params DailyChallengeSettings.MerchantExchangeSettings[] lists) =>
        Hub.DailyChallengeManager._settings = new() { merchantExchangePrizeList = lists };

    private static DailyChallengeSettings.MerchantExchangeSettings List(
        DateTime start,
        DateTime end,
        params MerchantExchangeItemDefinition[] prizes
    ) =>
        new()
        {
            _startDate = TimeUtils.UtcToEpoch(start),
            _endate = TimeUtils.UtcToEpoch(end),
            prizes = prizes,
        };

    /// <summary>
    /// A quantity of 0 means unlimited stock: the stock test buys such an offer and finds no entry
    /// for it in the purchase history.
    /// </summary>
    private static MerchantExchangeItemDefinition Revives(int quantity, int cost) =>
        new()
        {
            quantityAvailable = quantity,
            tokensCost = cost,
            reward = new() { rewardType = LineType.Revive, amount = 1 },
        };

    private static void LogIn()
    {
        UnbiasedTime.Instance.Initialise();
        Services.Backend.LogInWithDevice("device", createAccount: true, _ => { });
        Frames(6);
    }

    /// <summary>
    /// From 10 April at offset 1 the reset is 1 June 03:00 local, or 02:00 UTC. At offset 5 that
    /// local time would be 22:00 UTC on 31 May, before the 1st begins in UTC, so the reset moves to
    /// 2 June 03:00 local, 22:00 UTC on the 1st.
    /// </summary>
    [Theory]
    [InlineData(1f, 4, 10, 2026, 6, 1)] // 03:00 local on the 1st
    [InlineData(5f, 4, 10, 2026, 6, 2)] // the 1st at midnight UTC is already past 03:00 there
    [InlineData(0f, 12, 5, 2027, 3, 1)]
    [InlineData(0f, 2, 28, 2026, 3, 1)]
    [InlineData(0f, 11, 30, 2026, 12, 1)]
    public void WithoutADatedListThePeriodEndsOnTheFirstOfTheNextQuarterMonth(
        float offset,
        int month,
        int day,
        int year,
        int resetMonth,
        int resetDay
    )
    {
        UseOffset(offset);
        DateTime reset = Exchange.GetNextResetTime(Utc(2026, month, day, 12));
        DateTime local = reset.AddHours(offset);
        Assert.Equal(Utc(year, resetMonth, resetDay, 3), local);
    }

    [Fact]
    public void ANewSaveStartsAPeriodAtTheFirstCheckAndForgetsWhatWasBought()
    {
        UseOffset(0);
        Save.purchaseHistory.Add(new() { idHash = 7, numPurchased = 2 });
        // With -1 as the reset time the first check finds a reset due at once. It drops the old
        // purchase, and activePrizeTable becomes -1 because no dated list was picked.
        Save.resetTime = -1;
        Exchange.UpdateTimers(Utc(2026, 4, 10));
        Restart();
        Assert.Empty(Save.purchaseHistory);
        Assert.Equal(-1, Save.activePrizeTable);
        Assert.Equal(Utc(2026, 6, 1, 3), TimeUtils.EpochToUtc(Save.resetTime));
    }

    [Fact]
    public void TheFirstDatedListCoveringNowWinsAndEndsAtTheResetAfterItsEnd()
    {
        UseOffset(0);
        DateTime now = Utc(2026, 4, 10, 12);
        UseLists(
            List(Utc(2026, 4, 1), now), // ends just as now begins: it does not cover it
            List(Utc(2026, 4, 1), Utc(2026, 4, 20, 12), Revives(1, 10)),
            List(Utc(2026, 4, 1), Utc(2026, 5, 1), Revives(1, 10))
        );
        Exchange.UpdateTimers(now);
        Assert.Equal(1, Save.activePrizeTable);
        // The list ends on 20 April at 12:00, after that day's 03:00 reset, so the period runs on
        // to 03:00 on the 21st.
        Assert.Equal(Utc(2026, 4, 21, 3), TimeUtils.EpochToUtc(Save.resetTime));
        Exchange.RefreshItems();
        // Items of a dated list use their position in it as id, hence 0 here, while table rows use
        // their IdHash.
        Assert.Equal([0], Exchange.ListItems.Select(item => item.ID));
    }

    [Fact]
    public void WithNoDatedListTheTableRowsAreOfferedUnderTheirIds()
    {
        UseLists();
        Exchange.RefreshItems();
        var rows = MerchantExchangePrizes.Entities;
        Assert.Equal(rows.Select(row => row.IdHash), Exchange.ListItems.Select(item => item.ID));
        Assert.Equal(rows[0].Cost, Exchange.ListItems[0].MerchantItem.tokensCost);
    }

    [Fact]
    public void LimitedStockSellsOutAndIsKeptAcrossARestartWhileTheExactPriceIsEnough()
    {
        UseOffset(0);
        LogIn();
        Hub.StartRoutine(Hub.LocalizationManager.Init());
        UseLists(List(Utc(2026, 1, 1), Utc(2027, 1, 1), Revives(3, 20), Revives(0, 20)));
        Exchange.UpdateTimers(Clock.UtcNow);
        // Exactly four purchases at 20: three of the limited offer and one of the unlimited. The
        // fourth try at the limited one fails for lack of stock with 20 tokens left, the second
        // try at the unlimited one for lack of tokens.
        State.MetaSaveData.merchantTokens = 80;
        int revives = State.Revives.revives;
        Exchange.RefreshItems();
        var limited = Exchange.ListItems[0];
        for (int i = 0; i < 3; i++)
            Assert.True(limited.TryPurchaseItem());
        Assert.True(limited.SoldOut);
        Assert.Equal("0/3 left", Shown<string>(limited, "TextUses"));
        Assert.False(limited.TryPurchaseItem());

        Assert.True(Exchange.ListItems[1].TryPurchaseItem());
        Assert.False(Exchange.ListItems[1].TryPurchaseItem());
        Restart();
        Assert.Equal(0, State.MetaSaveData.merchantTokens);
        Assert.Equal(revives + 4, State.Revives.revives);
        Assert.Equal([(0, 3)], Save.purchaseHistory.Select(entry => (entry.idHash, entry.numPurchased)));
    }

    [Fact]
    public void ATechPartOfferShowsItsPartOnTheCard()
    {
        UseLists(
            List(
                Utc(2026, 1, 1),
                Utc(2027, 1, 1),
                new MerchantExchangeItemDefinition
                {
                    reward = new() { rewardType = LineType.RandomTechPart, equipmentRarity = EquipmentRarity.Rare },
                }
            )
        );
        Exchange.UpdateTimers(Clock.UtcNow);
        Exchange.RefreshItems();
        var card = Exchange.ListItems[0].EquipmentPolaroid;
        Assert.True(Shown<bool>(card.TechPartItem, "Visible"));
    }
}
