/*
 * Builds the discount lab's modal, with tabs on top, the four bundles of the current tab below and
 * the bonus track beside them. There is one shelf for the three tabs: a tab press only calls a
 * handler, and the bound bundles, colours and CurrentTab then change what the same widgets show.
 * Animations are driven from the bound side, which gets the panel's and each prize's animator and
 * fires the triggers named in the two graphs. The graphs are built on first use and then shared,
 * and they find their targets by widget name, so names here are part of the behaviour.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// The discount lab: three tabs of four bundles on a panel in the tab's colours, and beside them the month's bonus
/// track, into which a flask flies from every bundle bought for money.
/// </summary>
internal static class DiscountLabScreen
{
    /// <summary>
    /// Four bundles with three gaps of 6 and a padding of 8 on each side make the shelf 720 + 18 +
    /// 16 = 754 wide. With the gap of 12 and the bonus track's 240 that comes to 1006 of the
    /// window's 1100, so there is little room to widen a bundle.
    /// </summary>
    private const float BundleWidth = 180;
    /// <summary>
    /// The reward box takes 160 and the button place 62, leaving 108 for the title and the gaps.
    /// The Spacer in the card absorbs the rest and keeps the buttons of the four bundles on one
    /// line.
    /// </summary>
    private const float BundleHeight = 330;

    // csharpier-ignore
    private static AnimatorGraph PanelGraph => field ??= AnimatorGraph.Named("lab panel")
        .State("calm")
        .State(Clip.Once("impact", 0.35f).Scale("Bonus/Bar", 1, 1.12f, 1)).On("FlaskImpact").Then("calm");

    // csharpier-ignore
    private static AnimatorGraph PrizeGraph => field ??= AnimatorGraph.Named("lab prize")
        .State("calm")
        .State(Clip.Once("ready", 0.5f).Scale("", 1, 1.2f, 1)).On("Activate").Then("calm");

    /// <summary>
    /// The window and the flying flask are siblings in one box, so the flask is not laid out by the
    /// window's content and can cross from a bundle to the bonus track. The box lies inside the
    /// modal, whose scope is MainUIBinding.DiscountLab; the paths of the tabs, shelf, track and
    /// flask start from there, apart from those of bundles and prizes, which have narrower scopes.
    /// </summary>
    public static Widget Make()
    {
        // The window and the modal around it are both given this one handler, so leaving the lab
        // by either route runs the same code.
        const string Back = nameof(IDiscountLab.OnBackButtonPressed);
        // The impact clip in PanelGraph scales "Bonus/Bar", a path of widget names below this row.
        // Bonus names its column "Bonus" and its bar box "Bar"; renaming or re-nesting either
        // without changing the clip would leave it without its target.
        var panel = Row(Shelf(), Bonus()).Gap(12).Named("Lab");
        // The graph rests in "calm" until the FlaskImpact trigger, plays the bar's swell to 1.12
        // and back for 0.35 seconds, then returns to "calm". Nothing here fires the trigger;
        // ExposeAnimator below hands the animator to PanelAnimator for that. It runs on unscaled
        // time, so a changed game speed does not stretch it.
        panel.Animated(PanelGraph, unscaled: true);
        // The flask's position is bound with local: false, and so are the FlaskStart box in each
        // bundle and the empty box at the end of the bonus bar. The three must stay in the same
        // space, or the flight would start or end in the wrong place. The flask shows only while
        // VisibleFlaskAnimation is set.
        var flask = Icon(Icons.Flask, 64)
            .BindPosition(DiscountLab.Paths.FlaskPosition, local: false)
            .ExposeRect(DiscountLab.Paths.FlaskRectTransform)
            .VisibleWhen(DiscountLab.Paths.VisibleFlaskAnimation)
            .Named("Flask");
        return Modal(
                Box(
                    Window(
                            UI_Text.shop_discount_lab,
                            Back,
                            Hue.Teal,
                            Tabs(),
                            panel.ExposeAnimator(DiscountLab.Paths.PanelAnimator)
                        )
                        .Size(1100, 610)
                        .At(0, -10),
                    flask
                ),
                Back
            )
            .ShownWhile(DiscountLab.Paths.Visible)
            .Scope(nameof(MainUIBinding.DiscountLab))
            .Named("DiscountLab");
    }

    /// <summary>
    /// CurrentTab is compared with 0 for daily, 1 for weekly and 2 for monthly, so these numbers
    /// must agree with what the handlers set. Kit.Tabs is written in full because this method has
    /// the same name and would be found first. The pips are separate from the tabs and bind each
    /// tab's own two colours, so they show all three palettes whichever tab is open.
    /// </summary>
    private static Widget Tabs() =>
        Row(
                Kit.Tabs(
                    Tab(
                            UI_Text.lab_daily,
                            nameof(IDiscountLab.OnDailyTabPressed),
                            DiscountLab.Paths.CurrentTab,
                            0,
                            Icons.Clock
                        )
                        .WithAlert(DiscountLab.Paths.VisibleDailyAlert),
                    Tab(
                            UI_Text.lab_weekly,
                            nameof(IDiscountLab.OnWeeklyTabPressed),
                            DiscountLab.Paths.CurrentTab,
                            1,
                            Icons.Calendar
                        )
                        .WithAlert(DiscountLab.Paths.VisibleWeeklyAlert),
                    Tab(
                            UI_Text.lab_monthly,
                            nameof(IDiscountLab.OnMonthlyTabPressed),
                            DiscountLab.Paths.CurrentTab,
                            2,
                            Icons.Star
                        )
                        .WithAlert(DiscountLab.Paths.VisibleMonthlyAlert)
                ),
                Row(
                        TabPip(
                            "Daily",
                            DiscountLab.Paths.DailyTabBackgroundColor,
                            DiscountLab.Paths.DailyTabOutlineColor
                        ),
                        TabPip(
                            "Weekly",
                            DiscountLab.Paths.WeeklyTabBackgroundColor,
                            DiscountLab.Paths.WeeklyTabOutlineColor
                        ),
                        TabPip(
                            "Monthly",
                            DiscountLab.Paths.MonthlyTabBackgroundColor,
                            DiscountLab.Paths.MonthlyTabOutlineColor
                        )
                    )
                    .Gap(6),
                Spacer(),
                OfferParts.Countdown(DiscountLab.Paths.TextTimeRemaining, 19)
            )
            .Gap(10)
            .FillWidth();

    /// <summary>A tab's colours, as a round pip beside the tabs.</summary>
    private static Widget TabPip(string tab, [ContextPath] string background, [ContextPath] string outline) =>
        Stack(
                Image(Chrome.Round(Hue.Slate)).Size(18).BindColor(background),
                Image(Chrome.Outline).Size(18).BindColor(outline)
            )
            .Named($"{tab}Pip");

    /// <summary>The tab's four bundles on a panel of its colours.</summary>
    private static Widget Shelf() =>
        Row(
                Bundle(nameof(DiscountLab.Bundle1)),
                Bundle(nameof(DiscountLab.Bundle2)),
                Bundle(nameof(DiscountLab.Bundle3)),
                Bundle(nameof(DiscountLab.Bundle4))
            )
            .Gap(6)
            .Padding(8)
            .Background(Chrome.Well)
            .BindColor(DiscountLab.Paths.PanelBackgroundColor)
            .Overlay(
                Image(Paint.Cream)
                    .Height(5)
                    .FillWidth()
                    .Anchor(Alignment.Bottom, 0, 1)
                    .BindColor(DiscountLab.Paths.PanelGradientColor)
                    .ClickThrough(),
                Image(Paint.Cream)
                    .Height(5)
                    .FillWidth()
                    .Anchor(Alignment.Top, 0, -1)
                    .BindColor(DiscountLab.Paths.PanelShineColor)
                    .ClickThrough(),
                Image(Chrome.Outline).BindColor(DiscountLab.Paths.PanelOutlineColor).ClickThrough()
            )
            .PopsIn()
            .VisibleWhen(DiscountLab.Paths.TabChangeMMF) // set off and on again, the new tab's bundles pop in
            .Named("Shelf");

    /// <summary>
    /// The scope is one of the Bundle1 to Bundle4 members and also serves as the widget's name.
    /// ButtonState picks the button: 0 the price, 1 the video, 2 the ticket. All three call
    /// OnPurchaseButtonPressed, so the handler has to look at the state itself. Purchased hides the
    /// whole button box and shows the sold-out row, also 62 high, so the card keeps its layout. In
    /// the reward box, 130 wide, two cells of 62 and a gap of 4 take 128, so larger cells would not
    /// fit.
    /// </summary>
    private static Widget Bundle([ContextPath] string scope) =>
        Card(
                Bound(DiscountLabBundle.Paths.TextRemaining),
                DiscountLabBundle.Paths.BackgroundColor,
                Box(
                        Glow(170, Paint.Cream.WithAlpha(0.12f)).BindColor(DiscountLabBundle.Paths.GradientColor),
                        Grid(2, 62, 74)
                            .Gap(4)
                            .BindList(DiscountLabBundle.Paths.RewardItems, RewardTile.Make(54))
                            .Anchor(Alignment.Center)
                    )
                    .Size(BundleWidth - 50, 160),
                Spacer(),
                Box().Size(0).BindPosition(DiscountLabBundle.Paths.FlaskPosition, local: false).Named("FlaskStart"),
                Box(
                        OfferParts
                            .BuyButton(
                                DiscountLabBundle.Paths.TextPrice,
                                nameof(IDiscountLabBundle.OnPurchaseButtonPressed)
                            )
                            .FillWidth()
                            .VisibleWhen(DiscountLabBundle.Paths.ButtonState, 0),
                        Buttons
                            .Video(UI_Text.lab_free, nameof(IDiscountLabBundle.OnPurchaseButtonPressed))
                            .FillWidth()
                            .VisibleWhen(DiscountLabBundle.Paths.ButtonState, 1)
                            .Named("lab_watch"),
                        Buttons
                            .Of(
                                Hue.Purple,
                                nameof(IDiscountLabBundle.OnPurchaseButtonPressed),
                                Icon(Icons.Ticket, 30),
                                Buttons.Wording(UI_Text.shop_use_ticket)
                            )
                            .FillWidth()
                            .VisibleWhen(DiscountLabBundle.Paths.ButtonState, 2)
                            .Named("lab_ticket")
                    )
                    .Height(62)
                    .FillWidth()
                    .HiddenWhen(DiscountLabBundle.Paths.Purchased),
                Row(Icon(Icons.Tick, 30).Tint(Paint.Good), Label(UI_Text.lab_sold_out, 18))
                    .Gap(6)
                    .Height(62)
                    .VisibleWhen(DiscountLabBundle.Paths.Purchased)
            )
            .Size(BundleWidth, BundleHeight)
            .Overlay(Image(Chrome.Outline).BindColor(DiscountLabBundle.Paths.OutlineColor).ClickThrough())
            .Overlay(
                MerchantScreen.TicketAnimation().Scaled(0.5f).ExposeObject(DiscountLabBundle.Paths.AdSkipAnimatorGO)
            )
            .Scope(scope)
            .Named(scope);

    /// <summary>The month's purchases, the bar they fill and the prizes along it.</summary>
    private static Widget Bonus() =>
        Column(
                Heading(UI_Text.lab_bonus_title),
                Label(Bound(DiscountLab.Paths.TextNumPurchases), 18)
                    .ExposeRect(DiscountLab.Paths.TotalPurchasesTransform),
                Box(
                        Bar(DiscountLab.Paths.ProgressBarValue, Hue.Teal, height: 26)
                            .Width(180)
                            .Anchor(Alignment.Center),
                        Icon(Icons.Flask, 44).Anchor(Alignment.Right, -10, 0),
                        Box()
                            .Size(0)
                            .Anchor(Alignment.Right, -10, 0)
                            .BindPosition(DiscountLab.Paths.BonusBarFlaskPosition, local: false)
                    )
                    .Size(220, 50)
                    .ExposeRect(DiscountLab.Paths.BonusBarTransform)
                    .Named("Bar"),
                Column().Gap(8).BindList(DiscountLab.Paths.BonusRewardsList, Prize()),
                Spacer(),
                OfferParts.Countdown(DiscountLab.Paths.TextBonusTimeRemaining)
            )
            .Gap(8)
            .Padding(10)
            .Width(240)
            .FillHeight()
            .Background(Chrome.Well)
            .Named("Bonus");

    /// <summary>
    /// The template for one entry of BonusRewardsList. State picks what stands at the right end: 0
    /// a lock, 1 the pulsing claim button, 2 a tick. The lock can be pressed and calls the same
    /// OnButtonPressed as the claim button, so that handler is also reached for a prize that is
    /// still locked and must tell the cases apart by state.
    /// </summary>
    private static Widget Prize()
    {
        // The medal of 42, the tile of 56, the action box of 84 and three gaps of 8 add up to 206,
        // out of the 220 the track leaves inside its padding. The action box has a fixed size, so
        // the row does not move when the state changes from lock to button to tick.
        var row = Row(
                Medal(Bound(DiscountLabBonusItem.Paths.TextNumPurchasesRequired), Hue.Teal, 42),
                RewardTile.Make(56).Scope(nameof(DiscountLabBonusItem.RewardItem)),
                Spacer(),
                Box(
                        Buttons
                            .Small(Hue.Green, UI_Text.lab_claim, nameof(IDiscountLabBonusItem.OnButtonPressed))
                            .Pulsing()
                            .VisibleWhen(DiscountLabBonusItem.Paths.State, 1),
                        Icon(Icons.Tick, 34).Tint(Paint.Good).VisibleWhen(DiscountLabBonusItem.Paths.State, 2),
                        Icon(Icons.Lock, 30)
                            .Pressable(nameof(IDiscountLabBonusItem.OnButtonPressed))
                            .VisibleWhen(DiscountLabBonusItem.Paths.State, 0)
                    )
                    .Size(84, 48)
            )
            .Gap(8)
            .Padding(new Insets(6, 2, 6, 2))
            .FillWidth()
            .Backed(Chrome.Well);
        // Each row gets an animator of its own while PrizeGraph is one shared object, so a change
        // to the graph reaches every prize. The "ready" clip plays once for half a second on the
        // Activate trigger and falls back to "calm", ready to be triggered again.
        row.Animated(PrizeGraph, unscaled: true);
        // The animator and the rect go to the list entry, not to the lab, so the bound side can
        // trigger and locate a single prize without touching its neighbours.
        return row.ExposeAnimator(DiscountLabBonusItem.Paths.PanelAnimator)
            .ExposeRect(DiscountLabBonusItem.Paths.RectTransform)
            .Named("Prize");
    }
}
