/*
 * Checks how bullets fly: straight, lobbed, homing, swaying, on a speed curve and upright, and
 * also how enemy bullets are slowed and how far a beam reaches. The tests describe a round, fire
 * it with Fire or FireAll, let frames or seconds pass and compare the position, direction or
 * damage with numbers worked out beforehand. Where a bullet is changed after firing, as with its
 * team or homing group, this comes before the stretch of time that is measured.
 */
namespace Kova.Tests;

public sealed class BulletFlightTests : ShootingRange
{
    [Fact]
    public void AStraightBulletFliesAtItsTarget()
    {
        var bullet = Fire(Round(), Enemy(-12f, 9f));
        Seconds(0.5f);
        // The enemy is 15 units away along (-0.8, 0.6), and half a second at speed 10 covers 5
        // units of that.
        Near(new(-4f, 3f), bullet.Transform.Position2D);
        Near(new(-0.8f, 0.6f), bullet.Transform.Right.XY);
    }

    /// <summary>
    /// Speed 5 over 10 units takes 2 seconds: 2 × 2 - 2 × 2² / 2 = 0, back at the starting height,
    /// with a peak of 2² / (2 × 2) = 1. Speed 20 would take half a second, but a lob lasts at least
    /// one, so the speed across is 10. The angle then turns that velocity: 10 cos 10° + 4 sin 10° =
    /// 10.543.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f, 0f, 5f, 2f, -2f)]
    [InlineData(20f, 10f, 0f, 10f, 4f, -8f)] // no quicker than its least time
    [InlineData(20f, 10f, 10f, 10.543f, 2.203f, -8f)]
    [InlineData(20f, -10f, 10f, -10.543f, 2.203f, -8f)] // a positive angle tips it down on either side
    public void ALobChoosesItsVelocityAndGravity(float speed, float x, float angle, float vx, float vy, float gravity)
    {
        var flight = Fire(Round(speed).Lobbed(height: 1f), null, gun => gun._ignoreGravity = true).movement!;
        // Called directly, so the chosen velocity and gravity can be read before time changes
        // them.
        flight.InitialiseAsGravityProjectile(Vector3.Zero, new(x, 0f, 0f), 1f, angle);

        Near(new(vx, vy), flight.MovingDirection * flight.Speed);
        Assert.Equal(gravity, flight.Gravity.Y, 3);
    }

    [Fact]
    public void ALobClearsAWallAndLandsOnItsTarget()
    {
        Wall(4f, height: 3f);
        var target = Enemy(8f, 1f);
        Fire(Round(5f).Lobbed(height: 3f), target);
        // Eight units at speed 5 take 1.6 seconds, so the bullet has just landed.
        Seconds(1.7f);
        Assert.Equal(10f, Lost(target));
    }

    /// <summary>
    /// 50 degrees a second is 50 / 60 = 0.8333 in a frame; at 2 units the turn is one and a half
    /// times that.
    /// </summary>
    [Theory]
    [InlineData(10f, 0.8333f)]
    [InlineData(2f, 1.25f)]
    public void HomingTurnsAtItsRateAndHarderUpClose(float distance, float degrees)
    {
        // The gun does not aim at the enemy, so the bullet starts at heading 0 and its heading
        // afterwards is the turn alone.
        var flight = Fire(Round().Homing(50f), Enemy(0f, distance), gun => gun._noAimShoot = true).movement!;
        Frames();
        Assert.Equal(degrees, flight.MovingDirection.Heading, 2);
    }

    [Theory]
    [InlineData(true, 10f)]
    [InlineData(false, 0f)]
    public void AHomingBulletThatMayRetargetOutlivesItsTarget(bool retargets, float lost)
    {
        var (first, other) = (Enemy(15f), Enemy(6f, 6f));
        Fire(Round(6f).Homing(360f, retargets), first);
        first.GameObject.SetActive(false);
        // The other enemy is about 8.5 units off, 1.4 seconds at speed 6, which leaves time for
        // the turn.
        Seconds(3f);
        Assert.Equal(lost, Lost(other));
    }

    [Fact]
    public void AHomingGroupSharesOutTheEnemiesNearestTheHero()
    {
        var (near, far) = (Enemy(0f, 10f), Enemy(0f, -15f));
        var gun = Shooter(
            Round(1f).Homing(10f, retargets: true),
            gun => (gun._shootingMethod, gun._numberOfBullet) = (ShootingMethod.ShotGun, 2)
        );
        // Nearness is measured from the hero, so the shooter takes his place.
        PlayerComponents.instance.targetable = gun.GetComponent<TargetableComponent>()!;
        var flights = FireAll(gun).ConvertAll(bullet => bullet.movement!);
        flights.ForEach(flight => flight.HomingGroupID = 7);
        // At speed 1 the bullets are still far from both enemies when their targets are read.
        Seconds(0.55f);

        Assert.Equal([near, far], flights.Select(flight => flight.CurrentTarget));
    }

    [Fact]
    public void ASwayingBulletWeavesOutToItsWidthAndBack()
    {
        var bullet = Fire(Round(4f).Swaying(width: 1f, period: 2f));
        Seconds(1f);
        // Half the period brings it out to its full width, and the whole period back to the line.
        Near(new(4f, 1f), bullet.Transform.Position2D, 0.12f);
        Seconds(1f);
        Near(new(8f, 0f), bullet.Transform.Position2D, 0.12f);
    }

    /// <summary>
    /// The curve rises from -1 to 1, so the bullet backs up for half a second at an average of 5:
    /// 2.5 units. A room of 1 stops it at -1, while 0 sets no limit.
    /// </summary>
    [Theory]
    [InlineData(0f, -2.5f)]
    [InlineData(1f, -1f)]
    public void ASpeedCurveBacksABulletUpNoFurtherThanItHasRoom(float room, float furthest)
    {
        var bullet = Fire(Round().Accelerating(-1f, 1f, seconds: 1f));
        Frames();
        // Put back at the origin after its first frame, so the distance backed up is measured from
        // there.
        bullet.Transform.Position2D = Vector2.Zero;
        bullet.movement!.MaxNegativeDisplacement = room;
        Seconds(0.5f);
        Near(new(furthest, 0f), bullet.Transform.Position2D, 0.15f);
        Seconds(0.6f);
        Assert.True(bullet.movement.MovementSpeed > 9f);
    }

    [Fact]
    public void AnUprightBulletIsMirroredWhenItFliesLeft()
    {
        var bullet = Fire(Round().Upright(), Enemy(-10f));
        Frames(2);
        // Turned by 180 degrees alone, it would fly upside down.
        Near(Vector2.Up, bullet.Transform.TransformVector(Vector2.Up));
    }

    [Fact]
    public void OnlyEnemyBulletsAreThreatsAndAreSlowedByAdrenaline()
    {
        var gun = Shooter(
            Round(),
            gun =>
                (gun._shootingMethod, gun._numberOfBullet, gun._angleBetweenBullets) = (ShootingMethod.ShotGun, 2, 0f)
        );
        PlayerComponents.instance.targetingMain = gun.TargetingComponent!;
        var bullets = FireAll(gun);
        bullets[1].movement!.Team = Team.Enemy;
        Run.ProjectileMovementSystem.globalMovementModifiers.adrenalineBulletSpeedScale = 0.5f;
        Seconds(0.5f);

        // Half a second at speed 10 is 5 units, and the enemy's bullet goes at half speed.
        Assert.Equal([5f, 2.5f], bullets.Select(bullet => MathF.Round(bullet.Transform.Position.X, 2)));
        Assert.Equal([bullets[1].movement!], Run.ProjectileMovementSystem.AllThreatsToHero);
        Assert.Same(bullets[1].GameObject, Run.ProjectileMovementSystem.ClosestThreatToHero.gameObject);
    }

    [Fact]
    public void ABeamEndsAtTheFirstWall()
    {
        Run.GameObject.AddComponent<RaycastBeamScaleSystem>();
        Wall(8.5f);
        var ray = Template.Named("ray");
        ray.With<RaycastBeamScaleComponent>(beam =>
            (beam.scaleTransform, beam.scaleDirection) = (ray.Transform, RaycastBeamScaleComponent.Direction.Right)
        );
        var beam = Template.Named("emitter").Scaled(2f).Child(ray).Spawn().Transform.GetChild(0);
        Frames(3);
        // The parent's scale of 2 counts in the length, so 4 here is 8 units in the world, up to
        // the wall.
        Assert.Equal(4f, beam.LocalScale.X, 2);

        beam.Angle = 180f;
        Frames(3);
        // Turned away from the wall it meets nothing, and stops at 50 units in the world.
        Assert.Equal(25f, beam.LocalScale.X, 2);
    }
}
