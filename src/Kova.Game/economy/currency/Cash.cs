/*
 * Grants and spends cash through the ledger and flags the balance as changed in ResourceState. The
 * balance itself comes from VirtualCurrency, which reads the ledger's counters through the two
 * overrides below.
 */
namespace com.quorvane.KOVA;

/// <summary>The soft currency: earned in runs, spent on equipment, heroes and the skill tree.</summary>
public sealed partial class Cash() : VirtualCurrency(Ledger.SourceCount, Ledger.SinkCount)
{
    public const string VIRTUAL_CURRENCY_KEY = "CA";

    /// <summary>Raised by every attempt to spend, whether or not it succeeds.</summary>
    public static readonly Relay<CashSpendParams> onTrySpendCash = new();

    public int TotalCashReward => Ledger.TotalEarned(this);
    public int TotalCashSpend => Ledger.TotalSpent(this);

    /// <summary>
    /// A total of zero or less is refused before any counter moves, even if single members are
    /// positive: 50 looting with -50 debug adds nothing.
    /// </summary>
    public bool AddCash(CashReward cash, bool rewardImmediately)
    {
        if (cash.Total <= 0)
            return false;

        if (!rewardImmediately)
            UIState.unrewardedCash = int.CreateSaturating((long)UIState.unrewardedCash + cash.Total);
        Ledger.Grant(this, cash);
        ResourceState.instance.cashChanged = true;
        return true;
    }

    public bool SpendCash(int amount, CashSpendReason reason)
    {
        var succeeded = Ledger.TrySpend(this, amount, reason, "cash");
        // Listeners run after the counters have moved but before cashChanged is set.
        onTrySpendCash.Dispatch(new CashSpendParams(amount, reason, succeeded));
        // The |= keeps a change flagged earlier in the frame when this attempt fails.
        ResourceState.instance.cashChanged |= succeeded;
        return succeeded;
    }

    protected override ref int Counter(int slot) => ref Ledger.Counter(this, slot);

    /// <summary>
    /// This is also the last source slot, so a carried-over amount counts as earned and is synced
    /// like the rest.
    /// </summary>
    protected override ref int CarriedOver() => ref _carriedOverCash;
}
