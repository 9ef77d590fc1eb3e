/*
 * Turns a set of flags into event parameters whose values come from the save data, the current run
 * and the hero. AddStats tests the flags one by one, gets each value directly or through a helper,
 * and stores it with AddStat in the shared _analyticsDict. A key that is already there wins, so
 * the order of adding matters when two sources use one name. Some values need a car, room, level
 * or hero that may be absent; their keys are then left out and the rest of the event goes on.
 */
namespace com.quorvane.KOVA;

// The common parameters that many events carry beside their own.
public sealed partial class Analytics
{
    /// <summary>Which common parameters an event carries. They are added in the order of these values.</summary>
    [Flags]
    public enum Stats : long
    {
        /// <summary>
        /// Adds no parameter; it lets a caller choose "nothing extra" in an expression of flags.
        /// </summary>
        None = 0,
        ArmourUsed = 1L << 0,
        AttachmentUsed = 1L << 1,
        BootUsed = 1L << 2,
        BPBalance = 1L << 3,
        CarLevel = 1L << 4,
        CashBalance = 1L << 5,
        CurrentMaxStage = 1L << 6,
        DaysSinceInstall = 1L << 7,
        /// <summary>
        /// Bit 8 has no member: the values jump from 7 to 9.
        /// </summary>
        GadgetUsed = 1L << 9,
        GoldBalance = 1L << 10,
        HelmetUsed = 1L << 11,
        ItemsEquipped = 1L << 12,
        LootingTimePlayed = 1L << 13,
        MerchantGrab = 1L << 14,
        NormalKeyBalance = 1L << 15,
        PlayerAttack = 1L << 16,
        PlayerHealth = 1L << 17,
        PlayerLevel = 1L << 18,
        PowerupSelected = 1L << 19,
        PremiumKeyBalance = 1L << 20,
        ReviveShown = 1L << 21,
        ReviveUsed = 1L << 22,
        RoomNumber = 1L << 23,
        RoomsCleared = 1L << 24,
        RunID = 1L << 25,
        StageID = 1L << 26,
        StagePlayed = 1L << 27,
        StarLevel = 1L << 28,
        TimeQuit = 1L << 29,
        TimeSpentOnRun = 1L << 30,
        /// <summary>
        /// From here on the values do not fit an int, hence the long type and the 1L. With a plain
        /// int, 1 &lt;&lt; 37 would shift by 37 modulo 32, or 5, and HeroInfo would become 32, the
        /// value of CashBalance.
        /// </summary>
        TotalEquipmentGachaPlays = 1L << 31,
        TotalLootingTime = 1L << 32,
        TotalPurchases = 1L << 33,
        TotalRuns = 1L << 34,
        UpgradeSelected = 1L << 35,
        WeaponUsed = 1L << 36,
        HeroInfo = 1L << 37,
        TotalTechPartsGachaPlays = 1L << 38,
    }

    /// <summary>How far the player has come, which progress, prizes and the shop report.</summary>
    private const Stats ProgressStats = Stats.CurrentMaxStage | Stats.StarLevel | Stats.TotalRuns;

    /// <summary>The wallet and how far the player has come, which many rewards and modes report.</summary>
    private const Stats WalletStats =
        Stats.CashBalance | Stats.CurrentMaxStage | Stats.GoldBalance | Stats.StarLevel | Stats.TotalRuns;

    // What a room's phase and outcome say about how the run ended.
    private const int NotQuit = 0;
    private const int QuitAtMerchant = 1;
    private const int QuitInRoom = 2;
    private const int RoomBeaten = 3;
    private const int DiedInRoom = 4;

    // The cleared-room count outside the rooms of a run.
    private const int RoomsClearedOutsideLooting = 99;

    /// <summary>
    /// Looked up again at each use, so a parameter shows the run's state at the moment the event is
    /// built.
    /// </summary>
    private static LootingGameStats RunStats => LootingGameStats.instance;

    /// <summary>Adds the chosen common parameters. None replaces a key that the event already has.</summary>
    public void AddStats(Stats stats)
    {
        var hub = Hub;
        var meta = hub.MetaSaveData;
        var levels = hub.PlayerLevelSaveData;
        // The six flags for worn items go through AddEquipmentUsed, which writes the empty text
        // for a bare slot, so their keys are present either way.
        if (stats.HasFlag(Stats.ArmourUsed))
            AddEquipmentUsed("ArmourUsed", EquipmentType.Armour);
        if (stats.HasFlag(Stats.AttachmentUsed))
            AddEquipmentUsed("AttachmentUsed", EquipmentType.Attachment);
        if (stats.HasFlag(Stats.BootUsed))
            AddEquipmentUsed("BootUsed", EquipmentType.Boot);
        if (stats.HasFlag(Stats.BPBalance))
            AddStat("BPBalance", hub.PlayerTokenSaveData.TotalTokens);
        // Without save data for the current car the key is left out, with no warning.
        if (stats.HasFlag(Stats.CarLevel) && hub.CurrentCar.SaveData is { } car)
            AddStat("CarLevel", car.Level);
        if (stats.HasFlag(Stats.CashBalance))
            AddStat("CashBalance", hub.PlayerState.Cash.Value);
        if (stats.HasFlag(Stats.CurrentMaxStage))
            AddStat("CurrentMaxStage", levels.HighestLootingLevelIndex);
        if (stats.HasFlag(Stats.DaysSinceInstall))
            AddStat("DaysSinceInstall", GetDaysSinceInstall());
        if (stats.HasFlag(Stats.GadgetUsed))
            AddEquipmentUsed("GadgetUsed", EquipmentType.Gadget);
        if (stats.HasFlag(Stats.GoldBalance))
            AddStat("GoldBalance", hub.PlayerState.Gold.Value);
        if (stats.HasFlag(Stats.HelmetUsed))
            AddEquipmentUsed("HelmetUsed", EquipmentType.Helmet);
        // With nothing equipped this gives "[]", whereas the lists that go through JsonList give
        // the empty text.
        if (stats.HasFlag(Stats.ItemsEquipped))
            AddStat("ItemsEquipped", ItemsEquippedJson());
        // The saved total alone; TotalLootingTime below also counts the run in progress.
        if (stats.HasFlag(Stats.LootingTimePlayed))
            AddStat("LootingTimePlayed", levels.TotalTimeSpentInLooting);
        if (stats.HasFlag(Stats.MerchantGrab))
            AddStat("MerchantGrab", JsonList(RunStats.merchantGrabs));
        if (stats.HasFlag(Stats.NormalKeyBalance))
            AddStat("NormalKeyBalance", meta.normalGachaKey);
        // Attack is rounded up and health to the nearest whole number, with halves going to the
        // even one: attack 10.1 is sent as 11, health 100.5 as 100 and 101.5 as 102. Either key is
        // left out when the hero's stats cannot be had.
        if (stats.HasFlag(Stats.PlayerAttack) && TryGetHeroStats("PlayerAttack", out var attackStats))
            AddStat("PlayerAttack", (int)MathF.Ceiling(attackStats.attack));
        if (stats.HasFlag(Stats.PlayerHealth) && TryGetHeroStats("PlayerHealth", out var healthStats))
            AddStat("PlayerHealth", (int)MathF.Round(healthStats.health, MidpointRounding.ToEven));
        if (stats.HasFlag(Stats.PlayerLevel))
            AddPlayerLevel();
        if (stats.HasFlag(Stats.PowerupSelected))
            AddStat("PowerupSelected", JsonList(RunStats.selectedPowerups));
        if (stats.HasFlag(Stats.PremiumKeyBalance))
            AddStat("PremiumKeyBalance", meta.premiumGachaKey);
        if (stats.HasFlag(Stats.ReviveShown))
            AddStat("ReviveShown", RunStats.reviveShown ? 1 : 0);
        // Sent as the enum's number, not its name, so renumbering the enum would change the
        // meaning of reported values.
        if (stats.HasFlag(Stats.ReviveUsed))
            AddStat("ReviveUsed", (int)RunStats.reviveStatus);
        if (stats.HasFlag(Stats.RoomNumber) && SkillLooting.Instance.OrNull()?.CurrentRoomInstance is { } room)
            AddStat("RoomNumber", room.Stats.roomNumber);
        if (stats.HasFlag(Stats.RoomsCleared))
            AddStat("RoomsCleared", RoomsCleared);
        if (stats.HasFlag(Stats.RunID))
            AddStat("RunID", RunStats.resumeSupportedStats.runID);
        // The level's number from its config, left out if the level is not found; StagePlayed
        // below is the scene index instead, so the two need not agree.
        if (stats.HasFlag(Stats.StageID) && TryGetRunLevelConfig(out var stage))
            AddStat("StageID", stage.stageData.levelNumber);
        if (stats.HasFlag(Stats.StagePlayed))
            AddStat("StagePlayed", hub.SceneLoader.CurrentSceneStatus.lootingSceneIndex);
        if (stats.HasFlag(Stats.StarLevel))
            AddStarLevel();
        if (stats.HasFlag(Stats.TimeQuit))
            AddStat("TimeQuit", TimeQuit);
        // Whole seconds, rounded down: 89.9 is sent as 89.
        if (stats.HasFlag(Stats.TimeSpentOnRun))
            AddStat("TimeSpentOnRun", (int)MathF.Floor(LootingTime.timeSinceStageStart));
        // This flag and the next write the same key, "TotalGachaPlays". If an event sets both, the
        // equipment count is added first and stays. An event should therefore choose the one it
        // means.
        if (stats.HasFlag(Stats.TotalEquipmentGachaPlays))
            AddStat("TotalGachaPlays", meta.TotalEquipmentGachaPlayed);
        if (stats.HasFlag(Stats.TotalTechPartsGachaPlays))
            AddStat("TotalGachaPlays", meta.TotalTechPartsGachaPlayed);
        // With 600 seconds saved and a run at 42.7, this sends 642; outside a run it sends 600.
        if (stats.HasFlag(Stats.TotalLootingTime))
            AddStat("TotalLootingTime", TotalLootingTime);
        if (stats.HasFlag(Stats.TotalPurchases))
            AddStat("TotalPurchases", meta.numberOfPurchase);
        if (stats.HasFlag(Stats.TotalRuns))
            AddStat("TotalRuns", levels.TotalLootingLevelPlayed);
        if (stats.HasFlag(Stats.UpgradeSelected))
            AddStat("UpgradeSelected", JsonList(RunStats.selectedUpgrades));
        if (stats.HasFlag(Stats.WeaponUsed))
            AddEquipmentUsed("WeaponUsed", EquipmentType.Weapon);
        // One flag, up to three keys: HeroID, HeroLevel and HeroStarLevel.
        if (stats.HasFlag(Stats.HeroInfo))
            AddHeroInfo();
    }

    /// <summary>
    /// TryAdd keeps the first value: if a key holds 12, adding 5 leaves 12. This is what lets an
    /// event set its own value before the common ones.
    /// </summary>
    private void AddStat(string key, string value) => _analyticsDict.TryAdd(key, value);

    /// <summary>
    /// The invariant culture keeps the text the same whatever the device's regional settings.
    /// </summary>
    private void AddStat(string key, int value) =>
        AddStat(key, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// The real count is given only in the looting phase. A run that ends in the merchant room
    /// therefore reports 99 here, together with 1 for TimeQuit.
    /// </summary>
    private int RoomsCleared =>
        RunStats.gameplayPhase == LootingGameplayPhase.Looting ? RunStats.lootingRoomClear : RoomsClearedOutsideLooting;

    /// <summary>
    /// The order of the arms decides. In the looting phase a beaten room gives 3 even if a quit
    /// reason is set, a quit reason alone gives 2, and neither gives 4, so a death is inferred
    /// rather than read. The merchant room gives 1 without looking at either, and other phases give
    /// 0.
    /// </summary>
    private static int TimeQuit =>
        RunStats.gameplayPhase switch
        {
            LootingGameplayPhase.MerchantRoom => QuitAtMerchant,
            LootingGameplayPhase.Looting when RunStats.beatLootingRoom => RoomBeaten,
            LootingGameplayPhase.Looting when RunStats.quitReason != QuitReason.None => QuitInRoom,
            LootingGameplayPhase.Looting => DiedInRoom,
            _ => NotQuit,
        };

    /// <summary>The looting seconds of every level, and of the run on show.</summary>
    private int TotalLootingTime =>
        Hub.PlayerLevelSaveData.TotalTimeSpentInLooting
        + (Hub.InSkillLooting ? (int)MathF.Floor(LootingTime.timeSinceStageStart) : 0);

    /// <summary>
    /// Needs both a valid hero and a loaded run, because the hero's stats are computed with the
    /// run's damage system. The key serves only to name the skipped parameter in the warning; on
    /// false the stats are default and must not be sent.
    /// </summary>
    private bool TryGetHeroStats(string key, out PlayerStats stats)
    {
        stats = default;
        var hero = PlayerComponents.instance;
        if (!hero.IsValid || SkillLooting.Instance.OrNull() is not { } run)
        {
            Log.Warning(string.Format("[ANALYTICS] {0} is null, cannot add {1} {2}", "PlayerComponents", "Stats", key));
            return false;
        }
        stats = hero.GetStats(run.DamageSystem);
        return true;
    }

    /// <summary>
    /// Unlike attack and health, the level needs only the hero, not the run.
    /// </summary>
    private void AddPlayerLevel()
    {
        var hero = PlayerComponents.instance;
        if (!hero.IsValid)
        {
            Log.Warning(
                string.Format(
                    "[ANALYTICS] {0} is not valid, cannot add {1} {2}",
                    "PlayerComponents",
                    "Stats",
                    "PlayerLevel"
                )
            );
            return;
        }
        AddStat("PlayerLevel", hero.level.Level);
    }

    private void AddStarLevel()
    {
        // The star level is not stored but worked out from the player's mission stars, so it needs
        // the mission database.
        if (Hub.MissionSystem.DatabaseWrapper is not { } wrapper)
        {
            Log.Warning(
                string.Format("[ANALYTICS] {0} is null, cannot add {1} {2}", "DatabaseWrapper", "Stats", "StarLevel")
            );
            return;
        }
        wrapper.GetCurrentAndNextStarLevel(Hub.PlayerState.MissionSaveData.missionStars, out var current, out _);
        // Having no current star level leaves the key out without a warning, unlike a missing
        // database.
        if (current is not null)
            AddStat("StarLevel", current.displayLevel);
    }

    private void AddHeroInfo()
    {
        var heroes = Hub.HeroManager;
        // Both lookups must succeed before anything is added, so an event does not get a hero's ID
        // without its level and stars.
        if (!heroes.TryGetCurrentHeroDefinition(out var definition) || !heroes.TryGetCurrentHeroSaveData(out var save))
            return;
        AddStat("HeroID", definition.typeID);
        // The saved level counts from zero, so a stored 0 is sent as 1; the star rating is sent as
        // stored.
        AddStat("HeroLevel", save.HeroLevel + 1);
        AddStat("HeroStarLevel", save.StarRating);
    }

    /// <summary>The standard catalogue's entry for the level that the run's mode is playing.</summary>
    private bool TryGetRunLevelConfig(out LootingLevelConfig config)
    {
        // The ID depends on the run's mode, but the lookup uses the standard catalogue. A level
        // that is not listed there gives false, and the config must then not be read.
        var levelID = Hub.PlayerProfile.GetCurrentLootingLevelID(RunStats.resumeSupportedStats.gameMode);
        return Hub.SceneLoader.SceneCollection.TryGetLevelConfigByLevelID(
            levelID,
            LootingGameMode.Standard,
            out config!
        );
    }
}
