/*
 * Drives entities through the run's entity and pooling systems and checks how they are listed, how
 * they age and how they die. Spawn makes a loose entity, while Take draws one from a pool that
 * Pool has registered; both pass it through Watch, which logs ended lives in _ended for the tests
 * to assert on. A death is brought about by AddToKill, DelayKill, ForceToKill, LifeTime or a place
 * that kills, and is carried out in later frames, so tests let frames or seconds pass before they
 * look.
 */
using System.Runtime.CompilerServices;

namespace Kova.Tests;

public sealed class EntityTests : RunTest
{
    /// <summary>
    /// One entry per ended life, in the order of the deaths; a test clears it where earlier deaths
    /// would blur the count.
    /// </summary>
    private readonly List<GameObject> _ended = [];

    private EntitySystem Entities => Run.EntitySystem;

    /// <summary>
    /// A pooled entity is watched anew at each take, so the exact counts asserted on _ended also
    /// fail if a listener from a former life still fires.
    /// </summary>
    private EntityComponent Watch(EntityComponent entity)
    {
        entity.onLifeCycleEndAction.AddListener(_ended.Add);
        return entity;
    }

    private EntityComponent Spawn(Action<EntityComponent>? configure = null) =>
        Watch(new GameObject("entity").AddComponent(configure));

    /// <summary>
    /// Returns the hash that Take and spawnPoolingObjectHash use to find the pool. The template is
    /// switched off before it is registered, and the pool is registered with 1, so tests expect the
    /// same object back at the next take.
    /// </summary>
    private int Pool(string name)
    {
        Template
            .Named(name)
            .With<PoolingComponent>(out var pooling)
            .With<OwnerComponent>()
            .With<EntityComponent>(entity => entity.Validate());
        pooling.GameObject.SetActive(false);
        return Run.PoolingSystem.RegisterPoolingInstance(pooling, 1);
    }

    /// <summary>
    /// The pool hands its object out switched off; switching it on is what starts the entity's new
    /// life.
    /// </summary>
    private EntityComponent Take(int pool)
    {
        var pooled = Run.PoolingSystem.GetByHash(pool)!;
        pooled.GameObject.SetActive(true);
        return Watch(pooled.GetComponent<EntityComponent>()!);
    }

    [Fact]
    public void PartsAreListedExactlyWhileTheirEntityIsEnabled()
    {
        // The part is disabled in the template and must still be listed once the entity is on, so
        // the listing hangs on the entity and not on the part's own switch.
        Template
            .Named("enemy")
            .With<EntityComponent>(out var template)
            .Child(Template.Named("part").With<TargetableComponentGroup>(part => part.Enabled = false));
        var entity = template.Clone();
        Assert.Same(entity, Assert.Single(TargetableComponentGroup.instances).EntityComponent);
        Assert.Null(entity.GetGameplayComponent<HealthComponent>());

        entity.GameObject.SetActive(false);
        Assert.Empty(TargetableComponentGroup.instances);
    }

    [Fact]
    public void EntitiesLeaveTheListsInAnyOrderAndANestedOneLeavesItsPartListed()
    {
        Template.Named("enemy").With<TargetableComponentGroup>().With<EntityComponent>(out var template);
        var entities = Enumerable.Range(0, 5).Select(_ => template.Clone()).ToList();
        // One from the middle, the last and the first leave in turn, so removal is tried at
        // different places in the list.
        foreach (var index in new[] { 1, 4, 0 })
            entities[index].GameObject.SetActive(false);
        // Sorted by index before comparing, since the order within the list is not part of this
        // rule. With 1, 4 and 0 gone, 2 and 3 remain.
        Assert.Equal(
            [entities[2], entities[3]],
            TargetableComponentGroup.instances.Select(part => part.EntityComponent).OrderBy(entities.IndexOf)
        );
        entities[4].GameObject.SetActive(true);
        entities[2].GameObject.SetActive(false);
        Assert.Equal(
            [entities[3], entities[4]],
            TargetableComponentGroup.instances.Select(part => part.EntityComponent).OrderBy(entities.IndexOf)
        );

        // The outer entity lists the inner one's part as well, so it is listed twice while both are enabled.
        Template
            .Named("rider")
            .With<EntityComponent>(out var outer)
            .Child(Template.Named("enemy").With<TargetableComponentGroup>().With<EntityComponent>());
        var rider = outer.Clone();
        var part = rider.GetComponentInChildren<TargetableComponentGroup>()!;
        var inner = part.GameObject;
        Assert.Equal(2, TargetableComponentGroup.instances.Count(listed => listed == part));
        // Switching the outer object off also takes the inner one out of the active hierarchy, so
        // both entries must go.
        rider.GameObject.SetActive(false);
        Assert.DoesNotContain(part, TargetableComponentGroup.instances);
        rider.GameObject.SetActive(true);
        // Now only the inner entity is off: its entry goes, and the one made by the outer entity
        // stays.
        inner.SetActive(false);
        Assert.Single(TargetableComponentGroup.instances, listed => listed == part);
        rider.GameObject.SetActive(false);
        // The two left belong to entities 3 and 4 from the first half of the test.
        Assert.Equal(2, TargetableComponentGroup.instances.Count);
    }

    [Fact]
    public void AnEntitySwitchedOffAndOnAgesAtTheUsualSpeed()
    {
        var entity = Spawn(entity => entity.LifeTime = 1f);
        // If going off and on left the entity registered twice, it would age twice per step and be
        // dead after about 0.5 seconds, which the check at 0.9 would catch.
        entity.GameObject.SetActive(false);
        entity.GameObject.SetActive(true);

        Seconds(0.9f);
        Assert.True(entity.Exists());
        Seconds(0.2f);
        Assert.False(entity.Exists());
    }

    [Fact]
    public void EachLifeEndsOnce()
    {
        int pool = Pool("bullet");
        for (int life = 1; life <= 2; life++)
        {
            Time.Scale = 0f; // no physics step, so the bullet waits for its pool
            var bullet = Take(pool);
            // Three requests for the same death, one by flag and two by call, may add only one
            // entry to _ended.
            bullet.ForceToKill = true;
            Entities.AddToKill(bullet.GameObject, null);
            Entities.AddToKill(bullet.GameObject, null);
            Frames(3);
            Assert.Equal(life, _ended.Count);

            // With time running again the physics step puts the bullet back, so the second round
            // can take it for a new life.
            Time.Scale = 1f;
            Frames(3);
            Assert.False(bullet.GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void AShooterTakesOnlyItsLivingBulletsAlong()
    {
        int pool = Pool("bullet");
        var (shooter, spent, flying) = (Spawn(), Take(pool), Spawn());
        shooter.AddDependent(spent);
        shooter.AddDependent(flying);
        Entities.AddToKill(spent.GameObject, null);
        Frames(3);
        // The spent bullet is already in its second life when the shooter dies. The link made by
        // AddDependent belonged to its first, so it must not be taken along.
        Assert.Same(spent, Take(pool));
        _ended.Clear();

        Entities.AddToKill(shooter.GameObject, null);
        Frames(3);

        // The shooter ends first and its dependent after it; the reused bullet is missing from the
        // list.
        Assert.Equal([shooter.GameObject, flying.GameObject], _ended);
    }

    [Fact]
    public void APooledEntityAgesAgainInTheNextRun()
    {
        int pool = Pool("bullet");
        var bullet = Take(pool);

        // The level, and with it its entity system, goes while the bullet flies; the pools stay.
        var root = Run.EntitySystem.GameObject;
        Run.EntitySystem.Destroy();
        Frames();
        // Puts the bullet back without ending its life: the final assertion allows only the one
        // death that comes later.
        Run.PoolingSystem.RecycleAll();
        Run._entitySystem = root.AddComponent<EntitySystem>(next => next._skillLooting = Run);

        Assert.Same(bullet, Take(pool));
        // The bullet can age out only if waking it registered it with the new entity system, as
        // the one it first knew is destroyed.
        bullet.LifeTime = 1f;
        Seconds(1.2f);
        Assert.Equal([bullet.GameObject], _ended);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADeathLeavesItsRemainsUnlessPrevented(bool prevented)
    {
        var killer = new GameObject("killer");
        var entity = Spawn();
        entity.Transform.Position2D = new(3f, 4f);
        entity._spawnPoolingGameObjectsLifeCycleEnd =
        [
            new() { spawnPoolingObjectHash = Pool("puddle"), spawnTransform = entity.Transform },
        ];

        Entities.AddToKill(entity.GameObject, killer, prevented);
        Frames();

        // The puddle is looked up among the active pooled objects. It must lie where the entity
        // died and name the killer as its owner's Trigger; with the third argument of AddToKill
        // true, nothing may be out.
        var remains = Run.PoolingSystem.ActivePoolingComponents.Select(left =>
            (left.Transform.Position2D, left.GetComponent<OwnerComponent>()!.Trigger)
        );
        Assert.Equal(prevented ? [] : [(new Vector2(3f, 4f), killer)], remains);
    }

    [Fact]
    public void APooledBulletLetsGoOfTheEnemyItKilledOnceThatIsDestroyed()
    {
        int pool = Pool("bullet");
        // The enemy lives and dies inside a method that is not inlined, so no local of this one
        // keeps it reachable and the weak reference shows whether the bullet still does.
        var (bullet, killed) = KillWithABulletAndDestroy(pool);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection frees what was waiting for its finalizer during the first.
        GC.Collect();
        Assert.False(killed.TryGetTarget(out _));
        Assert.Null(bullet.DeathTrigger);

        // A killer that lives is still handed on from the life before, to what a death by the entity's own rules leaves.
        var killer = new GameObject("killer");
        Entities.AddToKill(Take(pool).GameObject, killer);
        Frames(3);
        var again = Take(pool);
        again._spawnPoolingGameObjectsLifeCycleEnd =
        [
            new() { spawnPoolingObjectHash = Pool("puddle"), spawnTransform = again.Transform },
        ];
        // This death names no killer, so the puddle's Trigger can only come from the killer of the
        // life before.
        again.ForceToKill = true;
        Frames();
        Assert.Same(bullet, again);
        // The bullet itself may still be listed as active, so it is filtered out to leave just the
        // puddle.
        Assert.Same(
            killer,
            Run.PoolingSystem.ActivePoolingComponents.Single(left =>
                    left.Exists() && left.GameObject.ActiveSelf && left.GetComponent<EntityComponent>() != again
                )
                .GetComponent<OwnerComponent>()!
                .Trigger
        );
    }

    // A bullet that hits an enemy and lies in its pool while the enemy's corpse goes.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (EntityComponent Bullet, WeakReference<GameObject> Killed) KillWithABulletAndDestroy(int pool)
    {
        var enemy = Spawn();
        var bullet = Take(pool);
        Entities.AddToKill(bullet.GameObject, enemy.GameObject);
        Frames(3);
        Assert.False(bullet.GameObject.ActiveSelf);
        enemy.GameObject.DestroyImmediate();
        Frames();
        // The list holds strong references to ended objects, which would keep them from being
        // collected.
        _ended.Clear();
        return (bullet, new(enemy.GameObject));
    }

    /// <summary>
    /// In a room of size 10, an entity at 0 lives, one at 10 is outside and one at 5 stands in the
    /// pit. IgnoreKillingZone spares the one at 10. A room of size 0 has no bounds, so even 50 is
    /// allowed.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, false, true)]
    [InlineData(10f, 10f, false, false)]
    [InlineData(10f, 10f, true, true)]
    [InlineData(10f, 5f, false, false)]
    [InlineData(0f, 50f, false, true)]
    public void LeavingTheRoomOrEnteringAKillAreaKillsAfterAMoment(float roomSize, float x, bool exempt, bool survives)
    {
        Entities.RoomBoundary = new(0f, 0f, roomSize, roomSize);
        new GameObject("pit").AddComponent<KillArea>(pit => (pit._offset, pit._size) = (new(5f, 0f), Vector2.One));
        var entity = Spawn(entity => entity.IgnoreKillingZone = exempt);
        entity.Transform.Position2D = new(x, 0f);

        // Alive after five frames and dead after ten: the kill comes with a delay, not on first
        // contact.
        Frames(5);
        Assert.True(entity.Exists());
        Frames(5);
        Assert.Equal(survives, entity.Exists());
    }

    [Fact]
    public void ADelayedKillWaits()
    {
        var entity = Spawn();
        Entities.DelayKill(entity.GameObject, null, 0.5f);

        // Sampled on both sides of the delay of 0.5: alive at 0.4 seconds, gone by 0.6.
        Seconds(0.4f);
        Assert.True(entity.Exists());
        Seconds(0.2f);
        Assert.False(entity.Exists());
    }
}
