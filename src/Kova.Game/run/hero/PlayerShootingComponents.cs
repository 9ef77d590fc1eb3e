namespace com.quorvane.KOVA;

/// <summary>The shooters of each of the hero's weapons.</summary>
public sealed partial class PlayerShootingComponents : Behaviour
{
    public const ComponentType ALL_TYPES = (ComponentType)(-1);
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
    public BleedModifiers bleedModifiers = new();

    // TODO: look the shooters up by type, and make their bullets bleed.
    public void FillBuffer(List<ShootingComponent> buffer, ComponentType types) { }
}
