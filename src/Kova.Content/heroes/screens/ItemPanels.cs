/*
 * Builds two modal popups, one to inspect, equip and upgrade an owned item and one to confirm its
 * salvage and show the refund. The widgets keep no state: paths on AttachmentUpgradePanel and
 * EquipmentSalvage drive texts and visibility, and presses are sent to the handlers named with
 * nameof. Upgrade puts the item window together from Figures, PerkList, Price and Actions, which
 * rely on the scope that Upgrade sets at its end. Salvage is one window with two states, before
 * and after the salvage, told apart by a single flag.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The popup of an owned item, with its upgrade, and the salvage view that opens over it.</summary>
internal static class ItemPanels
{
    /// <summary>
    /// Also sets the width of the column under the picture, which is 20 wider. With the gap and the
    /// right column the row comes to 170 + 20 + 380 = 570, inside the window's 640, so a larger
    /// picture soon needs a wider window.
    /// </summary>
    private const float PictureSize = 150;

    /// <summary>
    /// The left column describes the item and the right one holds what an upgrade changes. The two
    /// badges have separate flags, so an item at both its top level and its highest rarity shows
    /// both. The level line puts the bound level into the translated item_level text, and
    /// disappears as a whole with VisibleLevel. PerkList is given the name of its scope because it
    /// binds an EquipmentPerksList and not the panel itself.
    /// </summary>
    public static Widget Upgrade() =>
        Modal(
                Window(
                        Bound(AttachmentUpgradePanel.Paths.ItemName),
                        nameof(IAttachmentUpgradePanel.OnCloseButtonPressed),
                        Hue.Slate,
                        Row(
                                Column(
                                        ItemCards
                                            .Polaroid(PictureSize)
                                            .Scope(nameof(AttachmentUpgradePanel.EquipmentPolaroid)),
                                        Label(Bound(AttachmentUpgradePanel.Paths.ItemRarityText), 18),
                                        Row(
                                                Icon(AttachmentUpgradePanel.Paths.CategorySprite, 28),
                                                Label(
                                                    BoundIn(
                                                        UI_Text.item_level,
                                                        AttachmentUpgradePanel.Paths.ItemLevelText
                                                    ),
                                                    18
                                                )
                                            )
                                            .Gap(6)
                                            .VisibleWhen(AttachmentUpgradePanel.Paths.VisibleLevel),
                                        Badge(UI_Text.item_max_level, Hue.Gold)
                                            .VisibleWhen(AttachmentUpgradePanel.Paths.ReachTopLevel),
                                        Badge(UI_Text.item_max_rarity, Hue.Purple)
                                            .VisibleWhen(AttachmentUpgradePanel.Paths.ReachHighestRarity)
                                    )
                                    .Gap(8)
                                    .Width(PictureSize + 20),
                                Column(
                                        Figures(),
                                        PerkList(nameof(AttachmentUpgradePanel.EquipmentPerksList))
                                            .Height(200)
                                            .FillWidth()
                                    )
                                    .Gap(10)
                                    .Width(380)
                            )
                            .Gap(20),
                        Price().VisibleWhen(AttachmentUpgradePanel.Paths.VisibleBlueprintsSection),
                        Actions()
                    )
                    .Width(640)
            )
            .ShownWhile(AttachmentUpgradePanel.Paths.Visible)
            .Scope(nameof(MainUIBinding.AttachmentUpgradePanel))
            .Named("ItemPanel");

    /// <summary>The main stat is large; the other is shown small.</summary>
    private static Widget Figures() =>
        Row(
                Box(
                        StatRow(Icons.Sword, UI_Text.heroes_attack, Bound(AttachmentUpgradePanel.Paths.AttackValue))
                            .Bind<UIColourOverTimeBinding>(AttachmentUpgradePanel.Paths.AttackLevelUp, ConfigureFlash)
                            .VisibleWhen(AttachmentUpgradePanel.Paths.IsAttackEquipment),
                        StatRow(Icons.Heart, UI_Text.heroes_health, Bound(AttachmentUpgradePanel.Paths.HPValue))
                            .Bind<UIColourOverTimeBinding>(AttachmentUpgradePanel.Paths.HPLevelUp, ConfigureFlash)
                            .HiddenWhen(AttachmentUpgradePanel.Paths.IsAttackEquipment)
                    )
                    .FillWidth()
                    .Height(44)
            )
            .FillWidth();

    /// <summary>The figure's value glows gold and back after an upgrade.</summary>
    private static void ConfigureFlash(UIColourOverTimeBinding flash)
    {
        // The flash must colour the figure and not its caption, so the last Text under the row is
        // taken, which makes the order inside StatRow matter. Inactive children are included
        // because one of the two stat rows is hidden at any time. Last throws if the row holds no
        // Text at all.
        flash._graphic = flash.GetComponentsInChildren<Text>(includeInactive: true).Last();
        // Length of one flash. Spread over it, the gradient below reaches gold at 0.3 × 0.8 = 0.24
        // and takes the remaining 0.56 to fade back.
        flash._duration = 0.8f;
        // The first and last keys are the same cream, so the value ends in the colour it began
        // with and a repeated upgrade starts without a jump.
        flash._gradient = new Gradient((0f, Paint.Cream), (0.3f, Paint.Gold), (1f, Paint.Cream));
    }

    /// <summary>
    /// The row has no visibility of its own; Upgrade hides it entirely through
    /// VisibleBlueprintsSection. Within it the shop button has a second flag, so the token amount
    /// can stand alone. The spacer takes the free width and keeps the button at the right edge.
    /// </summary>
    private static Widget Price() =>
        Row(
                Amount(AttachmentUpgradePanel.Paths.TokenSprite, Bound(AttachmentUpgradePanel.Paths.TokenInfoText), 18),
                Spacer(),
                Buttons
                    .Labelled(
                        Hue.Purple,
                        UI_Text.item_more_blueprints,
                        nameof(IAttachmentUpgradePanel.OnBuyMoreBlueprintsTooltipClicked),
                        Icons.Shop
                    )
                    .VisibleWhen(AttachmentUpgradePanel.Paths.VisibleBuyMoreBlueprintsTooltip)
            )
            .FillWidth()
            .Padding(10)
            .Backed(Chrome.Well);

    private static Widget Actions()
    {
        // Gold and grey buttons lie in the same box and test CanUpgrade in opposite senses, so
        // exactly one is on view while the box is. Both send OnUpgradeButtonPressed, so the
        // handler is also called when the upgrade cannot be paid for and must check that itself.
        // The box's own flag, VisibleUpgradeButton, removes both; its fixed size of 200 by 70
        // keeps the place the same whichever colour shows.
        var upgrade = Box(
                UpgradeButton(Hue.Gold).VisibleWhen(AttachmentUpgradePanel.Paths.CanUpgrade),
                UpgradeButton(Hue.Grey).HiddenWhen(AttachmentUpgradePanel.Paths.CanUpgrade)
            )
            .Size(200, 70)
            .VisibleWhen(AttachmentUpgradePanel.Paths.VisibleUpgradeButton);
        // Each button follows its own flag, so the row may show any mix of them, and nothing here
        // makes equip and unequip exclude each other: that is up to the panel's values. ExposeRect
        // hands the equip button's rectangle to the panel under EquipButtonTutorialFocus, so the
        // call has to stay on the button itself and not move to the row.
        return Row(
                Buttons
                    .Danger(UI_Text.item_salvage, nameof(IAttachmentUpgradePanel.OnSalvageButtonClicked))
                    .VisibleWhen(AttachmentUpgradePanel.Paths.IsSalvageable)
                    .Named("Salvage"),
                Buttons
                    .Neutral(UI_Text.item_unequip, nameof(IAttachmentUpgradePanel.OnUnequipButtonPressed))
                    .VisibleWhen(AttachmentUpgradePanel.Paths.VisibleUnequipButton)
                    .Named("Unequip"),
                upgrade,
                Buttons
                    .Primary(UI_Text.item_equip, nameof(IAttachmentUpgradePanel.OnEquipButtonPressed))
                    .ExposeRect(AttachmentUpgradePanel.Paths.EquipButtonTutorialFocus)
                    .VisibleWhen(AttachmentUpgradePanel.Paths.VisibleEquipButton)
                    .Named("Equip")
            )
            .Gap(14);
    }

    /// <summary>Grey while the price is short, though a press then says what is missing.</summary>
    private static Widget UpgradeButton(Hue hue) =>
        Buttons
            .Price(
                Icons.Cash,
                Bound(AttachmentUpgradePanel.Paths.CashText),
                nameof(IAttachmentUpgradePanel.OnUpgradeButtonPressed),
                UI_Text.item_upgrade,
                hue
            )
            .Silent()
            .Named("Upgrade");

    /// <summary>An item's perk at each rarity, lit up to its own; binds an <see cref="EquipmentPerksList"/>.</summary>
    internal static Widget PerkList([ContextPath] string scope) =>
        Scrolling(
                Column()
                    .Gap(6)
                    .BindList(
                        EquipmentPerksList.Paths.PerksList,
                        Row(
                                Image(Chrome.Round(Hue.Slate)).Size(18).BindColor(EquipmentPerkItem.Paths.RarityColor),
                                Paragraph(Bound(EquipmentPerkItem.Paths.PerkDescription), 15)
                                    .BindTextColor(EquipmentPerkItem.Paths.TextColor)
                                    .Fill()
                            )
                            .Gap(8)
                            .FillWidth()
                    )
            )
            .Scope(scope)
            .Named("Perks");

    /// <summary>
    /// VisibleResult switches the window between its states. While it is false the explanation and
    /// the salvage button show; once it is true the heading and the continue button take their
    /// places. The two buttons share a stack, so the second appears where the first was. Continue
    /// sends the same OnCloseClicked as the window's own close button, so there is one way of
    /// closing to maintain. The two cards and both refund amounts carry no flag and stay on view
    /// throughout, as a preview first and then as the outcome.
    /// </summary>
    public static Widget Salvage() =>
        Modal(
                Window(
                        UI_Text.salvage_title,
                        nameof(IEquipmentSalvage.OnCloseClicked),
                        Hue.Red,
                        Row(
                                ItemCards.Polaroid(120).Scope(nameof(EquipmentSalvage.SalvageItemCandidate)),
                                Icon(Icons.Right, 40),
                                ItemCards.Polaroid(120).Scope(nameof(EquipmentSalvage.SalvageItemResultPreview))
                            )
                            .Gap(20),
                        Paragraph(UI_Text.salvage_text).HiddenWhen(EquipmentSalvage.Paths.VisibleResult),
                        Heading(UI_Text.salvage_done)
                            .Tint(Paint.Gold)
                            .VisibleWhen(EquipmentSalvage.Paths.VisibleResult),
                        Row(
                                Amount(
                                    EquipmentSalvage.Paths.IconCurrency,
                                    Bound(EquipmentSalvage.Paths.CurrencyRefundValue),
                                    22
                                ),
                                Amount(
                                    EquipmentSalvage.Paths.IconBlueprint,
                                    Bound(EquipmentSalvage.Paths.BlueprintRefundValue),
                                    22
                                )
                            )
                            .Gap(24),
                        Stack(
                            Buttons
                                .Danger(UI_Text.item_salvage, nameof(IEquipmentSalvage.OnSalvageButtonClicked))
                                .HiddenWhen(EquipmentSalvage.Paths.VisibleResult)
                                .Named("ConfirmSalvage"),
                            Buttons
                                .Primary(UI_Text.heroes_continue, nameof(IEquipmentSalvage.OnCloseClicked))
                                .VisibleWhen(EquipmentSalvage.Paths.VisibleResult)
                        )
                    )
                    .Width(520)
            )
            .ShownWhile(EquipmentSalvage.Paths.Visible)
            .Scope(nameof(MainUIBinding.EquipmentSalvage))
            .Named("Salvage");
}
