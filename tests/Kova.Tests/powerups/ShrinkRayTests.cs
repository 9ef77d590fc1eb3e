/*
 * Checks how far enemies shrink, which of them a beam picks, and how they grow back. The
 * constructor builds a hero, registers the beam's pool and gives the run's ScaleSystem its
 * settings; after that, tests either set an amount directly or let time pass with Seconds. Enemies
 * are built from zombies and tied to a library entry, whose hash code decides whether they may
 * shrink.
 */
namespace Kova.Tests;

public sealed class ShrinkRayTests : HarmTest
{
    private static readonly LootingEnemyLibrary.EnemyEntry Walker = new() { name = "walker", hashCode = 11 };
    private static readonly LootingEnemyLibrary.EnemyEntry Boss = new() { name = "boss", hashCode = 22 };

    private readonly ScaleSystem _scale;

    public ShrinkRayTests()
    {
        var hero = Hero(health: 500f);
        var player = Asleep<PlayerComponent>();
        (PlayerComponent._instance, player.targetable) = (player, hero.GetComponent<TargetableComponent>()!);
        var beams = ShrinkRayGear.Pools.entries[0];
        // The system finds the beam by its hash, so its pool must be registered before any time
        // passes.
        Run.PoolingSystem.RegisterPoolingInstance(beams.objectPrefab, beams.Key, beams.defaultSize);
        _scale = Run.ScaleSystem;
        _scale._skillLooting = Run;
        var settings = _scale.Settings;
        settings.shrinkRayBeamEffect = ShrinkRayGear.Beam.GetHashCodeEquivalent();
        // The shrink takes 0.5 s, holds until 2 s and is undone by 2.5 s, which matches
        // scaleDuration.
        settings.scaleCurve = Curve.Linear((0, 0), (0.5f, 1), (2, 1), (2.5f, 0));
        settings.scaleDuration = 2.5f;
        settings.unshrinkableEnemies = [Boss.hashCode];
        _scale.Enabled = true;
        LootingTime.timeSinceRoomStart = 5f;
    }

    private static LootingEnemy Enemy(LootingEnemyLibrary.EnemyEntry entry)
    {
        var health = Zombie(100f, zombie => zombie.With<SpawnInfoComponent>().With<LootingEnemy>());
        var enemy = health.GetComponent<LootingEnemy>()!;
        enemy.Validate();
        // The entry is what tells a Boss from a Walker here; both are otherwise the same zombie.
        enemy.spawnInfo.enemyEntry = entry;
        return enemy;
    }

    [Theory]
    [InlineData(-0.5f, 1f, 1f)]
    [InlineData(0.5f, 0.75f, 0.8f)]
    [InlineData(1.5f, 0.5f, 0.6f)]
    public void AShrinkIsClampedAndScalesSizeAndDamageAlike(float amount, float size, float damage)
    {
        var enemy = Enemy(Walker);
        var dealer = enemy.GameObject.AddComponent<DamageComponent>();
        enemy.damageComponents = [dealer];

        // The amount is held between 0 and 1. Size falls by up to 0.5 and damage by up to 0.4, so
        // 0.5 gives 0.75 and 0.8, and 1.5 counts as 1 and gives 0.5 and 0.6.
        _scale.SetShrinkAmount(enemy, amount);

        Assert.Equal(size, enemy.scale.currentScale, 3);
        Assert.Equal(size, enemy.Transform.LocalScale.X / enemy.scale.initialScale.X, 3);
        Assert.Equal(damage, dealer.ShrinkDamageScale, 3);
    }

    [Fact]
    public void TheRoomsNumberOfEnemiesShrinkUnderABeamAndGrowBackAfterTheCurve()
    {
        var boss = Enemy(Boss);
        var first = Enemy(Walker);
        _scale._maxShrinksPerRoom = 2;

        // Past the 0.5 s ramp, so the first walker is at its smallest. The boss was there earlier
        // and is still passed over.
        Seconds(0.6f);
        Assert.True(first.scale.scaling);
        Assert.Equal(0.5f, first.scale.currentScale, 2);
        Assert.Equal(1f, boss.scale.currentScale);
        Assert.Single(ShrinkRayBeam.instances);

        // One that comes later is caught too, but not one past the room's number.
        var second = Enemy(Walker);
        Seconds(0.1f);
        Assert.True(second.scale.scaling);
        var third = Enemy(Walker);
        Seconds(0.1f);
        // The first two walkers have used up the limit of 2.
        Assert.False(third.scale.scaling);

        // The first walker has now had well over the curve's 2.5 s, so it must be back at exactly
        // its initial scale.
        Seconds(2.5f);
        Assert.False(first.scale.scaling);
        Assert.Equal(1f, first.scale.currentScale);
        Assert.Equal(first.scale.initialScale, first.Transform.LocalScale);
    }
}
