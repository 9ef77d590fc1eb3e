/*
 * Lists the reasons SpendGold accepts; one succeeds only with a sink in Gold's ledger, which
 * Unknown lacks.
 */
namespace com.quorvane.KOVA;

/// <summary>What gold is spent on.</summary>
public enum GoldSpendReason
{
    Unknown,
    ConsumeCrateShop,
    PurchaseCashPack,
    ReviveInGame,
    PurchaseTokenPack,
    ConsumeCrateCrateSystem,
    DebugRemove,
    AdDealer,
    PurchaseEnergy,
    DailyDeals,
    MissionReroll,
    PurchaseDailyChallengeAttempts,
    OutofSurvivalLives,
}
