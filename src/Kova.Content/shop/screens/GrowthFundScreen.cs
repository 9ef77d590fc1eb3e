/*
 * Builds the growth fund page, its two purchase offers and the floating reward text, all bound to
 * the growth fund panel. Passes puts the tabs above a fixed column of labels and a strip that
 * scrolls beside it; the strip fills its rows from lists, with Level and Reward as the templates
 * for their items. Labels and strip are separate trees that line up only because both use the same
 * row heights and the same gap. State and purchases stay with the bound panel and items, which are
 * reached by path and by handler name.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;
using State = com.quorvane.KOVA.ui.GrowthFundPanel.RewardState;

namespace Kova.Content;

/// <summary>
/// The growth fund: a tab for each pass, and a strip of star levels that scrolls sideways, with the free reward and
/// the two paid ones of each level in rows beneath it, and a marker at the player's level.
/// </summary>
internal static class GrowthFundScreen
{
    /// <summary>
    /// Side of a reward tile, width of a level and height of a reward row. Labels, Strip, Level and
    /// Reward all rely on it, so change it here and not in one of them.
    /// </summary>
    private const float Cell = 96;
    /// <summary>
    /// Used both between columns and between rows. With Cell it sets the pitch of the strip: 96 +
    /// 14 = 110, so the item at index 3 starts at 330 in the level row and in each reward row.
    /// </summary>
    private const float Gap = 14;
    /// <summary>
    /// Fixed, so that the strip gets the rest of the page's width and does not shift when a price
    /// changes to a tick.
    /// </summary>
    private const float LabelWidth = 170;

    // csharpier-ignore
    private static AnimatorGraph ClaimGraph => field ??= AnimatorGraph.Named("growth fund reward")
        .State("calm")
        .State(Clip.Once("claimed", 0.35f).Scale("", 1, 1.15f, 1)).On("Activate").Then("calm");

    // The passes settle in when the fund opens, and swell once when a paid pass is bought.
    // csharpier-ignore
    private static AnimatorGraph PanelGraph => field ??= AnimatorGraph.Named("growth fund")
        .State("still")
        .State(Clip.Once("show", 0.25f).Scale("", 0.96f, 1)).On("Show").Then("still")
        .State(Clip.Once("unlock a", 0.4f).Beats(0, 0.15f, 0.4f).Scale("", 1, 1.02f, 1)).On("UnlockA").Then("still")
        .State(Clip.Once("unlock b", 0.4f).Beats(0, 0.15f, 0.4f).Scale("", 1, 1.02f, 1)).On("UnlockB").Then("still");

    /// <summary>
    /// The outer scope makes paths resolve against the growth fund panel. The floating text has a
    /// scope of its own inside that, so its Visible is the animation's and not the panel's. In the
    /// offers the flag for the mid tier belongs with tier A and the one for the premium tier with
    /// tier B. The floating text comes last, to lie over the rest, and lets clicks through to what
    /// is under it.
    /// </summary>
    public static Widget Make() =>
        Box(
                Page(UI_Text.growth_fund_title, nameof(IGrowthFundPanel.OnCloseButtonPressed), Passes()),
                Offer(
                    UI_Text.growth_fund_tier_a,
                    GrowthFundPanel.Paths.VisibleBuyMidTier,
                    GrowthFundPanel.Paths.TextPriceTierA,
                    nameof(IGrowthFundPanel.OnPressedBuyTierA)
                ),
                Offer(
                    UI_Text.growth_fund_tier_b,
                    GrowthFundPanel.Paths.VisibleBuyPremiumTier,
                    GrowthFundPanel.Paths.TextPriceTierB,
                    nameof(IGrowthFundPanel.OnPressedBuyTierB)
                ),
                Label(Bound(RewardTextAnimation.Paths.ValueText), 34)
                    .Tint(Paint.Gold)
                    .Anchor(Alignment.Center, 0, 40)
                    .PopsIn()
                    .ClickThrough()
                    .VisibleWhen(RewardTextAnimation.Paths.Visible)
                    .Scope(nameof(GrowthFundPanel.RewardTextAnimation))
            )
            .ShownWhile(GrowthFundPanel.Paths.Visible)
            .Scope(nameof(MainUIBinding.GrowthFundPanel))
            .Named("GrowthFund");

    /// <summary>
    /// Labels stands beside the strip and not inside it, so the names and prices of the rows stay
    /// in view while the levels scroll.
    /// </summary>
    private static Widget Passes()
    {
        // Both halves are aligned to the top, because their rows match only when they start at the
        // same height.
        var passes = Column(PassTabs(), Row(Labels(), Strip()).Gap(10).Align(Alignment.Top).FillWidth())
            .Gap(14)
            .Align(Alignment.Top)
            .Fill();
        // The animator goes on the column, so tabs, labels and strip scale as one, while the
        // page's title and the offers keep still.
        passes.Animated(PanelGraph, unscaled: true);
        // Whoever holds this path plays the graph by its triggers "Show", "UnlockA" and "UnlockB";
        // those strings must stay the same on both sides.
        return passes.ExposeAnimator(GrowthFundPanel.Paths.PanelAnimator);
    }

    /// <summary>
    /// Each tab compares VisiblePassType with its own RewardClass value to know whether it is the
    /// chosen one. The elite tab uses a single flag both to become pressable and to lose its
    /// padlock, so the two cannot disagree. The regular tab has no such condition.
    /// </summary>
    private static Widget PassTabs() =>
        Tabs(
            Tab(
                    UI_Text.growth_fund_regular,
                    nameof(IGrowthFundPanel.OnPressedSwitchToRegularPass),
                    GrowthFundPanel.Paths.VisiblePassType,
                    (int)GrowthFundPanel.RewardClass.Regular
                )
                .WithAlert(GrowthFundPanel.Paths.VisibleNotifyHasRegularReward),
            Tab(
                    UI_Text.growth_fund_elite,
                    nameof(IGrowthFundPanel.OnPressedSwitchToElitePass),
                    GrowthFundPanel.Paths.VisiblePassType,
                    (int)GrowthFundPanel.RewardClass.Elite
                )
                .InteractableWhen(GrowthFundPanel.Paths.VisibleElitePassUnlocked)
                .Overlay(
                    Padlock(26)
                        .Anchor(Alignment.TopRight, 6, 6)
                        .HiddenWhen(GrowthFundPanel.Paths.VisibleElitePassUnlocked)
                )
                .WithAlert(GrowthFundPanel.Paths.VisibleNotifyHasEliteReward)
        );

    /// <summary>What each row is, and the buttons of the paid tiers, or a tick once bought.</summary>
    private static Widget Labels() =>
        Column(
                Heading(UI_Text.growth_fund_level).Height(56),
                Heading(UI_Text.growth_fund_free).Height(Cell),
                Paid(
                    UI_Text.growth_fund_tier_a,
                    GrowthFundPanel.Paths.VisiblePurchasedTierA,
                    GrowthFundPanel.Paths.TextPriceTierA,
                    nameof(IGrowthFundPanel.OnPressedBuyTierA)
                ),
                Paid(
                    UI_Text.growth_fund_tier_b,
                    GrowthFundPanel.Paths.VisiblePurchasedTierB,
                    GrowthFundPanel.Paths.TextPriceTierB,
                    nameof(IGrowthFundPanel.OnPressedBuyTierB)
                )
            )
            .Gap(Gap)
            .Width(LabelWidth);

    /// <summary>
    /// One flag drives both children of the stack in opposite ways, so the button and the tick take
    /// turns in the same place. The height is that of a reward row, to stay level with the strip:
    /// 96 less the button's 44 and the gap of 4 leaves 48 for the title. The handler's name also
    /// serves as the button's name.
    /// </summary>
    private static Widget Paid(
        Words title,
        [ContextPath] string bought,
        [ContextPath] string price,
        [ContextPath] string onBuy
    ) =>
        Column(
                Heading(title),
                Stack(
                    Buttons.Gold(Bound(price), onBuy).Height(44).HiddenWhen(bought).Named(onBuy),
                    Icon(Icons.Tick, 40).VisibleWhen(bought)
                )
            )
            .Gap(4)
            .Height(Cell);

    /// <summary>
    /// Returns the scrolling part: the level row, three reward rows and the marker, in one box so
    /// that the marker moves with the columns. The rows must keep the order of Labels: level, free,
    /// tier A, tier B.
    /// </summary>
    private static Widget Strip()
    {
        // The height of 56 matches the level heading in Labels; a change to one needs the same
        // change in the other, in Level and in the strip's total height. The row is exposed so
        // that code outside this tree can reach it.
        var levels = Row()
            .Gap(Gap)
            .BindList(nameof(GrowthFundPanel.ListLevels), Level())
            .Height(56)
            .ExposeObject(GrowthFundPanel.Paths.RowGO);
        // Starts at the left edge and is exposed as a rect, since its place depends on the
        // player's level, which this tree does not know. It has no width, so it takes no room of
        // its own, and it lets clicks through so that the tiles beneath can still be pressed.
        var marker = Box(
                Image(Chrome.Glow).Tint(Paint.Gold).Size(20, 4 * Cell + 90),
                Icon(Icons.Star, 30).Anchor(Alignment.Top, 0, 10)
            )
            .Size(0, 56)
            .Anchor(Alignment.TopLeft, 0, 0)
            .ClickThrough()
            .ExposeRect(GrowthFundPanel.Paths.LevelMarkerRectTransform);
        // Left alignment gives the rows a common start even if their lists differ in length. The
        // height is the level row, three rows with a gap each, and 10 to spare: 56 + 3 * 110 + 10
        // = 396, against 386 for the rows themselves. Another reward row would need the 3 raised.
        return Scroll(
                Axis.Horizontal,
                Box(
                    Column(
                            levels,
                            Rewards(nameof(GrowthFundPanel.ListRewardsFree)),
                            Rewards(nameof(GrowthFundPanel.ListRewardsPremiumTierA)),
                            Rewards(nameof(GrowthFundPanel.ListRewardsPremiumTierB))
                        )
                        .Gap(Gap)
                        .Padding(new Insets(0, 0, 40, 0))
                        .Align(Alignment.Left),
                    marker
                )
            )
            .ExposeObject(GrowthFundPanel.Paths.ScrollRectGO)
            .FillWidth()
            .Height(56 + 3 * (Cell + Gap) + 10)
            .Named("Strip");
    }

    /// <summary>
    /// Two medals with the same text lie on one spot, and one flag shows the gold or the grey one.
    /// The box is as wide as a reward tile, though the medal is only 46, so that each level stands
    /// over its own rewards.
    /// </summary>
    private static Widget Level() =>
        Box(
                Medal(Bound(GrowthFundLevelItem.Paths.TextLevel), Hue.Grey, 46)
                    .HiddenWhen(GrowthFundLevelItem.Paths.VisibleActive),
                Medal(Bound(GrowthFundLevelItem.Paths.TextLevel), Hue.Gold, 46)
                    .VisibleWhen(GrowthFundLevelItem.Paths.VisibleActive)
            )
            .Size(Cell, 56);

    /// <summary>
    /// The list is given by name, and Reward is the template for each of its items. The fixed
    /// height keeps the row in place even when the list is empty.
    /// </summary>
    private static Widget Rewards([ContextPath] string list) => Row().Gap(Gap).BindList(list, Reward()).Height(Cell);

    /// <summary>
    /// The paths in here belong to a GrowthFundRewardItem, so this only works as the template of a
    /// reward list.
    /// </summary>
    private static Widget Reward()
    {
        // Highlight, padlock and tick each wait for a different value of VisibleState, so at most
        // one of them shows. The scrim has its own flag and can appear with any of them. Scrim and
        // highlight let clicks through to the tile. The tile has no condition on being pressed, so
        // locked rewards report their presses too, which is what leads to an offer.
        var tile = Box(
                Stack(
                    Tile(Icons.Gold, Hue.Gold, Bound(GrowthFundRewardItem.Paths.TextAmount), Cell)
                        .VisibleWhen(GrowthFundRewardItem.Paths.VisibleIsGold),
                    Tile(Icons.Cash, Hue.Green, Bound(GrowthFundRewardItem.Paths.TextAmount), Cell)
                        .HiddenWhen(GrowthFundRewardItem.Paths.VisibleIsGold)
                ),
                Box()
                    .Size(Cell)
                    .Background(Paint.Scrim)
                    .ClickThrough()
                    .VisibleWhen(GrowthFundRewardItem.Paths.IsLevelLocked),
                Highlight()
                    .ClickThrough()
                    .Pulsing()
                    .VisibleWhen(GrowthFundRewardItem.Paths.VisibleState, (int)State.ReadyToClaim),
                Padlock(34)
                    .Anchor(Alignment.TopRight, 4, 4)
                    .VisibleWhen(GrowthFundRewardItem.Paths.VisibleState, (int)State.IAPLocked),
                Icon(Icons.Tick, 44).VisibleWhen(GrowthFundRewardItem.Paths.VisibleState, (int)State.Claimed)
            )
            .Size(Cell)
            .Pressable(nameof(IGrowthFundRewardItem.OnButtonPressed))
            .Named("Reward");
        // Swells the tile to 1.15 and back within 0.35 seconds on "Activate". All tiles share the
        // graph, but each gets its own animator, so one can play alone.
        tile.Animated(ClaimGraph, unscaled: true);
        // This PanelAnimator is the reward item's path; the one in Passes has the same name but
        // belongs to the panel.
        return tile.ExposeAnimator(GrowthFundRewardItem.Paths.PanelAnimator);
    }

    /// <summary>
    /// Shown when a locked paid reward is pressed: the tier, and the button that buys it. Its close button (or Escape)
    /// leaves the fund, whose next showing starts with the offers shut; without it a purchase that fails, or a price
    /// that the store never sent, would hold the player here.
    /// </summary>
    private static Widget Offer(
        Words tier,
        [ContextPath] string shown,
        [ContextPath] string price,
        [ContextPath] string onBuy
    ) =>
        Modal(
                Window(
                        tier,
                        nameof(IGrowthFundPanel.OnCloseButtonPressed),
                        Hue.Purple,
                        Showcase(Icons.Trophy, 90),
                        Paragraph(UI_Text.growth_fund_offer, 18),
                        Buttons.Gold(Bound(price), onBuy).WithKey(Key.Enter).Named("Buy")
                    )
                    .Width(440)
            )
            .VisibleWhen(shown)
            .Named(onBuy + "Offer");
}
