/*
 * Builds the exchange page, a scrolling grid of offers paid for in survival tokens, and the card
 * that stands for one offer. Exchange binds the grid to ListItems and passes Offer() as the
 * template, so the paths inside the card are read from a list item, while those outside it are
 * read from the exchange. The two Scope calls go from inner to outer, which puts the page at
 * SurvivalModePanel.SurvivalExchange. The page is shown by its own Visible path, and presses leave
 * by handler name.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

internal static partial class SurvivalScreens
{
    /// <summary>
    /// Used for both the grid's cells and the card's own size, so that a card fills its cell
    /// exactly; change it here and not in one of the two places.
    /// </summary>
    private const float OfferWidth = 196;
    /// <summary>
    /// Has to hold the card's parts: 26 + 120 + 56 for the fixed ones, 18 for three gaps and 22 for
    /// padding make 242, which leaves 20 for the line of uses.
    /// </summary>
    private const float OfferHeight = 262;

    /// <summary>The workshop's shelf: what the event's tokens buy, with the stock left in this event.</summary>
    private static Widget Exchange() =>
        Page(
                UI_Text.survival_exchange_title,
                nameof(ISurvivalExchange.Close),
                Column(
                        Row(
                                Icon(Icons.Clock, 28),
                                Label(Bound(SurvivalExchange.Paths.TextTimeRemaining), 19),
                                Spacer(),
                                Caption(UI_Text.survival_exchange_note)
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
                Pill(Icons.SurvivalToken, Bound(SurvivalExchange.Paths.TokensBalanceText), width: 150).Named("Balance"),
                Buttons.Info(nameof(ISurvivalExchange.OnPressTokenInfoButton))
            )
            .ShownWhile(SurvivalExchange.Paths.Visible)
            .Scope(nameof(SurvivalModePanel.SurvivalExchange))
            .Scope(nameof(MainUIBinding.SurvivalModePanel))
            .Named("SurvivalExchange");

    /// <summary>
    /// Three flags choose what the card shows. IsEquipment swaps the plain reward tile for the
    /// polaroid with its rarity. IsLocked lays a padlock over either and puts LockedText where the
    /// price was. SoldOut swaps the price button for a badge, but sits inside the part that
    /// IsLocked hides, so an offer both locked and sold out shows the locked text alone. The
    /// picture and price boxes have fixed sizes, so the card keeps its layout in all these states.
    /// </summary>
    private static Widget Offer() =>
        Column(
                Label(Bound(MerchantOfferItem.Paths.TextName), 17).Height(26).Named("Name"),
                Box(
                        Box(
                                Tile(
                                    MerchantOfferItem.Paths.RewardIcon,
                                    Hue.Blue,
                                    Bound(MerchantOfferItem.Paths.RewardAmountText),
                                    110
                                )
                            )
                            .HiddenWhen(MerchantOfferItem.Paths.IsEquipment),
                        Box(
                                ItemCards.Polaroid(110).Scope(nameof(SurvivalExchangeItem.EquipmentPolaroid)),
                                Label(Bound(MerchantOfferItem.Paths.TextRarity), 15).Anchor(Alignment.Bottom, 0, -8)
                            )
                            .VisibleWhen(MerchantOfferItem.Paths.IsEquipment),
                        Padlock(44).VisibleWhen(MerchantOfferItem.Paths.IsLocked)
                    )
                    .Size(120),
                Label(Bound(MerchantOfferItem.Paths.TextUses), 15).Tint(Paint.Muted),
                Box(
                        Box(
                                Buttons
                                    .Of(
                                        Hue.Gold,
                                        nameof(ISurvivalExchangeItem.OnPressed),
                                        Icon(Icons.SurvivalToken, 30),
                                        Label(Bound(MerchantOfferItem.Paths.TextPrice), 22)
                                            .BindTextColor(MerchantOfferItem.Paths.PriceTextColor)
                                    )
                                    .Size(150, 52)
                                    .HiddenWhen(MerchantOfferItem.Paths.SoldOut),
                                Badge(UI_Text.survival_sold_out, Hue.Grey).VisibleWhen(MerchantOfferItem.Paths.SoldOut)
                            )
                            .HiddenWhen(MerchantOfferItem.Paths.IsLocked),
                        Paragraph(Bound(MerchantOfferItem.Paths.LockedText), 15)
                            .Tint(Paint.Muted)
                            .FillWidth()
                            .VisibleWhen(MerchantOfferItem.Paths.IsLocked)
                    )
                    .Size(160, 56)
            )
            .Gap(6)
            .Padding(new Insets(10, 10, 10, 12))
            .Size(OfferWidth, OfferHeight)
            .Background(Chrome.Panel)
            .Named("Offer");
}
