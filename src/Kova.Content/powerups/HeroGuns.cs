namespace Kova.Content;

/// <summary>The guns that powerups add to the hero, each with its own aim, attack and statistics.</summary>
internal static class HeroGuns
{
    /// <summary>A gun mounted on a part of the hero.</summary>
    public sealed record Mounted(
        AttackStatsComponent Stats,
        ShootingComponent Gun,
        TargetingComponent Targeting,
        AttackComponent Attack,
        ShootingImplementation Barrel
    );

    /// <summary>
    /// Makes <paramref name="part"/> a gun that looks for enemies in a box of <paramref name="reach"/> around the hero's
    /// chest and fires <paramref name="bullet"/> from <paramref name="muzzle"/>.
    /// </summary>
    public static Mounted Mount(
        Template hero,
        Template part,
        Transform muzzle,
        BulletKind bullet,
        Vector2 reach,
        float cooldown,
        ProjectileSource source = ProjectileSource.HeroPowerup,
        Action<AttackStatsComponent>? stats = null
    )
    {
        part.With<ShootingComponent>(
                out var gun,
                gun =>
                {
                    (gun._projectileType, gun._attackRange) = (source, reach);
                    (gun._spawnPoolingObjectHash, gun._attackCooldown, gun._attackCooldownInitial) = (
                        bullet.Key,
                        cooldown,
                        cooldown / 2f
                    );
                }
            )
            .With<ShootingImplementation>(out var barrel, barrel => barrel._spawnBulletTransform = muzzle);
        var (attackStats, targeting, attack) = Aim(hero, part, muzzle, reach, AttackBehaviour.Shooting, stats);
        (barrel._shootingComponent, barrel._linkedAttackComponent) = (gun, attack);
        (attack._shootingComponent, gun._targetingComponent, gun._implementations) = (gun, targeting, [barrel]);
        return new(attackStats, gun, targeting, attack, barrel);
    }

    /// <summary>
    /// Gives <paramref name="part"/> its own eyes, statistics and attack, on the hero's team, for the attack method that
    /// it carries.
    /// </summary>
    public static (AttackStatsComponent Stats, TargetingComponent Targeting, AttackComponent Attack) Aim(
        Template hero,
        Template part,
        Transform muzzle,
        Vector2 reach,
        AttackBehaviour behaviour,
        Action<AttackStatsComponent>? stats = null
    )
    {
        var chest = hero.Find("Chest");
        part.With<TargetingStatsComponent>()
            .With<AttackStatsComponent>(
                out var attackStats,
                made =>
                {
                    (made._damageProfileType, made._criticalDamageScale) = (DamageProfileType.BasePlayer, 0f);
                    stats?.Invoke(made);
                }
            )
            .With<TargetingComponent>(
                out var targeting,
                targeting =>
                {
                    (targeting._stats, targeting._teamComponent) = (
                        part.Get<TargetingStatsComponent>(),
                        hero.Get<TeamComponent>()
                    );
                    (targeting._shootingTransform, targeting._targetPositionTransform) = (muzzle, chest.Transform);
                    (targeting._range, targeting._checkTargetInterval) = (reach, 0.2f);
                }
            )
            .With<AttackComponent>(
                out var attack,
                attack =>
                {
                    (attack._stats, attack._targetingComponent, attack._attackerGameObject) = (
                        attackStats,
                        targeting,
                        hero.GameObject
                    );
                    attack._defaultAttackBehaviour = behaviour;
                }
            );
        attackStats._targetingComponent = targeting;
        return (attackStats, targeting, attack);
    }
}
