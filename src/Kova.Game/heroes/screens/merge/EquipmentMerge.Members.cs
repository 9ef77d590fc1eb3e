/*
 * Holds the values the merge screen exchanges with its view, and the few members through which
 * other code reads its state. The rest of the class writes what should be shown, such as stats,
 * wild card hints and texts, and reads back objects the view supplies, such as the scroll view and
 * the merge sequence. Those objects may be null, so the grid and the animation are reached through
 * Grid and MergeAnimation, which look them up when asked.
 */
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
    /// <summary>
    /// Grid takes its HeroAttachmentGrid from this object; while it is null, steps that need the
    /// grid are skipped.
    /// </summary>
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
    /// <summary>
    /// MergeAnimation looks for its component on this object, not on _MergeSequenceGO.
    /// </summary>
    private readonly ContextGetter<GameObject?> _MergeSequenceAnimGO = new();
    private readonly ContextListContainer<EquipmentMergeSequenceItem> _MergeAnimItems = new();
    private readonly ContextSetterGetter<string> _WildCardItemRarityText = new();

    /// <summary>The candidate place just filled, from 0, for its feedback; hero equipment only.</summary>
    public int AddCandidateFeedback
    {
        set => _AddCandidateFeedback.Value = value;
    }

    /// <summary>0 for hero equipment, 1 for tech parts.</summary>
    public int EquipmentCategoryType
    {
        set => _EquipmentCategoryType.Value = value;
    }

    /// <summary>
    /// The places are created once in the constructor and reused; an empty one has a null
    /// LinkedAttachmentItem.
    /// </summary>
    public HeroAttachmentItem FirstCandidateItem => _firstCandidateItem;
    public HeroAttachmentItem SecondCandidateItem => _secondCandidateItem;
    public HeroAttachmentItem ThirdCandidateItem => _thirdCandidateItem;
    public HeroAttachmentItem TargetItem => _targetItem;
    public EquipmentMergeSequenceItem MergeAnimResultItem => _mergeResultItem;

    /// <summary>
    /// False while no animation component has been found, since the pattern does not match null.
    /// </summary>
    public bool InMergeAnimation => MergeAnimation is { InSequence: true };

    /// <summary>
    /// Without a grid the caller gets an empty list, so it can loop without a null check.
    /// </summary>
    public IReadOnlyList<HeroAttachmentItemModel> AttachmentGridContents => Grid is { } grid ? grid.SimpleData : [];

    /// <summary>Off, the grid neither scrolls nor drags; on, it takes back the settings it was found with.</summary>
    public bool ScrollEnabled
    {
        set
        {
            // Reading Grid comes first because its first successful lookup records the scroll and
            // drag settings, before the lines below overwrite them.
            if (Grid is not { } grid)
                return;
            LayOutGrid();
            // The recorded setting limits the request: a grid found with Vertical false stays
            // false even when value is true.
            grid.Vertical = value && _initialScrollEnabledValue;
            grid.DragEnabled = value && _initialDragEnabledValue;
        }
    }
}
