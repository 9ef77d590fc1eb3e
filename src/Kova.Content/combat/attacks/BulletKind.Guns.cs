namespace Kova.Content;

public sealed partial class BulletKind
{
    private const float GunReach = 6f;
    private const float GunCooldown = 0.3f; // seconds

    /// <summary>What the little gun on a hero's bullet fires.</summary>
    public static BulletKind Pellet =>
        field ??= Named("BulletGunPellet", "bullets/weapons#pellet", radius: 0.08f, speed: 16f)
            .FragmentOf(Team.Player)
            .Lasting(0.5f)
            .Impact(0.5f)
            .Pooled(96);

    /// <summary>
    /// A gun that rides the bullet, switched off until the bullet-gun perk wakes it: it shoots the nearest enemy while
    /// the bullet flies.
    /// </summary>
    private Template RidingGun()
    {
        var gun = Template.Named("bullet gun").LookingOutForTheHero(GunReach, every: 0.15f);
        gun.Gun(
                Pellet,
                gun.Transform,
                shooter =>
                {
                    (shooter._projectileType, shooter._gunshotEvent) = (ProjectileSource.HeroPerk, default);
                    (shooter._attackRange, shooter._targetingComponent) = (
                        new(GunReach, GunReach),
                        gun.Get<TargetingComponent>()
                    );
                }
            )
            .FiringByItself(GunReach, firstAfter: 0.05f, GunCooldown);
        return gun.Inactive();
    }
}
