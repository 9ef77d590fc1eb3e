/*
 * Lists the groups that debug-menu entries can be filed under, each a pair of a tab from
 * DebugMenuTabs and a label. DebugMenuCategory is a record struct, so two categories are equal
 * when tab and label both match, even if one was built elsewhere. Initialising these fields reads
 * DebugMenuTabs, which refers to nothing here, so the two classes can't wait on each other. Only
 * the main menu, looting, driving and misc tabs are used; the two custom tabs have no category.
 */
namespace com.quorvane.KOVA;

/// <summary>The categories that debug-menu entries are filed under.</summary>
public static class DebugMenuCategories
{
    /// <summary>
    /// A category stores no position of its own, only its tab and label, so moving a field within
    /// this list doesn't change its value.
    /// </summary>
    public static readonly DebugMenuCategory abTesting = new(DebugMenuTabs.misc, "AB Testing");
    public static readonly DebugMenuCategory achievements = new(DebugMenuTabs.misc, "Achievements");
    public static readonly DebugMenuCategory ads = new(DebugMenuTabs.mainMenu, "Ads");
    public static readonly DebugMenuCategory assetBundles = new(DebugMenuTabs.misc, "Asset Bundles");
    public static readonly DebugMenuCategory challengeMode = new(DebugMenuTabs.mainMenu, "Challenge Mode");
    public static readonly DebugMenuCategory dailyLogin = new(DebugMenuTabs.mainMenu, "Daily Login");
    public static readonly DebugMenuCategory debugging = new(DebugMenuTabs.mainMenu, "Debugging");
    public static readonly DebugMenuCategory dialogues = new(DebugMenuTabs.misc, "Dialogues");
    public static readonly DebugMenuCategory discountLab = new(DebugMenuTabs.mainMenu, "Discount Lab");
    /// <summary>
    /// The only category under the driving tab. Tab and category carry the same text but are values
    /// of different types.
    /// </summary>
    public static readonly DebugMenuCategory driving = new(DebugMenuTabs.driving, "Driving");
    public static readonly DebugMenuCategory enemy = new(DebugMenuTabs.looting, "Enemy");
    public static readonly DebugMenuCategory equipment = new(DebugMenuTabs.mainMenu, "Equipment");
    public static readonly DebugMenuCategory equipmentPacks = new(DebugMenuTabs.mainMenu, "Equipment Packs");
    public static readonly DebugMenuCategory equipmentProfile = new(DebugMenuTabs.mainMenu, "Equipment Profile");
    public static readonly DebugMenuCategory freeGift = new(DebugMenuTabs.mainMenu, "Free Gift");
    public static readonly DebugMenuCategory growthFund = new(DebugMenuTabs.mainMenu, "Growth Fund");
    public static readonly DebugMenuCategory hero = new(DebugMenuTabs.looting, "Hero");
    public static readonly DebugMenuCategory levels = new(DebugMenuTabs.mainMenu, "Levels");
    /// <summary>
    /// The label differs from the field name, so look for Debug Stats in the menu. The debugging
    /// category above is a separate one under the main menu tab.
    /// </summary>
    public static readonly DebugMenuCategory lootingDebugging = new(DebugMenuTabs.looting, "Debug Stats");
    public static readonly DebugMenuCategory mail = new(DebugMenuTabs.mainMenu, "Mail");
    public static readonly DebugMenuCategory merchantExchange = new(DebugMenuTabs.mainMenu, "Merchant Exchange");
    public static readonly DebugMenuCategory missions = new(DebugMenuTabs.mainMenu, "Missions");
    public static readonly DebugMenuCategory monthlyCard = new(DebugMenuTabs.mainMenu, "Monthly Card");
    public static readonly DebugMenuCategory notifications = new(DebugMenuTabs.misc, "Notifications");
    public static readonly DebugMenuCategory perks = new(DebugMenuTabs.looting, "Perks");
    public static readonly DebugMenuCategory piggyBank = new(DebugMenuTabs.mainMenu, "Piggy Bank");
    public static readonly DebugMenuCategory playfab = new(DebugMenuTabs.misc, "Playfab");
    public static readonly DebugMenuCategory popups = new(DebugMenuTabs.mainMenu, "Popups");
    public static readonly DebugMenuCategory powerup = new(DebugMenuTabs.looting, "Powerup");
    public static readonly DebugMenuCategory prizeTrain = new(DebugMenuTabs.mainMenu, "Prize Train");
    /// <summary>
    /// Not to be confused with equipmentProfile, which has another label and sits under the main
    /// menu tab.
    /// </summary>
    public static readonly DebugMenuCategory profile = new(DebugMenuTabs.misc, "Profile");
    public static readonly DebugMenuCategory room = new(DebugMenuTabs.looting, "Room");
    public static readonly DebugMenuCategory seasonalEvents = new(DebugMenuTabs.mainMenu, "Seasonal Events");
    public static readonly DebugMenuCategory seasonalOffers = new(DebugMenuTabs.mainMenu, "Seasonal Offers");
    public static readonly DebugMenuCategory survivors = new(DebugMenuTabs.mainMenu, "Survivors");
    /// <summary>
    /// Has the same label as the next field. Only the tab tells the two apart, so putting both
    /// under one tab would make them equal.
    /// </summary>
    public static readonly DebugMenuCategory survivalModeMainMenu = new(DebugMenuTabs.mainMenu, "Survival Mode");
    public static readonly DebugMenuCategory survivalModeLooting = new(DebugMenuTabs.looting, "Survival Mode");
    public static readonly DebugMenuCategory shop = new(DebugMenuTabs.mainMenu, "Shop");
    public static readonly DebugMenuCategory share = new(DebugMenuTabs.mainMenu, "Share");
    public static readonly DebugMenuCategory spinWheel = new(DebugMenuTabs.looting, "Spin Wheel");
    public static readonly DebugMenuCategory tutorial = new(DebugMenuTabs.misc, "Tutorial");
    public static readonly DebugMenuCategory vibration = new(DebugMenuTabs.misc, "Vibration");
    public static readonly DebugMenuCategory wallet = new(DebugMenuTabs.mainMenu, "Wallet");
    public static readonly DebugMenuCategory workstation = new(DebugMenuTabs.looting, "Workstation");
    /// <summary>
    /// Filed under misc, while the other equipment categories are under the main menu tab.
    /// </summary>
    public static readonly DebugMenuCategory equipmentMergeOffer = new(DebugMenuTabs.misc, "Equipment Merge Offer");
}
