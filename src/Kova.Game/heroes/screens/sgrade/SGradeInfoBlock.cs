namespace com.quorvane.KOVA.ui;

/// <summary>The figures of one item as the S-grade panels show them: level 1 of the maximum, attack and health.</summary>
internal readonly record struct SGradeInfoBlock(string Name, string Level, string Attack, string Health, bool IsAttack)
{
    public static SGradeInfoBlock Of(GameManager gameManager, EquipmentConfig config, EquipmentRarity rarity, int level)
    {
        int max = AttachmentUpgradeManager.GetEquipmentMaxLevel(
            gameManager.EquipmentCollectionData,
            config.TypeID,
            rarity
        );
        int attack = (int)config.GetAttackValue(level, rarity);
        int health = (int)config.GetHealthValue(level, rarity);
        return new(
            gameManager.LocalizationManager.GetEquipmentName(config),
            $"{level + 1} / {max + 1}",
            $"+{attack}",
            $"+{health}",
            AttachmentUpgradeManager.IsAttackEquipment(config.EquipmentType)
        );
    }
}
