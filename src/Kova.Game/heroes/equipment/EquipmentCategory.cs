namespace com.quorvane.KOVA;

/// <summary>Whether an item is worn or is a tech part; the count stands for an unknown id.</summary>
public enum EquipmentCategory
{
    HeroEquipment = 0,
    TechParts = 1,
    TotalEquipmentCategory = 2,
}
