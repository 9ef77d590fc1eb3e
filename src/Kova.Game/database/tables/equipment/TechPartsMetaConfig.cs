namespace com.quorvane.KOVA.Database;

/// <summary>The stats of one kind of tech part at one rarity.</summary>
public sealed class TechPartsMetaConfig : TableRow
{
    public TechPartsType TechPartsType { get; init; }
    public EquipmentRarity Rarity { get; init; }
    public int Attack { get; init; }
    public int Health { get; init; }
}
