namespace com.quorvane.KOVA.ui;

/// <summary>The details of a piece of equipment or a tech part.</summary>
// TODO: the screen.
public sealed class EquipmentInfoPanel : IContext
{
    public EquipmentInfoPanel(GameManager gameManager) { }

    public void ShowEquipment(EquipmentConfig config, EquipmentRarity rarity, int level) { }

    public void ShowTechPart(TechPartsConfig config, EquipmentRarity rarity) { }
}
