namespace com.quorvane.KOVA.ui;

/// <summary>One entry of an item grid.</summary>
// TODO: where the cell is shown, its definition and the merge screen's marks.
public sealed class HeroAttachmentItemModel
{
    public EquipmentSaveData equipmentSaveData = null!;
}
