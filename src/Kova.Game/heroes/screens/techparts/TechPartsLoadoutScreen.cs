/*
 * Runs the tech-part loadout, drawing slots, power, summary and inventory from the save data. Show
 * resets the view and calls RefreshPanel; the equipping methods call the single refresh methods
 * after they change the Loadout. The inventory grid is kept once RefreshInventory has found it
 * active, so until then other methods must allow for null. _equippingItem holds the part that
 * waits for a slot, and Close drops it through StopEquipping. _visitedInventoryTab decides whether
 * Close clears the marks on new parts.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA.ui;

/// <summary>
/// Where tech parts are fitted: three attack and three defence slots, the power they add, a summary of the worn parts'
/// perks, and an inventory of the rest. A part chosen for a kind whose slots are full waits until a slot is tapped.
/// </summary>
public sealed partial class TechPartsLoadoutScreen : IContext, ITechPartsLoadoutScreen
{
    /// <summary>
    /// SelectedTab carries these as plain integers, so changing a number changes what the bound
    /// view receives.
    /// </summary>
    public enum Tab
    {
        Summary = 0,
        Inventory = 1,
    }

    /// <summary>The slot's "Out" plays for this long before a new part goes in.</summary>
    private const float SwapSeconds = 0.7f;

    private readonly GameManager _gameManager;
    private readonly HeroStats _attackHealth;
    private HeroAttachmentGrid? _inventoryGrid;
    /// <summary>
    /// Set only while a part waits for a slot. OnSlotClicked reads it to choose between placing
    /// that part and opening the upgrade panel.
    /// </summary>
    private EquipmentSaveData? _equippingItem;
    /// <summary>
    /// True once the inventory tab has been opened since the last Show.
    /// </summary>
    private bool _visitedInventoryTab;

    public TechPartsLoadoutScreen(GameManager gameManager)
    {
        _gameManager = gameManager;
        _attackHealth = new HeroStats(_TextAttackPower, _TextDefencePower);
        // Each pair of type and index must be used once, because TryGetSlotItem returns the first
        // match.
        AttackSlot1 = Slot(TechPartsType.Attack, TechPartsSlotIndex.First);
        AttackSlot2 = Slot(TechPartsType.Attack, TechPartsSlotIndex.Second);
        AttackSlot3 = Slot(TechPartsType.Attack, TechPartsSlotIndex.Third);
        DefenceSlot1 = Slot(TechPartsType.Defence, TechPartsSlotIndex.First);
        DefenceSlot2 = Slot(TechPartsType.Defence, TechPartsSlotIndex.Second);
        DefenceSlot3 = Slot(TechPartsType.Defence, TechPartsSlotIndex.Third);
        EquippingItemEquipmentPolaroid = new EquipmentPolaroid(gameManager) { VisibleVFX = false };
    }

    /// <summary>Found the first time it is needed, once its tab shows it.</summary>
    public HeroAttachmentGrid? InventoryGrid => _inventoryGrid;

    private PlayerPersistentState State => _gameManager.PlayerState;
    private LoadoutSaveData Loadout => State.PlayerHeroSaveData.Loadout;
    private UserSettingsSaveData Settings => State.UserSettingsSaveData;
    private AttachmentUpgradeManager Items => _gameManager.AttachmentUpgradeManager;
    /// <summary>
    /// Refreshing, lookup and the glow during equipping all go through this list, so a slot left
    /// out of it would miss all three.
    /// </summary>
    private IEnumerable<TechPartSlot> Slots =>
        [AttackSlot1, AttackSlot2, AttackSlot3, DefenceSlot1, DefenceSlot2, DefenceSlot3];

    public void Show()
    {
        // Reset before RefreshPanel, whose RefreshAlerts reads it.
        _visitedInventoryTab = false;
        VisibleEquipping = false;
        Visible = true;
        _attackHealth.SetTo(0, 0, animate: false);
        RefreshPanel();
        // With nothing worn the summary would be empty, so the inventory opens instead. This comes
        // after RefreshPanel because opening the tab switches off the alert that RefreshAlerts may
        // just have set.
        if (!Loadout.IsAnyTechPartEquipped || _gameManager.Tutorial.InTechPartsTutorial)
            OnInventoryButtonPressed();
        else
            SelectedTab = (int)Tab.Summary;
        _gameManager.UI.MenuBar.UpdateToState();
    }

    public void Close()
    {
        // Visible is also false while the shop is open from here, so a Close at that time does
        // nothing.
        if (!Visible)
            return;
        StopEquipping();
        // If the player never opened the inventory, the marks stay for the next visit.
        if (_visitedInventoryTab)
            Settings.ClearNewEquipment(EquipmentCategory.TechParts);
        Visible = false;
        var ui = _gameManager.UI;
        ui.MenuBar.UpdateToState();
        ui.Hero.RefreshHeroAttackHealthValues();
        ui.Hero.RefreshTechPartsButtonAlert();
        ui.NavigationBar.Refresh();
    }

    public void OnBackButtonPressed() => Close();

    /// <summary>
    /// Redraws everything from the save data without animation. Until the grid has been found,
    /// RefreshInventory returns early and the other steps still run.
    /// </summary>
    public void RefreshPanel()
    {
        RefreshStats(animate: false);
        RefreshSlots();
        RefreshSummary();
        RefreshInventory();
        RefreshCanMerge();
        RefreshSortText();
        RefreshAlerts();
    }

    /// <summary>The power that the worn parts add, with the weapon's rate and the hero's perks divided out.</summary>
    public void RefreshStats(bool animate)
    {
        // Without a current hero there are no stats to divide, so both figures show zero.
        if (!_gameManager.HeroManager.TryGetCurrentHeroSaveData(out var hero))
        {
            _attackHealth.SetTo(0, 0, animate: false);
            return;
        }
        var stats = _gameManager.GetPlayerMetaStats(hero);
        // For example, 305 attack with a rate of 1.5 and a hero scale of 2 gives 305 / 3 = 101.67,
        // shown as 101. Defence is divided by the hero's health scale alone.
        int attack = (int)MathF.Floor(stats.techPartsAttack / (stats.weaponAttackRateCoeff * stats.heroAttackScale));
        int defence = (int)MathF.Floor(stats.techPartsHealth / stats.heroHealthScale);
        _attackHealth.SetTo(attack, defence, animate);
    }

    public void RefreshSlots()
    {
        foreach (var slot in Slots)
            slot.Refresh();
    }

    public bool TryGetSlotItem(TechPartsType type, TechPartsSlotIndex slot, [NotNullWhen(true)] out TechPartSlot? view)
    {
        // A pair that matches no slot gives null and false, and the callers then skip their work
        // on the view.
        view = Slots.FirstOrDefault(each => each.techPartsType == type && each.slotIndex == slot);
        return view is not null;
    }

    public void RefreshSlot(TechPartsType type, TechPartsSlotIndex slot)
    {
        if (TryGetSlotItem(type, slot, out var view))
            view.Refresh();
    }

    public void RefreshSummary()
    {
        SummaryListItems.Clear();
        // A guid without save data or without a config adds no row, so there can be fewer rows
        // than slots.
        foreach (string guid in Loadout.TechPartsEnumerator())
        {
            if (
                State.PlayerEquipmentSaveData.TryGetTechPartsSaveData(guid, out var part)
                && _gameManager.EquipmentCollectionData.TryGetTechPartsConfig(part.equipmentTypeID, out var config)
            )
                SummaryListItems.Add(new TechPartSummaryItem(_gameManager, config, part.EquipmentRarity));
        }
    }

    /// <summary>Every unworn part, in the player's order. The grid is taken once its tab has shown it.</summary>
    public void RefreshInventory()
    {
        if (_inventoryGrid is null)
        {
            // A missing scroll view and an inactive grid both end here, leaving the inventory
            // undrawn until a later call. Once the grid is kept this test is skipped, so it is
            // filled even while another tab is selected.
            if (InventoryScrollView?.GetComponent<HeroAttachmentGrid>() is not { IsActiveAndEnabled: true } grid)
                return;
            _inventoryGrid = grid;
        }
        // The list is rebuilt from nothing; without this, each refresh would add the same parts
        // again.
        _inventoryGrid.RemoveAll();
        foreach (var item in State.PlayerEquipmentSaveData.EquipmentSaveData)
        {
            if (
                item.EquipmentCategory == EquipmentCategory.TechParts
                && !Loadout.IsEquipped(item.guid)
                && _gameManager.EquipmentCollectionData.TryGetTechPartsConfig(item.equipmentTypeID, out var config)
            )
                _inventoryGrid.SimpleData.List.Add(
                    new HeroAttachmentItemModel(config, item, HeroAttachmentItem.Context.TechPartsLoadoutPanel)
                );
        }
        // The parts were added in save order, so they are sorted before the view is redrawn.
        _inventoryGrid.Sort(Settings.TechPartsSortingOrder, HeroAttachmentGrid.SortContext.Loadout);
        _inventoryGrid.RefreshView(skipDynamicAdjust: false);
    }

    /// <summary>Once merging has been possible, the button stays usable.</summary>
    public void RefreshCanMerge()
    {
        bool canMerge = Items.CanMergeAnyEquipments(EquipmentCategory.TechParts);
        var owned = State.PlayerEquipmentSaveData;
        // Only ever set to true here. When the last possible merge is used up, the button stays
        // enabled and just the alert goes away.
        if (canMerge)
            owned.mergeFunctionUnlocked = true;
        MergeButtonEnabled = canMerge || owned.mergeFunctionUnlocked;
        VisibleMergeButtonAlert = canMerge;
    }

    public void RefreshSortText() =>
        SortText = _gameManager.LocalizationManager.GetSortLabel(Settings.TechPartsSortingOrder);

    /// <summary>
    /// Shown only while new parts exist and the tab has not been opened since Show.
    /// </summary>
    public void RefreshAlerts() =>
        VisibleInventoryButtonAlert = Settings.HasAnyNewEquipment(EquipmentCategory.TechParts) && !_visitedInventoryTab;

    /// <summary>
    /// A merge can use up or change a worn part, so the slots are redrawn even when there is no
    /// grid yet.
    /// </summary>
    public void RefreshMergedEquipment(List<EquipmentSaveData> oldItems, EquipmentSaveData newItem)
    {
        _inventoryGrid?.RefreshMergedEquipment(oldItems, newItem);
        RefreshSlots();
    }

    public void RefreshMergedEquipments(List<EquipmentSaveData> oldItems, List<EquipmentSaveData?> newItems)
    {
        _inventoryGrid?.RefreshMergedEquipments(oldItems, newItems);
        RefreshSlots();
    }

    public void OnMergeButtonClicked()
    {
        // The same condition that enables the button in RefreshCanMerge, tested afresh; when it
        // fails, a popup is shown instead of the merge panel.
        if (
            Items.CanMergeAnyEquipments(EquipmentCategory.TechParts)
            || State.PlayerEquipmentSaveData.mergeFunctionUnlocked
        )
        {
            _gameManager.UI.VisibleMainScrollView = false;
            _gameManager.UI.EquipmentMerge.Show(EquipmentCategory.TechParts);
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UITechPartMergePanelOpen);
        }
        else
        {
            _gameManager.UI.Popup.ShowStandard("earn_equipment_merge");
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UIInfoPanelOpen);
        }
    }

    public void OnSortButtonClicked()
    {
        // The order advances and is saved even before the grid exists; RefreshInventory reads it
        // from Settings when it first fills the grid.
        var order = Settings.AdvanceTechPartSortingOrder();
        _inventoryGrid?.Sort(order, HeroAttachmentGrid.SortContext.Loadout);
        State.Save(SavingSlot.UserSetting);
        if (_inventoryGrid is { } grid)
        {
            grid.RefreshView(skipDynamicAdjust: true);
            // Scrolls back to the first item of the new order; an empty grid has no item 0 to
            // scroll to.
            if (grid.SimpleData.Count > 0)
                grid.BringIntoView(0);
        }
        RefreshSortText();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIItemSort);
    }

    public void OnInventoryButtonPressed()
    {
        SelectedTab = (int)Tab.Inventory;
        RefreshSortText();
        _gameManager.Tutorial.HandleEvent(ExternalEventType.TechPartsLoadoutInventoryButtonPressed, succeeded: true);
        VisibleInventoryButtonAlert = false;
        // Keeps a later RefreshAlerts from bringing the alert back, and lets Close clear the marks
        // on new parts.
        _visitedInventoryTab = true;
    }

    public void OnSummaryButtonPressed() => SelectedTab = (int)Tab.Summary;

    public void OnInfoButtonPressed() => _gameManager.UI.Popup.ShowStandard("techparts_attachment_info");

    /// <summary>To the shop's tech-part crates, and back here from them.</summary>
    public void OnBuyCrateButtonPressed()
    {
        var ui = _gameManager.UI;
        // Set so that the shop's back button leads to ReturnFromShop rather than to its usual
        // target.
        ui.Shop.BackButtonOverride = ReturnFromShop;
        ui.LockToShop();
        ui.Shop.SnapToGroup(Shop.Group.TechPartsCrates, StoreManager.IAPSource.techPartsLoadoutScreen, animate: true);
        // Hides the screen without Close, so the marks on new parts and the selected tab are kept
        // for the return.
        Visible = false;
    }

    /// <summary>
    /// Undoes the shop lock and shows the screen without Show, so its state carries on. Inventory
    /// and merge button are refreshed because crates may have brought new parts.
    /// </summary>
    private void ReturnFromShop()
    {
        var ui = _gameManager.UI;
        ui.UnlockShop();
        ui.MainMenuScrollPosition = MainMenuScrollPosition.Hero;
        Visible = true;
        ui.MenuBar.UpdateToState();
        RefreshInventory();
        RefreshCanMerge();
    }

    /// <summary>
    /// Gives every slot the same click handler; the slot passes itself along, which tells
    /// OnSlotClicked which one was tapped.
    /// </summary>
    private TechPartSlot Slot(TechPartsType type, TechPartsSlotIndex index) =>
        new(_gameManager, type, index, OnSlotClicked);
}
