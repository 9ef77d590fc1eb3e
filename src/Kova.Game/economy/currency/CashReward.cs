/*
 * Splits an amount of cash over its sources, so that one value can pass through multipliers and
 * sums and still tell the ledger which counter to raise. The arithmetic operators go through
 * Combine, which applies one rule member by member. Total widens to long before adding, so a large
 * sum is capped instead of wrapping. Cash.AddCash checks Total first and then hands the struct to
 * the ledger, which reads it one member at a time.
 */
namespace com.quorvane.KOVA;

/// <summary>An amount of cash by source. Whoever makes a reward fills the member of its own source.</summary>
public struct CashReward
{
    /// <summary>
    /// A new member must be added in three places. Left out of Total, it is ignored by the check in
    /// AddCash; left out of Combine, it turns to zero after any +, - or *; without a source row in
    /// Cash's ledger, it counts in Total but raises no counter.
    /// </summary>
    public int adBundle;
    public int adShop;
    public int adSpinWheel;
    public int cashPack;
    public int debug;
    public int drivingReward;
    public int lootingReward;
    public int missionReward;
    public int progressReward;
    public int salvageRefund;
    public int freeGiftReward;
    public int growthFundReward;
    public int merchantExchange;
    public int seasonalEventReward;
    public int discountLabReward;
    public int prizeTrainReward;

    /// <summary>Every source together, stopping at the most that an int holds.</summary>
    public readonly int Total =>
        int.CreateSaturating(
            (long)adBundle
                + adShop
                + adSpinWheel
                + cashPack
                + debug
                + drivingReward
                + lootingReward
                + missionReward
                + progressReward
                + salvageRefund
                + freeGiftReward
                + growthFundReward
                + merchantExchange
                + seasonalEventReward
                + discountLabReward
                + prizeTrainReward
        );

    public static CashReward operator +(CashReward a, CashReward b) => Combine(a, b, static (x, y) => x + y);

    /// <summary>
    /// Members are subtracted separately and may go negative, even where the total stays positive.
    /// </summary>
    public static CashReward operator -(CashReward a, CashReward b) => Combine(a, b, static (x, y) => x - y);

    /// <summary>Scales each source by itself, rounding up.</summary>
    public static CashReward operator *(CashReward a, float m) => Combine(a, a, (x, _) => (int)MathF.Ceiling(x * m));

    /// <summary>
    /// Forwards to the operator above, so both operand orders round alike.
    /// </summary>
    public static CashReward operator *(float m, CashReward a) => a * m;

    /// <summary>
    /// Overwrites the variable it is called on; copies made earlier keep their amounts.
    /// </summary>
    public void Clear() => this = default;

    public override readonly string ToString() => Total.ToString();

    /// <summary>
    /// The rule runs once per member with the values of a and b. Scaling passes a twice and ignores
    /// the second value. Because rounding happens here per member, looting 3 and driving 3 times
    /// 1.5 give 5 and 5, a total of 10, where scaling the total of 6 would give 9.
    /// </summary>
    private static CashReward Combine(CashReward a, CashReward b, Func<int, int, int> rule) =>
        new()
        {
            adBundle = rule(a.adBundle, b.adBundle),
            adShop = rule(a.adShop, b.adShop),
            adSpinWheel = rule(a.adSpinWheel, b.adSpinWheel),
            cashPack = rule(a.cashPack, b.cashPack),
            debug = rule(a.debug, b.debug),
            drivingReward = rule(a.drivingReward, b.drivingReward),
            lootingReward = rule(a.lootingReward, b.lootingReward),
            missionReward = rule(a.missionReward, b.missionReward),
            progressReward = rule(a.progressReward, b.progressReward),
            salvageRefund = rule(a.salvageRefund, b.salvageRefund),
            freeGiftReward = rule(a.freeGiftReward, b.freeGiftReward),
            growthFundReward = rule(a.growthFundReward, b.growthFundReward),
            merchantExchange = rule(a.merchantExchange, b.merchantExchange),
            seasonalEventReward = rule(a.seasonalEventReward, b.seasonalEventReward),
            discountLabReward = rule(a.discountLabReward, b.discountLabReward),
            prizeTrainReward = rule(a.prizeTrainReward, b.prizeTrainReward),
        };
}
