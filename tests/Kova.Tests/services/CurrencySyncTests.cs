/*
 * Checks that gold and cash changed on the device reach the backend exactly once, whatever happens
 * in between. A balance is held in two parts, the synced value last heard from the backend and the
 * unsynced change since, and their sum is what the player sees. The tests log in, change one part
 * or the other, start a sync, let time pass for the answers and compare the game's numbers with
 * the backend's through Balance.
 */
namespace Kova.Tests;

public sealed class CurrencySyncTests : HubTest
{
    private PlayFabService Service => Hub.PlayFabService;

    [Fact]
    public void ADebtIsForgivenSoThatTheBackendNeverHoldsLessThanNothing()
    {
        LogIn();
        Services.Local.Backend.AddCurrency("CA", 130, _ => { });
        Service.RefreshVirtualCurrency();
        Seconds(0.3f);
        State.Cash.SpendCash(130, CashSpendReason.DebugRemove);
        // Meanwhile another device spent 30 of the same balance.
        Services.Local.Backend.SubtractCurrency("CA", 30, _ => { });
        Service.GetPlayerVirtualCurrency(_ => { });
        Seconds(0.3f);
        // The backend went from 130 to 100 while this device still owes its 130, which leaves the
        // player at 100 - 130 = -30.
        Assert.Equal((100, -130), (State.Cash.SyncedValue, State.Cash.UnSyncedValue));

        Service.SyncVirtualCurrency(force: false);
        Seconds(0.3f);

        // The sync can take only the 100 that are there; the missing 30 are dropped from the debt,
        // so both sides end at zero.
        Assert.Equal((0, 0, 0), (Balance("CA"), State.Cash.Value, State.Cash.UnSyncedValue));
    }

    [Fact]
    public void WhatIsEarnedDuringASyncWaitsForTheNextOne()
    {
        LogIn();
        State.Gold.AddGold(new GoldReward { progressReward = 30 }, true);
        Service.SyncVirtualCurrency(force: false);
        State.Gold.AddGold(new GoldReward { progressReward = 50 }, true);
        // The first sync is still open, so this one sends nothing. The backend gets 30, and the 50
        // earned meanwhile stay unsynced until the sync after it.
        Service.SyncVirtualCurrency(force: false);
        Seconds(0.3f);

        Assert.Equal((30, 50, 80), (Balance("GD"), State.Gold.UnSyncedValue, State.Gold.Value));
        Service.SyncVirtualCurrency(force: false);
        Seconds(0.3f);
        Assert.Equal((80, 0, 80), (Balance("GD"), State.Gold.UnSyncedValue, State.Gold.Value));
    }

    [Theory]
    [InlineData(ServiceCondition.Failing)]
    [InlineData(ServiceCondition.Stalled)]
    public void AFailedOrStalledSyncNeitherLosesNorDoublesWhatWasEarned(ServiceCondition trouble)
    {
        LogIn();
        State.Gold.AddGold(new GoldReward { progressReward = 25 }, true);
        Services.Local.Backend.Line.Condition = trouble;
        Service.SyncVirtualCurrency(force: false);
        Seconds(0.3f);
        Assert.Equal(25, State.Gold.Value);
        if (trouble == ServiceCondition.Failing)
            ExpectError("Error changing GD by 25");

        // A stalled request now goes through by itself, so the next sync must not send the 25
        // again. A failed one never arrived, so the next sync has to send them.
        Services.Local.Backend.Line.Condition = ServiceCondition.Working;
        Seconds(0.3f);
        Service.SyncVirtualCurrency(force: false);
        Seconds(0.3f);
        Assert.Equal((25, 25, 0), (Balance("GD"), State.Gold.Value, State.Gold.UnSyncedValue));
    }

    // An edited save can hold the most that an int can; what is earned on top of it stays there, here and there.
    [Theory]
    [InlineData(int.MaxValue, 0)]
    [InlineData(0, int.MaxValue)]
    [InlineData(int.MaxValue - 5, int.MaxValue - 5)]
    public void GoldAtTheMostAnIntHoldsStaysThereWhateverIsAdded(int backend, int unsynced)
    {
        LogIn();
        Services.Local.Backend.AddCurrency("GD", backend, _ => { });
        // Written straight into the store, so the amount is read by the restart below as if an
        // earlier session had left it unsynced.
        Store.SetString(PlayerStateKeys.gold, $$"""{"_lootingRewardGold":{{unsynced}}}""");
        Restart();
        LogIn();
        Service.GetPlayerVirtualCurrency(_ => { });
        Seconds(0.3f);
        Assert.Equal((backend, unsynced), (State.Gold.SyncedValue, State.Gold.UnSyncedValue));

        // The two rewards overflow an int even before they are added to the balance, so both sums
        // have to stop at the maximum.
        State.Gold.AddGold(new GoldReward { progressReward = 40, missionReward = int.MaxValue }, true);
        Assert.Equal(int.MaxValue, State.Gold.Value);
        Assert.True(State.Gold.SpendGold(15, GoldSpendReason.DebugRemove, ""));
        Service.SyncVirtualCurrency(force: true);
        Seconds(0.3f);
        Service.SyncVirtualCurrency(force: true);
        Seconds(0.3f);

        // Only the 15 that were spent may be missing. A sum that wrapped round would be negative
        // and fail here.
        Assert.True(State.Gold.Value >= int.MaxValue - 15, $"{State.Gold.Value}");
        Assert.True(Balance("GD") >= int.MaxValue - 15, $"{Balance("GD")}");
        Assert.True(State.Gold.TotalGoldReward > 0);
    }

    [Fact]
    public void AForcedSyncWithNothingToSendLeavesNoSyncOpen()
    {
        LogIn();
        Service.SyncVirtualCurrency(force: true);
        // Checked without running a frame: with nothing to send no answer will come to close the
        // sync, so the call has to close it itself.
        Assert.False(State.SyncingVirtualCurrency);
    }

    private void LogIn()
    {
        Hub.StartRoutine(Service.LogIn());
        Seconds(1f);
    }

    private static int Balance(string code)
    {
        // Stays -1 if no answer arrives within the two frames, which no test expects as a balance.
        int balance = -1;
        Services.Local.Backend.GetBalances(balances => balance = balances[code]);
        Frames(2);
        return balance;
    }
}
