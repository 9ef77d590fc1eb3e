/*
 * Lets the player wish for one S-grade item per equipment slot and keeps the choice in the
 * player's equipment save data. Show fills the grid once and redraws each slot from the save. A
 * tapped cell comes back through OnSGradeChoiceSelectPanelEquipmentItemClicked, which changes the
 * wish, saves it and calls UpdateVisual for that slot alone. A wish is a config's typeID, and an
 * empty string means no wish. Wish cells and grid cells share one type and one click handler,
 * which ignores a cell without a config.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One wished S-grade item per slot, which the crates drop in place of a random one.</summary>
public sealed partial class SGradeWishlistPanel : IContext, ISGradeWishlistPanel
{
    /// <summary>
    /// Only the typeID goes into the wishlist, so this rarity has to be supplied again wherever a
    /// wished item is drawn.
    /// </summary>
    private const EquipmentRarity ShownRarity = EquipmentRarity.Epic;

    /// <summary>
    /// Show redraws these slots in turn. A slot added here also needs a case in
    /// GetSGradeChoiceSelectPanelEquipmentItem, or its wish cell is not drawn.
    /// </summary>
    private static readonly EquipmentType[] SlotOrder =
    [
        EquipmentType.Weapon,
        EquipmentType.Helmet,
        EquipmentType.Attachment,
        EquipmentType.Armour,
        EquipmentType.Gadget,
        EquipmentType.Boot,
    ];

    private readonly ContextSetter<bool> _Visible = new();
    private readonly ContextListContainer<SGradeChoiceSelectPanelEquipmentItem> _GridItems = new();
    private readonly ContextSetter<bool> _IsItemSelected = new();
    private readonly ContextSetterGetter<string> _RarityText = new();
    private readonly ContextSetterGetter<string> _EquipmentNameText = new();
    private readonly ContextSetterGetter<string> _LevelText = new();
    private readonly ContextSetterGetter<string> _AttackValueText = new();
    private readonly ContextSetterGetter<string> _HPValueText = new();
    private readonly ContextSetter<bool> _IsAttackEquipment = new();

    private readonly GameManager _gameManager;
    private readonly List<EquipmentConfig> _sGradeRankEquipmentConfigs;

    public SGradeWishlistPanel(GameManager gameManager)
    {
        _gameManager = gameManager;
        // Copied into a new list, so that the sort below leaves the collection's own order alone.
        _sGradeRankEquipmentConfigs = [.. gameManager.EquipmentCollectionData.SGradeRankEquipmentConfigs];
        _sGradeRankEquipmentConfigs.Sort(EquipmentCollectionData.SortBySetID);
        WeaponSelectResult = new(gameManager, this);
        HelmetSelectResult = new(gameManager, this);
        AttachmentSelectResult = new(gameManager, this);
        ArmourSelectResult = new(gameManager, this);
        GadgetSelectResult = new(gameManager, this);
        BootSelectResult = new(gameManager, this);
        EquipmentPerksList = new EquipmentPerksList(gameManager);
        EquipmentPreviewItem = new EquipmentItem(gameManager);
    }

    public SGradeChoiceSelectPanelEquipmentItem WeaponSelectResult { get; }

    public SGradeChoiceSelectPanelEquipmentItem HelmetSelectResult { get; }

    public SGradeChoiceSelectPanelEquipmentItem AttachmentSelectResult { get; }

    public SGradeChoiceSelectPanelEquipmentItem ArmourSelectResult { get; }

    public SGradeChoiceSelectPanelEquipmentItem GadgetSelectResult { get; }

    public SGradeChoiceSelectPanelEquipmentItem BootSelectResult { get; }

    public EquipmentPerksList EquipmentPerksList { get; }

    public EquipmentItem EquipmentPreviewItem { get; }

    private SGradeWishlistSaveData Wishlist => _gameManager.PlayerEquipmentSaveData.SGradeWishlistSaveData;

    public void Show()
    {
        // The cells are built on the first call and reused later; their borders and tints are
        // brought up to date by the loop below.
        if (GridItems.Count == 0)
        {
            foreach (var config in _sGradeRankEquipmentConfigs)
                GridItems.Add(new SGradeChoiceSelectPanelEquipmentItem(_gameManager, this, config, ShownRarity));
        }
        Visible = true;
        // Must follow the filling of the grid, because UpdateVisual marks the grid cells of the
        // slot as well as the wish cell.
        foreach (var slot in SlotOrder)
            UpdateVisual(Wishlist, slot, animate: false);
        // Opening starts without a selected item even when wishes exist. The info texts keep their
        // last values until UpdateEquipmentInfo runs again.
        _IsItemSelected.Value = false;
    }

    public void OnClose() => Visible = false;

    /// <summary>
    /// Gives null for a type without a wish cell; UpdateVisual then skips the cell but still marks
    /// the grid.
    /// </summary>
    public SGradeChoiceSelectPanelEquipmentItem? GetSGradeChoiceSelectPanelEquipmentItem(EquipmentType slot) =>
        slot switch
        {
            EquipmentType.Weapon => WeaponSelectResult,
            EquipmentType.Helmet => HelmetSelectResult,
            EquipmentType.Attachment => AttachmentSelectResult,
            EquipmentType.Armour => ArmourSelectResult,
            EquipmentType.Gadget => GadgetSelectResult,
            EquipmentType.Boot => BootSelectResult,
            _ => null,
        };

    public void UpdateVisual(SGradeWishlistSaveData wishlist, EquipmentType slot, bool animate)
    {
        string wish = wishlist.GetEquipped(slot);
        var cell = GetSGradeChoiceSelectPanelEquipmentItem(slot);
        EquipmentConfig? config = null;
        if (cell is not null)
        {
            // With no wish, config stays null and SetEquipment below receives that null, so the
            // cell does not keep the earlier item.
            if (string.IsNullOrEmpty(wish))
            {
                cell.EquipmentItem.Visible = false;
            }
            else
            {
                if (animate)
                {
                    // Raised and dropped at once, so the value is back at 0 and the next animated
                    // update is again a change from 0 to 1.
                    cell.AppearAnimation = 1;
                    cell.AppearAnimation = 0;
                }
                cell.EquipmentItem.Visible = true;
                config = _gameManager.EquipmentCollectionData.GetEquipmentConfig(wish);
            }
            cell.SelectionBorder = false;
            cell.SetEquipment(config, ShownRarity);
        }
        foreach (var item in GridItems)
        {
            if (item.EquipmentConfig is not { } shown || shown.EquipmentType != slot)
                continue;
            bool none = string.IsNullOrEmpty(wish);
            bool wished = !none && shown.typeID == wish;
            // If helmet A is wished, A gets the border and is not clickable, while the other
            // helmets are clickable and tinted. With no helmet wished, all helmets are clickable,
            // without border or tint.
            item.SelectionBorder = wished;
            item.Clickable = !wished;
            item.VisibleTint = !none && !wished;
        }
    }

    /// <summary>Tapping the wished item, or its wish slot, takes the wish back; another item of the slot replaces it.</summary>
    public void OnSGradeChoiceSelectPanelEquipmentItemClicked(SGradeChoiceSelectPanelEquipmentItem cell)
    {
        if (cell.EquipmentConfig is not { } config)
            return;
        var wishlist = Wishlist;
        var slot = config.EquipmentType;
        string wish;
        // The stored wish is compared before it is overwritten: the same typeID means take it
        // back, anything else means replace it.
        if (wishlist.GetEquipped(slot) == config.typeID)
        {
            _IsItemSelected.Value = false;
            wish = "";
        }
        else
        {
            _IsItemSelected.Value = true;
            UpdateEquipmentInfo(config, ShownRarity, 0);
            wish = config.typeID;
        }
        // The wish is set before Save so that the save includes it, and before UpdateVisual, which
        // reads it back from the same wishlist.
        wishlist.SetEquipped(slot, wish);
        _gameManager.PlayerState.Save(SavingSlot.PlayerEquipmentData);
        // The animation plays only for a new wish, since UpdateVisual skips it when the wish is
        // empty.
        UpdateVisual(wishlist, slot, animate: true);
    }

    /// <summary>
    /// Fills the texts, preview and perks but leaves _IsItemSelected alone; the click handler sets
    /// that itself.
    /// </summary>
    public void UpdateEquipmentInfo(EquipmentConfig config, EquipmentRarity rarity, int level)
    {
        var info = EquipmentStatsBlock.Of(_gameManager, config, rarity, level);
        _EquipmentNameText.Value = info.Name;
        _AttackValueText.Value = info.Attack;
        _HPValueText.Value = info.Health;
        _LevelText.Value = info.Level;
        _IsAttackEquipment.Value = info.IsAttack;
        _RarityText.Value = info.Rarity;
        EquipmentPreviewItem.Show(config, rarity);
        EquipmentPerksList.Populate(config, rarity);
    }
}
