/*
 * Tests the bloater's choice of attack, the slime that drips from its ceiling and the aim of its
 * blobs. Bloater places the boss, and the tests then set its cooldown times or raise its landing
 * and shooting events by hand instead of waiting for a whole fight. The six ceiling shooters share
 * one turn: the one marked as next drips, then passes the mark on, and only a landing sets all of
 * them off together.
 */
namespace Kova.Tests;

public sealed class BloaterTests : EnemyTest
{
    private BloatedZombieAI Bloater()
    {
        // The library has to be in the run before the boss is placed.
        Run._enemyLibrary = LootingEnemies.Library;
        return Place<BloatedZombieAI>(Bosses.Bloater, 6f);
    }

    [Fact]
    public void InReachOfItsLeapWithBothItsLeapAndItsBlobsCoolingItStandsAndWaits()
    {
        var boss = Bloater();
        SeeHero(boss);
        boss._aiTraversalComponent.Patrol();
        // Clearing the attack lets the next frame choose afresh, so the result depends only on the
        // two cooldown times.
        boss._attackComponent.AttackBehaviour = AttackBehaviour.None;
        (boss._lastTimeEnemyShooting, boss._lastTimeEnemyJump) = (Time.Now, Time.Now);
        Frames();
        Assert.Equal(AttackBehaviour.None, boss._attackComponent.AttackBehaviour);
        // Within reach of its leap it must also not walk at the hero while it waits.
        Assert.NotEqual(AITraversalBehaviour.FollowTarget, boss._aiTraversalComponent.AITraversalBehaviour);

        // A time far in the past ends the leap's cooldown while the blobs are still cooling, so
        // the leap is the only choice.
        boss._lastTimeEnemyJump = -100f;
        Frames();
        Assert.Equal(AttackBehaviour.JumpAttack, boss._attackComponent.AttackBehaviour);

        boss._attackComponent.AttackBehaviour = AttackBehaviour.None;
        boss._lastTimeEnemyShooting = -100f; // the blobs come before the leap
        Frames();
        Assert.Equal(AttackBehaviour.GroupShooting, boss._attackComponent.AttackBehaviour);
    }

    [Fact]
    public void SixDripsShareTheCeilingOneDripsAtATimeAndAllDripWhenItLands()
    {
        var boss = Bloater();
        var shooters = boss._ceilingSlimeShooters;
        float left = boss._leftCeilingAnchor.Position.X;
        // Each shooter owns a sixth of the span between the anchors: shooter 0 starts at the left
        // anchor and shooter 5 ends at the right one.
        float width = (boss._rightCeilingAnchor.Position.X - left) / 6f;
        Assert.Equal(6, shooters.Length);
        foreach (var (k, shooter) in shooters.Index())
        {
            Assert.Equal((left + k * width, left + (k + 1) * width), (shooter.LeftPostion.X, shooter.RightPosition.X));
            Assert.InRange(shooter.Transform.Position.X, shooter.LeftPostion.X, shooter.RightPosition.X);
            Assert.Equal(boss._leftCeilingAnchor.Position.Y, shooter.Transform.Position.Y, 1); // the boss settles a little after it starts
        }
        Assert.Single(shooters, shooter => shooter.IsNextAttackActive && shooter.attackComponent.Enabled);
        // Together with the check above, this proves that the enabled shooter is the one marked as
        // next and that no other is enabled.
        Assert.Single(shooters, shooter => shooter.attackComponent.Enabled);

        var dripping = shooters.Single(shooter => shooter.IsNextAttackActive);
        dripping.OnShootEnd(); // hands the drip on
        // After its drip the shooter may move, but only within its own slice.
        Assert.InRange(dripping.Transform.Position.X, dripping.LeftPostion.X, dripping.RightPosition.X);
        Assert.Single(shooters, shooter => shooter.IsNextAttackActive && shooter.attackComponent.Enabled);

        // A landing enables every shooter with its cooldown time already at the maximum, so none
        // has to wait. Only the first is marked as next, so that a single one passes the turn on
        // afterwards.
        boss._jumpAttack.OnJumpEnd.Invoke();
        Assert.All(
            shooters,
            shooter =>
                Assert.Equal(
                    (true, float.MaxValue),
                    (shooter.attackComponent.Enabled, shooter.attackComponent.Stats.cooldownState.currentTimeInCooldown)
                )
        );
        Assert.Equal([true, false, false, false, false, false], shooters.Select(shooter => shooter.IsNextAttackActive));

        // Killing the shooters also turns their targeting off, so nothing is left to start another
        // drip.
        boss.KillCeilingSlimeShooter();
        Assert.All(
            shooters,
            shooter =>
                Assert.Equal(
                    (false, false, false),
                    (shooter.IsNextAttackActive, shooter.attackComponent.Enabled, shooter.targetingComponent!.Enabled)
                )
        );
    }

    [Fact]
    public void WhenItLandsEveryDripFallsOnceAndThenOneDripsAtATime()
    {
        var boss = Bloater();
        HearContacts();
        (Run.AttackSystem._damageSystem, Run.AttackSystem._healthSystem) = (Run.DamageSystem, Run.HealthSystem);
        Run.AttackSystem.Enabled = true;
        // Real drops are fired here, so their pools must exist before the first shot.
        Run.PoolingSystem.CreatePoolingInstances(new() { projectileLibraries = [Bullets.Pools] });
        var shooters = boss._ceilingSlimeShooters;
        var drips = new int[shooters.Length];
        var hung = new float[shooters.Length];
        var fell = new List<(float Hung, float Fell)>();
        foreach (var (k, shooter) in shooters.Index())
        {
            SeeHero(shooter);
            var nozzle = shooter.slimeShooter;
            // The position is noted before the shot because the shooter moves on after it, and
            // reading it later would give the new place.
            nozzle.onPreShootBulletEvent.AddListener(() => hung[k] = shooter.Transform.Position.X);
            nozzle.onShootBulletEvent.AddListener(drop =>
            {
                drips[k]++;
                fell.Add((hung[k], drop.Transform.Position.X));
            });
            // Any drip already under way is stopped, so the counts begin with the landing.
            shooter.DisableAttack();
        }

        boss._jumpAttack.OnJumpEnd.Invoke();
        Play(0.1f);
        Assert.Equal([1, 1, 1, 1, 1, 1], drips);
        // The first hands the drip on, and from then on one drips at a time.
        Assert.Single(shooters, shooter => shooter.attackComponent.Enabled);
        Assert.Single(shooters, shooter => shooter.IsNextAttackActive && shooter.attackComponent.Enabled);
        Play(6f);
        // Six drips come from the landing, and the turns taken one at a time over the next 6 s add
        // two or three.
        Assert.InRange(drips.Sum(), 6 + 2, 6 + 3);
        // Each drop falls from where its drip hung as it swelled, and the drip moves on after it.
        Assert.All(fell, drop => Assert.Equal(drop.Hung, drop.Fell, 0.01f));
    }

    [Fact]
    public void ABlobLandsBetweenTheEdgesOfItsGunAtAHeightInItsRange()
    {
        var boss = Bloater();
        foreach (var blobs in boss._blobShootings)
        {
            // Each shot picks its target and height at random, so many are tried against the
            // limits.
            for (int shot = 0; shot < 20; shot++)
            {
                blobs.shootingComponent.onShoot.Dispatch(default, false, false);
                var stats = blobs.shootingComponent.noAimStats;
                Assert.InRange(
                    stats.targetPosition.X,
                    blobs.leftEdgeTransform.Position.X,
                    blobs.rightEdgeTransform.Position.X
                );
                Assert.InRange(stats.heightOffset, blobs.heightOffsetRandomRange.X, blobs.heightOffsetRandomRange.Y);
            }
        }
    }
}
