namespace com.quorvane.KOVA.ui;

/// <summary>The hero page.</summary>
// TODO: the screen.
public sealed class Hero : IContext
{
    public Hero(GameManager gameManager) { }

    public bool Visible { get; set; }

    public void Refresh() { }

    public bool VisibleLockedFade { get; set; }

    /// <summary>Puts the merged item in place of those it was made of.</summary>
    public void RefreshMergedEquipment(List<EquipmentSaveData> oldItems, EquipmentSaveData newItem) { }

    public void RefreshMergedEquipments(List<EquipmentSaveData> oldItems, List<EquipmentSaveData?> newItems) { }

    public void RefreshCanMerge() { }

    public void RefreshPanel() { }

    public void RefreshHeroSection() { }

    /// <summary>Rebuilds the grid of items that are not equipped.</summary>
    public void RefreshAvailableAttachments() { }
}
