/*
 * Names the moments at which a tutorial routine can stop and wait. Routines pass one value to
 * WaitForEvent and often read _lastExternalEventSucceeded next, because the value says what
 * happened and not whether it worked. None is what _lastExternalEvent is reset to before a step.
 */
namespace com.quorvane.KOVA;

/// <summary>What a screen can report to a tutorial step that waits for it.</summary>
public enum ExternalEventType
{
    None,
    MenuStateChange,
    MenuScrollTransitionEnd,
    PrestigePanelClosed,
    ClosePopup,
    PurchaseShopCratePressed,
    CrateRewardClosed,
    HeroLoadoutRefreshed,
    LoadoutButton1Pressed,
    LoadoutButton2Pressed,
    CarUpgradeButtonPressed,
    CrateSlotsRebuilt,
    CrateSlotPressed,
    CratePanelStartUnlockPressed,
    CrateReadyToOpen,
    CratePanelOpenPressed,
    TutorialWindowPressed,
    SkillPressed,
    SkillUpgradePressed,
    LootingLevelRewardPressed,
    OpenEquipmentMergePressed,
    EquipmentCandidatesReadyToMerge,
    EquipmentMergePressed,
    HeroSelectHeroItemButtonPressed,
    UnlockHeroButtonPressed,
    HeroSelectLevelUpButtonPressed,
    TechPartsLoadoutInventoryButtonPressed,
}
