/*
 * Checks how much harm a hit does and what follows from it. Strike and Hurt call the damage system
 * directly, for exact sums on a single hit, while the contact, hazard and blast tests move bodies
 * together and let collisions do the work. Bodies start apart unless a test moves them, and
 * zombies stand at the origin with 100 health by default. Later tests cover the pushes, debris and
 * explosions that come with damage.
 */
namespace Kova.Tests;

public sealed class DealingTests : HarmTest
{
    /// <summary>
    /// The BasePlayer profile type is what brings the player's damage profile, with its bonuses,
    /// into the sum.
    /// </summary>
    private DamageComponent HerosDealer(float damage)
    {
        var dealer = Dealer(damage);
        dealer.DamageProfileType = DamageProfileType.BasePlayer;
        return dealer;
    }

    [Fact]
    public void BonusesAddUpBeforeTheCriticalAndRemovedArmourCountsFromTheNextHit()
    {
        var (zombie, dealer, profile) = (Zombie(10000f), HerosDealer(100f), Damage.playerDamageProfile);
        (profile.RoomBasedExtraDamagePercent, profile.ZombieExtraDamagePercent) = (0.2f, 0.3f);
        (profile.ArmourRemoval, profile.FirstAttackArmourRemoval, profile.CriticalAttackArmourRemoval) = (1, 2, 3);
        dealer.IsCriticalDamage = true;

        // The bonuses are added, not multiplied: 100 x (1 + 0.2 + 0.3) = 150, and the critical
        // doubles it to 300.
        Assert.Equal(300f, Strike(dealer, zombie).normalDamageApplied, 2);
        // The first hit took 1 + 2 + 3 = 6 armour, which now counts as 0.06 beside the other
        // bonuses: 100 x 1.56 x 2 = 312.
        Assert.Equal(312f, Strike(dealer, zombie).normalDamageApplied, 2);
        Strike(dealer, zombie);
        // The first hit accounts for 6 of these, and the two after it for the other 4.
        Assert.Equal(10, zombie.armourStats.CurrentArmourRemoved);
    }

    [Fact]
    public void WornArmourFollowsTheCurve()
    {
        var hero = Hero();
        // The curve gives the share of damage taken off. 50 armour is halfway to 100, so the share
        // is 0.25 and 40 becomes 30.
        Damage._armourDamageDeductionCurve = Curve.Linear((0f, 0f), (100f, 0.5f));
        hero.armourStats.TryAddArmour(50);

        Assert.Equal(30f, Strike(Dealer(40f), hero).normalDamageApplied, 2);
    }

    [Fact]
    public void AShareOfABossIsScaledAndTheDealerIsPlainAgainAfterItsPool()
    {
        var (boss, dealer) = (Zombie(5000f), Dealer(7f));
        boss.GetComponent<TeamComponent>()!.bossType = EnemyBossType.MainBoss;
        (dealer.Type, dealer.DamagePercentage, dealer.DamageValue) = (
            DamageComponent.DamageType.ReceiverHealthPercentage,
            0.1f,
            99f
        );
        // A tenth of 5000 would be 500, but a main boss takes only a tenth of that. The 99 plays
        // no part, as the damage is a share of health.
        Assert.Equal(50f, Strike(dealer, boss).normalDamageApplied, 2);

        // Returning to the pool undoes the three changes above: the dealer is back to plain damage
        // at the 7 it was built with.
        dealer.OnReturnToPool();
        Assert.Equal(7f, Strike(dealer, boss).normalDamageApplied);
    }

    /// <summary>
    /// The execution line is 20 of 100 health. A plain 30 leaves 70 from 100, so it stays 30. From
    /// 45 it would leave 15, so it turns critical and doubles to 60. A hit already critical does 60
    /// and is not doubled again, though it leaves only 10.
    /// </summary>
    [Theory]
    [InlineData(100f, false, 30f)]
    [InlineData(45f, false, 60f)]
    [InlineData(70f, true, 60f)]
    public void AnExecutionIsCriticalOnce(float health, bool critical, float damage)
    {
        var (zombie, dealer) = (Zombie(), HerosDealer(30f));
        Damage.playerDamageProfile.ExecutionDamageHealthPercent = 0.2f;
        (zombie.HealthValue, dealer.IsExecutionDamage, dealer.IsCriticalDamage) = (health, true, critical);

        var result = Strike(dealer, zombie);

        // The unclamped share is of maximum health, so 60 damage reads as 0.6 even when the victim
        // had only 45 left.
        Assert.Equal(damage / 100f, result.damageAppliedPercentUnclamped, 3);
        Assert.Equal(damage > 30f, result.isCriticalDamage);
    }

    [Fact]
    public void ADealerCannotHitTwiceInAMoment()
    {
        var (zombie, dealer) = (Zombie(), Dealer(10f));
        Strike(dealer, zombie, guarded: true);
        // Comes in the same frame as the first and does nothing. After three frames the dealer can
        // hit again, so two hits of 10 leave 80.
        Strike(dealer, zombie, guarded: true);
        Frames(3);
        Strike(dealer, zombie, guarded: true);

        Assert.Equal(80f, zombie.HealthValue);
    }

    [Fact]
    public void AContactHurtsOnceInItsIntervalAndNeverTheOwnTeam()
    {
        var (zombie, bullet, friendly) = (Zombie(), Dealer(10f), Dealer(50f));
        // The friendly dealer lies on the zombie throughout. A single hit from it would take 50,
        // so a result of 80 shows that it did nothing.
        friendly.GameObject.AddComponent<TeamComponent>().team = Team.Enemy;
        friendly.Transform.Position2D = Vector2.Zero;
        // The bullet touches at the first, third and last steps, each four frames long. The third
        // comes 8 frames after the first and is too soon; the last comes 24 frames after it and
        // hurts, which makes two hits.
        float[] path = [0f, 9f, 0f, 9f, 9f, 9f, 0f];
        foreach (float x in path)
        {
            bullet.Transform.Position2D = new(x, 0f);
            Frames(4);
        }

        Assert.Equal(80f, zombie.HealthValue);
    }

    [Fact]
    public void LeavingAHazardEndsItsTicksThoughAnotherDiedInIt()
    {
        // With 5 health, this one dies from the first tick of 10, so there is already a dead body
        // in the acid when the strong zombie arrives.
        var weak = Zombie(5f, body => body.Get<HealthComponent>()._keepAliveWhenNoHealth = true);
        var (strong, acid) = (Zombie(), Dealer(10f, every: 0.5f));
        strong.Transform.Position2D = new(9f, 0f);
        acid.Transform.Position2D = Vector2.Zero;
        Frames(5);
        // The acid's radius of 1 and the zombie's half width of 0.3 overlap here. In 0.8 seconds
        // it is hurt on entry and once more at 0.5, so it loses 20.
        strong.Transform.Position2D = new(0.9f, 0f);
        Seconds(0.8f);
        strong.Transform.Position2D = new(9f, 0f);
        Seconds(2f);

        Assert.True(weak.Killed);
        Assert.Equal(80f, strong.HealthValue);
        // No running damage may be left behind, neither for the one that died nor for the one that
        // walked out.
        Assert.Empty(Damage._damageOverTimeContainers);
    }

    [Fact]
    public void APushGoesAwayFromTheDealerAndWaitsForItsCooldown()
    {
        var (zombie, dealer) = (Zombie(more: body => body.Knockable(weight: 2f)), Dealer(1f));
        dealer.BonusImpact = 6f;
        Strike(dealer, zombie);
        // The dealer changes sides, so a second push would reverse the velocity. At 0.1 seconds it
        // does not: 6 impact over weight 2 still gives 3 to the right.
        dealer.Transform.Position2D = new(50f, 0f);
        Seconds(0.1f);
        Strike(dealer, zombie);
        Assert.Equal(3f, zombie.GetComponent<Body>()!.Velocity.X, 2);

        // That is 0.25 seconds after the first push, past the cooldown, and the zombie is now
        // thrown to the left.
        Seconds(0.15f);
        Strike(dealer, zombie);
        Assert.Equal(-3f, zombie.GetComponent<Body>()!.Velocity.X, 2);
    }

    [Fact]
    public void OverlappingPushesGiveTheFacingBackAfterTheLast()
    {
        var zombie = Zombie(more: body =>
            body.With<FacingComponent>(face => face.FacingDeterminMethod = FacingDeterminMethod.Player).Knockable()
        );
        var (knockBack, facing) = (zombie.GetComponent<KnockBackEffect>()!, zombie.GetComponent<FacingComponent>()!);
        knockBack.ApplyKnockback(Vector2.UnitX, 1f, 0.2f);
        Seconds(0.1f);
        knockBack.ApplyDeathKnockback(new(0.6f, -0.8f), 1f);
        // The downward part of the direction is turned upward and tripled: 0.8 becomes 2.4.
        Assert.Equal(2.4f, zombie.GetComponent<Body>()!.Velocity.Y, 2);

        // The first push, of 0.2 seconds, would have ended by now. The facing stays off because
        // the second is still running.
        Seconds(0.15f);
        Assert.Equal(FacingDeterminMethod.None, facing.FacingDeterminMethod);
        Seconds(0.1f);
        Assert.Equal(FacingDeterminMethod.Player, facing.FacingDeterminMethod);
    }

    [Fact]
    public void DebrisBeyondTheRoomsAllowanceVanishes()
    {
        var crate = Zombie(more: body =>
        {
            Template[] pieces =
            [
                .. Enumerable.Range(1, 2).Select(x => Template.Named("piece").At(x, 0f).Body().Circle(0.1f)),
            ];
            body.Child(pieces)
                .With<DebrisEffect>(debris =>
                {
                    debris._healthComponent = body.Get<HealthComponent>();
                    debris._rigidbodyPairs =
                    [
                        .. pieces.Select(piece => new DebrisEffect.RigidBodyPair
                        {
                            rigidBody = piece.Get<Body>(),
                            collider = piece.Get<Collider>(),
                        }),
                    ];
                });
        });
        // Taken from the spawned crate, since the pieces in the template are not the ones that
        // fly.
        var pieces = crate.GetComponent<DebrisEffect>()!._rigidbodyPairs;
        // Leaves room for one more piece, so the first flies off and the second is switched off.
        DebrisEffect.activeDebrisCount = DebrisEffect.MAX_DEBRIS_COUNT - 1;

        Hurt(crate, 500f);

        Assert.Equal(Vector2.UnitX, pieces[0].rigidBody.Velocity);
        Assert.False(pieces[1].rigidBody.GameObject.ActiveSelf);
    }

    [Fact]
    public void ABlastHurtsOnlyInItsFirstMomentAndAgainWhenReused()
    {
        var hero = Hero();
        var blasts = Explosions.Pool("blast", 1.5f, 30f);
        blasts.objectPrefab.GameObject.SetActive(false);
        // The pool holds a single blast, so the second placing tests one that has been used
        // before.
        int key = Run.PoolingSystem.RegisterPoolingInstance(blasts.objectPrefab, 1);

        var late = Run.PoolingSystem.Place(key, default)!;
        Seconds(0.3f);
        // The blast appeared 20 m from the hero and reaches him only after 0.3 seconds, too late
        // to hurt.
        late.Transform.Position = hero.Transform.Position;
        Seconds(1.5f);
        Assert.Equal(100f, hero.HealthValue);

        Run.PoolingSystem.Place(key, hero.Transform.Position);
        Seconds(0.3f);
        Assert.Equal(70f, hero.HealthValue);
    }
}
