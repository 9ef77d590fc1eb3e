namespace com.quorvane.KOVA.ui;

public sealed partial class EquipmentMergeOfferPopup
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetterGetter<string> _CountDownText = new();
    private readonly ContextSetterGetter<string> _NextRarityText = new();
    private readonly ContextSetterGetter<string> _PriceText = new();
    private readonly ContextSetterGetter<string> _EquipmentName = new();
    private readonly ContextSetterGetter<string> _NextItemRarity = new();
    private readonly ContextSetter<int> _ItemCurrentMaxLevel = new();
    private readonly ContextSetter<int> _ItemNextMaxLevel = new();
    private readonly ContextSetter<int> _ItemCurrentStats = new();
    private readonly ContextSetter<int> _ItemNextStats = new();
    private readonly ContextSetter<bool> _IsCurrentItemAttackItem = new();
    private readonly ContextSetter<bool> _VisibleSecondStandardItem = new();
    private readonly ContextSetter<bool> _IsTwoItemMerge = new();
    private readonly ContextSetter<bool> _VisibleWildCardItem = new();
    private readonly ContextSetter<bool> _VisibleWildItemExtra = new();
    private readonly ContextSetter<bool> _IsSecondItemOwned = new();
    private readonly ContextSetterGetter<string> _WildCardItemExtraTierText = new();
    private readonly ContextSetterGetter<string> _WildCardItemRarityText = new();
    private readonly ContextSetterGetter<Color> _WildCardItemRarityColor = new();
    private readonly ContextSetter<Sprite?> _WildCardItemCategorySprite = new();

    /// <summary>The countdown runs while the popup shows.</summary>
    public bool Visible
    {
        get => _Visible.Value;
        set
        {
            _Visible.Value = value;
            _gameManager.StopRoutine(_timerRoutine);
            _timerRoutine = value ? _gameManager.StartRoutine(Countdown()) : null;
        }
    }

    public string CountDownText
    {
        get => _CountDownText.Value;
        set => _CountDownText.Value = value;
    }

    public string NextRarityText
    {
        get => _NextRarityText.Value;
        set => _NextRarityText.Value = value;
    }

    public string PriceText
    {
        get => _PriceText.Value;
        set => _PriceText.Value = value;
    }

    public string EquipmentName
    {
        get => _EquipmentName.Value;
        set => _EquipmentName.Value = value;
    }

    public string NextItemRarity
    {
        get => _NextItemRarity.Value;
        set => _NextItemRarity.Value = value;
    }

    public int ItemCurrentMaxLevel
    {
        set => _ItemCurrentMaxLevel.Value = value;
    }

    public int ItemNextMaxLevel
    {
        set => _ItemNextMaxLevel.Value = value;
    }

    public int ItemCurrentStats
    {
        set => _ItemCurrentStats.Value = value;
    }

    public int ItemNextStats
    {
        set => _ItemNextStats.Value = value;
    }

    public bool IsCurrentItemAttackItem
    {
        set => _IsCurrentItemAttackItem.Value = value;
    }

    public bool VisibleSecondStandardItem
    {
        set => _VisibleSecondStandardItem.Value = value;
    }

    public bool IsTwoItemMerge
    {
        set => _IsTwoItemMerge.Value = value;
    }

    public bool VisibleWildCardItem
    {
        set => _VisibleWildCardItem.Value = value;
    }

    public bool VisibleWildItemExtra
    {
        set => _VisibleWildItemExtra.Value = value;
    }

    public bool IsSecondItemOwned
    {
        set => _IsSecondItemOwned.Value = value;
    }

    public string WildCardItemExtraTierText
    {
        get => _WildCardItemExtraTierText.Value;
        set => _WildCardItemExtraTierText.Value = value;
    }

    public string WildCardItemRarityText
    {
        get => _WildCardItemRarityText.Value;
        set => _WildCardItemRarityText.Value = value;
    }

    public Color WildCardItemRarityColor
    {
        get => _WildCardItemRarityColor.Value;
        set => _WildCardItemRarityColor.Value = value;
    }

    public Sprite? WildCardItemCategorySprite
    {
        set => _WildCardItemCategorySprite.Value = value;
    }
}
