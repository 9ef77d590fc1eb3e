/*
 * Builds the launcher on the hero's chest, the homing missile that it fires and the four steps of
 * its strength. Launcher assembles the parts, lets HeroGuns.Mount add the targeting, attack and
 * gun, and only then adds the behaviour that refers to them. Last, it ties the gun's shots to the
 * hero's animation and registers the gun and its statistics on him.
 */
namespace Kova.Content;

/// <summary>The mini-missile launcher on the hero's shoulder, and its missiles.</summary>
internal static class MissileGear
{
    /// <summary>
    /// Counted to one side of the chest; Launcher doubles it into a box 28 wide.
    /// </summary>
    private const float Reach = 14f; // metres ahead that the launcher looks

    /// <summary>
    /// Shares its sprite with the mech arm's missile but has its own name and pool, so tuning one
    /// leaves the other alone.
    /// </summary>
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

    /// <summary>
    /// Count times damage climbs from 2 × 0.6 = 1.2 to 5 × 0.9 = 4.5 while the cooldown falls from
    /// 5 to 3.5, so the steps grow faster than any one figure shows.
    /// </summary>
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
        // The 0.9 scale also pulls in the child muzzle, from 0.5 to 0.45 ahead of the pod.
        var pod = Template
            .Named("Pod")
            .Sprite("powerups/missile-pod#pod", order: 40, layer: "Player")
            .Scaled(0.9f)
            .Child(muzzle);
        var launcher = Template.Named("Mini Missiles").Inactive().At(-0.15f, 0.62f).Child(pod);
        chest.Child(launcher);
        // This overload leaves the timing to the setup callback: the first shot waits 1 second,
        // where the other overload would halve the cooldown to 2.5.
        var (stats, gun, targeting, attack, _) = HeroGuns.Mount(
            launcher,
            muzzle.Transform,
            HeroGuns.SightOf(hero, new(2f * Reach, 12f)),
            gun =>
            {
                (gun._spawnPoolingObjectHash, gun._gunshotEvent) = (Missile.Key, SoundLibrary.PowerupMiniMissile);
                (gun._attackCooldown, gun._attackCooldownInitial) = (5f, 1f);
            }
        );
        launcher.With<MiniMissileShootingBehaviour>(behaviour =>
        {
            (behaviour._characterMovementComponent, behaviour._skinComponent) = (
                hero.Get<CharacterMovementComponent>(),
                hero.Find("Facing/Figure").Get<SkinHeroConfigComponent>()
            );
            (behaviour._targetingComponent, behaviour._attackComponent) = (targeting, attack);
            (behaviour._shootingComponent, behaviour._mainShootingComponent) = (gun, hero.Get<ShootingComponent>());
        });
        gun.onShootBulletEvent.Add(
            hero.Find("Facing/Figure").Get<Animator>(),
            static animator => animator.SetTrigger(HeroGraph.MissileLaunched)
        );
        hero.Get<PlayerAttackStatsComponents>().miniMissile = stats;
        hero.Get<PlayerShootingComponents>().miniMissile = gun;
    }
}
