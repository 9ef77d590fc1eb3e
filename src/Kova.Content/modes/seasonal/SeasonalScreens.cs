/*
 * Builds the widget tree of the seasonal event screen; the values, colours and lists come in
 * through binding paths, and presses go out as the names of view model methods. Make puts the side
 * buttons next to the panels, and both read the same CurrentPanel value, so the lit button and the
 * shown panel agree. All four panels are built together and merely shown or hidden. Paths are
 * resolved within the nearest Scope or list item, so a widget must sit in the scope that its paths
 * belong to. The two animator graphs are built once and shared by the widgets that use them.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;
using PanelOf = com.quorvane.KOVA.ui.SeasonalEvent.Panel;
using RewardState = com.quorvane.KOVA.SeasonalEventBonusPass.RewardState;

namespace Kova.Content;

/// <summary>
/// The seasonal event's screen in the event's colours: side buttons for its missions, its exchange, its bonus pass and
/// its bundles, and the panel of the one chosen.
/// </summary>
internal static class SeasonalScreens
{
    /// <summary>
    /// The panels are measured against this width. Missions leaves 280 of it for the character, and
    /// the bundles' row fills 982: three cards of 230, a column of 250 and three gaps of 14.
    /// </summary>
    private const float BodyWidth = 1010;
    /// <summary>
    /// Both the mission list and the exchange list take this full height and scroll within it.
    /// </summary>
    private const float BodyHeight = 520;
    /// <summary>
    /// Level pills, reward cells and tier labels all use this size, which is what keeps the pass
    /// lined up as a table.
    /// </summary>
    private const float CellSize = 76;
    /// <summary>
    /// The level row and the reward rows must share this gap, or the levels would drift away from
    /// their rewards. Twelve cells with eleven gaps and the left padding of 6 come to 1028, wider
    /// than the 810 that the scroll shows.
    /// </summary>
    private const float CellGap = 10;

    // csharpier-ignore
    private static AnimatorGraph Claimed => field ??= AnimatorGraph.Named("claimed")
        .State("still")
        .State(Clip.Once("activate", 0.35f).Beats(0, 0.12f, 0.35f).Scale("", 1, 1.08f, 1)).On("Activate").Then("still");

    // csharpier-ignore
    private static AnimatorGraph PassGraph => field ??= AnimatorGraph.Named("bonus pass")
        .State("still")
        .State(Clip.Once("unlock a", 0.4f).Beats(0, 0.15f, 0.4f).Scale("", 1, 1.02f, 1)).On("UnlockA").Then("still")
        .State(Clip.Once("unlock b", 0.4f).Beats(0, 0.15f, 0.4f).Scale("", 1, 1.02f, 1)).On("UnlockB").Then("still");

    /// <summary>
    /// Returns the whole page, tied to the view model by the outermost scope. ShownWhile reads that
    /// scope's Visible, so the page follows the event's own flag.
    /// </summary>
    public static Widget Make()
    {
        // The gold pill has a fixed icon, while the currency's icon is a bound path because it
        // comes from the event. Each of the two pills carries a tiny exposed box as the landing
        // point for flying rewards; without it the transform of that name would not be set from
        // here.
        var corner = new[]
        {
            Label(Bound(SeasonalEvent.Paths.TextTimeRemaining), 18).Tint(Paint.Muted),
            Pill(Icons.Gold, Bound(SeasonalEvent.Paths.TextGoldBalance), width: 130)
                .Overlay(Target(nameof(SeasonalEvent.GoldBalanceTransform))),
            Pill(SeasonalEvent.Paths.CurrencyIcon, Bound(SeasonalEvent.Paths.TextCurrencyBalance), width: 150)
                .Overlay(Target(nameof(SeasonalEvent.CurrencyTransform))),
            Buttons.Info(nameof(ISeasonalEvent.OnPressedCurrencyInfo)),
        };
        // The buttons are 96 wide, so with the gap of 18 the body takes 96 + 18 + 1010 = 1124
        // across.
        var body = Row(SideButtons(), Panels()).Gap(18).Anchor(Alignment.Center, 0, -6);
        // The layers of the middle box are drawn in order. An empty box comes first, exposed so
        // that a custom background can be placed in it beneath everything else; the glow in the
        // banner's colour stands in when there is none; the body comes last, on top of both.
        return Page(
                Bound(SeasonalEvent.Paths.TextTitle),
                Buttons
                    .Back(nameof(ISeasonalEvent.OnCloseButtonPressed))
                    .BindColor(SeasonalEvent.Paths.ThemeColorBackButton)
                    .Named("CloseEvent"),
                Box(
                    Box().Fill().ExposeTransform(SeasonalEvent.Paths.BackgroundContainerTransform),
                    Image(Chrome.Glow)
                        .BindColor(SeasonalEvent.Paths.ThemeColorTopBanner)
                        .Size(900, 260)
                        .Anchor(Alignment.Top, 0, 40)
                        .HiddenWhen(SeasonalEvent.Paths.VisibleCustomBackground),
                    body
                ),
                corner
            )
            .ShownWhile(SeasonalEvent.Paths.Visible)
            .Scope(nameof(MainUIBinding.SeasonalEventPanel))
            .Named("SeasonalEvent");
    }

    /// <summary>Where a balance's flying rewards land: on its icon.</summary>
    private static Widget Target([ContextPath] string transform) =>
        Box().Size(1).Anchor(Alignment.Left, 14, 0).ExposeTransform(transform);

    /// <summary>
    /// Each button names a method to call and does not change the panel itself; the light moves
    /// when CurrentPanel does. The exchange passes null because it has no alert, and the bonus pass
    /// button has a visibility flag of its own, so it can be absent while the others stay.
    /// </summary>
    private static Widget SideButtons() =>
        Column(
                Side(
                    PanelOf.Missions,
                    SeasonalEvent.Paths.ThemeIconMissionsButton,
                    nameof(ISeasonalEvent.GoToMissions),
                    SeasonalEvent.Paths.VisibleMissionsAlert
                ),
                Side(
                    PanelOf.Merchant,
                    SeasonalEvent.Paths.ThemeIconMerchantButton,
                    nameof(ISeasonalEvent.GoToShop),
                    null
                ),
                Side(
                        PanelOf.BonusPass,
                        SeasonalEvent.Paths.ThemeIconBonusPassButton,
                        nameof(ISeasonalEvent.GoToBonusPass),
                        SeasonalEvent.Paths.VisibleBonusPassAlert
                    )
                    .VisibleWhen(SeasonalEvent.Paths.VisibleBonusPassButton),
                Side(
                    PanelOf.Bundles,
                    SeasonalEvent.Paths.ThemeIconBundlesButton,
                    nameof(ISeasonalEvent.GoToBundles),
                    SeasonalEvent.Paths.VisibleBundlesAlert
                )
            )
            .Gap(14)
            .Align(Alignment.Top);

    /// <summary>A square button in the event's colour; the chosen one glows in its selected colour.</summary>
    private static Widget Side(
        PanelOf panel,
        [ContextPath] string icon,
        [ContextPath] string onClick,
        [ContextPath] string? alert
    )
    {
        // Later layers cover earlier ones: the glow of 150 shows around the 96 by 90 button, the
        // outline sticks out by 4, and the selected fill lies over both the normal fill and its
        // shine, with the icon on top. The button art is white so that the bound theme colour
        // decides how it looks. CurrentPanel is compared as a number, hence the cast of the enum.
        var button = Box(
                Image(Chrome.Glow)
                    .BindColor(SeasonalEvent.Paths.ThemeColorSideButtonSelectedGlow)
                    .Size(150)
                    .VisibleWhen(SeasonalEvent.Paths.CurrentPanel, (int)panel),
                Image(Chrome.Button(Hue.White))
                    .BindColor(SeasonalEvent.Paths.ThemeColorSideButtonOutline)
                    .Fill()
                    .Margin(-4),
                Image(Chrome.Button(Hue.White)).BindColor(SeasonalEvent.Paths.ThemeColorSideButton).Fill(),
                Image(Chrome.Shine).BindColor(SeasonalEvent.Paths.ThemeColorSideButtonShine).Fill().Margin(6),
                Image(Chrome.Button(Hue.White))
                    .BindColor(SeasonalEvent.Paths.ThemeColorSideButtonSelected)
                    .Fill()
                    .VisibleWhen(SeasonalEvent.Paths.CurrentPanel, (int)panel),
                Icon(icon, 52)
            )
            .Size(96, 90)
            .Pressable(onClick)
            .Named(panel.ToString());
        // Without a path there is nothing to bind an alert to, so the plain button is returned.
        return alert is null ? button : button.WithAlert(alert);
    }

    /// <summary>
    /// Each panel tests CurrentPanel against a different value, so at most one shows. The bonus
    /// pass needs its outer Box: the pass itself is scoped to BonusPass, while CurrentPanel belongs
    /// to the event, so the test has to stay outside that scope. The reward text is the last child
    /// and belongs to no panel, so it appears above whichever is open.
    /// </summary>
    private static Widget Panels() =>
        Column(
                Caption(Bound(SeasonalEvent.Paths.TextSubTitle)).Width(BodyWidth),
                Box(
                        Box(Missions()).VisibleWhen(SeasonalEvent.Paths.CurrentPanel, (int)PanelOf.Missions),
                        Box(Exchange()).VisibleWhen(SeasonalEvent.Paths.CurrentPanel, (int)PanelOf.Merchant),
                        Box(BonusPass().Scope(nameof(SeasonalEvent.BonusPass)))
                            .VisibleWhen(SeasonalEvent.Paths.CurrentPanel, (int)PanelOf.BonusPass),
                        Box(Bundles()).VisibleWhen(SeasonalEvent.Paths.CurrentPanel, (int)PanelOf.Bundles),
                        Label(Bound(RewardTextAnimation.Paths.ValueText), 40)
                            .Tint(Paint.Gold)
                            .Anchor(Alignment.Top, 0, -10)
                            .PopsIn()
                            .VisibleWhen(RewardTextAnimation.Paths.Visible)
                            .Scope(nameof(SeasonalEvent.RewardTextAnimation))
                    )
                    .Size(BodyWidth, BodyHeight)
            )
            .Gap(6);

    /// <summary>The event's character, beside its missions and its exchange.</summary>
    private static Widget Character() =>
        Icon(SeasonalEvent.Paths.ThemeIconCharacter)
            .Size(300 * Portraits.Aspect, 300)
            .Anchor(Alignment.BottomLeft, -8, 0)
            .VisibleWhen(SeasonalEvent.Paths.VisibleCharacter);

    /// <summary>
    /// The list is 1010 - 280 = 730 wide and keeps to the right, clear of the character. Rows are
    /// 680 wide, which leaves 50 for the scrollbar and margins. The scrollbar's colours are given
    /// as plain strings, so they have to be kept equal to the names they bind to. MissionRow is the
    /// template for every entry of MissionsList.
    /// </summary>
    private static Widget Missions() =>
        Box(
            Character(),
            Box(
                    Image(Chrome.Well).BindColor(SeasonalEvent.Paths.ThemeColorMissionListBackground).Fill(),
                    Scrolling(
                        Column().Gap(8).Align(Alignment.Top).BindList(nameof(SeasonalEvent.MissionsList), MissionRow()),
                        "ThemeColorMissionListScrollbarHandle",
                        "ThemeColorMissionListScrollbarBackground"
                    )
                )
                .Size(BodyWidth - 280, BodyHeight)
                .Anchor(Alignment.Right, 0, 0)
        );

    /// <summary>A mission's next step: what it asks, how far it has come, and what it pays; it glows once reached.</summary>
    private static Widget MissionRow()
    {
        // The template's paths belong to one SeasonalEventMissionItem. When the step is ready to
        // claim, a second border and ground with the same margins cover the normal ones, so the
        // normal colours need no hiding. The progress fill starts at 0 and stays empty until its
        // binding sets it. The claim badge has no press handler; the whole row is pressable in any
        // state, and OnPress has to decide what a press means.
        var row = Box(
                Image(Chrome.Card).BindColor(SeasonalEventMissionItem.Paths.ThemeColorBorder).Fill().Margin(-3),
                Image(Chrome.Card).BindColor(SeasonalEventMissionItem.Paths.ThemeColorBackground).Fill(),
                Box(
                        Image(Chrome.Card)
                            .BindColor(SeasonalEventMissionItem.Paths.ThemeColorClaimableBorder)
                            .Fill()
                            .Margin(-3),
                        Image(Chrome.Card)
                            .BindColor(SeasonalEventMissionItem.Paths.ThemeColorClaimableBackground)
                            .Fill(),
                        Image(Chrome.Glow)
                            .BindColor(SeasonalEventMissionItem.Paths.ThemeColorClaimableGradient)
                            .Size(420, 160)
                            .Anchor(Alignment.Right, 60, 0)
                    )
                    .Fill()
                    .VisibleWhen(SeasonalEventMissionItem.Paths.VisibleReadyToClaim),
                Row(
                        Column(
                                Paragraph(Bound(SeasonalEventMissionItem.Paths.Description), 18).Width(470),
                                Box(
                                        Image(Chrome.Track)
                                            .BindColor(SeasonalEventMissionItem.Paths.ThemeColorProgressBorder)
                                            .Fill()
                                            .Margin(-2),
                                        Image(Chrome.Track)
                                            .BindColor(SeasonalEventMissionItem.Paths.ThemeColorProgressBackground)
                                            .Fill(),
                                        Image(Chrome.Fill(Hue.White))
                                            .Filled(amount: 0)
                                            .BindFill(SeasonalEventMissionItem.Paths.ProgressValue)
                                            .BindColor(SeasonalEventMissionItem.Paths.ThemeColorProgressForeground)
                                            .Fill()
                                            .Margin(3),
                                        Label(Bound(SeasonalEventMissionItem.Paths.ProgressText), 15),
                                        // Over the full bar's end, clear of its count and of the reward beside it.
                                        Badge(UI_Text.season_claim, Hue.Green)
                                            .Size(130, 34)
                                            .Pulsing()
                                            .Anchor(Alignment.Right, 8, 0)
                                            .VisibleWhen(SeasonalEventMissionItem.Paths.VisibleReadyToClaim)
                                    )
                                    .Size(470, 24)
                            )
                            .Gap(6)
                            .Align(Alignment.Left),
                        Box(
                                Column(
                                        Icon(SeasonalEventMissionItem.Paths.CurrencyIcon, 40),
                                        Label(Bound(SeasonalEventMissionItem.Paths.RewardValue), 20)
                                    )
                                    .Gap(0)
                            )
                            .Size(90, 86)
                    )
                    .Gap(16)
                    .Padding(new Insets(16, 8, 12, 8))
            )
            .Size(BodyWidth - 330, 116)
            .Pressable(nameof(ISeasonalEventMissionItem.OnPress))
            .Named("Mission");
        // Called for its effect on the row, since the result is not used. The graph rests in
        // "still" until the trigger "Activate", then swells to 1.08 at 0.12 seconds and is back to
        // 1 at 0.35. With unscaled set, the clip keeps its pace when game time is slowed or
        // stopped.
        row.Animated(Claimed, unscaled: true);
        // Hands the animator to the item's binding; nothing here fires "Activate", so that is left
        // to whoever holds the animator.
        return row.ExposeAnimator(SeasonalEventMissionItem.Paths.Animator);
    }

    /// <summary>
    /// The offer cards are the merchant exchange's own, reused with this event's currency icon and
    /// theme. The width is three offers, two gaps of 14 and 44 to spare, so a change to the grid's
    /// gap must be made in the size as well. As with the missions, the scrollbar colours are plain
    /// strings that must match their bindings.
    /// </summary>
    private static Widget Exchange() =>
        Box(
            Character(),
            Box(
                    Image(Chrome.Well).BindColor(SeasonalEvent.Paths.ThemeColorExchangeListBackground).Fill(),
                    Scrolling(
                        Grid(0, MerchantExchangeScreens.OfferWidth, MerchantExchangeScreens.OfferHeight)
                            .Gap(14)
                            .BindList(
                                nameof(SeasonalEvent.MerchantItems),
                                MerchantExchangeScreens.Offer(
                                    SeasonalEventMerchantItem.Paths.CurrencyIcon,
                                    themed: true
                                )
                            ),
                        "ThemeColorExchangeListScrollbarHandle",
                        "ThemeColorExchangeListScrollbarBackground"
                    )
                )
                .Size(MerchantExchangeScreens.OfferWidth * 3 + 14 * 2 + 44, BodyHeight)
                .Anchor(Alignment.Right, 0, 0)
        );

    /// <summary>The pass: the levels and their thresholds along the top, then the free, mid and premium rewards.</summary>
    private static Widget BonusPass()
    {
        // The disc is laid over the rows, so it scrolls along with the levels. Its pivot is its
        // centre, so a position set on the exposed rect places the middle of the disc and not a
        // corner. Nothing here moves it from its starting place at the left.
        var marker = Image(Chrome.Disc)
            .Tint(Paint.Gold)
            .Size(18, 18)
            .Anchor(Alignment.TopLeft, 0, -38)
            .Pivot(Alignment.Center)
            .ExposeRect(SeasonalEventBonusPass.Paths.LevelMarkerRectTransform);
        // Levels and rewards are separate lists that line up by position alone: all four rows have
        // the same cell width, gap and left padding of 6. The lists must therefore hold their
        // levels in the same order. The level row's object is exposed under RowGO.
        var rows = Column(
                Row()
                    .Gap(CellGap)
                    .Padding(new Insets(Left: 6))
                    .Height(40)
                    .BindList(nameof(SeasonalEventBonusPass.ListLevels), LevelCell())
                    .ExposeObject(SeasonalEventBonusPass.Paths.RowGO),
                RewardRow(nameof(SeasonalEventBonusPass.ListRewardsFree)),
                RewardRow(nameof(SeasonalEventBonusPass.ListRewardsPremiumTierA)),
                RewardRow(nameof(SeasonalEventBonusPass.ListRewardsPremiumTierB))
            )
            .Gap(8)
            .Align(Alignment.Left)
            .Overlay(marker);
        // The rows need 40 + 3 * 76 + 3 * 8 = 292 in height, and this gives 3 * 84 + 56 = 308, so
        // nothing is cut off. The 200 taken from the width makes room for the tier labels of 170
        // and the gap of 10.
        var scroll = Scroll(Axis.Horizontal, rows)
            .Size(BodyWidth - 200, 3 * (CellSize + 8) + 56)
            .ExposeObject(SeasonalEventBonusPass.Paths.ScrollRectGO);
        // The tier labels stand outside the scroll so that they stay in view while the levels
        // move. Their top padding of 48 is the level row's 40 plus the gap of 8, which sets each
        // label beside its reward row; change one and the other must follow.
        var page = Column(
                Row(
                        Label(Bound(SeasonalEventBonusPass.Paths.YouveExchangedText), 19),
                        Box(
                                Image(Chrome.Track)
                                    .BindColor(SeasonalEventBonusPass.Paths.ThemeColorProgressBackground)
                                    .Fill(),
                                Image(Chrome.Fill(Hue.White))
                                    .Filled(amount: 0)
                                    .BindFill(SeasonalEventBonusPass.Paths.ProgressBarValue)
                                    .BindColor(SeasonalEventBonusPass.Paths.ThemeColorProgressForeground)
                                    .Fill()
                                    .Margin(3)
                            )
                            .Size(420, 24),
                        Badge(UI_Text.season_pass_ready, Hue.Green)
                            .Pulsing()
                            .VisibleWhen(SeasonalEventBonusPass.Paths.VisibleNotifyHasRegularReward)
                    )
                    .Gap(16),
                Row(
                        Column(TierLabel(UI_Text.season_tier_free, null, null), TierA(), TierB())
                            .Gap(8)
                            .Padding(new Insets(Top: 48))
                            .Align(Alignment.Top),
                        scroll
                    )
                    .Gap(10)
                    .Align(Alignment.Top)
            )
            .Gap(12);
        // The extra Box lets the rewarded amount float over the pass without taking space in the
        // column. It is made before the animator is attached, so the unlock clips move the amount
        // along with the rest.
        page = Box(
            page,
            Label(Bound(SeasonalEventBonusPass.Paths.TextAnimationAmountRewarded), 40)
                .Tint(Paint.Gold)
                .Anchor(Alignment.Top, 0, 30)
                .PopsIn()
                .VisibleWhen(SeasonalEventBonusPass.Paths.VisibleRewardAnimation)
        );
        // One graph serves both tiers: "UnlockA" and "UnlockB" each swell the whole panel to 1.02
        // at 0.15 seconds and settle it by 0.4. The trigger names are the link to the code that
        // fires them.
        page.Animated(PassGraph, unscaled: true);
        // Must be the outer Box, which carries the graph, and not the inner column.
        return page.ExposeAnimator(SeasonalEventBonusPass.Paths.PanelAnimator);
    }

    /// <summary>
    /// The label's own button and the bubble call the same purchase method and show the same price.
    /// They have separate conditions, though: the button goes once the tier is owned, while the
    /// bubble follows VisibleBuyMidTier.
    /// </summary>
    private static Widget TierA() =>
        TierLabel(UI_Text.season_tier_a, nameof(ISeasonalEventBonusPass.OnPressedBuyTierA), "TierA")
            .Overlay(
                BuyBubble(
                        UI_Text.season_buy_tier_a,
                        SeasonalEventBonusPass.Paths.TextPriceTierA,
                        nameof(ISeasonalEventBonusPass.OnPressedBuyTierA)
                    )
                    .VisibleWhen(SeasonalEventBonusPass.Paths.VisibleBuyMidTier)
            );

    /// <summary>
    /// As TierA, with the bubble following VisibleBuyPremiumTier.
    /// </summary>
    private static Widget TierB() =>
        TierLabel(UI_Text.season_tier_b, nameof(ISeasonalEventBonusPass.OnPressedBuyTierB), "TierB")
            .Overlay(
                BuyBubble(
                        UI_Text.season_buy_tier_b,
                        SeasonalEventBonusPass.Paths.TextPriceTierB,
                        nameof(ISeasonalEventBonusPass.OnPressedBuyTierB)
                    )
                    .VisibleWhen(SeasonalEventBonusPass.Paths.VisibleBuyPremiumTier)
            );

    /// <summary>A tier's name; a paid tier not yet owned offers itself, an owned one shows a tick.</summary>
    private static Widget TierLabel(Words name, [ContextPath] string? onBuy, string? tier)
    {
        // The tier is known by the text "TierA" or "TierB"; null or any other text gets the free
        // row's colour. The strings passed by TierA and TierB must therefore match these exactly.
        string colour = tier switch
        {
            "TierA" => SeasonalEventBonusPass.Paths.ThemeColorRowPaidA,
            "TierB" => SeasonalEventBonusPass.Paths.ThemeColorRowPaidB,
            _ => SeasonalEventBonusPass.Paths.ThemeColorRowFree,
        };
        // The height is that of a reward cell, so the label covers its row. The background is
        // white so that the bound colour shows unaltered.
        var label = Column(Label(name, 17))
            .Gap(2)
            .Size(170, CellSize)
            .Background(Color.White)
            .BindColor(colour)
            .Named(tier ?? "Free");
        // The free tier passes null for both and stops here, with a name and nothing to buy.
        if (onBuy is null || tier is null)
            return label;
        // From here on anything that isn't "TierA" is taken as tier B, so a third paid tier would
        // need its own case here, in the price and in the colour.
        string owned =
            tier == "TierA"
                ? SeasonalEventBonusPass.Paths.VisiblePurchasedTierA
                : SeasonalEventBonusPass.Paths.VisiblePurchasedTierB;
        // Bound as text, so the price shown is whatever the view model supplies and not a number
        // from here.
        string price =
            tier == "TierA" ? SeasonalEventBonusPass.Paths.TextPriceTierA : SeasonalEventBonusPass.Paths.TextPriceTierB;
        // The button and the tick read the same flag in opposite senses, so one of them shows at a
        // time. The button's name carries the tier, as in BuyTierA, which tells the two apart.
        return label.Child(
            Buttons.Of(Hue.Gold, onBuy, Label(Bound(price), 16)).MinSize(120, 40).HiddenWhen(owned).Named($"Buy{tier}"),
            Icon(Icons.Tick, 30).VisibleWhen(owned)
        );
    }

    /// <summary>
    /// Hangs from the tier label's right edge with an offset of 190. That is more than the label's
    /// width of 170, so it stands beside the label, over the reward rows.
    /// </summary>
    private static Widget BuyBubble(Words text, [ContextPath] string price, [ContextPath] string onBuy) =>
        Column(InkLabel(text, 16), Buttons.Of(Hue.Green, onBuy, Label(Bound(price), 18)).MinSize(140, 44))
            .Gap(6)
            .Padding(12)
            .Backed(Chrome.Bubble)
            .Anchor(Alignment.Right, 190, 0)
            .PopsIn();

    /// <summary>
    /// As wide as a reward cell so that the level stands over its rewards. The gold pill covers the
    /// slate one while the level is active, and the icon and number are drawn over either.
    /// </summary>
    private static Widget LevelCell() =>
        Box(
                Image(Chrome.Pill).Tint(Hue.Slate.Deep).Fill(),
                Image(Chrome.Pill)
                    .Tint(Hue.Gold.Main)
                    .Fill()
                    .VisibleWhen(SeasonalEventBonusPassLevelItem.Paths.VisibleActive),
                Row(
                        Icon(SeasonalEventBonusPassLevelItem.Paths.Icon, 20),
                        Label(Bound(SeasonalEventBonusPassLevelItem.Paths.TextLevel), 15)
                    )
                    .Gap(2)
            )
            .Size(CellSize, 34);

    /// <summary>
    /// Used for all three tiers; only the list differs. The padding of 6 and the gap repeat those
    /// of the level row and must stay equal to them.
    /// </summary>
    private static Widget RewardRow([ContextPath] string list) =>
        Row().Gap(CellGap).Padding(new Insets(Left: 6)).Height(CellSize).BindList(list, RewardCell());

    /// <summary>A reward: bright and pulsing when it can be taken, padlocked behind its tier, ticked once taken.</summary>
    private static Widget RewardCell()
    {
        // Two separate values decide the look. IsLevelLocked lays a dark veil over icon and
        // amount, and VisibleState picks the outline, the padlock or the tick, or none of them in
        // any other state. A reward can thus be dimmed and padlocked at once, and the marks stay
        // bright because they come after the veil. The cell can be pressed in every state, so
        // OnButtonPressed has to tell them apart.
        var cell = Box(
                Image(Chrome.Tile).BindColor(SeasonalEventBonusPassRewardItem.Paths.BackgroundColor).Fill(),
                Icon(SeasonalEventBonusPassRewardItem.Paths.Icon, 48),
                Label(Bound(SeasonalEventBonusPassRewardItem.Paths.TextAmount), 14).Anchor(Alignment.Bottom, 0, 2),
                Image(Chrome.Tile)
                    .Tint(Paint.Ink.WithAlpha(0.55f))
                    .Fill()
                    .VisibleWhen(SeasonalEventBonusPassRewardItem.Paths.IsLevelLocked),
                Image(Chrome.Outline)
                    .Tint(Paint.Gold)
                    .Margin(-4)
                    .Pulsing()
                    .VisibleWhen(SeasonalEventBonusPassRewardItem.Paths.VisibleState, (int)RewardState.ReadyToClaim),
                Padlock(26)
                    .Anchor(Alignment.TopRight, 4, 4)
                    .VisibleWhen(SeasonalEventBonusPassRewardItem.Paths.VisibleState, (int)RewardState.IAPLocked),
                Icon(Icons.Tick, 34)
                    .VisibleWhen(SeasonalEventBonusPassRewardItem.Paths.VisibleState, (int)RewardState.Claimed)
            )
            .Size(CellSize)
            .Pressable(nameof(ISeasonalEventBonusPassRewardItem.OnButtonPressed))
            .Named("PassReward");
        // The same graph as the mission rows use, so a change to its timing or its trigger shows
        // in both places.
        cell.Animated(Claimed, unscaled: true);
        // Exposed per cell, so one reward can play its clip without the others.
        return cell.ExposeAnimator(SeasonalEventBonusPassRewardItem.Paths.PanelAnimator);
    }

    /// <summary>
    /// The three cards share one layout and differ by the scope they are given. A press on a card
    /// calls OnPressed, while its green button calls OnPurchasePressed; once Purchased is set, the
    /// button gives way to a badge within the same height of 64, so the card doesn't shift. The two
    /// bonuses come to 196 * 2 + 14 = 406 in height, just under the cards' 420.
    /// </summary>
    private static Widget Bundles() =>
        Row(
                Bundle(nameof(SeasonalEvent.Bundle1)),
                Bundle(nameof(SeasonalEvent.Bundle2)),
                Bundle(nameof(SeasonalEvent.Bundle3)),
                Column(
                        Bonus(nameof(SeasonalEvent.BundleBonus2), UI_Text.season_bonus_2),
                        Bonus(nameof(SeasonalEvent.BundleBonus3), UI_Text.season_bonus_3)
                    )
                    .Gap(14)
            )
            .Gap(14);

    /// <summary>A bundle in its colours, its rewards and its price; once bought it says so.</summary>
    private static Widget Bundle([ContextPath] string scope) =>
        Box(
                Image(Chrome.Card).BindColor(SeasonalEventBundle.Paths.ThemeColorBorder).Fill().Margin(-4),
                Image(Chrome.Card).BindColor(SeasonalEventBundle.Paths.ThemeColorBackground).Fill(),
                Image(Chrome.Glow)
                    .BindColor(SeasonalEventBundle.Paths.ThemeColorGradient)
                    .Size(260)
                    .Anchor(Alignment.Top, 0, -30),
                Column(
                        Heading(Bound(SeasonalEventBundle.Paths.TitleText)),
                        Box(
                                Image(Chrome.Glow).BindColor(SeasonalEventBundle.Paths.ThemeColorMultiply).Size(150),
                                Icon(SeasonalEventBundle.Paths.Icon, 84).Bobbing(3)
                            )
                            .Size(110, 90),
                        Grid(3, 58, 58).Gap(6).BindList(nameof(SeasonalEventBundle.RewardItems), RewardTile.Make(56)),
                        Box(
                                Buttons
                                    .Of(
                                        Hue.Green,
                                        nameof(ISeasonalEventBundle.OnPurchasePressed),
                                        Column(
                                                Label(Bound(SeasonalEventBundle.Paths.PriceOriginal), 14)
                                                    .Tint(Paint.Muted)
                                                    .Overlay(Image(Paint.Bad).Height(3).FillWidth().At(0, 0))
                                                    .VisibleWhen(SeasonalEventBundle.Paths.VisibleOriginalPrice),
                                                Label(Bound(SeasonalEventBundle.Paths.PriceActual), 22)
                                            )
                                            .Gap(-2)
                                    )
                                    .Size(170, 60)
                                    .HiddenWhen(SeasonalEventBundle.Paths.Purchased)
                                    .Named("BuyBundle"),
                                Badge(UI_Text.season_bundle_owned, Hue.Grey)
                                    .Size(150, 34)
                                    .VisibleWhen(SeasonalEventBundle.Paths.Purchased)
                            )
                            .Height(64)
                    )
                    .Gap(8)
                    .Padding(12)
            )
            .Size(230, 420)
            .Pressable(nameof(ISeasonalEventBundle.OnPressed))
            .Scope(scope)
            .Named(scope);

    /// <summary>
    /// A single State value drives the card: a caption while it can't be claimed yet, a coloured
    /// ground and pulsing badge when it can, and a tick afterwards. The whole card takes the press
    /// in every state, as the badge has no handler. The scope name doubles as the widget's name,
    /// and the title comes from the caller because it is fixed text and not bound.
    /// </summary>
    private static Widget Bonus([ContextPath] string scope, Words title) =>
        Box(
                Image(Chrome.Card).Tint(Hue.Slate.Shade).Fill(),
                Box(
                        Image(Chrome.Card)
                            .BindColor(SeasonalEventBundleBonus.Paths.ThemeColorClaimableBorder)
                            .Fill()
                            .Margin(-4),
                        Image(Chrome.Card).BindColor(SeasonalEventBundleBonus.Paths.ThemeColorClaimable).Fill()
                    )
                    .Fill()
                    .VisibleWhen(SeasonalEventBundleBonus.Paths.State, SeasonalEventBundleBonus.Claimable),
                Column(
                        Label(title, 17),
                        Row()
                            .Gap(6)
                            .Height(58)
                            .BindList(nameof(SeasonalEventBundleBonus.RewardsList), RewardTile.Make(56)),
                        Box(
                                Caption(UI_Text.season_bonus_locked)
                                    .Width(200)
                                    .VisibleWhen(
                                        SeasonalEventBundleBonus.Paths.State,
                                        SeasonalEventBundleBonus.NotYetClaimable
                                    ),
                                Badge(UI_Text.season_claim, Hue.Green)
                                    .Size(130, 34)
                                    .Pulsing()
                                    .VisibleWhen(
                                        SeasonalEventBundleBonus.Paths.State,
                                        SeasonalEventBundleBonus.Claimable
                                    ),
                                Icon(Icons.Tick, 30)
                                    .VisibleWhen(SeasonalEventBundleBonus.Paths.State, SeasonalEventBundleBonus.Claimed)
                            )
                            .Height(32)
                    )
                    .Gap(6)
                    .Padding(10)
            )
            .Size(250, 196)
            .Pressable(nameof(ISeasonalEventBundleBonus.OnPressed))
            .Scope(scope)
            .Named(scope);
}
