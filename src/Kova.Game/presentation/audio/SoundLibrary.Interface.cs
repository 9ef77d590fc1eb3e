/*
 * Holds the event paths for menus, rewards, equipment, missions, progress bars and crates. Nearly
 * all fields are prefixed with UI, but the garage upgrades and the crates are not, though their
 * paths also begin with event:/UI. Folders follow the screen or feature that the sound belongs to,
 * so related fields do not always share a folder. Where a field name and its path differ, the path
 * is what identifies the event.
 */
namespace com.quorvane.KOVA;

public static partial class SoundLibrary
{
    /// <summary>
    /// General interface sounds sit directly in the UI folder, while those tied to the main menu
    /// have a MainMenu folder of their own.
    /// </summary>
    public static readonly SoundId UIBuy = new("event:/UI/Buy");
    public static readonly SoundId UIClick = new("event:/UI/Click");
    /// <summary>
    /// The field says Click but the path does not: UIClickContinue is UI/Continue, and UIClickBack
    /// and UIClickPause drop the word in the same way.
    /// </summary>
    public static readonly SoundId UIClickContinue = new("event:/UI/Continue");
    public static readonly SoundId UIClickBack = new("event:/UI/Back");
    /// <summary>
    /// Closing and opening are a pair named after the panel in the bank, PanelClose and PanelOpen.
    /// </summary>
    public static readonly SoundId UIClickClose = new("event:/UI/PanelClose");
    public static readonly SoundId UIClickOpen = new("event:/UI/PanelOpen");
    /// <summary>
    /// Not the same event as the general PanelOpen above; this one is in the MainMenu folder.
    /// </summary>
    public static readonly SoundId UIInfoPanelOpen = new("event:/UI/MainMenu/InfoPanelOpen");
    public static readonly SoundId UIClickPause = new("event:/UI/Pause");
    public static readonly SoundId UIToggle = new("event:/UI/Toggle");
    public static readonly SoundId UIDialogueProgress = new("event:/UI/MainMenu/DialogueProgress");
    public static readonly SoundId UILockedItemClick = new("event:/UI/MainMenu/LockedItemClick");
    public static readonly SoundId UIClickSpecial = new("event:/UI/ClickSpecial");
    public static readonly SoundId UIPowerupSelect = new("event:/UI/PowerupSelect");
    public static readonly SoundId UIPowerupInfo = new("event:/UI/PowerupInfo");
    public static readonly SoundId UICollectMapPiece = new("event:/UI/CollectMapPiece");
    /// <summary>
    /// Separate from UICurrencyGainedCash, which is the main menu's event for a cash gain.
    /// </summary>
    public static readonly SoundId UICollectCash = new("event:/UI/CollectCash");
    /// <summary>
    /// Gains have one event each for cash, gold and car tokens, and UICurrencyIncreaseGeneric names
    /// no currency. For spending, this group has gold alone; the seasonal, challenge and survival
    /// currencies have theirs further down.
    /// </summary>
    public static readonly SoundId UICurrencyGainedCash = new("event:/UI/MainMenu/CurrencyGainedCash");
    public static readonly SoundId UICurrencyGainedGold = new("event:/UI/MainMenu/CurrencyGainedGold");
    public static readonly SoundId UICurrencyGainedCarToken = new("event:/UI/MainMenu/CurrencyGainedCarToken");
    public static readonly SoundId UICurrencySpentGold = new("event:/UI/MainMenu/CurrencySpentGold");
    public static readonly SoundId UICurrencyIncreaseGeneric = new("event:/UI/MainMenu/CurrencyIncreaseGeneric");
    /// <summary>
    /// The bar's increase and the break are separate events, so the filling can sound many times
    /// before a single break.
    /// </summary>
    public static readonly SoundId UIPiggyBankBarIncrease = new("event:/UI/PiggyBank/PiggyBankBarIncrease");
    public static readonly SoundId UIPiggyBankBreak = new("event:/UI/PiggyBank/PiggyBankBreak");
    /// <summary>
    /// The experience bar has an event for each contribution, average speed and destruction, and
    /// another for the total.
    /// </summary>
    public static readonly SoundId UIExpBarAvgSpeed = new("event:/UI/ExpBarAvgSpeed");
    public static readonly SoundId UIExpBarDestruction = new("event:/UI/ExpBarDestruction");
    public static readonly SoundId UIExpBarTotal = new("event:/UI/ExpBarTotal");
    public static readonly SoundId UIHasKey = new("event:/UI/HasKey");
    public static readonly SoundId UILevelUp = new("event:/UI/LevelUp");
    public static readonly SoundId UIPerfectLanding = new("event:/UI/PerfectLanding");
    /// <summary>
    /// The base event stands beside variants for each kind of reward, down to UIYouReceivedCustom.
    /// No lookup here maps a reward to its variant, so the caller picks the field.
    /// </summary>
    public static readonly SoundId UIYouReceivedBase = new("event:/UI/MainMenu/YouReceived/YouReceivedBase");
    public static readonly SoundId UIYouReceivedCash = new("event:/UI/MainMenu/YouReceived/YouReceivedCash");
    public static readonly SoundId UIYouReceivedGold = new("event:/UI/MainMenu/YouReceived/YouReceivedGold");
    public static readonly SoundId UIYouReceivedEquipment = new("event:/UI/MainMenu/YouReceived/YouReceivedEquipment");
    public static readonly SoundId UIYouReceivedKey = new("event:/UI/MainMenu/YouReceived/YouReceivedKey");
    /// <summary>
    /// A premium key has its own event and does not reuse UIYouReceivedKey; the daily login events
    /// below make the same distinction.
    /// </summary>
    public static readonly SoundId UIYouReceivedPremiumKey = new(
        "event:/UI/MainMenu/YouReceived/YouReceivedPremiumKey"
    );
    public static readonly SoundId UIYouReceivedRevives = new("event:/UI/MainMenu/YouReceived/YouReceivedRevives");
    public static readonly SoundId UIYouReceivedCustom = new("event:/UI/MainMenu/YouReceived/YouReceivedCustom");
    /// <summary>
    /// Scrolling through the vault's rewards and receiving one are separate events in one folder.
    /// </summary>
    public static readonly SoundId UIVaultRewardScroll = new("event:/UI/VaultReward/VaultRewardScroll");
    public static readonly SoundId UIVaultRewardReceived = new("event:/UI/VaultReward/VaultRewardReceived");
    /// <summary>
    /// Equipping has this general event and six variants: weapon, armour, attachment, helmet,
    /// gadget and boot. A new equipment slot with its own sound needs an equip field here and a
    /// swap field below.
    /// </summary>
    public static readonly SoundId UIEquipEquipment = new("event:/UI/Equip/EquipEquipment");
    public static readonly SoundId UIEquipWeapon = new("event:/UI/Equip/EquipWeapon");
    public static readonly SoundId UIEquipArmour = new("event:/UI/Equip/EquipArmour");
    public static readonly SoundId UIEquipAttachment = new("event:/UI/Equip/EquipAttachment");
    public static readonly SoundId UIEquipHelmet = new("event:/UI/Equip/EquipHelmet");
    public static readonly SoundId UIEquipGadget = new("event:/UI/Equip/EquipGadget");
    public static readonly SoundId UIEquipBoot = new("event:/UI/Equip/EquipBoot");
    /// <summary>
    /// Mirrors the equip group, with one general event and the same six slots.
    /// </summary>
    public static readonly SoundId UISwapEquipment = new("event:/UI/Equip/SwapEquipment");
    public static readonly SoundId UISwapWeapon = new("event:/UI/Equip/SwapWeapon");
    public static readonly SoundId UISwapArmour = new("event:/UI/Equip/SwapArmour");
    public static readonly SoundId UISwapAttachment = new("event:/UI/Equip/SwapAttachment");
    public static readonly SoundId UISwapHelmet = new("event:/UI/Equip/SwapHelmet");
    public static readonly SoundId UISwapGadget = new("event:/UI/Equip/SwapGadget");
    public static readonly SoundId UISwapBoot = new("event:/UI/Equip/SwapBoot");
    /// <summary>
    /// Removing equipment has one event here for whatever the slot, unlike equipping and swapping.
    /// </summary>
    public static readonly SoundId UIUnequipEquipment = new("event:/UI/Equip/UnequipEquipment");
    /// <summary>
    /// Salvage has two steps, selecting and confirming, each with its own event.
    /// </summary>
    public static readonly SoundId UIEquipmentSalvageSelect = new("event:/UI/Equip/EquipmentSalvageSelect");
    public static readonly SoundId UIEquipmentSalvageConfirm = new("event:/UI/Equip/EquipmentSalvageConfirm");
    public static readonly SoundId UIEquipmentUpgrade = new("event:/UI/Equip/EquipmentUpgrade");
    /// <summary>
    /// Tech parts keep their own equip, unequip and swap events under MainMenu/TechParts, apart
    /// from the equipment ones in UI/Equip.
    /// </summary>
    public static readonly SoundId UIEquipTechPart = new("event:/UI/MainMenu/TechParts/EquipTechPart");
    public static readonly SoundId UIUnequipTechPart = new("event:/UI/MainMenu/TechParts/UnequipTechPart");
    public static readonly SoundId UISwapTechPart = new("event:/UI/MainMenu/TechParts/SwapTechPart");
    public static readonly SoundId UITechPartMergePanelOpen = new(
        "event:/UI/MainMenu/TechParts/TechPartMergePanelOpen"
    );
    /// <summary>
    /// Tech parts have their own merge candidate event; the item merge counterpart is
    /// UIItemMergeCandidateClicked.
    /// </summary>
    public static readonly SoundId UITechPartMergeCandidate = new(
        "event:/UI/MainMenu/TechParts/TechPartMergeCandidate"
    );
    /// <summary>
    /// The merge and its completion are separate events, so the end can be timed on its own. The
    /// clicks on an item, a candidate and merge-all are further events in the same folder.
    /// </summary>
    public static readonly SoundId UIItemMerge = new("event:/UI/MainMenu/ItemMerge/ItemMerge");
    public static readonly SoundId UIItemMergeComplete = new("event:/UI/MainMenu/ItemMerge/ItemMergeComplete");
    public static readonly SoundId UIItemMergeClicked = new("event:/UI/MainMenu/ItemMerge/ItemMergeClicked");
    public static readonly SoundId UIItemMergeCandidateClicked = new(
        "event:/UI/MainMenu/ItemMerge/ItemMergeCandidateClicked"
    );
    public static readonly SoundId UIItemMergeAllClicked = new("event:/UI/MainMenu/ItemMerge/ItemMergeAllClicked");
    public static readonly SoundId UIItemMergePanelOpen = new("event:/UI/MainMenu/ItemMerge/ItemMergePanelOpen");
    /// <summary>
    /// Sorting belongs to the ItemMerge folder in the bank, though the field name does not mention
    /// merging.
    /// </summary>
    public static readonly SoundId UIItemSort = new("event:/UI/MainMenu/ItemMerge/ItemSort");
    /// <summary>
    /// The skill tree has no folder of its own; its three events sit directly in MainMenu.
    /// Acquiring a skill and acquiring a multiplier sound different.
    /// </summary>
    public static readonly SoundId UISkillTreeFill = new("event:/UI/MainMenu/SkillTreeFill");
    public static readonly SoundId UISkillTreeSkillAcquired = new("event:/UI/MainMenu/SkillTreeSkillAcquired");
    public static readonly SoundId UISkillTreeMultiplierAcquired = new(
        "event:/UI/MainMenu/SkillTreeMultiplierAcquired"
    );
    /// <summary>
    /// These carry no UI prefix but belong here by path, under UI/Garage. The generic event stands
    /// beside one for each upgraded part: weight, boost, engine, transmission, wheel, gun, zombie
    /// kit and fuel. They are menu sounds, not the driving sounds such as VanBoost.
    /// </summary>
    public static readonly SoundId CarUpgradeGeneric = new("event:/UI/Garage/CarUpgradeGeneric");
    public static readonly SoundId CarUpgradeWeight = new("event:/UI/Garage/CarUpgradeWeight");
    public static readonly SoundId CarUpgradeBoost = new("event:/UI/Garage/CarUpgradeBoost");
    public static readonly SoundId CarUpgradeEngine = new("event:/UI/Garage/CarUpgradeEngine");
    public static readonly SoundId CarUpgradeTransmission = new("event:/UI/Garage/CarUpgradeTransmission");
    public static readonly SoundId CarUpgradeWheel = new("event:/UI/Garage/CarUpgradeWheel");
    public static readonly SoundId CarUpgradeGun = new("event:/UI/Garage/CarUpgradeGun");
    public static readonly SoundId CarUpgradeZombiekit = new("event:/UI/Garage/CarUpgradeZombiekit");
    public static readonly SoundId CarUpgradeFuel = new("event:/UI/Garage/CarUpgradeFuel");
    public static readonly SoundId UINewStageAppear = new("event:/UI/MainMenu/NewStageAppear");
    /// <summary>
    /// The mission events share one folder, from the bar's fill to the metal's flight; the seasonal
    /// mission's completion is kept elsewhere.
    /// </summary>
    public static readonly SoundId UIMissionBarFill = new("event:/UI/Missions/MissionBarFill");
    public static readonly SoundId UIMissionComplete = new("event:/UI/Missions/MissionComplete");
    public static readonly SoundId UINewMission = new("event:/UI/Missions/NewMission");
    public static readonly SoundId UIMissionReroll = new("event:/UI/Missions/MissionReroll");
    public static readonly SoundId UIMissionAppear = new("event:/UI/Missions/MissionAppear");
    public static readonly SoundId UIMissionLevelUp = new("event:/UI/Missions/MissionLevelUp");
    public static readonly SoundId UIMissionMetalFly = new("event:/UI/Missions/MissionMetalFly");
    /// <summary>
    /// The field shortens the bank's name: SeasonalEventMissionComplete is played as
    /// UISeasonalMissionComplete, and not through UIMissionComplete.
    /// </summary>
    public static readonly SoundId UISeasonalMissionComplete = new(
        "event:/UI/MainMenu/SeasonalEvents/SeasonalEventMissionComplete"
    );
    /// <summary>
    /// Each mode's currency has its own spending event and its own folder, here and in the two
    /// fields that follow.
    /// </summary>
    public static readonly SoundId UISeasonalCurrencySpent = new(
        "event:/UI/MainMenu/SeasonalEvents/SeasonalEventCurrencySpent"
    );
    /// <summary>
    /// The folder is DailyChallenge, but the event itself is just ChallengeCurrencySpent.
    /// </summary>
    public static readonly SoundId UIChallengeCurrencySpent = new(
        "event:/UI/MainMenu/DailyChallenge/ChallengeCurrencySpent"
    );
    /// <summary>
    /// The path says SurvivalMode twice where the field says Survival, so the path cannot be built
    /// from the field name.
    /// </summary>
    public static readonly SoundId UISurvivalCurrencySpent = new(
        "event:/UI/MainMenu/SurvivalMode/SurvivalModeCurrencySpent"
    );
    /// <summary>
    /// Start and landing are two events; the time between them is up to the code that spins.
    /// </summary>
    public static readonly SoundId UISpinnerStart = new("event:/UI/Spinner/SpinnerStart");
    public static readonly SoundId UISpinnerLand = new("event:/UI/Spinner/SpinnerLand");
    /// <summary>
    /// The level bar has separate events for a step, for being ready, for being full and for the
    /// riser.
    /// </summary>
    public static readonly SoundId UILevelBarIncrement = new("event:/UI/Level/LevelBarIncrement");
    public static readonly SoundId UILevelBarReady = new("event:/UI/Level/LevelBarReady");
    public static readonly SoundId UILevelBarFull = new("event:/UI/Level/LevelBarFull");
    public static readonly SoundId UILevelBarRiser = new("event:/UI/Level/LevelBarRiser");
    /// <summary>
    /// The stage's completion and the acquired items share the RoomProgress folder with the room
    /// bar.
    /// </summary>
    public static readonly SoundId UIRoomBarIncrement = new("event:/UI/RoomProgress/RoomBarIncrement");
    public static readonly SoundId UIStageComplete = new("event:/UI/RoomProgress/StageComplete");
    public static readonly SoundId UIItemsAcquired = new("event:/UI/RoomProgress/ItemsAcquired");
    /// <summary>
    /// One event per daily reward: a revive, gold, a key or a premium key.
    /// </summary>
    public static readonly SoundId UIDailyLoginRevive = new("event:/UI/DailyLogin/DailyLoginRevive");
    public static readonly SoundId UIDailyLoginGold = new("event:/UI/DailyLogin/DailyLoginGold");
    public static readonly SoundId UIDailyLoginKey = new("event:/UI/DailyLogin/DailyLoginKey");
    public static readonly SoundId UIDailyLoginPremiumKey = new("event:/UI/DailyLogin/DailyLoginPremiumKey");
    /// <summary>
    /// The path is MilestoneCrateSlam, so a search of the bank for OpenCrateDrop finds nothing
    /// under that name.
    /// </summary>
    public static readonly SoundId OpenCrateDrop = new("event:/UI/Crates/MilestoneCrateSlam");
    /// <summary>
    /// One event per crate rarity, from epic to super mythic, with names that match their paths.
    /// </summary>
    public static readonly SoundId OpenCrateEpic = new("event:/UI/Crates/OpenCrateEpic");
    public static readonly SoundId OpenCrateLegendary = new("event:/UI/Crates/OpenCrateLegendary");
    public static readonly SoundId OpenCrateMythic = new("event:/UI/Crates/OpenCrateMythic");
    public static readonly SoundId OpenCrateSuperMythic = new("event:/UI/Crates/OpenCrateSuperMythic");
}
