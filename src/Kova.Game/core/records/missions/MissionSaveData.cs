/*
 * Tracks the day's missions through three active slots, a backlog of IDs and a list of recently
 * completed ones. CompleteMission refuses a repeat, remembers the ID, raises the counters and
 * calls AddMissionStars for stars and scrap. The queries tell whether a mission is active, waiting
 * or done. The TryGet methods hand out the live slot, so changing it changes the save.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The state of the daily missions and the stars that they have earned.</summary>
public sealed class MissionSaveData : CloudSavingObject
{
    public const int DEFAULT_AD_FREE_BACKLOG_MISSIONS = 1;
    private const int DaysRemembered = 3;

    public bool firstDaySet;
    public long nextMissionResetTime; // epoch seconds
    public int missionStars;
    public int lastStarReward;
    public int completedMissionCount;
    public int todaysCompletedMissionCount;
    public int repeatableMissionRewardCollected;
    public int adFreeBacklogMissions = DEFAULT_AD_FREE_BACKLOG_MISSIONS;
    public MissionSaveSlot[] activeMissions = [new(), new(), new()];
    public bool[] dailyCratesOpened = new bool[3];
    public List<int> backlogMissionIDs = [];
    public List<int> completedMissions = []; // the last few days' worth, so that they don't come again at once

    // The first-time missions, for analytics
    public int initialMissionStarAcquired;
    public int initialMissionTimeSpent;
    public int initialMissionCompleted;
    public bool initialMissionCompletedTracked;

    /// <summary>Adds stars up to the cap, and scrap for all of them.</summary>
    public void AddMissionStars(MissionSystem missionSystem, PlayerTokenSaveData playerTokenSaveData, int count)
    {
        missionStars += count;
        // Without a database there is no known cap, so the sum stands as it is.
        if (missionSystem.DatabaseWrapper is { } database)
            missionStars = Math.Min(missionStars, database.GetMaxMissionStars());

        // Scrap is counted from the full award, not from what fitted under the cap: with 8 stars,
        // a cap of 10 and an award of 5, the stars stop at 10 but scrap is paid for 5.
        var scrap = count * missionSystem.Library.metalPiecesPerStar;
        playerTokenSaveData.AddCarToken(PlayerStateDefaults.car_global, scrap, isFromMissionSystem: true);
    }

    public bool CompleteMission(MissionSystem missionSystem, PlayerTokenSaveData playerTokenSaveData, int missionID)
    {
        var library = missionSystem.Library;
        // Missions from initialDefinitions skip the repeat check and aren't remembered; the others
        // go through both.
        var mission = Array.Find(library.initialDefinitions, definition => definition.id == missionID);
        if (mission == null)
        {
            if (completedMissions.Contains(missionID))
            {
                Log.Warning($"Mission {missionID} has already been completed");
                return false;
            }
            // An ID that the library doesn't know leaves mission null; it is still remembered and
            // counted, but earns no stars.
            library.TryGetMission(missionID, out mission);
            Remember(missionID, library);
        }

        completedMissionCount++;
        todaysCompletedMissionCount++;
        if (mission != null)
            AddMissionStars(missionSystem, playerTokenSaveData, mission.stars);
        return true;
    }

    public bool IsEmptyOfMissions() => GetCurrentTrackedMissionCount() == 0;

    public bool HasCompletedMissionsToShowPlayer() =>
        Array.Exists(activeMissions, slot => slot.IsValid && slot.complete);

    public bool IsMissionInTodaysList(int missionID) =>
        backlogMissionIDs.Contains(missionID) || TryGetActiveMission(missionID, out _);

    public bool IsMissionCompleteOrQueued(int missionID) =>
        IsMissionInTodaysList(missionID) || completedMissions.Contains(missionID);

    public bool TryGetActiveMission(int missionID, [NotNullWhen(true)] out MissionSaveSlot? slot) =>
        (slot = Array.Find(activeMissions, active => active.missionID == missionID)) != null;

    public bool TryGetFirstFreeSlot([NotNullWhen(true)] out MissionSaveSlot? slot) =>
        (slot = Array.Find(activeMissions, active => !active.IsValid)) != null;

    public int GetCurrentActiveMissionCount() => activeMissions.Count(slot => slot.IsValid);

    /// <summary>
    /// Completed missions that still sit in a slot are counted too.
    /// </summary>
    public int GetCurrentTrackedMissionCount() => GetCurrentActiveMissionCount() + backlogMissionIDs.Count;

    private void Remember(int missionID, MissionLibrary library)
    {
        completedMissions.Add(missionID);
        // The whole list goes at once, the new ID included: at 6 missions a day it empties on the
        // 18th entry.
        if (completedMissions.Count >= library.GetTotalMaxMissionsPerDay() * DaysRemembered)
            completedMissions.Clear();
    }
}
