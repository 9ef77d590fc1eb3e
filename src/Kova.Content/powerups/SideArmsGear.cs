/*
 * Builds two weapons that fire beside the hero's main gun and registers them in his component
 * lists. CyborgEyes makes two guns that share one targeting component and fire through a
 * GroupShootingComponent; Jalapeno makes a single gun, which HeroGuns.Mount equips. Both start
 * inactive and must be switched on from elsewhere. The hero must already have his figure, his
 * chest and the player components that are read here.
 */
namespace Kova.Content;

/// <summary>The cyborg's laser eyes and the pepper gun slung on the hero's back, each firing on its own.</summary>
internal static class SideArmsGear
{
    private const string Art = "powerups/gadgets";
    /// <summary>
    /// The guns and their targeting share this reach, so a weapon does not look farther than it
    /// shoots.
    /// </summary>
    private static readonly Vector2 Reach = new(16f, 10f);

    /// <summary>
    /// Built on first use and then kept, so both eyes fire the same bullet kind.
    /// </summary>
    public static BulletKind EyeBeam =>
        field ??= BulletKind
            .HeroShot("CyborgEyeBeam", "bullets/weapons#bolt", radius: 0.08f, speed: 30f)
            .Lasting(0.8f)
            .Pooled(32)
            .MarkingWalls(Impacts.Ember);

    public static BulletKind Pepper =>
        field ??= BulletKind
            .HeroShot("Jalapeno", $"{Art}#pepper", radius: 0.14f, speed: 11f)
            .Rebounding(2)
            .Lasting(2.5f)
            .Impact(1.5f)
            .EndingIn(Impacts.Ember)
            .Pooled(32);

    /// <summary>A visor over the hero's eyes, with a laser in each lens; hidden until the first pick.</summary>
    public static void CyborgEyes(Template hero)
    {
        var visor = Template.Named("Cyborg Eyes").Inactive();
        var lens = Template.Named("Visor").At(0.08f, 0.16f).Sprite($"{Art}#visor", order: 12, layer: "Player");
        // These offsets are measured from the lens, which sits 0.08 along from the head, so the
        // eyes end up at 0.02 and 0.18.
        var (left, right) = (Template.Named("Left Eye").At(-0.06f, 0f), Template.Named("Right Eye").At(0.1f, 0f));
        lens.Child(left, right);
        visor.Child(Template.Named("Head").OnBone(Humanoid.Head).Child(lens));
        hero.Find("Facing/Figure").Child(visor);
        // Gun adds the ShootingComponent to the eye, which is why it can be fetched straight
        // afterwards.
        ShootingComponent Eye(Template eye)
        {
            eye.Gun(
                EyeBeam,
                eye.Transform,
                gun =>
                {
                    (gun._projectileType, gun._attackRange, gun._gunshotEvent) = (
                        ProjectileSource.HeroPowerup,
                        Reach,
                        SoundLibrary.PowerupCyborgEyes
                    );
                    gun._timeBetweenBullets = 0.05f;
                }
            );
            return eye.Get<ShootingComponent>();
        }
        // The same array goes to the group and to PlayerShootingComponents, so both refer to the
        // same two guns.
        ShootingComponent[] eyes = [Eye(left), Eye(right)];
        visor.With<GroupShootingComponent>(
            out var group,
            group =>
            {
                (group._shootingComponents, group._attackRange) = (eyes, Reach);
                (group._attackCooldown, group._attackCooldownInitial) = (0.8f, 0.4f);
                group._disableShootingComponentsOnDisable = false;
            }
        );
        // Aiming is measured from the left eye alone; the right one follows the same target.
        var (stats, targeting, _) = HeroGuns.Aim(
            hero,
            visor,
            left.Transform,
            Reach,
            AttackBehaviour.GroupShooting,
            stats => stats._criticalDamageScale = 2f
        );
        // The eyes were made before the targeting, because the group that Aim drives needs them
        // first.
        foreach (var eye in eyes)
            eye._targetingComponent = targeting;
        hero.Get<PlayerPowerupComponent>().eyeLaserShootingComponent = group;
        hero.Get<PlayerShootingComponents>().cyborgEyes = eyes;
        hero.Get<PlayerAttackStatsComponents>().cyborgEyes = stats;
    }

    /// <summary>A pepper gun over the hero's back shoulder that lobs burning, bouncing peppers.</summary>
    public static void Jalapeno(Template hero)
    {
        // The muzzle is a child of the gun, so it turns with the gun's 20 degree tilt.
        var muzzle = Template.Named("Muzzle").At(0.4f, 0.02f);
        var gun = Template
            .Named("Jalapeno Gun")
            .Inactive()
            .At(-0.1f, 0.55f)
            .Rotated(20f)
            .Child(Template.Named("Art").Sprite($"{Art}#pepper-gun", order: -6, layer: "Player"), muzzle);
        hero.Find("Chest").Child(gun);
        var mounted = HeroGuns.Mount(hero, gun, muzzle.Transform, Pepper, Reach, cooldown: 0.8f);
        // The sound is set on the mounted gun, since Mount takes no sound here.
        mounted.Gun._gunshotEvent = SoundLibrary.PowerupJalapeno;
        hero.Get<PlayerShootingComponents>().jalapeno = mounted.Gun;
        hero.Get<PlayerAttackStatsComponents>().jalapeno = mounted.Stats;
    }
}
