namespace Kova.Tests;

public sealed class CurrencyTests : HubTest
{
    [Theory]
    [InlineData(81, CashSpendReason.EquipmentUpgrade, false)]
    [InlineData(80, CashSpendReason.EquipmentUpgrade, true)]
    [InlineData(10, CashSpendReason.Unknown, false)]
    public void A_spend_needs_the_balance_and_a_reason_with_a_counter(int amount, CashSpendReason reason, bool succeeds)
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
    public void Gold_without_a_reason_is_refused_too()
    {
        Assert.False(new Gold { SyncedValue = 80 }.SpendGold(10, GoldSpendReason.Unknown, "thing"));
        ExpectError("Unable to spend 10 gold with reason Unknown");
    }

    [Fact]
    public void Bought_gold_counts_in_the_total_but_only_its_bonus_in_the_balance()
    {
        var gold = new Gold();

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

        Assert.Equal((401, 900, 900), (gold.Value, gold.totalGoldPackRewardGold, gold.TotalGoldReward));
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 35)]
    public void A_sync_removes_only_what_the_backend_took(bool success, int unsynced)
    {
        var cash = new Cash { SyncedValue = 100 };
        cash.AddCash(new() { lootingReward = 40 }, true);
        cash.SpendCash(10, CashSpendReason.HeroLevelUp);
        cash.StartSync();
        cash.AddCash(new() { lootingReward = 5 }, true);
        Assert.False(cash.NeedToSync);

        cash.SyncedValue = success ? 130 : 100;
        cash.FinishSync(success);

        Assert.Equal((135, unsynced, true), (cash.Value, cash.UnSyncedValue, cash.NeedToSync));
        Assert.Equal((45, 10), (cash.TotalCashReward, cash.TotalCashSpend));
    }

    [Fact]
    public void Scaling_rounds_each_source_up()
    {
        Assert.Equal(
            new() { lootingReward = 5, missionReward = -4 },
            new CashReward { lootingReward = 3, missionReward = -3 } * 1.5f
        );
    }

    [Fact]
    public void A_frames_changes_cost_one_notice_and_one_write_even_if_a_listener_throws()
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
