namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do with a card of a row of items.</summary>
public interface IEquipmentInfoItem
{
    void OnPressed();
}
