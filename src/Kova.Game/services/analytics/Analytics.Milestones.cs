/*
 * Sends a burst of seven events when a standard level's cleared rooms reach a new multiple of ten.
 * TrackLootingMilestone decides whether one is due, stores its number in _milestoneIndex and calls
 * the senders in turn; each opens with BeginMilestone, which reads that field and adds the shared
 * parameters. The level's save data remembers the highest milestone reported. Equipment counts
 * pass through one reused record that is written to JSON before its next use.
 */
namespace com.quorvane.KOVA;

// Every ten rooms cleared on a standard level, a snapshot of the player's progress and economy.
public sealed partial class Analytics
{
    private const int RoomsPerMilestone = 10;

    // "PowerupSelected" goes with the hero's stats of this milestone only.
    private const int MilestoneWithPowerups = 3;

    /// <summary>
    /// Set by TrackLootingMilestone before any sender runs; a sender called on its own would report
    /// the previous milestone.
    /// </summary>
    private int _milestoneIndex;

    /// <summary>The seven milestone events, once per milestone and level; a jump reports only the highest.</summary>
    internal void TrackLootingMilestone(PlayerStats endStats)
    {
        // Without save data for a current standard level there is nowhere to remember the
        // milestone, so nothing is sent.
        if (!Hub.PlayerState.TryGetCurrentLevelSaveData(LootingGameMode.Standard, out var level))
            return;
        // Integer division drops the remainder: 9 rooms give 0, 29 give 2 and 30 give 3.
        int milestone = RunStats.lootingRoomClear / RoomsPerMilestone;
        // With 1 tracked and 34 rooms cleared, milestone 3 is sent and 2 never is. With 3 tracked,
        // 39 rooms still give 3 and stop here.
        if (level.milestoneAnalyticTracked >= milestone)
            return;
        RunStats.beatLootingMilestone = true;
        _milestoneIndex = milestone;
        SendMilestone(level);
        SendMilestonePlayerStats(endStats);
        SendMilestonePlayerEquipment();
        SendMilestoneCrate();
        SendMilestoneEquipmentToken();
        SendMilestoneCash();
        SendMilestoneGold();
        // Marked only after the seven events, so if a sender throws, the next call tries the whole
        // set again, including those already sent.
        level.milestoneAnalyticTracked = milestone;
    }

    /// <summary>
    /// Starts an event and adds the two parameters that the seven have in common, so senders call
    /// this in place of Begin.
    /// </summary>
    private void BeginMilestone()
    {
        Begin();
        // The scene index goes out as it is, while OnTimedCrateOpened adds 1 to the same index for
        // "StagePlayed".
        Add("LevelIndex", Hub.SceneLoader.CurrentSceneStatus.lootingSceneIndex);
        Add("MilestoneIndex", _milestoneIndex);
    }

    private void SendMilestone(LevelSaveData level)
    {
        BeginMilestone();
        Add("PlayerPrestigeLevel", Hub.PlayerState.MissionSaveData.lastStarReward);
        // Time and attempts come from this level's own save data, while the stats named in Send
        // are added from elsewhere.
        Add("LevelTimePlayed", level.TimeSpent);
        Add("StageAttempts", level.numberOfLootGamePlayed);
        Send("BeatLootingMilestone", Stats.LootingTimePlayed | Stats.TotalRuns);
    }

    /// <summary>
    /// Sets the hero's stats from outside the run beside those at its end: the "Player" values come
    /// from the looting context, the "PlayerEnd" values from the argument.
    /// </summary>
    private void SendMilestonePlayerStats(PlayerStats endStats)
    {
        var context = SkillLooting.context;
        var meta = context.playerMetaStats;
        var run = context.playerAnalyticsStats;
        BeginMilestone();
        Add("PlayerAttack", meta.metaAttackAnalytic);
        Add("PlayerHealth", meta.metaHealth);
        Add("PlayerEndAttack", endStats.attack);
        Add("PlayerEndHealth", endStats.health);
        // Once the player's components are no longer valid the damage count can't be read, and 0
        // is sent.
        Add(
            "PlayerDamageTaken",
            PlayerComponents.instance.IsValid ? PlayerComponents.instance.health.DamageTakenCount : 0
        );
        Add("EnemyAttackScale", context.statScales.enemyAttack);
        Add("EnemyHealthScale", context.statScales.enemyHealth);
        Add("PlayerAttackScale", meta.metaAttackScale);
        Add("PlayerHealthScale", meta.metaHealthScale);
        Add("SkillTreeLevel", Hub.MetaSaveData.skillTreeBasicTierLevel);
        Add("SkillTreeAttack", meta.skillTreeStats.attack);
        Add("SkillTreeHealth", meta.skillTreeStats.health);
        Add("TokenForEquippedEquipment", run.tokenForEquippedEquipment);
        Add("CashForEquippedEquipment", run.cashForEquippedEquipment);
        Add("HealthHealed", run.healthHealed);
        Add("MaxHealthIncreased", run.maxHealthIncreased);
        Add("PlayerAverageEquipmentLevel", run.averageEquipmentLevel);
        // An event parameter holds a single value here, so the counts by rarity travel as one JSON
        // string.
        Add("NumberOfEquipment", RarityCountJson(run.numberOfEquippedEquipmentInEachRarity));
        // Powerups go out only when the milestone is exactly 3, reached with 30 to 39 rooms. A
        // jump from 2 to 4 leaves them out for this level.
        Stats common = _milestoneIndex == MilestoneWithPowerups ? Stats.PowerupSelected : Stats.None;
        Send("BeatLootingMilestonePlayerStats", common | HeroInfoIfUnlocked);
    }

    private void SendMilestonePlayerEquipment()
    {
        var meta = Hub.MetaSaveData;
        var run = SkillLooting.context.playerAnalyticsStats;
        BeginMilestone();
        Add("NormalGachaPlayed", meta.normalGachaPlayed);
        Add("PremiumGachaPlayed", meta.premiumGachaPlayed);
        Add("PackGachaPlayed", meta.packGachaPlayed);
        // The same count as in the player stats event, repeated so that equipped items can be set
        // against the total in the next parameter.
        Add("NumberOfEquipment", RarityCountJson(run.numberOfEquippedEquipmentInEachRarity));
        Add("NumberOfTotalEquipment", RarityCountJson(run.numberOfEquipmentInEachRarity));
        // Arguments are worked out line by line, so the two strings above are finished before this
        // call overwrites the shared record.
        Add("NumberOfTotalEquipmentMerged", MergeCountJson(Hub.PlayerEquipmentSaveData));
        Send("BeatLootingMilestonePlayerEquipment");
    }

    /// <summary>
    /// Splits the gacha totals by how they were paid for: the normal and premium kinds add their
    /// key and video counts, the pack kind has only its total. The three "Played" totals also
    /// appear in the equipment event.
    /// </summary>
    private void SendMilestoneCrate()
    {
        var meta = Hub.MetaSaveData;
        BeginMilestone();
        Add("NormalGachaPlayed", meta.normalGachaPlayed);
        Add("NormalGachaKeyUsed", meta.normalGachaKeyUsed);
        Add("NormalGachaVideoWatched", meta.normalGachaVideoWatched);
        Add("PremiumGachaPlayed", meta.premiumGachaPlayed);
        Add("PremiumGachaKeyUsed", meta.premiumGachaKeyUsed);
        Add("PremiumGachaVideoWatched", meta.premiumGachaVideoWatched);
        Add("PackGachaPlayed", meta.packGachaPlayed);
        Send("BeatLootingMilestoneCrate");
    }

    /// <summary>
    /// Sends the lifetime totals earned and spent, then the running counters by source. These are
    /// read as they stand and are not reset, so the gain between two milestones is the difference
    /// of their events.
    /// </summary>
    private void SendMilestoneEquipmentToken()
    {
        var tokens = Hub.PlayerTokenSaveData;
        BeginMilestone();
        Add("TotalTokenEarned", tokens.TotalTokensEarned);
        Add("TotalTokenSpend", tokens.TotalTokenSpend);
        Add("TokenPack", tokens.totalTokenPackReward);
        Add("Driving", tokens.totalDrivingGameplayReward);
        Add("Looting", tokens.totalLootingGameplayReward);
        Add("Mission", tokens.totalMissionReward);
        Add("Progress", tokens.totalProgressReward);
        Add("AdBundle", tokens.totalAdBundleReward);
        Add("AdDealer", tokens.totalAdDealerReward);
        Add("WeaponBundle", tokens.totalWeaponBundleReward);
        Add("Salvage", tokens.totalSalvageReward);
        // The parameter is named for the daily reward, but its value is the daily deal counter;
        // "DailyChallenge" below has a counter of its own.
        Add("DailyReward", tokens.totalDailyDealReward);
        Add("MerchantExchange", tokens.totalMerchantExchange);
        Add("DailyChallenge", tokens.totalDailyChallengeReward);
        Add("SeasonalEvent", tokens.totalSeasonalEventReward);
        Add("DiscountLab", tokens.totalDiscountLabReward);
        Send("BeatLootingMilestoneEquipmentToken");
    }

    /// <summary>
    /// One flat map holds both directions: most entries are sources of cash, while the equipment
    /// and skill tree upgrade entries carry the upgrade counters.
    /// </summary>
    private void SendMilestoneCash()
    {
        var cash = Hub.PlayerState.Cash;
        BeginMilestone();
        Add("TotalCashReward", cash.TotalCashReward);
        Add("TotalCashSpend", cash.TotalCashSpend);
        Add("Looting", cash.totalLootingRewardCash);
        Add("Driving", cash.totalDrivingRewardCash);
        Add("Progress", cash.totalProgressRewardCash);
        Add("Mission", cash.totalMissionRewardCash);
        Add("CashPack", cash.totalCashPackCash);
        Add("Salvage", cash.totalSalvageRefundCash);
        Add("AdBundle", cash.totalAdBundleCash);
        Add("AdShop", cash.totalAdShopCash);
        Add("AdSpinWheel", cash.totalAdSpinWheelCash);
        Add("FreeGift", cash.totalFreeGiftCash);
        Add("GrowthFund", cash.totalGrowthFundCash);
        Add("EquipmentUpgrade", cash.totalEquipmentUpgradeCash);
        Add("SkillTreeUpgrade", cash.totalSkillTreeFreeTierUpgradeCash);
        Add("MerchantExchange", cash.totalMerchantExchange);
        Add("SeasonalEvent", cash.totalSeasonalEvent);
        Add("DiscountLab", cash.totalDiscountLab);
        Send("BeatLootingMilestoneCash");
    }

    /// <summary>
    /// Follows the layout of the cash event, with purchases and rewards side by side, so the
    /// entries can't simply be added up to match "TotalGoldReward".
    /// </summary>
    private void SendMilestoneGold()
    {
        var gold = Hub.PlayerState.Gold;
        BeginMilestone();
        Add("TotalGoldReward", gold.TotalGoldReward);
        Add("TotalGoldSpend", gold.TotalGoldSpend);
        Add("Looting", gold.totalLootingRewardGold);
        Add("Driving", gold.totalDrivingRewardGold);
        // "Progress" takes the prestige counter here, whereas the cash event fills it from a
        // progress counter.
        Add("Progress", gold.totalPrestigeRewardGold);
        Add("Mission", gold.totalMissionRewardGold);
        Add("GoldPack", gold.totalGoldPackRewardGold);
        Add("AdBundle", gold.totalAdBundleRewardGold);
        Add("AdShop", gold.totalAdShopRewardGold);
        Add("AdSpinWheel", gold.totalAdSpinWheelRewardGold);
        Add("AdWorkStation", gold.totalAdWorkstationRewardGold);
        Add("DailyLogin", gold.totalDailyLoginGold);
        Add("GrowthFund", gold.totalGrowthFundGold);
        Add("HeatMode", gold.totalHeatModeGold);
        Add("CrateShop", gold.totalConsumeCrateGold);
        Add("CrateSystem", gold.totalConsumeCrateGoldCrateSystem);
        // Gold used to buy cash packs. The cash event has the same parameter name for the cash
        // that packs gave, so the two must be read with their event names.
        Add("CashPack", gold.totalPurchaseCashPackGold);
        Add("TokenPack", gold.totalPurchaseTokenPackGold);
        Add("Revive", gold.totalReviveInGameGold);
        Add("AdDealerSpend", gold.totalAdDealerGoldSpend);
        Add("PurchaseEnergy", gold.totalPurchaseEnergyGold);
        Add("PurchaseDailyDeal", gold.totalPurchaseDailyDeal);
        Add("ShareReward", gold.totalShareRewardGold);
        Add("PiggyBank", gold.totalPiggyBankGold);
        Add("MerchantExchange", gold.totalMerchantExchange);
        Add("SeasonalEvent", gold.totalSeasonalEvent);
        Add("DiscountLab", gold.totalDiscountLabGold);
        Add("MailReward", gold.totalMailRewardGold);
        Send("BeatLootingMilestoneGold");
    }

    /// <summary>
    /// Loads the counts into the shared record and returns it as text at once, so the record is
    /// free for the next caller. A null array is handed on unchanged to the record.
    /// </summary>
    private string RarityCountJson(int[]? counts)
    {
        _equipmentRarityCount.FromEquipmentCountArrary(counts);
        return RecordJson.Write(_equipmentRarityCount);
    }

    /// <summary>The lifetime merges by the rarity they made; nothing is merged into a common item.</summary>
    private string MergeCountJson(PlayerEquipmentSaveData save)
    {
        // The record may still hold counts from an earlier RarityCountJson call, which is why the
        // common count is set to 0 and not left alone. A rarity added to the record needs a line
        // here too, or an old count would be sent as merges.
        var merged = _equipmentRarityCount;
        merged.Common = 0;
        merged.Uncommon = save.numberOfEquipmentMergeUncommon;
        merged.Rare = save.numberOfEquipmentMergeRare;
        merged.Epic = save.numberOfEquipmentMergeEpic;
        merged.EpicPlusOne = save.numberOfEquipmentMergeEpicPlusOne;
        merged.Legendary = save.numberOfEquipmentMergeLegendary;
        merged.LegendaryPlusOne = save.numberOfEquipmentMergeLegendaryPlusOne;
        merged.LegendaryPlusTwo = save.numberOfEquipmentMergeLegendaryPlusTwo;
        merged.Mythic = save.numberOfEquipmentMergeMythic;
        merged.MythicPlusOne = save.numberOfEquipmentMergeMythicPlusOne;
        merged.MythicPlusTwo = save.numberOfEquipmentMergeMythicPlusTwo;
        merged.MythicPlusThree = save.numberOfEquipmentMergeMythicPlusThree;
        merged.Immortal = save.numberOfEquipmentMergeImmortal;
        merged.ImmortalPlusOne = save.numberOfEquipmentMergeImmortalPlusOne;
        return RecordJson.Write(merged);
    }
}
