/*
 * Builds and sends the analytics events of missions and the mailbox. Events share one path: Begin
 * opens an event, Add and AddStats put in its fields, and Send names it, often with a set of Stats
 * for further values. The open event is state of the class and not a local object, so one event
 * must be sent before the next is begun. OnMissionCompleted also changes the mission save data, so
 * it must run once for each completed mission.
 */
namespace com.quorvane.KOVA;

// Daily missions, the first-time missions and the mailbox.
public sealed partial class Analytics
{
    private const Stats MissionStats = Stats.CurrentMaxStage | Stats.DaysSinceInstall;

    /// <summary>
    /// Lives in this object and not in the save data, so a new Analytics object can send the event
    /// again.
    /// </summary>
    private bool _noMissionsToShowSent;

    /// <summary>"MissionComplete", and once per install "InitialMissionComplete" when the first-time missions are done.
    /// Keeps the save's counters of the first-time missions.</summary>
    public void OnMissionCompleted(MissionSaveSlot slot)
    {
        var library = Hub.MissionSystem.Library;
        // An invalid slot, or a mission ID that the library does not know, leaves before any
        // counter is raised or event begun.
        if (!slot.IsValid || !library.TryGetMission(slot.missionID, out var mission))
            return;
        var missions = Hub.PlayerState.MissionSaveData;
        // The saved total lacks the current stage, so its time is added. Rounding comes before the
        // cast, which alone would cut 121.9 to 121; halves go to the even number, so 120.5 gives
        // 120 and 121.5 gives 122.
        int lootingTime = (int)
            Math.Round(
                Hub.PlayerLevelSaveData.TotalTimeSpentInLooting + LootingTime.timeSinceStageStart,
                MidpointRounding.ToEven
            );
        if (mission.IsInitialMission)
        {
            missions.initialMissionStarAcquired += mission.stars;
            missions.initialMissionCompleted++;
            // The counter is raised first, so the mission just completed counts: with five
            // definitions, the fifth completion gets in here.
            if (missions.initialMissionCompleted >= library.initialDefinitions.Length)
            {
                // Written again at each later completion of a first-time mission; the flag below
                // holds back only the event.
                missions.initialMissionTimeSpent = lootingTime;
                if (!missions.initialMissionCompletedTracked)
                {
                    Begin();
                    // The stored stars plus those of completed missions still in active slots: 20
                    // stored and slots worth 2 and 3 give 25. This mission's slot counts only if
                    // the caller has already marked it complete.
                    Add("TotalMissionStar", missions.missionStars + CompletedActiveStars(missions, library));
                    Add("TotalLootingTime", lootingTime);
                    Send("InitialMissionComplete", Stats.CurrentMaxStage | Stats.DaysSinceInstall | Stats.TotalRuns);
                    missions.initialMissionCompletedTracked = true;
                }
            }
        }
        Begin();
        Add("MissionID", mission.id);
        Add("MissionStars", mission.stars);
        // Looting time spent since the mission was given, not clock time: 900 now and 640 at the
        // start give 260.
        Add("Time", lootingTime - slot.totalLootingTimeAtStart);
        AddStats(MissionStats);
        Add("TotalMissionCompleted", missions.completedMissionCount);
        Send("MissionComplete");
    }

    /// <summary>"DailyMissionRewardClaimed", when the mission level-up shows its crate.</summary>
    public void MissionRewardClaimed(RewardDrop? drop)
    {
        Begin();
        Add("MissionsCompleted", Hub.PlayerState.MissionSaveData.completedMissionCount);
        AddRewardsReceived(drop);
        Send("DailyMissionRewardClaimed", WalletStats);
    }

    /// <summary>"MissionLevelUp", when a star level's reward is added.</summary>
    public void TrackMissionLevelUp(int level, MissionRewardConfig reward)
    {
        Begin();
        Add("Level", level);
        Add("EnergyEarnt", reward.Energy);
        Add("TotalMissionStar", Hub.PlayerState.MissionSaveData.missionStars);
        Send("MissionLevelUp", MissionStats | Stats.TotalLootingTime | Stats.TotalRuns);
    }

    /// <summary>"NoMissionsToShow", at most once a program run.</summary>
    public void TrackNoMissionsToShow()
    {
        if (_noMissionsToShowSent)
            return;
        _noMissionsToShowSent = true;
        // FillMissionInfo begins the event itself, so there is no Begin here.
        FillMissionInfo(Hub.PlayerState.MissionSaveData);
        Send("NoMissionsToShow");
    }

    /// <summary>"FillMissionBlFailed", when the library cannot fill the backlog.</summary>
    public void TrackBacklogMissionsFillFailed()
    {
        FillMissionInfo(Hub.PlayerState.MissionSaveData);
        Send("FillMissionBlFailed");
    }

    /// <summary>"InboxMessageViewed", when a mail is opened.</summary>
    public void InboxMessageViewed(string messageID)
    {
        Begin();
        Add("MessageID", messageID);
        Send("InboxMessageViewed", Stats.CurrentMaxStage | Stats.TotalRuns | Stats.HeroInfo);
    }

    /// <summary>"InboxMessageClicked", when a mail's button is pressed.</summary>
    public void InboxMessageClicked(string messageID, string actionButton)
    {
        Begin();
        Add("MessageID", messageID);
        Add("ActionButton", actionButton);
        Send("InboxMessageClicked", Stats.CurrentMaxStage | Stats.TotalRuns | Stats.HeroInfo);
    }

    /// <summary>The state of the missions, for the events that say why none could be shown.</summary>
    public void FillMissionInfo(MissionSaveData missions)
    {
        Begin();
        Add("FirstDaySet", missions.firstDaySet);
        Add("BacklogCount", missions.backlogMissionIDs.Count);
        Add("CompletedAll", missions.completedMissionCount);
        Add("CompletedToday", missions.todaysCompletedMissionCount);
        Add("AdFreeCount", missions.adFreeBacklogMissions);
        // Slots keep their order, so an empty, a completed and a running one read "<E>, C:m1,
        // I:m2".
        Add("Slots", string.Join(", ", missions.activeMissions.Select(DescribeSlot)));
    }

    /// <summary>
    /// Validity is tested first, so an invalid slot reads "&lt;E&gt;" even if its complete flag is
    /// set.
    /// </summary>
    private static string DescribeSlot(MissionSaveSlot slot) =>
        !slot.IsValid ? "<E>"
        : slot.complete ? $"C:{slot.missionID}"
        : $"I:{slot.missionID}";

    /// <summary>
    /// A completed mission that the library no longer knows adds 0 instead of failing, and no
    /// completed slots give 0.
    /// </summary>
    private static int CompletedActiveStars(MissionSaveData missions, MissionLibrary library) =>
        missions
            .activeMissions.Where(slot => slot.IsValid && slot.complete)
            .Sum(slot => library.TryGetMission(slot.missionID, out var mission) ? mission.stars : 0);
}
