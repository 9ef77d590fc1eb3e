namespace com.quorvane.KOVA;

public sealed partial class MissionSystem
{
    /// <summary>The hero is ready: every unfinished active mission listens to the run.</summary>
    public void OnPlayerInitialised(SkillLooting skillLooting, PlayerComponents components)
    {
        if (!IsUnlocked)
            return;
        _inLootingGameplay = true;
        foreach (MissionSaveSlot slot in Save.activeMissions)
        {
            if (slot.complete || !_library.TryGetMission(slot.missionID, out MissionDefinition? mission))
                continue;
            _activeMissions.Add(mission);
            mission.saveSlot = slot;
            mission.RegisterEvents(skillLooting, components);
        }
    }

    /// <summary>Progress is counted during the run from its signals, so the run's bundle changes nothing here.</summary>
    public void OnGameEndedLooting(RewardDrop rewardDrop)
    {
        foreach (MissionDefinition mission in _activeMissions)
            mission.OnGameEndedLooting(rewardDrop);
    }

    public void OnPlayerDestroyed(PlayerComponents components)
    {
        _inLootingGameplay = false;
        foreach (MissionDefinition mission in _activeMissions)
            mission.UnregisterEvents(_gameManager.SkillLooting!, components);
        _activeMissions.Clear();
        ClearSingleRunProgression();
    }

    /// <summary>Not saved here: the next save of the mission slot stores it.</summary>
    public void ClearSingleRunProgression()
    {
        foreach (MissionSaveSlot slot in Save.activeMissions)
        {
            if (
                !slot.complete
                && _library.TryGetMission(slot.missionID, out MissionDefinition? mission)
                && mission.InSingleRun
            )
                slot.progress = 0;
        }
    }
}
