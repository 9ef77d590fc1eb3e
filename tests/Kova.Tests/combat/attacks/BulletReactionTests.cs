/*
 * Fires rounds built in code, and one of the game's own rockets, at enemies and walls and checks
 * what each collision does to the target and to the bullet. A test places its targets first,
 * fires, lets time run, then reads the health lost or the bullet's own state. Settings on a single
 * bullet are changed on the bullet that Fire returns, before time moves on and it can hit
 * anything. A plain round takes 10 health, and the expected losses are worked out from that
 * figure.
 */
namespace Kova.Tests;

public sealed class BulletReactionTests : ShootingRange
{
    /// <summary>
    /// The number of pierces is the number of enemies passed through, so the bullet hurts one more
    /// than that: with 2 it hits the enemies at 3, 5 and 7, ends there, and the one at 9 loses
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 10f, 0f, 0f, 0f })]
    [InlineData(2, new[] { 10f, 10f, 10f, 0f })]
    public void ABulletPiercesAsManyAsItMayAndNeverItsOwnSide(int pierces, float[] lost)
    {
        // The friend stands before the first enemy, so the bullet has to cross him first. Even
        // with no pierces the enemy at 3 still loses 10, which shows that a friend does not use up
        // the bullet.
        var friend = Character(Team.Player, 1.5f).Spawn().Transform;
        TargetableComponent[] row = [Enemy(3f), Enemy(5f), Enemy(7f), Enemy(9f)];
        var bullet = Fire(Round().Piercing(pierces));
        Seconds(1.2f);

        Assert.Equal(lost, row.Select(Lost));
        Assert.Equal(0f, Lost(friend));
        Assert.False(bullet.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The enemy at 6 is hidden behind the wall at 3, so its loss alone tells whether the bullet
    /// got past.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 10f)]
    public void AWallStopsABulletUnlessItPassesThrough(bool passes, float lost)
    {
        Wall(3f);
        var behind = Enemy(6f);
        Fire(passes ? Round().ThroughWalls() : Round());
        Seconds(1f);
        Assert.Equal(lost, Lost(behind));
    }

    /// <summary>
    /// The wall takes 0.3 of the round's 10 damage, so the enemy behind the gun loses 7. A wall
    /// tagged BoundWall sends nothing back, even though the round still has a rebound to use.
    /// </summary>
    [Theory]
    [InlineData(10f, "", 7f)]
    [InlineData(45f, "", 7f)] // its last step is longer than the probe for the wall's normal
    [InlineData(10f, "BoundWall", 0f)]
    public void AReboundComesBackWeakerButNotFromTheRoomsBounds(float speed, string tag, float lost)
    {
        Wall(4.9f).Tag = tag;
        var behind = Enemy(-3f);
        Fire(Round(speed).Rebounding(1)).collisionReaction!.BounceDamageDeductionCollision = 0.3f;
        Seconds(1.5f);
        Assert.Equal(lost, Lost(behind), 0);
    }

    /// <summary>
    /// The time left runs down with the clock: 0.5 less 0.3 leaves 0.2, and the next 0.3 passes
    /// zero, which must clear the whole record, the ignored object included, and not only the time.
    /// </summary>
    [Fact]
    public void IgnoringABulletWearsOffAlsoWhenBegunAgainOrWhileSwitchedOff()
    {
        var contacts = Template
            .Named("target")
            .With<CollisionDetectionComponent>()
            .Spawn()
            .GetComponent<CollisionDetectionComponent>()!;
        var bullet = Template.Named("bullet").Spawn();
        float Left() => contacts.ignoreData.remaining;

        contacts.Ignore(bullet, 0.5f);
        Seconds(0.3f);
        Assert.Equal(0.2f, Left(), 2);
        Assert.Same(bullet, contacts.ignoreData.gameObject);
        Seconds(0.3f);
        Assert.Equal(default, contacts.ignoreData);

        contacts.Ignore(bullet, 0.2f); // after every immunity had worn off
        Seconds(0.1f);
        Assert.InRange(Left(), 0.05f, 0.15f);
        contacts.Enabled = false;
        contacts.Ignore(bullet, 0.4f); // kept while it is off, and the pass over those switched on finds none
        Seconds(0.2f);
        Assert.Equal(0.4f, Left());
        // The countdown goes on from the full 0.4 once the component is on again, so 0.2 seconds
        // later about 0.2 is left.
        contacts.Enabled = true;
        Seconds(0.2f);
        Assert.InRange(Left(), 0.15f, 0.25f);
        Seconds(0.3f);
        Assert.Equal(default, contacts.ignoreData);
    }

    /// <summary>
    /// The last remaining collision is the one that ends the bullet, so a count of 1 means no
    /// rebound is left and no sign. With one granted, the count goes from 2 to 1 at the wall and
    /// the bullet flies on without the sign; with none granted, it ends at the wall.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void ABulletShowsItsSignOnlyUntilItHasUsedItsRebounds(int granted, bool shownAtFirst)
    {
        Run.GameObject.AddComponent<ProjectileSystem>();
        Wall(4.9f);
        var bullet = Fire(Round(10f).ShowingRebounds());
        // Taken by ref so that the assignment below changes the bullet's own state.
        ref var wall = ref bullet.collisionReaction!.wallReactionState;
        (wall.canBounce, wall.remainingCollisions) = (true, wall.remainingCollisions + granted); // as a powerup grants
        var shown = bullet.ReboundIndicator!;
        Frames();
        Assert.Equal(shownAtFirst, shown.ActiveSelf);
        // At speed 10 the wall at 4.9 is reached after about half a second, so by now the bullet
        // has met it once.
        Seconds(0.8f);
        Assert.Equal(
            (granted > 0, 1, false),
            (
                bullet.GameObject.ActiveSelf,
                bullet.collisionReaction.wallReactionState.remainingCollisions,
                shown.ActiveSelf
            )
        );
    }

    /// <summary>
    /// The bullet still has collisions left when it ends, so the sign cannot go out by the count
    /// running down; it has to be cleared as the bullet goes back.
    /// </summary>
    [Fact]
    public void ABulletThatEndsWhileItShowsItsSignGoesBackToItsPoolWithoutIt()
    {
        Run.GameObject.AddComponent<ProjectileSystem>();
        var bullet = Fire(Round(10f).ShowingRebounds(), Enemy(3f));
        ref var wall = ref bullet.collisionReaction!.wallReactionState;
        (wall.canBounce, wall.remainingCollisions) = (true, 3);
        Frames();
        Assert.True(bullet.ReboundIndicator!.ActiveSelf);

        Seconds(0.5f); // it ends on the enemy, with its rebounds unused
        Assert.Equal((false, false), (bullet.GameObject.ActiveSelf, bullet.ReboundIndicator.ActiveSelf));
    }

    /// <summary>
    /// Only the axis on which the normal is longer is flipped, and a tie flips both. Flying along
    /// (1, 1) into the normal (0.8, 0.6) gives (-1, 1), where a true reflection would give (-1.24,
    /// -0.68).
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.6f, -1f, 1f)]
    [InlineData(0.6f, 0.8f, 1f, -1f)]
    [InlineData(0.7f, 0.7f, -1f, -1f)]
    public void AReflectionMirrorsAlongTheNearestAxis(float normalX, float normalY, float x, float y)
    {
        var bullet = Fire(Round().Rebounding(1));
        bullet.movement!.MovingDirection = Vector2.One;
        // Called directly with a made-up normal, so neither a wall nor any passing of time is
        // needed.
        Assert.True(
            CollisionDetectionSystem.DoBounce(
                CollisionDetectionSystem.CollisionType.Wall,
                bullet.collisionReaction!,
                default,
                new(normalX, normalY),
                null
            )
        );
        Assert.Equal(new(x, y), bullet.movement.MovingDirection);
    }

    /// <summary>
    /// From (4, 0) the nearest other enemy is at (4, 4), and from there the one at (1.5, 6). Both
    /// lose 5: weakening at each turn would leave 2.5 for the second. The two ricochets are then
    /// used up, so the enemy at -9 is spared.
    /// </summary>
    [Fact]
    public void ARicochetGoesOnToTheNearestOtherEnemyAndWeakensOnce()
    {
        TargetableComponent[] chain = [Enemy(4f), Enemy(4f, 4f), Enemy(1.5f, 6f), Enemy(-9f)];
        Fire(Round().Ricocheting(2)).collisionReaction!.BounceDamageDeductionCollision = 0.5f;
        Seconds(3f);
        Assert.Equal([5f, 5f, 0f], chain.Skip(1).Select(Lost));
    }

    [Fact]
    public void ARicochetWithNobodyElseToGoToReflects()
    {
        Enemy(4f);
        var bullet = Fire(Round().Ricocheting(1));
        Seconds(0.5f);
        Near(Vector2.Left, bullet.movement!.MovingDirection);
    }

    /// <summary>
    /// The shot flies right, so straight back is 180 degrees and the three fragments leave 45
    /// degrees apart around it. They carry the 25 damage set on the gun, not what their own
    /// template has.
    /// </summary>
    [Fact]
    public void ABurstFansFragmentsBackAndTakesNoMoreThanItPlaces()
    {
        var fragment = Round(2f).FragmentOf(Team.Player);
        int key = Pool(fragment, size: 3);
        Wall(3f);
        Fire(Round().Bursting(fragment, count: 3), null, gun => gun.Damage = 25f);
        // Long enough to reach the wall, yet short enough that the slow fragments are still in
        // flight to be counted.
        Seconds(0.33f);

        var fragments = Projectile.instances.Where(bullet => bullet.pooling.Hash == key).ToList();
        Assert.Equal(
            [135f, 180f, 225f],
            fragments.Select(bullet => MathF.Round(bullet.Transform.EulerAngles.Z)).Order()
        );
        Assert.All(fragments, bullet => Assert.Equal(25f, bullet.damage!.DamageValue));
    }

    /// <summary>
    /// The round ends on the wall at 3 and touches neither enemy, so what they lose comes from the
    /// blast alone. They stand about 3 and 8 away from it, and only the critical blast reaches the
    /// farther one.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 40f)]
    public void ARocketsBlastDoublesItsDamageAndReachesFurtherWhenCritical(bool critical, float farLost)
    {
        var blast = Template
            .Named("blast")
            .Inactive()
            .Child(Template.Named("big").As(out var big))
            .Damaging(0f)
            .With<PoolingComponent>(out var pooling)
            .With<TeamComponent>(out var team)
            .With<OwnerComponent>(out var owner);
        blast.With<RocketCollisionSpawnedInitialiser>(rocket =>
            (rocket._damageComponent, rocket._teamComponent, rocket._ownerComponent, rocket._criticalRoot) = (
                blast.Get<DamageComponent>(),
                team,
                owner,
                big
            )
        );
        // The round knows its blast only by the name given to EndingIn, so the pool has to be
        // registered before the shot.
        Run.PoolingSystem.RegisterPoolingInstance(pooling, 1);
        Wall(3f);
        var (near, far) = (Enemy(2f, 3f), Enemy(2f, 8f));
        Fire(Round().EndingIn("blast")).damage!.IsCriticalDamage = critical;
        Seconds(0.5f);

        Assert.Equal((critical ? 40f : 20f, farLost), (Lost(near), Lost(far)));
    }

    [Fact]
    public void TheRocketLaunchersRocketBlastsEveryEnemyAroundWhereItLands()
    {
        var blast = Impacts.Pools.entries.Single(entry => entry.name == Impacts.RocketBlast);
        Run.PoolingSystem.RegisterPoolingInstance(blast.objectPrefab, 1);
        var (hit, beside, beyond) = (Enemy(4f), Enemy(6f), Enemy(11f));
        Fire(Bullets.Rocket, hit);
        Seconds(1.5f);

        // The hit's 10, and a quarter of it for everyone within the blast.
        Assert.Equal((12.5f, 2.5f, 0f), (Lost(hit), Lost(beside), Lost(beyond)));
    }

    /// <summary>
    /// The enemy at 3 stands in the line of fire and would stop an ordinary round, which has no
    /// pierces, before it got to the wanted one at 6.
    /// </summary>
    [Fact]
    public void ABulletWithAnExclusiveTargetIsNotStoppedByOthers()
    {
        Enemy(3f);
        var wanted = Enemy(6f);
        Fire(Round()).collisionReaction!.ExclusiveTarget = wanted;
        Seconds(1f);
        Assert.Equal(10f, Lost(wanted));
    }

    [Fact]
    public void ASpentBulletGoesBackToItsPoolAsNew()
    {
        Enemy(3f);
        var bullet = Fire(Round().WithPowerupLooks(), null, gun => gun.OverrideHomingBullets = new(90f, 90f));
        bullet.bulletBehaviour!.EnableFireBullet();
        bullet.bulletBehaviour.tarEffect.active = true;
        Seconds(0.6f);
        // Switched on directly and not fired again, so the gun cannot put its homing back and
        // whatever is left over from the first flight would show.
        bullet.GameObject.SetActive(true);

        var reaction = bullet.collisionReaction!;
        Assert.Equal(
            (1, 0, true),
            (reaction.enemyReactionState.remainingCollisions, reaction.counts.Total, reaction.Collider.Enabled)
        );
        Assert.False(bullet.movement!.HomingEnabled || bullet.bulletBehaviour.tarEffect.active);
        Assert.Equal("round", Assert.Single(bullet.Transform.Children, look => look.GameObject.ActiveSelf).Name);
    }
}
