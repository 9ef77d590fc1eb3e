/*
 * Maps gold reward members and spend reasons to the counters declared with Gold's fields. AddGold
 * passes a GoldReward to Grant, which lets the source rows pick out their own members, and
 * SpendGold passes a reason to TrySpend, which looks for the sink row that carries it. The base
 * class reaches the same counters by slot when it computes the unsynced net, takes a snapshot for
 * a sync or removes what was sent. A reason without a sink row, such as Unknown, cannot be spent
 * on: TrySpend returns false and no counter moves.
 */
namespace com.quorvane.KOVA;

public sealed partial class Gold
{
    /// <summary>
    /// The 23 sources take slots 0 to 22 and the 12 sinks 23 to 34, so a row inserted among the
    /// sources shifts the sinks behind it. No row reads goldPackReward: a reward of 500 in that
    /// member passes AddGold's check and raises the lifetime total there, but leaves the unsynced
    /// net unchanged. The bonus row names no lifetime total because AddGold adds the bonus to the
    /// pack's total itself; naming that total here too would count it twice. DebugRemove lacks one
    /// as well, so TotalGoldSpend leaves it out, though it still lowers the balance.
    /// </summary>
    private static readonly CurrencyLedger<Gold, GoldReward, GoldSpendReason> Ledger = new(
        sources:
        [
            new(r => r.lootingReward, c => ref c._lootingRewardGold, c => ref c.totalLootingRewardGold),
            new(r => r.drivingReward, c => ref c._drivingRewardGold, c => ref c.totalDrivingRewardGold),
            new(r => r.progressReward, c => ref c._prestigeRewardGold, c => ref c.totalPrestigeRewardGold),
            new(r => r.missionReward, c => ref c._missionRewardGold, c => ref c.totalMissionRewardGold),
            // The backend credits bought gold itself, so no grant raises this counter.
            new(_ => 0, c => ref c._goldPackRewardGold, c => ref c.totalGoldPackRewardGold),
            new(r => r.goldPackBonus, c => ref c._goldPackBonusGold),
            new(r => r.debug, c => ref c._debugAddGold),
            new(r => r.adBundle, c => ref c._adBundleRewardGold, c => ref c.totalAdBundleRewardGold),
            new(r => r.adShop, c => ref c._adShopRewardGold, c => ref c.totalAdShopRewardGold),
            new(r => r.adSpinWheel, c => ref c._adSpinWheelRewardGold, c => ref c.totalAdSpinWheelRewardGold),
            new(r => r.adWorkstation, c => ref c._adWorkstationRewardGold, c => ref c.totalAdWorkstationRewardGold),
            new(r => r.growthFundReward, c => ref c._growthFundGold, c => ref c.totalGrowthFundGold),
            new(r => r.dailyLoginReward, c => ref c._dailyLoginGold, c => ref c.totalDailyLoginGold),
            new(r => r.heatMode, c => ref c._heatModeGold, c => ref c.totalHeatModeGold),
            new(r => r.shareReward, c => ref c._shareRewardGold, c => ref c.totalShareRewardGold),
            new(r => r.piggyBankReward, c => ref c._piggyBankGold, c => ref c.totalPiggyBankGold),
            new(r => r.merchantExchange, c => ref c._merchantExchange, c => ref c.totalMerchantExchange),
            new(r => r.seasonalEventReward, c => ref c._seasonalEvent, c => ref c.totalSeasonalEvent),
            new(r => r.discountLabReward, c => ref c._discountLabGold, c => ref c.totalDiscountLabGold),
            new(r => r.mailReward, c => ref c._mailRewardGold, c => ref c.totalMailRewardGold),
            new(r => r.prizeTrainReward, c => ref c._prizeTrainGold, c => ref c.totalPrizeTrainGold),
            new(r => r.equipmentBundle, c => ref c._equipmentBundle, c => ref c.totalEquipmentBundle),
            // No grant raises it: only a login that made the account anew does.
            new(_ => 0, c => ref c._carriedOverGold),
        ],
        sinks:
        [
            new(GoldSpendReason.ConsumeCrateShop, c => ref c._consumeCrateGold, c => ref c.totalConsumeCrateGold),
            new(
                GoldSpendReason.PurchaseCashPack,
                c => ref c._purchaseCashPackGold,
                c => ref c.totalPurchaseCashPackGold
            ),
            new(GoldSpendReason.ReviveInGame, c => ref c._reviveInGameGold, c => ref c.totalReviveInGameGold),
            new(
                GoldSpendReason.PurchaseTokenPack,
                c => ref c._purchaseTokenPackGold,
                c => ref c.totalPurchaseTokenPackGold
            ),
            new(
                GoldSpendReason.ConsumeCrateCrateSystem,
                c => ref c._consumeCrateGoldCrateSystem,
                c => ref c.totalConsumeCrateGoldCrateSystem
            ),
            new(GoldSpendReason.DebugRemove, c => ref c._debugRemoveGameGold),
            new(GoldSpendReason.AdDealer, c => ref c._adDealerGoldSpend, c => ref c.totalAdDealerGoldSpend),
            new(GoldSpendReason.PurchaseEnergy, c => ref c._purchaseEnergyGold, c => ref c.totalPurchaseEnergyGold),
            new(GoldSpendReason.DailyDeals, c => ref c._purchaseDailyDeal, c => ref c.totalPurchaseDailyDeal),
            new(
                GoldSpendReason.MissionReroll,
                c => ref c._purchaseMissionReroll,
                c => ref c.totalPurchaseMissionReroll
            ),
            new(
                GoldSpendReason.PurchaseDailyChallengeAttempts,
                c => ref c._purchaseDailyChallengeAttempts,
                c => ref c.totalPurchaseDailyChallengeAttempts
            ),
            new(
                GoldSpendReason.OutofSurvivalLives,
                c => ref c._purchaseSurvivalAttempts,
                c => ref c.totalPurchaseSurvivalAttempts
            ),
        ]
    );
}
