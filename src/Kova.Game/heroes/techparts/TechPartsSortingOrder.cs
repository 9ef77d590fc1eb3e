namespace com.quorvane.KOVA;

/// <summary>The orders that the sort button of tech part lists cycles through.</summary>
public enum TechPartsSortingOrder
{
    Rarity = 0,
    Attack = 1,
    Defence = 2,
    TotalSortingOrder = 3,
}
