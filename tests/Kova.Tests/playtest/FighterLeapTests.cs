using Kova.Playtest;

namespace Kova.Tests;

/// <summary>
/// A leap that the fighter has begun is weighed again at every step as the rest of it: the jumps already made are not
/// made again, and a double jump whose jumps are spent still lands where it was foreseen to. A landing or a stop that it
/// foresees beside a pit is one that the hero makes.
/// </summary>
public sealed class FighterLeapTests : HeroTest
{
    private const int FramesPerStep = 4;

    [Fact]
    public void ALeapOverAPitIsForeseenLandingBeyondItAtEveryStep()
    {
        // Two blocks three metres high with five metres of sludge between them, which a single jump does not clear.
        var (errands, threats) = OnALipOverSludge(new(-0.5f, 3f), settle: 0.5f, goal: new(8f, 3f), farBlock: true);

        var leap = new Move(1, 0, 15, Leap.DoubleJump);
        float first = Weigh(leap, errands, threats);
        Assert.True(first < 1f, $"the leap is foreseen at {first}");
        Assert.True(Weigh(leap with { Leap = Leap.Jump }, errands, threats) >= 1000f, "one jump clears the pit");

        for (var plan = leap; plan.Played < 20; plan = plan.Next())
        {
            float cost = Weigh(plan, errands, threats);
            Assert.True(cost < first + 0.1f, $"{plan} is foreseen at {cost}, where the leap was at {first}");
            Press(Key.D, plan.SideAt(0) > 0);
            Press(Key.Space, plan.JumpsAt(0));
            Play(FrameLength);
            Press(Key.Space, false);
            Play((FramesPerStep - 1) * FrameLength);
        }
        Play(1f);
        Assert.True(Hero.IsValid && Feet.X > 5f && Feet.Y > 2.9f, $"the hero is at {Feet}, not beyond the pit");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void ALateSidestepOntoALipIsForeseenOnlyWhereTheHeroMakesIt(int turnStep)
    {
        // Falling from three metres up with his middle a hand's breadth past the lip of a block, over sludge: a step
        // back onto the lip made at once lands, one left to the last moment catches the corner and slides off.
        var (errands, threats) = OnALipOverSludge(new(0.26f, 6.3f), settle: FrameLength);

        var sidestep = new Move(0, -1, turnStep, Leap.None);
        float cost = Weigh(sidestep, errands, threats);
        bool promised = cost < 1000f;
        for (var plan = sidestep; plan.Played < 8; plan = plan.Next())
        {
            Press(Key.A, plan.SideAt(0) < 0);
            Play(FramesPerStep * FrameLength);
        }
        Press(Key.A, false);
        Play(0.5f);
        BackOnTheLipWhereForeseen("a landing", cost);
        Assert.True(promised || turnStep > 0, "stepping back at once is foreseen to sink");
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.4f)]
    [InlineData(0.5f)]
    [InlineData(0.6f)]
    [InlineData(0.8f)]
    public void AStopShortOfALipIsForeseenOnlyWhereTheHeroStaysUp(float shortOfIt)
    {
        // Running at the lip of a block over sludge, he lets go of the keys so far short of it.
        var (errands, threats) = OnALipOverSludge(new(-3.5f, 3f), settle: 0.3f);
        Press(Key.D, true);
        while (Feet.X < -shortOfIt)
            Play(FrameLength);

        float cost = Weigh(new Move(0, 0, 0, Leap.None), errands, threats);
        Press(Key.D, false);
        Play(1f);
        bool stayed = Hero.IsValid && Feet.Y > 2.9f;
        Assert.True(stayed || cost >= Footholds.Unreachable, $"standing was foreseen at {cost}, but he slid off");
    }

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(10)]
    [InlineData(12)]
    [InlineData(14)]
    [InlineData(16)]
    public void AJumpBackFromAFallIsForeseenOnlyWhereItLiftsHimClear(int framesFallen)
    {
        // He has walked off the lip of a block over sludge that lies 2.4 below it, and has the one jump left that
        // walking off leaves him. A jump tapped early gets him back onto the lip; one left too late lifts him only once
        // he is in the sludge, for the keys tell a frame or two after they are pressed.
        var (errands, threats) = OnALipOverSludge(new(-2.5f, 3f), settle: 0.3f, sludgeY: -0.9f);
        Press(Key.D, true);
        while (Movement.PreviouslyOnGround)
            Play(FrameLength);
        Press(Key.D, false);
        Play(framesFallen * FrameLength);

        var back = new Move(-1, -1, 0, Leap.Jump);
        float cost = Weigh(back, errands, threats);
        bool promised = cost < 1000f;
        Press(Key.A, true);
        Press(Key.Space, true);
        Play(FrameLength);
        Press(Key.Space, false);
        Play((FramesPerStep - 1) * FrameLength);
        // The jump made, the rest of the move is still the way back that was foreseen.
        float rest = promised ? Weigh(back.Next(), errands, threats) : 0f;
        Assert.True(rest < 1000f, $"a jump back was foreseen at {cost}, and the rest of it at {rest}");
        Play(0.4f - (FramesPerStep - 1) * FrameLength);
        Press(Key.A, false);
        Play(1f);
        BackOnTheLipWhereForeseen("a jump back", cost);
        Assert.True(promised || framesFallen > 8, $"a jump back soon after the lip is foreseen at {cost}");
    }

    [Theory]
    [InlineData(6, 2.123f)]
    [InlineData(6, 2.127f)]
    [InlineData(10, 1.376f)]
    [InlineData(10, 1.38f)]
    public void AJumpBackFromAFallIsNotPromisedWhereItSkimsTheSludge(int framesFallen, float sludgeTop)
    {
        // The sludge a hair above the lowest his feet reach when he jumps back after falling so long: the game's
        // steps pull him a little lower than the foresight's, so a jump that it sees skim the sludge sinks him.
        var (errands, threats) = OnALipOverSludge(new(-2.5f, 3f), settle: 0.3f, sludgeY: sludgeTop - 1.5f);
        Press(Key.D, true);
        while (Movement.PreviouslyOnGround)
            Play(FrameLength);
        Press(Key.D, false);
        Play(framesFallen * FrameLength);

        float cost = Weigh(new Move(-1, -1, 0, Leap.Jump), errands, threats);
        Press(Key.A, true);
        Press(Key.Space, true);
        Play(FrameLength);
        Press(Key.Space, false);
        Play(0.4f - FrameLength);
        Press(Key.A, false);
        if (Hero.IsValid)
            Play(1f);
        BackOnTheLipWhereForeseen("a jump back", cost);
    }

    [Theory]
    [InlineData(3.8f, 0)]
    [InlineData(4.8f, 0)]
    [InlineData(4.8f, 1)]
    [InlineData(6f, 1)]
    [InlineData(5.5f, 3)]
    [InlineData(6f, 3)]
    public void ARunningJumpOverSludgeIsForeseenLandingWhereHeLands(float gap, int boots)
    {
        // Grav boots make a jump's fall gentler with each pick, and carry him further across the sludge than a
        // hero's fall, which begins gently and soon pulls hard.
        var (errands, threats) = OnALipOverSludge(new(-3.5f, 3f), 0.3f, new(gap + 3f, 3f), farBlock: true, gap: gap);
        Pick<GravBoots>(
            boots,
            kind =>
                kind._overrideFallGravityScaleCurve = [Curve.Constant(2f), Curve.Constant(1.3f), Curve.Constant(0.8f)]
        );
        Press(Key.D, true);
        while (Feet.X < -0.45f)
            Play(FrameLength);

        float cost = Weigh(new Move(1, 1, 0, Leap.Jump), errands, threats);
        Press(Key.Space, true);
        Play(FrameLength);
        Press(Key.Space, false);
        Play(0.1f);
        for (int frame = 0; frame < 180 && Hero.IsValid && !Movement.PreviouslyOnGround; frame++)
            Play(FrameLength);
        Press(Key.D, false);
        Play(1f);
        Assert.True(
            Hero.IsValid == cost < 1000f,
            $"the jump was foreseen at {cost}, but {(Hero.IsValid ? $"the hero landed at {Feet}" : "he sank")}"
        );
    }

    // The block three metres high whose lip the tests play at, with sludge so wide beyond it (and, if asked, the block
    // beyond that), and the hero set down where given, at rest, and let settle; the fighter's errands lead to the goal,
    // on the near block unless another is given.
    private (Errands Errands, Threats Threats) OnALipOverSludge(
        Vector2 hero,
        float settle,
        Vector2? goal = null,
        float sludgeY = 0.5f,
        bool farBlock = false,
        float gap = 5f
    )
    {
        var room = FighterRoom.Spawn();
        Template.Named("near").OnLayer("LandScape").Box(4f, 3f, x: -2f, y: 1.5f).Spawn();
        if (farBlock)
            Template.Named("far").OnLayer("LandScape").Box(4f, 3f, x: gap + 2f, y: 1.5f).Spawn();
        Template.Named("sludge").At(gap / 2f, sludgeY).With<KillArea>(area => area._size = new(gap, 3f)).Spawn();
        Hero.rigidbody.Position = hero;
        Hero.rigidbody.Velocity = default;
        Play(settle);
        var to = goal ?? new Vector2(-1f, 3f);
        var errands = new Errands(room, takesDoors: false, goal: () => to);
        var threats = new Threats(Reflexes.Sharp, seed: 1);
        Hero.playerInput.Enabled = true;
        return (errands, threats);
    }

    // What the foresight promised, a way back onto the near block's lip, the hero made.
    private static void BackOnTheLipWhereForeseen(string what, float cost)
    {
        bool landed = Hero.IsValid && Feet.X < 0f && Feet.Y > 2.9f;
        Assert.True(
            landed || cost >= 1000f,
            $"{what} was foreseen at {cost}, but {(Hero.IsValid ? $"the hero is at {Feet}" : "he sank")}"
        );
    }

    private static float Weigh(Move move, Errands errands, Threats threats)
    {
        errands.Review(Hero);
        threats.Look(Feet, LootingTime.timeSinceStageStart);
        return new Foresight(Movement, threats, errands, caution: 1f).CostOf(move);
    }

    private readonly HashSet<Key> _held = [];

    private void Press(Key key, bool held)
    {
        if (held ? _held.Add(key) : _held.Remove(key))
            Input.Queue(held ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }
}
