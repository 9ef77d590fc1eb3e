using Kova.Playtest;

namespace Kova.Tests;

/// <summary>The fighter never walks into what ends the run, however near its errand lies beyond it.</summary>
public sealed class FighterPitTests : HeroTest
{
    [Fact]
    public void AMoveThatSinksTheHeroIsWorseThanAnyOther()
    {
        var room = FighterRoom.Spawn();
        // Sludge across the floor to the right, higher than the hero jumps, and the errand beyond it.
        Template.Named("sludge").With<KillArea>(area => area._size = new(3f, 6f)).Spawn().Transform.Position2D = new(
            Hero.rigidbody.Position.X + 3f,
            0f
        );
        var errands = new Errands(room, takesDoors: false, goal: () => Hero.rigidbody.Position + new Vector2(8f, 0f));
        errands.Review(Hero);
        var threats = new Threats(Reflexes.Sharp, seed: 1);
        threats.Look(Hero.rigidbody.Position, now: 0f);
        var foresight = new Foresight(Hero.characterMovement, threats, errands, caution: 1f);

        var towards = Move.All.Where(move => move.First > 0 && move.Then > 0).ToArray();
        Assert.All(towards, move => Assert.True(foresight.CostOf(move) >= 1000f, $"{move} is not seen to sink"));
        Assert.True(Move.All.MinBy(foresight.CostOf).First <= 0, "the fighter walks into the sludge");
    }

    [Fact]
    public void WhereEveryMoveSinksTheFighterJumpsAtOnce()
    {
        var room = FighterRoom.Spawn();
        // Sludge wide and high all round him as he drops into it from just above: nothing he can do keeps him out.
        Template.Named("sludge").With<KillArea>(area => area._size = new(40f, 6f)).Spawn().Transform.Position2D = new(
            Hero.rigidbody.Position.X,
            0f
        );
        var errands = new Errands(room, takesDoors: false, goal: () => Hero.rigidbody.Position + new Vector2(8f, 0f));
        errands.Review(Hero);
        var threats = new Threats(Reflexes.Sharp, seed: 1);
        threats.Look(Hero.rigidbody.Position, now: 0f);
        var foresight = new Foresight(Hero.characterMovement, threats, errands, caution: 1f);

        Assert.All(Move.All, move => Assert.True(foresight.CostOf(move) >= 1000f, $"{move} is not seen to sink"));
        Assert.True(Move.All.MinBy(foresight.CostOf).JumpsAt(0), "the fighter stands by as he sinks");
    }
}
