/*
 * Fills an equipment card's bound values for a known item, a random reward or an S-grade choice.
 * The Show overloads narrow down to the one that takes a config and a rarity, which resolves the
 * icon, slot and badge. The paths all go through ShowRarity, which resets the card before it sets
 * the rarity's name, colour and extra tier. Whatever a caller wants visible beyond that must be
 * set afterwards, or the reset wipes it.
 */
using System.Globalization;

namespace com.quorvane.KOVA.ui;

/// <summary>The face of one equipment card: icon, rarity, extra tier, slot, S-grade badge and level.</summary>
public sealed partial class EquipmentItem(GameManager gameManager) : IContext
{
    private readonly ContextSetter<bool> _Visible = new();
    private readonly ContextSetter<Color> _RarityColor = new();
    private readonly ContextSetter<bool> _VisibleExtra = new();
    private readonly ContextSetter<Sprite?> _Icon = new();
    private readonly ContextSetter<string> _ExtraText = new();
    private readonly ContextSetter<bool> _VisibleCategory = new();
    private readonly ContextSetter<Sprite?> _CategoryIcon = new();
    private readonly ContextSetter<bool> _VisibleSGrade = new();
    private readonly ContextSetter<string> _RarityText = new();
    private readonly ContextSetter<bool> _VisibleLevel = new();
    private readonly ContextSetter<string> _LevelText = new();
    private readonly ContextSetter<bool> _VisibleRarityText = new();
    private readonly ContextSetter<bool> _VisibleSGradeChoice = new();
    private readonly ContextSetter<bool> _IconVisible = new();
    private readonly ContextSetter<bool> _VisibleChoiceText = new();

    private UISettings Style => gameManager.UI.UISettings;

    /// <summary>The frame tier of a rarity's card.</summary>
    public static int GetVisibleRarity(EquipmentRarity rarity) => rarity.GetVisibleRarity();

    /// <summary>
    /// Clears what an earlier item may have left on a reused card. CategoryIcon and LevelText keep
    /// their old values, but the flags that show them are turned off.
    /// </summary>
    public void Reset()
    {
        RarityText = "";
        VisibleExtra = false;
        VisibleRarityText = false;
        VisibleCategory = false;
        VisibleSGrade = false;
        VisibleLevel = false;
        VisibleSGradeChoice = false;
        Icon = null;
    }

    /// <summary>
    /// With a null config the card still takes on the rarity's look, but stays without icon, slot
    /// or badge.
    /// </summary>
    public void Show(EquipmentConfig? config, EquipmentRarity rarity)
    {
        ShowRarity(rarity);
        if (config is null)
            return;
        Icon = config.GetIcon(rarity);
        VisibleCategory = true;
        CategoryIcon = gameManager.EquipmentCollectionData.GetCategorySprite(config.EquipmentType);
        VisibleSGrade = config.EquipmentRank == EquipmentRank.SGrade;
    }

    /// <param name="level">The shown level, counted from 1.</param>
    public void Show(EquipmentConfig? config, EquipmentRarity rarity, int level)
    {
        // Has to run first: it resets the card, which would turn the level off again.
        Show(config, rarity);
        VisibleRarityText = false;
        VisibleLevel = true;
        LevelText = level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// An unknown ID returns before any reset, so the card keeps what it showed before.
    /// </summary>
    public void Show(string typeID, EquipmentRarity rarity)
    {
        if (gameManager.EquipmentCollectionData.TryGetEquipmentConfig(typeID, out var config))
            Show(config, rarity);
    }

    public void Show(string typeID, EquipmentRarity rarity, int level)
    {
        if (gameManager.EquipmentCollectionData.TryGetEquipmentConfig(typeID, out var config))
            Show(config, rarity, level);
    }

    /// <summary>
    /// Without showLevel the drop's level is ignored and the level stays hidden by the reset.
    /// </summary>
    public void Show(EquipmentDrop drop, bool showLevel)
    {
        if (showLevel)
            Show(drop.config, drop.rarity, drop.level);
        else
            Show(drop.config, drop.rarity);
    }

    /// <summary>
    /// Shows a reward whose item is not settled: the generic icon stands in and the slot stays
    /// hidden, since only rarity and rank are given. Of the ways to fill the card, this one alone
    /// can turn the rarity text on.
    /// </summary>
    public void ShowRandom(EquipmentRarity rarity, EquipmentRank rank, bool showRarityText)
    {
        ShowRarity(rarity);
        VisibleRarityText = showRarityText;
        VisibleCategory = false;
        VisibleSGrade = rank == EquipmentRank.SGrade;
        VisibleLevel = false;
        VisibleSGradeChoice = false;
        Icon = Style.rewardIcons.randomEquipment;
    }

    /// <summary>An S-grade item that the player chooses; a known id shows that item, else the choice icon and caption.</summary>
    public void ShowSGradeChoice(string equipmentID, EquipmentRarity rarity)
    {
        ShowRarity(rarity);
        VisibleSGradeChoice = true;
        IconVisible = false;
        // The ID decides between a concrete item and the open choice; the rarity look and the
        // choice flag apply to both.
        if (gameManager.EquipmentCollectionData.TryGetEquipmentConfig(equipmentID, out var config))
        {
            Icon = config.GetIcon(rarity);
            VisibleCategory = true;
            CategoryIcon = gameManager.EquipmentCollectionData.GetCategorySprite(config.EquipmentType);
            // Set without asking the config's rank, unlike in Show, as this card is for S-grade
            // items only.
            VisibleSGrade = true;
            VisibleChoiceText = false;
        }
        else
        {
            VisibleChoiceText = true;
            Icon = Style.rewardIcons.sGrade;
        }
    }

    /// <summary>
    /// The common first step of the ways to fill the card. The reset comes first so that the rarity
    /// values written below it survive.
    /// </summary>
    private void ShowRarity(EquipmentRarity rarity)
    {
        Reset();
        RarityText = gameManager.LocalizationManager.GetEquipmentRarityName(rarity, Style.equipmentColours);
        RarityColor = Style.equipmentColours.GetBackgroundColour(rarity);
        VisibleExtra = AttachmentUpgradeManager.IsExtraRarity(rarity);
        ExtraText = rarity.GetExtraTierText();
    }
}
