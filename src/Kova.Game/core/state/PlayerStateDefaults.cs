/*
 * Holds the ids and the gold that a new player begins with, and equips the first hero when
 * PlayerStateContainer.Clear has reset its slots.
 */
namespace com.quorvane.KOVA;

/// <summary>What a new player starts with.</summary>
public static class PlayerStateDefaults
{
    public const string car = "car_00";
    public const string car_global = "car_global";
    public const string hero = "hero_001";
    public const string level = "Looting_01";
    public const string drivingLevel = "Driving_FTUE";
    public const string weapon = "weapon_02";
    public const int initialGold = 40;

    internal static void GrantStartingHero(PlayerHeroSaveData heroes, PlayerEquipmentSaveData equipment)
    {
        var startingWeapon = equipment.GetWeaponOrCreateNew();
        heroes.AddHero(hero, out _);
        // The loadout holds only the weapon's guid, so the weapon must exist first.
        heroes.Loadout.weapon = startingWeapon.guid;
    }
}
