/*
 * Gathers a reward in mutable public fields: plain counters, gold and cash with a part for each
 * origin, and lists for tokens, items and event currency. Callers add to the fields directly or
 * through AddKeys, so several sources can fill one bundle in turn. RewardUtils and RewardStats
 * then read it to build lines, tiles and totals.
 */
namespace com.quorvane.KOVA;

/// <summary>Everything that a run, a crate, a mail or a purchase gives the player.</summary>
public sealed partial class RewardDrop(RewardSource tokenRewardSource)
{
    public GoldReward gold;
    public CashReward cash;
    public int experience;
    public int normalGachaKey;
    public int premiumGachaKey;
    public int sGradeGachaKey;
    public int techPartsKeys;
    public int crateCount;
    public int revives;
    public int skillTokens;
    public int adSkipTickets;
    public int piggyBankTokens;
    public int merchantTokens;
    public int survivalTokens;
    public int heroFood;
    public string growthFundTier = ""; // the product id of a bought tier
    public string heroTypeId = ""; // for analytics only
    public MonthlyCardSaveData.CardType monthlyCardType = MonthlyCardSaveData.CardType.None;
    /// <summary>
    /// The name on the right is the constructor's parameter, which hides the field inside an
    /// initializer.
    /// </summary>
    public RewardSource tokenRewardSource = tokenRewardSource;
    /// <summary>
    /// Blueprints, car scrap and hero posters share this list and are told apart by tokenCategory.
    /// </summary>
    public List<DropToken> dropTokens = [];
    public List<EquipmentDrop> equipmentDrops = [];
    public List<TechPartsDrop> techPartsDrops = [];
    public List<CarPieceDrop> carPieceDrops = [];
    public List<EventCurrencyReward> eventTokens = [];

    /// <summary>The kinds of content that screens list.</summary>
    public enum RewardType
    {
        /// <summary>
        /// The numbering differs from RewardItemDefinition.RewardType, where 0 is Cash and not
        /// Gold, so a cast between the two enumerations gives the wrong kind.
        /// </summary>
        Gold,
        Cash,
        Experience,
        KeyNormal,
        KeyPremium,
        KeySGrade,
        KeyTechParts,
        Revives,
        SkillTokens,
        AdSkipTickets,
        PiggyBankTokens,
        MerchantTokens,
        HeroFood,
        HeroPosters,
        DropTokens,
        Equipment,
        TechParts,
        CarPieces,
        EventTokens,
        SurvivalTokens,
    }

    public void AddKeys(CrateGachaType keyType, int quantity)
    {
        switch (keyType)
        {
            case CrateGachaType.Normal:
                normalGachaKey += quantity;
                break;
            case CrateGachaType.Premium:
                premiumGachaKey += quantity;
                break;
            case CrateGachaType.SGrade:
                sGradeGachaKey += quantity;
                break;
            case CrateGachaType.TechParts:
                techPartsKeys += quantity;
                break;
            default:
                // An unknown key type adds nothing to the bundle; the warning is the one trace of
                // the lost quantity.
                Log.Warning($"RewardDrop.AddKey - Unsupported key type: {keyType}");
                break;
        }
    }
}
