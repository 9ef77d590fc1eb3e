using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// The merge offer: the owned items and the sold piece in their places of the merge, what the merge makes of them,
/// and beside it the piece itself with its price and the time left.
/// </summary>
internal static class MergeOfferScreen
{
    private const float SlotSize = MergeScreen.SlotSize;
    private const float TargetSize = 112;

    public static Widget Make()
    {
        const string Close = nameof(IEquipmentMergeOfferPopup.OnClose);
        return Dialog(
                "equipment_merge_offer_popup_title",
                Close,
                860,
                Paragraph(Bound("NextRarityText"), 20).Named("NextRarity"),
                Row(Merge(), Image(Paint.Ink.WithAlpha(0.4f)).Size(3, 230), Piece()).Gap(22),
                OfferParts.Countdown("CountDownText", 19)
            )
            .ShownWhile()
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
                            .VisibleWhen("VisibleSecondStandardItem"),
                        MergeScreen.WildCard().VisibleWhen("VisibleWildCardItem"),
                        // A merge of two items has no third place, however many the offer holds.
                        Row(
                                Row(
                                        Icon(Icons.Plus, 26),
                                        Candidate(nameof(EquipmentMergeOfferPopup.ThirdCandidateItem))
                                    )
                                    .Gap(8)
                                    .VisibleWhen("IsSecondItemOwned")
                                    .Named("ThirdPlace")
                            )
                            .HiddenWhen("IsTwoItemMerge")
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
                                Label(Bound("EquipmentName"), 21),
                                Label(Bound("NextItemRarity"), 19),
                                MergeScreen
                                    .Comparison(Icons.Sword, "ItemCurrentStats", "ItemNextStats")
                                    .VisibleWhen("IsCurrentItemAttackItem"),
                                MergeScreen
                                    .Comparison(Icons.Heart, "ItemCurrentStats", "ItemNextStats")
                                    .HiddenWhen("IsCurrentItemAttackItem"),
                                MergeScreen.Comparison(Icons.Upgrade, "ItemCurrentMaxLevel", "ItemNextMaxLevel")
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
                Heading("equipment_merge_offer_piece"),
                Box(
                        Sunburst(200, Paint.Gold.WithAlpha(0.3f)).Spinning(10),
                        ItemCards
                            .EquipmentFace(120, nameof(EquipmentMergeOfferPopup.OfferEquipmentItem))
                            .Bobbing(4)
                            .PopsIn()
                    )
                    .Size(180, 150),
                OfferParts.BuyButton("PriceText", nameof(IEquipmentMergeOfferPopup.OnPurchaseButtonPressed)).Width(220)
            )
            .Gap(10)
            .Width(260)
            .Named("Piece");

    /// <summary>A place of the merge; the cards here only show.</summary>
    private static Widget Candidate(string slot) => ItemCards.Slot(SlotSize).Scope(slot).Named(slot);
}
