/*
 * Builds the dialog that offers a piece of equipment to complete a merge. Merge lays out the
 * candidate places, an arrow and the result with its gains, while Piece shows the item for sale
 * and its buy button. The slots, wild card and comparison rows come from ItemCards and
 * MergeScreen, so a change there shows here too. Which places appear is decided by flags of the
 * popup, and each slot is then scoped to its own item. Nothing is merged or bought here: the two
 * handlers are only named, and the bound popup does the work.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// The merge offer: the owned items and the sold piece in their places of the merge, what the merge makes of them,
/// and beside it the piece itself with its price and the time left.
/// </summary>
internal static class MergeOfferScreen
{
    /// <summary>
    /// Taken from MergeScreen rather than set anew, so the candidates keep the size of the places
    /// there and sit evenly beside the wild card, which that class builds as well.
    /// </summary>
    private const float SlotSize = MergeScreen.SlotSize;
    /// <summary>
    /// Larger than a candidate's place is free to be, since the result stands alone in its row. The
    /// sunburst behind it is 1.7 times as wide, 112 * 1.7 = 190.4, and so reaches about 39 past its
    /// box on each side without taking up room in the layout.
    /// </summary>
    private const float TargetSize = 112;

    /// <summary>
    /// The third place depends on two flags, hence its two nested rows: it shows only when
    /// IsSecondItemOwned is true and IsTwoItemMerge is false. With two owned items in a merge of
    /// two, the outer row hides it whatever the inner flag says. The second place is wrapped in a
    /// box because its flag belongs to the popup, while Candidate is scoped to its slot's item and
    /// would look for the flag there. The standard item and the wild card have separate flags, so
    /// the popup must set just one of them.
    /// </summary>
    public static Widget Make()
    {
        const string Close = nameof(IEquipmentMergeOfferPopup.OnClose);
        // The merge of 440, the dividing line of 3, the piece of 260 and two gaps of 22 make 747,
        // which fits the dialog's 860. The scope set at the end covers the whole tree, including
        // the flags and texts read in Merge and Piece.
        return Dialog(
                UI_Text.equipment_merge_offer_popup_title,
                Close,
                860,
                Paragraph(Bound(EquipmentMergeOfferPopup.Paths.NextRarityText), 20).Named("NextRarity"),
                Row(Merge(), Image(Paint.Ink.WithAlpha(0.4f)).Size(3, 230), Piece()).Gap(22),
                OfferParts.Countdown(EquipmentMergeOfferPopup.Paths.CountDownText, 19)
            )
            .ShownWhile(EquipmentMergeOfferPopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.EquipmentMergeOfferPopup))
            .Named("EquipmentMergeOfferPopup");
    }

    /// <summary>The places of the merge, the owned ones first, then an arrow to the result and its gains.</summary>
    private static Widget Merge() =>
        Column(
                Row(
                        Candidate(nameof(EquipmentMergeOfferPopup.FirstCandidateItem)),
                        Icon(Icons.Plus, 26),
                        Box(Candidate(nameof(EquipmentMergeOfferPopup.SecondCandidateItem)))
                            .Size(SlotSize)
                            .VisibleWhen(EquipmentMergeOfferPopup.Paths.VisibleSecondStandardItem),
                        MergeScreen.WildCard().VisibleWhen(EquipmentMergeOfferPopup.Paths.VisibleWildCardItem),
                        // A merge of two items has no third place, however many the offer holds.
                        Row(
                                Row(
                                        Icon(Icons.Plus, 26),
                                        Candidate(nameof(EquipmentMergeOfferPopup.ThirdCandidateItem))
                                    )
                                    .Gap(8)
                                    .VisibleWhen(EquipmentMergeOfferPopup.Paths.IsSecondItemOwned)
                                    .Named("ThirdPlace")
                            )
                            .HiddenWhen(EquipmentMergeOfferPopup.Paths.IsTwoItemMerge)
                    )
                    .Gap(8)
                    .Named("Candidates"),
                Icon(ItemCards.MergeArrow, 40).Rotated(-90),
                Row(
                        Box(
                                Sunburst(TargetSize * 1.7f, Paint.Gold.WithAlpha(0.25f)),
                                ItemCards.Slot(TargetSize).Scope(nameof(EquipmentMergeOfferPopup.TargetItem))
                            )
                            .Size(TargetSize)
                            .Named("Target"),
                        Column(
                                Label(Bound(EquipmentMergeOfferPopup.Paths.EquipmentName), 21),
                                Label(Bound(EquipmentMergeOfferPopup.Paths.NextItemRarity), 19),
                                MergeScreen
                                    .Comparison(
                                        Icons.Sword,
                                        EquipmentMergeOfferPopup.Paths.ItemCurrentStats,
                                        EquipmentMergeOfferPopup.Paths.ItemNextStats
                                    )
                                    .VisibleWhen(EquipmentMergeOfferPopup.Paths.IsCurrentItemAttackItem),
                                MergeScreen
                                    .Comparison(
                                        Icons.Heart,
                                        EquipmentMergeOfferPopup.Paths.ItemCurrentStats,
                                        EquipmentMergeOfferPopup.Paths.ItemNextStats
                                    )
                                    .HiddenWhen(EquipmentMergeOfferPopup.Paths.IsCurrentItemAttackItem),
                                MergeScreen.Comparison(
                                    Icons.Upgrade,
                                    EquipmentMergeOfferPopup.Paths.ItemCurrentMaxLevel,
                                    EquipmentMergeOfferPopup.Paths.ItemNextMaxLevel
                                )
                            )
                            .Gap(4)
                            .Align(Alignment.Left)
                    )
                    .Gap(18)
            )
            .Gap(10)
            .Padding(14)
            .Width(440)
            .Backed(Chrome.Well)
            .Named("Merge");

    /// <summary>The piece that is sold, glowing, and its buy button.</summary>
    private static Widget Piece() =>
        Column(
                Heading(UI_Text.equipment_merge_offer_piece),
                Box(
                        Sunburst(200, Paint.Gold.WithAlpha(0.3f)).Spinning(10),
                        ItemCards
                            .EquipmentFace(120, nameof(EquipmentMergeOfferPopup.OfferEquipmentItem))
                            .Bobbing(4)
                            .PopsIn()
                    )
                    .Size(180, 150),
                OfferParts
                    .BuyButton(
                        EquipmentMergeOfferPopup.Paths.PriceText,
                        nameof(IEquipmentMergeOfferPopup.OnPurchaseButtonPressed)
                    )
                    .Width(220)
            )
            .Gap(10)
            .Width(260)
            .Named("Piece");

    /// <summary>A place of the merge; the cards here only show.</summary>
    private static Widget Candidate([ContextPath] string slot) => ItemCards.Slot(SlotSize).Scope(slot).Named(slot);
}
