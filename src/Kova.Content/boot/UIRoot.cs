/*
 * Builds the widget tree of the whole interface and later fits the loading screen into it. Canvas
 * makes the root and its MainUIBinding, then Screens lists the children in drawing order, with
 * Pages supplying the scrolling menu at the back. While the tree is built, out arguments fill the
 * binding's fields with the components just made, and one RewardTargets is passed to the parts
 * that share it. Seat must run after the canvas exists, because it looks for a placeholder that
 * Screens puts there.
 */
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The one canvas that holds every screen, bound to the root view.</summary>
internal static class UIRoot
{
    /// <summary>
    /// Names the empty box in Screens and finds it again in Seat. Its place in the list decides
    /// what the loading screen covers: the screens listed before it lie beneath, while the account,
    /// popup and privacy screens after it stay on top.
    /// </summary>
    private const string LoadingSeat = "LoadingScreenSeat";
    /// <summary>
    /// Shared by the box that Screens makes and the lookup in Menu, so the two cannot drift apart.
    /// </summary>
    private const string MenuName = "Menu";

    /// <summary>The five pages of the main menu, with what they show.</summary>
    public static GameObject Menu(GameObject canvas) => canvas.Transform.Find(MenuName)!.GameObject;

    /// <summary>Puts the loading screen, which was shown before the canvas was made, in its place and binds it.</summary>
    public static void Seat(GameObject canvas, GameObject loadingScreen)
    {
        // The lookup goes by name and its result is not checked, so a canvas without the
        // placeholder fails on the next use of seat.
        var seat = canvas.Transform.Find(LoadingSeat)!;
        loadingScreen.Transform.SetParent(canvas.Transform, keepWorldPose: false);
        // The index counts among the canvas's children, so it can only be set once the loading
        // screen has the canvas as its parent. It is read from the placeholder, which therefore
        // has to be destroyed after this step.
        loadingScreen.Transform.SiblingIndex = seat.SiblingIndex;
        seat.GameObject.Destroy();
        // The loading screen joins after the canvas was made, so its branch is bound here by
        // itself.
        canvas.GetComponent<UIRootBinding>()!.BindBranch(loadingScreen.Transform);
    }

    /// <summary>
    /// Makes the root with everything but the loading screen, whose place is only held by an empty
    /// box until Seat is called.
    /// </summary>
    public static Widget Canvas(GameManager hub)
    {
        // The out variable is assigned before BoundTo reads it, so the canvas is bound to the very
        // component that was just added to it.
        var canvas = ScreenCanvas("UI").With<MainUIBinding>(out var ui).BoundTo(ui);
        (ui._gameManager, ui._uiSettings) = (hub, HouseSettings.UI);
        // One RewardTargets serves the whole tree: the home page, the tabs and the balance bar are
        // given it first, and the reward particles, further down the list, receive the same
        // instance.
        return canvas.Child(Screens(ui, new RewardTargets()));
    }

    /// <summary>From the back to the front, one line a screen. Each scopes itself to its view.</summary>
    private static Widget[] Screens(MainUIBinding ui, RewardTargets targets) =>
        [
            Box(Pages(ui, targets)).Named(MenuName).VisibleWhen(nameof(ui.VisibleMainScrollView)),
            PageTabs.Make(targets),
            HeroSelectScreen.Make(),
            BalanceBar.Make(targets),
            LevelSelectScreen.Make(),
            HeatModeScreens.StageSelect(),
            HeatModeScreens.PlayPopup(),
            ChallengeScreens.Panel(),
            MerchantExchangeScreens.Exchange(),
            SeasonalScreens.Make(),
            MerchantExchangeScreens.EquipmentPreview(),
            SurvivalScreens.Panel(),
            .. SurvivalScreens.Popups(),
            MonthlyCardScreen.Make(),
            GrowthFundScreen.Make(),
            UpgradeScreen.Make(),
            TechPartsScreen.Make(),
            MergeScreen.Make(),
            ItemDetailsScreen.Make(),
            DrivingHud.Screen(),
            LootingHud.Screen(),
            MerchantScreen.Make(),
            MinibossOfferScreen.Make(),
            PowerupScreen.Make(),
            SurvivalPanels.PowerupSelection(),
            CarPieceScreen.Make(),
            LootingHud.LevelUpFlash(),
            PauseScreen.Make(),
            ReviveScreen.Make(),
            VaultScreen.Make(),
            ItemPanels.Upgrade(),
            ItemPanels.Salvage(),
            SGradePanels.Choice(),
            SGradePanels.Wishlist(),
            SGradePanels.Detail(),
            HeroPopups.PostersExchange(),
            HeroPopups.Unlocked(),
            HeroPopups.Introduction(),
            TechPartsScreen.Introduction(),
            SpinWheelScreen.Make(),
            EndScreen.Make(),
            SurvivalPanels.EndGame(),
            MissionsScreen.Make(),
            RerollScreen.Make(),
            FlyingRewards.Make(ui),
            EndOfRoadScreen.Make(),
            SettingsScreen.Make(),
            AccountScreens.SyncInfo(),
            AccountScreens.PrivacyAndAccount(),
            PromptScreens.Acknowledgements(),
            LanguageScreen.Make(),
            HelpScreen.Make(),
            GiftScreen.Make(),
            MailboxScreen.Make(),
            MailboxScreen.Details(),
            RewardPopups.ScrapMetal(),
            RewardPopups.StageUnlocked(),
            DiscountLabScreen.Make(),
            EquipmentPackScreens.Popup(),
            EquipmentPackScreens.Preview(),
            SeasonalOfferScreen.Make(),
            MergeOfferScreen.Make(),
            PrizeTrainScreen.Make(),
            DailySpecialsScreens.Preview(),
            OfferPopups.StagePack(),
            OfferPopups.AdBundle(),
            OfferPopups.PostInterstitial(),
            RewardPopups.YouReceived(),
            CrateRevealScreen.Make(),
            ShopScreens.Confirmation(),
            PiggyBankScreens.Popup(),
            RewardPopups.Purchasing(),
            AccountScreens.SignInChanged(),
            AccountScreens.BackupReminder(),
            PromptScreens.Share(),
            PromptScreens.TikTokPromotion(),
            PromptScreens.SoftUpdate(),
            PromptScreens.RateUs(),
            PromptScreens.ForcedUpdate(),
            FeatureUnlockedScreen.Make(),
            TutorialOverlay.Make(),
            RewardParticles.Make(targets).Get(out ui._particleManager),
            LoadingScreens.Fade(),
            DialogueScreen.Make(),
            PopupScreen.Notice(),
            CrossPromotionScreen.Make(),
            Box().Solid().Named("Blocker").VisibleWhen(nameof(ui.FullScreenBlockerEnabled)),
            // The screens stay blocked while a video or a payment is on, as a phone's own sheets lie over the app.
            AdCardScreen.Make(),
            ShopScreens.Payment(),
            // The loading screen is made first, alone, and takes this seat once the rest are made.
            Box().Named(LoadingSeat),
            // A login during the boot may need these, and the questions they ask, over the loading screen.
            AccountScreens.VersionInvalid(),
            AccountScreens.Conflict(),
            PopupScreen.Make(),
            PrivacyScreen.Make(),
        ];

    /// <summary>
    /// Builds the pager and, on the way, stores each page's canvas and the pager's own scroll
    /// components in the binding.
    /// </summary>
    private static Widget Pages(MainUIBinding ui, RewardTargets targets)
    {
        // The order of the arguments is the order of the pages along the vertical axis: home,
        // hero, skill tree, shop, garage.
        var pager = Pager(
                Axis.Vertical,
                Page("HomePage", out ui._homeCanvas, HomePage.Make(targets)),
                HeroPageOf(ui),
                Page("SkillTreePage", out ui._skillTreeCanvas, SkillTreePage.Make(out var skills)),
                Page("ShopPage", out ui._shopCanvas, ShopPage.Make()),
                Page("GaragePage", out ui._garageCanvas, GaragePage.Make())
            )
            .Get(out ui._mainMenuScrollRect)
            .Get(out ui._scrollSnap)
            .Named("Pages");
        // The skill tree is made as an argument of the pager, before the pager's scroll snap
        // exists, so the link between them can only be set afterwards.
        skills._scrollSnap = ui._scrollSnap;
        return pager;
    }

    private static Widget HeroPageOf(MainUIBinding ui)
    {
        // The box comes first here, unlike in Page, because HeroPage.Make needs the swipe
        // component that sits on the box that will hold it.
        var page = Box().Named("HeroPage").With(out ui._heroCanvas).With(out ui._heroPanelSwipe);
        return page.Child(HeroPage.Make(ui._heroPanelSwipe));
    }

    /// <summary>
    /// The content is built before the box around it, so this suits pages whose content needs
    /// nothing from their own box. The new canvas goes out to the caller, which keeps it in the
    /// binding.
    /// </summary>
    private static Widget Page(string name, out Canvas canvas, params IEnumerable<Widget> content) =>
        Box(content).With(out canvas).Named(name);
}
