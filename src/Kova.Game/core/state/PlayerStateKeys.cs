/*
 * Gives each save slot the string under which its text is stored. SaveSlot pairs these keys with a
 * SavingSlot flag and a record, and hands the same key to the cloud container of a mirrored slot.
 * A changed value would leave the data saved under the old string unfound, so renaming a constant
 * is harmless but editing its text is not.
 */
namespace com.quorvane.KOVA;

/// <summary>The preference key of each save slot. Saves depend on the spelling, slips included.</summary>
public static class PlayerStateKeys
{
    public const string userSettings = "PLAYER_STATE_USER_SETTINGS";
    public const string pauseState = "PLAYER_STATE_PAUSE";
    public const string progressionHistory = "PLAYER_STATE_PROGRESSION_HISTORY";
    public const string playerProfile = "PLAYER_STATE_PLAYER_PROFILE";
    public const string tutorial = "PLAYER_STATE_TUTORIAL";
    public const string meta = "PLAYER_STATE_META";
    /// <summary>
    /// Gold and cash have no place in the cloud mirror, but the account backup does carry them.
    /// </summary>
    public const string gold = "PLAYER_STATE_GOLD";
    public const string cash = "PLAYER_STATE_CASH";
    public const string revives = "PLAYER_STATE_REVIVES";
    public const string car = "PLAYER_STATE_CAR";
    public const string level = "PLAYER_STATE_LEVEL";
    public const string token = "PLAYER_STATE_TOKEN";
    public const string hero = "PLAYER_STATE_HERO";
    public const string playerEquipmentData = "PLAYER_STATE_EQUIPMENT_DATA";
    public const string mission = "PLAYER_STATE_MISSION";
    public const string ABTesting = "PLAYER_STATE_AB_TESTING";
    public const string growthFundData = "PLAYER_STATE_GROWTH_FUND_DATA";
    public const string monthlyCardData = "PLAYER_STATE_MONTHLYCARD_DATA";
    public const string equipmentOffersData = "PLAYER_STATE_EQUIPMENT_OFFER_DATA";
    public const string dailySpecials = "PLAYER_STATE_DAILY_SPECIALS";
    public const string zivuRemoteConfig = "PLAYER_STATE_ZIVU_REMOTE_CONFIG";
    public const string social = "PLAYER_STATE_SOCIAL";
    public const string merchantExchange = "PLAYER_STATE_MERCHANGE_EXCHANGE";
    public const string dailyChallenge = "PLAYER_STATE_DAILY_CHALLENGE";
    public const string seasonalEventsData = "PLAYER_STATE_SEASONAL_EVENT_DATA";
    public const string survivalModeData = "PLAYER_STATE_SURVIVAL_MODE_DATA";
    public const string playerEquipmentHistory = "PLAYER_STATE_EQUIPMENT_HISTORY";
    /// <summary>
    /// Mail and prize train are mirrored to the cloud, but they have no backup field, so restoring
    /// an account backup leaves both records as they were.
    /// </summary>
    public const string mail = "PLAYER_STATE_MAIL";
    public const string prizeTrain = "PLAYER_STATE_PRIZE_TRAIN";
    public const string debug = "DEBUG";
}
