/*
 * Builds the exchange page of the survival mode: a line with the time left above a scrolling grid,
 * which repeats the Offer card for each item of the bound list. The page's two scopes nest from
 * the inside out, the last call being the outermost, so paths run from the main UI to the survival
 * panel and then to the exchange; swapping them would break every path below. Within a card, paths
 * belong to the list item instead.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

internal static partial class SurvivalScreens
{
    /// <summary>
    /// Both sizes are used twice, for the grid's cells and for the card itself, and must agree or
    /// cards would overlap or leave gaps.
    /// </summary>
    private const float OfferWidth = 196;
    /// <summary>
    /// The name of 26, the picture of 120, the price box of 56 and three gaps of 6 take 220, which
    /// leaves 42 for the line of uses and the padding.
    /// </summary>
    private const float OfferHeight = 262;

    /// <summary>The workshop's shelf: what the event's tokens buy, with the stock left in this event.</summary>
    private static Widget Exchange() =>
        Page(
                "survival_exchange_title",
                nameof(ISurvivalExchange.Close),
                Column(
                        Row(
                                Icon(Icons.Clock, 28),
                                Label(Bound("TextTimeRemaining"), 19),
                                Spacer(),
                                Caption("survival_exchange_note")
                            )
                            .Gap(8)
                            .FillWidth(),
                        Scrolling(
                                Grid(0, OfferWidth, OfferHeight)
                                    .Gap(14)
                                    .BindList(nameof(SurvivalExchange.ListItems), Offer())
                            )
                            .Fill()
                    )
                    .Gap(10)
                    .Fill(),
                Pill(Icons.SurvivalToken, Bound("TokensBalanceText"), width: 150).Named("Balance"),
                Buttons.Info(nameof(ISurvivalExchange.OnPressTokenInfoButton))
            )
            .ShownWhile()
            .Scope(nameof(SurvivalModePanel.SurvivalExchange))
            .Scope(nameof(MainUIBinding.SurvivalModePanel))
            .Named("SurvivalExchange");

    /// <summary>
    /// Nested boxes combine the flags, one flag to a box. A locked offer hides the whole price box,
    /// so it shows its locked text even when it is sold out as well; an unlocked one shows either
    /// the button or the badge. The fixed sizes of both outer boxes keep the card's lines in place
    /// whichever case applies.
    /// </summary>
    private static Widget Offer() =>
        Column(
                Label(Bound("TextName"), 17).Height(26).Named("Name"),
                Box(
                        Box(Tile("RewardIcon", Hue.Blue, Bound("RewardAmountText"), 110)).HiddenWhen("IsEquipment"),
                        Box(
                                ItemCards.Polaroid(110).Scope(nameof(SurvivalExchangeItem.EquipmentPolaroid)),
                                Label(Bound("TextRarity"), 15).Anchor(Alignment.Bottom, 0, -8)
                            )
                            .VisibleWhen("IsEquipment"),
                        Padlock(44).VisibleWhen("IsLocked")
                    )
                    .Size(120),
                Label(Bound("TextUses"), 15).Tint(Paint.Muted),
                Box(
                        Box(
                                Buttons
                                    .Of(
                                        Hue.Gold,
                                        nameof(ISurvivalExchangeItem.OnPressed),
                                        Icon(Icons.SurvivalToken, 30),
                                        Label(Bound("TextPrice"), 22).BindTextColor("PriceTextColor")
                                    )
                                    .Size(150, 52)
                                    .HiddenWhen("SoldOut"),
                                Badge("survival_sold_out", Hue.Grey).VisibleWhen("SoldOut")
                            )
                            .HiddenWhen("IsLocked"),
                        Paragraph(Bound("LockedText"), 15).Tint(Paint.Muted).FillWidth().VisibleWhen("IsLocked")
                    )
                    .Size(160, 56)
            )
            .Gap(6)
            .Padding(new Insets(10, 10, 10, 12))
            .Size(OfferWidth, OfferHeight)
            .Background(Chrome.Panel)
            .Named("Offer");
}
