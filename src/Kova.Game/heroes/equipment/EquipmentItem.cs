namespace com.quorvane.KOVA.ui;

/// <summary>The face of one equipment card.</summary>
// TODO: the card.
public sealed class EquipmentItem : IContext
{
    public EquipmentItem(GameManager gameManager) { }

    public bool VisibleCategory { get; set; }

    public void Show(string typeID, EquipmentRarity rarity) { }
}
