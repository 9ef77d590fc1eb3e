namespace com.quorvane.KOVA;

/// <summary>The rarity classes of a crate's drop table.</summary>
public enum GachaDropRarity
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Epic = 3,
    SGradeEpic = 4,
    Legendary = 5,
}
