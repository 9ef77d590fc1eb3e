/*
 * Drives the hero's movement through button flags, joystick values and direct writes to his
 * position, then reads his body back after simulated time. Every test starts with him settled on
 * the floor that HeroTest builds, so the distances used here depend on its edge at x = 10 and its
 * wall at x = -5. Jump presses the button for one frame, and Play answers the greatest height of
 * his feet.
 */
namespace Kova.Tests;

public sealed class CharacterMovementTests : HeroTest
{
    [Theory]
    [InlineData(false, 2.45f, 2.7f)]
    [InlineData(true, 2.8f, 3.2f)]
    public void AHeldButtonJumpsHigher(bool held, float least, float most)
    {
        // The flag stays as it is set for the whole flight, so only the hold separates the two
        // ranges of peak height.
        Movement.JumpButtonHolding = held;
        Jump();
        Assert.InRange(Play(1.2f), least, most);
        Assert.True(Hero.groundDetector.IsTouchingGround);
    }

    [Theory]
    [InlineData(0.03f, 2, 2)]
    [InlineData(0.2f, 2, 1)]
    [InlineData(0.2f, 1, 0)]
    public void WalkingOffAnEdgeCostsAJumpAfterTheGraceTime(float inAir, int allowed, int jumps)
    {
        Movement.jumpState.maxJumpCount = allowed;
        // Two units past the edge there is no floor, so he starts to fall without having jumped.
        Hero.transform.Position = new(12f, 0f, 0f);
        Play(inAir);
        // Four presses in successive frames outnumber the jumps allowed, so the count is what he
        // really had left: 1 of 2 after 0.2 s in the air.
        Assert.Equal(jumps, Enumerable.Range(0, 4).Count(_ => Jump()));
    }

    [Fact]
    public void AnyDeflectionRunsAtFullSpeedAndAStunStopsHimWhateverTheMinimum()
    {
        Movement.JoystickValue = new(0.1f, 0f);
        Play(0.3f);
        Assert.Equal(Movement.MaxGroundVelocity, Hero.rigidbody.Velocity.X, 0.01f);

        (Movement.MinimumMovementScale, Hero.movementSpeedScale.stunned) = (0.5f, true);
        // The stick is still deflected, so a minimum scale of 0.5 that outranked the stun would
        // keep him moving.
        Play(0.3f);
        Assert.Equal(0f, Hero.rigidbody.Velocity.X);
    }

    [Fact]
    public void AWallLetsGoOfOneWhoIsMovedAwayFromIt()
    {
        Movement.JoystickValue = Vector2.Left;
        Play(1.5f);
        Assert.True(Movement.WallDetectorComponent!.IsTouchingLeftWall);
        Assert.Equal(Facing.Left, Movement.FacingComponent.Facing);

        // The stick still points left, so he must walk back more than one unit in 0.4 s, which a
        // stale wall contact would prevent.
        Hero.transform.Position = new(5f, 0f, 0f);
        Play(0.4f);
        Assert.True(Feet.X < 4f);
    }

    [Theory]
    [InlineData(2.5f)]
    [InlineData(3.1f)]
    [InlineData(4.4f)]
    [InlineData(6.3f)]
    [InlineData(9.9f)]
    public void APlatformCatchesAFallFromAnyHeight(float height)
    {
        Template.Named("platform").OnLayer("SkillLootingPlatform").At(0f, 2.2f).Ledge(4f).Spawn();
        Hero.transform.Position = new(0f, height, 0f);
        Play(1.5f);
        Assert.Equal(2.2f, Feet.Y, 0.05f);
    }

    [Fact]
    public void AScriptedJumpFollowsItsParabola()
    {
        Movement.jumpState.hasCurveAdjustedGravityScale = false;
        Movement.TriggerJump(0f, 3f, 0f, time: 1f, horizontalOffset: 4f, isTwoSectionJump: false);
        Assert.Equal(3f, Play(1f), 0.2f);
        Assert.Equal(4f, Feet.X, 0.3f);
    }

    [Fact]
    public void BoosterBootsFlyAfterADoubleJumpIsLetGoAndRestOnLanding()
    {
        Movement.boosterBootsState.Equip(maxFlightDuration: 1f, activateDelay: 0.1f, gravityScale: 0f, 1f, 1f);
        Jump();
        Play(0.2f);
        Jump();
        // The release during the second jump sets the boots off, and with a gravity scale of 0 his
        // height must not change between the two readings.
        Movement.JumpButtonReleased = true;
        Play(0.5f);
        float hovering = Feet.Y;
        Play(0.4f);
        Assert.Equal(hovering, Feet.Y, 0.05f);

        Play(2f);
        Assert.Equal(BoosterBootsState.State.Inactive, Movement.boosterBootsState.state);
        Assert.Equal(0f, Feet.Y, 0.05f);
    }

    [Fact]
    public void ACliffIsSeenOnlyByOneWhoWalksTowardsIt()
    {
        // A quarter of a unit from the edge, but standing still, he must get no cliff warning.
        Hero.transform.Position = new(9.75f, 0f, 0f);
        Play(0.1f);
        Assert.False(Hero.groundDetector.NextFrameCliff);
        Movement.JoystickValue = Vector2.Right;
        Play(3 * FrameLength);
        Assert.True(Hero.groundDetector.NextFrameCliff);
    }
}
