/*
 * Turns game events into progress on the active event's missions. Subscribe connects the handlers;
 * each one checks its own conditions and then either calls TryIncrementMissionProgress with a kind
 * or, where the mission's definition or progress matters, walks the missions itself. Both ways go
 * through TryGetActiveRecord, so nothing counts while no event is active. A mission holds only an
 * id and targets, so its kind is looked up in the library each time. Changes are made on the save
 * record and need a State.Save of the seasonal slot to follow.
 */
namespace com.quorvane.KOVA;

using Category = LootingEnemyLibrary.EnemyCategory;
using Kind = SeasonalEventMissionType;

// What advances the active event's missions. Runs count only on the player's highest levels.
public sealed partial class SeasonalEventManager
{
    /// <summary>
    /// Indexed by the mission's progress, so the order is the order of the steps. Window is the
    /// argument for IsOnHighestXLevels and Difficulty the lowest heat that counts: at progress 0 a
    /// win needs heat 1 on the top four levels, at progress 3 heat 1 on the top three.
    /// </summary>
    private static readonly (int Window, int Difficulty)[] HeatSteps = [(4, 1), (4, 2), (4, 3), (3, 1), (3, 2), (3, 3)];

    private static ResumeStateLootingGameStats RunStats => LootingGameStats.instance.resumeSupportedStats;

    /// <summary>Adds to the active event's missions of a kind. Progress keeps counting past the last step.</summary>
    public void TryIncrementMissionProgress(SeasonalEventMissionType missionType, int increment)
    {
        if (!TryGetActiveRecord(out var active, out var record))
            return;
        // Does not stop at the first match, so several missions of one kind in an event all
        // advance.
        foreach (SeasonalEventMission mission in active.Missions)
        {
            if (
                !TryGetMissionDefinition(mission.missionId, out var definition)
                || definition.missionType != missionType
            )
                continue;
            record.IncrementMissionProgress(mission.missionId, increment);
            State.Save(SavingSlot.SeasonalEventData);
        }
    }

    private bool TryGetActiveRecord(
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out SeasonalEventDefinition? active,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out SeasonalEventsSaveData.EventSaveData? record
    )
    {
        // Set first because the checks below can stop before record is assigned. On false, active
        // may still be non-null, so callers must go by the result.
        record = null;
        active = _activeEventData;
        return active is not null
            && TryGetEventDefinition(active.EventId, out _)
            && TryGetEventSaveData(active.EventId, out record);
    }

    private void Subscribe(bool on)
    {
        Toggle(Room.onEnterRoom, OnEnterRoom, on);
        Toggle(Room.onRoomCleared, OnRoomCleared, on);
        Toggle(PlayerComponents.onKill, OnPlayerKillEnemy, on);
        Toggle(BossComponent.onBossDefeated, OnBossDefeated, on);
        Toggle(ui.MissionProgress.onMissionCrateOpened, OnMissionCrateOpened, on);
        Toggle(ui.ChallengeModeCrateSection.onOpened, OnChallengeModeChestOpened, on);
        Toggle(PlayerPowerup.onApplyPowerup, OnApplyPowerup, on);
        Toggle(CrateItem.onOpenCrate, OnOpenCrate, on);
        // Removed first in both cases: turning on twice then leaves one handler on each ad event,
        // and one ad counts once.
        AdNetworkUtils.onRewardedVideoWatched -= OnRewardedAdWatched;
        AdNetworkUtils.onInterstitialVideoWatched -= OnInterstitialAdWatched;
        if (on)
        {
            AdNetworkUtils.onRewardedVideoWatched += OnRewardedAdWatched;
            AdNetworkUtils.onInterstitialVideoWatched += OnInterstitialAdWatched;
        }
    }

    private static void Toggle<TListener>(RelayBase<TListener> relay, TListener listener, bool on)
        where TListener : Delegate
    {
        if (on)
            relay.AddListener(listener);
        else
            relay.RemoveListener(listener);
    }

    private void OnEnterRoom(Room room, bool resuming)
    {
        // An entry flagged as resuming is left out, so that coming back into the same room does
        // not count it again. Only the player's highest level qualifies.
        if (!resuming && room.RoomType == RoomType.Break && IsOnHighestXLevels(1))
            TryIncrementMissionProgress(Kind.ReachVaultRooms, 1);
    }

    private void OnRoomCleared(Room room, bool forceCleared)
    {
        if (forceCleared || !IsEventActive)
            return;
        // The two kinds have different windows: on the third highest level, a room cleared without
        // damage counts for CompleteRoomsNoDamage but not for CompleteRooms.
        if (!RoomUtils.IsSafeRoom(room))
        {
            if (IsOnHighestXLevels(2))
                TryIncrementMissionProgress(Kind.CompleteRooms, 1);
            if (room.playerStats.damageTakenCount == 0 && IsOnHighestXLevels(3))
                TryIncrementMissionProgress(Kind.CompleteRoomsNoDamage, 1);
        }
        // Stands outside the safe room check, so the final room of a heat run counts as a win
        // whatever its type.
        if (room.Stats.isFinalRoom && RunStats.gameMode == LootingGameMode.HeatMode)
            CountHeatWin();
    }

    /// <summary>Each step asks for a harder heat, first on the four highest levels and then on the three highest.</summary>
    private void CountHeatWin()
    {
        if (!TryGetActiveRecord(out var active, out var record))
            return;
        foreach (SeasonalEventMission mission in active.Missions)
        {
            if (
                !TryGetMissionDefinition(mission.missionId, out var definition)
                || definition.missionType != Kind.BeatHeatModeLevel
            )
                continue;
            if (
                record.GetOrCreateMissionProgress(_gameManager, definition.missionType, mission.missionId)
                is not { } progress
            )
                continue;
            // The index is capped at the last step, so from progress 5 on each further win needs
            // heat 3 on the top three levels. One win gives one point however hard it was: heat 3
            // at progress 0 leads to 1, not 3.
            var (window, difficulty) = HeatSteps[Math.Min(progress.progress, HeatSteps.Length - 1)];
            if (RunStats.heatModeDifficulty >= difficulty && IsOnHighestXLevels(window))
            {
                progress.progress++;
                State.Save(SavingSlot.SeasonalEventData);
            }
        }
    }

    private void OnPlayerKillEnemy(GameObject killed)
    {
        // Three is the widest window that any mission below accepts; DestroyEnemies narrows it to
        // two in the loop. Widening a window there means widening it here too.
        if (!IsOnHighestXLevels(3) || !TryGetActiveRecord(out var active, out var record))
            return;
        if (killed.GetComponent<SpawnInfoComponent>() is not { } spawn)
            return;
        // Only an entry with another category is turned away; a spawn without an entry passes and
        // counts as a normal enemy.
        if (spawn.enemyEntry is { enemyCategory: not Category.Normal })
            return;
        bool changed = false;
        foreach (SeasonalEventMission mission in active.Missions)
        {
            // For DestroyEnemiesWithWeapon the required weapon is the customData of the mission's
            // progress entry. It is compared, ignoring case, with the weapon equipped at the
            // moment of the kill, and an empty one matches nothing.
            if (!TryGetMissionDefinition(mission.missionId, out var definition))
                continue;
            if (definition.missionType == Kind.DestroyEnemies && IsOnHighestXLevels(2))
            {
                record.IncrementMissionProgress(mission.missionId, 1);
                changed = true;
            }
            else if (
                definition.missionType == Kind.DestroyEnemiesWithWeapon
                && record.GetOrCreateMissionProgress(_gameManager, definition.missionType, mission.missionId)
                    is { customData: { Length: > 0 } weapon } progress
                && string.Equals(weapon, SkillLooting.context.GetEquippedWeapon(), StringComparison.OrdinalIgnoreCase)
            )
            {
                progress.progress++;
                changed = true;
            }
        }
        // Saving after the loop gives at most one save per kill, however many missions moved.
        if (changed)
            State.Save(SavingSlot.SeasonalEventData);
    }

    private void OnBossDefeated(BossComponent boss)
    {
        if (IsOnHighestXLevels(2))
            TryIncrementMissionProgress(Kind.DefeatBosses, 1);
    }

    private void OnRewardedAdWatched(
        RewardedVideoPlacement placement,
        RewardDrop? reward,
        Analytics.FreeAdUsage usage
    ) => TryIncrementMissionProgress(Kind.WatchAds, 1);

    /// <summary>
    /// Feeds the same kind as rewarded ads, so both sorts of video add up in one mission.
    /// </summary>
    private void OnInterstitialAdWatched(InterstitialVideoPlacement placement) =>
        TryIncrementMissionProgress(Kind.WatchAds, 1);

    private void OnMissionCrateOpened() => TryIncrementMissionProgress(Kind.OpenDailyMissionCrates, 1);

    private void OnChallengeModeChestOpened() => TryIncrementMissionProgress(Kind.OpenChallengeModeChests, 1);

    private void OnApplyPowerup(BasePowerup powerup, EnablePowerupContext context, int enabled)
    {
        // Powerups applied in any other context do not count towards the selection missions.
        if (context is not (EnablePowerupContext.Standard or EnablePowerupContext.MerchantReward))
            return;
        if (!TryGetActiveRecord(out var active, out var record))
            return;
        foreach (SeasonalEventMission mission in active.Missions)
        {
            // The kind alone is not enough here: customRequirement names the one powerup wanted,
            // which is why TryIncrementMissionProgress cannot be used.
            if (
                TryGetMissionDefinition(mission.missionId, out var definition)
                && definition.missionType == Kind.SelectPowerup
                && definition.customRequirement == powerup.PowerupID
            )
            {
                record.IncrementMissionProgress(mission.missionId, 1);
                State.Save(SavingSlot.SeasonalEventData);
            }
        }
    }

    private void OnOpenCrate(
        IAPCratePack pack,
        IAPCratePack.OpenOption option,
        CratePurchaseMethod method,
        RewardDrop reward
    )
    {
        if (!TryGetActiveRecord(out var active, out var record))
            return;
        foreach (SeasonalEventMission mission in active.Missions)
        {
            if (!TryGetMissionDefinition(mission.missionId, out var definition))
                continue;
            // An S-grade pack satisfies both kinds, any other pack only OpenEquipmentCrates.
            bool counts =
                definition.missionType == Kind.OpenEquipmentCrates
                || definition.missionType == Kind.OpenSGradeEquipmentCrates && pack.gachaType == CrateGachaType.SGrade;
            if (!counts)
                continue;
            // Counts crates, not purchases: an option that opens ten adds 10.
            record.IncrementMissionProgress(mission.missionId, option.openCount);
            State.Save(SavingSlot.SeasonalEventData);
        }
    }
}
