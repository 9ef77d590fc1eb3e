namespace com.quorvane.KOVA.ui;

public sealed partial class EquipmentMerge
{
    private readonly ContextSetter<bool> _Visible = new(false);
    private readonly ContextSetterGetter<string> _SortText = new();
    private readonly ContextSetter<int> _ItemCurrentStats = new();
    private readonly ContextSetter<int> _ItemNextStats = new();
    private readonly ContextSetter<bool> _IsCurrentItemAttackItem = new();
    private readonly ContextSetter<int> _ItemCurrentMaxLevel = new();
    private readonly ContextSetter<int> _ItemNextMaxLevel = new();
    private readonly ContextSetter<bool> _IsCurrentSelectionMergeable = new();
    private readonly ContextSetterGetter<string> _NextLevelPerkDescription = new();
    private readonly ContextListContainer<HeroAttachmentItem> _ResultItems = new();
    private readonly ContextSetterGetter<string> _EquipmentName = new();
    private readonly ContextSetterGetter<string> _NextItemRarity = new();
    private readonly ContextSetter<bool> _VisibleNextItemRarity = new();
    private readonly ContextGetter<GameObject?> _HeroAttachmentScrollView = new();
    private readonly ContextGetter<GameObject?> _HeroAttachmentScrollViewResult = new();
    private readonly ContextSetter<int> _AddCandidateFeedback = new();
    private readonly ContextGetter<GameObject?> _MergeSequenceGO = new();
    private readonly ContextSetter<bool> _VisibleSkipButton = new();
    private readonly ContextSetter<bool> _VisibleMergeOutput = new();
    private readonly ContextGetter<RectTransform?> _EquipmentSelectTutorialFocus = new();
    private readonly ContextGetter<RectTransform?> _MergeButtonTutorialFocus = new();
    private readonly ContextSetterGetter<Color> _NextRarityColor = new();
    private readonly ContextSetterGetter<string> _NextRarityName = new();
    private readonly ContextSetter<bool> _IsTwoItemMerge = new();
    private readonly ContextSetter<bool> _VisibleWildCardItem = new();
    private readonly ContextSetter<Sprite?> _WildCardItemCategorySprite = new();
    private readonly ContextSetterGetter<Color> _WildCardItemRarityColor = new();
    private readonly ContextSetter<bool> _VisibleSecondStandardItem = new();
    private readonly ContextSetter<bool> _VisibleWildItemExtra = new();
    private readonly ContextSetterGetter<string> _WildCardItemExtraTierText = new();
    private readonly ContextSetter<bool> _VisibleLevel = new();
    private readonly ContextSetter<int> _EquipmentCategoryType = new();
    private readonly ContextSetter<string> _TitleText = new();
    private readonly ContextGetter<GameObject?> _MergeSequenceAnimGO = new();
    private readonly ContextListContainer<EquipmentMergeSequenceItem> _MergeAnimItems = new();
    private readonly ContextSetterGetter<string> _WildCardItemRarityText = new();

    public bool Visible
    {
        set => _Visible.Value = value;
    }
    public string SortText
    {
        get => _SortText.Value;
        set => _SortText.Value = value;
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
    public int ItemCurrentMaxLevel
    {
        set => _ItemCurrentMaxLevel.Value = value;
    }
    public int ItemNextMaxLevel
    {
        set => _ItemNextMaxLevel.Value = value;
    }
    public bool IsCurrentSelectionMergeable
    {
        set => _IsCurrentSelectionMergeable.Value = value;
    }
    public string NextLevelPerkDescription
    {
        get => _NextLevelPerkDescription.Value;
        set => _NextLevelPerkDescription.Value = value;
    }
    public ContextList<HeroAttachmentItem> ResultItems => _ResultItems.List;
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
    public bool VisibleNextItemRarity
    {
        set => _VisibleNextItemRarity.Value = value;
    }
    public GameObject? HeroAttachmentScrollView => _HeroAttachmentScrollView.Value;
    public GameObject? HeroAttachmentScrollViewResult => _HeroAttachmentScrollViewResult.Value;

    /// <summary>The candidate place just filled, from 0, for its feedback; hero equipment only.</summary>
    public int AddCandidateFeedback
    {
        set => _AddCandidateFeedback.Value = value;
    }
    public GameObject? MergeSequenceGO => _MergeSequenceGO.Value;
    public bool VisibleSkipButton
    {
        set => _VisibleSkipButton.Value = value;
    }
    public bool VisibleMergeOutput
    {
        set => _VisibleMergeOutput.Value = value;
    }
    public RectTransform? EquipmentSelectTutorialFocus => _EquipmentSelectTutorialFocus.Value;
    public RectTransform? MergeButtonTutorialFocus => _MergeButtonTutorialFocus.Value;
    public Color NextRarityColor
    {
        get => _NextRarityColor.Value;
        set => _NextRarityColor.Value = value;
    }
    public string NextRarityName
    {
        get => _NextRarityName.Value;
        set => _NextRarityName.Value = value;
    }
    public bool IsTwoItemMerge
    {
        set => _IsTwoItemMerge.Value = value;
    }
    public bool VisibleWildCardItem
    {
        set => _VisibleWildCardItem.Value = value;
    }
    public Sprite? WildCardItemCategorySprite
    {
        set => _WildCardItemCategorySprite.Value = value;
    }
    public Color WildCardItemRarityColor
    {
        get => _WildCardItemRarityColor.Value;
        set => _WildCardItemRarityColor.Value = value;
    }
    public bool VisibleSecondStandardItem
    {
        set => _VisibleSecondStandardItem.Value = value;
    }
    public bool VisibleWildItemExtra
    {
        set => _VisibleWildItemExtra.Value = value;
    }
    public string WildCardItemExtraTierText
    {
        get => _WildCardItemExtraTierText.Value;
        set => _WildCardItemExtraTierText.Value = value;
    }
    public bool VisibleLevel
    {
        set => _VisibleLevel.Value = value;
    }

    /// <summary>0 for hero equipment, 1 for tech parts.</summary>
    public int EquipmentCategoryType
    {
        set => _EquipmentCategoryType.Value = value;
    }
    public string TitleText
    {
        set => _TitleText.Value = value;
    }
    public GameObject? MergeSequenceAnimGO => _MergeSequenceAnimGO.Value;
    public ContextList<EquipmentMergeSequenceItem> MergeAnimItems => _MergeAnimItems.List;
    public string WildCardItemRarityText
    {
        get => _WildCardItemRarityText.Value;
        set => _WildCardItemRarityText.Value = value;
    }

    public HeroAttachmentItem FirstCandidateItem => _firstCandidateItem;
    public HeroAttachmentItem SecondCandidateItem => _secondCandidateItem;
    public HeroAttachmentItem ThirdCandidateItem => _thirdCandidateItem;
    public HeroAttachmentItem TargetItem => _targetItem;
    public EquipmentMergeSequenceItem MergeAnimResultItem => _mergeResultItem;

    public bool InMergeAnimation => MergeAnimation is { InSequence: true };

    public IReadOnlyList<HeroAttachmentItemModel> AttachmentGridContents => Grid is { } grid ? grid.SimpleData : [];

    /// <summary>Off, the grid neither scrolls nor drags; on, it takes back the settings it was found with.</summary>
    public bool ScrollEnabled
    {
        set
        {
            if (Grid is not { } grid)
                return;
            LayOutGrid();
            grid.Vertical = value && _initialScrollEnabledValue;
            grid.DragEnabled = value && _initialDragEnabledValue;
        }
    }
}
