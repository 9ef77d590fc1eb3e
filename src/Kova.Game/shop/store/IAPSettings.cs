namespace com.quorvane.KOVA;

/// <summary>What the shop sells.</summary>
// TODO: cash packs and blueprint packs, which come with the shop's other offers.
public sealed class IAPSettings : Asset
{
    [Authored]
    internal IAPGoldPack[] _goldPacks = [];

    [Authored]
    internal IAPCratePack[] _cratePacks = [];

    [Authored]
    internal IAPGrowthFund[] _growthFundItems = [];

    [Authored]
    internal IAPMonthlyCard[] _monthlyCardItems = [];

    [Authored]
    internal long _endDateGoldPackReset2025; // epoch seconds

    [Authored]
    internal int _sGradeWishlistUnlockStage;

    public int SGradeWishlistUnlockStage => _sGradeWishlistUnlockStage;
    public IAPGoldPack[] GoldPacks => _goldPacks;
    public IAPCratePack[] CratePacks => _cratePacks;
    public IAPGrowthFund[] GrowthFundItems => _growthFundItems;
    public IAPMonthlyCard[] MonthlyCardItems => _monthlyCardItems;
    public DateTime EndDateGoldPackReset2025 => TimeUtils.EpochToUtc(_endDateGoldPackReset2025);
}
