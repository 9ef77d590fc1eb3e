/*
 * Follows the blood bag powerup from the pick, through the corpses it fills, to the healing when
 * one is drained. Corpse kills a placed enemy and returns the health collectable of its ragdoll,
 * while Pick applies and levels the powerup. The order of the two matters: corpses made before a
 * pick are filled by the pick, later ones by the hero's kill. Hero health is fixed at 150, so the
 * healing amounts are known whole numbers.
 */
namespace Kova.Tests;

public sealed class BloodBagTests : EnemyTest
{
    private readonly com.quorvane.KOVA.BloodBag _kind;

    public BloodBagTests()
    {
        Hero.health.MaxHealthBaseValue = Hero.health.HealthValue = 150f;
        _kind = Template
            .Named("blood bag kind")
            .With<com.quorvane.KOVA.BloodBag>()
            .Spawn()
            .GetComponent<com.quorvane.KOVA.BloodBag>()!;
    }

    private void Pick()
    {
        _kind.ApplyPowerup(Run, Hero);
        _kind.Level++;
    }

    private LootingCollectableHealth Corpse(Template enemy, float x, GameObject? killer, float lying = 4f)
    {
        // The lying time is set before the kill, so that it is in place when the death begins. The
        // collectable is read after the ragdoll has formed and a short time has played.
        var health = Place<HealthComponent>(enemy, x);
        health._delayDestroy = lying; // seconds
        Run.DamageSystem.KillHealthComponent(health, killer);
        var ragdoll = health.GetComponent<RagdollSpineComponent>()!;
        ragdoll.Ragdollize(); // as its death does
        Play(0.1f);
        return ragdoll.CollectableHealth!;
    }

    [Fact]
    public void APickFillsTheZombieCorpsesAlreadyLyingThereButNoMachine()
    {
        // Both die with no killer and before any pick, so whatever fills the zombie must come from
        // the pick itself.
        var (zombie, drone) = (Corpse(LootingEnemies.Walker, 3f, null), Corpse(LootingEnemies.Drone, -3f, null));
        Assert.False(zombie.IsBloodBag);
        Pick();
        Assert.Equal(0.05f, Hero.attackStatsComponents.weapon.HealthScavengePercent, 4);
        Assert.Equal((true, 8), (zombie.IsBloodBag, zombie.AddHealthValue)); // ceil(0.05 × 150)
        Assert.Equal((false, 0), (drone.IsBloodBag, drone.AddHealthValue));
        Pick();
        Assert.Equal(0.06f, Hero.attackStatsComponents.weapon.HealthScavengePercent, 4);
        // The corpse filled by the first pick is topped up by the second: 0.06 × 150 = 9.
        Assert.Equal(9, zombie.AddHealthValue);
    }

    [Fact]
    public void AZombieTheHeroKillsLeavesABloodBagAndARobotDoesNot()
    {
        Pick();
        var zombie = Corpse(LootingEnemies.Walker, 3f, Hero.gameObject);
        var drone = Corpse(LootingEnemies.Drone, -3f, Hero.gameObject);
        Assert.Equal((true, 8), (zombie.IsBloodBag, zombie.AddHealthValue));
        Assert.False(drone.IsBloodBag);
    }

    [Fact]
    public void DrainingACorpseHealsOnceAsTheWispsArrive()
    {
        // The drain effect is looked up among the active pooled objects below, so the pools have
        // to exist before the corpse is touched.
        Run.PoolingSystem.CreatePoolingInstances(new() { objectLibraries = [Powerups.Pools] });
        Pick();
        // Lying for 10 s outlasts the roughly 6.5 s played here, so the healing cannot come from
        // the corpse being taken away.
        var corpse = Corpse(LootingEnemies.Walker, 1f, Hero.gameObject, lying: 10f);
        Hero.health.HealthValue = 100f;
        corpse.OnContactWith(Hero.gameObject);
        corpse.OnContactWith(Hero.gameObject); // collected by the first touch
        // Single also fails if the second touch has started a drain of its own.
        var drain = Run
            .PoolingSystem.ActivePoolingComponents.Select(pooled => pooled.GetComponent<BloodBagEffect>())
            .OfType<BloodBagEffect>()
            .Single(effect => effect.GameObject.ActiveInHierarchy);
        Play(1f);
        Assert.True(drain.WarmingUp);
        // This reaches 4.1 s, just short of the 4.25 s needed. The next 0.3 s passes it, and 100 +
        // 8 = 108.
        Play(3.1f); // the warm-up of 2 s and the wisps' flight of 2.25 s
        Assert.Equal(100f, Hero.health.HealthValue);
        Play(0.3f);
        Assert.Equal(108f, Hero.health.HealthValue);
        Play(2f);
        Assert.Equal(108f, Hero.health.HealthValue);

        // A corpse that is taken away before the wisps arrive heals as it goes.
        var brief = Corpse(LootingEnemies.Walker, 1f, Hero.gameObject, lying: 1f);
        brief.OnContactWith(Hero.gameObject);
        // Corpse has already played 0.1 s, so this stops at 0.9 s of the 1 s lying time. The next
        // step reaches 1.2 s and 108 + 8 = 116, long before wisps could arrive.
        Play(0.8f);
        Assert.Equal(108f, Hero.health.HealthValue);
        Play(0.3f);
        Assert.Equal(116f, Hero.health.HealthValue);
    }
}
