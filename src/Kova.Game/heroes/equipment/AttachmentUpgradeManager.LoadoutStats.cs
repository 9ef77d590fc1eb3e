/*
 * Adds up attack, health, levels and rarities over a loadout, using the single-item lookups for
 * each slot. An empty slot, or an id no longer owned, adds 0 to the sums and is left out of the
 * average and the counts. Everything is static and computed afresh from the arguments, so nothing
 * needs refreshing after a change of equipment.
 */
namespace com.quorvane.KOVA;

// What the equipped items are worth together.
public sealed partial class AttachmentUpgradeManager
{
    /// <summary>
    /// The weapon's own attack is taken as it is, and only the attachment and gadget are scaled by
    /// its rate. A weapon with twice the reference cooldown hits half as often, so their bonus per
    /// hit is doubled to be worth the same over time. With rate 2, weapon 50, attachment 10 and
    /// gadget 5 the total is 50 + 20 + 10 = 80.
    /// </summary>
    public static float GetEquipmentAttackValue(
        EquipmentCollectionData collection,
        PlayerEquipmentSaveData owned,
        LoadoutSaveData loadout
    )
    {
        float rate = GetWeaponAttackRateCoeff(collection, owned, loadout.weapon);
        return GetEquipmentAttack(collection, owned, loadout.weapon)
            + rate * GetEquipmentAttack(collection, owned, loadout.attachment)
            + rate * GetEquipmentAttack(collection, owned, loadout.gadget);
    }

    /// <summary>As if the weapon were the first one, so that players with different weapons can be compared.</summary>
    public static float GetEquipmentAttackValueAnalytics(
        EquipmentCollectionData collection,
        PlayerEquipmentSaveData owned,
        LoadoutSaveData loadout
    ) =>
        (
            FindEquipment(owned, loadout.weapon) is { } weapon
                ? GetEquipmentAttackValue(collection, ReferenceWeapon, weapon.EquipmentRarity, weapon.Level)
                : 0f
        )
        + GetEquipmentAttack(collection, owned, loadout.attachment)
        + GetEquipmentAttack(collection, owned, loadout.gadget);

    public static float GetEquipmentHealthValue(
        EquipmentCollectionData collection,
        PlayerEquipmentSaveData owned,
        LoadoutSaveData loadout
    ) =>
        GetEquipmentHealth(collection, owned, loadout.helmet)
        + GetEquipmentHealth(collection, owned, loadout.armour)
        + GetEquipmentHealth(collection, owned, loadout.boots);

    /// <summary>
    /// Unlike attachments and gadgets, tech parts are not scaled by the weapon's rate.
    /// </summary>
    public static float GetTechPartsAttackValue(
        EquipmentCollectionData collection,
        PlayerEquipmentSaveData owned,
        LoadoutSaveData loadout
    ) =>
        GetTechPartsAttack(collection, owned, loadout.techPartsAttack1)
        + GetTechPartsAttack(collection, owned, loadout.techPartsAttack2)
        + GetTechPartsAttack(collection, owned, loadout.techPartsAttack3);

    public static float GetTechPartsHealthValue(
        EquipmentCollectionData collection,
        PlayerEquipmentSaveData owned,
        LoadoutSaveData loadout
    ) =>
        GetTechPartsHealth(collection, owned, loadout.techPartsDefence1)
        + GetTechPartsHealth(collection, owned, loadout.techPartsDefence2)
        + GetTechPartsHealth(collection, owned, loadout.techPartsDefence3);

    /// <summary>Of the levels as shown, which start at 1; 0 with nothing equipped.</summary>
    public static float GetAverageEquipmentLevel(PlayerEquipmentSaveData owned, LoadoutSaveData loadout) =>
        Equipped(owned, loadout).Select(item => item.Level + 1f).DefaultIfEmpty().Average();

    /// <summary>
    /// The result is indexed by the rarity's number, with a place for each value below
    /// TotalRarityLevel; rarities with no equipped item stay 0.
    /// </summary>
    public static int[] GetNumberOfEquipmentInEachRarity(PlayerEquipmentSaveData owned, LoadoutSaveData loadout)
    {
        int[] counts = new int[(int)EquipmentRarity.TotalRarityLevel];
        foreach (var item in Equipped(owned, loadout))
            counts[(int)item.EquipmentRarity]++;
        return counts;
    }

    /// <summary>
    /// OfType drops the nulls that FindEquipment gives for ids without an owned item. That is why
    /// the average divides by the items found, not by the slots: saved levels 0 and 3 count as 1
    /// and 4 and average 2.5. The sequence is lazy and reads the loadout when it is enumerated.
    /// </summary>
    internal static IEnumerable<EquipmentSaveData> Equipped(PlayerEquipmentSaveData owned, LoadoutSaveData loadout) =>
        loadout.EquipmentEnumerator().Select(id => FindEquipment(owned, id)).OfType<EquipmentSaveData>();
}
