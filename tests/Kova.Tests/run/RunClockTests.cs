/*
 * Checks how a run's clock, pause and resume countdown follow the shared LootingPauseState, whose
 * flags the tests set directly. Nothing ticks the clock by itself here: Tick lets a frame pass and
 * calls AdvanceClock, so run time grows by known amounts. The countdown is started as a routine
 * and followed in real time, and the last test covers the looting context alone.
 */
namespace Kova.Tests;

public sealed class RunClockTests : RunTest
{
    /// <summary>
    /// The components are switched off at every tick because AdvanceClock can switch them on again,
    /// as the check on DamageSystem shows, and they would then run in the next frame.
    /// </summary>
    private void Tick()
    {
        foreach (var system in Run.GetComponents<Behaviour>())
            system.Enabled = false;
        Frames();
        Run.AdvanceClock();
    }

    [Fact]
    public void TheRunStandsStillUntilTheLastPanelCloses()
    {
        var changes = new List<bool>();
        LootingPauseState.onGameplayPaused.AddListener(changes.Add);
        LootingPauseState.roomReady = true;
        Tick();

        // Two panels open at once; closing the first must not resume the run, so the delta stays 0
        // on the tick after it.
        LootingPauseState.dialogPopupVisible = LootingPauseState.selectLevelUpPowerupVisible = true;
        Tick();
        LootingPauseState.dialogPopupVisible = false;
        Tick();
        Assert.Equal(0f, LootingTime.deltaTime);
        LootingPauseState.selectLevelUpPowerupVisible = false;
        Tick();

        Assert.Equal([true, false], changes);
        Assert.True(Run.DamageSystem.Enabled);
        // Of the four ticks only the first and the last ran unpaused, which makes two frames of
        // room time.
        Assert.Equal(2 * FrameLength, LootingTime.timeSinceRoomStart, 0.0001f);
    }

    [Theory]
    [InlineData(false, BodyType.Kinematic)]
    [InlineData(true, BodyType.Dynamic)]
    public void APauseHoldsALivingHeroOnly(bool dead, BodyType paused)
    {
        var hero = new GameObject("hero");
        var body = hero.AddComponent<Body>();
        var movement = new CharacterMovementComponent { _velocityComponent = new() };
        Run._playerComponents = new()
        {
            gameObject = hero,
            rigidbody = body,
            characterMovement = movement,
        };
        LootingPauseState.heroDead = dead;

        // A living hero's body turns Kinematic for the pause, while a dead one's stays Dynamic.
        Run.UpdatePauseState(true);
        Assert.Equal(paused, body.Type);

        LootingPauseState.heroDead = false;
        // The body is moved during the pause. Resuming must take over its new position as
        // PreviousPosition, or the shift would look like movement.
        body.Position = Vector2.One;
        Run.UpdatePauseState(false);
        Assert.Equal((BodyType.Dynamic, Vector2.One), (body.Type, movement.PreviousPosition));
    }

    [Fact]
    public void TheCountdownRunsOnRealTimeAndReleasesTheRunAtGo()
    {
        Run._gameManager = Hub;
        Hub.resumeSessionState = ResumeSessionState.CountdownTimer;
        LootingPauseState.showingCountdown = true;
        Time.Scale = 0f;
        var hud = new GameLooting(Hub);
        typeof(MainUIBinding).GetProperty(nameof(MainUIBinding.GameLooting))!.SetValue(Hub.UI, hud);

        Routines.Start(Run.CountdownSystem.DoResumeCountdownIfApplicable());
        // Half a second in, each sample falls in the middle of a one-second number, where the
        // alpha has faded to about 0.5.
        Seconds(0.5f);
        foreach (string shown in new[] { "3", "2", "1" })
        {
            Assert.Equal((shown, true), (hud.ResumeCountdownValue, LootingPauseState.showingCountdown));
            Assert.Equal(0.5f, hud.ResumeCountdownAlpha, 0.1f);
            Seconds(1f);
        }

        // At 3.5 seconds the run is already released, though the last text needs until 4.5 at most
        // to fade out.
        Assert.False(LootingPauseState.showingCountdown);
        Seconds(1f);
        Assert.Equal(0f, hud.ResumeCountdownAlpha);
    }

    [Fact]
    public void ACountdownOutOfTurnIsAbandonedWithoutLeavingTheRunPaused()
    {
        Run._gameManager = Hub;
        Hub.resumeSessionState = ResumeSessionState.RestorePowerups;
        LootingPauseState.showingCountdown = true;

        Routines.Start(Run.CountdownSystem.DoResumeCountdownIfApplicable());

        // No frame has passed since the start, so the routine gives up in its first step.
        ExpectError("unexpected resumeSessionState: RestorePowerups");
        Assert.Equal(ResumeSessionState.NotResuming, Hub.resumeSessionState);
        Assert.False(LootingPauseState.showingCountdown);
    }

    [Fact]
    public void TheContextKeepsRealPerksAndClearsToNeutralScales()
    {
        var context = new SkillLootingContext();
        foreach (var type in new[] { PerkType.None, PerkType.Hacker, PerkType.Hacker })
            context.AddPerk(new() { perkType = type });
        // None is dropped, while the repeated perk counts twice as a definition and once as a
        // type.
        Assert.Equal((2, 1), (context.activePerkDefs.Count, context.activePerkTypes.Count));
        Assert.Equal("weapon_02", context.GetEquippedWeapon());
        context.equippedTechParts.Add(new(new AttackTechPartsConfig { powerupID = 5 }, EquipmentRarity.Common));
        Assert.True(context.TryGetEquippedTechPartForPowerup(5, EquipmentRarity.Common, out _));
        Assert.False(context.TryGetEquippedTechPartForPowerup(5, EquipmentRarity.Rare, out _));

        context.statScales.cash = 3f;
        context.Clear();

        Assert.Equal((1f, 0), (context.statScales.cash, context.activePerkTypes.Count));
    }
}
