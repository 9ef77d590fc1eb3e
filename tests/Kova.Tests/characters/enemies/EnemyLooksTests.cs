/*
 * Checks what shows on screen when enemies walk, burst, topple or fall apart: pooled effects,
 * animator layers and parameters, skeleton slots and flying pieces. Tests that expect a pooled
 * effect first create the pool from the library that holds it, then trigger the event, play on and
 * look the effect up by its key. Deaths go through the damage system where the test needs the
 * whole sequence, and through a bare animator trigger where only the animation matters.
 */
namespace Kova.Tests;

public sealed class EnemyLooksTests : EnemyTest
{
    [Fact]
    public void ADroneThatFallsApartSpurtsOilWhereItTore()
    {
        Run.PoolingSystem.CreatePoolingInstances(new() { objectLibraries = [CombatEffects.Pools] });
        var drone = Place<RagdollSpineComponent>(LootingEnemies.Drone, 0f, 3f);
        drone.Ragdollize();
        Play(1f);

        // OfType drops the limbs that have no effect, and the check that some remain keeps
        // Assert.All from passing on an empty list.
        var spurts = drone
            .Ragdoll.Bodies.Select(limb => limb.GetComponent<SpineRagdollJointBehaviour>()!._bloodParticleSystem)
            .OfType<PoolingComponent>()
            .ToList();
        Assert.NotEmpty(spurts);
        Assert.All(
            spurts,
            spurt =>
                Assert.Equal(
                    (CombatEffects.Key(CombatEffects.MachineBleed), true),
                    (spurt.Hash, spurt.GameObject.ActiveInHierarchy)
                )
        );
    }

    [Fact]
    public void ZombiesOfOneKindWalkInMoreThanOneWay()
    {
        // Twelve walkers leave room for repeats, as the test asks only that two of them differ and
        // that each value lies between 0 and the last style.
        float[] styles =
        [
            .. Enumerable
                .Range(0, 12)
                .Select(i => Place<RandomWalkAnim>(LootingEnemies.Walker, -4f + i * 0.5f))
                .Select(walk => walk.animator!.GetFloat(RandomWalkAnim.WalkAnimationVariant)),
        ];
        Assert.All(styles, style => Assert.InRange(style, 0f, EnemyRigs.WalkStyles - 1));
        Assert.True(styles.Distinct().Count() > 1);
    }

    [Fact]
    public void ANestSpattersGooAsItsSacBursts()
    {
        Run.PoolingSystem.CreatePoolingInstances(new() { objectLibraries = [CombatEffects.Pools] });
        Run._enemyLibrary = LootingEnemies.Library;
        var nest = Place<HealthComponent>(LootingEnemies.Nest, 2f);
        int goo = CombatEffects.Key(CombatEffects.ZombieHit);
        // No goo is active beforehand, so what is found after the trigger comes from the burst.
        Assert.DoesNotContain(Run.PoolingSystem.ActivePoolingComponents, pooled => pooled.Hash == goo);

        nest.GetComponentInChildren<Animator>()!.SetTrigger("Die"); // as its death does
        Play(0.5f);
        Assert.Contains(
            Run.PoolingSystem.ActivePoolingComponents,
            pooled => pooled.Hash == goo && pooled.GameObject.ActiveInHierarchy
        );
    }

    [Fact]
    public void ABarrelZombieTopplesOnItsDeathLayerAndStaysWhereItFell()
    {
        (Run._enemyLibrary, Run.RewardSystem._skillLooting) = (LootingEnemies.Library, Run);
        var barrel = Place<HealthComponent>(LootingEnemies.Barrel, 2f);
        var animator = barrel.GetComponentInChildren<Animator>()!;
        var skeleton = barrel.GetComponentInChildren<SkeletonAnimation>()!.Skeleton;
        // Layers 0 and 1 carry the living zombie and layer 2 his death, so dying must turn the
        // weights 1, 1, 0 into 0, 0, 1.
        Assert.Equal((1f, 1f, 0f), Weights(animator));
        Assert.Null(skeleton.FindSlot("ooze")!.Sprite);
        // Set before the death so that the test can see the death clear it.
        animator.SetBool("Stunned", true);
        float floor = barrel.Transform.Position.Y;

        Run.DamageSystem.SelfDestruct(barrel, Hero.gameObject);
        Play(1.5f);

        Assert.Equal((0f, 0f, 1f), Weights(animator));
        Assert.False(animator.GetBool("Stunned"));
        Assert.True(animator.GetCurrentState(2).IsName("topple"));
        Assert.InRange(skeleton.FindBone(Humanoid.Hips)!.Rotation, 80f, 100f); // on its back
        Assert.NotNull(skeleton.FindSlot("ooze")!.Sprite);
        Assert.Equal(floor, barrel.Transform.Position.Y, 0.01f);

        // A new life cycle on the same object must undo the death: the layer weights return and
        // the ooze is hidden again.
        barrel.GetComponent<EntityComponent>()!.onLifeCycleStart.Invoke();
        Assert.Equal((1f, 1f, 0f), Weights(animator));
        Assert.Null(skeleton.FindSlot("ooze")!.Sprite);
    }

    [Fact]
    public void ASentryFallsApartWhereItStoodAndAwayFromItsKiller()
    {
        (Run._enemyLibrary, Run.RewardSystem._skillLooting) = (LootingEnemies.Library, Run);
        Run.PoolingSystem.CreatePoolingInstances(new() { objectLibraries = [RoomEnemyEffects.Pools] });
        var sentry = Place<HealthComponent>(LootingEnemies.Sentry, 4f);
        Vector2 stood = sentry.Transform.Position2D;
        // The sign of the side he stands on, seen from the hero: a piece's horizontal speed times
        // this is positive only if it flies away from the killer.
        float away = MathF.Sign(stood.X - Hero.transform.Position.X);
        Run.DamageSystem.SelfDestruct(sentry, Hero.gameObject);
        // These 0.9 s fall just short of the end of his life, and the 0.2 s below carry the test
        // just past it, while the pieces are still near where he stood.
        Play(0.9f);
        Assert.DoesNotContain(Run.PoolingSystem.ActivePoolingComponents, pooled => pooled.Hash == Wreck);

        Play(0.2f); // its life ends a second after its death
        var wreck = Assert.Single(Run.PoolingSystem.ActivePoolingComponents, pooled => pooled.Hash == Wreck);
        var pieces = wreck.GetComponent<RagdollComponent>()!.ZombieBodyParts;
        Assert.Equal(6, pieces.Count);
        Assert.All(pieces, piece => Assert.InRange(Vector2.Distance(piece.Rigidbody.Position, stood), 0f, 1.6f));
        Assert.All(pieces, piece => Assert.True(piece.Rigidbody.Velocity.X * away > 0f));
        Assert.Contains(pieces, piece => piece.Rigidbody.Velocity.Length() >= 4f); // the one that is thrown hardest
    }

    private static int Wreck => RoomEnemyEffects.Key(SentryWreck.Name);

    private static (float, float, float) Weights(Animator animator) =>
        (animator.GetLayerWeight(0), animator.GetLayerWeight(1), animator.GetLayerWeight(2));
}
