namespace com.quorvane.KOVA.ui;

/// <summary>The screen on which tech parts are fitted.</summary>
// TODO: the screen.
public sealed class TechPartsLoadoutScreen : IContext
{
    public TechPartsLoadoutScreen(GameManager gameManager) { }

    public void Close() { }

    public bool Visible { get; set; }

    public void RefreshMergedEquipments(List<EquipmentSaveData> oldItems, List<EquipmentSaveData?> newItems) { }

    public void RefreshCanMerge() { }

    public void RefreshPanel() { }
}
