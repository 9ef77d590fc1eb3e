namespace Kova.Content;

/// <summary>The guns that powerups add, each with its own aim, attack and statistics.</summary>
internal static class HeroGuns
{
    /// <summary>A gun mounted on a part of the hero, or on a thing that a powerup leaves behind.</summary>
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
    ) =>
        Mount(
            part,
            muzzle,
            SightOf(hero, reach),
            gun =>
                (gun._spawnPoolingObjectHash, gun._attackCooldown, gun._attackCooldownInitial) = (
                    bullet.Key,
                    cooldown,
                    cooldown / 2f
                ),
            source,
            stats
        );

    /// <summary>
    /// Makes <paramref name="part"/> a gun that fires from <paramref name="muzzle"/> at what <paramref name="sight"/>
    /// finds; <paramref name="setup"/> chooses its bullets and timing.
    /// </summary>
    public static Mounted Mount(
        Template part,
        Transform muzzle,
        Sight sight,
        Action<ShootingComponent> setup,
        ProjectileSource source = ProjectileSource.HeroPowerup,
        Action<AttackStatsComponent>? stats = null
    )
    {
        part.With<ShootingComponent>(
                out var gun,
                gun =>
                {
                    (gun._projectileType, gun._attackRange) = (source, sight.Reach);
                    setup(gun);
                }
            )
            .With<ShootingImplementation>(out var barrel, barrel => barrel._spawnBulletTransform = muzzle);
        var (attackStats, targeting, attack) = Aim(part, muzzle, sight, AttackBehaviour.Shooting, stats);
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
    ) => Aim(part, muzzle, SightOf(hero, reach), behaviour, stats);

    /// <summary>
    /// How a gun finds its enemies: it measures its range from <paramref name="AimPoint"/>, looks every
    /// <paramref name="CheckEvery"/> seconds, and credits its hits to <paramref name="Attacker"/> (itself when none).
    /// </summary>
    public sealed record Sight(
        Transform AimPoint,
        TeamComponent Side,
        Vector2 Reach,
        float CheckEvery,
        GameObject? Attacker = null
    );

    /// <summary>The hero's own sight: from his chest, on his team, looking five times a second, crediting him.</summary>
    public static Sight SightOf(Template hero, Vector2 reach) =>
        new(hero.Find("Chest").Transform, hero.Get<TeamComponent>(), reach, 0.2f, hero.GameObject);

    private static (AttackStatsComponent Stats, TargetingComponent Targeting, AttackComponent Attack) Aim(
        Template part,
        Transform muzzle,
        Sight sight,
        AttackBehaviour behaviour,
        Action<AttackStatsComponent>? stats
    )
    {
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
                    (targeting._stats, targeting._teamComponent) = (part.Get<TargetingStatsComponent>(), sight.Side);
                    (targeting._shootingTransform, targeting._targetPositionTransform) = (muzzle, sight.AimPoint);
                    (targeting._range, targeting._checkTargetInterval) = (sight.Reach, sight.CheckEvery);
                }
            )
            .With<AttackComponent>(
                out var attack,
                attack =>
                {
                    (attack._stats, attack._targetingComponent) = (attackStats, targeting);
                    if (sight.Attacker is { } attacker)
                        attack._attackerGameObject = attacker;
                    attack._defaultAttackBehaviour = behaviour;
                }
            );
        attackStats._targetingComponent = targeting;
        return (attackStats, targeting, attack);
    }
}
