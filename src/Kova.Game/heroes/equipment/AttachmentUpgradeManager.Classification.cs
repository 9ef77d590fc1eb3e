/*
 * Sorts rarities and item kinds into groups with pure static tests, so that other code need not
 * list the kinds itself.
 */
namespace com.quorvane.KOVA;

public sealed partial class AttachmentUpgradeManager
{
    /// <summary>Whether the rarity is one of the plus steps.</summary>
    public static bool IsExtraRarity(EquipmentRarity rarity) => rarity != rarity.GetBaseRarity();

    /// <summary>
    /// Together with IsHPEquipment this mirrors the slots that the loadout totals add up for attack
    /// and for health.
    /// </summary>
    public static bool IsAttackEquipment(EquipmentType type) =>
        type is EquipmentType.Weapon or EquipmentType.Attachment or EquipmentType.Gadget;

    public static bool IsHPEquipment(EquipmentType type) =>
        type is EquipmentType.Armour or EquipmentType.Helmet or EquipmentType.Boot;

    public static bool IsAttackTechParts(TechPartsType type) => type == TechPartsType.Attack;
}
