namespace com.quorvane.KOVA.ui;

/// <summary>One entry of an item grid: an owned item, its definition, where it is shown, and the merge screen's marks.</summary>
public sealed class HeroAttachmentItemModel(
    IBaseEquipmentConfig? equipmentConfig,
    EquipmentSaveData equipmentSaveData,
    HeroAttachmentItem.Context context
)
{
    public HeroAttachmentItem.Context context = context;

    /// <summary>Entries are matched to items by this very object.</summary>
    public EquipmentSaveData equipmentSaveData = equipmentSaveData;

    public IBaseEquipmentConfig? equipmentConfig = equipmentConfig;

    /// <summary>The merge card that the item was placed in.</summary>
    public HeroAttachmentItem? linkedAttachmentItem;
    public bool isMergeable;

    /// <summary>Fades the card and takes its presses away.</summary>
    public bool isLocked;
    public bool isSelected;

    public static int SortByRarity(HeroAttachmentItemModel a, HeroAttachmentItemModel b) =>
        Keys.Compare(
            a,
            b,
            Keys.RarityHigh,
            Keys.SGradeFirst,
            Keys.TypeID,
            Keys.SlotHigh,
            Keys.PartHigh,
            Keys.LevelHigh
        );

    public static int SortByLevel(HeroAttachmentItemModel a, HeroAttachmentItemModel b) =>
        Keys.Compare(a, b, Keys.LevelHigh, Keys.TypeID, Keys.SlotHigh, Keys.PartHigh, Keys.RarityLow);

    public static int SortBySlot(HeroAttachmentItemModel a, HeroAttachmentItemModel b) =>
        Keys.Compare(
            a,
            b,
            Keys.SlotHigh,
            Keys.PartHigh,
            Keys.TypeID,
            Keys.RarityHigh,
            Keys.SGradeFirst,
            Keys.LevelHigh
        );

    public static int SortBySlotDescending(HeroAttachmentItemModel a, HeroAttachmentItemModel b) =>
        Keys.Compare(a, b, Keys.SlotLow, Keys.PartLow, Keys.TypeID, Keys.RarityHigh, Keys.SGradeFirst, Keys.LevelHigh);

    public static int SortByDefault(HeroAttachmentItemModel a, HeroAttachmentItemModel b) =>
        Keys.Compare(a, b, Keys.LevelLow, Keys.TypeID, Keys.RarityLow, Keys.SGradeFirst, Keys.SlotHigh, Keys.PartHigh);

    /// <summary>The keys that the orders are made of; each puts the first model earlier when negative.</summary>
    private static class Keys
    {
        public static int Compare(
            HeroAttachmentItemModel a,
            HeroAttachmentItemModel b,
            params ReadOnlySpan<Comparison<EquipmentSaveData>> keys
        )
        {
            foreach (var key in keys)
            {
                int order = key(a.equipmentSaveData, b.equipmentSaveData);
                if (order != 0)
                    return order;
            }
            return 0;
        }

        public static int RarityHigh(EquipmentSaveData a, EquipmentSaveData b) =>
            b.EquipmentRarity.CompareTo(a.EquipmentRarity);

        public static int RarityLow(EquipmentSaveData a, EquipmentSaveData b) => -RarityHigh(a, b);

        public static int LevelHigh(EquipmentSaveData a, EquipmentSaveData b) => b.Level.CompareTo(a.Level);

        public static int LevelLow(EquipmentSaveData a, EquipmentSaveData b) => -LevelHigh(a, b);

        public static int TypeID(EquipmentSaveData a, EquipmentSaveData b) =>
            string.CompareOrdinal(a.equipmentTypeID, b.equipmentTypeID);

        public static int SGradeFirst(EquipmentSaveData a, EquipmentSaveData b) =>
            (b.EquipmentRank == EquipmentRank.SGrade).CompareTo(a.EquipmentRank == EquipmentRank.SGrade);

        /// <summary>A tech part counts as the slot after the last.</summary>
        public static int SlotHigh(EquipmentSaveData a, EquipmentSaveData b) =>
            b.EquipmentType.CompareTo(a.EquipmentType);

        public static int SlotLow(EquipmentSaveData a, EquipmentSaveData b) => -SlotHigh(a, b);

        /// <summary>A piece of equipment counts as the kind of part after the last.</summary>
        public static int PartHigh(EquipmentSaveData a, EquipmentSaveData b) =>
            b.TechPartsType.CompareTo(a.TechPartsType);

        public static int PartLow(EquipmentSaveData a, EquipmentSaveData b) => -PartHigh(a, b);
    }
}
