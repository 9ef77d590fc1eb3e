/*
 * Checks a broken machine that is repaired, segment by segment, while the hero stands next to it,
 * and then releases an ally. Stand drives the machine's progress through the run's update event,
 * while Seconds runs the frames that the release routine needs. Progress lives in the shared game
 * stats, so it carries over between rooms and has to be reset around each test. The machine uses
 * its first update to wake, so each test spends one step before the hero enters.
 */
namespace Kova.Tests;

public sealed class BrokenMachineTests : RunTest
{
    /// <summary>
    /// A quarter is exact as a float, so the steps add up to the fill times without drift.
    /// </summary>
    private const float Step = 0.25f;

    private readonly BrokenMachine _machine;
    private readonly GameObject _ally;
    private readonly Collider _hero;

    public BrokenMachineTests()
    {
        var hero = Template.Named("hero").Circle(0.5f).Spawn();
        (PlayerComponents.instance.gameObject, _hero) = (hero, hero.GetComponent<Collider>()!);
        // These stats are shared, so each test starts from known values, with no machine and no
        // segment done.
        Stats.brokenEnemyIndex = 0;
        Stats.brokenEnemySegment = 0;
        Stats.gameMode = LootingGameMode.Standard;
        LootingTime.inGameplay = true;

        _ally = Template.Named("ally").Inactive().Spawn();
        // Two segments are filled in turn, by 2 s and 3 s in the standard mode and by 1 s and 0.5
        // s in the daily challenge.
        _machine = Template
            .Named("wreck")
            .With<BrokenMachine>(machine =>
                machine._fillTimes = new() { standard = [2f, 3f], challengeMode = [1f, 0.5f] }
            )
            .Spawn()
            .GetComponent<BrokenMachine>()!;
        (_machine.SegmentCount, _machine.HackedReplacement) = (2, _ally);
    }

    private static ResumeStateLootingGameStats Stats => LootingGameStats.instance.resumeSupportedStats;

    /// <summary>
    /// Puts back the shared player, clock and stats so that later tests don't inherit them; the
    /// base class cleans up last.
    /// </summary>
    public override void Dispose()
    {
        PlayerComponents.instance.Clear();
        LootingTime.Reset();
        LootingGameStats.instance.resumeSupportedStats = new();
        base.Dispose();
    }

    /// <summary>
    /// Rounds up to whole steps; the small tolerance keeps a float error from adding one more.
    /// </summary>
    private void Stand(float seconds)
    {
        LootingTime.deltaTime = Step;
        for (float waited = 0f; waited < seconds - 1e-4f; waited += Step)
            SkillLooting.onSkillLootingUpdate.Dispatch(Run);
    }

    [Fact]
    public void TwoSegmentsOfTwoAndThreeSecondsTakeFiveSecondsNextToIt()
    {
        Stand(Step); // it wakes
        _machine.OnTriggerEnter(_hero);

        // One step short of 2 + 3: the first segment is done and the second has 0.25 s to go.
        Stand(4.75f);
        Assert.Equal(BrokenMachine.State.Active, _machine.CurrentState);
        Assert.Equal(1, Stats.brokenEnemySegment);

        Stand(Step);
        Assert.Equal(BrokenMachine.State.Complete, _machine.CurrentState);
        // Completion moves on to the next machine and sets the segment back to 0 for it.
        Assert.Equal((1, 0), (Stats.brokenEnemyIndex, Stats.brokenEnemySegment));
    }

    [Fact]
    public void ProgressCarriedFromAnEarlierRoomLeavesOneSegmentOfTheFirstFillTime()
    {
        // One of two segments is already done. The one left takes the first fill time, 2 s and not
        // 3 s, since times are counted from the start of this visit.
        Stats.brokenEnemySegment = 1;
        Stand(Step);
        _machine.OnTriggerEnter(_hero);

        Stand(1.75f);
        Assert.Equal(BrokenMachine.State.Active, _machine.CurrentState);
        Stand(Step);
        Assert.Equal(BrokenMachine.State.Complete, _machine.CurrentState);
    }

    [Fact]
    public void StepingAwayPausesTheSegmentWhereItWas()
    {
        Stand(Step);
        _machine.OnTriggerEnter(_hero);
        Stand(1.5f);
        _machine.OnTriggerExit(_hero);
        // Longer than both fill times together, so any progress made while away would show.
        Stand(10f);
        Assert.Equal(0, Stats.brokenEnemySegment);

        _machine.OnTriggerEnter(_hero);
        // The 1.5 s from before are kept, so half a second completes the first 2 s segment.
        Stand(0.5f);
        Assert.Equal(1, Stats.brokenEnemySegment);
    }

    [Fact]
    public void TheRepairedMachineReleasesItsAllyAfterTheEffectDelays()
    {
        Stand(Step);
        _machine.OnTriggerEnter(_hero);
        Stand(5f);
        // The repair is complete, but the ally has to wait for the release routine.
        Assert.False(_ally.ActiveSelf);

        Seconds(0.2f); // the release routine runs on frames; no spawn effect is pooled, so the ally comes at once
        // The routine's delays follow the game clock that Stand moves, so frames alone would not
        // bring the ally out.
        Stand(0.5f);
        Seconds(0.2f);
        Assert.True(_ally.ActiveSelf);
    }

    [Fact]
    public void TheDailyChallengeFillsByItsOwnTimes()
    {
        Stats.gameMode = LootingGameMode.DailyChallenge;
        Stand(Step);
        _machine.OnTriggerEnter(_hero);

        // The challenge times add up to 1 + 0.5; the standard ones would need 5 s.
        Stand(1.5f);
        Assert.Equal(BrokenMachine.State.Complete, _machine.CurrentState);
    }

    [Fact]
    public void AMachineInARoomClearedFirstSwitchesOffAndKeepsItsAlly()
    {
        Stand(Step);
        _machine.OnTriggerEnter(_hero);
        Stand(1f);
        var room = Template.Named("room").Inactive().With<Room>().Spawn().GetComponent<Room>()!;
        // The machine looks up the current room through the run's room data, so the room must be
        // set there to be noticed.
        Run._roomData.currentRoomInstance = room;
        // Cleared as the room clears itself, without the run's own reaction to it.
        typeof(Room)
            .GetField("_cleared", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(room, true);
        Stand(Step);

        Assert.Equal(BrokenMachine.State.RoomClearedBeforeComplete, _machine.CurrentState);
        // Both clocks run on, to show that neither repairs the machine later nor releases the
        // ally.
        Stand(10f);
        Seconds(1f);
        Assert.False(_ally.ActiveSelf);
        Assert.Equal(0, Stats.brokenEnemySegment);
    }
}
