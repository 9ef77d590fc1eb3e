/*
 * Changes and searches what the hero wears. Slots hold save ids, not items, so a search has to go
 * through the inventory to learn an item's type. The assign and clear methods work on the loadout
 * they are given and save the hero slot at once; ClearTechPartsHeroList and IsTechPartTypeEquipped
 * use the current loadout and do not save. Tech parts have three slots in each of two rows, and an
 * assignment must first pass CanAssignTechPartsEquipment.
 */
namespace com.quorvane.KOVA;

public sealed partial class AttachmentUpgradeManager
{
    /// <summary>
    /// The searches below walk this table from the top, so its order decides which slot is found
    /// first. A slot missing here would be skipped by both of them.
    /// </summary>
    private static readonly (TechPartsType type, TechPartsSlotIndex slot)[] TechPartSlots =
    [
        (TechPartsType.Attack, TechPartsSlotIndex.First),
        (TechPartsType.Attack, TechPartsSlotIndex.Second),
        (TechPartsType.Attack, TechPartsSlotIndex.Third),
        (TechPartsType.Defence, TechPartsSlotIndex.First),
        (TechPartsType.Defence, TechPartsSlotIndex.Second),
        (TechPartsType.Defence, TechPartsSlotIndex.Third),
    ];

    private LoadoutSaveData CurrentLoadout => State.PlayerHeroSaveData.Loadout;

    /// <summary>Puts a piece of hero equipment into the slot of its own kind.</summary>
    public void AssignHeroEquipment(LoadoutSaveData? loadout, EquipmentSaveData? item)
    {
        // Tech parts are refused because their kind alone does not name a slot; they go through
        // AssignTechPartsEquipment.
        if (loadout is null || item is null || item.EquipmentCategory != EquipmentCategory.HeroEquipment)
            return;
        loadout.SetEquipped(item.EquipmentType, item.guid);
        State.Save(SavingSlot.Hero);
    }

    public void ClearHeroEquipment(LoadoutSaveData? loadout, EquipmentType type)
    {
        if (loadout is null)
            return;
        loadout.SetEquipped(type, "");
        State.Save(SavingSlot.Hero);
    }

    /// <summary>A part of the right kind may go into a slot unless another slot of its row already holds it.</summary>
    public bool CanAssignTechPartsEquipment(
        LoadoutSaveData? loadout,
        TechPartsType type,
        TechPartsSlotIndex slot,
        EquipmentSaveData? item
    )
    {
        if (
            loadout is null
            || item is null
            || item.EquipmentCategory != EquipmentCategory.TechParts
            || item.TechPartsType != type
        )
            return false;
        if (slot is not (TechPartsSlotIndex.First or TechPartsSlotIndex.Second or TechPartsSlotIndex.Third))
            return true;
        // Only the row of this type is searched, as the part's own type has already been matched.
        // The target slot is skipped, so putting a part where it already sits is allowed, while a
        // part in First is refused for Second.
        for (var other = TechPartsSlotIndex.First; other < TechPartsSlotIndex.Total; other++)
        {
            if (other != slot && loadout.GetEquipped(type, other) == item.guid)
                return false;
        }
        return true;
    }

    public void AssignTechPartsEquipment(
        LoadoutSaveData? loadout,
        TechPartsType type,
        TechPartsSlotIndex slot,
        EquipmentSaveData? item
    )
    {
        if (loadout is null || !CanAssignTechPartsEquipment(loadout, type, slot, item))
            return;
        // Must run before SetEquipped, which overwrites the id of the part being replaced. The
        // null check on the item was made in CanAssignTechPartsEquipment.
        _gameManager.Analytics.TrackTechPartReplaced(loadout.GetEquipped(type, slot), item!.guid);
        loadout.SetEquipped(type, slot, item.guid);
        State.Save(SavingSlot.Hero);
    }

    public void ClearTechPartsEquipment(LoadoutSaveData? loadout, TechPartsType type, TechPartsSlotIndex slot)
    {
        if (loadout is null)
            return;
        loadout.SetEquipped(type, slot, "");
        State.Save(SavingSlot.Hero);
    }

    /// <summary>Takes a tech part out of the current loadout; the caller saves.</summary>
    public bool ClearTechPartsHeroList(string? guid)
    {
        // Without this an empty id could match an empty slot and report a part as removed.
        if (string.IsNullOrEmpty(guid))
            return false;
        var loadout = CurrentLoadout;
        foreach (var (type, slot) in TechPartSlots)
        {
            // Stops at the first match, since the assignment check keeps a part from filling two
            // slots of its row. MergeEquipments relies on the result to know whether the merged
            // part should be equipped again.
            if (loadout.GetEquipped(type, slot) == guid)
            {
                loadout.SetEquipped(type, slot, "");
                return true;
            }
        }
        return false;
    }

    /// <summary>Finds an equipped, owned tech part of a type id; (Attack, First) when there is none.</summary>
    public bool IsTechPartTypeEquipped(string? typeID, out TechPartsType type, out TechPartsSlotIndex slot)
    {
        (type, slot) = (TechPartsType.Attack, TechPartsSlotIndex.First);
        if (string.IsNullOrEmpty(typeID))
            return false;
        var loadout = CurrentLoadout;
        foreach (var (rowType, rowSlot) in TechPartSlots)
        {
            // A slot whose id matches no owned part is passed over. With two parts of the same
            // type equipped, the one earlier in the table is reported.
            if (
                Inventory.TryGetTechPartsSaveData(loadout.GetEquipped(rowType, rowSlot), out var part)
                && part.equipmentTypeID == typeID
            )
            {
                (type, slot) = (rowType, rowSlot);
                return true;
            }
        }
        return false;
    }
}
