/*
 * Builds the dialog for one upgrade of a car as a tree of widgets, keeping no state of its own.
 * Scope sets the binding source to MainUIBinding.UpgradeContext, and the paths inside are read
 * against it, so text, price and visibility follow that context without further calls from here.
 * Presses go back by handler name through IUpgradeContext. PurchaseInfoVisible chooses between the
 * price row with its milestone caption and the "maxed" paragraph.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>One part of one car: what it does, its level, and the price of the next level in scrap.</summary>
internal static class UpgradeScreen
{
    /// <summary>
    /// The gold and the grey Buy lie in one Box and test CanPurchase in opposite senses, so one of
    /// them shows at a time, and the rectangle exposed to the tutorial is the same for both. The
    /// empty 52-unit Box in the overlay draws nothing: it is there to expose a rectangle in the top
    /// right corner.
    /// </summary>
    public static Widget Make() =>
        Dialog(
                Bound(UpgradeContext.Paths.UpgradeName),
                nameof(IUpgradeContext.ExitUpgradePanelPressed),
                560,
                Row(
                        Tile(UpgradeContext.Paths.UpgradeTypeSprite, Hue.Blue, size: 112),
                        Column(
                                Label(BoundIn(UI_Text.upgrade_level, UpgradeContext.Paths.UpgradeLevel), 22)
                                    .Tint(Paint.Gold),
                                Paragraph(Bound(UpgradeContext.Paths.UpgradeDescription)).Width(330)
                            )
                            .Gap(6)
                            .Align(Alignment.TopLeft)
                    )
                    .Gap(18)
                    .FillWidth(),
                Row()
                    .Gap(4)
                    .Height(18)
                    .FillWidth()
                    .BindList(nameof(UpgradeContext.UpgradeLevelList), Segment())
                    .Named("LevelBar"),
                Caption(Bound(UpgradeContext.Paths.NextMileStoneLevelText))
                    .VisibleWhen(UpgradeContext.Paths.PurchaseInfoVisible),
                Row(
                        Amount(UpgradeContext.Paths.CarTokenSprite, Bound(UpgradeContext.Paths.UpgradeCostTokenText))
                            .Named("Balance"),
                        Spacer(),
                        Box(
                                Buy(Hue.Gold).VisibleWhen(UpgradeContext.Paths.CanPurchase),
                                Buy(Hue.Grey).HiddenWhen(UpgradeContext.Paths.CanPurchase)
                            )
                            .Size(170, 66)
                            .ExposeRect(UpgradeContext.Paths.BuyButtonTutorialFocus)
                    )
                    .FillWidth()
                    .VisibleWhen(UpgradeContext.Paths.PurchaseInfoVisible),
                Paragraph(UI_Text.upgrade_maxed).HiddenWhen(UpgradeContext.Paths.PurchaseInfoVisible)
            )
            .Overlay(
                Box().Size(52).Anchor(Alignment.TopRight).ExposeRect(UpgradeContext.Paths.CloseButtonTutorialFocus)
            )
            .ShownWhile(nameof(UpgradeContext.UpgradePanelVisible))
            .Scope(nameof(MainUIBinding.UpgradeContext))
            .Named("UpgradePanel");

    /// <summary>Grey while the scrap is short, though a press then says where more is found.</summary>
    private static Widget Buy(Hue hue) =>
        Buttons
            .Price(
                UpgradeContext.Paths.CarTokenSprite,
                Bound(UpgradeContext.Paths.UpgradeCostText),
                nameof(IUpgradeContext.BuyUpgradeButtonPressed),
                UI_Text.upgrade_buy,
                hue
            )
            .Silent()
            .WithKey(Key.Enter)
            .Named("Buy");

    /// <summary>
    /// Repeated for each entry of UpgradeLevelList, so its path is read on the entry and not on the
    /// dialog's context. With no width of its own it takes a share of the row: ten entries leave
    /// nine gaps of 4, and divide what remains by ten. The ink shows as a rim of 2 around the gold,
    /// or alone while the level is not reached.
    /// </summary>
    private static Widget Segment() =>
        Box(
                Image(Chrome.Flat).Tint(Paint.Ink),
                Image(Chrome.Fill(Hue.Gold)).Margin(2).VisibleWhen(UpgradeBarContext.Paths.VisibleUpgraded)
            )
            .Width(0)
            .FillWidth()
            .FillHeight();
}
