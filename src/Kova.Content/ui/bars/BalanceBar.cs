/*
 * Lays out the mission bar and the currency balances in one row at the top right, all bound under
 * MainUIBinding.MenuBar. Token and scrap balances are built by Balance, with a small info button,
 * while cash and gold go through Money, where the whole pill can be pressed. Each entry has its
 * own visibility member, and MenuBarVisible governs the whole bar. Many members are named by plain
 * strings, so renaming one in the binding has to be repeated here.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The balances along the top of the menu, left of the settings button.</summary>
internal static class BalanceBar
{
    /// <summary>
    /// Used as a negative offset from the right edge, so the row ends 88 short of it.
    /// </summary>
    private const float SettingsRoom = 88;
    private const float BarWidth = 136; // the car picker of the garage page stands left of the balances

    /// <summary>
    /// The targets are widgets made by the caller; four of them are placed on the icons of survival
    /// tokens, merchant tokens, cash and gold. Food, skill tokens and scrap take none.
    /// </summary>
    public static Widget Make(RewardTargets targets) =>
        Box(
                Row(
                        MissionBar(),
                        Tokens(Icons.Food, "FoodText", nameof(IMenuBar.OnPressFoodInfo))
                            .VisibleWhen("VisibleFoodPanel"),
                        Tokens(
                                Icons.SurvivalToken,
                                "SurvivalTokensText",
                                nameof(IMenuBar.OnPressSurvivalTokenInfo),
                                targets.Survival
                            )
                            .VisibleWhen("VisibleSurvivalTokenPanel"),
                        Tokens(
                                Icons.MerchantToken,
                                "MerchantTokensText",
                                nameof(IMenuBar.OnPressMerchantTokenInfo),
                                targets.Merchant
                            )
                            .VisibleWhen("VisibleMerchantTokenPanel"),
                        Tokens(Icons.SkillToken, "SkillTreeTokenValueText", nameof(IMenuBar.OnPressSkillTreeTokenInfo))
                            .VisibleWhen("VisibleSkillTreeTokenPanel"),
                        Scrap(),
                        Money(Icons.Cash, "CoinText", nameof(IMenuBar.OnCashItemClick), targets.Cash, 170)
                            .VisibleWhen("VisibleCashPanel")
                            .Named("Cash"),
                        Money(Icons.Gold, "GoldText", nameof(IMenuBar.OnGoldItemClick), targets.Gold, 146)
                            .VisibleWhen("VisibleGoldPanel")
                            .Named("Gold")
                    )
                    .Gap(16)
                    .Anchor(Alignment.TopRight, -SettingsRoom, -24)
            )
            .ShownWhile("MenuBarVisible")
            .Scope(nameof(MainUIBinding.MenuBar))
            .Named("MenuBar");

    /// <summary>
    /// The star bar at the left end, which opens the missions, with their alert. On the garage page the car's name
    /// leaves room for the star alone, which also points out that missions pay scrap.
    /// </summary>
    private static Widget MissionBar()
    {
        const string Bar = nameof(MenuBar.MissionsProgressBar);
        const string OnPress = nameof(IMissionsProgressBar.OnPress);
        // The same member shows the scrap balance, so the star replaces the full bar exactly when
        // scrap is on display.
        const string OnGarage = "VisibleCarTokenPanel";
        // It becomes a child of the star below, so it can only be seen while the star is, whatever
        // its own member says.
        var tip = Bubble("missions_more_scrap", 200, pointsUp: true)
            .Anchor(Alignment.Bottom, 0, -64)
            .PopsIn()
            .VisibleWhen("VisibleGetMoreScrapTooltip");
        var full = Box(StarBar.Make(Bar, width: BarWidth).Pressable(OnPress).Named("MissionBar"))
            .Size(BarWidth, StarBar.Height)
            .HiddenWhen(OnGarage);
        var star = Box(StarBar.Star(Bar).Pressable(OnPress).Child(tip).Named("MissionStar"))
            .Size(StarBar.Height)
            .VisibleWhen(OnGarage);
        // The alert lies over the row and not over either form, so one alert serves both the bar
        // and the star.
        return Row(full, star)
            .Overlay(Alert().Anchor(Alignment.TopRight, 6, 6).VisibleWhen("VisibleMissionBarAlert"))
            .VisibleWhen($"{Bar}.Visible");
    }

    private static Widget Money(Sprite icon, string amount, string onClick, Widget target, float width) =>
        Pill(icon, Bound(amount), onClick, width).Child(OnIcon(target)).Pressable(onClick);

    /// <summary>
    /// The icon is given as a member's name and not as a fixed sprite, so the picture comes from
    /// the binding. The info button can be hidden while the balance stays.
    /// </summary>
    private static Widget Scrap() =>
        Balance(
                "CarTokenSprite",
                "CarTokenValueText",
                Info(nameof(IMenuBar.OnPressCarTokenInfo)).VisibleWhen("VisibleCarTokenInfoButton")
            )
            .VisibleWhen("VisibleCarTokenPanel")
            .Named("Scrap");

    private static Widget Tokens(Sprite icon, string amount, string onInfo, Widget? target = null)
    {
        // The bound member's name doubles as the widget's name, which tells apart balances that
        // are otherwise built alike.
        var pill = Balance(icon, amount, Info(onInfo)).Named(amount);
        return target is null ? pill : pill.Child(OnIcon(target));
    }

    /// <summary>
    /// The margins keep the number clear of both ends: of 146 across, 40 on the left and 36 on the
    /// right leave 70 for the text. At 44 the icon is larger than the pill's height of 36 and
    /// sticks out.
    /// </summary>
    private static Widget Balance(Pic icon, string amount, Widget info) =>
        Box(Label(Bound(amount)).Margin(new Insets(40, 0, 36, 0)), Icon(icon, 44).Anchor(Alignment.Left, -8, 1), info)
            .Size(146, 36)
            .Backed(Chrome.Pill)
            .PopsIn();

    private static Widget Info(string onClick) => Buttons.Info(onClick).Anchor(Alignment.Right, 2);

    /// <summary>
    /// In a balance the icon starts at -8 and is 44 wide, so its middle lies at -8 + 22 = 14.
    /// </summary>
    private static Widget OnIcon(Widget target) => target.Anchor(Alignment.Left, 14);
}
