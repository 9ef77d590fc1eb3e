/*
 * Sets up the merge screen, opens and closes it, and looks after its grid's layout and sorting.
 * Show stores the category first, and nearly everything after it branches on that value through
 * IsTechParts: title, cell sizes, sort order and texts. It then resets the selection and has the
 * grid filled from the player's items. The grid and the animation are looked up when first needed
 * and kept, so code that uses them has to cope with null until the view supplies them.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// The merge screen, for hero equipment or for tech parts. The player picks a leader from the grid, the grid locks what
/// cannot fill the recipe's next place, and Merge turns the selection into one item of the next rarity.
/// </summary>
public sealed partial class EquipmentMerge : IContext, IEquipmentMerge
{
    private const int ResultCapacity = 32;

    private readonly GameManager _gameManager;
    private readonly HeroAttachmentItem _firstCandidateItem;
    private readonly HeroAttachmentItem _secondCandidateItem;
    private readonly HeroAttachmentItem _thirdCandidateItem;
    private readonly HeroAttachmentItem _targetItem;
    private readonly EquipmentMergeSequenceItem _mergeResultItem;
    /// <summary>
    /// The leader is added first and leaves only when the whole list is cleared, so it stays at
    /// index 0.
    /// </summary>
    private readonly List<EquipmentSaveData> _selectedEquipmentSaveDatas = [];
    /// <summary>
    /// Filled when a merge is made and read by ShowMergeResult, which for a single merge runs only
    /// after the animation is closed.
    /// </summary>
    private readonly List<EquipmentSaveData> _equipmentMergeResult = new(ResultCapacity);
    private HeroAttachmentGrid? _heroAttachmentGrid;
    private EquipmentComparer _selectedEquipment;
    private bool _initialScrollEnabledValue = true;
    private bool _initialDragEnabledValue = true;
    private EquipmentMergeSequenceAnimation? _mergeAnimation;
    private EquipmentCategory _currentMergeEquipmentCategory;

    public EquipmentMerge(GameManager gameManager)
    {
        _gameManager = gameManager;
        _firstCandidateItem = new(gameManager, HeroAttachmentItem.Context.EquipmentMergePanelSelectedCandidate);
        _secondCandidateItem = new(gameManager, HeroAttachmentItem.Context.EquipmentMergePanelSelectedCandidate);
        _thirdCandidateItem = new(gameManager, HeroAttachmentItem.Context.EquipmentMergePanelSelectedCandidate);
        _targetItem = new(gameManager, HeroAttachmentItem.Context.EquipmentMergePanelTarget);
        _mergeResultItem = new(gameManager);
        _mergeResultItem.EquipmentPolaroid.VisibleVFX = true;
        // The comparer is built on this same list, so the selection has to be changed in place;
        // assigning a new list would leave the comparer on the old one.
        _selectedEquipment = new(_selectedEquipmentSaveDatas);
        gameManager.UI.onStateChanged.AddListener(OnMenuStateChanged);
    }

    private MainUIBinding UI => _gameManager.UI;
    private AttachmentUpgradeManager Items => _gameManager.AttachmentUpgradeManager;
    private PlayerPersistentState State => _gameManager.PlayerState;
    private UserSettingsSaveData Settings => State.UserSettingsSaveData;
    private bool IsTechParts => _currentMergeEquipmentCategory == EquipmentCategory.TechParts;
    /// <summary>
    /// Builds a new array on each read, but the places in it are the same objects, in the order
    /// first, second, third.
    /// </summary>
    private HeroAttachmentItem[] CandidateSlots => [_firstCandidateItem, _secondCandidateItem, _thirdCandidateItem];

    /// <summary>
    /// A failed lookup is not remembered: while FindGrid returns null, the next read tries again.
    /// </summary>
    private HeroAttachmentGrid? Grid => _heroAttachmentGrid ??= FindGrid();

    private EquipmentMergeSequenceAnimation? MergeAnimation =>
        _mergeAnimation ??= MergeSequenceAnimGO?.GetComponent<EquipmentMergeSequenceAnimation>();

    /// <summary>Opens the screen for one category: the hero page opens it for equipment, the tech-part screen for parts.</summary>
    public void Show(EquipmentCategory category)
    {
        _currentMergeEquipmentCategory = category;
        EquipmentCategoryType = (int)category;
        TitleText = _gameManager.LocalizationManager.GetUILocalizedText(
            category == EquipmentCategory.TechParts ? UI_Text.techparts_merge_title : UI_Text.equipment_merge_title
        );
        Visible = true;
        LayOutGrid();
        // Without this a leader left from before would make RefreshCandidates update the locks
        // instead of listing the new category's items.
        ResetSelection();
        RefreshCandidates();
        RefreshSortText();
    }

    /// <summary>Picks an item as if its cell had been pressed, for the offer that opens the screen on it.</summary>
    public void SelecteEquipmentSaveDataFromHeroAttachmentGuid(EquipmentSaveData item)
    {
        // Needs a grid already filled by Show; if the item has no cell there, nothing happens. As
        // with a press, an item already in a place is taken out.
        if (Grid?.GetHeroAttachmentItemModel(item) is { } model)
            OnCandidateEquipmentClick(model);
    }

    /// <summary>
    /// Worked out from the current leader rather than read from the model's isLocked; with no
    /// leader nothing is locked.
    /// </summary>
    public bool IsLocked(HeroAttachmentItemModel model) =>
        _selectedEquipment.IsSet && !_selectedEquipment.IsSelectable(model);

    public void OnCloseClicked()
    {
        ResetSelection();
        Visible = false;
        UI.VisibleMainScrollView = true;
        // Merges made here can change what is still mergeable, so both pages check again on
        // closing.
        UI.Hero.RefreshCanMerge();
        UI.TechPartsLoadoutScreen.RefreshCanMerge();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClickClose);
    }

    public void OnMergeInfoClick() => UI.Popup.ShowStandard(IsTechParts ? "techparts_merge_info" : "merge_info");

    public void OnSortButtonClicked()
    {
        if (IsTechParts)
            Settings.AdvanceTechPartSortingOrder();
        else
            Settings.AdvanceEquipmentSortingOrder();
        // Sorting reads the order just advanced in the settings, so it has to follow that step.
        SortGrid();
        State.Save(SavingSlot.UserSetting);
        Grid?.RefreshView(false);
        RefreshSortText();
    }

    private void OnMenuStateChanged(MenuState previous, MenuState next)
    {
        // Coming back from level select is left out; entering the main menu from any other state
        // checks again.
        if (next == MenuState.MainMenu && previous != MenuState.LevelSelect)
            UI.Hero.RefreshCanMerge();
    }

    private void RefreshSortText()
    {
        var texts = _gameManager.LocalizationManager;
        SortText = IsTechParts
            ? texts.GetSortLabel(Settings.TechPartsSortingOrder)
            : texts.GetSortLabel(Settings.EquipmentSortingOrder);
    }

    private void SortGrid()
    {
        if (Grid is not { } grid)
            return;
        if (IsTechParts)
            grid.Sort(Settings.TechPartsSortingOrder, HeroAttachmentGrid.SortContext.EquipmentMerge);
        else
            grid.Sort(Settings.EquipmentSortingOrder, HeroAttachmentGrid.SortContext.EquipmentMerge);
    }

    private HeroAttachmentGrid? FindGrid()
    {
        var grid = HeroAttachmentScrollView?.GetComponent<HeroAttachmentGrid>();
        // Records the grid's settings before ScrollEnabled can change them. As Grid keeps the
        // result, this happens once, and later changes do not replace the recorded values.
        if (grid is not null)
            (_initialScrollEnabledValue, _initialDragEnabledValue) = (grid.Vertical, grid.DragEnabled);
        return grid;
    }

    /// <summary>Five small cells a row for equipment, four larger ones for tech parts.</summary>
    private void LayOutGrid()
    {
        if (Grid is not { } grid)
            return;
        // The gaps go into Spacing with the cell gap as x and the row gap as y, so tech parts get
        // 15 across and 30 down.
        var (lanes, cell, scale, rowGap, cellGap, padding) = IsTechParts
            ? (4, 100f, 1.1f, 30f, 15f, new Insets(25, 10, 10, 10))
            : (5, 80f, 1f, 18f, 18f, new Insets(10, 10, 10, 10));
        grid.Lanes = lanes;
        grid.CellSize = new Vector2(cell, cell);
        grid.Spacing = new Vector2(cellGap, rowGap);
        grid.Padding = padding;
        // The scale goes on the template's first child, leaving CellSize as set; a template
        // without children is skipped.
        if (grid.CellTemplate.Transform.Children is [var first, ..])
            first.LocalScale = new Vector3(scale, scale, 1);
        grid.ResetItems(grid.SimpleData.Count);
    }
}
