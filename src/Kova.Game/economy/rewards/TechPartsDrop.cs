namespace com.quorvane.KOVA;

/// <summary>A whole tech part in a reward.</summary>
public struct TechPartsDrop
{
    public TechPartsConfig config;
    public EquipmentRarity rarity;
}
