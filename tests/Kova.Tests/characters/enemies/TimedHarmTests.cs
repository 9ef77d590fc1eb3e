/*
 * Plays enemy attacks whose harm is spread over time: a falling bomb, a burst of rivets, a cloud
 * of fumes and a zombie shoving at a crate. The constructor joins the attack, projectile, damage
 * and health systems, switches on the ones that must run and fills the pools of bullets and
 * effects. The tests then place an enemy or an effect, start it by hand and step time, frame by
 * frame where they must look in between.
 */
namespace Kova.Tests;

/// <summary>The enemies' attacks that come in steps or outlast their moment.</summary>
public sealed class TimedHarmTests : EnemyTest
{
    public TimedHarmTests()
    {
        HearContacts();
        (Run.AttackSystem._damageSystem, Run.AttackSystem._healthSystem) = (Run.DamageSystem, Run.HealthSystem);
        Run.ProjectileMovementSystem._targetSystem = Run.TargetSystem;
        Behaviour[] systems = [Run.TargetSystem, Run.AttackSystem, Run.ProjectileMovementSystem, Run.ScaleSystem];
        // Switched on after the references above are set, so that no system runs without them.
        Array.ForEach(systems, system => system.Enabled = true);
        Run.PoolingSystem.CreatePoolingInstances(
            new() { projectileLibraries = [Bullets.Pools], objectLibraries = [RoomEnemyEffects.Pools] }
        );
    }

    private static PowerupBehaviourComponent Effects => Hero.powerupBehaviour;

    [Fact]
    public void TheGrenadiersBombSwellsAsItFallsAndDazesTheHeroItLandsOn()
    {
        var grenadier = Place<AnimationDrivenShootingAttack>(LootingEnemies.Grenadier, 6f);
        SeeHero(grenadier);
        Attack(grenadier);

        float first = 0f,
            largest = 0f;
        // Ends at the first stunned frame, or after 300 frames, which is 5 seconds, if the bomb
        // never dazes him.
        for (int frame = 0; frame < 300 && !Effects.InStunEffect; frame++)
        {
            Play(1f / 60f);
            // There may be no bomb in a frame, before the throw or after the landing, and such
            // frames are passed over.
            if (Projectile.instances.FirstOrDefault() is { } bomb)
            {
                Assert.NotNull(bomb.GetComponent<Bomb>());
                // Zero means that no size has been read yet, so the first frame with a bomb sets
                // the value and later ones keep it.
                first = first == 0f ? bomb.Transform.LocalScale.X : first;
                largest = MathF.Max(largest, bomb.Transform.LocalScale.X);
            }
        }

        Assert.True(largest > first * 1.8f, $"it grew from {first} to {largest}");
        Assert.True(Effects.InStunEffect);
        Assert.True(Hero.health.HealthValue < 200f);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void TheRiveterTellsItsBurstAndThenDrivesThreeRivetsOneAfterAnotherUnlessStruckDown(bool killed, int rivets)
    {
        (Run._enemyLibrary, Run.RewardSystem._skillLooting) = (LootingEnemies.Library, Run);
        var riveter = Place<TimelineDrivenAttack>(LootingEnemies.Riveter, 6f);
        int fired = 0;
        riveter.GetComponent<ShootingComponent>()!.onShootBulletEvent.AddListener(_ => fired++);
        SeeHero(riveter);
        Attack(riveter);
        Assert.True(riveter.InAttack);
        Play(0.1f);
        // Inactive children are searched too, so a missing mark and a mark that is not playing
        // fail differently.
        var mark = riveter
            .GetComponentsInChildren<ParticleSystem>(includeInactive: true)
            .Single(effect => effect.GameObject.Name == "alert");
        Assert.True(mark.IsPlaying);
        Play(0.4f);
        Assert.Equal(0, fired); // the mark and the lifted gun come first

        Play(0.1f);
        Assert.Equal(1, fired);
        // About 0.6 seconds in, the first rivet has gone and the second has not, so a death here
        // must leave the count at 1.
        if (killed)
            Run.DamageSystem.SelfDestruct(riveter.GetComponent<HealthComponent>()!, Hero.gameObject);
        Play(0.8f);
        Assert.Equal(rivets, fired);
        Assert.False(riveter.InAttack);
    }

    [Fact]
    public void FumesDoseWhoeverStaysInThemOnceASecondAndTheDoseOutlastsTheCloud()
    {
        var fumes = Run.PoolingSystem.GetByHash(RoomEnemyEffects.Key(RoomEnemyEffects.Fumes))!;
        // Moved before it is activated, so that the cloud starts its life on the hero.
        fumes.Transform.Position = Hero.transform.Position;
        fumes.GameObject.SetActive(true);
        Play(2.6f);
        Assert.True(Effects.InRadiationEffect);
        // A dose a second over 2.6 seconds makes two or three, depending on when the first one
        // falls.
        Assert.InRange(Effects.radiationStackCount, 2, 3);

        Play(3f); // the cloud is gone by now
        Assert.True(Effects.InRadiationEffect);
    }

    [Fact]
    public void AZombieThatShovesAtACrateForASecondSmashesItToSplinters()
    {
        var crate = Hazards.Crate().GameObject.Clone(new Vector3(2f, 0f, 0f), Quaternion.Identity);
        var walker = Place<Body>(LootingEnemies.Walker, 3.3f);
        void Shove(float seconds)
        {
            for (int frame = Maths.RoundToInt(seconds * 60f); frame > 0; frame--)
            {
                // Set again in every frame, because contact with the crate would stop the walker.
                // The vertical speed is kept, so that he still falls and stands as usual.
                walker.Velocity = new(-2f, walker.Velocity.Y);
                Play(1f / 60f);
            }
        }

        // Just short of the full second; the next shove brings the total to 1.5.
        Shove(0.9f);
        Assert.True(crate.Exists());
        Assert.True(walker.Position.X > 2.3f, "the crate holds it back");

        Shove(0.6f);
        Assert.False(crate.Exists());
        Assert.Contains(
            Run.PoolingSystem.ActivePoolingComponents,
            pooled => pooled.Hash == RoomEnemyEffects.Key(RoomEnemyEffects.Splinters)
        );
    }
}
