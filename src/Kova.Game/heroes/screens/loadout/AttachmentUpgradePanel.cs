/*
 * Drives the popup for one owned item, which it remembers by save id and looks up again for each
 * action. Refresh stores the id and RefreshPanel rebuilds the bound values from the save data,
 * including the price and the upgrade permission that OnUpgradeButtonPressed later relies on. Hero
 * equipment and tech parts share the popup, but level, upgrade, blueprints and salvage apply to
 * hero equipment only. The button handlers pass the change to AttachmentUpgradeManager or to
 * another screen, then refresh or hide the popup. An opener has to call Refresh and also set
 * Visible.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The popup of one owned item or tech part: what it gives, and equip, unequip, upgrade and salvage.</summary>
public sealed partial class AttachmentUpgradePanel : IContext, IAttachmentUpgradePanel
{
    private static readonly Color UpgradedLevelColour = new(0f, 1f, 0f, 1f);

    private readonly GameManager _gameManager;
    private readonly AttachmentUpgradeManager _attachmentUpgradeManager;
    private readonly EquipmentCollectionData _equipmentCollectionData;
    /// <summary>
    /// The price of the next upgrade as of the last RefreshPanel for hero equipment. The upgrade
    /// handler uses it for its messages and for analytics.
    /// </summary>
    private EquipmentCollectionData.Price _price;
    /// <summary>
    /// The save id rather than the item itself, so that handlers find the item's current save data,
    /// or learn that it is gone.
    /// </summary>
    private string _currentEquipmentSaveID = "";
    private bool _canUpgrade;

    public AttachmentUpgradePanel(GameManager gameManager)
    {
        _gameManager = gameManager;
        _attachmentUpgradeManager = gameManager.AttachmentUpgradeManager;
        _equipmentCollectionData = gameManager.EquipmentCollectionData;
        EquipmentPolaroid = new EquipmentPolaroid(gameManager) { VisibleVFX = false };
        EquipmentPerksList = new EquipmentPerksList(gameManager);
    }

    public EquipmentPolaroid EquipmentPolaroid { get; }

    public EquipmentPerksList EquipmentPerksList { get; }

    private PlayerPersistentState State => _gameManager.PlayerState;

    private LoadoutSaveData Loadout => State.PlayerHeroSaveData.Loadout;

    /// <summary>Openers set <see cref="Visible"/> themselves.</summary>
    public void Refresh(string? guid)
    {
        _currentEquipmentSaveID = guid ?? "";
        RefreshPanel(upgraded: false);
    }

    /// <summary>
    /// Rebuilds the popup from the save data. With upgraded set, it also colours the new level and
    /// plays the animation of the main stat.
    /// </summary>
    public void RefreshPanel(bool upgraded)
    {
        var owned = State.PlayerEquipmentSaveData;
        // Hero equipment is searched first, then tech parts. If neither holds the id, the popup
        // keeps what it showed before.
        if (
            !owned.TryGetHeroEquipmentSaveData(_currentEquipmentSaveID, out var item)
            && !owned.TryGetTechPartsSaveData(_currentEquipmentSaveID, out item)
        )
            return;
        var tokenInfo = _equipmentCollectionData.GetTokenInfo(item.EquipmentType);
        var config = _equipmentCollectionData.GetConfig(item.equipmentTypeID);
        bool attackIsMain = config switch
        {
            EquipmentConfig equipment => AttachmentUpgradeManager.IsAttackEquipment(equipment.EquipmentType),
            TechPartsConfig part => AttachmentUpgradeManager.IsAttackTechParts(part.TechPartsType),
            _ => false,
        };
        bool equipped = Loadout.IsEquipped(item.guid);
        // An item without a config gets a category other than HeroEquipment, so below it is
        // treated like a tech part: no level, upgrade or salvage.
        var category = config?.EquipmentCategory ?? EquipmentCategory.TotalEquipmentCategory;
        var texts = _gameManager.LocalizationManager;

        ItemName = texts.GetEquipmentName(config);
        EquipmentPolaroid.Show(config, item.EquipmentRarity);
        TokenSprite = tokenInfo.icon;
        IsAttackEquipment = attackIsMain;
        AttackValue = EquipmentStatsBlock.Bonus(
            AttachmentUpgradeManager.GetAttackValue(_equipmentCollectionData, item)
        );
        HPValue = EquipmentStatsBlock.Bonus(AttachmentUpgradeManager.GetHealthValue(_equipmentCollectionData, item));
        CategorySprite = _equipmentCollectionData.GetCategorySprite(config);
        VisibleBlueprintsSection = category == EquipmentCategory.HeroEquipment;
        ItemRarityText = EquipmentStatsBlock.RarityName(_gameManager, item.EquipmentRarity);
        ReachHighestRarity = item.EquipmentRarity == EquipmentRarity.ImmortalPlusOne;

        bool salvageable = false;
        if (category != EquipmentCategory.HeroEquipment)
        {
            VisibleLevel = ReachTopLevel = VisibleUpgradeButton = false;
        }
        else
        {
            int max = AttachmentUpgradeManager.GetEquipmentMaxLevel(
                _equipmentCollectionData,
                item.equipmentTypeID,
                item.EquipmentRarity
            );
            // Levels are saved from 0 and shown from 1: level 4 with a maximum of 9 reads "5 /
            // 10". Only the first number takes the upgrade colour.
            string level = $"{item.Level + 1}";
            if (upgraded)
                level = StringUtils.GetRichTextColourised(level, UpgradedLevelColour);
            VisibleLevel = true;
            ItemLevelText = $"{level} / {max + 1}";
            // Both sides count from 0, so a maximum of 9 is reached at saved level 9, shown as "10
            // / 10", and the upgrade button goes away.
            ReachTopLevel = item.Level == max;
            VisibleUpgradeButton = item.Level != max;
            // Until the first level is passed, the player needs at least two items of this type:
            // with one the button stays hidden, with two CanSalvageItem decides. That check
            // applies after the first level as well.
            salvageable =
                (
                    _gameManager.FirstLevelPassed
                    || AttachmentUpgradeManager.GetNumberOfEquipmentByEquipmentType(
                        _equipmentCollectionData,
                        owned,
                        item.EquipmentType
                    ) >= 2
                ) && owned.CanSalvageItem(item.guid);
        }
        IsSalvageable = salvageable;
        VisibleEquipButton = !equipped;
        // A weapon cannot be taken off, so an equipped weapon shows neither the equip nor the
        // unequip button.
        VisibleUnequipButton = equipped && item.EquipmentType != EquipmentType.Weapon;
        EquipmentPerksList.Populate(config, item.EquipmentRarity);
        if (upgraded)
            (attackIsMain ? AttackLevelUp : HPLevelUp)?.Play();
        // Tech parts stop here, since what follows concerns blueprints and the upgrade price.
        if (category != EquipmentCategory.HeroEquipment)
            return;

        int balance = GetPlayerTokenBalance();
        string tokenLabel = texts.GetUILocalizedText(
            UI_Text.type_blueprints,
            texts.GetUILocalizedText(tokenInfo.localisation)
        );
        // Read again on every refresh, because an upgrade changes both the next price and whether
        // it can be paid.
        _price = _attachmentUpgradeManager.GetNextEquipmentUpgradePrice(item.guid);
        CanUpgrade = _canUpgrade = _attachmentUpgradeManager.IsEquipmentUpgradeable(item.guid);
        var settings = _gameManager.UI.UISettings;
        TokenInfoText =
            $"{tokenLabel}: {settings.FormatBalance(balance, _price.blueprints, UISettings.BalanceFormat.BalanceOverRequired, _gameManager)}";
        // Offered only when blueprints are short and the shop can help at once: an offer for this
        // type is active, its tutorial is done and the daily specials are visible. Owning 3 of 5
        // needed blueprints meets the first condition, owning 5 does not.
        VisibleBuyMoreBlueprintsTooltip =
            balance < _price.blueprints
            && config is EquipmentConfig { EquipmentType: var type }
            && State.DailySpecialsSaveData.IsAnyBlueprintOfferActiveForType(type)
            && State.TutorialData.dailySpecialsComplete
            && _gameManager.UI.Shop.DailySpecials.Visible;
        CashText = settings.FormatBalance(
            State.Cash.Value,
            _price.cash,
            UISettings.BalanceFormat.RequiredOnly,
            _gameManager
        );
    }

    /// <summary>The player's blueprints for the shown item's slot; 0 for a tech part.</summary>
    public int GetPlayerTokenBalance()
    {
        // Looks only among hero equipment, which is why a tech part yields 0. A token type without
        // save data also counts as 0.
        if (!State.PlayerEquipmentSaveData.TryGetHeroEquipmentSaveData(_currentEquipmentSaveID, out var item))
            return 0;
        var tokenType = EquipmentCollectionData.GetTokenType(item.EquipmentType);
        return State.PlayerTokenSaveData.GetTokenSaveData(tokenType)?.Tokens ?? 0;
    }

    public void OnCloseButtonPressed() => Visible = false;

    /// <summary>
    /// Upgrades if the last refresh allowed it, otherwise explains what is missing. Blueprints are
    /// checked before cash, so a player short of both hears about blueprints first.
    /// </summary>
    public void OnUpgradeButtonPressed()
    {
        if (_canUpgrade)
        {
            // Kept before the upgrade, since RefreshPanel replaces _price with that of the next
            // level while analytics needs the price of this one.
            var price = _price;
            bool isEquipment = State.PlayerEquipmentSaveData.TryGetHeroEquipmentSaveData(
                _currentEquipmentSaveID,
                out var item
            );
            _attachmentUpgradeManager.LevelUpEquipmentUpgrade(_currentEquipmentSaveID);
            // Must follow the level-up, so that the popup shows the new level, stats and price.
            RefreshPanel(upgraded: true);
            if (isEquipment)
            {
                _gameManager.UI.Hero.RefreshUpdatedEquipment(item!);
                _gameManager.Analytics.TrackEquipmentUpgrade(item!, price);
            }
            _gameManager.UI.MenuBar.UpdateToState();
            _gameManager.UI.NavigationBar.Refresh();
            _gameManager.NeedTriggerCloudSaving = true;
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UIEquipmentUpgrade);
        }
        else if (GetPlayerTokenBalance() < _price.blueprints)
            _gameManager.UI.Popup.ShowStandard("not_enough_blueprints");
        else
        {
            // Blueprints suffice at this point, so the shortfall is taken to be cash. The
            // attempted spend is announced before the player is offered the shop.
            Cash.onTrySpendCash.Dispatch(new CashSpendParams(_price.cash, CashSpendReason.EquipmentUpgrade, false));
            _gameManager.UI.ShowNotEnoughCash(OnReturnFromShop, OnConfirmPurchase);
        }
    }

    /// <summary>The player went to the shop for cash.</summary>
    public void OnConfirmPurchase() => Visible = false;

    /// <summary>
    /// Reopens the popup on the item it showed before. The refresh is needed because the cash may
    /// have changed, and with it _canUpgrade.
    /// </summary>
    public void OnReturnFromShop()
    {
        _gameManager.UI.MainMenuScrollPosition = MainMenuScrollPosition.Hero;
        Visible = true;
        RefreshPanel(upgraded: false);
    }

    public void OnEquipButtonPressed()
    {
        var owned = State.PlayerEquipmentSaveData;
        // A tech part still needs a slot, so the loadout screen takes over and nothing is equipped
        // here.
        if (owned.TryGetTechPartsSaveData(_currentEquipmentSaveID, out var part))
        {
            _gameManager.UI.TechPartsLoadoutScreen.PrepareEquipItem(part);
            Visible = false;
            return;
        }
        if (!owned.TryGetHeroEquipmentSaveData(_currentEquipmentSaveID, out var item))
        {
            // The id matches no owned item: the tutorial hears of the failure and the popup stays
            // open.
            _gameManager.Tutorial.HandleEvent(ExternalEventType.LoadoutButton2Pressed, succeeded: false);
            return;
        }
        // The loadout changes before the hero page is told, and the tutorial hears of success only
        // once the popup is hidden.
        _attachmentUpgradeManager.AssignHeroEquipment(Loadout, item);
        _gameManager.UI.Hero.OnEquipmentEquipped(item);
        _gameManager.UI.Hero.ResetScroll();
        Visible = false;
        _gameManager.Tutorial.HandleEvent(ExternalEventType.LoadoutButton2Pressed, succeeded: true);
    }

    public void OnUnequipButtonPressed()
    {
        var owned = State.PlayerEquipmentSaveData;
        if (owned.TryGetHeroEquipmentSaveData(_currentEquipmentSaveID, out var item))
        {
            // Clears by type, not by id, so it relies on the unequip button being shown only while
            // this very item is equipped.
            _attachmentUpgradeManager.ClearHeroEquipment(Loadout, item.EquipmentType);
            _gameManager.UI.Hero.OnEquipmentUnequipped(item.EquipmentType);
            Visible = false;
        }
        else if (Loadout.IsTechPartEquipped(_currentEquipmentSaveID, out var type, out int slot))
        {
            // A tech part is removed by its kind and slot, which IsTechPartEquipped has just
            // found.
            _gameManager.UI.TechPartsLoadoutScreen.UnequipSlot(type, (TechPartsSlotIndex)slot);
            Visible = false;
        }
    }

    public void OnSalvageButtonClicked()
    {
        // This popup stays open behind the salvage screen, which refreshes it once the salvage is
        // done.
        _gameManager.UI.EquipmentSalvage.Show(_currentEquipmentSaveID);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIEquipmentSalvageSelect);
    }

    public void OnBuyMoreBlueprintsTooltipClicked()
    {
        Visible = false;
        _gameManager.UI.MainMenuScrollPosition = MainMenuScrollPosition.Shop;
        _gameManager.UI.Shop.SnapToGroup(
            Shop.Group.DailySpecials,
            StoreManager.IAPSource.equipmentUpgradeBuyMoreBlueprintsTooltip,
            animate: true
        );
    }

    // The layout has no replace button; the handler stays for the interface.
    public void OnReplaceButtonPressed() { }
}
