/*
 * Exercises the cash and gold balances: spending, rewards, syncing with the backend, scaling and
 * change notices. A balance is the synced value plus the changes not yet synced. The last test
 * goes through State instead of a balance of its own, so that frames and a restart take part.
 */
namespace Kova.Tests;

public sealed class CurrencyTests : HubTest
{
    /// <summary>
    /// With a balance of 80, 81 is one too many, 80 may empty it, and Unknown fails although 10 is
    /// affordable. Listeners hear of refused attempts too.
    /// </summary>
    [Theory]
    [InlineData(81, CashSpendReason.EquipmentUpgrade, false)]
    [InlineData(80, CashSpendReason.EquipmentUpgrade, true)]
    [InlineData(10, CashSpendReason.Unknown, false)]
    public void ASpendNeedsTheBalanceAndAReasonWithACounter(int amount, CashSpendReason reason, bool succeeds)
    {
        var cash = new Cash { SyncedValue = 80 };
        var attempts = new List<CashSpendParams>();
        Cash.onTrySpendCash.AddListener(attempts.Add);

        Assert.Equal(succeeds, cash.SpendCash(amount, reason));

        Assert.Equal([new(amount, reason, succeeds)], attempts);
        Assert.Equal((succeeds ? 0 : 80, succeeds), (cash.Value, ResourceState.instance.cashChanged));
        if (reason == CashSpendReason.Unknown)
            ExpectError("Unable to spend 10 cash with reason Unknown");
    }

    [Fact]
    public void GoldWithoutAReasonIsRefusedToo()
    {
        Assert.False(new Gold { SyncedValue = 80 }.SpendGold(10, GoldSpendReason.Unknown, "thing"));
        ExpectError("Unable to spend 10 gold with reason Unknown");
    }

    [Fact]
    public void BoughtGoldCountsInTheTotalButOnlyItsBonusInTheBalance()
    {
        var gold = new Gold();

        // 50 - 60 is a net loss, so the whole bundle is refused and its 50 never reaches the total
        // below.
        Assert.False(gold.AddGold(new() { lootingReward = 50, debug = -60 }, true));
        gold.AddGold(
            new()
            {
                goldPackReward = 500,
                goldPackBonus = 400,
                debug = 1,
            },
            true
        );

        // The balance takes 400 + 1; both totals take 500 + 400 and leave out the debug gold.
        Assert.Equal((401, 900, 900), (gold.Value, gold.totalGoldPackRewardGold, gold.TotalGoldReward));
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 35)]
    public void ASyncRemovesOnlyWhatTheBackendTook(bool success, int unsynced)
    {
        var cash = new Cash { SyncedValue = 100 };
        cash.AddCash(new() { lootingReward = 40 }, true);
        cash.SpendCash(10, CashSpendReason.HeroLevelUp);
        // The sync carries 40 - 10 = 30. The 5 added meanwhile stays out of it, so success leaves
        // 5 unsynced and failure 30 + 5.
        cash.StartSync();
        cash.AddCash(new() { lootingReward = 5 }, true);
        Assert.False(cash.NeedToSync);

        cash.SyncedValue = success ? 130 : 100;
        cash.FinishSync(success);

        Assert.Equal((135, unsynced, true), (cash.Value, cash.UnSyncedValue, cash.NeedToSync));
        Assert.Equal((45, 10), (cash.TotalCashReward, cash.TotalCashSpend));
    }

    /// <summary>
    /// 4.5 becomes 5 but -4.5 becomes -4: the rounding goes towards the larger number, not away
    /// from zero.
    /// </summary>
    [Fact]
    public void ScalingRoundsEachSourceUp()
    {
        Assert.Equal(
            new() { lootingReward = 5, missionReward = -4 },
            new CashReward { lootingReward = 3, missionReward = -3 } * 1.5f
        );
    }

    [Fact]
    public void AFramesChangesCostOneNoticeAndOneWriteEvenIfAListenerThrows()
    {
        ResourceState.onChanged.AddListener(_ => throw new InvalidOperationException("bad listener"));
        State.Cash.AddCash(new() { debug = 9 }, true);
        State.Cash.SpendCash(2, CashSpendReason.HeroLevelUp);

        Frames(3);
        Restart();

        Assert.Equal((1, 1, 7), (Logged.Count(entry => entry.IsError), Store.FlushCount, State.Cash.Value));
        ExpectError("bad listener");
    }
}
