/*
 * Builds two screens as widget trees whose text, pictures and visibility are bound to view models
 * by path. Exchange lays out the page and gives Offer to its grid as the template for each list
 * item, while EquipmentPreview is a separate modal with its own scope. In the preview one value,
 * VisibleBuyButtonState, picks between a caption, a token button and a money button; both buttons
 * name the same handler, OnBuyButtonPressed, so the handler has to tell the two purchases apart
 * itself. The animation graph is built on first use and finds its targets by the names "Shelf" and
 * "Merchant".
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;
using Face = com.quorvane.KOVA.ui.DialogDefinition.FacialExpression;

namespace Kova.Content;

/// <summary>
/// The merchant's exchange of challenge tokens, a shelf of offers beside the merchant; and the closer look at one piece
/// of equipment that every merchant shares.
/// </summary>
internal static class MerchantExchangeScreens
{
    /// <summary>
    /// Sets both the grid's cell and the card, so the two stay equal. Inner widths derive from it:
    /// 176 for the name, 168 for the lock text, 236 for the glow of a themed offer.
    /// </summary>
    public const float OfferWidth = 196;
    /// <summary>
    /// The name, rarity, picture and price rows already take 40 + 18 + 104 + 46 = 208 of this,
    /// before the gaps, the padding and the line of uses. Enlarge it if a row grows.
    /// </summary>
    public const float OfferHeight = 262;
    /// <summary>
    /// Shared by the polaroid and the reward tile, so the card keeps its layout whichever of them
    /// shows.
    /// </summary>
    private const float PictureSize = 104;

    // csharpier-ignore
    private static AnimatorGraph ExchangeGraph => field ??= AnimatorGraph.Named("merchant exchange")
        .State("shown")
        .State(Clip.Once("open", 0.3f).Beats(0, 0.3f).MoveX("Shelf", 140, 0).MoveX("Merchant", -200, 0).Key<CanvasGroup, float>("Shelf", nameof(CanvasGroup.Alpha), 0, 1)).On("Open").Then("shown")
        .State(Clip.Once("introduction", 0.8f).Beats(0, 0.8f).MoveX("Merchant", -320, 0).Key<CanvasGroup, float>("Shelf", nameof(CanvasGroup.Alpha), 0, 0)).On("FTUE_Open")
        .State(Clip.Once("introduced", 0.4f).Beats(0, 0.4f).MoveX("Shelf", 140, 0).Key<CanvasGroup, float>("Shelf", nameof(CanvasGroup.Alpha), 0, 1)).On("FTUE_End").Then("shown");

    public static Widget Exchange()
    {
        // The clips move "Merchant" and "Shelf" by name and key the shelf's CanvasGroup, so the
        // names and the Ensure must stay in step with ExchangeGraph. The scroller is 3 * 196 + 2 *
        // 14 + 44 = 660 wide, which holds three cards with their gaps and 44 to spare; at 1.8 card
        // heights it shows the second row only in part.
        var body = Box(
            Portraits.Bust(Face.MerchantSmiling, 330).Anchor(Alignment.BottomLeft, -10, -18).Named("Merchant"),
            Column(
                    Row(Icon(Icons.Clock, 28), Label(Bound(MerchantExchange.Paths.TextTimeRemaining), 19)).Gap(8),
                    Scrolling(
                            Grid(0, OfferWidth, OfferHeight)
                                .Gap(14)
                                .BindList(nameof(MerchantExchange.ListItems), Offer(Icons.MerchantToken))
                        )
                        .Size(OfferWidth * 3 + 14 * 2 + 44, 1.8f * OfferHeight + 40)
                )
                .Gap(8)
                .Anchor(Alignment.Right, -10, 0)
                .Ensure<CanvasGroup>()
                .Named("Shelf")
        );
        // "Open" slides both parts in over 0.3 seconds and goes on to "shown". "FTUE_Open" brings
        // in the merchant alone, with the shelf's alpha held at 0; that state has no Then, so the
        // shelf stays invisible until "FTUE_End" fades it in and leads to "shown". Unscaled time
        // keeps the slides at full speed when the game's time is slowed or stopped.
        body.Animated(ExchangeGraph, unscaled: true);
        // ExposeAnimator puts the body's animator at the PanelAnimator path, where the model can
        // reach it to set off the graph's triggers. The handler names and paths here are read
        // within the MerchantExchange scope set below.
        return Page(
                UI_Text.exchange_title,
                nameof(IMerchantExchange.Close),
                body.ExposeAnimator(MerchantExchange.Paths.PanelAnimator),
                Pill(Icons.MerchantToken, Bound(MerchantExchange.Paths.TextMerchantTokensBalance), width: 150),
                Buttons.Info(nameof(IMerchantExchange.OnPressMerchantTokenInfo))
            )
            .ShownWhile(MerchantExchange.Paths.Visible)
            .Scope(nameof(MainUIBinding.MerchantExchange))
            .Named("MerchantExchange");
    }

    /// <summary>
    /// An offer of a merchant: a card for equipment and tech parts, an icon and amount for the rest; its stock and its
    /// price in the merchant's currency. A themed offer takes its colours from the event that sells it.
    /// </summary>
    public static Widget Offer(Pic currency, bool themed = false)
    {
        // Both halves test the same flag in opposite senses, so one of them shows at a time. The
        // extra Box around the polaroid keeps the IsEquipment test in the offer's own scope, since
        // the polaroid itself reads from EquipmentPolaroid.
        var picture = Box(
                Box(ItemCards.Polaroid(PictureSize).Scope(nameof(MerchantExchangeRewardItem.EquipmentPolaroid)))
                    .VisibleWhen(MerchantOfferItem.Paths.IsEquipment),
                Box(
                        Tile(MerchantOfferItem.Paths.RewardIcon, Hue.Slate, size: PictureSize),
                        Label(Bound(MerchantOfferItem.Paths.RewardAmountText), 22).Anchor(Alignment.BottomRight, -8, 6)
                    )
                    .HiddenWhen(MerchantOfferItem.Paths.IsEquipment)
            )
            .Size(PictureSize);
        // The currency icon is fixed when the tree is built, while the amount and its colour are
        // bound and can change with the offer. SoldOut hides this row and shows the badge that
        // shares its box.
        var price = Row(
                Icon(currency, 26),
                Label(Bound(MerchantOfferItem.Paths.TextPrice), 22)
                    .BindTextColor(MerchantOfferItem.Paths.PriceTextColor)
            )
            .Gap(6)
            .Padding(new Insets(14, 4, 14, 8))
            .Backed(Chrome.Button(Hue.Green))
            .Anchor(Alignment.Center) // hugs its price, as a box gives no width of its own
            .HiddenWhen(MerchantOfferItem.Paths.SoldOut);
        // The price and the badge lie in one box of fixed height, so selling out swaps them
        // without moving the rows above.
        var content = Column(
                Paragraph(Bound(MerchantOfferItem.Paths.TextName), 16).Width(OfferWidth - 20).Height(40),
                Label(Bound(MerchantOfferItem.Paths.TextRarity), 15)
                    .Height(18)
                    .VisibleWhen(MerchantOfferItem.Paths.IsEquipment),
                picture,
                Caption(Bound(MerchantOfferItem.Paths.TextUses)),
                Box(price, Badge(UI_Text.sold_out, Hue.Grey).VisibleWhen(MerchantOfferItem.Paths.SoldOut)).Height(46)
            )
            .Gap(4)
            .Padding(new Insets(8, 10, 8, 12));
        // The themed layers are listed from back to front. The border's margin of -3 lets it stick
        // out by 3 on each side, 202 by 268 around a card of 196 by 262, which leaves a coloured
        // edge around the background. These colours come from SeasonalEventMerchantItem paths, so
        // pass themed only for lists whose items provide them; Exchange leaves it false.
        var offer = themed
            ? Box(
                Image(Chrome.Card).BindColor(SeasonalEventMerchantItem.Paths.ThemeColorBorder).Fill().Margin(-3),
                Image(Chrome.Card).BindColor(SeasonalEventMerchantItem.Paths.ThemeColorBackground).Fill(),
                Image(Chrome.Glow)
                    .BindColor(SeasonalEventMerchantItem.Paths.ThemeColorGradient)
                    .Size(OfferWidth + 40)
                    .Anchor(Alignment.Top, 0, -60),
                content
            )
            : content.Background(Chrome.Panel);
        // Size, press and lock are added after the choice of background, so plain and themed
        // offers share them. The lock's scrim fills the card and dims all of its content while
        // IsLocked holds.
        return offer
            .Size(OfferWidth, OfferHeight)
            .Pressable(nameof(IMerchantExchangeRewardItem.OnPressed))
            .Overlay(
                Column(Padlock(44), Paragraph(Bound(MerchantOfferItem.Paths.LockedText), 15).Width(OfferWidth - 28))
                    .Gap(6)
                    .Fill()
                    .Background(Paint.Scrim)
                    .VisibleWhen(MerchantOfferItem.Paths.IsLocked)
            )
            .Named("Offer");
    }

    /// <summary>One piece of equipment up close, with what buys it: tokens, money, or bundles still to buy.</summary>
    public static Widget EquipmentPreview() =>
        Modal(
                Window(
                        Bound(MerchantEquipmentInfoPanel.Paths.TitleText),
                        nameof(IMerchantEquipmentInfoPanel.OnCloseButtonPressed),
                        Hue.Purple,
                        ItemDetailsScreen.Details().Scope(nameof(MerchantEquipmentInfoPanel.EquipmentInfoPanel)),
                        Box(
                                Caption(Bound(MerchantEquipmentInfoPanel.Paths.BottomText))
                                    .Width(400)
                                    .VisibleWhen(
                                        MerchantEquipmentInfoPanel.Paths.VisibleBuyButtonState,
                                        MerchantEquipmentInfoPanel.NoBuyButton
                                    ),
                                Buttons
                                    .Of(
                                        Hue.Green,
                                        nameof(IMerchantEquipmentInfoPanel.OnBuyButtonPressed),
                                        Icon(MerchantEquipmentInfoPanel.Paths.CurrencyIcon, 34),
                                        Label(Bound(MerchantEquipmentInfoPanel.Paths.PriceText), 24)
                                            .BindTextColor(MerchantEquipmentInfoPanel.Paths.PriceTextColor)
                                    )
                                    .Size(220, 64)
                                    .VisibleWhen(
                                        MerchantEquipmentInfoPanel.Paths.VisibleBuyButtonState,
                                        MerchantEquipmentInfoPanel.TokenBuyButton
                                    )
                                    .Named("BuyForTokens"),
                                Buttons
                                    .Of(
                                        Hue.Green,
                                        nameof(IMerchantEquipmentInfoPanel.OnBuyButtonPressed),
                                        Column(
                                                Label(Bound(MerchantEquipmentInfoPanel.Paths.TextIapPriceOriginal), 15)
                                                    .Tint(Paint.Muted)
                                                    .Overlay(Image(Paint.Bad).Height(3).FillWidth().At(0, 0)),
                                                Label(Bound(MerchantEquipmentInfoPanel.Paths.TextIapPriceActual), 24)
                                            )
                                            .Gap(-2)
                                    )
                                    .Size(220, 64)
                                    .VisibleWhen(
                                        MerchantEquipmentInfoPanel.Paths.VisibleBuyButtonState,
                                        MerchantEquipmentInfoPanel.IapBuyButton
                                    )
                                    .Named("BuyForMoney")
                            )
                            .Height(70)
                    )
                    .Width(600),
                nameof(IMerchantEquipmentInfoPanel.OnCloseButtonPressed)
            )
            .ShownWhile(MerchantEquipmentInfoPanel.Paths.Visible)
            .Scope(nameof(MainUIBinding.MerchantEquipmentInfoPanel))
            .Named("MerchantEquipmentInfoPanel");
}
