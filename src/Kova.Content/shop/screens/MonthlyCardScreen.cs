/*
 * Builds the monthly card page: two cards in a row, and the popup that confirms a purchase. Both
 * cards come from the same Card method with the same MonthlyCard paths; only the scope tells them
 * apart, CardRegular for one and CardPlus for the other. Actions shows one of three views by the
 * card's state, and its buy and claim buttons both call OnPressedCardButton, so the handler has to
 * tell from the state what a press means. The popup is bound to the panel and not to a card.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// The monthly cards, Basic and Plus, side by side: what each pays at once, each day and in all, what else it gives,
/// and its one button, which buys it, claims a day's gold, or says when the next day's gold comes.
/// </summary>
internal static class MonthlyCardScreen
{
    /// <summary>
    /// The row holds two of these and a gap of 40, so it is 760 wide. The glow in Card is sized
    /// from this as well.
    /// </summary>
    private const float CardWidth = 360;
    /// <summary>
    /// Also sets the height given to the layout for tall screens: 500 + 80 = 580.
    /// </summary>
    private const float CardHeight = 500;
    /// <summary>
    /// A screen of 1920 by 1080 gives about 0.56 and stays below this; one of 1600 by 1280 gives
    /// 0.8 and is past it.
    /// </summary>
    private const float TallScreen = 0.75f; // height over width, past which the row takes more room

    /// <summary>
    /// The layout component is put on the row itself and receives that row's own transform, the
    /// ratio and the height for tall screens, so it needs no lookup by name. The popup comes after
    /// the page, to lie over it, and inside the panel's scope, which its flag and texts need.
    /// </summary>
    public static Widget Make() =>
        Box(
                Page(
                    UI_Text.monthly_card_header,
                    nameof(IMonthlyCardPanel.OnCloseButtonPressed),
                    Box(
                        Row(
                                Card(UI_Text.monthly_card_basic, Hue.Blue, nameof(MonthlyCardPanel.CardRegular)),
                                Card(UI_Text.monthly_card_plus, Hue.Purple, nameof(MonthlyCardPanel.CardPlus))
                            )
                            .Gap(40)
                            .Anchor(Alignment.Center, 0, -10)
                            .With<MonthlyCardPanelLayout>(layout =>
                                (layout.row, layout.ratio, layout.tallRowHeight) = (
                                    (RectTransform)layout.Transform,
                                    TallScreen,
                                    CardHeight + 80
                                )
                            )
                    )
                ),
                Bought()
            )
            .ShownWhile(MonthlyCardPanel.Paths.Visible)
            .Scope(nameof(MainUIBinding.MonthlyCardPanel))
            .Named("MonthlyCard");

    /// <summary>
    /// The scope is the name of a MonthlyCardPanel member; it selects the card whose data the paths
    /// read, and also names the widget. Kit.Card is written in full because this method hides it.
    /// The Spacer keeps the actions at the foot of the card, whatever the length of the rewards
    /// text. The glow is 360 + 80 = 440 across, wider than the card, and lets clicks through so
    /// that the button under it still works.
    /// </summary>
    private static Widget Card(Words title, Hue hue, [ContextPath] string scope) =>
        Kit.Card(
                title,
                hue,
                Box(Sunburst(200, Paint.Gold.WithAlpha(0.25f)).Spinning(5), Icon(Icons.Calendar, 96).Bobbing(3))
                    .Size(180, 100),
                Amount(Icons.Gold, Bound(MonthlyCard.Paths.TextRewardPerMonth), 30),
                Caption(UI_Text.monthly_card_per_month),
                Row(
                        Figure(UI_Text.monthly_card_now, MonthlyCard.Paths.TextInstantRewardAmount),
                        Figure(UI_Text.monthly_card_daily, MonthlyCard.Paths.TextDailyRewardAmount)
                    )
                    .Gap(20),
                Paragraph(Bound(MonthlyCard.Paths.TextRewards), 15).FillWidth(),
                Spacer(),
                Actions()
            )
            .Size(CardWidth, CardHeight)
            .Overlay(
                Glow(CardWidth + 80, Paint.Gold.WithAlpha(0.35f))
                    .ClickThrough()
                    .VisibleWhen(MonthlyCard.Paths.VisibleHighlight),
                Badge(UI_Text.monthly_card_ended, Hue.Red)
                    .Anchor(Alignment.TopRight, -10, -52)
                    .VisibleWhen(MonthlyCard.Paths.VisibleExpired)
            )
            .Scope(scope)
            .Named(scope);

    /// <summary>
    /// Takes the path of the amount and not its text; the binding is made here and resolves in the
    /// scope of the card around it, so the path must be one of MonthlyCard's.
    /// </summary>
    private static Widget Figure(Words caption, [ContextPath] string amount) =>
        Column(Amount(Icons.Gold, Bound(amount), 20), Caption(caption)).Gap(2);

    /// <summary>One of three, by the card's state: buy it, claim a day, or wait for the next.</summary>
    private static Widget Actions() =>
        Stack(
                Buttons
                    .Gold(Bound(MonthlyCard.Paths.TextPrice), nameof(IMonthlyCard.OnPressedCardButton))
                    .Named("Buy")
                    .VisibleWhen(MonthlyCard.Paths.VisibleCardState, (int)MonthlyCard.View.Buy),
                Column(
                        Buttons
                            .Price(
                                Icons.Gold,
                                Bound(MonthlyCard.Paths.TextClaimableGoldCount, "x{0}"),
                                nameof(IMonthlyCard.OnPressedCardButton),
                                UI_Text.monthly_card_claim,
                                Hue.Green
                            )
                            .Named("Claim"),
                        Caption(Bound(MonthlyCard.Paths.TextButtonInfo))
                    )
                    .Gap(4)
                    .VisibleWhen(MonthlyCard.Paths.VisibleCardState, (int)MonthlyCard.View.Claim),
                Paragraph(Bound(MonthlyCard.Paths.TextButtonInfo), 16)
                    .VisibleWhen(MonthlyCard.Paths.VisibleCardState, (int)MonthlyCard.View.Waiting)
            )
            .Height(96);

    /// <summary>Shown once a card is bought: its gold now, and its gold each day to come back for.</summary>
    private static Widget Bought() =>
        Modal(
                Window(
                        UI_Text.monthly_card_bought,
                        null,
                        Hue.Gold,
                        Showcase(Icons.Gold, 90),
                        Amount(Icons.Gold, Bound(MonthlyCardPanel.Paths.TextInstantRewardAmount, "+{0}"), 30),
                        Paragraph(Bound(MonthlyCardPanel.Paths.TextPopupComeback), 18),
                        Buttons
                            .Primary(UI_Text.ok, nameof(IMonthlyCardPanel.OnConfirmButtonPressed))
                            .WithKey(Key.Enter)
                            .Named("Confirm")
                    )
                    .Width(460)
            )
            .VisibleWhen(MonthlyCardPanel.Paths.VisibleConfirmPopup)
            .Named("Bought");
}
