namespace com.quorvane.KOVA.ui;

/// <summary>The screen on which tech parts are fitted.</summary>
// TODO: the screen.
public sealed class TechPartsLoadoutScreen : IContext
{
    public TechPartsLoadoutScreen(GameManager gameManager) { }

    public void Close() { }

    public bool Visible { get; set; }

    public void Show() { }

    /// <summary>Starts fitting an owned tech part into a slot of its kind.</summary>
    public void PrepareEquipItem(EquipmentSaveData techPart) { }

    public void UnequipSlot(TechPartsType type, TechPartsSlotIndex slot) { }

    public void RefreshMergedEquipments(List<EquipmentSaveData> oldItems, List<EquipmentSaveData?> newItems) { }

    public void RefreshCanMerge() { }

    public void RefreshPanel() { }
}
