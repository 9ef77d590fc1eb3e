/*
 * Builds the loadout page for tech parts and the popup that introduces them, each bound to its own
 * member of MainUIBinding. Make puts the panel of slots on the left and, on the right, a column
 * with the tabs, the summary and the inventory. Both bodies are always in the tree, and
 * SelectedTab decides which is shown. The six slots come from one template, each placed in the
 * scope of its own slot object, so a press on a slot goes to that object and not to the screen.
 * The strip for a waiting part and the hints of the tutorial depend on flags of the screen, and
 * the Expose calls hand it the widgets that it has to reach directly.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// The tech-part loadout: the power the worn parts add and their six slots on the left, and on the right a summary of
/// their perks or the inventory of the others. A part that waits for a full row lights that row's slots.
/// </summary>
internal static class TechPartsScreen
{
    /// <summary>
    /// The side of a loadout slot, used for the empty tile, the card and the box around them, which
    /// must agree for the card to cover the tile. A row takes 3 * 96 + 2 * 18 = 324, well inside
    /// the 450 of the panel; at 138 it would take the full 450 and leave nothing for padding.
    /// </summary>
    private const float SlotSize = 96;
    /// <summary>
    /// The side of an inventory cell, smaller than a slot. It is passed twice to the list, once to
    /// build the cell and once as the item size from which the list works out positions, so both
    /// must come from this constant or the cells would overlap or drift apart. With the gap of 14,
    /// five cells side by side take 5 * 84 + 4 * 14 = 476, before the padding of the grid.
    /// </summary>
    private const float CellSize = 84;
    /// <summary>
    /// The scope of the whole loadout page, set once at the end of Make. The other paths of the
    /// page are written relative to it and leave this name out. The introduction has a scope of its
    /// own and does not use it.
    /// </summary>
    private const string Screen = nameof(MainUIBinding.TechPartsLoadoutScreen);
    /// <summary>
    /// The path that the two tab buttons and the two bodies below them all compare with a value of
    /// the Tab enum, cast to int. Sharing it keeps the lit tab and the visible body in step: when
    /// the screen sets Inventory, that button lights, the grid shows and the summary hides.
    /// </summary>
    private const string Tab = nameof(TechPartsLoadoutScreen.SelectedTab);

    // csharpier-ignore
    private static AnimatorGraph SlotGraph => field ??= AnimatorGraph.Named("tech slot")
        .State("worn")
        .State(Clip.Once("out", 0.3f).Scale("Part", 1f, 1.15f, 0f)).On("Out")
        .State(Clip.Once("in", 0.35f).Scale("Part", 0f, 1.2f, 1f)).On("In");

    /// <summary>
    /// The overlays are added before the scope is set at the end, so the strip and the hint resolve
    /// their flags on the same screen object as the rest. MergeHint is laid over the right column,
    /// not over the page, because its anchor is measured from that column's top right corner, where
    /// the merge button stands. The loadout has a fixed width of 450, and the right column fills
    /// what is left after the gap of 24.
    /// </summary>
    public static Widget Make() =>
        Page(
                UI_Text.techparts_title,
                nameof(ITechPartsLoadoutScreen.OnBackButtonPressed),
                Row(Loadout(), Column(Tabs(), Summary(), Inventory()).Gap(10).Fill().Overlay(MergeHint()))
                    .Gap(24)
                    .Fill(),
                Buttons.Info(nameof(ITechPartsLoadoutScreen.OnInfoButtonPressed))
            )
            .Overlay(Equipping())
            .ShownWhile(TechPartsLoadoutScreen.Paths.Visible)
            .Scope(Screen)
            .Named("TechPartsLoadout");

    /// <summary>
    /// The close button of the dialog, the button at the bottom and the Enter key all end in
    /// OnCloseButtonPressed, so the popup cannot tell which of them was used. The two sample cards
    /// are members of the popup itself, separate from the slots of the loadout, and the popup must
    /// supply them for the faces to have something to draw.
    /// </summary>
    public static Widget Introduction() =>
        Dialog(
                UI_Text.techparts_intro_title,
                nameof(ITechPartsIntroductionPopup.OnCloseButtonPressed),
                560,
                Paragraph(UI_Text.techparts_intro).Width(480),
                Row(
                        Sample(nameof(TechPartsIntroductionPopup.TechPartItem1), UI_Text.techparts_attack),
                        Sample(nameof(TechPartsIntroductionPopup.TechPartItem2), UI_Text.techparts_defence)
                    )
                    .Gap(60),
                Buttons
                    .Primary(UI_Text.popup_button_got_it, nameof(ITechPartsIntroductionPopup.OnCloseButtonPressed))
                    .WithKey(Key.Enter)
            )
            .ShownWhile(TechPartsIntroductionPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.TechPartsIntroductionPopup))
            .Named("TechPartsIntroduction");

    /// <summary>
    /// The card path goes straight to the face and not through Scope, so the rest of the column
    /// stays in the scope of the popup. The kind is a localisation key for a fixed text, not a
    /// bound path; passing one for the other would compile, as both are strings.
    /// </summary>
    private static Widget Sample([ContextPath] string card, [LocaliseKey] string kind) =>
        Column(ItemCards.TechPartFace(110, card), Label(kind, 18)).Gap(8);

    /// <summary>The power totals over the two rows of slots.</summary>
    private static Widget Loadout() =>
        Panel(
                Row(
                        StatRow(
                                Icons.Sword,
                                UI_Text.techparts_attack_power,
                                Bound(TechPartsLoadoutScreen.Paths.TextAttackPower)
                            )
                            .Width(196),
                        StatRow(
                                Icons.Shield,
                                UI_Text.techparts_defence_power,
                                Bound(TechPartsLoadoutScreen.Paths.TextDefencePower)
                            )
                            .Width(196)
                    )
                    .Gap(10)
                    .ExposeRect(nameof(TechPartsLoadoutScreen.StatsSectionTutorialFocus)),
                Column(
                        SlotRow(
                            UI_Text.techparts_attack,
                            Hue.Red,
                            nameof(TechPartsLoadoutScreen.AttackSlot1),
                            nameof(TechPartsLoadoutScreen.AttackSlot2),
                            nameof(TechPartsLoadoutScreen.AttackSlot3)
                        ),
                        SlotRow(
                            UI_Text.techparts_defence,
                            Hue.Blue,
                            nameof(TechPartsLoadoutScreen.DefenceSlot1),
                            nameof(TechPartsLoadoutScreen.DefenceSlot2),
                            nameof(TechPartsLoadoutScreen.DefenceSlot3)
                        )
                    )
                    .Gap(10)
                    .ExposeRect(nameof(TechPartsLoadoutScreen.SlotsSectionTutorialFocus)),
                // Hidden until the tutorial asks for them.
                TutorialHint(UI_Text.techparts_hint_slots, 380)
                    .Inactive()
                    .VisibleWhen(nameof(TechPartsLoadoutScreen.VisibleFTUEText), 1)
                    .Named("SlotsHint")
            )
            .Align(Alignment.Top)
            .Width(450)
            .FillHeight()
            .Named("Loadout");

    /// <summary>
    /// Each name in slots does double duty, as the scope and as the widget's name: "AttackSlot2"
    /// binds to the screen's AttackSlot2 and can be found in the tree under that name. The names
    /// must therefore be members of the screen, and their order is the order from left to right.
    /// Slot is called anew for each name, so the slots do not share a widget. Renaming a member on
    /// the screen also renames the widget.
    /// </summary>
    private static Widget SlotRow([LocaliseKey] string title, Hue hue, params string[] slots) =>
        Column(
                Label(title, 18).Tint(hue.Main),
                Row(slots.Select(([ContextPath] string slot) => Slot(hue).Scope(slot).Named(slot))).Gap(18)
            )
            .Gap(6);

    /// <summary>Binds a <see cref="TechPartSlot"/>: its card, the glow that invites a waiting part, and the fade that refuses it.</summary>
    private static Widget Slot(Hue hue) =>
        Box(
                EmptyTile(Icons.Plus, SlotSize),
                Box(ItemCards.TechPartFace(SlotSize)).Named("Part"),
                Highlight().Pulsing().VisibleWhen(TechPartSlot.Paths.VisibleGlow),
                // Unfaded until a waiting part of the other kind fades it.
                Image(Chrome.Flat)
                    .Tint(Paint.Ink.WithAlpha(0.6f))
                    .ClickThrough()
                    .Inactive()
                    .VisibleWhen(TechPartSlot.Paths.VisibleFade)
                    .Named("SlotFade")
            )
            .Size(SlotSize)
            .With<Animator>(animator => (animator.Graph, animator.UnscaledTime) = (SlotGraph, true))
            .ExposeAnimator(nameof(TechPartSlot.SlotAnimator))
            .OnClick(nameof(ITechPartSlot.OnClicked));

    /// <summary>
    /// Kit.Tabs has to be qualified, since the plain name would find this very method before the
    /// one imported by using static. Each button gives the enum value that marks it as selected,
    /// but a press only calls the screen, which must change SelectedTab for anything to switch. The
    /// spacer pushes the merge button to the right end, the corner from which MergeHint is placed,
    /// so moving the button means moving the hint. Whether merging is enabled and whether the alert
    /// shows are separate flags, and the screen has to keep them consistent.
    /// </summary>
    private static Widget Tabs() =>
        Row(
                Kit.Tabs(
                    Kit.Tab(
                        UI_Text.techparts_summary,
                        nameof(ITechPartsLoadoutScreen.OnSummaryButtonPressed),
                        Tab,
                        (int)TechPartsLoadoutScreen.Tab.Summary
                    ),
                    Kit.Tab(
                            UI_Text.techparts_inventory,
                            nameof(ITechPartsLoadoutScreen.OnInventoryButtonPressed),
                            Tab,
                            (int)TechPartsLoadoutScreen.Tab.Inventory
                        )
                        .WithAlert(nameof(TechPartsLoadoutScreen.VisibleInventoryButtonAlert))
                        .ExposeRect(nameof(TechPartsLoadoutScreen.InventoryTabTutorialFocus))
                ),
                Spacer(),
                Buttons
                    .Labelled(
                        Hue.Purple,
                        UI_Text.techparts_merge,
                        nameof(ITechPartsLoadoutScreen.OnMergeButtonClicked),
                        Icons.Swap
                    )
                    .Silent()
                    .InteractableWhen(nameof(TechPartsLoadoutScreen.MergeButtonEnabled))
                    .WithAlert(nameof(TechPartsLoadoutScreen.VisibleMergeButtonAlert))
                    .ExposeRect(nameof(TechPartsLoadoutScreen.MergeButtonTutorialFocus))
            )
            .FillWidth();

    // Over the summary and the inventory, which are drawn after the tabs, and under the merge button that it is about.
    private static Widget MergeHint() =>
        TutorialHint(UI_Text.techparts_hint_merge, 260, pointsUp: true)
            .Anchor(Alignment.TopRight, 0, -76)
            .Pivot(Alignment.TopRight)
            .Inactive()
            .VisibleWhen(nameof(TechPartsLoadoutScreen.VisibleFTUEText), 2)
            .Named("MergeHint");

    /// <summary>
    /// Two lists are nested here: SummaryRow is repeated for each entry of SummaryListItems, and
    /// inside it PerkRow for each entry of that item's PerksList. Paths change their owner at each
    /// level, so a flag of the screen cannot be read by its plain name from within a row. Two items
    /// with four perks each give two rows and eight perk lines. An empty list leaves the scroll
    /// area blank, as there is no text to replace it.
    /// </summary>
    private static Widget Summary() =>
        Scrolling(Column().Gap(10).FillWidth().BindList(nameof(TechPartsLoadoutScreen.SummaryListItems), SummaryRow()))
            .Fill()
            .VisibleWhen(Tab, (int)TechPartsLoadoutScreen.Tab.Summary)
            .Named("Summary");

    /// <summary>Binds a <see cref="TechPartSummaryItem"/>.</summary>
    private static Widget SummaryRow() =>
        Row(
                Box(
                        Image(Chrome.Tile).BindColor(TechPartSummaryItem.Paths.RarityColor),
                        Icon(TechPartSummaryItem.Paths.IconPowerup, 48)
                    )
                    .Size(64),
                Column(
                        Row(
                                Icon(Icons.Sword, 22)
                                    .VisibleWhen(TechPartSummaryItem.Paths.TechPartType, (int)TechPartsType.Attack),
                                Icon(Icons.Shield, 22)
                                    .VisibleWhen(TechPartSummaryItem.Paths.TechPartType, (int)TechPartsType.Defence),
                                Heading(Bound(TechPartSummaryItem.Paths.TextPerkName))
                                    .BindTextColor(TechPartSummaryItem.Paths.RarityTextColor)
                            )
                            .Gap(6),
                        Column().Gap(4).FillWidth().BindList(TechPartSummaryItem.Paths.PerksList, PerkRow())
                    )
                    .Gap(4)
                    .Align(Alignment.TopLeft)
                    .FillWidth()
            )
            .Gap(12)
            .Padding(10)
            .Backed(Chrome.Well)
            .FillWidth();

    /// <summary>Binds an <see cref="EquipmentPerkItem"/>: lit once the part has the rarity, else locked.</summary>
    private static Widget PerkRow() =>
        Row(
                Image(Chrome.Flat).BindColor(EquipmentPerkItem.Paths.RarityColor).Size(8, 26),
                Icon(Icons.Tick, 20).VisibleWhen(EquipmentPerkItem.Paths.IsPerkActive),
                Icon(Icons.Lock, 20).HiddenWhen(EquipmentPerkItem.Paths.IsPerkActive),
                Bound(EquipmentPerkItem.Paths.PerkDescription)
                    .In(TextStyles.Body with { Size = 15, Alignment = Alignment.Left }, Paint.Soft)
                    .Width(0)
                    .FillWidth()
            )
            .Gap(8)
            .FillWidth();

    /// <summary>
    /// Unlike the summary, the grid has no BindList: its object is exposed as InventoryScrollView,
    /// and through that the screen gets hold of the HeroAttachmentGrid. Keep the exposure on the
    /// list itself and not on the column around it, or the screen would receive an object without
    /// the grid. The caption of the sort button is bound, so it can follow the order in use, while
    /// its press only asks the screen to sort. The grid fills the height that the button row
    /// leaves, and the whole column hides with its tab.
    /// </summary>
    private static Widget Inventory() =>
        Column(
                VirtualList<HeroAttachmentGrid>(
                        Axis.Vertical,
                        ItemGridCell.Make(CellSize),
                        new Vector2(CellSize),
                        lanes: 0,
                        gap: 14
                    )
                    .Edit<HeroAttachmentGrid>(grid => grid.Padding = 18)
                    .ExposeObject(nameof(TechPartsLoadoutScreen.InventoryScrollView))
                    .Backed(Chrome.Well)
                    .Fill()
                    .Named("Grid"),
                Row(
                        Buttons
                            .Small(
                                Hue.Blue,
                                Bound(TechPartsLoadoutScreen.Paths.SortText),
                                nameof(ITechPartsLoadoutScreen.OnSortButtonClicked)
                            )
                            .Silent(),
                        Spacer(),
                        Buttons.Labelled(
                            Hue.Gold,
                            UI_Text.techparts_get_more,
                            nameof(ITechPartsLoadoutScreen.OnBuyCrateButtonPressed),
                            Icons.KeyTech
                        )
                    )
                    .FillWidth()
            )
            .Gap(10)
            .Fill()
            .VisibleWhen(Tab, (int)TechPartsLoadoutScreen.Tab.Inventory)
            .Named("Inventory");

    /// <summary>The part that waits for a slot, along the bottom edge.</summary>
    private static Widget Equipping() =>
        Row(
                ItemCards.Polaroid(72).Scope(nameof(TechPartsLoadoutScreen.EquippingItemEquipmentPolaroid)),
                Column(
                        Heading(UI_Text.techparts_choose_slot),
                        Label(Bound(TechPartsLoadoutScreen.Paths.EquippingItemStatsText), 20).Tint(Paint.Gold)
                    )
                    .Gap(4)
                    .Align(Alignment.Left),
                Spacer(),
                Buttons.Neutral(UI_Text.cancel, nameof(ITechPartsLoadoutScreen.StopEquipping))
            )
            .Gap(16)
            .Padding(new Insets(18, 10, 18, 10))
            .Background(Chrome.Panel)
            .Size(620, 100)
            .Anchor(Alignment.BottomRight, -24, 18)
            .SlidesIn(0, -60)
            .VisibleWhen(nameof(TechPartsLoadoutScreen.VisibleEquipping))
            .Named("Equipping");
}
