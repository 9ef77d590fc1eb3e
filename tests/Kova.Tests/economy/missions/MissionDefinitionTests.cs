/*
 * Checks how missions count progress, when they complete and how their description reads. Progress
 * lives in a MissionSaveSlot, which the definition updates from game events or direct calls and
 * which announces completion once. The timed room missions have two ways of measuring: several
 * rooms must fit in a sliding window, while a single room is timed from its entrance. Descriptions
 * need LocalizationManager to be initialised first.
 */
namespace Kova.Tests;

public sealed class MissionDefinitionTests : HubTest
{
    private readonly MissionSaveSlot _slot = new() { missionID = 1 };

    [Fact]
    public void ProgressStopsAtTheTargetAndCompletesOnce()
    {
        var completed = new List<MissionSaveSlot>();
        MissionSaveSlot.onMissionCompleted.AddListener(completed.Add);
        _slot.progress = 95;

        // 95 + 30 stops at 100 and completes the mission; the second call finds it complete, so
        // the listener hears only one completion.
        _slot.IncrementProgress(100, 30);
        _slot.IncrementProgress(100, 30);

        Assert.Equal((100, true), (_slot.progress, _slot.complete));
        Assert.Single(completed);
    }

    /// <summary>
    /// 2.5 and 3.5 tell the modes apart: rounding halves up would give 3 for the first, and cutting
    /// off the fraction 3 for the second.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-0.5f, 0)]
    public void FloatAmountsRoundToTheNearestWholeNumberHalvesToEven(float amount, int whole) =>
        Assert.Equal(whole, MissionDefinition.WholeNumber(amount));

    /// <summary>
    /// In a single-run mission the count means something only during that run, so the main menu and
    /// the notification leave it out. An ordinary mission shows it in the menu.
    /// </summary>
    [Theory]
    [InlineData(false, MissionDefinition.ShowContext.MissionsPanelMainMenu, "Beat 12,000 rooms (3/12,000)")]
    [InlineData(true, MissionDefinition.ShowContext.MissionsPanelMainMenu, "Beat 12,000 rooms in one run")]
    [InlineData(true, MissionDefinition.ShowContext.InGameNotification, "Beat 12,000 rooms in one run")]
    [InlineData(
        true,
        MissionDefinition.ShowContext.MissionsPanelInGamePauseMenu,
        "Beat 12,000 rooms in one run (3/12,000)"
    )]
    public void ASingleRunMissionShowsItsProgressOnlyInARunsPauseMenu(
        bool inSingleRun,
        MissionDefinition.ShowContext context,
        string text
    )
    {
        Routines.Start(Hub.LocalizationManager.Init());
        var mission = new BeatRoomsMissionDefinition
        {
            roomCount = 12000,
            inSingleRun = inSingleRun,
            saveSlot = _slot,
        };
        _slot.progress = 3;

        Assert.Equal(text, mission.LocaliseDescription(Hub, _slot, context));
    }

    [Fact]
    public void OneRoomWithoutARestrictionStillCountsRoomsButARestrictedOneIsSingular()
    {
        Routines.Start(Hub.LocalizationManager.Init());
        var plain = new BeatRoomsMissionDefinition { roomCount = 1 };
        var unhurt = new BeatRoomsMissionDefinition
        {
            roomCount = 1,
            restriction = BeatRoomsMissionDefinition.Restriction.WithoutDamage,
        };

        // A mission without a save slot reads as zero progress instead of failing.
        Assert.Equal("Beat 1 rooms (0/1)", plain.LocaliseDescription(Hub, null, default));
        Assert.Equal("Beat a room without taking damage", unhurt.LocaliseDescription(Hub, null, default));
    }

    /// <summary>
    /// The window slides with the latest clear. 125 - 10 = 115 fits in 120 seconds, 135 - 10 = 125
    /// does not, and a sixth clear at 150 drops the first, leaving five from 40 to 150.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10f, 40f, 70f, 100f, 125f }, true)]
    [InlineData(new[] { 10f, 40f, 70f, 100f, 135f }, false)]
    [InlineData(new[] { 10f, 40f, 70f, 100f, 135f, 150f }, true)]
    public void RoomsAgainstTheClockCountThoseClearedWithinTheLimit(float[] clearTimes, bool done)
    {
        var mission = new BeatRoomsTimeLimitMissionDefinition { roomCount = 5, timeLimitSeconds = 120f };

        // AddClearTime remembers earlier calls, so ToList must feed it each time in order; the
        // last result is the count after the final clear.
        int within = clearTimes.Select(time => mission.AddClearTime(RoomType.Standard, time)).ToList()[^1];

        Assert.Equal(done, within >= 5);
    }

    /// <summary>
    /// The limit is 25 seconds, so 24 passes and 26 fails. Timed from the start of the run, 124
    /// would fail as well.
    /// </summary>
    [Theory]
    [InlineData(100f, 124f, true)]
    [InlineData(100f, 126f, false)] // cleared well after the start of the run, but slowly
    public void OneRoomAgainstTheClockIsTimedFromItsEntrance(float entered, float cleared, bool done)
    {
        var mission = new BeatRoomsTimeLimitMissionDefinition
        {
            roomCount = 1,
            timeLimitSeconds = 25f,
            saveSlot = _slot,
        };
        var room = new GameObject("room").AddComponent<Room>(room => room._roomType = RoomType.Standard);
        mission.RegisterEvents(null!, PlayerComponents.instance);

        // The handlers read this shared time when an event arrives, so it has to be set before
        // each dispatch.
        LootingTime.nonInvincibleTimeSinceStageStart = entered;
        Room.onEnterRoom.Dispatch(room, false);
        LootingTime.nonInvincibleTimeSinceStageStart = cleared;
        Room.onRoomCleared.Dispatch(room, false);
        // The room events are static, so a mission left registered would go on hearing rooms from
        // later tests.
        mission.UnregisterEvents(null!, PlayerComponents.instance);

        Assert.Equal(done, _slot.complete);
    }

    [Fact]
    public void SafeRoomsStayInTheWindowWithoutCounting()
    {
        var mission = new BeatRoomsTimeLimitMissionDefinition { roomCount = 2, timeLimitSeconds = 120f };

        mission.AddClearTime(RoomType.Standard, 10f);
        // The merchant room is accepted but the count stays at 1; the next standard room makes it
        // 2.
        Assert.Equal(1, mission.AddClearTime(RoomType.Merchant, 20f));
        Assert.Equal(2, mission.AddClearTime(RoomType.Standard, 30f));
    }

    [Fact]
    public void WalkingCountsWholeFeet()
    {
        var mission = new TravelDistanceMissionDefinition { moveDistance = 1000, saveSlot = _slot };

        mission.OnMove(0.1f);
        mission.OnMove(0.1f);
        Assert.Equal(0, _slot.progress);
        // Two steps are already taken, so this brings the walk to 100 steps, or ten metres. That
        // is 32.8 feet, counted as 32. One step is only 0.33 feet, so fractions must carry over
        // between calls or the count would stay at 0.
        for (int step = 2; step < 100; step++)
            mission.OnMove(0.1f);

        Assert.Equal(32, _slot.progress);
    }
}
