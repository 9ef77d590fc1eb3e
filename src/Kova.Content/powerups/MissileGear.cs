namespace Kova.Content;

/// <summary>The mini-missile launcher on the hero's shoulder, and its missiles.</summary>
internal static class MissileGear
{
    private const float Reach = 14f; // metres ahead that the launcher looks

    public static BulletKind Missile =>
        field ??= BulletKind
            .Named("MiniMissile", "powerups/missile-pod#missile", radius: 0.1f, speed: 7f)
            .Homing(220f, retargets: true)
            .Accelerating(0.5f, 1.6f, seconds: 0.5f)
            .Lasting(3f)
            .Upright()
            .Impact(3f)
            .EndingIn(Impacts.Blast)
            .Pooled(24);

    public static MiniMissile.Config[] Configs =>
        [
            new()
            {
                spawnNumber = 2,
                spawnCooldown = 5f,
                damagePercentage = 0.6f,
            },
            new()
            {
                spawnNumber = 3,
                spawnCooldown = 4.5f,
                damagePercentage = 0.7f,
            },
            new()
            {
                spawnNumber = 4,
                spawnCooldown = 4f,
                damagePercentage = 0.8f,
            },
            new()
            {
                spawnNumber = 5,
                spawnCooldown = 3.5f,
                damagePercentage = 0.9f,
            },
        ];

    /// <summary>A pod on the hero's back, hidden until the powerup is picked, that aims and fires on its own.</summary>
    public static void Launcher(Template hero)
    {
        var chest = hero.Find("Chest");
        var muzzle = Template.Named("Muzzle").At(0.5f, 0.02f);
        var pod = Template
            .Named("Pod")
            .Sprite("powerups/missile-pod#pod", order: 40, layer: "Player")
            .Scaled(0.9f)
            .Child(muzzle);
        var launcher = Template.Named("Mini Missiles").Inactive().At(-0.15f, 0.62f).Child(pod);
        chest.Child(launcher);
        launcher
            .With<TargetingStatsComponent>()
            .With<AttackStatsComponent>(
                out var stats,
                stats => (stats._damageProfileType, stats._criticalDamageScale) = (DamageProfileType.BasePlayer, 0f)
            )
            .With<ShootingComponent>(
                out var gun,
                gun =>
                {
                    (gun._projectileType, gun._attackRange) = (ProjectileSource.HeroPowerup, new(2f * Reach, 12f));
                    (gun._spawnPoolingObjectHash, gun._gunshotEvent) = (Missile.Key, SoundLibrary.PowerupMiniMissile);
                    (gun._attackCooldown, gun._attackCooldownInitial) = (5f, 1f);
                }
            )
            .With<TargetingComponent>(
                out var targeting,
                targeting =>
                {
                    (targeting._stats, targeting._teamComponent) = (
                        launcher.Get<TargetingStatsComponent>(),
                        hero.Get<TeamComponent>()
                    );
                    (targeting._shootingTransform, targeting._targetPositionTransform) = (
                        muzzle.Transform,
                        chest.Transform
                    );
                    (targeting._range, targeting._checkTargetInterval) = (new(2f * Reach, 12f), 0.2f);
                }
            )
            .With<AttackComponent>(
                out var attack,
                attack =>
                {
                    (attack._stats, attack._shootingComponent) = (stats, gun);
                    (attack._targetingComponent, attack._attackerGameObject) = (targeting, hero.GameObject);
                }
            )
            .With<ShootingImplementation>(
                out var barrel,
                barrel =>
                    (barrel._shootingComponent, barrel._linkedAttackComponent, barrel._spawnBulletTransform) = (
                        gun,
                        attack,
                        muzzle.Transform
                    )
            )
            .With<MiniMissileShootingBehaviour>(behaviour =>
            {
                (behaviour._characterMovementComponent, behaviour._skinComponent) = (
                    hero.Get<CharacterMovementComponent>(),
                    hero.Find("Facing/Figure").Get<SkinHeroConfigComponent>()
                );
                (behaviour._targetingComponent, behaviour._attackComponent) = (targeting, attack);
                (behaviour._shootingComponent, behaviour._mainShootingComponent) = (gun, hero.Get<ShootingComponent>());
            });
        (stats._targetingComponent, gun._targetingComponent, gun._implementations) = (targeting, targeting, [barrel]);
        hero.Get<PlayerAttackStatsComponents>().miniMissile = stats;
        hero.Get<PlayerShootingComponents>().miniMissile = gun;
    }
}
