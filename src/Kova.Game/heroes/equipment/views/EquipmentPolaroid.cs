namespace com.quorvane.KOVA.ui;

/// <summary>The framed picture of a piece of equipment or a tech part.</summary>
// TODO: the rarity frames and the two cards within; until then it is a picture on its rarity's colour.
public sealed class EquipmentPolaroid(GameManager gameManager) : IContext
{
    private readonly ContextSetter<Sprite?> _Icon = new();
    private readonly ContextSetter<Color> _RarityColor = new();
    private readonly ContextSetter<bool> _VisibleSGrade = new();

    private UISettings Style => gameManager.UI.UISettings;

    public void ShowEquipment(EquipmentConfig config, EquipmentRarity rarity) =>
        Draw(config.GetIcon(rarity), rarity, config.EquipmentRank);

    public void ShowEquipment(EquipmentConfig config, EquipmentRarity rarity, int level) =>
        ShowEquipment(config, rarity);

    public void ShowTechPart(TechPartsConfig config, EquipmentRarity rarity) => Draw(config.GetIcon(rarity), rarity);

    public void ShowRandomEquipment(EquipmentRarity rarity, EquipmentRank rank) =>
        Draw(Style.rewardIcons.randomEquipment, rarity, rank);

    public void ShowRandomTechPart(EquipmentRarity rarity) => Draw(Style.rewardIcons.randomEquipment, rarity);

    public void ShowSGradeChoice(string id, EquipmentRarity rarity) => Draw(Style.rewardIcons.sGrade, rarity);

    private void Draw(Sprite icon, EquipmentRarity rarity, EquipmentRank rank = EquipmentRank.Normal)
    {
        _Icon.Value = icon;
        _RarityColor.Value = Style.equipmentColours.GetBackgroundColour(rarity);
        _VisibleSGrade.Value = rank == EquipmentRank.SGrade;
    }
}
