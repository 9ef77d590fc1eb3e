/*
 * Tracks which kinds of item still carry a "new" mark, in one pair of lists for hero equipment and
 * one for tech parts. MarksOf picks the pair for a category, and Marks does the work on it,
 * keeping the ID list and the rarity list equal in length and order. Methods without a category
 * look at both pairs.
 */
namespace com.quorvane.KOVA;

// A mark names a kind of item at one rarity, not one owned item.
public sealed partial class UserSettingsSaveData
{
    private Marks EquipmentMarks => new(newEquipmentTypeIDs, newEquipmentRarities);
    private Marks TechPartMarks => new(newTechPartsTypeIDs, newTechPartsRarities);

    /// <summary>
    /// A category without marks of its own falls back to the hero equipment pair here, whereas
    /// clearing it does nothing and asking about it gives false.
    /// </summary>
    public void AddNewEquipment(EquipmentCategory equipmentCategory, string typeID, EquipmentRarity rarity) =>
        (MarksOf(equipmentCategory) ?? EquipmentMarks).Set(typeID, rarity);

    public void RemoveNewEquipment(string typeID, EquipmentRarity rarity)
    {
        EquipmentMarks.Remove(typeID, rarity);
        TechPartMarks.Remove(typeID, rarity);
    }

    public bool IsEquipmentNew(string typeID, EquipmentRarity rarity) =>
        EquipmentMarks.IndexOf(typeID, rarity) >= 0 || TechPartMarks.IndexOf(typeID, rarity) >= 0;

    public void ClearNewEquipment(EquipmentCategory equipmentCategory) => MarksOf(equipmentCategory)?.Clear();

    public bool HasAnyNewEquipment() => EquipmentMarks.Any || TechPartMarks.Any;

    public bool HasAnyNewEquipment(EquipmentCategory equipmentCategory) => MarksOf(equipmentCategory)?.Any ?? false;

    private Marks? MarksOf(EquipmentCategory category) =>
        category switch
        {
            EquipmentCategory.HeroEquipment => EquipmentMarks,
            EquipmentCategory.TechParts => TechPartMarks,
            _ => null,
        };

    /// <summary>
    /// Holds references to the saved lists, not copies, so changes made through this short-lived
    /// struct land in the save.
    /// </summary>
    private readonly struct Marks(List<string> typeIDs, List<EquipmentRarity> rarities)
    {
        public bool Any => typeIDs.Count > 0;

        public int IndexOf(string typeID, EquipmentRarity rarity)
        {
            var index = typeIDs.IndexOf(typeID);
            // A type marked at another rarity counts as not found, so Remove leaves that mark in
            // place.
            return index >= 0 && rarities[index] == rarity ? index : -1;
        }

        public void Set(string typeID, EquipmentRarity rarity)
        {
            // A type has one mark: marking it again at another rarity overwrites the first.
            var index = typeIDs.IndexOf(typeID);
            if (index >= 0)
            {
                rarities[index] = rarity;
                return;
            }
            typeIDs.Add(typeID);
            rarities.Add(rarity);
        }

        public void Remove(string typeID, EquipmentRarity rarity)
        {
            var index = IndexOf(typeID, rarity);
            if (index < 0)
                return;
            typeIDs.RemoveAt(index);
            rarities.RemoveAt(index);
        }

        public void Clear()
        {
            typeIDs.Clear();
            rarities.Clear();
        }
    }
}
