/*
 * Checks that a weak enemy near the hero is executed, that this heals the hero, and that the next
 * one waits for a cooldown. Weakened hands an enemy with a given share of health to the executor,
 * and Tick moves room time on before raising the update in which it acts.
 */
namespace Kova.Tests;

public sealed class ExecuteNearbyTests : HarmTest
{
    private readonly HealthComponent _hero = Hero(health: 200f);
    private readonly ExecuteNearbyEnemyBehaviour _executor;

    public ExecuteNearbyTests()
    {
        _executor = Template
            .Named("execute")
            .With<ExecuteNearbyEnemyBehaviour>(execute =>
            {
                execute._healthComponent = _hero;
                execute._attackCandidateMaxHealthPercent = new() { standard = 0.3f };
            })
            .Spawn()
            .GetComponent<ExecuteNearbyEnemyBehaviour>()!;
        // Half of the 200 maximum, so the heal of 40 shows in full.
        _hero.HealthValue = 100f;
    }

    private HealthComponent Weakened(float share)
    {
        var zombie = Zombie(100f, zombie => zombie.With<LootingEnemy>());
        zombie.GetComponent<LootingEnemy>()!.Validate();
        // Health is lowered before the enemy enters, so it is already weak when the executor first
        // sees it.
        zombie.HealthValue = 100f * share;
        _executor.OnTriggerEnter(zombie.GetComponent<Collider>()!);
        return zombie;
    }

    private void Tick()
    {
        LootingTime.timeSinceRoomStart += 0.1f;
        SkillLooting.onSkillLootingUpdate.Dispatch(Run);
    }

    [Fact]
    public void TheFirstWeakEnemyDiesAndTheNextWaitsForTheCooldown()
    {
        var strong = Weakened(0.5f);
        // Exactly at the limit of 0.3, which still counts as weak.
        var first = Weakened(0.3f);
        var second = Weakened(0.1f);
        LootingTime.timeSinceRoomStart = 5f;

        Tick();
        // It entered before the weaker second enemy, so the order of entry decides and not the
        // lowest health.
        Assert.True(first.InDeath || first.Killed);
        Assert.Equal(10f, second.HealthValue);
        Assert.Equal(140f, _hero.HealthValue);

        Tick();
        Assert.Equal(10f, second.HealthValue);
        // Ten more ticks take it past one second since the first kill, by when the cooldown must
        // be over.
        for (int tick = 0; tick < 10; tick++)
            Tick();
        Assert.True(second.InDeath || second.Killed);
        Assert.Equal(50f, strong.HealthValue);
    }

    [Fact]
    public void AnEnemyThatIsAlreadyDyingNeitherHealsNorSpendsTheCooldown()
    {
        // It enters first, so it would be chosen if dying enemies counted.
        var dying = Weakened(0f);
        dying.InDeath = true;
        var weak = Weakened(0.2f);
        LootingTime.timeSinceRoomStart = 5f;

        Tick();

        Assert.True(weak.InDeath || weak.Killed);
        // One heal, 100 + 40: the dying enemy added nothing, and the weak one died in the same
        // tick.
        Assert.Equal(140f, _hero.HealthValue);
    }
}
