/*
 * Keeps what is equipped in six equipment slots and two rows of three tech-part slots, attack and
 * defence. The slots are plain text fields; GetEquipped and SetEquipped translate enum values into
 * the matching field, so a new slot has to be added to both, and to the enumerators. Searches in
 * the tech-part rows go through SlotHolding, which returns 3 for no match, and its callers test
 * against that number.
 */
namespace com.quorvane.KOVA;

/// <summary>The equipped items, each by its guid; an empty text is a free slot.</summary>
public sealed class LoadoutSaveData
{
    private const int SlotsPerRow = 3;

    public string weapon = "";
    public string armour = "";
    public string attachment = "";
    public string gadget = "";
    public string helmet = "";
    public string boots = "";
    public string techPartsAttack1 = "";
    public string techPartsAttack2 = "";
    public string techPartsAttack3 = "";
    public string techPartsDefence1 = "";
    public string techPartsDefence2 = "";
    public string techPartsDefence3 = "";

    public bool IsAnyTechPartEquipped => TechPartsEnumerator().Any();

    /// <summary>
    /// Copies a fresh loadout into this object instead of replacing it, so those who hold a
    /// reference to it see the change. The slots other than the weapon's are empty in the fresh
    /// one.
    /// </summary>
    public void Clear(string weaponID) => DeepCopyUtils.CopyInto(new LoadoutSaveData { weapon = weaponID }, this);

    public string GetEquipped(EquipmentType type)
    {
        switch (type)
        {
            case EquipmentType.Weapon:
                return weapon;
            case EquipmentType.Armour:
                return armour;
            case EquipmentType.Attachment:
                return attachment;
            case EquipmentType.Helmet:
                return helmet;
            case EquipmentType.Gadget:
                return gadget;
            case EquipmentType.Boot:
                return boots;
            // A type without a slot reads as free, with a warning; SetEquipped ignores it
            // silently.
            default:
                Log.Warning($"Unexpected {nameof(EquipmentType)}: {type}");
                return "";
        }
    }

    /// <summary>
    /// A type other than Attack reads the defence row here, so a caller that may hold some third
    /// type must check it first, as IsTechPartEquipped does.
    /// </summary>
    public string GetEquipped(TechPartsType type, TechPartsSlotIndex slot) =>
        slot switch
        {
            TechPartsSlotIndex.First => type == TechPartsType.Attack ? techPartsAttack1 : techPartsDefence1,
            TechPartsSlotIndex.Second => type == TechPartsType.Attack ? techPartsAttack2 : techPartsDefence2,
            TechPartsSlotIndex.Third => type == TechPartsType.Attack ? techPartsAttack3 : techPartsDefence3,
            _ => "",
        };

    /// <summary>Puts a save id, or the empty string, into a hero-equipment slot; no slot has the count.</summary>
    public void SetEquipped(EquipmentType type, string guid)
    {
        switch (type)
        {
            case EquipmentType.Weapon:
                weapon = guid;
                break;
            case EquipmentType.Armour:
                armour = guid;
                break;
            case EquipmentType.Attachment:
                attachment = guid;
                break;
            case EquipmentType.Helmet:
                helmet = guid;
                break;
            case EquipmentType.Gadget:
                gadget = guid;
                break;
            case EquipmentType.Boot:
                boots = guid;
                break;
        }
    }

    /// <summary>Puts a save id, or the empty string, into a tech-part slot; other kinds and indices change nothing.</summary>
    public void SetEquipped(TechPartsType type, TechPartsSlotIndex slot, string guid)
    {
        bool attack = type == TechPartsType.Attack;
        if (!attack && type != TechPartsType.Defence)
            return;
        switch (slot)
        {
            case TechPartsSlotIndex.First when attack:
                techPartsAttack1 = guid;
                break;
            case TechPartsSlotIndex.Second when attack:
                techPartsAttack2 = guid;
                break;
            case TechPartsSlotIndex.Third when attack:
                techPartsAttack3 = guid;
                break;
            case TechPartsSlotIndex.First:
                techPartsDefence1 = guid;
                break;
            case TechPartsSlotIndex.Second:
                techPartsDefence2 = guid;
                break;
            case TechPartsSlotIndex.Third:
                techPartsDefence3 = guid;
                break;
        }
    }

    /// <summary>The first free slot of the row; 3 when it is full.</summary>
    public int GetFirstAvailableSlot(TechPartsType type) => SlotHolding(type, "");

    /// <summary>
    /// The slot texts are gathered at the call, so equipping or removing items during the loop
    /// doesn't change what it yields.
    /// </summary>
    public IEnumerable<string> EquipmentEnumerator() => Filled(weapon, armour, attachment, gadget, helmet, boots);

    public IEnumerable<string> TechPartsEnumerator() =>
        Filled(
            techPartsAttack1,
            techPartsAttack2,
            techPartsAttack3,
            techPartsDefence1,
            techPartsDefence2,
            techPartsDefence3
        );

    public bool IsEquipped(string? id) => IsEquipmentEquipped(id) || IsTechPartEquipped(id, out _, out _);

    public bool IsEquipmentEquipped(string? id) =>
        id == weapon || id == armour || id == attachment || id == gadget || id == helmet || id == boots;

    /// <summary>
    /// The length test keeps an empty ID from matching a free slot.
    /// </summary>
    public bool IsEquipmentEquipped(EquipmentType type, string? id) =>
        GetEquipped(type) is { Length: > 0 } equipped && equipped == id;

    public bool IsTechPartEquipped(TechPartsType type, string? guid) =>
        type is TechPartsType.Attack or TechPartsType.Defence && SlotHolding(type, guid) < SlotsPerRow;

    public bool IsTechPartEquipped(string? guid, out TechPartsType type, out int slotIndex)
    {
        // The attack row is tried first; when the part isn't there, the defence row is assumed and
        // then searched. A part in techPartsDefence2 gives Defence, index 1 and true.
        type = IsTechPartEquipped(TechPartsType.Attack, guid) ? TechPartsType.Attack : TechPartsType.Defence;
        slotIndex = SlotHolding(type, guid);
        // An empty guid would match a free slot, so it is refused here. Refusal sets the outputs
        // to Attack and 0, which also name a real slot, so callers must look at the result first.
        if (!string.IsNullOrEmpty(guid) && slotIndex < SlotsPerRow)
            return true;

        (type, slotIndex) = (TechPartsType.Attack, 0);
        return false;
    }

    private static IEnumerable<string> Filled(params string[] slots) =>
        slots.Where(guid => !string.IsNullOrEmpty(guid));

    /// <summary>
    /// Compares slots 0, 1 and 2 in turn and stops at the first match. With an empty guid the match
    /// is a free slot: if just the first is filled, the result is 1. The cast relies on First,
    /// Second and Third having the values 0, 1 and 2.
    /// </summary>
    private int SlotHolding(TechPartsType type, string? guid)
    {
        var slot = 0;
        while (slot < SlotsPerRow && GetEquipped(type, (TechPartsSlotIndex)slot) != guid)
            slot++;
        return slot;
    }
}
