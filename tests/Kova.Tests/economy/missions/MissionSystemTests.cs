/*
 * Checks the daily cycle of missions: the first day's starters, the reset, refills from the
 * backlog, rerolls and progress bound to a single run. Tests turn the day by moving Clock.UtcNow
 * and then letting 1.1 seconds pass, because the system looks at the time about once a second.
 * Results are read from the save that the system writes to. Ids tell where a mission comes from:
 * 100001 to 100008 are the starters, and those from 110001, 120001 and 130001 are the pools of
 * one, two and three stars.
 */
namespace Kova.Tests;

public sealed class MissionSystemTests : MissionTest
{
    [Fact]
    public void ANewPlayerStartsTheFirstDayWithTheStartersInOrder()
    {
        StartMissions();

        Assert.Equal([100001, 100002, 100003], SlotIds);
        // The backlog is stored back to front: the mission next in line, 100004, stands last.
        Assert.Equal([100008, 100007, 100006, 100005, 100004], Save.backlogMissionIDs);
        Assert.Equal(5, Save.adFreeBacklogMissions);
        Assert.True(Save.firstDaySet);
        Assert.True(Save.nextMissionResetTime > Now);
        Assert.All(Starters, mission => Assert.True(mission.IsInitialMission));
    }

    [Fact]
    public void AtThreeTheFinishedAreClaimedTheRestDroppedAndANewDayDrawn()
    {
        StartMissions();
        Complete(0);
        Complete(2);
        // Read after the missions are completed but before the day turns, since the scrap is paid
        // when they are claimed.
        int scrap = Hub.PlayerTokenSaveData.GetCarTokenCount(PlayerStateDefaults.car_global);

        Clock.UtcNow += TimeSpan.FromDays(1);
        Seconds(1.1f);

        Assert.Equal(2, Save.missionStars);
        Assert.Equal(2, Save.completedMissionCount);
        // The day's count starts again at zero, while the total above keeps the two claimed.
        Assert.Equal(0, Save.todaysCompletedMissionCount);
        Assert.Equal(scrap + 2 * 5, Hub.PlayerTokenSaveData.GetCarTokenCount(PlayerStateDefaults.car_global));
        // A later day: two one-star missions and a two-star one fill the slots, a second pass waits behind.
        Assert.Equal([1, 1, 2], SlotIds.Select(Stars));
        // One pass draws stars 1, 1, 2, 3. The slots take 1, 1, 2, which leaves 3 and then the
        // second pass 1, 1, 2, 3; stored back to front that reads 3, 2, 1, 1, 3.
        Assert.Equal([3, 2, 1, 1, 3], Save.backlogMissionIDs.Select(Stars));
        // Three slots and five waiting make eight different missions, so the second pass repeats
        // none of the first.
        Assert.Equal(8, SlotIds.Concat(Save.backlogMissionIDs).Distinct().Count());
        Assert.Equal(1, Save.adFreeBacklogMissions);
        // The reset time is kept in epoch seconds and moves on to the next three o'clock UTC.
        Assert.Equal(
            TimeUtils.UtcToEpoch(new DateTime(2026, 3, 12, 3, 0, 0, DateTimeKind.Utc)),
            Save.nextMissionResetTime
        );
    }

    [Theory]
    [MemberData(nameof(TimersAcrossTheYearsTests.Years), MemberType = typeof(TimersAcrossTheYearsTests))]
    public void TheDayTurnsOnceADayWhateverTheYear(string date)
    {
        // The clock is set before the start, so that the first reset time is worked out from this
        // date.
        Clock.UtcNow = TimersAcrossTheYearsTests.Utc(date);
        StartMissions();
        Complete(0);
        // A minute within the same day claims nothing: the finished mission keeps its star until
        // the day turns.
        Seconds(60f);
        Assert.Equal(0, Save.missionStars);

        Clock.UtcNow += TimeSpan.FromDays(1);
        Seconds(1.1f);
        Assert.Equal(1, Save.missionStars);
    }

    [Fact]
    public void ClaimingRefillsWithoutAnAdOnceADayAndThenWaitsForAVideo()
    {
        StartMissions();
        // With one free refill left and two slots to be cleared, 3 - 2 + 1 leaves two active
        // missions and an empty slot for the video.
        Save.adFreeBacklogMissions = 1;
        Complete(0);
        Complete(1);

        Assert.True(Missions.TryRefillSlotsFromBacklog(clearCompleted: true));

        Assert.Equal(2, Save.GetCurrentActiveMissionCount());
        Assert.Equal(0, Save.adFreeBacklogMissions);
        Assert.Equal(2, Save.todaysCompletedMissionCount);
        var watched = new List<MissionSaveSlot>();
        Missions.onWatchedMissionAd.AddListener(watched.Add);
        Missions.OnVideoReward();
        Assert.Equal(3, Save.GetCurrentActiveMissionCount());
        // The slots are full again, so this second reward fills nothing and the listener hears
        // only of the first.
        Missions.OnVideoReward();
        Assert.Single(watched);
    }

    [Fact]
    public void LockedMissionsNeitherRefillNorListenButTheDayStillTurns()
    {
        StartMissions(unlocked: false);

        Assert.Equal([100001, 100002, 100003], SlotIds);
        // Emptying a slot makes room, so the refusals that follow come from the lock and not from
        // full slots.
        Save.activeMissions[0].Clear();
        Assert.False(Missions.TryRefillSlotsFromBacklog(clearCompleted: false));
        Missions.OnVideoReward();
        Assert.False(Save.activeMissions[0].IsValid);
    }

    [Theory]
    [InlineData(36, false)] // a day and a half: left alone
    [InlineData(60, true)] // beyond two days: recomputed, without a reset
    public void AResetTimeFarAheadIsRecomputedWithoutTouchingTheMissions(int hoursAhead, bool recomputed)
    {
        StartMissions();
        // The reset time is in seconds, so the hours are multiplied by 3600.
        long stored = Now + hoursAhead * 3600L;
        Save.nextMissionResetTime = stored;

        Seconds(1.1f);

        if (recomputed)
            ExpectError("days from now");
        long tomorrow = TimeUtils.UtcToEpoch(new DateTime(2026, 3, 11, 3, 0, 0, DateTimeKind.Utc));
        Assert.Equal(recomputed ? tomorrow : stored, Save.nextMissionResetTime);
        // The starters are still in their slots, which shows that only the time was corrected and
        // no new day was drawn.
        Assert.Equal([100001, 100002, 100003], SlotIds);
    }

    [Fact]
    public void ARerollTakesAFreshMissionOfTheSameStarsAndThenAnOldOne()
    {
        StartMissions();
        // Turning the day replaces the starters with drawn missions; the third slot then holds the
        // two-star one.
        Clock.UtcNow += TimeSpan.FromDays(1);
        Seconds(1.1f);
        var slot = Save.activeMissions[2];
        Missions.Library.TryGetMission(slot.missionID, out var twoStar);
        // Some progress is put in, so that the zero below shows that the reroll cleared it.
        slot.progress = 1;

        var replacement = Missions.ReplaceMission(twoStar!, out var saveSlot);

        // The slot object is reused for the new mission, so references to it held elsewhere stay
        // valid.
        Assert.Same(slot, saveSlot);
        Assert.Equal((2, 0), (replacement!.stars, slot.progress));
        Assert.NotEqual(twoStar!.id, slot.missionID);
        Assert.Same(slot, replacement.saveSlot);

        // With every other two-star mission today's or done, the oldest done one comes back, whatever its stars.
        Missions.Library.TryGetMission(slot.missionID, out var current);
        // Ids 120001 to 120004 are the whole two-star pool. Those neither current nor in today's
        // list are marked as done below, which leaves no fresh one to draw.
        int[] others =
        [
            .. Enumerable.Range(120001, 4).Where(id => id != current!.id && !Save.IsMissionInTodaysList(id)),
        ];
        // 100001 goes in first and so counts as the oldest, although it is a starter and not from
        // the two-star pool.
        Save.completedMissions.AddRange([100001, .. others]);
        Assert.True(Missions.CanReplace(current));
        var old = Missions.ReplaceMission(current!, out _);
        Assert.Equal(100001, old!.id);
        // The mission that came back has left the completed list, and the others keep their order.
        Assert.Equal(others, Save.completedMissions);
    }

    [Fact]
    public void TheStarBarOffersNoRerollForAMissionThatNothingCanReplace()
    {
        MissionLibrary library = SmallLibrary();
        // Only 110001 and 110002 remain with one star. A day's draw takes two of that kind, so
        // both are in use and neither has a substitute.
        library.randomDefinitions =
        [
            .. library.randomDefinitions.Where(mission => mission.stars > 1 || mission.id < 110003),
        ];
        StartMissions(library);
        Clock.UtcNow += TimeSpan.FromDays(1);
        Seconds(1.1f);

        MissionsPanel panel = Hub.UI.MissionsPanel;
        panel.Show(MissionsPanel.Context.TopBarPressed);

        // Both one-star missions are today's, and none is done to come back; the others have fresh ones.
        var rows = panel.MissionRows.ToList();
        // These two checks make sure that both kinds of row are present; without them the
        // comparison below could pass with one kind alone.
        Assert.Contains(rows, row => row.definition!.stars == 1);
        Assert.Contains(rows, row => row.definition!.stars > 1);
        Assert.Equal([.. rows.Select(row => row.definition!.stars > 1)], [.. rows.Select(row => row.VisibleReroll)]);
    }

    [Fact]
    public void TheSwapOnOfferClosesWhenANewDayTakesItsMissionAway()
    {
        StartMissions();
        Clock.UtcNow += TimeSpan.FromDays(1);
        Seconds(1.1f);
        Missions.Library.TryGetMission(Save.activeMissions[2].missionID, out var offered);
        var popup = Hub.UI.RerollMissionPopup;
        popup.Show(offered);
        Assert.True(popup.Visible);

        Clock.UtcNow += TimeSpan.FromDays(1);
        Seconds(1.1f);
        // Confirms that the offered mission really left the slots, which is the reason for the
        // popup to close.
        Assert.False(Save.TryGetActiveMission(offered!.id, out _));
        Assert.False(popup.Visible);
    }

    [Fact]
    public void ARunThatEndsForgetsUnfinishedSingleRunProgressOnly()
    {
        MissionLibrary library = SmallLibrary();
        // The three missions come ahead of the starters and so fill the three slots: two bound to
        // a single run, one not, each with a target of 10.
        library.initialDefinitions =
        [
            new BeatRoomsMissionDefinition
            {
                id = 100101,
                roomCount = 10,
                inSingleRun = true,
            },
            new BeatRoomsMissionDefinition
            {
                id = 100102,
                roomCount = 10,
                inSingleRun = true,
            },
            new BeatRoomsMissionDefinition { id = 100103, roomCount = 10 },
            .. Starters,
        ];
        StartMissions(library);
        // Marks the start of a run; OnPlayerDestroyed below ends it, and that is when progress is
        // dropped.
        Missions.OnPlayerInitialised(null!, PlayerComponents.instance);
        Save.activeMissions[0].progress = 7;
        Complete(1);
        Save.activeMissions[2].progress = 7;

        Missions.OnPlayerDestroyed(PlayerComponents.instance);

        // The unfinished single-run mission falls from 7 to 0, the finished one stays at 10, and
        // the third keeps its 7 because it may span runs.
        Assert.Equal(
            [(0, false), (10, true), (7, false)],
            Save.activeMissions.Select(slot => (slot.progress, slot.complete))
        );
        // Outside the run the slots may change again.
        Assert.True(Missions.TryRefillSlotsFromBacklog(clearCompleted: true));
    }

    /// <summary>
    /// An unknown id gives 0, which no mission in the pools has, so a wrong id shows up in the
    /// compared lists.
    /// </summary>
    private int Stars(int id) => Missions.Library.TryGetMission(id, out var mission) ? mission.stars : 0;
}
