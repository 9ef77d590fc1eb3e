namespace Kova.Tests;

/// <summary>The areas that the hero carries still meet the enemies around him, now that each has a body of its own.</summary>
public sealed class CarriedAreaTests : EnemyTest
{
    public CarriedAreaTests()
    {
        Run.CollisionDetectionSystem._damageSystem = Run.HealthSystem._damageSystem = Run.DamageSystem;
        Run.DamageSystem.Enabled = Run.HealthSystem.Enabled = true;
        Run.RewardSystem._skillLooting = Run;
    }

    private static GameObject Area(string name)
    {
        var area =
            Hero.gameObject.Transform.Find(name) ?? throw new InvalidOperationException($"the hero carries no {name}");
        area.GameObject.SetActive(true);
        return area.GameObject;
    }

    [Fact]
    public void TheExecutionRingFinishesAWeakenedEnemyBesideTheHero()
    {
        Area("Execution");
        var weak = Place<HealthComponent>(LootingEnemies.Walker, 1.9f);
        weak.HealthValue = 0.1f * weak.MaxHealthValue;
        LootingTime.timeSinceStageStart = 5f; // past the ring's cooldown
        Play(0.1f);

        SkillLooting.onSkillLootingUpdate.Dispatch(Run);

        Assert.True(weak.InDeath || weak.Killed, "the weakened walker inside the ring is executed");
    }

    [Fact]
    public void TheGravBootsPushAnEnemyAwayFromTheHero()
    {
        LootingTime.inGameplay = true;
        var boots = Area("Grav Boot Perks").GetComponent<GravityBootsPerks>()!;
        boots.IsRepelPerkActive = true;
        var enemy = Place<Body>(LootingEnemies.Walker, 2.2f);
        float before = enemy.Position.X;

        Play(0.5f);

        Assert.True(enemy.Position.X > before + 0.1f, $"the walker is pushed off, {before} to {enemy.Position.X}");
        LootingTime.inGameplay = false;
    }

    /// <summary>
    /// In the air and with no target, the boots count a fight on only while an enemy of several parts is about, or no
    /// enemy can be aimed at at all.
    /// </summary>
    [Fact]
    public void TheGravBootsRegenerateInTheAirWithoutATargetOnlyBesideAnEnemyOfParts()
    {
        LootingTime.inGameplay = true;
        var boots = Area("Grav Boot Perks").GetComponent<GravityBootsPerks>()!;
        boots.EnableRegenPerk(0.01f, 1f);
        var regeneration = boots._healthRegenComponent!;
        bool Regenerating()
        {
            Hero.rigidbody.Position = new(0f, 6f); // high over the floor
            Hero.rigidbody.Velocity = Vector2.Zero;
            Play(0.1f);
            return regeneration.Enabled;
        }

        Place<HealthComponent>(LootingEnemies.Walker, 12f);
        Assert.False(Regenerating());
        Run._enemyLibrary = LootingEnemies.Library;
        Place<HealthComponent>(Bosses.Dreadnought, 20f);
        Assert.True(Regenerating());
        LootingTime.inGameplay = false;
    }

    [Fact]
    public void RainFallingOnTheUmbrellaCanopyEndsThere()
    {
        var canopy = Hero.gameObject.GetComponentInChildren<TatteredUmbrellaKillRaindrops>(includeInactive: true)!;
        for (var shown = canopy.Transform; shown is not null; shown = shown.Parent)
            shown.GameObject.SetActive(true);
        var drop = UmbrellaGear.Drop.Template.Spawn();
        drop.Transform.Position = canopy.Transform.Position;

        Play(0.1f);

        Assert.True(drop.GetComponent<EntityComponent>()!.ForceToKill, "the drop that met the canopy is ended");
        Logged.RemoveAll(entry => entry.Message.Contains("creation pool")); // spawned here, not from the cloud's pool
    }
}
