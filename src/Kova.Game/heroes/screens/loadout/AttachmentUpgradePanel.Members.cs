/*
 * Holds the values that the upgrade popup exchanges with its layout. RefreshPanel writes the
 * texts, sprites and flags, while the getter fields hand back objects of the layout, such as the
 * animations played after an upgrade.
 */
namespace com.quorvane.KOVA.ui;

// The bound members, in the order that the layout reads them.
public sealed partial class AttachmentUpgradePanel
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetterGetter<string> _ItemName = new();
    /// <summary>
    /// Differs from _canUpgrade only in case: this one is for the layout, while
    /// OnUpgradeButtonPressed decides by the other. RefreshPanel sets both together, and they must
    /// stay equal.
    /// </summary>
    private readonly ContextSetter<bool> _CanUpgrade = new();
    private readonly ContextSetterGetter<string> _TokenInfoText = new();
    private readonly ContextSetter<bool> _ReachTopLevel = new();
    private readonly ContextSetter<bool> _ReachHighestRarity = new();
    private readonly ContextSetterGetter<string> _ItemLevelText = new();
    private readonly ContextSetter<Sprite?> _TokenSprite = new();
    private readonly ContextSetter<string> _CashText = new();
    private readonly ContextSetter<string> _AttackValue = new();
    /// <summary>
    /// Can be null, so RefreshPanel plays it through a null check. It runs for items whose main
    /// stat is attack, and _HPLevelUp for the rest.
    /// </summary>
    private readonly ContextGetter<UIColourOverTimeBinding?> _AttackLevelUp = new();
    private readonly ContextSetter<string> _HPValue = new();
    private readonly ContextGetter<UIColourOverTimeBinding?> _HPLevelUp = new();
    private readonly ContextSetter<bool> _IsAttackEquipment = new();
    private readonly ContextSetter<bool> _IsSalvageable = new();
    private readonly ContextGetter<RectTransform?> _EquipButtonTutorialFocus = new();
    private readonly ContextSetter<Sprite?> _CategorySprite = new();
    private readonly ContextSetterGetter<string> _ItemRarityText = new();
    private readonly ContextSetter<bool> _VisibleUnequipButton = new();
    private readonly ContextSetterGetter<bool> _VisibleEquipButton = new();
    private readonly ContextSetter<bool> _VisibleBlueprintsSection = new();
    private readonly ContextSetter<bool> _VisibleLevel = new();
    private readonly ContextSetter<bool> _VisibleUpgradeButton = new();
    private readonly ContextSetterGetter<bool> _VisibleBuyMoreBlueprintsTooltip = new();
}
