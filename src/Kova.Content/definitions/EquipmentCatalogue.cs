using static com.quorvane.KOVA.PerkType;

namespace Kova.Content;

/// <summary>Every item and tech part.</summary>
public static class EquipmentCatalogue
{
    // TODO: the other weapons, the five other slots, tech parts, the first crates' items and all icons.
    public static EquipmentCollectionData Collection =>
        field ??= new()
        {
            _weaponConfigs = [Revolver],
            _weaponTokenInfo = Blueprints("weapon"),
            _armourTokenInfo = Blueprints("armour"),
            _attachmentTokenInfo = Blueprints("attachment"),
            _helmetTokenInfo = Blueprints("helmet"),
            _gadgetTokenInfo = Blueprints("gadget"),
            _bootTokenInfo = Blueprints("boot"),
            _groupedTokenInfo = new() { icon = Icons.Blueprint, localisation = "blueprints" },
        };

    /// <summary>The starting weapon, and the one whose rate of fire all others are measured against.</summary>
    public static WeaponConfig Revolver =>
        field ??= new()
        {
            typeID = Ids.Weapon(WeaponType.Revolver),
            name = "Revolver",
            icon = Art.Sprite("heroes/guns#revolver"),
            iconEpicAbove = Art.Sprite("heroes/guns#revolver"),
            playerWeaponDefinition = Weapons.Revolver,
            equipmentPerkConfig = Perk.ByRarity(
                Perk.None,
                Perk.Of(AddAttackPercentage, 0.05f),
                Perk.Of(IncreaseCriticalChance, 0.05f),
                Perk.Of(IncreaseAttackSpeed, 0.1f),
                Perk.None,
                Perk.Of(IncreaseCriticalDamageScale, 0.5f)
            ),
        };

    private static EquipmentCollectionData.TokenInfo Blueprints(string slot) =>
        new() { icon = Art.Sprite($"ui/blueprints#{slot}"), localisation = slot };
}
