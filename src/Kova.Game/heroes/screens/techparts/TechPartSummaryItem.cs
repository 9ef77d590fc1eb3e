/*
 * Builds one summary row for a worn tech part, wholly in the constructor, from its config and
 * current rarity. AddPerk adds the rare perk first and reports whether the part has reached it,
 * which decides whether the legendary one is listed too. The row does not follow later changes;
 * RefreshSummary on the loadout screen makes new rows instead.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// One worn part in the loadout's summary: its name and icon, and its two perks, at rare and at legendary. A perk not
/// yet reached says which rarity brings it and which powerup it improves.
/// </summary>
public sealed partial class TechPartSummaryItem : IContext
{
    private readonly ContextSetter<Color> _RarityColor = new();
    private readonly ContextListContainer<EquipmentPerkItem> _PerksList = new();
    private readonly ContextSetter<string> _TextPerkName = new();
    private readonly ContextSetter<Sprite?> _IconPowerup = new();
    private readonly ContextSetter<Color> _RarityTextColor = new();
    private readonly ContextSetter<bool> _VisibleMergeButtonAlert = new();
    private readonly ContextSetter<int> _TechPartType = new();

    public TechPartSummaryItem(GameManager gameManager, TechPartsConfig config, EquipmentRarity rarity)
    {
        var colours = gameManager.UI.UISettings.techPartsInfoColours;
        RarityColor = colours.GetBackgroundColour(rarity);
        RarityTextColor = colours.GetTextColour(rarity);
        TextPerkName = gameManager.LocalizationManager.GetEquipmentName(config);
        TechPartType = (int)config.TechPartsType;
        IconPowerup = config.GetIcon(rarity);
        // A part at Rare gets an active rare perk and an inactive legendary one. A part below Rare
        // stops after the inactive rare perk, so only the next goal is shown.
        if (AddPerk(gameManager, config, rarity, EquipmentRarity.Rare))
            AddPerk(gameManager, config, rarity, EquipmentRarity.Legendary);
    }

    /// <summary>The perk row for a target rarity; true when the part has reached it.</summary>
    private bool AddPerk(
        GameManager gameManager,
        TechPartsConfig config,
        EquipmentRarity rarity,
        EquipmentRarity target
    )
    {
        var texts = gameManager.LocalizationManager;
        // Taken from the target, not from the part's own rarity, so each perk has the colour of
        // the rarity that brings it.
        var background = gameManager.UI.UISettings.equipmentColours.GetBackgroundColour(target);
        // Relies on the numeric order of EquipmentRarity, from lower to higher.
        if (rarity >= target)
        {
            PerksList.Add(
                new EquipmentPerkItem
                {
                    PerkDescription = PerkUtils.GetEquipmentPerkDescription(
                        texts,
                        config.EquipmentCategory,
                        config.PerkConfig,
                        (int)target
                    ),
                    RarityColor = background,
                    IsPerkActive = true,
                }
            );
            return true;
        }
        // When the powerup has no definition no row is added, and the result is still false.
        if (gameManager.PowerupLibrary.TryGetDefinition(config.powerupID, out var powerup))
            PerksList.Add(
                new EquipmentPerkItem
                {
                    PerkDescription = texts.GetUILocalizedText(
                        UI_Text.techpart_perk_upgrade,
                        texts.GetEquipmentRarityName(target),
                        texts.GetInGameItemLocalizedText(powerup.name)
                    ),
                    RarityColor = background,
                    IsPerkActive = false,
                }
            );
        return false;
    }
}
