namespace com.quorvane.KOVA;

/// <summary>The premium currency: bought or won, spent in the shop and on revives, rerolls and attempts.</summary>
public sealed partial class Gold() : VirtualCurrency(Ledger.SourceCount, Ledger.SinkCount)
{
    public const string VIRTUAL_CURRENCY_KEY = "GD";

    /// <summary>Raised by every attempt to spend, whether or not it succeeds.</summary>
    public static readonly Relay<GoldSpendParams> onTrySpendGold = new();

    public int TotalGoldReward => Ledger.TotalEarned(this);
    public int TotalGoldSpend => Ledger.TotalSpent(this);

    public bool AddGold(GoldReward gold, bool rewardImmediately)
    {
        if (gold.Total <= 0)
            return false;

        if (!rewardImmediately)
            UIState.unrewardedGold = int.CreateSaturating((long)UIState.unrewardedGold + gold.Total);
        Ledger.Grant(this, gold);
        totalGoldPackRewardGold += gold.goldPackReward + gold.goldPackBonus; // the pack and its bonus share a total
        ResourceState.instance.goldChanged = true;
        return true;
    }

    public bool SpendGold(int amount, GoldSpendReason reason, string product)
    {
        var succeeded = Ledger.TrySpend(this, amount, reason, "gold");
        onTrySpendGold.Dispatch(new GoldSpendParams(amount, product, reason, succeeded));
        ResourceState.instance.goldChanged |= succeeded;
        return succeeded;
    }

    protected override ref int Counter(int slot) => ref Ledger.Counter(this, slot);

    protected override ref int CarriedOver() => ref _carriedOverGold;
}
