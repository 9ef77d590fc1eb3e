/*
 * Builds the read-only popup for one item as a tree of widgets that holds no values of its own.
 * Binding paths supply each text, colour and visibility, and the close presses go out by handler
 * name. Make wraps the window in a modal and sets the scope to the main binding's
 * EquipmentInfoPanel, and the paths in Details are read against that scope. Details narrows the
 * scope again for the picture and for the perk list, where PerkRow is the template repeated for
 * each entry.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>An item's details: its picture, name, rarity, level, stat and the perk it gains at each rarity.</summary>
public static class ItemDetailsScreen
{
    /// <summary>
    /// The modal and the window get the same close handler, so both ways out end in one call.
    /// Details sets no outer scope itself, so another caller must place it where the context is an
    /// EquipmentInfoPanel, as the Scope call does here. Its sword and heart rows test the same
    /// IsAttackEquipment flag in opposite senses, so one stat shows at a time: true gives the
    /// attack row, false the health row.
    /// </summary>
    public static Widget Make() =>
        Modal(
                Window(
                        Bound(EquipmentInfoPanel.Paths.TitleText),
                        nameof(IEquipmentInfoPanel.OnCloseButtonPressed),
                        Hue.Slate,
                        Details(),
                        Caption(Bound(EquipmentInfoPanel.Paths.BottomText))
                            .VisibleWhen(EquipmentInfoPanel.Paths.VisibleBottomText)
                    )
                    .Width(600),
                nameof(IEquipmentInfoPanel.OnCloseButtonPressed)
            )
            .ShownWhile(EquipmentInfoPanel.Paths.Visible)
            .Scope(nameof(MainUIBinding.EquipmentInfoPanel))
            .Named("EquipmentInfo");

    /// <summary>The picture, rarity, level, stat and perks, for an <see cref="EquipmentInfoPanel"/>.</summary>
    public static Widget Details() =>
        Column(
                Row(
                        ItemCards.Polaroid(132).Scope(nameof(EquipmentInfoPanel.EquipmentPolaroid)),
                        Column(
                                Label(Bound(EquipmentInfoPanel.Paths.ItemRarityText), 24),
                                Row(Icon(Icons.Upgrade, 28), Label(Bound(EquipmentInfoPanel.Paths.ItemLevelText), 21))
                                    .Gap(6)
                                    .VisibleWhen(EquipmentInfoPanel.Paths.VisibleLevel),
                                Row(Icon(Icons.Sword, 28), Label(Bound(EquipmentInfoPanel.Paths.AttackValue), 21))
                                    .Gap(6)
                                    .VisibleWhen(EquipmentInfoPanel.Paths.IsAttackEquipment),
                                Row(Icon(Icons.Heart, 28), Label(Bound(EquipmentInfoPanel.Paths.HPValue), 21))
                                    .Gap(6)
                                    .HiddenWhen(EquipmentInfoPanel.Paths.IsAttackEquipment)
                            )
                            .Gap(8)
                            .Align(Alignment.Left)
                    )
                    .Gap(26),
                Well(Column().Gap(4).Align(Alignment.Left).BindList(EquipmentPerksList.Paths.PerksList, PerkRow()))
                    .Scope(nameof(EquipmentInfoPanel.EquipmentPerksList))
                    .Width(520)
            )
            .Gap(14);

    /// <summary>A perk at one rarity, bright once the item has it.</summary>
    private static Widget PerkRow() =>
        Row(
                Image(Chrome.Disc).BindColor(EquipmentPerkItem.Paths.RarityColor).Size(14),
                Paragraph(Bound(EquipmentPerkItem.Paths.PerkDescription), 16)
                    .BindTextColor(EquipmentPerkItem.Paths.TextColor)
                    .Width(440),
                Icon(Icons.Tick, 20).VisibleWhen(EquipmentPerkItem.Paths.IsPerkActive)
            )
            .Gap(8);
}
