/*
 * Moves missions between the backlog and the active slots, and swaps or claims those in slots.
 * Refills, video rewards and the daily reset all take ids from the end of the saved backlog, and
 * each mission that enters a slot goes through the same setup. Refilling is refused during a run,
 * whereas a video reward may arrive mid-run and then has to be hooked up to it.
 */
namespace com.quorvane.KOVA;

public sealed partial class MissionSystem
{
    /// <summary>Claims finished missions (when asked) and moves free backlog missions into empty slots.</summary>
    public bool TryRefillSlotsFromBacklog(bool clearCompleted)
    {
        if (!IsUnlocked || _inLootingGameplay)
            return false;
        bool changed = false;
        foreach (MissionSaveSlot slot in Save.activeMissions)
        {
            if (!slot.IsValid)
                continue;
            // A slot whose mission the library no longer knows is emptied without a claim. A known
            // mission leaves only if it is complete and the caller asked for clearing.
            bool known = _library.TryGetMission(slot.missionID, out _);
            if (known && !(clearCompleted && slot.complete))
                continue;
            if (known)
                CompleteMission(slot);
            slot.Clear();
            changed = true;
        }
        // The move comes last because it takes an id off the backlog; the checks before it ensure
        // that an id, a free allowance and an empty slot exist. With 3 ids, an allowance of 1 and
        // 2 empty slots, one mission moves.
        while (
            Save.backlogMissionIDs.Count > 0
            && Save.adFreeBacklogMissions > 0
            && Save.TryGetFirstFreeSlot(out MissionSaveSlot? free)
            && TryMoveNextBacklogIntoSlot(free)
        )
        {
            Save.adFreeBacklogMissions = Math.Max(0, Save.adFreeBacklogMissions - 1);
            changed = true;
        }
        if (changed)
            OnMissionsUpdated();
        return changed;
    }

    public bool TryMoveNextBacklogIntoSlot(MissionSaveSlot slot)
    {
        List<int> backlog = Save.backlogMissionIDs;
        if (backlog.Count == 0)
        {
            Log.Warning($"{nameof(MissionSaveData.backlogMissionIDs)} is empty");
            return false;
        }
        int missionID = backlog[^1];
        // Removed before the lookup, so an id that is not found cannot block the ones behind it.
        backlog.RemoveAt(backlog.Count - 1);
        if (!_library.TryGetMission(missionID, out MissionDefinition? mission))
        {
            Log.Warning(
                $"Could not find mission with id {missionID}, removing from {nameof(MissionSaveData.backlogMissionIDs)}"
            );
            return false;
        }
        Enter(slot, mission);
        return true;
    }

    /// <summary>A backlog mission for a rewarded video, an ad-skip ticket or the plus monthly card.</summary>
    public void OnVideoReward()
    {
        // Leaves adFreeBacklogMissions as it is, so a video reward does not use up a free move.
        if (!IsUnlocked || !Save.TryGetFirstFreeSlot(out MissionSaveSlot? slot) || !TryMoveNextBacklogIntoSlot(slot))
            return;
        OnMissionsUpdated();
        // Active missions are registered when the hero is ready, so one that arrives during the
        // run must be registered here to count progress.
        if (_inLootingGameplay && _library.TryGetMission(slot.missionID, out MissionDefinition? mission))
        {
            _activeMissions.Add(mission);
            mission.saveSlot = slot;
            mission.RegisterEvents(SkillLooting.Instance, PlayerComponents.instance);
        }
        onWatchedMissionAd.Dispatch(slot);
    }

    /// <summary>
    /// The mission must be in a slot now, and the library must have something to put in its place.
    /// </summary>
    public bool CanReplace(MissionDefinition? definition) =>
        definition is not null
        && Save.TryGetActiveMission(definition.id, out _)
        && _library.CanReplaceMission(State, definition);

    /// <summary>Swaps a mission for another of the same stars. The old one is dropped, neither claimed nor listed.</summary>
    public MissionDefinition? ReplaceMission(MissionDefinition definition, out MissionSaveSlot? saveSlot)
    {
        if (
            !Save.TryGetActiveMission(definition.id, out saveSlot)
            || !_library.TryGetReplacementMission(State, definition, out MissionDefinition? replacement)
        )
        {
            Log.Warning($"Could not replace mission id {definition.id}");
            return null;
        }
        // Cleared before the new mission enters, so the old one's state does not carry over.
        saveSlot.Clear();
        Enter(saveSlot, replacement);
        OnMissionsUpdated();
        return replacement;
    }

    private void Enter(MissionSaveSlot slot, MissionDefinition mission)
    {
        slot.missionID = mission.id;
        // Stores the looting time so far as the mission's starting point, before the mission
        // configures the slot.
        slot.totalLootingTimeAtStart = State.PlayerLevelSaveData.TotalTimeSpentInLooting;
        mission.ConfigureSlot(_gameManager, slot);
    }

    private void CompleteMission(MissionSaveSlot slot) =>
        Save.CompleteMission(this, State.PlayerTokenSaveData, slot.missionID);
}
