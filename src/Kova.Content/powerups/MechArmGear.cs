/*
 * Defines the mech arm's four bullet kinds and its level curves, and builds the arm under the
 * hero's chest. Arm lays out the parts, mounts the main gun through HeroGuns, has PlasmaEyes wire
 * the two lenses as one group, then hands the results to the MechArm component and to the hero's
 * own components. It needs a hero that already has his chest, figure, animator, shooting and
 * powerup components. The bullet kinds are made on first use and kept, while the curves are built
 * anew at every read.
 */
namespace Kova.Content;

/// <summary>
/// The mech arm on the hero's back shoulder, hidden until his perk shows it: its gun, its two plasma eyes and its
/// antenna, each of which a mech-arm powerup switches on or changes.
/// </summary>
internal static class MechArmGear
{
    /// <summary>
    /// Within this class the name hides the Art type that MatchstickGear uses for sprites.
    /// </summary>
    private const string Art = "powerups/gadgets";
    /// <summary>
    /// Shared by the main gun and the plasma eyes, so a change moves both: 18 wide by 12 high.
    /// </summary>
    private static readonly Vector2 Reach = new(18f, 12f);

    /// <summary>
    /// At speed 17 for 1.6 seconds a round can cover about 27 metres, well beyond the box in which
    /// the gun looks for targets.
    /// </summary>
    public static BulletKind Round =>
        field ??= BulletKind
            .HeroShot("MechArmRound", "bullets/hero#round", radius: 0.12f, speed: 17f)
            .Lasting(1.6f)
            .Pooled(48)
            .ClinkingOffWalls();

    public static BulletKind Missile =>
        field ??= BulletKind
            .HeroShot("MechArmMissile", "powerups/missile-pod#missile", radius: 0.12f, speed: 9f)
            .Homing(200f, retargets: true)
            .Lasting(2.5f)
            .Upright()
            .Impact(3f)
            .EndingIn(Impacts.Blast)
            .Pooled(32);

    public static BulletKind Bolt =>
        field ??= BulletKind
            .HeroShot("MechArmBolt", "bullets/weapons#bolt", radius: 0.12f, speed: 26f)
            .Piercing(1)
            .Lasting(1.2f)
            .Pooled(32)
            .MarkingWalls(Impacts.Ember);

    public static BulletKind Plasma =>
        field ??= BulletKind
            .HeroShot("MechArmPlasma", $"{Art}#plasma-eye", radius: 0.1f, speed: 14f)
            .Ricocheting(3)
            .Lasting(2f)
            .Pooled(32);

    // Burst rounds come closer together as the level rises.
    public static Curve TimeBetweenShots => Curve.Linear((1f, 0.12f), (4f, 0.07f));

    // Each shot early in a room heals more; the level scales it, as shares of the base maximum health.
    public static Curve HealPerShot => Curve.Linear((0f, 1f), (30f, 0.3f));
    /// <summary>
    /// Linear between its ends: level 2 gives 0.006 and level 3 gives 0.008. MechArmPowerups stops
    /// at level 3, so the point at 4 only sets the slope.
    /// </summary>
    public static Curve HealPerLevel => Curve.Linear((1f, 0.004f), (4f, 0.01f));
    public static Curve BarrierPerShot => Curve.Linear((0f, 1f), (30f, 0.5f));
    public static Curve BarrierPerLevel => Curve.Linear((1f, 0.01f), (4f, 0.025f));

    public static void Arm(Template hero)
    {
        var muzzle = Template.Named("Muzzle").At(0.68f, 0.02f);
        var eyes = Template.Named("Plasma Eyes").Inactive().At(0.5f, 0.12f);
        var (upper, lower) = (Template.Named("Upper Eye").At(0f, 0.04f), Template.Named("Lower Eye").At(0f, -0.04f));
        eyes.Child(
            upper.Sprite($"{Art}#plasma-eye", order: 44, layer: "Player").Scaled(0.7f),
            lower.Sprite($"{Art}#plasma-eye", order: 44, layer: "Player").Scaled(0.7f)
        );
        var tip = Template.Named("Tip").At(0f, 0.26f);
        var antenna = Template
            .Named("Zappy Antenna")
            .Inactive()
            .At(0.2f, 0.1f)
            .Sprite($"{Art}#antenna", order: 43, layer: "Player")
            .Child(tip);
        var arm = Template
            .Named("Mech Arm")
            .Inactive()
            .At(-0.18f, 0.62f)
            .Child(Template.Named("Art").Sprite($"{Art}#mech-arm", order: 42, layer: "Player"), muzzle, eyes, antenna);
        hero.Find("Chest").Child(arm);

        // Mount halves the cooldown for the first shot, to 0.6 seconds here. The stats callback
        // runs after Aim has written its defaults, so the MechArm profile and the critical scale
        // of 2 replace BasePlayer and 0.
        var gun = HeroGuns.Mount(
            hero,
            arm,
            muzzle.Transform,
            Round,
            Reach,
            cooldown: 1.2f,
            ProjectileSource.HeroMechArm,
            stats => (stats._damageProfileType, stats._criticalDamageScale) = (DamageProfileType.MechArm, 2f)
        );
        gun.Gun._gunshotEvent = SoundLibrary.PowerupMechArmShot;
        gun.Gun.FlashesAt(muzzle.Transform, "#ffd24a");
        var plasma = PlasmaEyes(hero, eyes, upper, lower);
        // Lightning parents its lines to the antenna, so they stay hidden as long as it is
        // inactive.
        antenna.With<ZappyAntennaBehaviour>(zappy =>
            zappy._settings = new()
            {
                killEffect = MineAndZapGear.ZapHit.GetHashCodeEquivalent(),
                shootingTransform = tip.Transform,
                lineRenderers = MineAndZapGear.Lightning(antenna),
                hitSound = SoundLibrary.PowerupZap,
            }
        );
        var figure = hero.Find("Facing/Figure");
        // Comes after the guns, the eyes and the antenna because it takes references to their
        // components; the plasma pair unpacks as statistics first, then group.
        arm.With<MechArm>(mech =>
        {
            (mech.characterAnimationController, mech.animator) = (
                hero.Get<CharacterAnimationController>(),
                figure.Get<Animator>()
            );
            (mech.attackStats, mech.shootingComponent, mech.targetingComponent) = (gun.Stats, gun.Gun, gun.Targeting);
            (mech.plasmaEyesAttackStats, mech.plasmaEyesShootingComponent) = plasma;
            (mech.zappyAntenna, mech.basePlayerShootingComponent) = (
                antenna.Get<ZappyAntennaBehaviour>(),
                hero.Get<ShootingComponent>()
            );
        });
        hero.Get<PlayerPowerupComponent>().mechArm = arm.Get<MechArm>();
        // The two lenses are registered as separate guns but share one set of statistics.
        var (shooters, stats) = (hero.Get<PlayerShootingComponents>(), hero.Get<PlayerAttackStatsComponents>());
        (shooters.mechArm, shooters.mechArmPlasmaEyes) = (gun.Gun, plasma.Group.ShootingComponents);
        (stats.mechArm, stats.mechArmPlasmaEyes) = (gun.Stats, plasma.Stats);
    }

    private static (AttackStatsComponent Stats, GroupShootingComponent Group) PlasmaEyes(
        Template hero,
        Template eyes,
        params Template[] lenses
    )
    {
        ShootingComponent Eye(Template lens)
        {
            lens.Gun(
                Plasma,
                lens.Transform,
                gun =>
                {
                    (gun._projectileType, gun._attackRange, gun._gunshotEvent) = (
                        ProjectileSource.HeroMechArm,
                        Reach,
                        SoundLibrary.PowerupCyborgEyes
                    );
                    gun._timeBetweenWaves = 0.15f;
                }
            );
            return lens.Get<ShootingComponent>();
        }
        // The spread runs Eye once per lens, here and now. A lazy query, walked twice, would set
        // the guns up twice.
        ShootingComponent[] guns = [.. lenses.Select(Eye)];
        eyes.With<GroupShootingComponent>(
            out var group,
            group =>
            {
                (group._shootingComponents, group._attackRange) = (guns, Reach);
                (group._attackCooldown, group._attackCooldownInitial) = (1.5f, 0.75f);
                group._disableShootingComponentsOnDisable = false;
            }
        );
        // Aims from the first lens, so at least one must be passed.
        var (stats, targeting, _) = HeroGuns.Aim(
            hero,
            eyes,
            lenses[0].Transform,
            Reach,
            AttackBehaviour.GroupShooting,
            stats => (stats._damageProfileType, stats._criticalDamageScale) = (DamageProfileType.MechArm, 2f)
        );
        // Eye ran before this targeting existed, so the guns get it here; both eyes therefore work
        // from the same targeting.
        foreach (var gun in guns)
            gun._targetingComponent = targeting;
        return (stats, group);
    }
}
