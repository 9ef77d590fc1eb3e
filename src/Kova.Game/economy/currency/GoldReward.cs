/*
 * Carries an amount of gold divided by source from whoever grants it to Gold.AddGold. There Total
 * decides whether anything is granted, the ledger reads the separate members, and the two pack
 * members are also added to a shared lifetime total. Sums, differences and multiples are built by
 * Combine, which treats the members independently and returns a new value, leaving both operands
 * as they were.
 */
namespace com.quorvane.KOVA;

/// <summary>An amount of gold by source. Whoever makes a reward fills the member of its own source.</summary>
public struct GoldReward
{
    /// <summary>
    /// Total and Combine list the members by hand, and the ledger needs a row to credit one. A
    /// member missing from Combine would be lost as soon as a reward is added to another or
    /// multiplied.
    /// </summary>
    public int adBundle;
    public int adShop;
    public int adSpinWheel;
    public int adWorkstation;
    public int debug;
    public int drivingReward;
    /// <summary>
    /// Counts in Total but has no ledger row, so it never reaches an unsynced counter; AddGold adds
    /// it to the lifetime pack total.
    /// </summary>
    public int goldPackReward;
    /// <summary>
    /// Unlike goldPackReward, this is raised in an unsynced counter and so changes the local
    /// balance.
    /// </summary>
    public int goldPackBonus;
    public int heatMode;
    public int lootingReward;
    public int missionReward;
    public int progressReward;
    public int growthFundReward;
    public int dailyLoginReward;
    public int shareReward;
    public int piggyBankReward;
    public int merchantExchange;
    public int seasonalEventReward;
    public int discountLabReward;
    public int mailReward;
    public int prizeTrainReward;
    public int equipmentBundle;

    /// <summary>Every source together, stopping at the most that an int holds.</summary>
    public readonly int Total =>
        int.CreateSaturating(
            (long)adBundle
                + adShop
                + adSpinWheel
                + adWorkstation
                + debug
                + drivingReward
                + goldPackReward
                + goldPackBonus
                + heatMode
                + lootingReward
                + missionReward
                + progressReward
                + growthFundReward
                + dailyLoginReward
                + shareReward
                + piggyBankReward
                + merchantExchange
                + seasonalEventReward
                + discountLabReward
                + mailReward
                + prizeTrainReward
                + equipmentBundle
        );

    public static GoldReward operator +(GoldReward a, GoldReward b) => Combine(a, b, static (x, y) => x + y);

    /// <summary>
    /// There is no floor at zero: looting 5 minus looting 8 gives -3, and AddGold refuses the
    /// result if its total is not positive.
    /// </summary>
    public static GoldReward operator -(GoldReward a, GoldReward b) => Combine(a, b, static (x, y) => x - y);

    /// <summary>Scales each source by itself, rounding up.</summary>
    public static GoldReward operator *(GoldReward a, float m) => Combine(a, a, (x, _) => (int)MathF.Ceiling(x * m));

    /// <summary>
    /// Multiplication gives the same result in either order, rounding included.
    /// </summary>
    public static GoldReward operator *(float m, GoldReward a) => a * m;

    public void Clear() => this = default;

    /// <summary>
    /// Shows the capped total alone, without the split by source.
    /// </summary>
    public override readonly string ToString() => Total.ToString();

    /// <summary>
    /// Applies the rule to pairs of equal members. With a factor of 1.1, a member of 10 becomes 11
    /// or 12 depending on float rounding before the ceiling, while a member of 0 stays 0, so
    /// scaling by a finite factor brings in no new source.
    /// </summary>
    private static GoldReward Combine(GoldReward a, GoldReward b, Func<int, int, int> rule) =>
        new()
        {
            adBundle = rule(a.adBundle, b.adBundle),
            adShop = rule(a.adShop, b.adShop),
            adSpinWheel = rule(a.adSpinWheel, b.adSpinWheel),
            adWorkstation = rule(a.adWorkstation, b.adWorkstation),
            debug = rule(a.debug, b.debug),
            drivingReward = rule(a.drivingReward, b.drivingReward),
            goldPackReward = rule(a.goldPackReward, b.goldPackReward),
            goldPackBonus = rule(a.goldPackBonus, b.goldPackBonus),
            heatMode = rule(a.heatMode, b.heatMode),
            lootingReward = rule(a.lootingReward, b.lootingReward),
            missionReward = rule(a.missionReward, b.missionReward),
            progressReward = rule(a.progressReward, b.progressReward),
            growthFundReward = rule(a.growthFundReward, b.growthFundReward),
            dailyLoginReward = rule(a.dailyLoginReward, b.dailyLoginReward),
            shareReward = rule(a.shareReward, b.shareReward),
            piggyBankReward = rule(a.piggyBankReward, b.piggyBankReward),
            merchantExchange = rule(a.merchantExchange, b.merchantExchange),
            seasonalEventReward = rule(a.seasonalEventReward, b.seasonalEventReward),
            discountLabReward = rule(a.discountLabReward, b.discountLabReward),
            mailReward = rule(a.mailReward, b.mailReward),
            prizeTrainReward = rule(a.prizeTrainReward, b.prizeTrainReward),
            equipmentBundle = rule(a.equipmentBundle, b.equipmentBundle),
        };
}
