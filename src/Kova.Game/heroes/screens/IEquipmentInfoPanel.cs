namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do with an item's details.</summary>
public interface IEquipmentInfoPanel
{
    void OnCloseButtonPressed();
}
