/*
 * Builds two modals over separate contexts: Upgrade for an owned item and Salvage for breaking it
 * down. Upgrade puts together the picture column, Figures, PerkList, Price and Actions, whose
 * relative paths resolve through the scope set at its end. Nothing here holds state: the bound
 * members decide what shows, often by a pair of widgets that read one flag in opposite ways.
 * PerkList takes its scope as a parameter, so that other screens can reuse it.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The popup of an owned item, with its upgrade, and the salvage view that opens over it.</summary>
internal static class ItemPanels
{
    /// <summary>
    /// Also sets the width of the left column, which is 20 wider. The two columns and their gap
    /// take 170 + 20 + 380 = 570 of the window's 640, so a larger picture soon needs a wider
    /// window.
    /// </summary>
    private const float PictureSize = 150;

    /// <summary>
    /// Figures lays both stat rows in one box, where IsAttackEquipment shows attack or health, not
    /// both. The level row and the two badges have separate flags and can appear in any mix. Price
    /// gets its visibility here rather than in its own method.
    /// </summary>
    public static Widget Upgrade() =>
        Modal(
                Window(
                        Bound("ItemName"),
                        nameof(IAttachmentUpgradePanel.OnCloseButtonPressed),
                        Hue.Slate,
                        Row(
                                Column(
                                        ItemCards
                                            .Polaroid(PictureSize)
                                            .Scope(nameof(AttachmentUpgradePanel.EquipmentPolaroid)),
                                        Label(Bound("ItemRarityText"), 18),
                                        Row(
                                                Icon("CategorySprite", 28),
                                                Label(BoundIn("item_level", "ItemLevelText"), 18)
                                            )
                                            .Gap(6)
                                            .VisibleWhen("VisibleLevel"),
                                        Badge("item_max_level", Hue.Gold).VisibleWhen("ReachTopLevel"),
                                        Badge("item_max_rarity", Hue.Purple).VisibleWhen("ReachHighestRarity")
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
                        Price().VisibleWhen("VisibleBlueprintsSection"),
                        Actions()
                    )
                    .Width(640)
            )
            .ShownWhile()
            .Scope(nameof(MainUIBinding.AttachmentUpgradePanel))
            .Named("ItemPanel");

    /// <summary>The main stat is large; the other is shown small.</summary>
    private static Widget Figures() =>
        Row(
                Box(
                        StatRow(Icons.Sword, "heroes_attack", Bound("AttackValue"))
                            .Bind<UIColourOverTimeBinding>("AttackLevelUp", ConfigureFlash)
                            .VisibleWhen("IsAttackEquipment"),
                        StatRow(Icons.Heart, "heroes_health", Bound("HPValue"))
                            .Bind<UIColourOverTimeBinding>("HPLevelUp", ConfigureFlash)
                            .HiddenWhen("IsAttackEquipment")
                    )
                    .FillWidth()
                    .Height(44)
            )
            .FillWidth();

    /// <summary>The figure's value glows gold and back after an upgrade.</summary>
    private static void ConfigureFlash(UIColourOverTimeBinding flash)
    {
        // Takes the last text in the row, so StatRow must keep the value after its caption or the
        // glow lands on the wrong one. Inactive texts are included because IsAttackEquipment may
        // have hidden the row. Last throws if the row has no text.
        flash._graphic = flash.GetComponentsInChildren<Text>(includeInactive: true).Last();
        flash._duration = 0.8f;
        // The stops are fractions of the duration: gold peaks at 0.3 × 0.8 = 0.24 and fades over
        // the remaining 0.56. Both ends are cream, so the value finishes in the colour it began
        // with.
        flash._gradient = new Gradient((0f, Paint.Cream), (0.3f, Paint.Gold), (1f, Paint.Cream));
    }

    /// <summary>
    /// The button for more blueprints has its own flag, but it sits inside a strip that Upgrade
    /// shows by VisibleBlueprintsSection, so it appears only while both are true.
    /// </summary>
    private static Widget Price() =>
        Row(
                Amount("TokenSprite", Bound("TokenInfoText"), 18),
                Spacer(),
                Buttons
                    .Labelled(
                        Hue.Purple,
                        "item_more_blueprints",
                        nameof(IAttachmentUpgradePanel.OnBuyMoreBlueprintsTooltipClicked),
                        Icons.Shop
                    )
                    .VisibleWhen("VisibleBuyMoreBlueprintsTooltip")
            )
            .FillWidth()
            .Padding(10)
            .Backed(Chrome.Well);

    private static Widget Actions()
    {
        // A button's face sprite is picked from its hue when it is built, so the colour changes by
        // swapping two whole buttons. Both call OnUpgradeButtonPressed, which lets a press on the
        // grey one reach the view. They share one box, whose height of 70 clears the 66 that Price
        // asks for when it has an action word.
        var upgrade = Box(
                UpgradeButton(Hue.Gold).VisibleWhen("CanUpgrade"),
                UpgradeButton(Hue.Grey).HiddenWhen("CanUpgrade")
            )
            .Size(200, 70)
            .VisibleWhen("VisibleUpgradeButton");
        // The flags are independent, so the view decides which buttons stand together. ExposeRect
        // is called on the equip button itself, so EquipButtonTutorialFocus receives that button's
        // rectangle and not the row's.
        return Row(
                Buttons
                    .Danger("item_salvage", nameof(IAttachmentUpgradePanel.OnSalvageButtonClicked))
                    .VisibleWhen("IsSalvageable")
                    .Named("Salvage"),
                Buttons
                    .Neutral("item_unequip", nameof(IAttachmentUpgradePanel.OnUnequipButtonPressed))
                    .VisibleWhen("VisibleUnequipButton")
                    .Named("Unequip"),
                upgrade,
                Buttons
                    .Primary("item_equip", nameof(IAttachmentUpgradePanel.OnEquipButtonPressed))
                    .ExposeRect("EquipButtonTutorialFocus")
                    .VisibleWhen("VisibleEquipButton")
                    .Named("Equip")
            )
            .Gap(14);
    }

    /// <summary>Grey while the price is short, though a press then says what is missing.</summary>
    private static Widget UpgradeButton(Hue hue) =>
        Buttons
            .Price(
                Icons.Cash,
                Bound("CashText"),
                nameof(IAttachmentUpgradePanel.OnUpgradeButtonPressed),
                "item_upgrade",
                hue
            )
            .Silent()
            .Named("Upgrade");

    /// <summary>An item's perk at each rarity, lit up to its own; binds an <see cref="EquipmentPerksList"/>.</summary>
    internal static Widget PerkList(string scope) =>
        Scrolling(
                Column()
                    .Gap(6)
                    .BindList(
                        "PerksList",
                        Row(
                                Image(Chrome.Round(Hue.Slate)).Size(18).BindColor("RarityColor"),
                                Paragraph(Bound("PerkDescription"), 15).BindTextColor("TextColor").Fill()
                            )
                            .Gap(8)
                            .FillWidth()
                    )
            )
            .Scope(scope)
            .Named("Perks");

    /// <summary>
    /// VisibleResult turns one window from question to outcome: the text and the salvage button
    /// give way to the heading and the continue button, which is stacked in the same place. The
    /// pictures and refund amounts stay through both. Continue and the window's close button share
    /// OnCloseClicked, so that handler has to serve before and after the salvage.
    /// </summary>
    public static Widget Salvage() =>
        Modal(
                Window(
                        "salvage_title",
                        nameof(IEquipmentSalvage.OnCloseClicked),
                        Hue.Red,
                        Row(
                                ItemCards.Polaroid(120).Scope(nameof(EquipmentSalvage.SalvageItemCandidate)),
                                Icon(Icons.Right, 40),
                                ItemCards.Polaroid(120).Scope(nameof(EquipmentSalvage.SalvageItemResultPreview))
                            )
                            .Gap(20),
                        Paragraph("salvage_text").HiddenWhen("VisibleResult"),
                        Heading("salvage_done").Tint(Paint.Gold).VisibleWhen("VisibleResult"),
                        Row(
                                Amount("IconCurrency", Bound("CurrencyRefundValue"), 22),
                                Amount("IconBlueprint", Bound("BlueprintRefundValue"), 22)
                            )
                            .Gap(24),
                        Stack(
                            Buttons
                                .Danger("item_salvage", nameof(IEquipmentSalvage.OnSalvageButtonClicked))
                                .HiddenWhen("VisibleResult")
                                .Named("ConfirmSalvage"),
                            Buttons
                                .Primary("heroes_continue", nameof(IEquipmentSalvage.OnCloseClicked))
                                .VisibleWhen("VisibleResult")
                        )
                    )
                    .Width(520)
            )
            .ShownWhile()
            .Scope(nameof(MainUIBinding.EquipmentSalvage))
            .Named("Salvage");
}
