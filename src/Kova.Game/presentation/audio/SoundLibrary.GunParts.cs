/*
 * Holds one event path per gun part bonus: armour, attack speed, critical chance, damage and heal.
 */
namespace com.quorvane.KOVA;

public static partial class SoundLibrary
{
    /// <summary>
    /// The paths keep the GunPart prefix, which sets GunPartHeal apart from the hero's PowerupHeal
    /// event.
    /// </summary>
    public static readonly SoundId PowerupGunPartArmour = new("event:/SFX/Powerups/GunPartArmour");
    public static readonly SoundId PowerupGunPartAttackSpeed = new("event:/SFX/Powerups/GunPartAttackSpeed");
    public static readonly SoundId PowerupGunPartCriticalChance = new("event:/SFX/Powerups/GunPartCriticalChance");
    public static readonly SoundId PowerupGunPartDamage = new("event:/SFX/Powerups/GunPartDamage");
    public static readonly SoundId PowerupGunPartHeal = new("event:/SFX/Powerups/GunPartHeal");
}
