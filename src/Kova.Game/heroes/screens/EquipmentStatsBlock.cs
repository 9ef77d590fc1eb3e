using System.Globalization;

namespace com.quorvane.KOVA.ui;

/// <summary>
/// The figures of one piece of equipment as its detail panels show them: name, rarity, level of the maximum, attack
/// and health.
/// </summary>
internal readonly record struct EquipmentStatsBlock(
    string Name,
    string Rarity,
    string Level,
    string Attack,
    string Health,
    bool IsAttack
)
{
    /// <param name="level">The saved level, counted from 0.</param>
    public static EquipmentStatsBlock Of(
        GameManager gameManager,
        EquipmentConfig config,
        EquipmentRarity rarity,
        int level
    )
    {
        int max = EquipmentCollectionData.GetEquipmentMaxLevel(config.EquipmentType, rarity);
        return new(
            gameManager.LocalizationManager.GetEquipmentName(config),
            RarityName(gameManager, rarity),
            string.Format(CultureInfo.InvariantCulture, "{0} / {1}", level + 1, max + 1),
            Bonus(config.GetAttackValue(level, rarity)),
            Bonus(config.GetHealthValue(level, rarity)),
            AttachmentUpgradeManager.IsAttackEquipment(config.EquipmentType)
        );
    }

    /// <summary>A stat as the panels show it: a plus sign and the whole part of the value.</summary>
    public static string Bonus(float value) => string.Format(CultureInfo.InvariantCulture, "+{0}", (int)value);

    /// <summary>The rarity's name in its own colours.</summary>
    public static string RarityName(GameManager gameManager, EquipmentRarity rarity) =>
        gameManager.LocalizationManager.GetEquipmentRarityName(rarity, gameManager.UI.UISettings.equipmentColours);
}
