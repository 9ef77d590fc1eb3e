/*
 * Builds the widget tree of a modal offer: a header, the time remaining and two bundle cards in a
 * row. Make composes the panel and calls Bundle for the two cards; texts, colours and visibility
 * are named by binding paths, not passed as values. Those paths resolve under the
 * SeasonalOfferPopup scope, and a card narrows it further with its own, so a name such as
 * ColorHeader can hold one value for the panel and another in a card.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>A seasonal offer: a themed panel with its two bundles side by side and the time left.</summary>
internal static class SeasonalOfferScreen
{
    public static Widget Make()
    {
        // The corner button and Modal are given the same handler name, so both close the popup by
        // the same method.
        const string Close = nameof(ISeasonalOfferPopup.Close);
        // The width of 760 holds two cards of 340, the gap of 24 and a padding of 20 on either
        // side, 744 in all; a wider card needs a wider panel. The glow and the outline lie over
        // the cards, so they let clicks through to the buy buttons.
        var panel = Column(
                Stack(Title(Bound("TextTitle")).BindTextColor("ColorHeaderText"))
                    .Padding(new Insets(52, 4, 52, 8))
                    .Height(64)
                    .FillWidth()
                    .Background(Chrome.Header(Hue.Slate))
                    .BindColor("ColorHeader"),
                Label(Bound("TextTimeRemaining"), 19).BindTextColor("ColorTimeRemaining").Named("TimeRemaining"),
                Row(Bundle("BundleOffer1"), Bundle("BundleOffer2")).Gap(24)
            )
            .Gap(10)
            .Padding(new Insets(20, 0, 20, 24))
            .Background(Chrome.Window)
            .BindColor("ColorBackground")
            .Width(760)
            .Overlay(
                Image()
                    .Tiled()
                    .BindSprite("BackgroundImage")
                    .BindColor("ColorBackgroundImage")
                    .Margin(12)
                    .VisibleWhen("VisibleBackgroundImage"),
                Image(Chrome.Glow).BindColor("ColorGradient").Margin(40).ClickThrough(),
                Image(Chrome.Outline).BindColor("ColorOutline").ClickThrough(),
                Buttons.Close(Close).Anchor(Alignment.TopRight, 12, 12)
            );
        // Anchored, the panel takes its content's height: the box around it has none of its own to fill.
        return Modal(
                Box(
                    Image(Chrome.Glow).Size(1100, 760).BindColor("ColorShadow"),
                    panel.Anchor(Alignment.Center).PopsIn()
                ),
                Close
            )
            .ShownWhile()
            .Scope(nameof(MainUIBinding.SeasonalOfferPopup))
            .Named("SeasonalOffer");
    }

    /// <summary>
    /// The scope doubles as the widget's name. The Spacer takes up the height left over in the
    /// fixed 340, so price and button stay at the foot whether or not the equipment name shows.
    /// Three tiles of 88, two gaps of 10 and a padding of 8 on either side make 300, within the 320
    /// inside the card. Buy button and sold-out row share one box and hang on Purchased in opposite
    /// senses, so one replaces the other without moving the layout.
    /// </summary>
    private static Widget Bundle(string scope) =>
        Column(
                Stack(Label(Bound("TextRemaining"), 18).BindTextColor("ColorHeaderText"))
                    .Height(40)
                    .FillWidth()
                    .Background(Chrome.Header(Hue.Slate))
                    .BindColor("ColorHeader"),
                Row(
                        RewardTile.Make(88).Scope("RewardItem1"),
                        RewardTile.Make(88).Scope("RewardItem2"),
                        RewardTile.Make(88).Scope("RewardItem3")
                    )
                    .Gap(10)
                    .Padding(8),
                Label(Bound("Reward1EquipmentNameText"), 17).VisibleWhen("VisibleReward1EquipmentNameText"),
                Spacer(),
                OfferParts.CrossedPrice("TextPriceStrikeout").VisibleWhen("VisibleTextStrikeout"),
                Box(
                        OfferParts
                            .BuyButton("TextPrice", nameof(ISeasonalOfferBundleItem.OnPressedBuy))
                            .FillWidth()
                            .HiddenWhen("Purchased"),
                        Row(Icon(Icons.Tick, 30).Tint(Paint.Good), Label("lab_sold_out", 18))
                            .Gap(6)
                            .VisibleWhen("Purchased")
                    )
                    .Height(62)
                    .FillWidth()
            )
            .Gap(8)
            .Padding(new Insets(10, 0, 10, 12))
            .Size(340, 340)
            .Background(Chrome.Card)
            .BindColor("ColorBackground")
            .Overlay(Image(Chrome.Outline).BindColor("ColorOutline").ClickThrough())
            .Scope(scope)
            .Named(scope);
}
