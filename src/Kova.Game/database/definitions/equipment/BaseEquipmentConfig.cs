namespace com.quorvane.KOVA;

/// <summary>The authored fields that hero equipment and tech parts share.</summary>
public abstract class BaseEquipmentConfig : IBaseEquipmentConfig
{
    /// <summary>Ends in a two-digit item number, which the save's equipment history records.</summary>
    public string typeID = "";

    /// <summary>The name in analytics. Players see the text of "equip_nm_" and the id.</summary>
    public string name = "";
    public bool available = true;
    public Sprite icon = null!;
    public Sprite iconEpicAbove = null!;

    /// <summary>Needed even when empty: a run leaves out an item without it.</summary>
    public EquipmentPerkConfig equipmentPerkConfig = null!;

    public string TypeID => typeID;
    public EquipmentPerkConfig PerkConfig => equipmentPerkConfig;
    public abstract int SetID { get; }
    public abstract EquipmentRank EquipmentRank { get; }
    public abstract EquipmentCategory EquipmentCategory { get; }

    public Sprite GetIcon(EquipmentRarity equipmentRarity) =>
        equipmentRarity > EquipmentRarity.Rare ? iconEpicAbove : icon;
}
