/*
 * Maps cash reward members and spend reasons to the saved counters they move, as one static table
 * shared by the Cash objects. A source row reads an amount from a CashReward and names the
 * unsynced counter it raises, with a lifetime total where there is one; a sink row does the same
 * for a spend reason. AddCash and SpendCash write through these rows, and the base class walks the
 * same rows by slot number when it syncs.
 */
namespace com.quorvane.KOVA;

public sealed partial class Cash
{
    /// <summary>
    /// Row order gives the slot numbers: the 17 sources take slots 0 to 16 and the 4 sinks 17 to
    /// 20, so slot 17 is EquipmentUpgrade. Slots must stay put while a sync runs, since the
    /// snapshot is matched to counters by slot. The lambdas return references, which lets the
    /// ledger write straight into the fields. The two debug rows and the carried-over row have no
    /// lifetime total, so TotalCashReward and TotalCashSpend leave them out.
    /// </summary>
    private static readonly CurrencyLedger<Cash, CashReward, CashSpendReason> Ledger = new(
        sources:
        [
            new(r => r.lootingReward, c => ref c._lootingRewardCash, c => ref c.totalLootingRewardCash),
            new(r => r.drivingReward, c => ref c._drivingRewardCash, c => ref c.totalDrivingRewardCash),
            new(r => r.progressReward, c => ref c._progressRewardCash, c => ref c.totalProgressRewardCash),
            new(r => r.missionReward, c => ref c._missionRewardCash, c => ref c.totalMissionRewardCash),
            new(r => r.cashPack, c => ref c._cashPackcash, c => ref c.totalCashPackCash),
            new(r => r.salvageRefund, c => ref c._scavengeRefundCash, c => ref c.totalSalvageRefundCash),
            new(r => r.debug, c => ref c._debugAddCash),
            new(r => r.adBundle, c => ref c._adBundleCash, c => ref c.totalAdBundleCash),
            new(r => r.adShop, c => ref c._adShopCash, c => ref c.totalAdShopCash),
            new(r => r.adSpinWheel, c => ref c._adSpinWheelCash, c => ref c.totalAdSpinWheelCash),
            new(r => r.freeGiftReward, c => ref c._freeGiftCash, c => ref c.totalFreeGiftCash),
            new(r => r.growthFundReward, c => ref c._growthFundCash, c => ref c.totalGrowthFundCash),
            new(r => r.merchantExchange, c => ref c._merchantExchange, c => ref c.totalMerchantExchange),
            new(r => r.seasonalEventReward, c => ref c._seasonalEvent, c => ref c.totalSeasonalEvent),
            new(r => r.discountLabReward, c => ref c._discountLab, c => ref c.totalDiscountLab),
            new(r => r.prizeTrainReward, c => ref c._prizeTrain, c => ref c.totalPrizeTrain),
            // No grant raises it: only a login that made the account anew does.
            new(_ => 0, c => ref c._carriedOverCash),
        ],
        sinks:
        [
            new(
                CashSpendReason.EquipmentUpgrade,
                c => ref c._equipmentUpgradeCash,
                c => ref c.totalEquipmentUpgradeCash
            ),
            new(
                CashSpendReason.SkillTreeFreeTierUpgrade,
                c => ref c._skillTreeFreeTierUpgradeCash,
                c => ref c.totalSkillTreeFreeTierUpgradeCash
            ),
            new(CashSpendReason.DebugRemove, c => ref c._debugRemoveCash),
            new(CashSpendReason.HeroLevelUp, c => ref c._heroLevelUpCash, c => ref c.totalHeroLevelUpCash),
        ]
    );
}
