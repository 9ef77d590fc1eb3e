/*
 * Checks how the hero's minigun spins up while it has a target and down once it loses it, and the
 * perk that raises the gasoline powerup after a target has been held long enough. Most tests raise
 * the targeting events by hand through Hold, so no enemy is needed; the teleporter test runs the
 * real target system, because there the loss of the target itself is in question.
 */
namespace Kova.Tests;

public sealed class MinigunTests : PowerupTest
{
    private readonly MinigunBehaviour _barrel;
    private readonly AttackComponent _attack;

    public MinigunTests()
    {
        Stock(PowerupType.Gasoline, PowerupType.Drill);
        Hero.Setup(Heroes.Greyson.Spawn());
        var minigun = Hero.weaponSelector.weaponDefinitions.Single(entry => entry.weaponType == WeaponType.MiniGun);
        _barrel = minigun.weaponRoot!.GetComponent<MinigunBehaviour>()!;
        _attack = _barrel._attackComponent;
    }

    private static PlayerComponents Hero => PlayerComponents.instance;

    /// <summary>
    /// This factor falls as the barrel spins up, from 3 at rest to about 1 at full spin, so a lower
    /// value means faster fire.
    /// </summary>
    private float Cooldown => _attack.Stats.cooldownModifiers.equipment;

    /// <summary>
    /// Raises the event once and then lets time pass; the barrel stays in that state until the
    /// opposite event comes.
    /// </summary>
    private void Hold(bool targeting, float seconds)
    {
        if (targeting)
            _barrel._targetingComponent.onAcquireTarget.Invoke();
        else
            _barrel._targetingComponent.onReleaseTarget.Invoke();
        Seconds(seconds);
    }

    [Fact]
    public void TheBarrelSpinsUpWhileATargetIsHeldAndDownAsFastOnceItIsLost()
    {
        _barrel.GameObject.SetActive(true);
        Hold(targeting: true, 0.5f);
        Assert.Equal(2.1f, Cooldown, 1);
        Seconds(2.5f);
        Assert.Equal(0.99f, Cooldown, 2);

        // Spinning down starts from the top of the curve, however long the target was held.
        Hold(targeting: false, 1f);
        // One second into spinning down, the factor is what it was half a second into spinning up.
        // The spin therefore ran back from about 1.5 seconds, not from the 3 seconds for which the
        // target was held.
        Assert.Equal(2.1f, Cooldown, 1);
        Seconds(1f);
        Assert.Equal(3f, Cooldown, 2);
    }

    /// <summary>
    /// The 1 given to the perk becomes the number of seconds a target must be held, on which the
    /// timings below rest.
    /// </summary>
    private void TakeThePerk()
    {
        var perks = PerkUtils.AccumulatedStats.one;
        PerkUtils.ApplyPerk(Run, Hero, ref perks, new(), Perk.Of(PerkType.KeepTargetingAddGasolinePowerup, 1f));
        Assert.True(_barrel.AddFireEffectToBullet);
        Assert.Equal(1f, _barrel.AccmulatedTargetingTimeForBulletFireEffect);
    }

    /// <summary>
    /// At 0.9 seconds nothing has changed, and at 1.1 the level is three higher. Losing the target
    /// has to take back exactly those three.
    /// </summary>
    [Fact]
    public void WithThePerkAHeldTargetRaisesTheGasolineUntilItIsLost()
    {
        TakeThePerk();
        _barrel.GameObject.SetActive(true);
        // Picked after the minigun was drawn, as it mostly is.
        Assert.True(Enable(PowerupType.Gasoline));
        var gasoline = this[PowerupType.Gasoline];
        var before = gasoline.Level;

        Hold(targeting: true, 0.9f);
        Assert.Equal(before, gasoline.Level);
        Seconds(0.2f);
        Assert.Equal(before + 3, gasoline.Level);

        Hold(targeting: false, 1f);
        Assert.Equal(before, gasoline.Level);
    }

    /// <summary>
    /// The target is held past the one second needed, so the level stays at 0 only because the
    /// powerup was never picked.
    /// </summary>
    [Fact]
    public void GasolineThatTheHeroHasNotPickedIsLeftAlone()
    {
        TakeThePerk();
        _barrel.GameObject.SetActive(true);
        var gasoline = this[PowerupType.Gasoline];

        Hold(targeting: true, 1.5f);

        Assert.Equal(0, gasoline.Level);
        Assert.False(Powerups.IsEnabled(gasoline));
    }

    /// <summary>
    /// The enemy has 1000 health, so that the minigun does not kill it before the hero goes
    /// through.
    /// </summary>
    [Fact]
    public void ThroughATeleporterToNothingInSightTheBarrelSpinsDown()
    {
        CollisionMatrix.Apply();
        Run.TargetSystem.Enabled = true;
        _barrel.GameObject.SetActive(true);
        Hero.rigidbody.Simulated = false; // standing, with no floor to stand on
        var enemy = Template
            .Named("walker")
            .At(Hero.targetingMain.Transform.Position2D.X + 3f, Hero.targetingMain.Transform.Position2D.Y)
            .OnLayer("EnemyCharacter")
            .Box(1f, 1f)
            .Trigger()
            .With<EntityComponent>()
            .With<TeamComponent>(side => side.team = Team.Enemy)
            .Targetable(height: 0f)
            .Mortal(1000f, bar: false)
            .Spawn()
            .GetComponent<TargetableComponent>()!;
        Seconds(1f);
        Assert.Same(enemy, Hero.targetingMain.Target);
        float spun = _barrel.InTargetingTime;
        Assert.True(spun > 0.5f, $"{spun} s spun");

        // The hero goes through; where he comes out, nothing is left to aim at.
        TeleporterActivator.DisablePlayerControls();
        Seconds(0.5f);
        // Switched off while the controls are still disabled, so that the hero has no target when
        // he gets them back.
        enemy.Enabled = false;
        TeleporterActivator.RestorePlayerControls();
        Seconds(1.5f);
        Assert.True(_barrel.InTargetingTime < 0.01f, $"still spinning after {_barrel.InTargetingTime} s");
    }
}
