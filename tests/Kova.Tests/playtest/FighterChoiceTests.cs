using Kova.Playtest;

namespace Kova.Tests;

/// <summary>
/// The fighter does not put going off for ever. A plan that stands a few steps and then runs can look cheaper than
/// running at once, as what its run leads to lies past what the foresight sees; weighed again as its rest, it shows
/// its cost, and it is dropped for the same plan begun afresh. That plan is charged the time already stood, so a wait is
/// kept for as long as it is worth and no longer.
/// </summary>
public sealed class FighterChoiceTests
{
    private static readonly Move StandThenRun = new(0, 1, 4, Leap.None);
    private static readonly Move Jump = new(1, 1, 0, Leap.Jump);

    // As the foresight weighed the hero on a ledge with a pit beyond its foot: the stand and the run, begun afresh,
    // end at the pit's lip; two steps on, the rest of that plan runs him into it; a running jump gets over it.
    private static float CostOf(Move move) =>
        move == StandThenRun ? 1.7f
        : move with { Played = 0 } == StandThenRun ? (move.Played < 3 ? 1.68f : 1000f)
        : move == Jump ? 2f
        : 3f;

    [Fact]
    public void AStandThatIsPutOffAgainAndAgainGivesWayToGoing()
    {
        var choice = new Choice();
        var move = default(Move);
        var played = new List<Move>();
        for (int thought = 0; thought < 45; thought++)
            played.Add(move = choice.Next(move, CostOf));
        // The plan is carried on while its rest is as cheap as it was foreseen, and dropped once it is not.
        Assert.Equal([StandThenRun, StandThenRun.Next(), StandThenRun.Next().Next()], played.Take(3));
        Assert.Contains(Jump, played);
    }

    [Fact]
    public void OnceHeHasGoneTheNextWaitIsNotChargedForTheLastOne()
    {
        var choice = new Choice();
        var move = default(Move);
        for (int thought = 0; thought < 45 && move != Jump; thought++)
            move = choice.Next(move, CostOf);
        Assert.Equal(Jump, move);
        // Elsewhere a wait before a run that comes to no harm is the cheapest thing to do, and he waits at once.
        float Later(Move plan) =>
            plan with { Played = 0 } == StandThenRun ? 1.7f
            : plan == Jump ? 2f
            : 3f;
        Assert.Equal(StandThenRun, choice.Next(move, Later));
    }

    [Theory]
    [InlineData(0.5f, null)]
    [InlineData(1.5f, null)]
    [InlineData(3f, null)]
    [InlineData(0.5f, 0.3f)]
    [InlineData(1.5f, 1f)]
    [InlineData(3f, 2.5f)]
    public void AWaitIsChargedTheTimeStood(float dearer, float? liftIn)
    {
        // He stands at a shaft for a lift, whose run onto it lies past what the foresight sees; going round by a jump
        // costs so many seconds more. Each time the rest of the wait runs him into the empty shaft he begins it afresh.
        // A lift that comes within that many seconds is waited for, and a wait for none is given up once he has stood
        // about as long as going round costs: a stand put off is charged the time stood, no more and no less.
        const float thought = 4f / 60f;
        var choice = new Choice();
        var move = default(Move);
        float stood = 0f;
        for (; stood < 3f * dearer + 1f; stood += thought)
        {
            bool lift = stood >= liftIn;
            move = choice.Next(
                move,
                plan =>
                    plan == StandThenRun ? 1.7f
                    : plan with { Played = 0 } == StandThenRun ? (plan.Played < 3 || lift ? 1.68f : 1000f)
                    : plan == Jump ? 1.7f + dearer
                    : 10f
            );
            if (move.SideAt(0) != 0)
                break;
        }
        if (liftIn is { } comes)
        {
            Assert.Equal(StandThenRun with { Played = 4 }, move);
            Assert.InRange(stood, comes, comes + 0.35f);
        }
        else
        {
            Assert.Equal(Jump, move);
            Assert.InRange(stood, dearer, dearer + 0.35f);
        }
    }
}
