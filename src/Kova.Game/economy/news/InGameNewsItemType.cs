namespace com.quorvane.KOVA;

/// <summary>The mails that the game sends by itself. Each value is a bit number in the save.</summary>
public enum InGameNewsItemType
{
    FreeGiftNowGivesRations = 1,
    MonthlyCardMultipliesRations = 2,
    ReactivateMonthlyCard = 3,
    AddedRationsToDiscountLab = 4,
    WeaponStarterPackEndingSoon = 5,
    StageBundles = 6,
    NewCarUnlocked = 7,
    PrestigePass = 8,
    PiggyBankFull = 9,
    DiscountLabRefreshed = 10,
    StageBundlesIncludeSurvivorPosters = 11,
    SavePlayerId = 12,
    ResetGoldPack2025 = 13,
}
