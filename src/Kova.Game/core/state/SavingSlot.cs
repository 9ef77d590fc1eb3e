/*
 * Gives each save slot its own bit, so that one value can name several slots; SaveSlot ties the
 * bit to a key and a record.
 */
namespace com.quorvane.KOVA;

/// <summary>Names the save slots to write.</summary>
[Flags]
public enum SavingSlot
{
    None = 0,
    UserSetting = 1 << 0,
    PauseState = 1 << 1,
    ProgressionHistory = 1 << 2,
    PlayerProfile = 1 << 3,
    Tutorial = 1 << 4,
    Meta = 1 << 5,
    Gold = 1 << 6,
    Cash = 1 << 7,
    Revives = 1 << 8,
    Car = 1 << 9,
    Level = 1 << 10,
    Token = 1 << 11,
    Hero = 1 << 12,
    PlayerEquipmentData = 1 << 13,
    Crates = 1 << 14,
    Mission = 1 << 15,
    ABTesting = 1 << 18,
    GrownthFundData = 1 << 19,
    MonthlyCardData = 1 << 20,
    EquipmentOffersData = 1 << 21,
    DailySpecials = 1 << 22,
    ZivuRemoteConfig = 1 << 23,
    Social = 1 << 24,
    MerchantExchange = 1 << 25,
    DailyChallenge = 1 << 26,
    SeasonalEventData = 1 << 27,
    EquipmentHistory = 1 << 28,
    Mail = 1 << 29,
    PrizeTrain = 1 << 30,
    /// <summary>
    /// This is the sign bit, so the value is negative: test a masked result against zero with !=,
    /// not &gt;.
    /// </summary>
    SurvivalModeData = 1 << 31,
    All = -1,
}
