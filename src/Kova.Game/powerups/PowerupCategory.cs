/*
 * Sorts powerups into families; PowerupDefinition.IsMechArm counts both MechArm members.
 */
namespace com.quorvane.KOVA;

/// <summary>The families of powerup.</summary>
public enum PowerupCategory
{
    LootingOffensive = 0,
    LootingDefensive = 1,
    LootingUtility = 2,
    MechArmBullet = 3,
    MechArmPowerup = 4,
    GunPart = 5,
}
