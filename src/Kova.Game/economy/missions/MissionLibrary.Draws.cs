/*
 * Draws the ids of a new day's missions and finds replacements for single missions. A new day
 * takes the authored first list once and random draws after that; when the draw runs short, the
 * completed list is emptied and the draw is tried again. Draws and replacements both refresh the
 * enemy hashes, then collect candidate positions in the shared index buffer. Those positions
 * belong to the pool just examined, so they must be used before another call refills the buffer.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

public sealed partial class MissionLibrary
{
    /// <summary>Fills an empty backlog. The system takes ids from the end, so they come out in the order drawn.</summary>
    public void FillNewDailyMissions(PlayerPersistentState playerState, List<int> dailyMissionIDs)
    {
        MissionSaveData save = playerState.MissionSaveData;
        // The flag is set on the first fill whichever list supplies the ids, so the authored list
        // gets one chance only.
        if (save.firstDaySet)
        {
            save.adFreeBacklogMissions = MissionSaveData.DEFAULT_AD_FREE_BACKLOG_MISSIONS;
            FillBacklogMissionIDs(playerState, dailyMissionIDs);
        }
        else
        {
            int total = GetTotalMaxMissionsPerDay();
            save.firstDaySet = true;
            // The slots filled at the reset use up part of the total. If the counts add up to 3,
            // the day has 6 missions, 3 enter slots and 3 remain as free backlog.
            save.adFreeBacklogMissions = total - MISSION_SLOTS;
            if (initialDefinitions.Length < total)
            {
                Log.Warning(
                    $"{nameof(initialDefinitions)} not set correctly ({initialDefinitions.Length} < {total}), using {nameof(randomDefinitions)} instead."
                );
                FillBacklogMissionIDs(playerState, dailyMissionIDs);
            }
            else
                dailyMissionIDs.AddRange(initialDefinitions.Take(total).Select(definition => definition.id));
        }
        // Reverses the whole list, not just the new ids, so the caller must pass it in empty.
        dailyMissionIDs.Reverse();
    }

    public void FillBacklogMissionIDs(PlayerPersistentState playerState, List<int> missionIDs)
    {
        if (TryFillBacklogMissionIDs(playerState, missionIDs))
            return;
        List<int> completed = playerState.MissionSaveData.completedMissions;
        Log.Info(
            $"Not enough missions left in library (completed = {completed.Count}), going back to using already completed"
        );
        // Forgetting completed missions makes them eligible again. The ids from the failed try are
        // cleared too, as they would otherwise count as already drawn and add to the total.
        completed.Clear();
        missionIDs.Clear();
        if (TryFillBacklogMissionIDs(playerState, missionIDs))
            return;
        if (GameManager.Instance.Exists())
            GameManager.Instance.Analytics.TrackBacklogMissionsFillFailed();
        else
            Log.Warning("Unable to fill daily missions");
    }

    /// <summary>Two passes of the authored counts, each taking distinct, uncompleted, available missions.</summary>
    public bool TryFillBacklogMissionIDs(PlayerPersistentState playerState, List<int> missionIDs)
    {
        // Must run before the availability checks below, which read the hash buffer it fills.
        UpdateAvailableEnemyHashes(playerState);
        List<int> completed = playerState.MissionSaveData.completedMissions;
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (MissionCounts entry in missionCounts)
            {
                // A star value outside 1 to 3 has no pool, so its entry adds nothing and does not
                // fail the draw.
                if (!TryGetMissionIdPool(entry.stars, out MissionDefinition[]? pool))
                    continue;
                _indexBuffer.Clear();
                for (int i = 0; i < pool.Length; i++)
                {
                    MissionDefinition mission = pool[i];
                    // Checking the ids drawn so far keeps the second pass from repeating the
                    // first, as both use the same pools.
                    if (
                        !missionIDs.Contains(mission.id)
                        && !completed.Contains(mission.id)
                        && mission.IsCurrentlyAvailable(playerState, _enemyHashBuffer)
                    )
                        _indexBuffer.Add(i);
                }
                // On failure the list keeps the ids added by earlier entries, so a caller that
                // retries has to clear it.
                if (_indexBuffer.Count < entry.count)
                    return false;
                // Shuffling and taking the front gives random picks without repeats: from
                // candidates 0, 2, 4 and 7 with a count of 2, an order of 4, 0, 7, 2 takes 4 and
                // 0.
                _indexBuffer.Shuffle();
                for (int i = 0; i < entry.count; i++)
                    missionIDs.Add(pool[_indexBuffer[i]].id);
            }
        }
        return true;
    }

    /// <summary>
    /// CollectReplacements has to run first because it fills the buffer whose count is tested next.
    /// With no fresh mission, one completed mission that the library still knows is enough.
    /// </summary>
    public bool CanReplaceMission(PlayerPersistentState playerState, MissionDefinition? toReplace) =>
        CollectReplacements(playerState, toReplace) is not null
        && (
            _indexBuffer.Count > 0
            || playerState.MissionSaveData.completedMissions.Exists(id => TryGetMission(id, out _))
        );

    public bool TryGetReplacementMission(
        PlayerPersistentState playerState,
        MissionDefinition? toReplace,
        [NotNullWhen(true)] out MissionDefinition? replacement
    )
    {
        replacement = null;
        if (CollectReplacements(playerState, toReplace) is not { } pool)
            return false;
        if (_indexBuffer.TryGetRandomElement(out int index))
        {
            replacement = pool[index];
            return true;
        }
        List<int> completed = playerState.MissionSaveData.completedMissions;
        // Takes the first completed id that the library still knows and passes over ids without a
        // definition.
        int oldest = completed.FindIndex(id => TryGetMission(id, out _));
        if (oldest < 0)
            return false;
        TryGetMission(completed[oldest], out replacement);
        Log.Info(
            $"Replacing mission {toReplace!.id} with an already completed mission {replacement!.id} because there are no others available"
        );
        // Off the list, the mission counts as uncompleted again while it is back in play.
        completed.RemoveAt(oldest);
        return true;
    }

    /// <summary>Fills the index buffer with the fresh missions of the same star value; null when there is no pool.</summary>
    private MissionDefinition[]? CollectReplacements(PlayerPersistentState playerState, MissionDefinition? toReplace)
    {
        _indexBuffer.Clear();
        if (toReplace is null || !TryGetMissionIdPool(toReplace.stars, out MissionDefinition[]? pool))
            return null;
        UpdateAvailableEnemyHashes(playerState);
        MissionSaveData save = playerState.MissionSaveData;
        for (int i = 0; i < pool.Length; i++)
        {
            MissionDefinition mission = pool[i];
            // Leaves out the mission being replaced, completed ones, those in today's list and
            // those not available now.
            if (
                mission.id != toReplace.id
                && !save.completedMissions.Contains(mission.id)
                && !save.IsMissionInTodaysList(mission.id)
                && mission.IsCurrentlyAvailable(playerState, _enemyHashBuffer)
            )
                _indexBuffer.Add(i);
        }
        return pool;
    }
}
