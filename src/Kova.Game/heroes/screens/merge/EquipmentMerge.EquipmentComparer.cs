/*
 * Orders the merge grid around the leader of the current selection and tells which items may join
 * it. Set copies the leader's traits and stores the recipe; IsSelectable and Compare then read
 * them, and Reset clears them. The list of selected items is shared with whoever created the
 * comparer, so a changed selection alters the answers without another Set, and the grid must be
 * sorted again.
 */
using Entry = com.quorvane.KOVA.EquipmentMergeRule.EquipmentMergeRuleEntry;

namespace com.quorvane.KOVA.ui;

public sealed partial class EquipmentMerge
{
    /// <summary>The leader of the selection and its recipe, against which the grid's items are measured.</summary>
    public record struct EquipmentComparer(List<EquipmentSaveData> selectedEquipmentSaveDatas)
    {
        /// <summary>
        /// These starting values stand for no leader. A default struct skips them and has a null
        /// list, so create the comparer with its list.
        /// </summary>
        public EquipmentRarity rarity = EquipmentRarity.TotalRarityLevel;
        public EquipmentCategory equipmentCategory = EquipmentCategory.TotalEquipmentCategory;
        public EquipmentType type = EquipmentType.TotalEquipmentType;
        public TechPartsType techPartsType = TechPartsType.TotalTechPartsType;
        public string typeID = "";
        public EquipmentRank equipmentRank = EquipmentRank.Normal;
        public Entry? equipmentMergeRuleEntry;
        private bool _isSet;

        public readonly bool IsSet => _isSet;

        /// <summary>
        /// Being a struct, the comparer is copied on assignment, and Set on a copy leaves the first
        /// one unchanged.
        /// </summary>
        public void Set(EquipmentSaveData leader, Entry entry)
        {
            rarity = leader.EquipmentRarity;
            equipmentCategory = leader.EquipmentCategory;
            type = leader.EquipmentType;
            techPartsType = leader.TechPartsType;
            typeID = leader.equipmentTypeID;
            equipmentRank = leader.EquipmentRank;
            equipmentMergeRuleEntry = entry;
            _isSet = true;
        }

        /// <summary>
        /// The new value keeps the same list, so the selection itself is not emptied.
        /// </summary>
        public void Reset() => this = new(selectedEquipmentSaveDatas);

        /// <summary>Whether the item may fill the next free place of the recipe.</summary>
        public readonly bool IsSelectable(HeroAttachmentItemModel model)
        {
            if (equipmentMergeRuleEntry is not { } entry)
                return false;
            // The number of selected items serves as the index of the next place: with two
            // selected, rule 2 is asked. Where there is no such rule, nothing is selectable.
            return entry.GetRuleByIndex(selectedEquipmentSaveDatas.Count) is { } rule
                && rule.IsMetRequirement(model.equipmentSaveData, typeID, type, techPartsType);
        }

        /// <summary>
        /// Selectable items first; then those that share the leader's rarity, slot, kind of part and rank; then the
        /// leader's own type, other types in order; then higher levels.
        /// </summary>
        public readonly int Compare(HeroAttachmentItemModel a, HeroAttachmentItemModel b)
        {
            // False sorts before true, so b is compared with a: if just a is selectable, the
            // result is negative and a comes first.
            int order = IsSelectable(b).CompareTo(IsSelectable(a));
            if (order != 0)
                return order;
            var (x, y) = (a.equipmentSaveData, b.equipmentSaveData);
            order = Shares(x.EquipmentRarity, y.EquipmentRarity, rarity);
            if (order == 0)
                order = Shares(x.EquipmentType, y.EquipmentType, type);
            if (order == 0)
                order = Shares(x.TechPartsType, y.TechPartsType, techPartsType);
            if (order == 0)
                order = Shares(x.EquipmentRank, y.EquipmentRank, equipmentRank);
            if (order != 0)
                return order;
            if (x.equipmentTypeID != y.equipmentTypeID)
            {
                if (x.equipmentTypeID == typeID)
                    return -1;
                if (y.equipmentTypeID == typeID)
                    return 1;
                // Ordinal comparison gives the same order in any language setting.
                return string.CompareOrdinal(x.equipmentTypeID, y.equipmentTypeID);
            }
            return y.Level.CompareTo(x.Level);
        }

        /// <summary>
        /// Two values that both differ from the leader's count as equal, even if they differ from
        /// each other, and the next trait decides.
        /// </summary>
        private static int Shares<T>(T x, T y, T leader)
            where T : struct, Enum
        {
            if (EqualityComparer<T>.Default.Equals(x, y))
                return 0;
            if (EqualityComparer<T>.Default.Equals(x, leader))
                return -1;
            return EqualityComparer<T>.Default.Equals(y, leader) ? 1 : 0;
        }
    }
}
