namespace Kova.Tests;

public sealed class BossBrainTests : EnemyTest
{
    [Fact]
    public void TheMatriarchCallsNoMoreOfHerBroodWhileFiveLiveAndCallsAsSoonAsOneDies()
    {
        Run._enemyLibrary = LootingEnemies.Library;
        var boss = Place<MegaHordeBossAI>(Bosses.Matriarch, 6f);
        HealthComponent[] brood =
        [
            .. Enumerable.Range(0, 5).Select(i => Place<HealthComponent>(LootingEnemies.Walker, -10f - i)),
        ];
        foreach (var zombie in brood)
            boss.OnSpawn(zombie.GameObject);
        SeeHero(boss);
        (boss._lastTimeEnemySpawn, boss._lastTimeEnemyCharge) = (-100f, -100f);
        Frames();
        Assert.Equal(AttackBehaviour.ChargeAttack, boss._attackComponent.AttackBehaviour);

        boss._attackComponent.AttackBehaviour = AttackBehaviour.None;
        brood[2].HealthValue = 0f;
        Frames();

        Assert.Equal(AttackBehaviour.SpawnEnemy, boss._attackComponent.AttackBehaviour);
        Assert.Equal(4, boss._spawnedHealthComponents.Count);
    }

    [Fact]
    public void TheMatriarchWalksOnWhenTheHeroIsBeyondHerChargeAndHerCallIsCooling()
    {
        Run._enemyLibrary = LootingEnemies.Library;
        var boss = Place<MegaHordeBossAI>(Bosses.Matriarch, 14f);
        SeeHero(boss);
        (boss._lastTimeEnemySpawn, boss._lastTimeEnemyCharge) = (Time.Now, -100f);
        Frames();
        Assert.DoesNotContain(
            boss._attackComponent.AttackBehaviour,
            (AttackBehaviour[])[AttackBehaviour.SpawnEnemy, AttackBehaviour.ChargeAttack]
        );
        Assert.Equal(
            (AITraversalBehaviour.FollowTarget, false, FacingDeterminMethod.SameAsMovement),
            (
                boss._aiTraversalComponent.AITraversalBehaviour,
                boss._aiTraversalComponent.InAttack,
                boss._facingComponent.FacingDeterminMethod
            )
        );
    }

    /// <summary>
    /// A phase's rage cuts short the swing in progress, or one begun in the same frame, and the strike that would have
    /// ended it with it: the swing still ends, and the boss fights on.
    /// </summary>
    [Theory]
    [InlineData(nameof(Bosses.Matriarch), true)]
    [InlineData(nameof(Bosses.Matriarch), false)]
    [InlineData(nameof(Bosses.Keeper), true)]
    [InlineData(nameof(Bosses.Keeper), false)]
    [InlineData(nameof(Bosses.Bloater), true)]
    [InlineData(nameof(Bosses.Bloater), false)]
    public void ARageThatCutsASwingShortLeavesTheBossFreeToFightOn(string name, bool swingingAlready)
    {
        Run._enemyLibrary = LootingEnemies.Library;
        var template = (Template)typeof(Bosses).GetProperty(name)!.GetValue(null)!;
        var boss = Place<WalkingBossAI>(template, 1.5f);
        Seconds(4f); // its entrance
        SeeHero(boss);
        var rage = boss.GetComponent<HealthMonitor>()!._healthPercentageChangePositions[0].onAction;
        if (swingingAlready)
        {
            Attack(boss._meleeAttack);
            Frames(3); // the swing has begun, and the strike is still to come
            rage.Invoke();
        }
        else
        {
            rage.Invoke();
            Attack(boss._meleeAttack);
        }
        Assert.True(boss._meleeAttack.InAttack);
        var animator = boss.GetComponentInChildren<Animator>()!;
        HashSet<int> states = [];
        for (int frame = 0; frame < 180; frame++)
        {
            Frames();
            for (int layer = 0; layer < animator.LayerCount; layer++)
                states.Add(animator.GetCurrentState(layer).NameHash);
        }

        Assert.False(boss._meleeAttack.InAttack);
        // The rage itself plays, and the bloater's boils burst with it.
        string[] raging = name == nameof(Bosses.Bloater) ? ["burst 1", "popped 1"] : [];
        Assert.All(raging, state => Assert.Contains(Animator.Hash(state), states));
    }

    [Theory]
    [InlineData(312, new[] { 2, 0, 1 })] // the second fires first, then the third, then the first
    [InlineData(12, new[] { 0, 0, 1 })] // fewer digits than turrets
    [InlineData(391, new[] { 2, 2, 0 })] // a digit above the count counts as the last
    [InlineData(203, new[] { 1, 0, 2 })] // a 0 fires at once
    public void TheDroneTimesItsLasersByTheDigitsOfTheOrder(int order, int[] steps)
    {
        var drone = Drone(turrets: 3);
        drone.SetLaserPreshotDelay(order);
        Assert.Equal(
            steps.Select(step => step * drone.LaserShotDelay),
            drone._turretSetups.Select(turret => turret.shootingComponent._preshotDelay)
        );
    }

    [Fact]
    public void TheDroneShufflesItsLasersIntoOneStepEachForOrderZero()
    {
        var drone = Drone(turrets: 4);
        drone.SetLaserPreshotDelay(0);
        Assert.Equal(
            [0f, 2f, 4f, 6f],
            drone._turretSetups.Select(turret => turret.shootingComponent._preshotDelay).Order()
        );
        drone.ResetPreshotDelay();
        Assert.All(drone._turretSetups, turret => Assert.Equal(0f, turret.shootingComponent._preshotDelay));
    }

    /// <summary>
    /// Every volley is announced: its mark shows, and the first gun to fire waits for a wind-up, half way through it; the
    /// first wind-up is as long as every later one.
    /// </summary>
    [Theory]
    [InlineData(nameof(Bosses.Hornet), 3f)]
    [InlineData(nameof(Bosses.Blossom), 0f)]
    [InlineData(nameof(Bosses.Worm), 0f)]
    public void ABossWindsUpBeforeEachVolleySoThatEvenTheFirstGunToFireIsAnnounced(string name, float height)
    {
        Run._enemyLibrary = LootingEnemies.Library;
        var template = (Template)typeof(Bosses).GetProperty(name)!.GetValue(null)!;
        var attack = Place<AttackComponent>(template, 4f, height);
        Seconds(4f); // its entrance
        if (name == nameof(Bosses.Worm)) // it grows its first cannons with its first phase
            attack.GetComponent<HealthMonitor>()!._healthPercentageChangePositions[0].onAction.Invoke();
        var mark = Mark(attack);
        List<float> starts = [Time.Now],
            firstShots = [];
        foreach (var gun in attack.GetComponent<GroupShootingComponent>()!.ShootingComponents)
        {
            gun.Enabled = true; // every gun, wherever it stands
            gun.onShoot.AddListener(
                (_, _, _) =>
                {
                    if (firstShots.Count < starts.Count)
                        firstShots.Add(Time.Now - starts[^1]);
                }
            );
        }

        // As the attack system starts an attack.
        var context = AttackContext.Create(attack, Hero.targetable);
        starts[0] = Time.Now;
        attack.Stats.onStartAttack.Dispatch(context);
        attack.CurrentAttackMethod!.OnAttackTarget(context);
        Frames(3);
        Assert.True(mark.IsAlive(), "the warning mark shows as the wind-up begins");
        Seconds(2f);

        Assert.Single(firstShots);
        Assert.InRange(firstShots[0], 0.48f, 0.56f); // half way through a wind-up of a second, as every later one
    }

    /// <summary>Until its first phase it has no cannon to fire: it starts no volley, so neither bellows nor marks one.</summary>
    [Fact]
    public void TheWormStartsNoVolleyBeforeItHasACannonToFire()
    {
        Run._enemyLibrary = LootingEnemies.Library;
        var worm = Place<WormBossAI>(Bosses.Worm, 4f);
        Seconds(6f);
        Assert.DoesNotContain(worm._attackComponent, worm._attackComponent.Stats.attackComponents);

        worm.GetComponent<HealthMonitor>()!._healthPercentageChangePositions[0].onAction.Invoke();
        Frames();
        Assert.Contains(worm._attackComponent, worm._attackComponent.Stats.attackComponents);
        Assert.True(worm._attackComponent.Stats.UsingInitialAttackCooldown); // a full wind-up's wait from the phase
    }

    /// <summary>
    /// A blossom's phase is announced by its shriek wherever it is: at rest, as it sinks, as it rises in the next hatch,
    /// or in the very frame that its move begins; and the move still ends in the next hatch.
    /// </summary>
    [Theory]
    [InlineData(-1f)] // at rest
    [InlineData(0f)] // in the frame its move begins, before the move
    [InlineData(0.1f)] // as it sinks
    [InlineData(2.1f)] // as it rises in the next hatch
    public void ABlossomShrieksAtEachPhaseAndStillArrivesWhereItWasGoing(float after)
    {
        Run._enemyLibrary = LootingEnemies.Library;
        var blossom = Place<BloomingBossAI>(Bosses.Blossom, 4f);
        var animator = blossom
            .GetComponentsInChildren<Animator>(includeInactive: true)
            .Single(animator => animator.Graph?.Name == "blossom");
        Seconds(4f); // its entrance
        var rage = blossom.GetComponent<HealthMonitor>()!._healthPercentageChangePositions[0].onAction;
        if (after < 0f)
            rage.Invoke();
        else if (after == 0f)
        {
            rage.Invoke();
            blossom._teleport.StartTeleport();
        }
        else
        {
            blossom._teleport.StartTeleport();
            Seconds(after);
            Assert.True(blossom._teleport.InTeleport);
            rage.Invoke();
        }
        Frames(2);
        Assert.Contains(
            Enumerable.Range(0, animator.LayerCount),
            layer => animator.GetCurrentState(layer).IsName("rage")
        );
        Seconds(5f);

        Assert.False(blossom._teleport.InTeleport);
    }

    private static ParticleSystem Mark(Component boss) =>
        boss.GetComponentsInChildren<ParticleSystem>(includeInactive: true)
            .Single(effect => effect.GameObject.Name == "alert");

    private static DroneBossAI Drone(int turrets) =>
        new()
        {
            _turretSetups =
            [
                .. Enumerable.Range(0, turrets).Select(_ => new TurretSetup { shootingComponent = new() }),
            ],
            _laserShuffleIndex = [.. Enumerable.Range(0, turrets)],
        };

    [Fact]
    public void TheDreadnoughtsGunsDieNorthSouthEastWestAndThenItAllGoesUp()
    {
        Run._enemyLibrary = LootingEnemies.Library;
        var death = Place<BossCannonDeath>(Bosses.Dreadnought, 7f);
        Animator[] guns = [death.gun_north, death.gun_south, death.gun_east, death.gun_west];
        int Dead() => guns.Count(gun => gun.GetBool("Dead"));

        death.TriggerDeathSequence();
        Frames();
        Assert.Equal((1, true), (Dead(), death.gun_north.GetBool("Dead")));
        Seconds(0.16f);
        Assert.Equal((2, true), (Dead(), death.gun_south.GetBool("Dead")));
        Seconds(0.32f);
        Assert.Equal((4, false), (Dead(), death.megaExplosion.ActiveSelf));
        Seconds(2.2f);
        Assert.True(death.megaExplosion.ActiveSelf);
    }
}
