/*
 * Fires rounds at two shielded enemies, a zombie with a shield built by hand and the looting
 * guard, and compares ordinary hits with critical ones. The critical flag is set on the bullet
 * after firing but before time runs, so it is in place when the shield is struck.
 */
namespace Kova.Tests;

public sealed class EnemyShieldTests : ShootingRange
{
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 20f)] // a critical hit doubles
    public void AShieldSwallowsTheHerosOrdinaryBulletsAndLetsCriticalOnesThrough(bool critical, float lost)
    {
        var bearer = Character(Team.Enemy, 3f);
        // With the bearer at x = 3 the shield stands at 1.8, so a round from the left meets it
        // first.
        bearer.Child(
            Template
                .Named("shield")
                .At(-1.2f, 0f)
                .OnLayer("PowerupEffect")
                .Box(0.3f, 2f)
                .Trigger()
                .With<ShieldedZombieShieldBlockBehaviour>()
        );
        var zombie = bearer.Spawn();
        var bullet = Fire(Round());
        bullet.damage!.IsCriticalDamage = critical;
        Seconds(0.5f);

        Assert.Equal(lost, Lost(zombie.Transform));
        if (!critical)
            Assert.False(bullet.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheRiotGuardsShieldStandsBetweenItAndTheHero(bool critical, bool hurt)
    {
        var guard = LootingEnemies.Shielded.GameObject.Clone(new Vector3(-3f, -0.5f, 0f), Quaternion.Identity);
        var health = guard.GetComponent<HealthComponent>()!;
        float before = health.HealthValue;
        var bullet = Fire(Round(), at: guard.GetComponent<TargetableComponent>());
        bullet.damage!.IsCriticalDamage = critical;
        Seconds(0.6f);

        Assert.Equal(hurt, health.HealthValue < before);
    }
}
