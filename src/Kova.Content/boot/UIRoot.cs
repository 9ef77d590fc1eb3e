using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The one canvas that holds every screen, bound to the root view.</summary>
internal static class UIRoot
{
    public static Widget Canvas(GameManager hub)
    {
        var canvas = ScreenCanvas("UI").With<MainUIBinding>(out var ui).BoundTo(ui);
        (ui._gameManager, ui._uiSettings) = (hub, HouseSettings.UI);
        return canvas.Child(Screens(ui, new RewardTargets()));
    }

    /// <summary>From the back to the front, one line a screen. Each scopes itself to its view.</summary>
    private static Widget[] Screens(MainUIBinding ui, RewardTargets targets) =>
        [
            Box(Pages(ui)).Named("Menu").VisibleWhen(nameof(ui.VisibleMainScrollView)),
            PageTabs.Make(targets),
            BalanceBar.Make(targets),
            LevelSelectScreen.Make(),
            UpgradeScreen.Make(),
            MergeScreen.Make(),
            DrivingHud.Screen(),
            LootingHud.Screen(),
            MerchantScreen.Make(),
            MinibossOfferScreen.Make(),
            PowerupScreen.Make(),
            CarPieceScreen.Make(),
            LootingHud.LevelUpFlash(),
            PauseScreen.Make(),
            ReviveScreen.Make(),
            VaultScreen.Make(),
            SpinWheelScreen.Make(),
            EndScreen.Make(),
            Box().With(out ui._tweenSprites).Named("TweenSprites"),
            EndOfRoadScreen.Make(),
            SettingsScreen.Make(),
            LanguageScreen.Make(),
            HelpScreen.Make(),
            RewardPopups.ScrapMetal(),
            RewardPopups.StageUnlocked(),
            RewardPopups.YouReceived(),
            RewardPopups.Purchasing(),
            RewardParticles.Make(targets).Get(out ui._particleManager),
            LoadingScreens.Fade(),
            DialogueScreen.Make(),
            PopupScreen.Notice(),
            PopupScreen.Make(),
            AdCardScreen.Make(),
            CrossPromotionScreen.Make(),
            Box().Solid().Named("Blocker").VisibleWhen(nameof(ui.FullScreenBlockerEnabled)),
            LoadingScreens.Make(),
            PrivacyScreen.Make(),
        ];

    // TODO: what the five pages show.
    private static Widget Pages(MainUIBinding ui)
    {
        var pager = Pager(
                Axis.Vertical,
                Page("HomePage", out ui._homeCanvas, HomePage.Make()),
                Page(
                        "HeroPage",
                        out ui._heroCanvas,
                        ClosedPage.Make(Icons.Backpack, "page_loadout", "page_loadout_closed"),
                        // TODO: the hero page; until it comes, the way to its merge screen.
                        Buttons
                            .Primary("hero_merge", nameof(Hero.OnMergeButtonClicked))
                            .Silent()
                            .Anchor(Alignment.Bottom, 0, 100)
                            .Scope(nameof(MainUIBinding.Hero))
                    )
                    .With(out ui._heroPanelSwipe),
                Page("SkillTreePage", out ui._skillTreeCanvas, SkillTreePage.Make(out var skills)),
                Page("ShopPage", out ui._shopCanvas, ClosedPage.Make(Icons.Shop, "page_shop", "page_shop_closed")),
                Page("GaragePage", out ui._garageCanvas, GaragePage.Make())
            )
            .Get(out ui._mainMenuScrollRect)
            .Get(out ui._scrollSnap)
            .Named("Pages");
        skills._scrollSnap = ui._scrollSnap;
        return pager;
    }

    private static Widget Page(string name, out Canvas canvas, params IEnumerable<Widget> content) =>
        Box(content).With(out canvas).Named(name);
}
