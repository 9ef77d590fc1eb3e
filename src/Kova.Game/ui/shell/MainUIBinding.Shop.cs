/*
 * Brings the player to a section of the shop, from a plain jump or from a popup about a missing
 * currency. A jump first opens the shop page and closes the panels that could cover it, then snaps
 * to the group. The lock instead jumps straight to the page and takes the other ways of moving
 * about the menu away until UnlockShop returns them.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class MainUIBinding
{
    public void JumpToCashShop(string source) => JumpToShopSection(Shop.Group.Cash, source);

    public void JumpToGoldShop(string source)
    {
        OpenShopPage();
        SurvivalModePanel.Close();
        Shop.SnapToGroup(Shop.Group.Gold, source, animate: true);
    }

    public void JumpToShopSection(Shop.Group group, string? source)
    {
        OpenShopPage();
        Shop.SnapToGroup(group, source, animate: true);
    }

    /// <summary>Leaves the player only the shop and its back button.</summary>
    public void LockToShop()
    {
        SnapToMainMenuScrollPosition(MainMenuScrollPosition.Shop);
        MenuBar.MenuBarVisible = MenuBar.VisibleCashPanel = MenuBar.VisibleGoldPanel = true;
        SetShopLocked(true);
    }

    /// <summary>
    /// Gives back scrolling, the navigation bar and the missions bar, and hides the back button;
    /// the page stays on the shop.
    /// </summary>
    public void UnlockShop() => SetShopLocked(false);

    /// <summary>
    /// On a yes, onConfirm runs in addition to the jump and before the shop is locked. A null
    /// override leaves the shop's back button as it was.
    /// </summary>
    public void ShowNotEnoughCash(Action? shopBackButtonOverride = null, Action? onConfirm = null) =>
        Popup.ShowYesNo(
            "not_enough_cash",
            () =>
            {
                if (shopBackButtonOverride is not null)
                    Shop.BackButtonOverride = shopBackButtonOverride;
                onConfirm?.Invoke();
                LockToShop();
                Shop.SnapToGroup(Shop.Group.Cash, StoreManager.IAPSource.insufficientCurrency, animate: true);
            }
        );

    /// <summary>
    /// Here onConfirm replaces the jump to the gold section, so a caller that passes one must open
    /// the shop itself if it wants it.
    /// </summary>
    public void ShowNotEnoughGold(Action? onConfirm = null, Action? onClose = null) =>
        Popup.ShowYesNo(
            "not_enough_gold",
            onConfirm ?? (() => JumpToGoldShop(StoreManager.IAPSource.insufficientCurrency)),
            onClose
        );

    private void SetShopLocked(bool locked)
    {
        Shop.VisibleBackButton = locked;
        MenuBar.MissionsProgressBar.Visible = NavigationBar.Visible = ScrollEnabled = !locked;
    }

    private void OpenShopPage()
    {
        // Setting the page also clears Shop.LastSource and records a screen view, so it is skipped
        // when the shop is already showing, and callers run this before they pass their source to
        // SnapToGroup.
        if (_mainMenuScrollPosition != MainMenuScrollPosition.Shop)
            MainMenuScrollPosition = MainMenuScrollPosition.Shop;
        AttachmentUpgradePanel.Visible = false;
        GrowthFundPanel.Visible = false;
        MonthlyCardPanel.OnCloseButtonPressed();
        MerchantExchange.Close();
        ChallengeModePanel.Close();
        HeroSelect.Close();
        TechPartsLoadoutScreen.Close();
    }
}
