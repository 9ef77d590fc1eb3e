/*
 * Lays out the row of balances at the top right of the menu, starting with the mission bar and
 * ending with gold. Every item has its own visibility path, so the bound MenuBar decides which
 * ones a page shows. Money makes the whole pill pressable, while Tokens and Scrap share Balance
 * and carry a small info button. Reward targets are placed on the icons of cash, gold, survival
 * and merchant tokens, which gives the flying reward icons a place to land.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The balances along the top of the menu, left of the settings button.</summary>
internal static class BalanceBar
{
    /// <summary>
    /// Used as a negative offset from the right edge, so the row ends 88 short of it and leaves the
    /// settings button free.
    /// </summary>
    private const float SettingsRoom = 88;
    private const float BarWidth = 136; // the car picker of the garage page stands left of the balances

    /// <summary>
    /// Order in the Row is the order on screen, from left to right. Since the row hangs from its
    /// right end, gold stays nearest to the settings button and the mission bar is farthest out.
    /// </summary>
    public static Widget Make(RewardTargets targets) =>
        Box(
                Row(
                        MissionBar(),
                        Tokens(Icons.Food, MenuBar.Paths.FoodText, nameof(IMenuBar.OnPressFoodInfo))
                            .VisibleWhen(MenuBar.Paths.VisibleFoodPanel),
                        Tokens(
                                Icons.SurvivalToken,
                                MenuBar.Paths.SurvivalTokensText,
                                nameof(IMenuBar.OnPressSurvivalTokenInfo),
                                targets.Survival
                            )
                            .VisibleWhen(MenuBar.Paths.VisibleSurvivalTokenPanel),
                        Tokens(
                                Icons.MerchantToken,
                                MenuBar.Paths.MerchantTokensText,
                                nameof(IMenuBar.OnPressMerchantTokenInfo),
                                targets.Merchant
                            )
                            .VisibleWhen(MenuBar.Paths.VisibleMerchantTokenPanel),
                        Tokens(
                                Icons.SkillToken,
                                MenuBar.Paths.SkillTreeTokenValueText,
                                nameof(IMenuBar.OnPressSkillTreeTokenInfo)
                            )
                            .VisibleWhen(MenuBar.Paths.VisibleSkillTreeTokenPanel),
                        Scrap(),
                        Money(Icons.Cash, MenuBar.Paths.CoinText, nameof(IMenuBar.OnCashItemClick), targets.Cash, 170)
                            .VisibleWhen(MenuBar.Paths.VisibleCashPanel)
                            .Named("Cash"),
                        Money(Icons.Gold, MenuBar.Paths.GoldText, nameof(IMenuBar.OnGoldItemClick), targets.Gold, 146)
                            .VisibleWhen(MenuBar.Paths.VisibleGoldPanel)
                            .Named("Gold")
                    )
                    .Gap(16)
                    .Anchor(Alignment.TopRight, -SettingsRoom, -24)
            )
            .ShownWhile(MenuBar.Paths.MenuBarVisible)
            .Scope(nameof(MainUIBinding.MenuBar))
            .Named("MenuBar");

    /// <summary>
    /// The star bar at the left end, which opens the missions, with their alert. On the garage page the car's name
    /// leaves room for the star alone, which also points out that missions pay scrap.
    /// </summary>
    private static Widget MissionBar()
    {
        // These names are relative to the MenuBar scope set in Make, so the bar's own visibility
        // is read from MissionsProgressBar.Visible. OnGarage borrows the flag of the scrap panel
        // as the sign that the garage page is open; if scrap were shown on another page, the bar
        // would shrink to a star there as well.
        const string Bar = nameof(MenuBar.MissionsProgressBar);
        const string OnPress = nameof(IMissionsProgressBar.OnPress);
        const string OnGarage = MenuBar.Paths.VisibleCarTokenPanel;
        // Hangs below the star alone, as a child of it, so it can't appear on pages where the full
        // bar is shown. Its offset of -64 brings it under the star, with the pointer facing up.
        var tip = Bubble(UI_Text.missions_more_scrap, 200, pointsUp: true)
            .Anchor(Alignment.Bottom, 0, -64)
            .PopsIn()
            .VisibleWhen(MissionsProgressBar.Paths.VisibleGetMoreScrapTooltip);
        // The full bar and the star test the same flag in opposite ways, so exactly one of them is
        // visible. Each sits in a box of its own size, which lets the visibility act on the box
        // and the press on the content.
        var full = Box(StarBar.Make(Bar, width: BarWidth).Pressable(OnPress).Named("MissionBar"))
            .Size(BarWidth, StarBar.Height)
            .HiddenWhen(OnGarage);
        var star = Box(StarBar.Star(Bar).Pressable(OnPress).Child(tip).Named("MissionStar"))
            .Size(StarBar.Height)
            .VisibleWhen(OnGarage);
        // The alert lies over the row and not over one of its parts, so it marks the top right
        // corner in both forms.
        return Row(full, star)
            .Overlay(Alert().Anchor(Alignment.TopRight, 6, 6).VisibleWhen(MenuBar.Paths.VisibleMissionBarAlert))
            .VisibleWhen($"{Bar}.{MissionsProgressBar.Paths.Visible}");
    }

    /// <summary>
    /// The same handler goes to the pill and to the pressable around it, so a press beside the
    /// pill's own button does the same thing. Unlike in Tokens, target is required here.
    /// </summary>
    private static Widget Money(
        Sprite icon,
        [ContextPath] string amount,
        [ContextPath] string onClick,
        Widget target,
        float width
    ) => Pill(icon, Bound(amount), onClick, width).Child(OnIcon(target)).Pressable(onClick);

    /// <summary>
    /// Picture and amount are both binding paths, so the token shown can change with the bound
    /// state. The info button has a flag of its own and may be hidden while the balance stays. No
    /// target is placed here, since scrap flies to the garage target instead.
    /// </summary>
    private static Widget Scrap() =>
        Balance(
                MenuBar.Paths.CarTokenSprite,
                MenuBar.Paths.CarTokenValueText,
                Info(nameof(IMenuBar.OnPressCarTokenInfo)).VisibleWhen(MenuBar.Paths.VisibleCarTokenInfoButton)
            )
            .VisibleWhen(MenuBar.Paths.VisibleCarTokenPanel)
            .Named("Scrap");

    /// <summary>
    /// The target is left out for food and skill tokens: food flies to the loadout, and there is no
    /// flight for skill tokens.
    /// </summary>
    private static Widget Tokens(
        Sprite icon,
        [ContextPath] string amount,
        [ContextPath] string onInfo,
        Widget? target = null
    )
    {
        // The amount path doubles as the widget's name, which keeps the token pills apart without
        // another argument.
        var pill = Balance(icon, amount, Info(onInfo)).Named(amount);
        return target is null ? pill : pill.Child(OnIcon(target));
    }

    /// <summary>
    /// The margins of 40 and 36 keep the number clear of the icon and the info button, leaving 70
    /// of the 146 for the text. The icon is 44 wide and starts 8 outside the pill, so it ends at
    /// 36, just short of the number.
    /// </summary>
    private static Widget Balance(Pic icon, [ContextPath] string amount, Widget info) =>
        Box(Label(Bound(amount)).Margin(new Insets(40, 0, 36, 0)), Icon(icon, 44).Anchor(Alignment.Left, -8, 1), info)
            .Size(146, 36)
            .Backed(Chrome.Pill)
            .PopsIn();

    private static Widget Info([ContextPath] string onClick) => Buttons.Info(onClick).Anchor(Alignment.Right, 2);

    /// <summary>
    /// An icon of 44 that starts at -8 has its middle at 14, so rewards land on the center of the
    /// icon. Change this together with the icon's size or offset in Balance.
    /// </summary>
    private static Widget OnIcon(Widget target) => target.Anchor(Alignment.Left, 14);
}
