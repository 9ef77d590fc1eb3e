/*
 * Fires rounds that carry extra effects and checks whom they harm: lightning arcs, radiation, tar,
 * bleeding, explosions and bounces. The effects are written onto the bullet after it is fired and
 * before time runs, so they are ready when it strikes. The results are read from the damage lost,
 * the victim's own stacks or the pool's active objects. FireArcs and ArcVictims serve the
 * lightning tests, one sending the arcs and the other recording whom they hurt.
 */
namespace Kova.Tests;

public sealed class BulletEffectTests : ShootingRange
{
    [Fact]
    public void ArcsHurtAndReportTheEnemiesThatTheyReach()
    {
        // The round strikes the first enemy. The next two are 2 units from it and the last about
        // 2.8, so all are within the arcs' 5 units, and two arcs go to the nearer pair.
        TargetableComponent[] crowd = [Enemy(3f), Enemy(3f, 2f), Enemy(3f, -2f), Enemy(5f, 2f)];
        var reported = ArcVictims();
        FireArcs(maxArcs: 2);
        Seconds(0.5f);

        Assert.Equal([10f, 7f, 7f, 0f], crowd.Select(Lost));
        Assert.Equal([crowd[1].GameObject, crowd[2].GameObject], reported);
    }

    // What an arc's damage sets off (a blast, a death's effects) may search for targets too, and that search reuses
    // and clears the array of the arc's own.
    [Fact]
    public void ArcsReachEveryEnemyWhenTheirDamageSetsOffAnotherSearch()
    {
        TargetableComponent[] crowd = [Enemy(3f), Enemy(3f, 2f), Enemy(3f, -2f)];
        var reported = ArcVictims(onHit: () =>
        {
            // Run from inside the damage event, while the arcs are still being dealt out, and
            // around the same enemies.
            using var search = new NearbyTargetablesScope(Vector3.Zero, 0f, 10f, Team.Enemy);
        });
        // Three arcs are allowed, but there are just two enemies left to reach, so the list must
        // hold those two once each.
        FireArcs(maxArcs: 3);
        Seconds(0.5f);

        Assert.Equal([crowd[1].GameObject, crowd[2].GameObject], reported);
    }

    [Fact]
    public void ImmunityBarsOneEffectAndLeavesTheOthers()
    {
        var victim = Zombie(more: zombie => zombie.At(3f, -0.5f)).GetComponent<PowerupBehaviourComponent>()!;
        victim._immuneToEffects = EffectType.RadiationEffect;
        var bullet = Fire(Round()).bulletBehaviour!;
        bullet.radiationEffect = new()
        {
            active = true,
            perAttackRadiationStack = 1,
            effect = new() { stackCap = 5, damageInterval = 1f },
        };
        bullet.tarEffect = new()
        {
            active = true,
            duration = 5f,
            attackCooldownMultiplier = 2f,
        };
        bullet.bleedEffect = new() { stackCountStandard = 2, stackCountPierce = 2 };
        Seconds(0.5f);

        // Radiation stays at 0 stacks while bleeding gets its 2 and the tar takes hold, so the
        // immunity is checked per effect.
        Assert.Equal((0, 2), (victim.radiationStackCount, victim.bleedEffect.stackCount));
        Assert.True(victim.InTarEffect);
    }

    [Fact]
    public void AnExplosiveBulletExplodesOnceAtTheSizeOfItsLevel()
    {
        var blast = Template.Named("blast").Inactive().Damaging(0f).With<PoolingComponent>(out var pooling);
        // The returned key is what the bullet later uses to fetch the blast from the pool.
        int key = Run.PoolingSystem.RegisterPoolingInstance(pooling, 2);
        Enemy(3f);
        Enemy(5f);
        // The round pierces, so it can go on from the enemy at 3 to the one at 5, and the blast
        // must still come once.
        var bullet = Fire(Round().Piercing(2).Edit<BulletsBehaviour>(effects => effects._c4ExplosionEffectHash = key));
        bullet.bulletBehaviour!.explosiveEffect = new()
        {
            active = true,
            damage = 30f,
            level = 2,
        };
        Seconds(0.7f);

        var placed = Assert.Single(Run.PoolingSystem.ActivePoolingComponents, pooled => pooled.Hash == key);
        // The damage of 30 comes from the effect and replaces the template's 0; level 2 scales the
        // blast to 1.4.
        Assert.Equal((30f, 1.4f), (placed.GetComponent<DamageComponent>()!.DamageValue, placed.Transform.LocalScale.X));
    }

    [Fact]
    public void ADualShotBouncesAWeakerBulletToTheOtherTarget()
    {
        var (struck, other) = (Enemy(3f), Enemy(3f, 4f));
        var gun = Shooter(Round());
        (gun.DualTargetBulletBounceHash, gun.DualTargetBulletBounceDamagePercent) = (Pool(Round()), 0.5f);
        FireAll(gun)[0].bulletBehaviour!.CustomBounceTarget = other;
        Seconds(1f);
        // A round does 10 damage and the bounce carries half of it.
        Assert.Equal(5f, Lost(other));
        Assert.Equal(10f, Lost(struck));
    }

    /// <summary>Fires a round whose hit sends lightning of 7 damage on to at most <paramref name="maxArcs"/> enemies within 5 units.</summary>
    private void FireArcs(int maxArcs) =>
        Fire(Round()).bulletBehaviour!.carBattery = new()
        {
            active = true,
            damage = 7f,
            effectDistance = 5f,
            maxArcs = maxArcs,
            effectHash = -1,
        };

    /// <summary>The enemies that lightning hurts from now on, in order; <paramref name="onHit"/> runs at each hurt.</summary>
    private List<GameObject?> ArcVictims(Action? onHit = null)
    {
        List<GameObject?> reported = [];
        // The list goes on filling after it is returned, so callers read it once time has run.
        Run.DamageSystem.onDamageApplied.AddListener(hit =>
        {
            // The bullet's own hit raises this event too, and its source type keeps it out.
            if (hit.damageSourceType != DamageSourceType.PowerupLightning)
                return;
            reported.Add(hit.receiver);
            // Runs after the victim is recorded, so harm done by the action itself cannot come
            // before it in the list.
            onHit?.Invoke();
        });
        return reported;
    }
}
