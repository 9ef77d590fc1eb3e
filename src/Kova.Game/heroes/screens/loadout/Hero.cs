/*
 * Runs the hero page: it draws the current hero, the worn items and the grid of unworn ones from
 * the player's saved state, and answers the page's buttons. The constructor builds the six slots
 * and subscribes to page scrolling and resource changes. RefreshPanel has to run before the grid
 * can fill, since it finds the grid and remembers the start position of the scroll. After that,
 * RefreshHeroSection redraws the hero and slots, and RefreshAvailableAttachments rebuilds the grid
 * and then the merge button. Handlers that leave for another screen first call
 * ResetEquipFeedbacks, so no half-finished animation stays behind.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// The hero page: the current hero with his six slots on the left, every item that is not worn in a grid on the right.
/// Equipping, swapping and unequipping play their animations here, and the figures and badges follow.
/// </summary>
public sealed partial class Hero : IContext, IHero
{
    /// <summary>The slots as the animations number them.</summary>
    public static class FeedbackIndex
    {
        /// <summary>
        /// The slot numbers must stay unbroken from 0 up to count - 1, because ResetEquipFeedbacks
        /// loops over that range to stop each slot's animations.
        /// </summary>
        public const int weapon = 0;
        public const int attachment = 1;
        public const int gadget = 2;
        public const int helmet = 3;
        public const int armour = 4;
        public const int boot = 5;
        public const int count = 6;
        public const int invalid = -1;
    }

    // Sorting never leaves the page scrolled further into the grid than this.
    private const float SortScrollLimit = -950f;

    private static readonly UIAnimatorBinding.BoolParam EquipParameter = new("Equip", true);

    private readonly GameManager _gameManager;
    private readonly HeroStats _attackHealth;
    private HeroAttachmentGrid? _heroAttachmentGrid;
    /// <summary>
    /// The new item of a swap, held while the old one plays out; null when no swap is waiting.
    /// </summary>
    private EquipmentSaveData? _startedEquip;
    /// <summary>
    /// The number of the slot whose card is playing out after an unequip, or invalid when there is
    /// none.
    /// </summary>
    private int _startedUnequip = FeedbackIndex.invalid;
    private Vector3 _horizontalScrollContentOriginPosition;

    public Hero(GameManager gameManager)
    {
        _gameManager = gameManager;
        // HeroStats receives the bound values themselves, so it can write the figures without
        // going through this class.
        _attackHealth = new HeroStats(_CurrentHeroAttackValue, _CurrentHeroHealthValue);
        var slot = HeroAttachmentItem.Context.HeroLoadoutPanel;
        HeroWeaponItem = new(gameManager, slot);
        HeroArmourItem = new(gameManager, slot);
        HeroAttachmentItem = new(gameManager, slot);
        HeroHelmetItem = new(gameManager, slot);
        HeroGadgetItem = new(gameManager, slot);
        HeroBootItem = new(gameManager, slot);
        // Subscribed last, because OnResourceStateChanged reaches into the slots created above.
        gameManager.UI.onScrollPositionChanged.AddListener(OnScrollPositionChanged);
        ResourceState.onChanged.AddListener(OnResourceStateChanged);
    }

    public HeroAttachmentItem HeroWeaponItem { get; }

    public HeroAttachmentItem HeroArmourItem { get; }

    public HeroAttachmentItem HeroAttachmentItem { get; }

    public HeroAttachmentItem HeroHelmetItem { get; }

    public HeroAttachmentItem HeroGadgetItem { get; }

    public HeroAttachmentItem HeroBootItem { get; }

    /// <summary>The first cell of the grid, while one shows.</summary>
    public RectTransform? HeroCandidateAttachmentItemTutorialFocus =>
        _heroAttachmentGrid?.VisibleCells is { Count: > 0 } cells ? cells[0].TutorialFocus : null;

    private PlayerPersistentState State => _gameManager.PlayerState;

    private LoadoutSaveData Loadout => State.PlayerHeroSaveData.Loadout;

    private UserSettingsSaveData Settings => State.UserSettingsSaveData;

    public void RefreshPanel()
    {
        // Zero means not yet taken. The position is kept from the first refresh, since on a later
        // one the player may already have scrolled.
        if (_horizontalScrollContentOriginPosition == Vector3.Zero)
            _horizontalScrollContentOriginPosition = HorizontalScrollContentPosition;
        // Looked up until found and then kept. This must come before RefreshAvailableAttachments,
        // which fills nothing while the grid is null.
        _heroAttachmentGrid ??= HeroAttachmentScrollView?.GetComponent<HeroAttachmentGrid>();
        VisibleLockedFade = !_gameManager.Tutorial.LoadoutUnlocked;
        RefreshHeroSection();
        RefreshAvailableAttachments();
        RefreshSortText();
    }

    public void RefreshHeroSection()
    {
        var heroes = _gameManager.HeroManager;
        // Without a current hero the select button is hidden and the rest of the section keeps
        // what it last showed.
        if (!heroes.TryGetCurrentHeroSaveData(out var saved))
        {
            VisibleHeroSelectButton = false;
            return;
        }
        // The result is not tested because the definition may be null: the name then becomes empty
        // and the icon null, while the portrait stays as it was.
        heroes.TryGetCurrentHeroDefinition(out var definition);
        if (definition is not null && heroes.TryGetInMenuHeroInstance(definition.typeID, out var inMenuHero))
            CurrentHeroPortrait = inMenuHero.InMenuTexture;
        HeroSelectButtonIcon = definition?.icon;

        var owned = State.PlayerEquipmentSaveData;
        var collection = _gameManager.EquipmentCollectionData;
        // The hero model in the menu gets the worn weapon. With an empty slot, or a config that is
        // no WeaponConfig, it keeps the weapon it has.
        if (
            owned.TryGetHeroEquipmentSaveData(Loadout.weapon, out var weapon)
            && collection.GetEquipmentConfig(weapon.equipmentTypeID) is WeaponConfig weaponConfig
        )
            heroes.SetInMenuHeroWeapon(weaponConfig);

        CurrentHeroName = definition is null ? "" : _gameManager.LocalizationManager.GetHeroName(definition);
        // Saved levels count from 0 and shown ones from 1, so a saved 4 reads as "5".
        CurrentHeroLevel = $"{saved.HeroLevel + 1}";
        foreach (var type in SlotOrder)
            RefreshSlot(type);
        RefreshHeroAttackHealthValues(saved, animate: false);

        VisibleHeroSelectButton = heroes.IsHeroSelectUnlocked;
        RefreshHeroButtonAlert();
        VisibleTechPartsSelectButton = _gameManager.Tutorial.TechPartsUnlocked;
        RefreshTechPartsButtonAlert();
    }

    public void RefreshHeroAttackHealthValues()
    {
        if (_gameManager.HeroManager.TryGetCurrentHeroSaveData(out var saved))
            RefreshHeroAttackHealthValues(saved, animate: false);
    }

    private void RefreshHeroAttackHealthValues(HeroSaveData saved, bool animate)
    {
        // The totals are computed from the saved hero on each call, so a change to the loadout
        // must be stored before this runs.
        var stats = _gameManager.GetPlayerMetaStats(saved);
        _attackHealth.SetTo(stats.metaAttack, stats.metaHealth, animate);
    }

    public void RefreshHeroButtonAlert()
    {
        var heroes = _gameManager.HeroManager;
        // The alert needs hero selection to be unlocked, and then any one possible level-up,
        // unlock or upgrade is enough.
        VisibleHeroButtonAlert =
            heroes.IsHeroSelectUnlocked
            && (
                heroes.CanAnyHeroBeLeveledUp(out _)
                || heroes.CanAnyHeroBeUnlocked(out _)
                || heroes.CanAnyHeroBeUpgraded(out _)
            );
    }

    public void RefreshTechPartsButtonAlert()
    {
        bool isNew = Settings.HasAnyNewEquipment(EquipmentCategory.TechParts);
        VisibleTechPartsButtonIsNew = isNew;
        // The new mark wins over the merge alert, so the two are not lit together.
        VisibleTechPartsButtonAlert =
            !isNew && _gameManager.AttachmentUpgradeManager.CanMergeAnyEquipments(EquipmentCategory.TechParts);
    }

    /// <summary>Once the player has been able to merge, the button stays enabled.</summary>
    public void RefreshCanMerge()
    {
        bool mergeable = _gameManager.AttachmentUpgradeManager.CanMergeAnyEquipments(EquipmentCategory.HeroEquipment);
        var owned = State.PlayerEquipmentSaveData;
        // The unlock is stored with the player's equipment, so the button stays enabled after the
        // last mergeable items are used up, while the alert goes out.
        if (mergeable)
            owned.mergeFunctionUnlocked = true;
        MergeButtonEnabled = mergeable || owned.mergeFunctionUnlocked;
        VisibleMergeButtonAlert = mergeable;
    }

    /// <summary>Every owned item that is not worn, in the player's order.</summary>
    public void RefreshAvailableAttachments()
    {
        if (_heroAttachmentGrid is { } grid)
        {
            // The grid is emptied first, or each refresh would add the same items again.
            grid.RemoveAll();
            var collection = _gameManager.EquipmentCollectionData;
            foreach (var item in State.PlayerEquipmentSaveData.EquipmentSaveData)
            {
                // Tech parts share the owned list but have their own screen, and worn items
                // already show in their slots.
                if (
                    item.EquipmentCategory != EquipmentCategory.HeroEquipment
                    || Loadout.IsEquipmentEquipped(item.EquipmentType, item.guid)
                )
                    continue;
                grid.SimpleData.List.Add(
                    new(collection.GetConfig(item.equipmentTypeID), item, HeroAttachmentItem.Context.HeroLoadoutPanel)
                );
            }
            grid.Sort(Settings.EquipmentSortingOrder, HeroAttachmentGrid.SortContext.Loadout);
            // The item count may have changed, so the section's width is fitted again;
            // OnSortButtonClicked skips this, as reordering keeps the count.
            grid.RefreshView(skipDynamicAdjust: false);
        }
        // The tutorial event and the merge check run even when there is no grid yet.
        _gameManager.Tutorial.HandleEvent(ExternalEventType.HeroLoadoutRefreshed, succeeded: true);
        RefreshCanMerge();
    }

    public void RefreshSortText() =>
        SortText = _gameManager.LocalizationManager.GetSortLabel(Settings.EquipmentSortingOrder);

    public void OnSortButtonClicked()
    {
        // Moves the setting on and returns the new order. RefreshSortText reads the same setting,
        // so it has to come later.
        var order = Settings.AdvanceEquipmentSortingOrder();
        _heroAttachmentGrid?.Sort(order, HeroAttachmentGrid.SortContext.Loadout);
        State.Save(SavingSlot.UserSetting);
        _heroAttachmentGrid?.RefreshView(skipDynamicAdjust: true);
        RefreshSortText();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIItemSort);

        var position = HorizontalScrollContentPosition;
        // X falls as the page scrolls towards the grid: -1200 is pulled back to -950, while -300
        // stays.
        if (position.X < SortScrollLimit)
            HorizontalScrollContentPosition = new Vector3(SortScrollLimit, position.Y, 0f);
        if (_heroAttachmentGrid is { ItemCount: > 0 } grid)
            grid.BringIntoView(0);
    }

    public void ResetScroll()
    {
        HorizontalScrollContentPosition = _horizontalScrollContentOriginPosition;
        // With no grid or no items there is no first cell to bring into view.
        if (_heroAttachmentGrid is not { ItemCount: > 0 } grid)
            return;
        grid.BringIntoView(0);
        grid.RefreshView(skipDynamicAdjust: false);
    }

    public void OnBackButtonPressed()
    {
        ResetEquipFeedbacks();
        _gameManager.UI.MenuState = MenuState.MainMenu;
        _gameManager.UI.MainMenuScrollPosition = MainMenuScrollPosition.Hero;
    }

    public void OnAttachmentInfoClick() => _gameManager.UI.Popup.ShowStandard("attachment_info");

    public void OnMergeButtonClicked()
    {
        ResetEquipFeedbacks();
        var ui = _gameManager.UI;
        // The same test enables the button in RefreshCanMerge. When it fails, a popup is shown in
        // place of the merge screen, and the tutorial is told that the press did not succeed.
        if (
            _gameManager.AttachmentUpgradeManager.CanMergeAnyEquipments(EquipmentCategory.HeroEquipment)
            || State.PlayerEquipmentSaveData.mergeFunctionUnlocked
        )
        {
            ui.VisibleMainScrollView = false;
            ui.EquipmentMerge.Show(EquipmentCategory.HeroEquipment);
            ResetScroll();
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UIItemMergePanelOpen);
            _gameManager.Tutorial.HandleEvent(ExternalEventType.OpenEquipmentMergePressed, succeeded: true);
            return;
        }
        ui.Popup.ShowStandard("earn_equipment_merge");
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIInfoPanelOpen);
        _gameManager.Tutorial.HandleEvent(ExternalEventType.OpenEquipmentMergePressed, succeeded: false);
    }

    public void OnSelectHeroPressed()
    {
        if (_gameManager.HeroManager.IsHeroSelectUnlocked)
            _gameManager.UI.HeroSelect.Show();
    }

    public void OnSelectTechPartsPressed()
    {
        ResetEquipFeedbacks();
        _gameManager.UI.TechPartsLoadoutScreen.Show();
    }

    // The page has no salvage button of its own; salvage starts from an item's popup.
    public void OnSalvageButtonClicked() { }

    private void OnScrollPositionChanged(MainMenuScrollPosition previous, MainMenuScrollPosition page)
    {
        // The new marks last while the player looks at the page and are cleared when he leaves it.
        // This test and the one for arriving are independent of each other.
        if (previous == MainMenuScrollPosition.Hero)
            Settings.ClearNewEquipment(EquipmentCategory.HeroEquipment);
        if (page != MainMenuScrollPosition.Hero)
            return;
        ResetScroll();
        var tutorial = _gameManager.Tutorial;
        // The tech parts tutorial waits while another one is active; the next arrival on this page
        // tests it again.
        if (tutorial.CanTriggerTechPartsItemFTUE && !tutorial.IsTutorialActive)
            tutorial.StartScreenTutorial(tutorial.TechPartsItemFTUESequence());
    }

    /// <summary>Each slot's upgrade mark follows cash and the blueprints of its own slot.</summary>
    private void OnResourceStateChanged(ResourceState changes)
    {
        foreach (var type in SlotOrder)
        {
            // Cash touches the upgrade price in each slot, whereas a token change concerns the
            // slot of that token: new armour tokens alone refresh just the armour slot.
            if (changes.cashChanged || changes.changedTokens.Contains(EquipmentCollectionData.GetTokenType(type)))
                SlotOf(type)!.RefreshHeroLoadoutUpgradeable();
        }
    }
}
