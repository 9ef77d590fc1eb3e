namespace com.quorvane.KOVA;

// The order of these fields is the order of the saved text.
public sealed partial class Cash
{
    // Earned since the last sync
    [Saved]
    private int _lootingRewardCash;

    [Saved]
    private int _drivingRewardCash;

    [Saved]
    private int _progressRewardCash;

    [Saved]
    private int _missionRewardCash;

    [Saved]
    private int _cashPackcash;

    [Saved]
    private int _scavengeRefundCash;

    [Saved]
    private int _debugAddCash;

    [Saved]
    private int _adBundleCash;

    [Saved]
    private int _adShopCash;

    [Saved]
    private int _adSpinWheelCash;

    [Saved]
    private int _freeGiftCash;

    [Saved]
    private int _growthFundCash;

    [Saved]
    private int _merchantExchange;

    [Saved]
    private int _seasonalEvent;

    [Saved]
    private int _discountLab;

    [Saved]
    private int _prizeTrain;

    // Earned ever
    public int totalLootingRewardCash;
    public int totalDrivingRewardCash;
    public int totalProgressRewardCash;
    public int totalMissionRewardCash;
    public int totalCashPackCash;
    public int totalSalvageRefundCash;
    public int totalAdBundleCash;
    public int totalAdShopCash;
    public int totalAdSpinWheelCash;
    public int totalFreeGiftCash;
    public int totalGrowthFundCash;
    public int totalMerchantExchange;
    public int totalSeasonalEvent;
    public int totalDiscountLab;
    public int totalPrizeTrain;

    // Spent since the last sync
    [Saved]
    private int _equipmentUpgradeCash;

    [Saved]
    private int _skillTreeFreeTierUpgradeCash;

    [Saved]
    private int _debugRemoveCash;

    [Saved]
    private int _heroLevelUpCash;

    // Spent ever
    public int totalEquipmentUpgradeCash;
    public int totalSkillTreeFreeTierUpgradeCash;
    public int totalHeroLevelUpCash;

    // What this save held when the backend made the account anew, still to be sent to it
    [Saved]
    private int _carriedOverCash;
}
