/*
 * Gives each source its own bit, so that several combine in one mask.
 */
namespace com.quorvane.KOVA;

/// <summary>Who fired a bullet.</summary>
[Flags]
public enum ProjectileSource
{
    Standard = 1,
    HeroWeapon = 2,
    HeroPerk = 4,
    HeroPowerup = 8,
    HeroMechArm = 16,
    FireworkExtraBullet = 32,
}
