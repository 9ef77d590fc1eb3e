/*
 * Pairs a powerup with the equipped tech part, if there is one, that the context finds for it at
 * EquipmentRarity.Rare. The constructor does this lookup once and the result then stays fixed.
 * Icon, level text and merchant mark are left to the creator, and a press hands the item back to
 * the callback it was given.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>A powerup in the pause menu's list.</summary>
public sealed partial class ActivePowerupItem : IContext
{
    public readonly BasePowerup powerUp;
    /// <summary>
    /// Null when no tech part was found, and buffedByTechPartRarity is then a mere default that
    /// must not be read as a rarity.
    /// </summary>
    public readonly TechPartsConfig? buffedByTechPartConfig;
    public readonly EquipmentRarity buffedByTechPartRarity;

    private readonly Action<ActivePowerupItem> _onPressed;
    private readonly ContextSetter<Sprite?> _Sprite = new();
    private readonly ContextSetter<string> _Level = new();
    private readonly ContextGetter<RectTransform?> _RectTransform = new();
    private readonly ContextGetter<RectTransform?> _SpriteTransform = new();
    private readonly ContextSetter<bool> _VisibleMerchantIcon = new();

    public ActivePowerupItem(GameManager gameManager, BasePowerup powerup, Action<ActivePowerupItem> onPressed)
    {
        (powerUp, _onPressed) = (powerup, onPressed);
        TechPartItem = new(gameManager);
        TechPartItem.ShowForPowerup(powerup);
        if (
            SkillLooting.context.TryGetEquippedTechPartForPowerup(powerup.PowerupID, EquipmentRarity.Rare, out var part)
        )
            (buffedByTechPartConfig, buffedByTechPartRarity) = part;
    }

    public TechPartItem TechPartItem { get; }

    public void OnPressed() => _onPressed(this);
}
