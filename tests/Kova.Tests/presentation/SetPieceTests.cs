/*
 * Checks staged pieces one at a time: flip counting, a boss entrance and its flung body parts, a
 * cloud's wipe, a hanging lamp's rope and a staggered reroll. Most tests spawn a small hierarchy,
 * call the component's own entry points and then compare its fields or its children's state. Where
 * timing matters, as in the wipe, the lamp and the reroll, frames or seconds run in between.
 * Several fields are filled from GetComponentsInChildren, so the order of children in a Template
 * decides which part plays which role.
 */
namespace Kova.Tests;

public sealed class SetPieceTests : EngineTest
{
    /// <summary>
    /// A flip is credited slightly short of 360 degrees: the second row counts one after 340, and
    /// the last counts its second by 665. The last row also shows that a step of 105 is accepted,
    /// while the step of 150 in the third row drops the progress made so far.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 100f, 200f, 290f, 350f, 30f }, 1, 0)] // one whole turn forward
    [InlineData(new[] { 0f, -100f, -200f, -290f, -340f }, 0, 1)] // and backward
    [InlineData(new[] { 0f, 100f, 250f, 310f }, 0, 0)] // a jump of more than it allows: it starts over
    [InlineData(new[] { 0f, 100f, 200f, 305f, 400f, 500f, 600f, 665f }, 2, 0)] // the body counts on past a turn
    public void TheFlipCheckerCountsWholeTurnsAndNoneItSkippedPartOf(float[] rotations, int front, int back)
    {
        var checker = new FlipChecker();
        foreach (float rotation in rotations)
            checker.Track(rotation);
        Assert.Equal((front, back), (checker.FrontFlipCount, checker.BackFlipCount));
        checker.Reset();
        // The two running angles rest at opposite ends, 0 for front and 360 for back, so a Reset
        // that zeroed both would fail.
        Assert.Equal(
            (0, 0, 0f, 360f),
            (checker._frontFlipCount, checker._backFlipCount, checker._frontAngle, checker._backAngle)
        );
    }

    [Fact]
    public void TheMadScientistsEntranceGivesHisCarriageBackExactlyWhatItHad()
    {
        var mark = Template.Named("mark").At(4f, 1f).Spawn().Transform;
        var home = Template.Named("home").Spawn().Transform;
        var wheelsHome = Template.Named("wheels home").Spawn().Transform;
        var guns = Template.Named("guns").With<Turret>().Spawn().GetComponent<Turret>()!;
        // The carriage's 3 and 7 differ from the values Intro writes, so the later check can tell
        // restored settings from leftover ones.
        var cinema = Template
            .Named("cinema")
            .Child(
                Template
                    .Named("carriage")
                    .With<Follow>(follow => (follow.elasticity, follow.momentumDampen) = (3f, 7f)),
                Template.Named("wheels").With<Follow>(),
                Template.Named("inside").With<Follow>(),
                Template.Named("shakes").With<PositionShaker>().With<PositionShaker>().With<PositionShaker>()
            )
            .With<MadScientistCinema>()
            .Spawn()
            .GetComponent<MadScientistCinema>()!;
        // Results are indexed by child order: carriage, wheels, inside. Reordering the children
        // above would hand the wrong follower to the cinema.
        var followers = cinema.GetComponentsInChildren<Follow>();
        var shakers = cinema.GetComponentsInChildren<PositionShaker>();
        (cinema._carriageFollower, cinema._wheelsFollower, cinema._internalFollower) = (
            followers[0],
            followers[1],
            followers[2]
        );
        (cinema._introShaker, cinema._hurtShaker, cinema._deathShaker) = (shakers[0], shakers[1], shakers[2]);
        (cinema._cinematicPositionTarget, cinema._bossAttackComponents) = (mark, [guns, null]);
        (followers[0].target, followers[1].target) = (home, wheelsHome);
        int started = 0;
        cinema.OnIntroStart.AddListener(() => started++);

        // Intro softens the carriage follower, points both outer followers at the mark, switches
        // the guns off and raises OnIntroStart once. The attack list holds a null beside the guns,
        // so Intro and IntroComplete must both get past an empty entry.
        cinema.Intro();
        Assert.Equal(
            (1.15f, 0.6f, mark, mark, false, 1),
            (
                followers[0].elasticity,
                followers[0].momentumDampen,
                followers[0].target,
                followers[1].target,
                guns.Enabled,
                started
            )
        );

        // Puts back the saved elasticity, dampening and both targets, turns the guns on again and
        // starts the hurt shaker, index 1.
        cinema.IntroComplete();
        Assert.Equal(
            (3f, 7f, home, wheelsHome, true, true),
            (
                followers[0].elasticity,
                followers[0].momentumDampen,
                followers[0].target,
                followers[1].target,
                guns.Enabled,
                shakers[1].IsShaking
            )
        );
    }

    [Fact]
    public void AFlungBodyPartWithNoForceStopsInstead()
    {
        var spine = Template
            .Named("spine")
            .Child(Template.Named("arm").With<Body>(), Template.Named("leg").With<Body>())
            .Spawn();
        var cinema = Template.Named("cinema").With<MadScientistCinema>().Spawn().GetComponent<MadScientistCinema>()!;
        cinema._mainSpine = spine;
        var (arm, leg) = (
            spine.Transform.Find("arm")!.GetComponent<Body>()!,
            spine.Transform.Find("leg")!.GetComponent<Body>()!
        );
        (arm.Velocity, arm.AngularVelocity) = (new(3f, 3f), 5f);

        // The arm was given speed and spin beforehand, so a zero force must actively clear both;
        // merely adding nothing would leave it moving.
        cinema.FindAndApplyForceToBodyPart("arm", Vector2.Zero);
        cinema.FindAndApplyForceToBodyPart("leg", new(2f, 9f));
        // No child has this name: the call logs an error and returns, without throwing.
        cinema.FindAndApplyForceToBodyPart("tail", new(2f, 9f));
        ExpectError("Body part not found: tail");

        Assert.Equal((Vector2.Zero, 0f), (arm.Velocity, arm.AngularVelocity));
        Assert.Equal(9f, leg.Velocity.Y);
        // The force's Y arrives exactly, but its X acts as a limit either way, so 2 gives a
        // sideways speed from -2 to 2.
        Assert.InRange(leg.Velocity.X, -2f, 2f);
    }

    [Fact]
    public void CloudPiecesTakeSlotsOnlyWhenDrawnAndAWipeOffRestartsEveryPieceFromNothing()
    {
        var idle = Clip.Loop("cloud_idle", 1f).Scale("", 1f, 1.05f);
        var group = Template.Named("cloud").With<TatteredCloudGroup>();
        group.Child(Template.Named("piece 0").Sprite(Specks.Puff).Playing(idle));
        group.Child(Template.Named("anchor")); // no renderer: no slot
        group.Child(Template.Named("piece 1").Sprite(Specks.Puff).Playing(idle));
        var cloud = group.Spawn().GetComponent<TatteredCloudGroup>()!;
        Frames();
        Assert.Equal(2, cloud._renderers.Count);
        Assert.Equal(2, cloud._animations.Count(slot => slot is not null));
        // Slots follow the drawn pieces, not the child index: the anchor is skipped, so piece 1 is
        // in slot 1 although it is the third child.
        Assert.Equal("piece 1", cloud._animations[1]!.GameObject.Name);

        Seconds(0.5f); // on its way in
        cloud.WipeOff();
        // Two tweens for two pieces: WipeOff leaves none of the unfinished ones in the list, and
        // every piece is back at 0 before another frame runs.
        Assert.Equal(2, cloud._tweens.Count);
        Assert.All(cloud._renderers, piece => Assert.Equal(0f, piece.Properties.GetFloat("_Wipe")));
        Seconds(2.5f);
        Assert.All(cloud._renderers, piece => Assert.Equal(1f, piece.Properties.GetFloat("_Wipe"), 3));
    }
}

public sealed class RopeAndRerollTests : EngineTest
{
    [Fact]
    public void ARopeOfSevenPointsHangsFiveLinksAndItsEndStaysWithinOneLinkOfTheLast()
    {
        // Seven points leave six gaps, each 3 / 6 = 0.5 long. The slice [1..^1] drops both ends,
        // leaving the five links that carry a Body of mass 2.
        var lamp = HangingLamp.Make(length: 3f).Spawn();
        Seconds(2f);
        var rope = lamp.GetComponentInChildren<RopeRenderer>()!;
        Assert.Equal(7, rope._dynamicPoints.Length);
        var links = rope._dynamicPoints[1..^1];
        Assert.Equal(5, links.Count(link => link.GetComponent<Body>() is { Mass: 2f }));
        // The extra 0.02 allows a little stretch in the simulated joint.
        Assert.InRange(Vector3.Distance(rope._dynamicPoints[^1].Position, links[^1].Position), 0f, 3f / 6f + 0.02f);
        var line = rope.GetComponent<LineRenderer>()!;
        Assert.Equal(rope._dynamicPoints[^1].Position, line.GetPosition(6));
    }

    [Fact]
    public void TheRerollStartsEachSlotTenFramesAfterTheOneBefore()
    {
        var slots = Enumerable
            .Range(0, 3)
            .Select(i => Template.Named($"slot {i}").With<Animator>().Spawn().GetComponent<Animator>()!)
            .ToArray();
        var reroll = Template
            .Named("reroll")
            .With<PowerupRerollController>()
            .Spawn()
            .GetComponent<PowerupRerollController>()!;
        reroll.powerupCandidateAnimators = slots;
        Frames();
        // The first slot rolls within one frame of the trigger, and the others follow at ten-frame
        // steps, so the checks after 1, 11 and 21 frames each find one more slot set.
        reroll.Trigger();
        bool[] Rolled() => [.. slots.Select(slot => slot.GetBool("Reroll"))];

        Frames();
        Assert.Equal([true, false, false], Rolled());
        Frames(10);
        Assert.Equal([true, true, false], Rolled());
        Frames(10);
        Assert.Equal([true, true, true], Rolled());
    }
}
