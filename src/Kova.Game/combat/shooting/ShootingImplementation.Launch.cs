/*
 * Places a bullet at the muzzle and sets it moving. Launch works out aim and start point, sizes
 * the bullet, sets its flight straight or lobbed, and writes the position last, once the walls
 * have had their say. A bullet with a wall-check radius is first pulled back to the near side of a
 * wall, then its backward run is limited from that corrected start, so the two steps cannot change
 * places.
 */
namespace com.quorvane.KOVA;

public sealed partial class ShootingImplementation
{
    private void Launch(GameObject bullet, in AttackContext context, in ShotContext shot)
    {
        var gun = _shootingComponent;
        // An inactive target counts as none, so the shot follows the muzzle instead.
        var target = context.target.OrNull() is { GameObject.ActiveInHierarchy: true } live ? live : null;
        var muzzle = _spawnBulletTransform.Position;
        var aim =
            target is null || gun._noAimShoot
                ? _spawnBulletTransform.Right.XY
                : (target.TargetPosition - muzzle).XY.Normalized;
        // The second vector is the aim turned a quarter anticlockwise. With aim (1, 0), a parallel
        // offset of 0.5 and a perpendicular one of -0.1, the bullet starts at the muzzle plus
        // (0.5, -0.1).
        var start =
            muzzle.XY + aim * shot.parallelDistOffset + new Vector2(-aim.Y, aim.X) * shot.perpendicularDistOffset;
        SizeAndAttach(bullet);

        // A bullet that does not move by itself, a beam for instance, takes the muzzle's rotation
        // and skips the wall checks.
        if (!bullet.TryGetComponent<ProjectileMovementComponent>(out var flight))
        {
            var rotation = _spawnBulletTransform.Rotation * Quaternion.AboutZ(shot.angleOffset);
            bullet.Transform.SetPositionAndRotation(start.ToVector3(muzzle.Z), rotation);
            return;
        }

        gun.PrepareFlight(flight, context.attack!, target);
        // Straight flight turns the aim by the shot's angle. A lob needs a landing point instead:
        // the target's, or the one in noAimStats, whose height is used only when the gun shoots
        // without aim.
        if (!flight.AffectedByGravity || gun._ignoreGravity)
            flight.MovingDirection = aim.Rotated(shot.angleOffset);
        else if (gun._noAimShoot)
            flight.InitialiseAsGravityProjectile(
                muzzle,
                gun.noAimStats.targetPosition,
                gun.noAimStats.heightOffset,
                shot.angleOffset
            );
        else
            flight.InitialiseAsGravityProjectile(
                muzzle,
                target?.TargetPosition ?? gun.noAimStats.targetPosition,
                flight.ProjectileHeight,
                shot.angleOffset
            );
        // Must precede LimitBackswing, which takes the bullet's right axis as its forward
        // direction.
        flight.FaceMovingDirection();

        if (
            bullet.GetComponent<BulletsBehaviour>() is { SpawnCheckWallRadius: > 0f and var radius }
            && context.attack!.TargetingComponent is { } shooter
        )
        {
            start = KeptOutOfWalls(start, shooter.TargetPosition.XY, radius);
            LimitBackswing(flight, start, radius);
        }
        bullet.Transform.Position = start.ToVector3(muzzle.Z);
    }

    private void SizeAndAttach(GameObject bullet)
    {
        float scale = _shootingComponent.GetBulletScale();
        bullet.Transform.LocalScale = new(scale);
        bullet.GetComponent<ProjectileScaleOverTime>()?.baseScale = scale;
        if (!_shootingComponent._attachBulletToShootingTransform)
            return;
        bullet.Transform.SetParent(_spawnBulletTransform);
        _shootingComponent.AttachedBullet = bullet.Transform;
    }

    /// <summary>
    /// Casts from the shooter towards the start. If the start is 2 away and the circle is stopped
    /// at 1.5, the bullet starts at 1.5; if it is stopped at 3, the start stays.
    /// </summary>
    private static Vector2 KeptOutOfWalls(Vector2 start, Vector2 shooter, float radius) =>
        TouchWall(shooter, (start - shooter).Normalized, radius) is { } clear
        && Vector2.Distance(clear, shooter) < Vector2.Distance(start, shooter)
            ? clear
            : start;

    /// <summary>A bullet that first runs backwards must not back into the wall behind it.</summary>
    private static void LimitBackswing(ProjectileMovementComponent flight, Vector2 start, float radius)
    {
        var curve = flight.SpeedScaleModifier;
        // Matters only when the speed goes from negative (Z) to positive (W) and there is a wall
        // behind.
        if (curve.Z >= 0f || curve.W <= 0f || TouchWall(start, -flight.Transform.Right.XY, radius) is not { } clear)
            return;
        float room = Vector2.Distance(clear, start);
        // Where a straight line from Z to W crosses zero: Z = -1 and W = 3 give 1 / 4 = 0.25.
        float turningPoint = Maths.Clamp01(-curve.Z / (curve.W - curve.Z));
        // The displacement up to that point is negative, hence the sign. A run of -2 with 1.5 of
        // room is capped at 1.5; with 3 of room it needs no cap.
        if (room < -flight.DisplacementAlongSpeedCurve(turningPoint))
            flight.MaxNegativeDisplacement = room;
    }

    /// <summary>If a circle touches a wall, where it would be just clear of it.</summary>
    private static Vector2? TouchWall(Vector2 centre, Vector2 direction, float radius)
    {
        // The scope is disposed on return, so the hit is turned into a plain point before that. A
        // hit at (5, 0) with normal (-1, 0) and radius 0.5 gives (4.5, 0).
        using var walls = new RaycastWallsScope(centre, direction, new() { includeRoofs = true, castRadius = radius });
        return walls.hitCount > 0 ? walls.raycastHits[0].Point + walls.raycastHits[0].Normal * radius : null;
    }
}
