/*
 * Names the cause of a hit, which the damage system uses when it checks invincibility and picks
 * the sounds, text and counters.
 */
namespace com.quorvane.KOVA;

/// <summary>What kind of thing caused a hit.</summary>
public enum DamageSourceType
{
    Unknown = 0,
    DamageComponent = 1,
    SelfDestruct = 2,
    DamageBehaviour = 3,
    PowerupNuclearWaste = 4,
    PowerupFire = 5,
    PowerupLightning = 6,
    PowerupDermodaWorm = 7,
    ToxicFog = 8,
    NeonFire = 9,
    LaserBeam = 10,
    Taser = 11,
    BleedEffect = 12,
    KnifeAttack = 13,
    Radiation = 14,
}
