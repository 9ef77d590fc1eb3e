/*
 * Lays out an offer whose texts, prices, colours and background picture come from the bound view,
 * so the same tree can carry different themes. Make stacks a header, the time left and a row of
 * two bundles, then puts the panel in a modal over a large glow. Bundle is called once for each
 * side with a different scope: inside it paths belong to SeasonalOfferBundleItem, outside it to
 * SeasonalOfferPopup, and a binding moved across that border must change its path class as well.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>A seasonal offer: a themed panel with its two bundles side by side and the time left.</summary>
internal static class SeasonalOfferScreen
{
    /// <summary>
    /// The popup has no animation or state of its own beyond the panel's entrance; showing and
    /// closing go through the Visible path and the Close handler.
    /// </summary>
    public static Widget Make()
    {
        // Given to both the corner button and the modal, so the two ways out end in the same
        // handler.
        const string Close = nameof(ISeasonalOfferPopup.Close);
        // The widths are tied together: two bundles of 340 and a gap of 24 make 704, and the panel
        // of 760 less its side padding of 40 offers 720. The overlay is listed from back to front,
        // with the close button last so that nothing covers it. The glow and the outline stretch
        // over the bundles, so they are ClickThrough; without that they would take presses meant
        // for the buy buttons.
        var panel = Column(
                Stack(
                        Title(Bound(SeasonalOfferPopup.Paths.TextTitle))
                            .BindTextColor(SeasonalOfferPopup.Paths.ColorHeaderText)
                    )
                    .Padding(new Insets(52, 4, 52, 8))
                    .Height(64)
                    .FillWidth()
                    .Background(Chrome.Header(Hue.Slate))
                    .BindColor(SeasonalOfferPopup.Paths.ColorHeader),
                Label(Bound(SeasonalOfferPopup.Paths.TextTimeRemaining), 19)
                    .BindTextColor(SeasonalOfferPopup.Paths.ColorTimeRemaining)
                    .Named("TimeRemaining"),
                Row(Bundle(nameof(SeasonalOfferPopup.BundleOffer1)), Bundle(nameof(SeasonalOfferPopup.BundleOffer2)))
                    .Gap(24)
            )
            .Gap(10)
            .Padding(new Insets(20, 0, 20, 24))
            .Background(Chrome.Window)
            .BindColor(SeasonalOfferPopup.Paths.ColorBackground)
            .Width(760)
            .Overlay(
                Image()
                    .Tiled()
                    .BindSprite(SeasonalOfferPopup.Paths.BackgroundImage)
                    .BindColor(SeasonalOfferPopup.Paths.ColorBackgroundImage)
                    .Margin(12)
                    .VisibleWhen(SeasonalOfferPopup.Paths.VisibleBackgroundImage),
                Image(Chrome.Glow).BindColor(SeasonalOfferPopup.Paths.ColorGradient).Margin(40).ClickThrough(),
                Image(Chrome.Outline).BindColor(SeasonalOfferPopup.Paths.ColorOutline).ClickThrough(),
                Buttons.Close(Close).Anchor(Alignment.TopRight, 12, 12)
            );
        // A stack, so that the panel takes the height of what it holds.
        return Modal(
                Stack(
                    Image(Chrome.Glow).Size(1100, 760).BindColor(SeasonalOfferPopup.Paths.ColorShadow),
                    panel.PopsIn()
                ),
                Close
            )
            .ShownWhile(SeasonalOfferPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.SeasonalOfferPopup))
            .Named("SeasonalOffer");
    }

    /// <summary>
    /// The scope doubles as the widget's name. Three tiles are always built: 3 × 88 plus two gaps
    /// of 10 and the padding of 16 make 300, within the 320 that the card leaves inside. As the
    /// card's height is fixed, the Spacer pushes price and button to the bottom, so the two cards
    /// line up even when one has no equipment name. Purchased hides the buy button and shows the
    /// sold-out row in the same box of 62, so exactly one of them is seen.
    /// </summary>
    private static Widget Bundle([ContextPath] string scope) =>
        Column(
                Stack(
                        Label(Bound(SeasonalOfferBundleItem.Paths.TextRemaining), 18)
                            .BindTextColor(SeasonalOfferBundleItem.Paths.ColorHeaderText)
                    )
                    .Height(40)
                    .FillWidth()
                    .Background(Chrome.Header(Hue.Slate))
                    .BindColor(SeasonalOfferBundleItem.Paths.ColorHeader),
                Row(
                        RewardTile.Make(88).Scope(nameof(SeasonalOfferBundleItem.RewardItem1)),
                        RewardTile.Make(88).Scope(nameof(SeasonalOfferBundleItem.RewardItem2)),
                        RewardTile.Make(88).Scope(nameof(SeasonalOfferBundleItem.RewardItem3))
                    )
                    .Gap(10)
                    .Padding(8),
                Label(Bound(SeasonalOfferBundleItem.Paths.Reward1EquipmentNameText), 17)
                    .VisibleWhen(SeasonalOfferBundleItem.Paths.VisibleReward1EquipmentNameText),
                Spacer(),
                OfferParts
                    .CrossedPrice(SeasonalOfferBundleItem.Paths.TextPriceStrikeout)
                    .VisibleWhen(SeasonalOfferBundleItem.Paths.VisibleTextStrikeout),
                Box(
                        OfferParts
                            .BuyButton(
                                SeasonalOfferBundleItem.Paths.TextPrice,
                                nameof(ISeasonalOfferBundleItem.OnPressedBuy)
                            )
                            .FillWidth()
                            .HiddenWhen(SeasonalOfferBundleItem.Paths.Purchased),
                        Row(Icon(Icons.Tick, 30).Tint(Paint.Good), Label(UI_Text.lab_sold_out, 18))
                            .Gap(6)
                            .VisibleWhen(SeasonalOfferBundleItem.Paths.Purchased)
                    )
                    .Height(62)
                    .FillWidth()
            )
            .Gap(8)
            .Padding(new Insets(10, 0, 10, 12))
            .Size(340, 300)
            .Background(Chrome.Card)
            .BindColor(SeasonalOfferBundleItem.Paths.ColorBackground)
            .Overlay(Image(Chrome.Outline).BindColor(SeasonalOfferBundleItem.Paths.ColorOutline).ClickThrough())
            .Scope(scope)
            .Named(scope);
}
