/*
 * Holds the firing values of one weapon as plain data, which WeaponFitting.Fit writes onto the
 * hero's attack, shooting and movement components.
 */
namespace com.quorvane.KOVA;

/// <summary>How one hero weapon fires. Times are seconds and angles degrees.</summary>
public sealed class PlayerWeaponDefinition : Asset
{
    [Authored]
    public WeaponType weaponType;

    [Authored]
    public ShootingMethod shootingMethod;

    /// <summary>
    /// Must be at least 1, as Fit divides the hero's attack value by it.
    /// </summary>
    [Authored]
    public int numberOfBullet = 1;

    /// <summary>
    /// When set, the WeaponSelector.WeaponDefinition fitted with this weapon must have its
    /// secondary shooting transform.
    /// </summary>
    [Authored]
    public bool dualShot;

    [Authored]
    public float attackCooldownInitial = 2f;

    [Authored]
    public float attackCooldown = 2f;

    [Authored]
    public float angleBetweenBullets = 10f;

    [Authored]
    public float timeBetweenBullets = 0.01f;

    [Authored]
    public float bulletAngleSwayRandomOffset;

    /// <summary>
    /// Fit adds this to the weapon share of the hero's stat instead of replacing it, and does the
    /// same with criticalDamageScale.
    /// </summary>
    [Authored]
    public float criticalChance = 0.05f;

    [Authored]
    public float criticalDamageScale = 2f;

    [Authored]
    public float shotgunBulletOffsetRange = 0.5f;

    [Authored]
    public bool noAimShoot;

    [Authored]
    public bool hasDistanceDamping;

    [Authored]
    public float movementScale = 1f;

    [Authored]
    public float warmUpTriggerTime;

    [Authored]
    public float damageValueCustomScale = 1f;

    [Authored]
    public float perShotPerkMultiplier = 1f;

    [Authored]
    public bool retargetIfTargetDeath;

    [Authored]
    public Curve distanceDampingCurve = new();

    [Authored]
    public Curve bulletImpactScaleCurve = new();

    [Authored]
    public FMODEventCache gunshotEvent;

    [Authored]
    public int bulletObjectHash = -1;

    [Authored]
    public AttackStatsComponent.ReloadStats reloadStats;
}
