/*
 * Builds three views of the equipment packs: a row of cards for the shop page, a popup offering
 * one pack, and a preview with the piece's perks. Each reads a different bound type, so the same
 * fact, such as the price, arrives by a separate path in each view and a new field has to be bound
 * in each place. The info buttons and purchases only call handlers by name; no view opens another
 * directly. The popup and the preview appear when the Visible flag of their own panel is set,
 * while the cards follow the shop's list.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The equipment packs: their cards in the shop's special offers, their popup and their closer look.</summary>
internal static class EquipmentPackScreens
{
    /// <summary>
    /// No scope is set here, so the list, the visibility flag and the caller's anchor path are all
    /// read from the scope around the group, which has to be the shop's. The flag sits on the same
    /// column that exposes its rect, so the heading, the cards and the anchor's widget are hidden
    /// together.
    /// </summary>
    public static Widget Group([ContextPath] string anchor) =>
        Column(Section(UI_Text.shop_special_offers), Row().Gap(16).BindList(nameof(Shop.EquipmentPacks), Card()))
            .Gap(10)
            .ExposeRect(anchor)
            .VisibleWhen(nameof(Shop.VisibleSpecialOffers))
            .Named(nameof(Shop.Group.SpecialOffers));

    /// <summary>
    /// The template for one entry of Shop.EquipmentPacks. Kit.Card is written in full because this
    /// method is also called Card and would be found before the imported one. The crossed-out price
    /// and the value badge each have their own flag, so a pack can show one without the other; the
    /// Spacer before the prices keeps the buy button at the bottom either way.
    /// </summary>
    private static Widget Card() =>
        Kit.Card(
                Bound(EquipmentPackItem.Paths.TextTitle),
                Hue.Purple,
                Box(
                        Sunburst(220, Paint.Gold.WithAlpha(0.2f)).Spinning(10),
                        Icon(EquipmentPackItem.Paths.EquipmentIcon, 110).Bobbing(4),
                        Buttons.Info(nameof(IEquipmentPackItem.OnPressedInfoButton)).Anchor(Alignment.TopLeft, 0, 0),
                        Badge(UI_Text.shop_value_badge, Hue.Red)
                            .Anchor(Alignment.TopRight, 0, 0)
                            .VisibleWhen(EquipmentPackItem.Paths.VisibleValueBadge)
                    )
                    .Size(300, 120),
                Label(Bound(EquipmentPackItem.Paths.TextEquipmentName), 18),
                OfferParts.Rewards(EquipmentPackItem.Paths.RewardsList, 64, 10),
                OfferParts.Countdown(EquipmentPackItem.Paths.TextTimeRemaining),
                Spacer(),
                OfferParts
                    .CrossedPrice(EquipmentPackItem.Paths.TextPriceOriginal)
                    .VisibleWhen(EquipmentPackItem.Paths.VisibleOriginalPrice),
                OfferParts
                    .BuyButton(EquipmentPackItem.Paths.TextPriceActual, nameof(IEquipmentPackItem.OnPurchasePressed))
                    .FillWidth()
            )
            .Size(340, 430)
            .Named("EquipmentPack");

    /// <summary>
    /// Unlike the card, the popup spells out the pack's contents as an amount of cash and an amount
    /// of blueprints instead of a reward list, so a pack with other goods would need another widget
    /// here. The blueprint's icon is bound, since it varies with the pack, while the cash icon is
    /// fixed.
    /// </summary>
    public static Widget Popup()
    {
        const string Close = nameof(IEquipmentPackPopup.OnClosePressed);
        // The picture box, the gap and the description need 240 + 16 + 320 = 576 of the 640 given
        // to the dialog.
        return Dialog(
                Bound(EquipmentPackPopup.Paths.TextTitle),
                Close,
                640,
                Row(
                        Box(
                                Sunburst(260, Paint.Gold.WithAlpha(0.2f)).Spinning(10),
                                Icon(EquipmentPackPopup.Paths.EquipmentIcon, 170).Bobbing(5).PopsIn(),
                                Buttons
                                    .Info(nameof(IEquipmentPackPopup.OnPressedInfoButton))
                                    .Anchor(Alignment.TopLeft, 0, 0),
                                Badge(UI_Text.shop_value_badge, Hue.Red)
                                    .Anchor(Alignment.TopRight, 0, 0)
                                    .VisibleWhen(EquipmentPackPopup.Paths.VisibleValueBadge)
                            )
                            .Size(240, 230),
                        Column(
                                Paragraph(Bound(EquipmentPackPopup.Paths.TextDescription), 18).Width(320),
                                Row(
                                        Amount(Icons.Cash, Bound(EquipmentPackPopup.Paths.TextCashValue), 22),
                                        Amount(
                                            EquipmentPackPopup.Paths.BlueprintIcon,
                                            Bound(EquipmentPackPopup.Paths.TextBlueprintValue),
                                            22
                                        )
                                    )
                                    .Gap(20),
                                OfferParts.Countdown(EquipmentPackPopup.Paths.TextTimeRemaining)
                            )
                            .Gap(12)
                    )
                    .Gap(16),
                OfferParts
                    .CrossedPrice(EquipmentPackPopup.Paths.TextPriceOriginal)
                    .VisibleWhen(EquipmentPackPopup.Paths.VisibleOriginalPrice),
                OfferParts
                    .BuyButton(EquipmentPackPopup.Paths.TextPriceActual, nameof(IEquipmentPackPopup.OnPurchasePressed))
                    .Width(280)
            )
            .ShownWhile(EquipmentPackPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.EquipmentPackPopup))
            .Named("EquipmentPackPopup");
    }

    /// <summary>
    /// The polaroid and the perk list get members of the preview panel as their sources, so both
    /// must be filled before the panel is shown to be of use. The crossed-out price here is
    /// TextStrikethroughPrice with its own flag, not the TextPriceOriginal of the card and the
    /// popup.
    /// </summary>
    public static Widget Preview()
    {
        const string Close = nameof(IEquipmentPackPreviewPanel.OnCloseButtonPressed);
        // The dialog is 720 wide for columns of 260 and 360 with a gap of 20, which is 640 in all.
        // Buying from here calls the preview panel's own OnPurchasePressed, apart from the card's
        // and the popup's handlers.
        return Dialog(
                Bound(EquipmentPackPreviewPanel.Paths.TitleText),
                Close,
                720,
                Row(
                        Column(
                                ItemCards.Polaroid(170).Scope(nameof(EquipmentPackPreviewPanel.EquipmentPolaroid)),
                                Label(Bound(EquipmentPackPreviewPanel.Paths.ItemRarityText), 20),
                                OfferParts.Rewards(EquipmentPackPreviewPanel.Paths.RewardItems, 64, 10)
                            )
                            .Gap(8)
                            .Width(260),
                        ItemPanels.PerkList(nameof(EquipmentPackPreviewPanel.EquipmentPerksList)).Height(300).Width(360)
                    )
                    .Gap(20),
                OfferParts
                    .CrossedPrice(EquipmentPackPreviewPanel.Paths.TextStrikethroughPrice)
                    .VisibleWhen(EquipmentPackPreviewPanel.Paths.VisibleStrikethroughPrice),
                OfferParts
                    .BuyButton(
                        EquipmentPackPreviewPanel.Paths.PriceText,
                        nameof(IEquipmentPackPreviewPanel.OnPurchasePressed)
                    )
                    .Width(280)
            )
            .ShownWhile(EquipmentPackPreviewPanel.Paths.Visible)
            .Scope(nameof(MainUIBinding.EquipmentPackPreviewPanel))
            .Named("EquipmentPackPreview");
    }
}
