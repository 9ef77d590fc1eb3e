namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do on the salvage view.</summary>
public interface IEquipmentSalvage
{
    void OnCloseClicked();
    void OnSalvageButtonClicked();
}
