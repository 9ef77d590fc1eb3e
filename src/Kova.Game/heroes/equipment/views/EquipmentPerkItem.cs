/*
 * Turns an item's perk table into list rows, one for each rarity step that grants a perk. Refill
 * and other callers go through Fill, which clears the list, walks the table from Common upwards
 * and adds a finished row for each perk found. The item's own rarity decides only whether a row is
 * lit, not whether it appears.
 */
using System.Globalization;

namespace com.quorvane.KOVA.ui;

/// <summary>One row of an item's perks: the perk it gains at one rarity, lit once the item has reached it.</summary>
public sealed partial class EquipmentPerkItem : IContext
{
    /// <summary>Common to Mythic: the rows that a perk list shows at most.</summary>
    internal const int ShownRarities = 9;

    /// <summary>
    /// Limits rows, not rarities: if all nine shown steps had a perk, the last one, Mythic, would
    /// be left out.
    /// </summary>
    private const int MaxRefillRows = 8;

    private readonly ContextSetterGetter<Color> _RarityColor = new();
    private readonly ContextSetterGetter<string> _PerkDescription = new();
    private readonly ContextSetterGetter<bool> _IsPerkActive = new();
    private readonly ContextSetter<Color> _TextColor = new();

    /// <summary>Fills a list as <see cref="EquipmentPerksList.Populate"/> does, in at most eight rows marked with background colours.</summary>
    public static void Refill(
        ContextList<EquipmentPerkItem> list,
        GameManager gameManager,
        IBaseEquipmentConfig? config,
        EquipmentRarity rarity
    ) => Fill(list, gameManager, config, rarity, MaxRefillRows, backgroundMarker: true);

    internal static void Fill(
        ContextList<EquipmentPerkItem> list,
        GameManager gameManager,
        IBaseEquipmentConfig? config,
        EquipmentRarity rarity,
        int maxRows,
        bool backgroundMarker
    )
    {
        // Cleared before the perks are checked, so a null config or one without perks leaves an
        // empty list rather than the previous item's rows.
        list.Clear();
        var perks = config?.PerkConfig?.perkConfigs;
        if (perks is null)
            return;
        var style = gameManager.UI.UISettings;
        var texts = gameManager.LocalizationManager;
        // Here r is both the table index and the rarity's number, so perks[3] belongs to Epic and
        // the table must follow the enum's order. A skipped step uses up no row, because the row
        // limit looks at the list's count.
        for (int r = 0; r < perks.Length && r < ShownRarities && list.Count < maxRows; r++)
        {
            if (perks[r].perkType == PerkType.None)
                continue;
            var rowRarity = (EquipmentRarity)r;
            // A Legendary item (5) lights the rows from 0 to 5 and leaves those from 6 to 8
            // locked.
            bool active = rarity >= rowRarity;
            list.Add(
                new EquipmentPerkItem
                {
                    RarityColor = backgroundMarker
                        ? style.equipmentColours.GetBackgroundColour(rowRarity)
                        : style.equipmentColours.GetTextColour(rowRarity),
                    PerkDescription = string.Format(
                        CultureInfo.InvariantCulture,
                        "{0} {1}",
                        texts.GetEquipmentRarityName(rowRarity, style.equipmentColours),
                        PerkUtils.GetEquipmentPerkDescription(texts, config!.EquipmentCategory, config.PerkConfig, r)
                    ),
                    IsPerkActive = active,
                    TextColor = active ? style.heroPerkColours.active : style.heroPerkColours.locked,
                }
            );
        }
    }
}
