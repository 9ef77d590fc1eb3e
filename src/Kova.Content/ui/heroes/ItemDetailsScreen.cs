/*
 * Builds the read-only view of one item. Make puts the body from Details into a modal window and
 * sets the outer scope; Details can also be placed elsewhere, but its paths are relative, so the
 * caller must supply a scope that names an EquipmentInfoPanel. Inside it, the picture and the
 * perks step down into nested scopes of their own. PerkRow is the template that the perk list
 * copies, so its paths name members of one perk, not of the panel.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>An item's details: its picture, name, rarity, level, stat and the perk it gains at each rarity.</summary>
public static class ItemDetailsScreen
{
    /// <summary>
    /// Scope sits on the outermost widget, so the title, the close handler and all of Details
    /// resolve under EquipmentInfoPanel. The perk list, for example, adds its own scope and ends up
    /// at EquipmentInfoPanel.EquipmentPerksList.PerksList. A widget moved out of this tree would
    /// lose that prefix.
    /// </summary>
    public static Widget Make() =>
        Modal(
                Window(
                        Bound("TitleText"),
                        nameof(IEquipmentInfoPanel.OnCloseButtonPressed),
                        Hue.Slate,
                        Details(),
                        Caption(Bound("BottomText")).VisibleWhen("VisibleBottomText")
                    )
                    .Width(600),
                nameof(IEquipmentInfoPanel.OnCloseButtonPressed)
            )
            .ShownWhile()
            .Scope(nameof(MainUIBinding.EquipmentInfoPanel))
            .Named("EquipmentInfo");

    /// <summary>The picture, rarity, level, stat and perks, for an <see cref="EquipmentInfoPanel"/>.</summary>
    public static Widget Details() =>
        Column(
                Row(
                        ItemCards.Polaroid(132).Scope(nameof(EquipmentInfoPanel.EquipmentPolaroid)),
                        Column(
                                Label(Bound("ItemRarityText"), 24),
                                Row(Icon(Icons.Upgrade, 28), Label(Bound("ItemLevelText"), 21))
                                    .Gap(6)
                                    .VisibleWhen("VisibleLevel"),
                                Row(Icon(Icons.Sword, 28), Label(Bound("AttackValue"), 21))
                                    .Gap(6)
                                    .VisibleWhen("IsAttackEquipment"),
                                Row(Icon(Icons.Heart, 28), Label(Bound("HPValue"), 21))
                                    .Gap(6)
                                    .HiddenWhen("IsAttackEquipment")
                            )
                            .Gap(8)
                            .Align(Alignment.Left)
                    )
                    .Gap(26),
                Well(Column().Gap(4).Align(Alignment.Left).BindList("PerksList", PerkRow()))
                    .Scope(nameof(EquipmentInfoPanel.EquipmentPerksList))
                    .Width(520)
            )
            .Gap(14);

    /// <summary>A perk at one rarity, bright once the item has it.</summary>
    private static Widget PerkRow() =>
        Row(
                Image(Chrome.Disc).BindColor("RarityColor").Size(14),
                Paragraph(Bound("PerkDescription"), 16).BindTextColor("TextColor").Width(440),
                Icon(Icons.Tick, 20).VisibleWhen("IsPerkActive")
            )
            .Gap(8);
}
