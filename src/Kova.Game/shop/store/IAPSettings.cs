/*
 * Holds the packs, crates, funds, cards and key icons on sale as authored fields behind read-only
 * properties. The arrays are handed out themselves, not copies, so a price or billing product
 * written to an element is seen by every later reader. Their order matters to readers that go by
 * position or list the rows in sequence, as the shop page does.
 */
namespace com.quorvane.KOVA;

/// <summary>What the shop sells. The numbers live in the purchase-settings table; the store fills them at start-up.</summary>
public sealed class IAPSettings : Asset
{
    [Authored]
    internal IAPGoldPack[] _goldPacks = [];

    [Authored]
    internal IAPCashPack[] _cashPacks = [];

    [Authored]
    internal IAPBlueprintPack[] _tokenPacks = [];

    [Authored]
    internal IAPCratePack[] _cratePacks = [];

    [Authored]
    internal IAPGrowthFund[] _growthFundItems = []; // regular A, regular B, elite A, elite B

    [Authored]
    internal IAPMonthlyCard[] _monthlyCardItems = []; // Basic, then Plus

    [Authored]
    internal Sprite? _normalGachaKeyIcon,
        _premiumGachaKeyIcon,
        _sGradeGachaKeyIcon,
        _techPartsKeyIcon;

    [Authored]
    internal long _endDateGoldPackReset2025; // epoch seconds

    /// <summary>
    /// The value 11 stands unless the asset authors another.
    /// </summary>
    [Authored]
    internal int _sGradeWishlistUnlockStage = 11;

    public int SGradeWishlistUnlockStage => _sGradeWishlistUnlockStage;
    public IAPGoldPack[] GoldPacks => _goldPacks;
    public IAPCashPack[] CashPacks => _cashPacks;
    public IAPBlueprintPack[] TokenPacks => _tokenPacks;
    public IAPCratePack[] CratePacks => _cratePacks;
    public IAPGrowthFund[] GrowthFundItems => _growthFundItems;
    public IAPMonthlyCard[] MonthlyCardItems => _monthlyCardItems;
    public Sprite? NormalGachaKeyIcon => _normalGachaKeyIcon;
    public Sprite? PremiumGachaKeyIcon => _premiumGachaKeyIcon;
    public Sprite? SGradeGachaKeyIcon => _sGradeGachaKeyIcon;
    public Sprite? TechPartsKeyIcon => _techPartsKeyIcon;
    /// <summary>
    /// Converted from the stored seconds on each read.
    /// </summary>
    public DateTime EndDateGoldPackReset2025 => TimeUtils.EpochToUtc(_endDateGoldPackReset2025);

    /// <summary>
    /// Null has two causes: a type without a case here, or an icon left unassigned in the asset.
    /// Callers must handle both.
    /// </summary>
    public Sprite? GetCrateKeyIcon(CrateGachaType type) =>
        type switch
        {
            CrateGachaType.Normal => _normalGachaKeyIcon,
            CrateGachaType.Premium => _premiumGachaKeyIcon,
            CrateGachaType.SGrade => _sGradeGachaKeyIcon,
            CrateGachaType.TechParts => _techPartsKeyIcon,
            _ => null,
        };
}
