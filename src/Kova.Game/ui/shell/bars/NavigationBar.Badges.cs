/*
 * Works out which badges and unlock states the navigation bar shows, by asking the game's managers
 * and writing the answers to bound setters. Refresh recomputes them page by page, with the
 * loadout's badges hanging on the tutorial's unlock. Between refreshes the car upgrade badge also
 * follows the upgrade event, through OnCarUpgrade, which the constructor subscribes.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class NavigationBar
{
    private readonly ContextSetter<bool> _LoadoutButtonUnlocked = new();
    private readonly ContextSetter<bool> _VisibleLoadoutNewBubble = new();
    private readonly ContextSetter<bool> _VisibleLoadoutUpgrade = new();
    private readonly ContextSetter<bool> _VisibleGarageUpgrade = new();
    private readonly ContextSetter<bool> _VisibleCarUpgrade = new();
    private readonly ContextSetter<bool> _VisibleCarNewBubble = new();
    private readonly ContextSetter<bool> _ShopButtonUnlocked = new();
    private readonly ContextSetter<bool> _VisibleShopAlert = new();
    private readonly ContextSetter<bool> _VisibleShopNewBubble = new(false);
    private readonly ContextSetter<bool> _VisibleSkillTreeUpgrade = new();

    /// <summary>Set when a car is unlocked, and emptied once the garage has shown it.</summary>
    public string NewlyUnlockedCarID { get; set; } = "";

    /// <summary>
    /// Stops at the first yes, so the heroes are examined only when no equipped item can be
    /// upgraded.
    /// </summary>
    private bool CanImproveLoadout =>
        _gameManager.AttachmentUpgradeManager.IsAnyEquippedEquipmentUpgradeable()
        || _gameManager.HeroManager.CanAnyHeroBeLeveledUp(out _)
        || _gameManager.HeroManager.CanAnyHeroBeUnlocked(out _)
        || _gameManager.HeroManager.CanAnyHeroBeUpgraded(out _);

    public void Refresh()
    {
        RefreshGarage();
        RefreshLoadout();
        _ShopButtonUnlocked.Value = true;
        _VisibleShopAlert.Value = _gameManager.UI.Shop.GetAlertGroup().HasValue;
        VisibleSkillTreeUpgrade = _gameManager.SkillTree.CanUpgrade;
        VisibleLoadoutLockedPrompt = false;
    }

    private void RefreshGarage()
    {
        var upgrades = _gameManager.CarUpgradeManager;
        // This badge is about the current car, while the next one takes the manager's overall
        // answer, so the two can differ.
        _VisibleGarageUpgrade.Value = upgrades.DoesCarHaveAnyPurchaseableUpgrades(_gameManager.Garage.CurrentCarIndex);
        _VisibleCarUpgrade.Value = upgrades.HasAnyHasPurchaseableUpgrades;
        // Lowered first, so that a null or empty ID leaves the bubble hidden.
        _VisibleCarNewBubble.Value = false;
        if (!string.IsNullOrEmpty(NewlyUnlockedCarID))
            _VisibleCarNewBubble.Value = true;
    }

    private void RefreshLoadout()
    {
        bool unlocked = _gameManager.Tutorial.LoadoutUnlocked;
        _LoadoutButtonUnlocked.Value = unlocked;
        // While the loadout is locked, both badges are off and the short circuit skips the queries
        // behind them.
        _VisibleLoadoutNewBubble.Value = unlocked && _gameManager.PlayerState.UserSettingsSaveData.HasAnyNewEquipment();
        _VisibleLoadoutUpgrade.Value = unlocked && CanImproveLoadout;
        if (unlocked)
            _gameManager.UI.Hero.VisibleLockedFade = false;
    }

    /// <summary>
    /// Asks the manager again instead of reading the event's stats; the garage badge keeps its
    /// value until the next Refresh.
    /// </summary>
    private void OnCarUpgrade(CarUpgradeManager.UpgradeStats stats) =>
        _VisibleCarUpgrade.Value = _gameManager.CarUpgradeManager.HasAnyHasPurchaseableUpgrades;
}
