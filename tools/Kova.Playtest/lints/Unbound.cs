namespace Kova.Playtest;

/// <summary>
/// Bindable members that no view binds, on purpose, as patterns over <c>View._Member</c>. Each group says why; a member
/// that a screen ought to show belongs on a screen, not here.
/// </summary>
internal static class Unbound
{
    public static readonly string[] Members =
    [
        // Nothing ever writes these, so a widget would only ever show its declared look.
        "AdSkipTicketItem._IconGroup",
        "DailySpecialItem._BlueprintType",
        "DiscountLabBundle._ColorBackground",
        "EquipmentInfoPanel._(CurrencyIcon|PriceTextColor)",
        "SGradeEquipmentPanel._(CurrencyIcon|PriceTextColor)",
        "SGradeChoiceSelectPanel._TitleText",
        "GameDriving._(SlowTImeBarFade|SlowTimeFill|SlowTimeTextFade|SlowTimeAnimation)",
        "GameDriving._(NewLevelInformationAlpha|LevelMessageTextAlpha)",
        "GameLooting._(GrimReaperCounter|KrakenEyeCounter|BonetoothNecklaceCounter)",
        "GameLooting._Visible(GrimReaper|KrakenEye|BonetoothNecklace)Indicator",
        "GameLooting._(RerollVisible|RerollCount|BonusCashMultiplierText|VisibleSurvivalModeScrapCarryingFull)",
        "GrowthFundPanel._ActivePass",
        "HeroSelect._CurrentHeroID",
        "LootingRevive._DesistionCountdown",
        "MonthlyCardPanel._TextDailyRewardAmount", // each card shows its own daily amount
        "NavigationBar._(VisibleGarageButton|VisibleShopNewBubble)",
        "PowerupToastNotification._IsMysteryDrink",
        "SpinWheelPanel._Visible(Standard|Special)Wheel",
        "SurvivalModePanel._TextMerchantExchangeTimeRemaining",
        "TechPartSummaryItem._VisibleMergeButtonAlert", // the tech-part screen's merge button carries the alert
        "EquipmentPackItem._Visible", // the shop lists the open packs, and drops the others
        "StringEntry._Text", // nothing makes one
        // Written, but always with the same value, which is what the widgets show anyway.
        "GameDriving._(VisibleKeyInDriving|VisibleSlowTime)",
        "GameLooting._(VisibleCashInLooting|VisibleInSpecialRoom)",
        "GarageContext._VisibleUpgradeButton",
        "EquipmentMerge._VisibleSkipButton",
        "UpgradeContext._VisibleNextMilestonePrompt",
        "LevelSelect._VisibleCar",
        "MainMenu._(VisibleRateUsButton|VisibleNewCarUnlocked)",
        "NavigationBar._ShopButtonUnlocked",
        "Settings._VisibleAppleSignInButton",
        "ProgressBarMilestone._VisibleOffsetIcon",
        "DrivingCollectionRewardButton._PromptScale",
        "CrateReward._RewardRaritySignalAnimation",
        "DailySpecialItem._CurrencyType", // always gold, which the price button shows
        // Handed out for reading, but nothing reads them.
        "AdBundlePopup._FXAnimator",
        "FreeGiftPanel._FXAnimator",
        "GameLooting._(CashParticleLootingGO|CashMultiplierParticleTarget|RerollTransform)",
        "MenuBar._(Gold|Cash|Prestige|CarToken)PanelPosition",
        "SurvivalModePanel._(BackButtonTransform|MainMenuBGAnimator)",
        "EquipmentMerge._(HeroAttachmentScrollViewResult|MergeSequenceGO)",
        // Empty lists: the merge shows its result in its own sequence, the hero page its items in the grid.
        "EquipmentMerge._ResultItems",
        "Hero._AvailableEquipmentList",
        // Shown another way.
        "EnemyModifierItem._Difficulty1", // every modifier row has its first flame
        "CandidatePowerupItem._(IsMechArm|IconTransformID)", // the mech-arm card has its gear instead of the glow
        "EquipmentInfoPanel._(ItemIcon|IconBackgroundTint|CategorySprite|VisibleSGrade)", // its polaroid shows the item
        "EquipmentMerge._EquipmentCategoryType", // one layout serves both kinds, and the title says which
        "EquipmentMerge._(NextRarityColor|NextRarityName)", // the next rarity's line, and the target card's frame
        "EquipmentPackItem._TextDescription", // the card names the item; the longer line is the popup's
        "EquipmentPackPopup._TextEquipmentName", // its description holds the item's name
        "EquipmentPack(Item|Popup)._IsWeapon", // the item's own icon
        "HeroSelect._VisibleFeatureGraphic", // each hero's own portrait
        "MenuBar._VisibleInDrivingFTUE", // until the first drive the car-token info button stays away
        "MerchantOfferItem._TextQty", // the amount on the reward's tile
        "PlayHeatModePopup._VisibleComplete", // the line under the prizes says that all are claimed
        "RewardItemGeneric._VisibleAmount", // only the plain tile has an amount, and the others are given none
        "SeasonalEventBonusPass._Visible", // the event screen shows the pass by its tab
        "SeasonalEventBonusPass._CurrencyIcon", // each level of the pass shows the currency
        "SurvivalModeHordeTimerBar._Animator", // the bar fills by its progress
        "SurvivalModePanel._(CrateBGLineFill|GlowAnimator)", // the panel's glow and title follow the chosen difficulty
        "SurvivalWeaponPack._WeaponIcon", // the event's column shows the weapon just above the pack
        "SurvivalModePanel._BackgroundAnimator", // the panel is a page that covers the menu's backdrop
        "HeroAttachmentItem._TechPartItemAnimator", // a tech part's face pops in whenever it shows in its place
        "EquipmentItem._IconVisible", // the S-grade choice dims the card's one picture, which it sets itself
    ];
}
