/*
 * Puts the hero into teleporter pads, slowing areas and a water jet, and checks the effect on him
 * and that it is fully taken back. Hazards are placed relative to Feet, so he is in them without
 * walking. Play moves the game on, and Pair builds two linked pads whose state Ready reads. Pads
 * that are carrying him or resting have a trigger switched off.
 */
namespace Kova.Tests;

/// <summary>Hazards that need the real hero.</summary>
public sealed class HeroHazardTests : HeroTest
{
    private static TeleporterActivator Pair(float from, float to) =>
        Hazards.TeleporterPair(new(from, 0f), new(to, 0f)).Spawn().GetComponent<TeleporterActivator>()!;

    private static bool Ready(TeleporterActivator pair) =>
        pair._teleporter1.trigger!.Enabled && pair._teleporter2.trigger!.Enabled;

    [Fact]
    public void TheHeroIsCarriedUntouchableToTheOtherPadAndThePadsRestBeforeTakingHimAgain()
    {
        var pair = Pair(Feet.X, Feet.X + 6f);
        // Both pads of the second pair are out of his reach; it is entered by a direct call
        // instead.
        var other = Pair(Feet.X - 3f, Feet.X - 9f);
        // Kept now, because Feet moves with him.
        var start = Feet.X;
        Play(0.1f);
        Assert.True(TeleporterActivator.InTeleport);
        Assert.True(Hero.health.invincibilityStats.teleporting);
        Assert.False(PlayerInput.ControlsEnabled);

        // Only one hero teleport at a time, whichever pair he touches.
        other.OnTeleporterEntered(other._teleporter1, Hero.rigidbody);
        Play(0.1f);
        // The second pair refused him: had it begun a teleport, its pads would no longer be ready.
        Assert.True(Ready(other));

        Play(1.5f);
        Assert.False(TeleporterActivator.InTeleport);
        Assert.Equal(start + 6f, Feet.X, 0.05f);
        Assert.False(Hero.health.invincibilityStats.teleporting);
        Assert.True(PlayerInput.ControlsEnabled);

        // He stands on the second pad, which takes him back only once the pair has rested.
        Play(1.8f);
        // About 3.5 seconds after the start he has long arrived on the second pad, but the pair
        // still rests. Within the next 0.7 it takes him again.
        Assert.False(TeleporterActivator.InTeleport || Ready(pair));
        Play(0.7f);
        Assert.True(TeleporterActivator.InTeleport);
    }

    [Fact]
    public void ADeadHeroGoesNowhere()
    {
        // Health is gone before the pads appear. He stands on one of them, so only his death can
        // keep it from taking him.
        Hero.health.HealthValue = 0f;
        var pair = Pair(Feet.X, Feet.X + 6f);
        Play(0.3f);

        Assert.False(TeleporterActivator.InTeleport);
        Assert.True(Ready(pair));
    }

    [Theory]
    [InlineData(false, true, 0.3f, true)]
    [InlineData(true, true, 1f, true)] // the perk keeps speed and jump, not the sand
    [InlineData(true, false, 0.3f, true)] // an area that ignores the perk
    public void SlowImmunitySparesSpeedAndJumpButNotTheSand(
        bool immune,
        bool allowPerkImmunity,
        float expectedSpeed,
        bool expectedQuicksand
    )
    {
        var movement = Movement;
        movement.ImmuneToSlows = immune;
        var modifiers = new ModifyCharacterMovementArea.CharacterMovementModifiers
        {
            allowPerkImmunity = allowPerkImmunity,
            speedScale = 0.3f,
            jumpScale = 0.5f,
            applyQuicksand = true,
            unlimitedJumps = true,
        };

        modifiers.Apply(movement);
        // Speed and jump are spared together, so the jump scale is expected to apply exactly when
        // the speed is not 1. Quicksand and endless jumps come through in every row.
        Assert.Equal(
            (expectedSpeed, expectedSpeed != 1f, expectedQuicksand, true),
            (
                movement.MovementSpeedScale.slowArea,
                movement.jumpState.applyJumpSpeedScale,
                movement.InQuicksand,
                movement.UnlimitedJumps
            )
        );

        // Removing has to end at neutral values in each row, also where immunity kept the slowness
        // from being applied.
        modifiers.Remove(movement);
        Assert.Equal(
            (1f, false, false, false),
            (
                movement.MovementSpeedScale.slowArea,
                movement.jumpState.applyJumpSpeedScale,
                movement.InQuicksand,
                movement.UnlimitedJumps
            )
        );
    }

    [Fact]
    public void AJetSwitchedOffWithTheHeroInItTakesBackHisEndlessJumps()
    {
        var jet = Template
            .Named("jet")
            .At(Feet.X, 0f)
            .Box(2f, 6f, y: 3f)
            .Trigger()
            .With<WaterJet>(jet => jet._colliderMask = LayerMask.Named("Character"))
            .Spawn()
            .GetComponent<WaterJet>()!;
        Play(0.2f);
        Assert.True(Movement.UnlimitedJumps);

        // The hero never walks out of the jet, so switching it off has to take the endless jumps
        // back by itself.
        jet.Enabled = false;
        Play(0.1f);
        Assert.False(Movement.UnlimitedJumps);
    }
}
