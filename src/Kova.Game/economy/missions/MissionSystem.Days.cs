/*
 * Starts a new mission day once server time reaches the saved reset time. The reset claims
 * finished missions, empties the slots and backlog, has the library draw new ids, moves them into
 * the slots and then announces the change.
 */
namespace com.quorvane.KOVA;

public sealed partial class MissionSystem
{
    /// <summary>At the day's reset: claim, clear every slot, draw a new day and fill the slots.</summary>
    private void CheckDailyReset()
    {
        // Without valid server time nothing is reset.
        if (_unbiasedTime is not { ServerTimeValid: true } clock)
            return;
        DateTime now = clock.UtcNow;
        DateTime reset = TimeUtils.EpochToUtc(Save.nextMissionResetTime);
        if (now >= reset)
            ResetDay(now);
        else if ((reset - now).TotalDays > MAX_RESET_WAIT_DAYS)
        {
            Log.Error(
                $"Next reset time is {(reset - now).TotalDays:0.00} days from now (now: {now}, reset: {reset}), resetting"
            );
            // Only the reset time is replaced; the current missions and their progress stay.
            Save.nextMissionResetTime = NextResetAfter(now);
        }
    }

    private void ResetDay(DateTime now)
    {
        MissionSaveData save = Save;
        save.nextMissionResetTime = NextResetAfter(now);
        foreach (MissionSaveSlot slot in save.activeMissions)
        {
            // Claiming reads the slot's mission id, so it must come before the slot is cleared.
            if (slot.IsValid && slot.complete)
                CompleteMission(slot);
            slot.Clear();
        }
        save.todaysCompletedMissionCount = 0;
        // The library adds to this list and reverses all of it, so old ids have to go first.
        save.backlogMissionIDs.Clear();
        Array.Fill(save.dailyCratesOpened, false);
        _library.FillNewDailyMissions(State, save.backlogMissionIDs);
        foreach (MissionSaveSlot slot in save.activeMissions)
        {
            if (!TryMoveNextBacklogIntoSlot(slot))
            {
                Log.Warning(
                    $"Unable to fill all slots ({save.GetCurrentActiveMissionCount()}/{MissionLibrary.MISSION_SLOTS} filled)"
                );
                break;
            }
        }
        OnMissionsUpdated();
        onMissionsReset.Dispatch();
    }

    private long NextResetAfter(DateTime now) => TimeUtils.UtcToEpoch(TimeUtils.GetNextTimerResetTime(State, now));
}
