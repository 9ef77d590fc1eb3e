/*
 * Builds the two dialogs that stand between choosing a product and paying for it. Each is made
 * once as a widget tree and then driven by its own panel under MainUIBinding: the Visible member
 * shows or hides it, bound members fill in the texts, and the buttons call OnConfirm or OnCancel
 * on that panel. Nothing here decides whether a purchase goes through. In both, the handler given
 * to the frame beside the title is the same OnCancel that the cancel button calls, and Enter
 * confirms.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The questions asked before paying: in gold, the shop's own confirmation; in money, the checkout.</summary>
public static class ShopScreens
{
    /// <summary>
    /// The stack holds two confirm buttons bound to the same VisibleCostIcon, one shown when it is
    /// true and the other hidden by it, so one of them is on screen at a time. They share the text,
    /// the handler, the Enter key and the name "Confirm", so a change to one of these has to be
    /// made on both. The picture sits in a box of fixed size, 160 by 120, which keeps its room when
    /// VisibleIcon turns the icon off and only the sunburst is left.
    /// </summary>
    public static Widget Confirmation() =>
        Dialog(
                UI_Text.purchase_confirmation_title,
                nameof(IShopPurchaseConfirmationPopup.OnCancel),
                480,
                Box(
                        Sunburst(180, Paint.Gold.WithAlpha(0.3f)),
                        Icon(ShopPurchaseConfirmationPopup.Paths.Icon, 100)
                            .VisibleWhen(ShopPurchaseConfirmationPopup.Paths.VisibleIcon)
                    )
                    .Size(160, 120),
                Paragraph(Bound(ShopPurchaseConfirmationPopup.Paths.TextDescription), 20),
                Row(
                        Buttons.Neutral(UI_Text.payment_cancel, nameof(IShopPurchaseConfirmationPopup.OnCancel)),
                        // Without a cost icon the price stands alone.
                        Stack(
                            Buttons
                                .Price(
                                    ShopPurchaseConfirmationPopup.Paths.CostIcon,
                                    Bound(ShopPurchaseConfirmationPopup.Paths.TextButtonConfirm),
                                    nameof(IShopPurchaseConfirmationPopup.OnConfirm)
                                )
                                .WithKey(Key.Enter)
                                .Named("Confirm")
                                .VisibleWhen(ShopPurchaseConfirmationPopup.Paths.VisibleCostIcon),
                            Buttons
                                .Gold(
                                    Bound(ShopPurchaseConfirmationPopup.Paths.TextButtonConfirm),
                                    nameof(IShopPurchaseConfirmationPopup.OnConfirm)
                                )
                                .WithKey(Key.Enter)
                                .Named("Confirm")
                                .HiddenWhen(ShopPurchaseConfirmationPopup.Paths.VisibleCostIcon)
                        )
                    )
                    .Gap(16)
            )
            .ShownWhile(ShopPurchaseConfirmationPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.ShopPurchaseConfirmationPopup))
            .Named("PurchaseConfirmation");

    /// <summary>The purchase service's checkout, which stands in for a store's own. It says that nothing is charged.</summary>
    public static Widget Payment() =>
        Modal(
                Window(
                        UI_Text.payment_title,
                        nameof(IPaymentSheetPanel.OnCancel),
                        Hue.Slate,
                        Row(Icon(Icons.Gold, 64), Heading(Bound(PaymentSheetPanel.Paths.TextProduct))).Gap(12),
                        Label(Bound(PaymentSheetPanel.Paths.TextPrice), 40).Tint(Paint.Gold),
                        Paragraph(UI_Text.payment_no_money, 17),
                        Row(
                                Buttons
                                    .Danger(UI_Text.payment_cancel, nameof(IPaymentSheetPanel.OnCancel))
                                    .Named("Cancel"),
                                Buttons
                                    .Primary(UI_Text.payment_confirm, nameof(IPaymentSheetPanel.OnConfirm))
                                    .WithKey(Key.Enter)
                                    .Named("Confirm")
                            )
                            .Gap(16)
                    )
                    .Width(500)
            )
            .ShownWhile(PaymentSheetPanel.Paths.Visible)
            .Scope(nameof(MainUIBinding.PaymentSheetPanel))
            .Named("PaymentSheet");
}
