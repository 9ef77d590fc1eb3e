namespace com.quorvane.KOVA.ui;

// What the screen binds, in the order of its layout.
public sealed partial class TechPartsLoadoutScreen
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetterGetter<int> _TextDefencePower = new();
    private readonly ContextSetterGetter<int> _TextAttackPower = new();
    private readonly ContextSetterGetter<int> _SelectedTab = new();
    private readonly ContextGetter<GameObject?> _InventoryScrollView = new();
    private readonly ContextSetter<bool> _VisibleMergeButtonAlert = new();
    private readonly ContextSetter<bool> _MergeButtonEnabled = new();
    private readonly ContextListContainer<TechPartSummaryItem> _SummaryListItems = new();
    private readonly ContextSetter<bool> _VisibleEquipping = new();
    private readonly ContextSetter<string> _EquippingItemStatsText = new();
    private readonly ContextSetter<string> _SortText = new();
    private readonly ContextGetter<RectTransform?> _InventoryTabTutorialFocus = new();
    private readonly ContextGetter<RectTransform?> _MergeButtonTutorialFocus = new();
    private readonly ContextGetter<RectTransform?> _StatsSectionTutorialFocus = new();
    private readonly ContextGetter<RectTransform?> _SlotsSectionTutorialFocus = new();
    private readonly ContextSetter<int> _VisibleFTUEText = new();
    private readonly ContextSetter<bool> _VisibleInventoryButtonAlert = new();

    /// <summary>A <see cref="Tab"/>.</summary>
    public int SelectedTab
    {
        get => _SelectedTab.Value;
        set => _SelectedTab.Value = value;
    }

    /// <summary>Carries the inventory's grid.</summary>
    public GameObject? InventoryScrollView => _InventoryScrollView.Value;

    /// <summary>One row for each worn part.</summary>
    public ContextList<TechPartSummaryItem> SummaryListItems => _SummaryListItems.List;

    /// <summary>The bar that shows a part waiting for a slot.</summary>
    public bool VisibleEquipping
    {
        set => _VisibleEquipping.Value = value;
    }

    /// <summary>Which hint the tutorial shows: 0 none, 1 at the slots, 2 at the merge button.</summary>
    public int VisibleFTUEText
    {
        set => _VisibleFTUEText.Value = value;
    }

    public TechPartSlot AttackSlot1 { get; }
    public TechPartSlot AttackSlot2 { get; }
    public TechPartSlot AttackSlot3 { get; }
    public TechPartSlot DefenceSlot1 { get; }
    public TechPartSlot DefenceSlot2 { get; }
    public TechPartSlot DefenceSlot3 { get; }

    /// <summary>The part waiting for a slot.</summary>
    public EquipmentPolaroid EquippingItemEquipmentPolaroid { get; }
}
