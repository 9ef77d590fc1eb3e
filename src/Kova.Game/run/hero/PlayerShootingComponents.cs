/*
 * Holds the authored shooters of each weapon and lists them by flag for callers. On creation it
 * opens a scope over all of them and listens for their bullets. Each bullet fired then passes
 * through OnShootBulletEffect, which looks up the shooter in bleedModifiers and, if it has an
 * entry, makes the bullet bleed.
 */
namespace com.quorvane.KOVA;

/// <summary>The shooters of each of the hero's weapons.</summary>
public sealed partial class PlayerShootingComponents : Behaviour
{
    public const ComponentType ALL_TYPES = (ComponentType)(-1);
    /// <summary>
    /// Combines to 15: the hero weapon, both kinds of laser and the cyborg eyes.
    /// </summary>
    public const ComponentType DEFAULT_TYPES =
        ComponentType.HeroWeapon | ComponentType.GroundLasers | ComponentType.AirLasers | ComponentType.CyborgEyes;

    [Authored]
    public ShootingComponent weapon = null!;

    [Authored]
    public ShootingComponent[] groundLasers = [];

    [Authored]
    public ShootingComponent[] airLasers = [];

    [Authored]
    public ShootingComponent[] cyborgEyes = [];

    [Authored]
    public ShootingComponent? jalapeno;

    [Authored]
    public ShootingComponent? insecticide;

    [Authored]
    public ShootingComponent? fireworks;

    [Authored]
    public ShootingComponent? shuriken;

    [Authored]
    public ShootingComponent? miniMissile;

    [Authored]
    public ShootingComponent? staticLightning;

    [Authored]
    public ShootingComponent? mechArm;

    [Authored]
    public ShootingComponent[] mechArmPlasmaEyes = [];
    /// <summary>
    /// Looked up at each shot, so a change here affects the next bullet and not those already
    /// fired.
    /// </summary>
    public BleedModifiers bleedModifiers = new();

    public void FillBuffer(List<ShootingComponent> buffer, ComponentType types)
    {
        buffer.Clear();
        Add(ComponentType.HeroWeapon, weapon);
        Add(ComponentType.GroundLasers, groundLasers);
        Add(ComponentType.AirLasers, airLasers);
        Add(ComponentType.CyborgEyes, cyborgEyes);
        Add(ComponentType.Jalapeno, jalapeno);
        Add(ComponentType.Insecticide, insecticide);
        Add(ComponentType.Fireworks, fireworks);
        Add(ComponentType.Shuriken, shuriken);
        Add(ComponentType.MiniMissile, miniMissile);
        Add(ComponentType.StaticLightning, staticLightning);
        Add(ComponentType.MechArm, mechArm);
        Add(ComponentType.MechArmPlasmaEyes, mechArmPlasmaEyes);

        // The params span lets single shooters and arrays share one path. A mask of 17 (1 + 16)
        // takes the weapon and the jalapeno, and empty slots are left out.
        void Add(ComponentType type, params ReadOnlySpan<ShootingComponent?> shooters)
        {
            foreach (var shooter in shooters)
            {
                if ((types & type) == type && shooter.Exists())
                    buffer.Add(shooter);
            }
        }
    }

    protected override void OnCreate()
    {
        // Listeners are added once, to the shooters assigned by now. One assigned later would fire
        // without its bleed being applied.
        using var scope = new ComponentScope(this, ALL_TYPES);
        foreach (var shooter in scope.ShootingComponents)
            shooter.onShootBulletEffect.AddListener(OnShootBulletEffect);
    }

    private void OnShootBulletEffect(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        if (!bleedModifiers.TryGetValue(shooter, out var bleed))
            return;
        bullet.bleedEffect.stackCountStandard = bleed.standardStackCount;
        bullet.bleedEffect.stackCountPierce = bleed.pierceStackCount;
        // The hero weapon's object is named as the performer, whichever shooter fired the bullet.
        bullet.bleedEffect.damagePerformer = weapon.GameObject;
        bullet.EnableBleedBullet();
    }
}
