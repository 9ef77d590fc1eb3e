/*
 * Fills the bound values of a tech part card from a config and a rarity. Show does the common
 * work, and the other two methods call it first and then override what differs for a random reward
 * or for a powerup's equipped part. Show leaves Visible alone, so only ShowForPowerup turns the
 * card on or off here.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The face of a tech part's card.</summary>
public sealed partial class TechPartItem(GameManager gameManager) : IContext
{
    private const int NoCategory = 2;

    private readonly ContextSetter<bool> _Visible = new(false);
    private readonly ContextSetter<Sprite?> _Icon = new();
    private readonly ContextSetter<Color> _RarityColor = new();
    private readonly ContextSetter<bool> _VisibleExtra = new();
    private readonly ContextSetter<string> _ExtraText = new();
    private readonly ContextSetter<bool> _VisiblePowerup = new();
    private readonly ContextSetter<Sprite?> _PowerupIcon = new();
    private readonly ContextSetter<int> _Category = new();

    public void Show(TechPartsConfig? config, EquipmentRarity rarity)
    {
        _RarityColor.Value = gameManager.UI.UISettings.equipmentColours.GetBackgroundColour(rarity);
        _VisibleExtra.Value = rarity.IsExtraTier();
        _ExtraText.Value = rarity.GetExtraTierText();
        _Icon.Value = config?.GetIcon(rarity);
        // Without a config the cast yields null, so the category falls back to NoCategory.
        _Category.Value = (int?)config?.TechPartsType ?? NoCategory;
        VisiblePowerup = config is not null;
        _PowerupIcon.Value =
            config is not null && gameManager.PowerupLibrary.TryGetDefinition(config.powerupID, out var powerup)
                ? powerup.icon
                : null;
    }

    public void ShowRandomTechPart(EquipmentRarity rarity)
    {
        Show(null, rarity);
        // Set after Show, which has just cleared the icon because it was given no config.
        _Icon.Value = gameManager.UI.UISettings.rewardIcons.randomEquipment;
    }

    /// <summary>Shows the equipped part that strengthens a powerup, or hides when the run has none.</summary>
    public void ShowForPowerup(BasePowerup powerup)
    {
        bool equipped = SkillLooting.context.TryGetEquippedTechPartForPowerup(
            powerup.PowerupID,
            EquipmentRarity.Rare,
            out var part
        );
        if (equipped)
        {
            Show(part.config, part.rarity);
            // Has to follow Show, which turns the powerup badge on for a part with a config.
            VisiblePowerup = false;
        }
        Visible = equipped;
    }
}
