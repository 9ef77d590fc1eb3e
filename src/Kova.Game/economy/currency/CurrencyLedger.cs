/*
 * Moves amounts between rewards or spend reasons and the counter fields of a currency object. It
 * holds just the two row arrays and no balance, so one static ledger serves any instance passed
 * in. Grant raises source counters and TrySpend raises a sink counter; VirtualCurrency later
 * subtracts the sinks from the sources to get the unsynced net.
 */
namespace com.quorvane.KOVA;

/// <summary>Says which saved counters of a currency each reward source and each spend reason feeds.</summary>
internal sealed class CurrencyLedger<TCurrency, TReward, TReason>(
    CurrencyLedger<TCurrency, TReward, TReason>.Source[] sources,
    CurrencyLedger<TCurrency, TReward, TReason>.Sink[] sinks
)
    where TCurrency : VirtualCurrency
    where TReason : struct, Enum
{
    /// <summary>
    /// The currency constructors pass both counts to VirtualCurrency, which sizes its sync snapshot
    /// by them.
    /// </summary>
    public int SourceCount => sources.Length;
    public int SinkCount => sinks.Length;

    /// <summary>
    /// Sources come first, then sinks: with 17 sources, slot 16 is the last source and slot 17 is
    /// sinks[0]. The result is a reference, so the caller can assign to the counter.
    /// </summary>
    public ref int Counter(TCurrency currency, int slot)
    {
        Account account = slot < sources.Length ? sources[slot] : sinks[slot - sources.Length];
        return ref account.Unsynced(currency);
    }

    /// <summary>
    /// Adds lifetime totals; rows without one count as zero.
    /// </summary>
    public int TotalEarned(TCurrency currency) => Sum(sources, currency);

    public int TotalSpent(TCurrency currency) => Sum(sinks, currency);

    /// <summary>
    /// Runs through the source rows without checking the reward; AddCash and AddGold refuse an
    /// empty one beforehand.
    /// </summary>
    public void Grant(TCurrency currency, TReward reward)
    {
        foreach (var source in sources)
            source.Add(currency, source.Amount(reward));
    }

    /// <summary>Fails when the balance is too low, or when the reason has no counter to take the amount.</summary>
    public bool TrySpend(TCurrency currency, int amount, TReason reason, string currencyName)
    {
        if (!currency.HasEnough(amount))
            return false;

        var sink = Array.Find(sinks, sink => sink.Reason.Equals(reason));
        // A zero amount with an unlisted reason still fails, but without a log entry.
        if (sink == null && amount != 0)
            Log.Error($"Unable to spend {amount} {currencyName} with reason {reason}");
        sink?.Add(currency, amount);
        return sink != null;
    }

    private static int Sum(IEnumerable<Account> accounts, TCurrency currency) =>
        int.CreateSaturating(accounts.Sum(account => (long)(account.Lifetime?.Invoke(currency) ?? 0)));

    /// <summary>Its counters stop at the most that an int holds.</summary>
    public record Account(FieldOf<TCurrency, int> Unsynced, FieldOf<TCurrency, int>? Lifetime)
    {
        /// <summary>
        /// The sum is made in long and then capped: 2,147,483,000 plus 1,000 stores 2,147,483,647.
        /// </summary>
        public void Add(TCurrency currency, int amount)
        {
            Unsynced(currency) = int.CreateSaturating((long)Unsynced(currency) + amount);
            if (Lifetime != null)
                Lifetime(currency) = int.CreateSaturating((long)Lifetime(currency) + amount);
        }
    }

    public sealed record Source(
        Func<TReward, int> Amount,
        FieldOf<TCurrency, int> Unsynced,
        FieldOf<TCurrency, int>? Lifetime = null
    ) : Account(Unsynced, Lifetime);

    public sealed record Sink(
        TReason Reason,
        FieldOf<TCurrency, int> Unsynced,
        FieldOf<TCurrency, int>? Lifetime = null
    ) : Account(Unsynced, Lifetime);
}
