namespace com.quorvane.KOVA;

/// <summary>The orders that the sort button of equipment lists cycles through.</summary>
public enum EquipmentSortingOrder
{
    Rarity = 0,
    Level = 1,
    Slot = 2,
    TotalSortingOrder = 3,
}
