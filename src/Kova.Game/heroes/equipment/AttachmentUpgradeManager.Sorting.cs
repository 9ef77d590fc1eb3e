namespace com.quorvane.KOVA;

public sealed partial class AttachmentUpgradeManager
{
    private readonly Dictionary<TypeIdRarity, int> _countBuffer = [];

    /// <summary>What makes two items copies of each other.</summary>
    public readonly record struct TypeIdRarity(string typeID, EquipmentRarity rarity)
    {
        public static TypeIdRarity Of(EquipmentSaveData item) => new(item.equipmentTypeID, item.EquipmentRarity);
    }

    /// <summary>Puts first the items of which the player owns the most copies. The top rarity cannot merge, and counts none.</summary>
    public void SortByVolume(List<HeroAttachmentItemModel>? models)
    {
        if (models is null or [])
            return;
        _countBuffer.Clear();
        foreach (var item in Inventory.EquipmentSaveData)
        {
            if (item.EquipmentRarity <= EquipmentRarity.Immortal)
                _countBuffer[TypeIdRarity.Of(item)] = CopiesOf(item) + 1;
        }
        models.Sort((a, b) => VolumeOrder(a.equipmentSaveData).CompareTo(VolumeOrder(b.equipmentSaveData)));
    }

    private int CopiesOf(EquipmentSaveData item) => _countBuffer.GetValueOrDefault(TypeIdRarity.Of(item));

    private (int, string, EquipmentRarity, int, int) VolumeOrder(EquipmentSaveData item) =>
        (-CopiesOf(item), item.equipmentTypeID, item.EquipmentRarity, item.Level, -(int)item.EquipmentType);
}
