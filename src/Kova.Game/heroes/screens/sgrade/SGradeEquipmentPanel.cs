/*
 * Serves two views from one set of bound values: Show presents a single item, and ShowSGradeInfo
 * opens a paged catalogue of S-grade sets. The catalogue is built on its first opening and kept,
 * along with its page control and last page. Pressing a catalogue item goes through
 * OnEquipmentPressed to UpdateEquipmentInfo, the same method that Show uses for the details.
 * Closing with the button also clears the item selection, which the plain Close leaves in place.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The detail of one item, or the catalogue of every S-grade item, one set a page.</summary>
public sealed partial class SGradeEquipmentPanel : IContext, ISGradeEquipmentPanel
{
    private const EquipmentRarity CatalogueRarity = EquipmentRarity.Epic;

    private readonly ContextSetter<bool> _Visible = new();
    private readonly ContextSetter<string> _TitleText = new();
    private readonly ContextSetter<Sprite?> _ItemIcon = new();
    private readonly ContextSetter<string> _ItemRarityText = new();
    private readonly ContextSetter<Color> _IconBackgroundTint = new();
    private readonly ContextSetter<Sprite?> _CategorySprite = new();

    // The layout may bind this and the currency icon; the panel never writes either.
    private readonly ContextSetter<Color> _PriceTextColor = new();
    private readonly ContextSetter<bool> _VisibleSGrade = new();
    private readonly ContextSetter<string> _ItemLevelText = new();
    private readonly ContextSetter<string> _AttackValue = new();
    private readonly ContextSetter<string> _HPValue = new();
    private readonly ContextSetter<bool> _IsAttackEquipment = new();
    private readonly ContextSetter<Sprite?> _CurrencyIcon = new();
    private readonly ContextSetter<bool> _VisibleSGradeInfo = new();
    private readonly ContextSetter<bool> _VisibleSGradeItems = new();
    private readonly ContextSetter<bool> _MMFToggle = new(false);
    private readonly ContextListContainer<EquipmentInfoSet> _SGradeSets = new();
    private readonly ContextSetter<bool> _VisibleLeftButton = new();
    private readonly ContextSetter<bool> _VisibleRightButton = new();
    private readonly ContextGetter<GameObject?> _ScrollViewGO = new();

    private readonly GameManager _gameManager;
    /// <summary>
    /// Scratch list for BuildCatalogue, which fills, sorts and empties it; it holds nothing between
    /// calls.
    /// </summary>
    private readonly List<EquipmentConfig> _configs = [];
    private bool _catalogueBuilt;
    private EquipmentInfoItem? _selected;
    private PageSnap? _pageSnap;
    private int currentPage;

    public SGradeEquipmentPanel(GameManager gameManager)
    {
        _gameManager = gameManager;
        EquipmentPerksList = new EquipmentPerksList(gameManager);
    }

    public EquipmentPerksList EquipmentPerksList { get; }

    /// <summary>
    /// Looks up the config and passes it to the other overload; an unknown typeID is logged and the
    /// panel stays as it was.
    /// </summary>
    public void Show(string typeID, EquipmentRarity rarity, int level)
    {
        if (_gameManager.EquipmentCollectionData.TryGetEquipmentConfig(typeID, out var config))
            Show(config, rarity, level);
        else
            Log.Error("SGradeEquipmentPanel.Show : Equipment config for '" + typeID + "' not found");
    }

    public void Show(EquipmentConfig config, EquipmentRarity rarity, int level)
    {
        _Visible.Value = true;
        // Both catalogue flags go off, since an earlier ShowSGradeInfo may have left them on.
        _VisibleSGradeInfo.Value = false;
        _VisibleSGradeItems.Value = false;
        UpdateEquipmentInfo(config, rarity, level);
    }

    public void ShowSGradeInfo()
    {
        _Visible.Value = _VisibleSGradeInfo.Value = _VisibleSGradeItems.Value = true;
        if (!_catalogueBuilt)
        {
            _catalogueBuilt = true;
            BuildCatalogue();
        }
        // Returns to the page last reached with the buttons, which is 0 on the first opening;
        // without a page control this step is skipped.
        _pageSnap?.GoToPage(currentPage);
    }

    private void BuildCatalogue()
    {
        // Looked up only during the build. If the scroll view is not bound by then, _pageSnap
        // stays null and the page buttons do nothing.
        _pageSnap = _ScrollViewGO.Value?.GetComponent<PageSnap>();
        SGradeSets.Clear();
        _configs.AddRange(_gameManager.EquipmentCollectionData.SGradeRankEquipmentConfigs);
        // The loop below compares only neighbours, so items of one set must be adjacent or that
        // set would be split over several pages.
        _configs.Sort(EquipmentCollectionData.SortBySetID);
        EquipmentInfoSet? set = null;
        int? setID = null;
        foreach (var config in _configs)
        {
            // A new page starts whenever the set ID changes: IDs 1, 1, 2, 2, 2 give two pages,
            // with two and three items.
            if (set is null || config.setID != setID)
            {
                setID = config.setID;
                set = new EquipmentInfoSet
                {
                    TextName = _gameManager.LocalizationManager.GetEquipmentSetName(config.setID),
                };
                SGradeSets.Add(set);
            }
            var item = new EquipmentInfoItem(_gameManager);
            item.UpdateEquipment(config);
            item.onPressed.AddListener(OnEquipmentPressed);
            set.Items.Add(item);
        }
        _configs.Clear();
        // Gives the arrows their first state for page 0: no left arrow, and a right one only if
        // there is more than one set.
        OnSetSelectionChanged(0);
    }

    public void UpdateEquipmentInfo(EquipmentConfig config, EquipmentRarity rarity, int level)
    {
        var info = EquipmentStatsBlock.Of(_gameManager, config, rarity, level);
        _TitleText.Value = info.Name;
        _ItemIcon.Value = config.GetIcon(rarity);
        _ItemRarityText.Value = info.Rarity;
        _IconBackgroundTint.Value = _gameManager.UI.UISettings.equipmentColours.GetBackgroundColour(rarity);
        _CategorySprite.Value = _gameManager.EquipmentCollectionData.GetCategorySprite(config.EquipmentType);
        // Checked per item because Show accepts any config, not just S-grade ones.
        _VisibleSGrade.Value = config.equipmentRank == EquipmentRank.SGrade;
        _AttackValue.Value = info.Attack;
        _HPValue.Value = info.Health;
        _ItemLevelText.Value = info.Level;
        _IsAttackEquipment.Value = info.IsAttack;
        EquipmentPerksList.Populate(config, rarity);
    }

    public void OnSetSelectionChanged(int index)
    {
        // With three sets, index 0 shows only the right arrow, 1 shows both and 2 shows only the
        // left.
        _VisibleLeftButton.Value = index > 0;
        _VisibleRightButton.Value = index < SGradeSets.Count - 1;
    }

    public void OnPressedLeft() => Turn(next: false);

    public void OnPressedRight() => Turn(next: true);

    // Only the buttons move the page that the catalogue reopens on.
    private void Turn(bool next)
    {
        if (_pageSnap is null)
            return;
        if (next)
            _pageSnap.NextPage();
        else
            _pageSnap.PreviousPage();
        // Read back from the page control instead of counted here, so it matches where the control
        // really ended up.
        currentPage = _pageSnap.CurrentPage;
    }

    public void OnEquipmentPressed(EquipmentInfoItem item)
    {
        // Pressing the selected item again, or one without a config, changes nothing and plays no
        // sound.
        if (item == _selected || item.currentConfig is not { } config)
            return;
        _VisibleSGradeInfo.Value = false;
        // Catalogue items have no owned copy behind them, so they are shown at the fixed catalogue
        // rarity and level 0.
        UpdateEquipmentInfo(config, CatalogueRarity, 0);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
        if (_selected is not null)
            _selected.SelectionBorder = false;
        _selected = item;
        item.SelectionBorder = true;
        // The toggle may still be true from the previous press, so it passes through false to give
        // a fresh change to true.
        _MMFToggle.Value = false;
        _MMFToggle.Value = true;
    }

    public void OnCloseButtonPressed()
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClickClose);
        if (_selected is not null)
            _selected.SelectionBorder = false;
        // Forgetting the item lets the same one be pressed after reopening; OnEquipmentPressed
        // would otherwise ignore it as already selected.
        _selected = null;
        Close();
    }

    public void Close() => _Visible.Value = false;
}
