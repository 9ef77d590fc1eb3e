namespace com.quorvane.KOVA;

/// <summary>A whole equipment item in a reward.</summary>
public sealed class EquipmentDrop
{
    public EquipmentConfig config = null!;
    public EquipmentRarity rarity;
    public int level;
}
