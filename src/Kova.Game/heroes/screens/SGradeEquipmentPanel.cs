namespace com.quorvane.KOVA.ui;

/// <summary>The details of a piece of S-grade equipment.</summary>
// TODO: the screen.
public sealed class SGradeEquipmentPanel : IContext
{
    public SGradeEquipmentPanel(GameManager gameManager) { }

    public void Show(EquipmentConfig config, EquipmentRarity rarity, int level) { }
}
