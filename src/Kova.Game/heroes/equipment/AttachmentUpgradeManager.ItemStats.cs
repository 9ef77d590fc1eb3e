/*
 * Looks up the attack, health, level and firing rate of single items, without changing anything.
 * An item is reached either directly or by its save id, which is first resolved against what the
 * player owns; its type id then leads to the config that computes the value. Hero equipment is
 * valued by rarity and level, tech parts by rarity alone. The loadout totals are built from these
 * methods, so the fallbacks here decide what an empty slot adds to a sum.
 */
namespace com.quorvane.KOVA;

// What one item is worth. An id that names nothing is worth 0.
public sealed partial class AttachmentUpgradeManager
{
    /// <summary>
    /// The weapon whose cooldown counts as rate 1. The analytics total also values the player's
    /// weapon as this one, so changing it shifts both scales.
    /// </summary>
    private const string ReferenceWeapon = PlayerStateDefaults.weapon;

    /// <summary>
    /// A null item makes the category null, which falls through to the last arm and gives 0.
    /// </summary>
    public static float GetAttackValue(EquipmentCollectionData collection, EquipmentSaveData? item) =>
        item?.EquipmentCategory switch
        {
            EquipmentCategory.TechParts => GetTechPartsAttackValue(
                collection,
                item.equipmentTypeID,
                item.EquipmentRarity
            ),
            EquipmentCategory.HeroEquipment => GetEquipmentAttackValue(
                collection,
                item.equipmentTypeID,
                item.EquipmentRarity,
                item.Level
            ),
            _ => 0f,
        };

    public static float GetHealthValue(EquipmentCollectionData collection, EquipmentSaveData? item) =>
        item?.EquipmentCategory switch
        {
            EquipmentCategory.TechParts => GetTechPartsHealthValue(
                collection,
                item.equipmentTypeID,
                item.EquipmentRarity
            ),
            EquipmentCategory.HeroEquipment => GetEquipmentHealthValue(
                collection,
                item.equipmentTypeID,
                item.EquipmentRarity,
                item.Level
            ),
            _ => 0f,
        };

    public static float GetEquipmentAttackValue(
        EquipmentCollectionData collection,
        string typeID,
        EquipmentRarity rarity,
        int level
    ) => collection.GetEquipmentConfig(typeID)?.GetAttackValue(level, rarity) ?? 0f;

    public static float GetEquipmentHealthValue(
        EquipmentCollectionData collection,
        string typeID,
        EquipmentRarity rarity,
        int level
    ) => collection.GetEquipmentConfig(typeID)?.GetHealthValue(level, rarity) ?? 0f;

    public static float GetTechPartsAttackValue(
        EquipmentCollectionData collection,
        string typeID,
        EquipmentRarity rarity
    ) => collection.GetTechPartsConfig(typeID)?.GetAttackValue(rarity) ?? 0f;

    public static float GetTechPartsHealthValue(
        EquipmentCollectionData collection,
        string typeID,
        EquipmentRarity rarity
    ) => collection.GetTechPartsConfig(typeID)?.GetHealthValue(rarity) ?? 0f;

    /// <summary>
    /// An id that the player does not own becomes a null item and so gives 0; empty slots can be
    /// summed without a check.
    /// </summary>
    public static float GetEquipmentAttack(
        EquipmentCollectionData collection,
        PlayerEquipmentSaveData owned,
        string? saveID
    ) => GetAttackValue(collection, FindEquipment(owned, saveID));

    public static float GetEquipmentHealth(
        EquipmentCollectionData collection,
        PlayerEquipmentSaveData owned,
        string? saveID
    ) => GetHealthValue(collection, FindEquipment(owned, saveID));

    /// <summary>
    /// Tech parts are looked up by a method of their own, not through FindEquipment, which searches
    /// hero equipment.
    /// </summary>
    public static float GetTechPartsAttack(
        EquipmentCollectionData collection,
        PlayerEquipmentSaveData owned,
        string? saveID
    ) => owned.TryGetTechPartsSaveData(saveID, out var part) ? GetAttackValue(collection, part) : 0f;

    public static float GetTechPartsHealth(
        EquipmentCollectionData collection,
        PlayerEquipmentSaveData owned,
        string? saveID
    ) => owned.TryGetTechPartsSaveData(saveID, out var part) ? GetHealthValue(collection, part) : 0f;

    /// <summary>
    /// The cast turns an item that is no weapon into null, and the overload below then answers 1.
    /// </summary>
    public static float GetWeaponAttackRateCoeff(
        EquipmentCollectionData collection,
        PlayerEquipmentSaveData owned,
        string? saveID
    ) =>
        GetWeaponAttackRateCoeff(
            collection,
            collection.GetEquipmentConfig(FindEquipment(owned, saveID)?.equipmentTypeID) as WeaponConfig
        );

    /// <summary>How much slower the weapon is than the first one; its hits are that much harder.</summary>
    public static float GetWeaponAttackRateCoeff(EquipmentCollectionData collection, WeaponConfig? weapon) =>
        weapon?.playerWeaponDefinition?.attackCooldown
            / (collection.GetEquipmentConfig(ReferenceWeapon) as WeaponConfig)?.playerWeaponDefinition?.attackCooldown
        ?? 1f;

    /// <summary>-1 when there is no such item.</summary>
    public static int GetEquipmentLevel(PlayerEquipmentSaveData owned, string? saveID) =>
        FindEquipment(owned, saveID)?.Level ?? -1;

    /// <summary>
    /// An unknown type id is passed on as TotalEquipmentType, so the collection still gets a type
    /// to answer for.
    /// </summary>
    public static int GetEquipmentMaxLevel(EquipmentCollectionData collection, string typeID, EquipmentRarity rarity) =>
        EquipmentCollectionData.GetEquipmentMaxLevel(
            collection.GetEquipmentConfig(typeID)?.EquipmentType ?? EquipmentType.TotalEquipmentType,
            rarity
        );

    /// <summary>
    /// Counts owned items, equipped or not. An item without a config compares null with the type
    /// and is left out.
    /// </summary>
    public static int GetNumberOfEquipmentByEquipmentType(
        EquipmentCollectionData collection,
        PlayerEquipmentSaveData owned,
        EquipmentType type
    ) =>
        owned.EquipmentSaveData.Count(item =>
            collection.GetEquipmentConfig(item.equipmentTypeID)?.EquipmentType == type
        );

    /// <summary>
    /// Turns the Try pattern into a nullable result, so that callers can chain ?. and ?? on it.
    /// </summary>
    private static EquipmentSaveData? FindEquipment(PlayerEquipmentSaveData owned, string? saveID) =>
        owned.TryGetHeroEquipmentSaveData(saveID, out var item) ? item : null;
}
