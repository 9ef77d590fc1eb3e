/*
 * Names the spots in the game where a rewarded video can be offered; WatchAdPackItem hands the
 * member's name, not its number, to the ad facade.
 */
namespace com.quorvane.KOVA;

/// <summary>Where a rewarded video is offered.</summary>
public enum RewardedVideoPlacement
{
    BundleBooster = 0,
    BundleMystery = 1,
    Cash = 2,
    Energy = 3,
    GachaNormal = 4,
    GachaPremium = 5,
    Gold = 6,
    IdleReturn = 7,
    Merchant = 8,
    Mission = 9,
    Revive = 10,
    Spinwheel = 11,
    Workstation = 12,
    DailyDiscountLab = 13,
    WeeklyDiscountLab = 14,
    MonthlyDiscountLab = 15,
    SurvivalAttempts = 16,
    Merchant_Survival = 17,
}
