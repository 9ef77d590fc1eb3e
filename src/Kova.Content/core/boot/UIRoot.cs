using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The one canvas that holds every screen, bound to the root view.</summary>
internal static class UIRoot
{
    private const string LoadingSeat = "LoadingScreenSeat";
    private const string MenuName = "Menu";
    private const string ScreenSeat = "ScreenSeat";

    /// <summary>The five pages of the main menu, with what they show.</summary>
    public static GameObject Menu(GameObject canvas) => canvas.Transform.Find(MenuName)!.GameObject;

    /// <summary>Puts the loading screen, which was shown before the canvas was made, in its place and binds it.</summary>
    public static void Seat(GameObject canvas, GameObject loadingScreen)
    {
        var seat = canvas.Transform.Find(LoadingSeat)!;
        loadingScreen.Transform.SetParent(canvas.Transform, keepWorldPose: false);
        loadingScreen.Transform.SiblingIndex = seat.SiblingIndex;
        seat.GameObject.Destroy();
        canvas.GetComponent<UIRootBinding>()!.BindBranch(loadingScreen.Transform);
    }

    /// <summary>
    /// The canvas with every screen; or, for the start, with those that the boot and the menu need, and a seat for each
    /// of the others, which are made behind the menu (<see cref="ScreensBehind"/>).
    /// </summary>
    public static Widget Canvas(GameManager hub, bool menuFirst = false)
    {
        var canvas = ScreenCanvas("UI").With<MainUIBinding>(out var ui).BoundTo(ui);
        (ui._gameManager, ui._uiSettings) = (hub, HouseSettings.UI);
        var behind = menuFirst ? canvas.With<ScreensBehind>().Get<ScreensBehind>() : null;
        foreach (var screen in Screens(ui, new RewardTargets()))
        {
            if (screen.Made is { } made)
                canvas.Child(made);
            else if (behind is null)
                canvas.Child(screen.Make!());
            else
            {
                var seat = Box().Named(ScreenSeat);
                canvas.Child(seat);
                behind.Add(seat.Transform, screen.Make!);
            }
        }
        return canvas;
    }

    /// <summary>A screen made with the canvas, or one that can be made later.</summary>
    private sealed record Screen(Widget? Made, Func<IEnumerable<Template>>? Make);

    private static Screen Now(Widget made) => new(made, null);

    private static Screen Later(Func<Widget> make) => new(null, () => [make()]);

    private static Screen Later(Func<IEnumerable<Widget>> make) => new(null, make);

    /// <summary>
    /// From the back to the front, one line a screen. Each scopes itself to its view. Those that the boot or the menu
    /// shows, and every popup that the menu may open by itself as it comes up (a new feature, a reward, an offer, a
    /// prompt), are made at once, so that none appears late over a page already shown; the others wait for a press.
    /// </summary>
    private static Screen[] Screens(MainUIBinding ui, RewardTargets targets) =>
        [
            Now(Box(Pages(ui, targets)).Named(MenuName).VisibleWhen(nameof(ui.VisibleMainScrollView))),
            Now(PageTabs.Make(targets)),
            Later(() => HeroSelectScreen.Make()),
            Now(BalanceBar.Make(targets)),
            Later(() => LevelSelectScreen.Make()),
            Later(() => HeatModeScreens.StageSelect()),
            Later(() => HeatModeScreens.PlayPopup()),
            Later(() => ChallengeScreens.Panel()),
            Later(() => MerchantExchangeScreens.Exchange()),
            Later(() => SeasonalScreens.Make()),
            Later(() => MerchantExchangeScreens.EquipmentPreview()),
            Later(() => SurvivalScreens.Panel()),
            Later(() => SurvivalScreens.Popups()),
            Later(() => MonthlyCardScreen.Make()),
            Later(() => GrowthFundScreen.Make()),
            Later(() => UpgradeScreen.Make()),
            Later(() => TechPartsScreen.Make()),
            Later(() => MergeScreen.Make()),
            Later(() => ItemDetailsScreen.Make()),
            Later(() => DrivingHud.Screen()),
            Later(() => LootingHud.Screen()),
            Later(() => MerchantScreen.Make()),
            Later(() => MinibossOfferScreen.Make()),
            Later(() => PowerupScreen.Make()),
            Later(() => SurvivalPanels.PowerupSelection()),
            Later(() => CarPieceScreen.Make()),
            Later(() => LootingHud.LevelUpFlash()),
            Later(() => PauseScreen.Make()),
            Later(() => ReviveScreen.Make()),
            Later(() => VaultScreen.Make()),
            Later(() => ItemPanels.Upgrade()),
            Later(() => ItemPanels.Salvage()),
            Later(() => SGradePanels.Choice()),
            Later(() => SGradePanels.Wishlist()),
            Later(() => SGradePanels.Detail()),
            Later(() => HeroPopups.PostersExchange()),
            Now(HeroPopups.Unlocked()),
            Later(() => HeroPopups.Introduction()),
            Later(() => TechPartsScreen.Introduction()),
            Later(() => SpinWheelScreen.Make()),
            Later(() => EndScreen.Make()),
            Later(() => SurvivalPanels.EndGame()),
            Later(() => MissionsScreen.Make()),
            Later(() => RerollScreen.Make()),
            Now(FlyingRewards.Make(ui)),
            Later(() => EndOfRoadScreen.Make()),
            Later(() => SettingsScreen.Make()),
            Later(() => AccountScreens.SyncInfo()),
            Later(() => AccountScreens.PrivacyAndAccount()),
            Later(() => PromptScreens.Acknowledgements()),
            Later(() => LanguageScreen.Make()),
            Later(() => HelpScreen.Make()),
            Now(GiftScreen.Make()),
            Later(() => MailboxScreen.Make()),
            Later(() => MailboxScreen.Details()),
            Now(RewardPopups.ScrapMetal()),
            Now(RewardPopups.StageUnlocked()),
            Later(() => DiscountLabScreen.Make()),
            Now(EquipmentPackScreens.Popup()),
            Later(() => EquipmentPackScreens.Preview()),
            Now(SeasonalOfferScreen.Make()),
            Now(MergeOfferScreen.Make()),
            Now(PrizeTrainScreen.Make()),
            Now(DailySpecialsScreens.Preview()),
            Now(OfferPopups.StagePack()),
            Now(OfferPopups.AdBundle()),
            Now(OfferPopups.PostInterstitial()),
            Now(RewardPopups.YouReceived()),
            Now(CrateRevealScreen.Make()),
            Later(() => ShopScreens.Confirmation()),
            Now(PiggyBankScreens.Popup()),
            Later(() => RewardPopups.Purchasing()),
            Now(AccountScreens.SignInChanged()),
            Now(AccountScreens.BackupReminder()),
            Now(PromptScreens.Share()),
            Now(PromptScreens.TikTokPromotion()),
            Now(PromptScreens.SoftUpdate()),
            Now(PromptScreens.RateUs()),
            Now(PromptScreens.ForcedUpdate()),
            Now(FeatureUnlockedScreen.Make()),
            Now(TutorialOverlay.Make()),
            Now(RewardParticles.Make(targets).Get(out ui._particleManager)),
            Now(LoadingScreens.Fade()),
            Now(DialogueScreen.Make()),
            Now(PopupScreen.Notice()),
            Now(CrossPromotionScreen.Make()),
            Now(Box().Solid().Named("Blocker").VisibleWhen(nameof(ui.FullScreenBlockerEnabled))),
            // The screens stay blocked while a video or a payment is on, as a phone's own sheets lie over the app.
            Later(() => AdCardScreen.Make()),
            Later(() => ShopScreens.Payment()),
            // The loading screen is made first, alone, and takes this seat once the rest are made.
            Now(Box().Named(LoadingSeat)),
            // A login during the boot may need these, and the questions they ask, over the loading screen.
            Now(AccountScreens.VersionInvalid()),
            Now(AccountScreens.Conflict()),
            Now(PopupScreen.Make()),
            Now(PrivacyScreen.Make()),
        ];

    private static Widget Pages(MainUIBinding ui, RewardTargets targets)
    {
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
        skills._scrollSnap = ui._scrollSnap;
        return pager;
    }

    private static Widget HeroPageOf(MainUIBinding ui)
    {
        var page = Box().Named("HeroPage").With(out ui._heroCanvas).With(out ui._heroPanelSwipe);
        return page.Child(HeroPage.Make(ui._heroPanelSwipe));
    }

    private static Widget Page(string name, out Canvas canvas, params IEnumerable<Widget> content) =>
        Box(content).With(out canvas).Named(name);
}
