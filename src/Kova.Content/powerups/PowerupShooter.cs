/*
 * Turns a bare template part into a self-aiming gun by adding targeting stats, attack stats, a
 * shooting component, targeting, an attack component and one barrel, then wiring them to each
 * other. The order of the chain matters: each setup step uses parts made earlier in it, and the
 * links that point the other way are set once all of them exist. The caller supplies the muzzle,
 * the aim point and the side, and gets the gun back.
 */
namespace Kova.Content;

/// <summary>Arms a part that a powerup adds with a gun of its own: its targeting, its attack and one barrel.</summary>
internal static class PowerupShooter
{
    /// <summary>The gun aims from <paramref name="muzzle"/>, and measures its range from <paramref name="aimPoint"/>.</summary>
    public static ShootingComponent Arm(
        Template part,
        Template muzzle,
        Transform aimPoint,
        TeamComponent side,
        Vector2 range,
        float checkEvery, // seconds between looks for a target
        Action<ShootingComponent> setup,
        bool withoutTarget = false
    )
    {
        part.With<TargetingStatsComponent>()
            .With<AttackStatsComponent>(
                out var stats,
                stats =>
                    (stats._damageProfileType, stats._criticalDamageScale, stats._canAttackWithoutTarget) = (
                        DamageProfileType.BasePlayer,
                        0f,
                        withoutTarget
                    )
            )
            .With<ShootingComponent>(
                out var gun,
                gun =>
                {
                    (gun._projectileType, gun._attackRange) = (ProjectileSource.HeroPowerup, range);
                    // This runs after the projectile type and range are set, so the caller's setup
                    // can replace either. A range changed here does not reach the targeting
                    // component, which takes the range argument itself.
                    setup(gun);
                }
            )
            .With<TargetingComponent>(
                out var targeting,
                targeting =>
                {
                    (targeting._stats, targeting._teamComponent) = (part.Get<TargetingStatsComponent>(), side);
                    (targeting._shootingTransform, targeting._targetPositionTransform) = (muzzle.Transform, aimPoint);
                    (targeting._range, targeting._checkTargetInterval) = (range, checkEvery);
                }
            )
            .With<AttackComponent>(
                out var attack,
                attack =>
                    (attack._stats, attack._shootingComponent, attack._targetingComponent) = (stats, gun, targeting)
            )
            .With<ShootingImplementation>(
                out var barrel,
                barrel =>
                    (barrel._shootingComponent, barrel._linkedAttackComponent, barrel._spawnBulletTransform) = (
                        gun,
                        attack,
                        muzzle.Transform
                    )
            );
        (stats._targetingComponent, gun._targetingComponent, gun._implementations) = (targeting, targeting, [barrel]);
        // The stats and the gun were added before the targeting, and the barrel came last, so
        // their links to those parts could only be filled in after the chain.
        return gun;
    }
}
