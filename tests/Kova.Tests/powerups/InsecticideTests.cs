/*
 * Tests the Insecticide powerup: the trail it lays behind the hero and what a hit from it does to
 * an enemy. Pick applies the kind and raises its level, after which the trail found on the hero
 * shows the new values. Hits are made by calling OnPerformDamage with an enemy's health, so no
 * trail has to touch anyone. The kind keeps count of slowed enemies and lets them go over later
 * frames.
 */
namespace Kova.Tests;

public sealed class InsecticideTests : PowerupTest
{
    private readonly com.quorvane.KOVA.Insecticide _kind;

    public InsecticideTests()
    {
        Hero.Setup(Heroes.Greyson.Spawn());
        _kind = Template
            .Named("insecticide kind")
            .With<com.quorvane.KOVA.Insecticide>()
            .Spawn()
            .GetComponent<com.quorvane.KOVA.Insecticide>()!;
    }

    private static PlayerComponents Hero => PlayerComponents.instance;

    /// <summary>
    /// Looks the trail up afresh on each read and throws when there is none, so a missing trail
    /// gives a clear message in place of a null reference.
    /// </summary>
    private static TrailDamageBehaviour Trail =>
        com.quorvane.KOVA.Insecticide.HeroTrail(Hero.gameObject) ?? throw new InvalidOperationException("no trail");

    /// <summary>
    /// The level rises after ApplyPowerup, which therefore works with the level from before this
    /// pick.
    /// </summary>
    private void Pick()
    {
        _kind.ApplyPowerup(Run, Hero);
        _kind.Level++;
    }

    private static MovementSpeedScale Enemy() =>
        Template
            .Named("enemy")
            .With<HealthComponent>()
            .With<MovementSpeedScale>()
            .Spawn()
            .GetComponent<MovementSpeedScale>()!;

    [Fact]
    public void EachPickWidensLengthensAndQuickensTheTrailWithinItsLimits()
    {
        Hero.shootingComponents.weapon.Damage = 50f;
        Assert.False(Trail.PowerUp.ActiveSelf);
        // One row per pick. With a weapon damage of 50, damage grows by a tenth of it, from 5 to
        // 30, while life and area each gain 0.05. The tick shortens by 0.1 until it reaches 0.1,
        // which is why the last two rows share it.
        Assert.Null(Trail.GetComponent<NeonTrailDamage>()); // the neon perk's trail is another
        (float tick, float life, float area, float damage)[] expected =
        [
            (0.5f, 1f, 0.1f, 5f),
            (0.4f, 1.05f, 0.15f, 10f),
            (0.3f, 1.1f, 0.2f, 15f),
            (0.2f, 1.15f, 0.25f, 20f),
            (0.1f, 1.2f, 0.3f, 25f),
            (0.1f, 1.25f, 0.35f, 30f),
        ];
        foreach (var (tick, life, area, damage) in expected)
        {
            Pick();
            var harm = Trail.DamageComponent;
            Assert.Equal(tick, harm.DamageOverTimeInterval, 4);
            Assert.Equal(life, Trail.LifeTime, 4);
            Assert.Equal(area, Trail.AreaOfEffect, 4);
            Assert.Equal(damage, harm.DamageValue, 3);
            Assert.Equal(DamageOverTimeSource.Insecticide, harm.DamageOverTimeSource);
        }
        Assert.True(Trail.PowerUp.ActiveInHierarchy);
        Assert.True(Trail.TrailRenderer.Emitting);

        // Six picks brought the life to 1.25 s. Four more at 0.05 would make 1.45 s, so reading
        // 1.3 shows the cap at work.
        _kind._lifeTimeCap = 1.3f;
        for (int pick = 0; pick < 4; pick++)
            Pick();
        Assert.Equal(1.3f, Trail.LifeTime, 4);
    }

    [Fact]
    public void WithoutTheSlowPerkHitsOnlyStripArmourAndSlowNobody()
    {
        var enemy = Enemy();
        var health = enemy.GetComponent<HealthComponent>()!;
        health.armourStats.TryAddArmour(5);
        // The slow settings stay at their defaults: the hit takes 2 of 5 armour, leaves the speed
        // scale at 1 and adds nobody to the slowed count.
        _kind.armourRemovalOnHit = 2;
        _kind.OnPerformDamage(health);
        Assert.Equal(3, health.armourStats.CurrentArmour);
        Assert.Equal(1f, enemy.slowForInsecticidePerk);
        Assert.Equal(0, _kind.SlowedCount);
    }

    [Fact]
    public void EachHitRestartsTheSlowWhichEndsADurationAfterTheLastOrAtDeath()
    {
        (_kind.movementSpeedModifierOnHit, _kind.movementSpeedModifierDuration) = (0.4f, 1f);
        var (slowed, dying) = (Enemy(), Enemy());
        var health = slowed.GetComponent<HealthComponent>()!;
        _kind.OnPerformDamage(health);
        _kind.OnPerformDamage(dying.GetComponent<HealthComponent>()!);
        // A modifier of 0.4 is taken off the full speed of 1, leaving 0.6.
        Assert.Equal(0.6f, slowed.slowForInsecticidePerk, 4);
        Seconds(0.5f);
        slowed.slowForInsecticidePerk = 0.9f; // another write is kept: a later hit only restarts the timer
        _kind.OnPerformDamage(health);
        Assert.Equal(0.9f, slowed.slowForInsecticidePerk, 4);
        // Death is noticed on the next frame: the dying enemy gets its speed back and leaves the
        // count, while the other stays slowed.
        dying.GetComponent<HealthComponent>()!.InDeath = true;
        Frames(1);
        Assert.Equal((1, 1f), (_kind.SlowedCount, dying.slowForInsecticidePerk));
        Seconds(0.8f);
        Assert.Equal(0.9f, slowed.slowForInsecticidePerk, 4); // 1.3 s after the first hit
        // The second hit came at 0.5 s, so the slow runs until about 1.5 s. This wait passes that
        // point, and the scale returns to 1 and not to the 0.9 written in between.
        Seconds(0.3f);
        Assert.Equal((0, 1f), (_kind.SlowedCount, slowed.slowForInsecticidePerk));

        _kind.OnPerformDamage(health);
        // Disabling the kind must release slowed enemies at once, with no frame in between;
        // otherwise they would keep the slow.
        _kind.Enabled = false;
        Assert.Equal((0, 1f), (_kind.SlowedCount, slowed.slowForInsecticidePerk));
    }
}
