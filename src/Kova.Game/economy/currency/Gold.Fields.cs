/*
 * Holds the counters that the rows of Gold's ledger point to. Most sources and reasons have a
 * pair: a private unsynced counter, which a successful sync lowers by the amount sent, and a
 * public lifetime total, which syncing leaves alone. VirtualCurrency computes the balance from the
 * last synced value plus the unsynced earnings minus the unsynced spending. With 1000 synced, 40
 * looted and 15 spent on a revive, the unsynced net is 25 and the balance 1025.
 */
namespace com.quorvane.KOVA;

// The order of these fields is the order of the saved text.
public sealed partial class Gold
{
    // Earned since the last sync
    [Saved]
    private int _lootingRewardGold;

    [Saved]
    private int _drivingRewardGold;

    /// <summary>
    /// Fed by the reward member progressReward, despite the different name.
    /// </summary>
    [Saved]
    private int _prestigeRewardGold;

    [Saved]
    private int _missionRewardGold;

    /// <summary>
    /// Stays out of the grant path: its ledger row supplies a constant zero.
    /// </summary>
    [Saved]
    private int _goldPackRewardGold;

    /// <summary>
    /// Has no total of its own; AddGold adds the bonus to totalGoldPackRewardGold.
    /// </summary>
    [Saved]
    private int _goldPackBonusGold;

    /// <summary>
    /// Has no lifetime total, so debug gold is missing from TotalGoldReward.
    /// </summary>
    [Saved]
    private int _debugAddGold;

    [Saved]
    private int _adBundleRewardGold;

    [Saved]
    private int _adShopRewardGold;

    [Saved]
    private int _adSpinWheelRewardGold;

    [Saved]
    private int _adWorkstationRewardGold;

    [Saved]
    private int _growthFundGold;

    [Saved]
    private int _dailyLoginGold;

    [Saved]
    private int _heatModeGold;

    [Saved]
    private int _shareRewardGold;

    [Saved]
    private int _piggyBankGold;

    [Saved]
    private int _merchantExchange;

    [Saved]
    private int _seasonalEvent;

    [Saved]
    private int _discountLabGold;

    [Saved]
    private int _mailRewardGold;

    [Saved]
    private int _prizeTrainGold;

    [Saved]
    private int _equipmentBundle;

    // Earned ever
    public int totalLootingRewardGold;
    public int totalDrivingRewardGold;
    public int totalPrestigeRewardGold;
    public int totalMissionRewardGold;
    /// <summary>
    /// AddGold raises this by pack and bonus together: a pack of 500 with a bonus of 50 adds 550
    /// here, while just the 50 enters an unsynced counter.
    /// </summary>
    public int totalGoldPackRewardGold;
    public int totalAdBundleRewardGold;
    public int totalAdShopRewardGold;
    public int totalAdSpinWheelRewardGold;
    public int totalAdWorkstationRewardGold;
    public int totalGrowthFundGold;
    public int totalDailyLoginGold;
    public int totalHeatModeGold;
    public int totalShareRewardGold;
    public int totalPiggyBankGold;
    public int totalMerchantExchange;
    public int totalSeasonalEvent;
    public int totalDiscountLabGold;
    public int totalMailRewardGold;
    public int totalPrizeTrainGold;
    public int totalEquipmentBundle;

    // Spent since the last sync
    [Saved]
    private int _consumeCrateGold;

    /// <summary>
    /// Spend counters grow upwards like the earned ones; UnSyncedValue gives them their minus sign.
    /// </summary>
    [Saved]
    private int _purchaseCashPackGold;

    [Saved]
    private int _reviveInGameGold;

    [Saved]
    private int _purchaseTokenPackGold;

    /// <summary>
    /// Crates bought through ConsumeCrateCrateSystem are counted here, apart from those of
    /// ConsumeCrateShop in _consumeCrateGold.
    /// </summary>
    [Saved]
    private int _consumeCrateGoldCrateSystem;

    [Saved]
    private int _debugRemoveGameGold;

    [Saved]
    private int _adDealerGoldSpend;

    [Saved]
    private int _purchaseEnergyGold;

    [Saved]
    private int _purchaseDailyDeal;

    [Saved]
    private int _purchaseMissionReroll;

    [Saved]
    private int _purchaseDailyChallengeAttempts;

    /// <summary>
    /// Raised by the reason OutofSurvivalLives.
    /// </summary>
    [Saved]
    private int _purchaseSurvivalAttempts;

    // Spent ever
    public int totalConsumeCrateGold;
    public int totalPurchaseCashPackGold;
    public int totalReviveInGameGold;
    public int totalPurchaseTokenPackGold;
    public int totalConsumeCrateGoldCrateSystem;
    public int totalAdDealerGoldSpend;
    public int totalPurchaseEnergyGold;
    public int totalPurchaseDailyDeal;
    public int totalPurchaseMissionReroll;
    public int totalPurchaseDailyChallengeAttempts;
    public int totalPurchaseSurvivalAttempts;

    // What this save held when the backend made the account anew, still to be sent to it
    [Saved]
    private int _carriedOverGold;
}
