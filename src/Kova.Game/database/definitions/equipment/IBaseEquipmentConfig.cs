namespace com.quorvane.KOVA;

/// <summary>What hero equipment and tech parts have in common, for screens that show either.</summary>
public interface IBaseEquipmentConfig
{
    string TypeID { get; }
    int SetID { get; }
    EquipmentPerkConfig PerkConfig { get; }
    EquipmentRank EquipmentRank { get; }
    EquipmentCategory EquipmentCategory { get; }

    Sprite GetIcon(EquipmentRarity equipmentRarity);
}
