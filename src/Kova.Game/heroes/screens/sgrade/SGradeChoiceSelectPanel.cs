/*
 * Offers a grid of S-grade items and hands the chosen typeID to a callback. Show stores the
 * callback and rarity, fills or redraws the grid, and applies any preselection; a pressed cell
 * then calls OnEquipmentItemSelected, which moves the border and updates the details. Confirming
 * reports the choice and closes, while Close alone drops the callback without calling it. The
 * cells survive between openings, but the selection does not.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Lets the player pick which S-grade item a player's-choice reward is.</summary>
public sealed partial class SGradeChoiceSelectPanel : IContext, ISGradeChoiceSelectPanel
{
    private readonly ContextSetter<bool> _Visible = new();

    // The layout binds it; the panel never writes it.
    private readonly ContextSetter<string> _TitleText = new();
    private readonly ContextSetter<string> _RarityText = new();
    private readonly ContextSetter<string> _LevelText = new();
    private readonly ContextSetter<string> _AttackValueText = new();
    private readonly ContextSetter<bool> _IsAttackEquipment = new();
    private readonly ContextSetter<string> _HPValueText = new();
    private readonly ContextListContainer<SGradeChoiceSelectPanelEquipmentItem> _GridItems = new();
    private readonly ContextSetter<string> _EquipmentNameText = new();
    private readonly ContextSetter<bool> _IsItemSelected = new();

    private readonly GameManager _gameManager;
    private readonly List<EquipmentConfig> _sGradeRankEquipmentConfigs;
    /// <summary>
    /// Kept from Show because a pressed cell passes only itself, and the details need the reward's
    /// rarity.
    /// </summary>
    private EquipmentRarity _rarity;
    private SGradeChoiceSelectPanelEquipmentItem? _selected;
    private Action<string>? _onSelected;

    public SGradeChoiceSelectPanel(GameManager gameManager)
    {
        _gameManager = gameManager;
        // The spread makes a separate list, so sorting it leaves the collection's own order alone.
        _sGradeRankEquipmentConfigs = [.. gameManager.EquipmentCollectionData.SGradeRankEquipmentConfigs];
        _sGradeRankEquipmentConfigs.Sort(EquipmentCollectionData.SortBySetID);
        EquipmentPerksList = new EquipmentPerksList(gameManager);
        EquipmentPreviewItem = new EquipmentItem(gameManager);
    }

    public EquipmentPerksList EquipmentPerksList { get; }

    public EquipmentItem EquipmentPreviewItem { get; }

    public void Show(string preselectedTypeID, EquipmentRarity rarity, Action<string> onSelected)
    {
        (_onSelected, _rarity) = (onSelected, rarity);
        _RarityText.Value = RarityName(rarity);
        // Each opening draws the cards at its own reward's rarity; a grid kept from an earlier reward would not.
        if (GridItems.Count == 0)
        {
            foreach (var config in _sGradeRankEquipmentConfigs)
                GridItems.Add(new SGradeChoiceSelectPanelEquipmentItem(_gameManager, this, config, rarity));
        }
        else
        {
            foreach (var cell in GridItems)
                cell.SetEquipment(cell.EquipmentConfig, rarity);
        }
        // Stays null for an empty or unmatched typeID, and the panel then opens with nothing
        // selected.
        SGradeChoiceSelectPanelEquipmentItem? preselected = null;
        if (!string.IsNullOrEmpty(preselectedTypeID))
        {
            foreach (var cell in GridItems)
            {
                if (cell.EquipmentConfig?.typeID == preselectedTypeID)
                {
                    preselected = cell;
                    break;
                }
            }
        }
        OnEquipmentItemSelected(preselected);
        Visible = true;
    }

    /// <summary>
    /// Null clears the selection. The detail texts then keep their last values, and _IsItemSelected
    /// tells the layout that no item is chosen.
    /// </summary>
    public void OnEquipmentItemSelected(SGradeChoiceSelectPanelEquipmentItem? cell)
    {
        // The old border goes off before the new one goes on, so pressing the selected cell again
        // leaves it highlighted.
        if (_selected is not null)
            _selected.SelectionBorder = false;
        _selected = cell;
        if (cell is { EquipmentConfig: { } config })
        {
            cell.SelectionBorder = true;
            // Choices are previewed at level 0.
            UpdateEquipmentInfo(config, _rarity, 0);
        }
        _IsItemSelected.Value = _selected is not null;
    }

    public void OnConfirmItemButtonPressed()
    {
        // The callback must run before Close, which clears both the selection and the callback.
        // With nothing selected, the panel closes without reporting.
        if (_selected?.EquipmentConfig is { } config && _onSelected is { } onSelected)
            onSelected(config.typeID);
        Close();
    }

    public void Close()
    {
        Visible = false;
        _onSelected = null;
        OnEquipmentItemSelected(null);
    }

    public void UpdateEquipmentInfo(EquipmentConfig config, EquipmentRarity rarity, int level)
    {
        var info = EquipmentStatsBlock.Of(_gameManager, config, rarity, level);
        _EquipmentNameText.Value = info.Name;
        _AttackValueText.Value = info.Attack;
        _HPValueText.Value = info.Health;
        _LevelText.Value = info.Level;
        _IsAttackEquipment.Value = info.IsAttack;
        EquipmentPreviewItem.Show(config, rarity);
        EquipmentPerksList.Populate(config, rarity);
    }

    private string RarityName(EquipmentRarity rarity) => EquipmentStatsBlock.RarityName(_gameManager, rarity);
}
