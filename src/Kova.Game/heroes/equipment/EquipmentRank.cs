namespace com.quorvane.KOVA;

/// <summary>Whether an item belongs to the special S-grade series.</summary>
public enum EquipmentRank
{
    Normal = 0,
    SGrade = 1,
}
