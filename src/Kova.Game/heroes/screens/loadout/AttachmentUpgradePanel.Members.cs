namespace com.quorvane.KOVA.ui;

// The bound members, in the order that the layout reads them.
public sealed partial class AttachmentUpgradePanel
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetterGetter<string> _ItemName = new();
    private readonly ContextSetter<bool> _CanUpgrade = new();
    private readonly ContextSetterGetter<string> _TokenInfoText = new();
    private readonly ContextSetter<bool> _ReachTopLevel = new();
    private readonly ContextSetter<bool> _ReachHighestRarity = new();
    private readonly ContextSetterGetter<string> _ItemLevelText = new();
    private readonly ContextSetter<Sprite?> _TokenSprite = new();
    private readonly ContextSetter<string> _CashText = new();
    private readonly ContextSetter<string> _AttackValue = new();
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

    public bool Visible
    {
        get => _Visible.Value;
        set => _Visible.Value = value;
    }

    public string ItemName
    {
        get => _ItemName.Value;
        set => _ItemName.Value = value;
    }

    public bool CanUpgrade
    {
        set => _CanUpgrade.Value = value;
    }

    public string TokenInfoText
    {
        get => _TokenInfoText.Value;
        set => _TokenInfoText.Value = value;
    }

    public bool ReachTopLevel
    {
        set => _ReachTopLevel.Value = value;
    }

    public bool ReachHighestRarity
    {
        set => _ReachHighestRarity.Value = value;
    }

    public string ItemLevelText
    {
        get => _ItemLevelText.Value;
        set => _ItemLevelText.Value = value;
    }

    public Sprite? TokenSprite
    {
        set => _TokenSprite.Value = value;
    }

    public string CashText
    {
        set => _CashText.Value = value;
    }

    public string AttackValue
    {
        set => _AttackValue.Value = value;
    }

    public UIColourOverTimeBinding? AttackLevelUp => _AttackLevelUp.Value;

    public string HPValue
    {
        set => _HPValue.Value = value;
    }

    public UIColourOverTimeBinding? HPLevelUp => _HPLevelUp.Value;

    public bool IsAttackEquipment
    {
        set => _IsAttackEquipment.Value = value;
    }

    public bool IsSalvageable
    {
        set => _IsSalvageable.Value = value;
    }

    public RectTransform? EquipButtonTutorialFocus => _EquipButtonTutorialFocus.Value;

    public Sprite? CategorySprite
    {
        set => _CategorySprite.Value = value;
    }

    public string ItemRarityText
    {
        get => _ItemRarityText.Value;
        set => _ItemRarityText.Value = value;
    }

    public bool VisibleUnequipButton
    {
        set => _VisibleUnequipButton.Value = value;
    }

    public bool VisibleEquipButton
    {
        get => _VisibleEquipButton.Value;
        set => _VisibleEquipButton.Value = value;
    }

    public bool VisibleBlueprintsSection
    {
        set => _VisibleBlueprintsSection.Value = value;
    }

    public bool VisibleLevel
    {
        set => _VisibleLevel.Value = value;
    }

    public bool VisibleUpgradeButton
    {
        set => _VisibleUpgradeButton.Value = value;
    }

    public bool VisibleBuyMoreBlueprintsTooltip
    {
        get => _VisibleBuyMoreBlueprintsTooltip.Value;
        set => _VisibleBuyMoreBlueprintsTooltip.Value = value;
    }
}
