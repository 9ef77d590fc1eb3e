/*
 * Picks powerups on a real hero and reads their effect from the hero's own components. Pick
 * applies a powerup the given number of times and returns it, so that a test can clear it or query
 * it later. Where an effect follows the hero or needs contacts, the test lets frames or time pass
 * between the change and the assertion; elsewhere it reads the values straight after the pick.
 */
namespace Kova.Tests;

/// <summary>The powerups that tune gear the hero already carries, on the real hero.</summary>
public sealed class AppliedPowerupTests : HeroTest
{
    private static PlayerPowerupComponent Gear => Hero.powerupBehaviour.playerComponent!;

    /// <summary>
    /// The first pick only switches the set on with one wave, and each later one adds two: 1 + 2 ×
    /// (3 − 1) = 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 5)]
    public void EachLaserPickGivesEveryLaserOfItsSetTwoMoreWaves(int picks, int waves)
    {
        var ground = Pick<GroundLasers>(picks);
        // The air lasers are picked once in both rows, so their single wave shows that picks of
        // the ground set do not leak into them.
        Pick<AirLasers>(1);

        Assert.True(Gear.groundAirLasers is { groundEnabled: true, airEnabled: true });
        Assert.All(Gear.groundAirLasers.ground, laser => Assert.Equal(waves, laser.shootingComponent._numberOfWave));
        Assert.All(Gear.groundAirLasers.air, laser => Assert.Equal(1, laser.shootingComponent._numberOfWave));
        Assert.All(
            Gear.groundAirLasers.ground,
            laser => Assert.Equal(Hero.shootingComponents.weapon.Damage / 2f, laser.shootingComponent.Damage)
        );

        // Clearing one set must leave the other firing, although both live in the same
        // groundAirLasers.
        ground.ClearPowerup(Run, Hero);
        Assert.False(Gear.groundAirLasers.groundEnabled);
        Assert.All(Gear.groundAirLasers.ground, laser => Assert.False(laser.root.ActiveSelf));
        Assert.All(Gear.groundAirLasers.air, laser => Assert.True(laser.shootingComponent.IsActiveAndEnabled));
    }

    /// <summary>
    /// Hiding lasts picks + 1 seconds, and the interval is 11 − picks but at least 1. The tenth
    /// pick reaches that floor, and the eleventh would give 0 without it while still lengthening
    /// the hiding.
    /// </summary>
    [Theory]
    [InlineData(1, 2f, 10f)]
    [InlineData(10, 11f, 1f)]
    [InlineData(11, 12f, 1f)]
    public void TheWatchHidesLongerAndMoreOftenButNeverOftenerThanEverySecond(int picks, float hidden, float every)
    {
        Pick<InvisibleWatch>(picks);

        var watch = Hero.gameObject.GetComponent<InvisibleWatchBehaviour>()!;
        Assert.Equal((hidden, every), (watch.InvisibilityDuration, watch.TriggerInterval));
    }

    [Fact]
    public void CoffeeBeforeTheJetpackStillSpeedsItsFlight()
    {
        // The order matters: the coffee is taken before the hero has a jetpack, so its gain has to
        // reach equipment that is picked only afterwards.
        Pick<HugeCoffee>();
        Pick<JetPack>(2);

        var jetpack = Movement.JetpackBehaviour!;
        Assert.True(jetpack is { equipped: true, jetpackRoot.ActiveSelf: true });
        // The remaining time equals the duration, so the jetpack starts with a full charge.
        Assert.Equal((5f, 5f, 2.5f), (jetpack.duration, jetpack.remainingTime, jetpack.refillSpeed));
        Assert.Equal(2f + 7f + 1f, jetpack.maxAirSpeed);
    }

    [Fact]
    public void StaticLightningKeepsTheLastEntriesAndWithoutDistancesDoesNothing()
    {
        var lightning = Hero.playerComponent.movementPerks.staticLightning;
        // Without distances the pick must log the expected error and leave the lightning off.
        Pick<StaticLightning>(1);
        Assert.False(lightning.enabled);
        ExpectError("_perLevelDistanceToGenerateProjectiles is empty, cannot generate StaticLightning");

        // Five picks go past the end of both lists, which differ in length. Each list then gives
        // its own last entry, 4 projectiles and 4 units, instead of an index out of range.
        Pick<StaticLightning>(
            5,
            kind => (kind._perLevelDistanceToGenerateProjectiles, kind._perLevelProjectileCount) = ([6f, 4f], [2, 3, 4])
        );
        Assert.True(lightning.enabled);
        Assert.Equal((4, 4f), (lightning.spawnCount, lightning.spawnAfterDistance));
    }

    [Fact]
    public void TheDetectorGrowsAndBitesHarderWithEachPick()
    {
        Pick<MetalDetector>(2);

        var detector = Hero.playerComponent.metalDetector;
        Assert.True(detector.powerUp!.ActiveSelf);
        Assert.Equal(0.2f, detector.collider!.Radius, 4);
        Assert.Equal(0.2f, detector.spriteFX!.LocalScale.X, 4);
        // The harder bite shows as a deduction below zero, so the sign matters here.
        Assert.Equal(-0.075f, detector.effectArea!.damageDeduction, 4);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.8f, false)] // most of the way out to the ring, clear of the hero's body
    public void AShotHurtsTheHeroOnlyWhereItMeetsHimNotWhereItCrossesTheDetectorsRing(float shareOfRing, bool hurts)
    {
        HearContacts();
        Pick<MetalDetector>(1);
        var ring = Hero.playerComponent.metalDetector.collider!;
        ring.Radius = 2.5f; // as wide as the picks of a long run make it
        Play(0.1f);
        // Half the width of the collider's bounds is its reach in the world, which the shot's
        // place is a share of. The radius alone would not allow for any scale on the ring.
        float reach = ring.Bounds.Size.X / 2f;

        var centre = ring.Bounds.Center;
        Template
            .Named("shot")
            .OnLayer("Bullet")
            .At(centre.X + shareOfRing * reach, centre.Y)
            .Circle(0.15f)
            .Trigger()
            .Damaging(30f)
            .Spawn();
        Play(0.1f);

        // The hero has 200 health and the shot takes 30. At 0.8 of the reach the shot lies inside
        // the ring but must leave the health whole.
        Assert.Equal(hurts ? 170f : 200f, Hero.health.HealthValue, 2);
    }

    [Fact]
    public void AWaveOfTheDetectorPointsAtEachEnemyThatItsRingLetsInUntilItLeaves()
    {
        HearContacts(); // the ring, a body of its own, touches the hero
        Pick<MetalDetector>(1);
        var area = Hero.playerComponent.metalDetector.effectArea!;
        var waves = area.GetComponentsInChildren<MetalDetectorWaveAnimation>(includeInactive: true);
        var enemy = Template.Named("enemy").Spawn();
        Frames(1);

        // The enter and leave events are invoked by hand, so the enemy needs no collider. Exactly
        // one wave may take it as a target, and none may hold it once it has left.
        area._onTargetEnter.Invoke(enemy);
        Assert.Equal(1, waves.Count(wave => wave.target == enemy.Transform));
        area._onTargetLeave.Invoke(enemy);
        Assert.All(waves, wave => Assert.Null(wave.target));
    }

    [Fact]
    public void TheEyesFireFasterWithEachPickAndFollowTheHerosCriticalChanceTwice()
    {
        var eyes = Pick<CyborgEyes>(3);
        var group = Gear.eyeLaserShootingComponent!;
        Assert.True(group.GameObject.ActiveSelf);
        Assert.Equal(0.6f, group.AttackCooldown, 4);

        // The chance is changed after the picks, and a frame passes before it is read: the eyes
        // have to follow the weapon's value, not keep the one from the moment of the pick.
        Hero.attackStatsComponents.weapon.BaseCriticalChance = 0.15f;
        Frames(1);
        var stats = group.GetComponent<AttackComponent>()!.Stats;
        Assert.Equal(2f * Hero.attackStatsComponents.weapon.criticalChance.GetChance(), stats.BaseCriticalChance, 4);
        Assert.True(eyes.Enabled);
    }

    /// <summary>
    /// A pepper bounces off picks + 1 walls, so one pick gives 2 and three give 4. The cooldown
    /// starts at 0.8 and loses 0.1 with each further pick, down to 0.6 at the third.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    public void PeppersBounceOffOneMoreWallWithEachLevelAndBurn(int picks, int walls)
    {
        Pick<Jalapeno>(picks);
        var gun = Hero.shootingComponents.jalapeno!;
        var pepper = SideArmsGear.Pepper.Template.Spawn().GetComponent<BulletsBehaviour>()!;

        // Dispatching the gun's shot event on a pepper spawned here applies the powerup's effects
        // without waiting for the gun to fire.
        gun.onShootBulletEffect.Dispatch(gun, pepper, default);

        Assert.True(gun.GameObject.ActiveSelf);
        Assert.Equal(0.8f - 0.1f * (picks - 1), gun.AttackCooldown, 4);
        Assert.Equal(walls, pepper.CollisionReaction!.wallReactionState.remainingCollisions);
        Assert.True(pepper.fireEffect.active);
    }
}
