/*
 * Builds the menu's bottom bar as one widget tree that follows bound NavigationBar paths. Make
 * lays the tabs in a row over the shelf, taking three straight from Tab and two from Loadout and
 * Garage, which hang extra badges and bubbles on theirs. Tab boxes two versions of Face together
 * and lets the current page's path decide which one shows. Presses leave by handler name, and the
 * paths and names are looked up under the scope that Make sets around the whole bar, so a helper
 * used outside that scope would need one of its own.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The row of buttons along the bottom of the menu, one for each page.</summary>
internal static class PageTabs
{
    /// <summary>
    /// Shared by the tabs and the shelf behind them: a tab is 62 high and the shelf 62 + 10 = 72,
    /// so a change here moves both.
    /// </summary>
    private const float Height = 62;
    /// <summary>
    /// Both faces of a tab test this one path against the same page, one to hide and one to show,
    /// so they swap together.
    /// </summary>
    private const string CurrentPage = NavigationBar.Paths.MainMenuCurrentPage;

    /// <summary>
    /// Takes only the loadout and garage points from the targets. Each is a single widget made with
    /// the RewardTargets object, so it becomes a child of its tab and moves with it.
    /// </summary>
    public static Widget Make(RewardTargets targets)
    {
        // Five tabs of 176 with four gaps of 10 make a row 5 × 176 + 4 × 10 = 920 wide. Another
        // tab would add 186, which has to fit the narrowest window.
        var tabs = Row(
                Tab(MainMenuScrollPosition.Home, Icons.Home, UI_Text.page_home, nameof(INavigationBar.OnHomePressed)),
                Loadout().Child(targets.Loadout),
                Tab(
                        MainMenuScrollPosition.SkillTree,
                        Icons.Bolt,
                        UI_Text.page_skills,
                        nameof(INavigationBar.OnSkillTreePressed)
                    )
                    .WithBadge(UpgradeMark(NavigationBar.Paths.VisibleSkillTreeUpgrade).Named("SkillTreeUpgrade"))
                    .ExposeRect(NavigationBar.Paths.SkillTreeButtonTutorialFocus),
                Tab(MainMenuScrollPosition.Shop, Icons.Shop, UI_Text.page_shop, nameof(INavigationBar.OnShopPressed))
                    .WithBadge(Alert().VisibleWhen(NavigationBar.Paths.VisibleShopAlert).Named("ShopAlert"))
                    .ExposeRect(NavigationBar.Paths.ShopButtonTutorialFocus),
                Garage().Child(targets.Garage)
            )
            .Gap(10)
            .Anchor(Alignment.Bottom, 0, 8);
        // The outer box carries the visibility and the scope, while the inner one, caught in
        // mover, does the moving. Shelf and tabs therefore slide in as one piece from 90 below,
        // more than the shelf's own 72.
        return Box(Box(Shelf(), tabs).As(out var mover))
            .Enters(mover, offset: new Vector2(0, -90))
            .ShownWhile(NavigationBar.Paths.Visible)
            .Scope(nameof(MainUIBinding.NavigationBar))
            .Named("NavigationBar");
    }

    /// <summary>See-through over the landscape, and solid where a page scrolls behind it.</summary>
    private static Widget Shelf() =>
        Box(
                Image(Paint.Night).BindAlpha(NavigationBar.Paths.BackgroundFade),
                Image(Paint.Ink).Anchor(Alignment.Top, 0, 3).FillWidth().Height(4)
            )
            .Background(Color.White)
            .Graded(Paint.Night.WithAlpha(0.82f), Paint.Ink)
            .Anchor(Alignment.Bottom, 0, -20)
            .FillWidth()
            .Height(Height + 10);

    /// <summary>
    /// The padlock is only a badge: the tab keeps its press handler while locked, and the prompt
    /// above it has a path of its own.
    /// </summary>
    private static Widget Loadout()
    {
        // The path says that the loadout is unlocked, the reverse of what the padlock shows, hence
        // HiddenWhen here and VisibleWhen for the other marks.
        var tab = Tab(
                MainMenuScrollPosition.Hero,
                Icons.Backpack,
                UI_Text.page_loadout,
                nameof(INavigationBar.OnLoadOutPressed)
            )
            .WithBadge(Icon(Icons.Lock, 32).HiddenWhen(NavigationBar.Paths.LoadoutButtonUnlocked))
            .WithBadge(UpgradeMark(NavigationBar.Paths.VisibleLoadoutUpgrade).Named("LoadoutUpgrade"))
            .Child(NewBubble(NavigationBar.Paths.VisibleLoadoutNewBubble).Named("LoadoutNew"))
            .ExposeRect(NavigationBar.Paths.LoadoutButtonTutorialFocus);
        // Pinned by its foot to the tab's top edge, so a longer text makes the bubble grow upwards
        // and not down over the tab.
        var prompt = Bubble(Bound(NavigationBar.Paths.PromptText), 250)
            .Anchor(Alignment.Top, 0, 14)
            .Pivot(Alignment.Bottom);
        return tab.Child(
            prompt.Fleeting().VisibleWhen(NavigationBar.Paths.VisibleLoadoutLockedPrompt).Named("LockedPrompt")
        );
    }

    // Some car can be upgraded: the mark stands still, and pulses when it is the car in the garage.
    private static Widget Garage() =>
        Tab(MainMenuScrollPosition.Garage, Icons.Car, UI_Text.page_garage, nameof(INavigationBar.OnGaragePressed))
            .WithBadge(
                Box(Icon(Icons.Upgrade, 32), UpgradeMark(NavigationBar.Paths.VisibleGarageUpgrade))
                    .Size(32)
                    .VisibleWhen(NavigationBar.Paths.VisibleCarUpgrade)
                    .Named("CanUpgrade")
            )
            .Child(NewBubble(NavigationBar.Paths.VisibleCarNewBubble))
            .ExposeRect(NavigationBar.Paths.GarageButtonTutorialFocus);

    /// <summary>Something on that page can be bought or raised.</summary>
    private static Widget UpgradeMark([ContextPath] string path) => Icon(Icons.Upgrade, 32).Pulsing().VisibleWhen(path);

    /// <summary>
    /// The path is read in the bar's scope, since neither the tab nor this badge sets another.
    /// </summary>
    private static Widget NewBubble([ContextPath] string path) =>
        Badge(UI_Text.badge_new).Pulsing().Anchor(Alignment.TopLeft, -4, 12).VisibleWhen(path);

    /// <summary>
    /// With the shop as current page, its tab hides the slate face and shows the blue one, growing
    /// in from 0.85, while the other tabs do the reverse. The lit icon is 54 but sits in a 50 by 38
    /// box, and the face has negative margins, so it can swell past the tab without pushing its
    /// neighbours. The text key also serves as the widget's name.
    /// </summary>
    private static Widget Tab(
        MainMenuScrollPosition page,
        Sprite icon,
        [LocaliseKey] string text,
        [ContextPath] string onClick
    ) =>
        Box(
                Face(Hue.Slate, Icon(icon, 38), Label(text, 17).Tint(Paint.Soft)).HiddenWhen(CurrentPage, (int)page),
                Face(Hue.Blue, Box(Icon(icon, 54).At(0, 6).Bobbing(2)).Size(50, 38), Label(text, 19))
                    .Margin(new Insets(-3, -7, -3, 0))
                    .As(out var lit)
                    .Enters(lit, scale: 0.85f)
                    .VisibleWhen(CurrentPage, page)
            )
            .Size(176, Height)
            .Solid()
            .Pressable(onClick)
            .Silent()
            .Named(text);

    /// <summary>
    /// Has no press handler or visibility of its own: Tab puts the handler on the box around both
    /// faces, so one press target serves whichever shows.
    /// </summary>
    private static Widget Face(Hue hue, Widget icon, Widget label) =>
        Row(icon, label).Gap(6).Padding(new Insets(8, 2, 10, 10)).Backed(Chrome.Button(hue));
}
