/*
 * Builds the merge screen as a page with two panels, and over it a sequence that stays inactive
 * until it is played. Selection shows the chosen items and the expected result, Inventory the grid
 * to choose from, and both read their values from the EquipmentMerge scope set in Make. Sequence
 * builds the cards, particle effects and result panel, then hands references to them to an
 * EquipmentMergeSequenceAnimation, which has no other link to them here. WildCard pairs each of
 * its paths with one of EquipmentMergeOfferPopup, so the same widget can be used under either
 * context.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// The merge screen: the chosen items and what they make on the left, the player's items of the category on the right,
/// and over it all the sequence that plays after a merge.
/// </summary>
public static class MergeScreen
{
    /// <summary>
    /// Shared by the candidate places, the wild card and the consumed cards of the sequence, so
    /// that a wild card fills the same space as the item it stands for and the cards keep the size
    /// they had in the selection.
    /// </summary>
    internal const float SlotSize = 96;
    /// <summary>
    /// Used for the previewed result and for the result card of the sequence, so both appear at one
    /// size, 1.25 times that of a candidate.
    /// </summary>
    private const float TargetSize = 120;
    /// <summary>
    /// Five lanes of 80 with four gaps of 18 take 5 × 80 + 4 × 18 = 472, which leaves 58 for the
    /// panel's and the well's margins. Check this sum when the lanes, the gap or the cell size
    /// change.
    /// </summary>
    private const float GridWidth = 530;

    /// <summary>
    /// Sequence comes after the page so that it lies over both panels. Visibility and scope are set
    /// on the outer box and therefore hold for the page and the sequence alike.
    /// </summary>
    public static Widget Make() =>
        Box(
                Page(
                    Bound(EquipmentMerge.Paths.TitleText),
                    nameof(IEquipmentMerge.OnCloseClicked),
                    Row(Selection(), Inventory()).Gap(16).Fill()
                ),
                Sequence()
            )
            .ShownWhile(EquipmentMerge.Paths.Visible)
            .Scope(nameof(MainUIBinding.EquipmentMerge))
            .Named("EquipmentMerge");

    /// <summary>
    /// VisibleMergeOutput switches the panel between a hint to pick a first item and the candidates
    /// with their result. The second place and the wild card have separate flags and are meant as
    /// alternatives; with one of them shown, three places take 96 + 10 + 28 + 10 + 96 + 10 + 134 =
    /// 384 of the panel's 540. A merge of two items hides the third place together with its plus
    /// sign. The sword and heart comparisons read the same two stat paths, and only the icon
    /// depends on IsCurrentItemAttackItem.
    /// </summary>
    private static Widget Selection() =>
        Panel(
                Row(
                        Candidate(nameof(EquipmentMerge.FirstCandidateItem)),
                        Icon(Icons.Plus, 28),
                        Box(Candidate(nameof(EquipmentMerge.SecondCandidateItem)))
                            .Size(SlotSize)
                            .VisibleWhen(EquipmentMerge.Paths.VisibleSecondStandardItem),
                        WildCard().VisibleWhen(EquipmentMerge.Paths.VisibleWildCardItem),
                        Row(Icon(Icons.Plus, 28), Candidate(nameof(EquipmentMerge.ThirdCandidateItem)))
                            .Gap(10)
                            .HiddenWhen(EquipmentMerge.Paths.IsTwoItemMerge)
                    )
                    .Gap(10)
                    .BindFeedback(EquipmentMerge.Paths.AddCandidateFeedback)
                    .VisibleWhen(EquipmentMerge.Paths.VisibleMergeOutput)
                    .Named("Candidates"),
                Box(
                        Column(
                                Icon(ItemCards.MergeArrow, 44).Rotated(-90),
                                Row(
                                        ItemCards.Slot(TargetSize).Scope(nameof(EquipmentMerge.TargetItem)),
                                        Column(
                                                Label(Bound(EquipmentMerge.Paths.EquipmentName), 22),
                                                Label(Bound(EquipmentMerge.Paths.NextItemRarity), 20)
                                                    .VisibleWhen(EquipmentMerge.Paths.VisibleNextItemRarity),
                                                Comparison(
                                                        Icons.Sword,
                                                        EquipmentMerge.Paths.ItemCurrentStats,
                                                        EquipmentMerge.Paths.ItemNextStats
                                                    )
                                                    .VisibleWhen(EquipmentMerge.Paths.IsCurrentItemAttackItem),
                                                Comparison(
                                                        Icons.Heart,
                                                        EquipmentMerge.Paths.ItemCurrentStats,
                                                        EquipmentMerge.Paths.ItemNextStats
                                                    )
                                                    .HiddenWhen(EquipmentMerge.Paths.IsCurrentItemAttackItem),
                                                Comparison(
                                                        Icons.Upgrade,
                                                        EquipmentMerge.Paths.ItemCurrentMaxLevel,
                                                        EquipmentMerge.Paths.ItemNextMaxLevel
                                                    )
                                                    .VisibleWhen(EquipmentMerge.Paths.VisibleLevel)
                                            )
                                            .Gap(4)
                                            .Align(Alignment.Left)
                                    )
                                    .Gap(18),
                                Paragraph(Bound(EquipmentMerge.Paths.NextLevelPerkDescription), 16).Width(430)
                            )
                            .Gap(8)
                            .VisibleWhen(EquipmentMerge.Paths.VisibleMergeOutput),
                        Paragraph(UI_Text.merge_pick_leader)
                            .Width(400)
                            .HiddenWhen(EquipmentMerge.Paths.VisibleMergeOutput)
                    )
                    .Fill(),
                Row(
                        Buttons.Info(nameof(IEquipmentMerge.OnMergeInfoClick)),
                        Spacer(),
                        Buttons.Neutral(UI_Text.merge_all, nameof(IEquipmentMerge.OnMergeAllButtonClicked)).Silent(),
                        Buttons
                            .Primary(UI_Text.merge_button, nameof(IEquipmentMerge.OnMergeButtonClicked))
                            .Silent()
                            .InteractableWhen(EquipmentMerge.Paths.IsCurrentSelectionMergeable)
                            .ExposeRect(EquipmentMerge.Paths.MergeButtonTutorialFocus)
                    )
                    .Gap(14)
                    .FillWidth()
            )
            .Width(540)
            .FillHeight()
            .Named("Selection");

    /// <summary>A place of the selection; it pops when an item is put in it, in the order of the places.</summary>
    private static Template Candidate([ContextPath] string slot) =>
        ItemCards.Slot(SlotSize).Scope(slot).Named(slot).WithFeedback(new ClipFeedback(CandidatePop));

    /// <summary>
    /// Created on first use and then kept, so all the candidate places share one clip and a change
    /// made to it would show in each of them. The scale starts at 0.7, overshoots to 1.12 and must
    /// end at 1, or the slot would stay at the wrong size.
    /// </summary>
    private static AnimationClip CandidatePop => field ??= Clip.Once("pop", 0.22f).Scale("", 0.7f, 1.12f, 1f);

    /// <summary>Stands for a place that takes any item of the leader's slot at a rarity.</summary>
    internal static Widget WildCard() =>
        Box(
                Tile(
                    Icons.Question,
                    SharedPath.Of(
                        EquipmentMerge.Paths.WildCardItemRarityColor,
                        EquipmentMergeOfferPopup.Paths.WildCardItemRarityColor
                    ),
                    size: SlotSize
                ),
                ItemCards
                    .CategoryPlate(
                        SharedPath.Of(
                            EquipmentMerge.Paths.WildCardItemCategorySprite,
                            EquipmentMergeOfferPopup.Paths.WildCardItemCategorySprite
                        ),
                        SlotSize
                    )
                    .Anchor(Alignment.TopRight, 6, 6),
                ItemCards
                    .ExtraBadge(
                        Bound(
                            SharedPath.Of(
                                EquipmentMerge.Paths.WildCardItemExtraTierText,
                                EquipmentMergeOfferPopup.Paths.WildCardItemExtraTierText
                            )
                        ),
                        SlotSize
                    )
                    .Anchor(Alignment.BottomLeft, -6, -6)
                    .VisibleWhen(
                        SharedPath.Of(
                            EquipmentMerge.Paths.VisibleWildItemExtra,
                            EquipmentMergeOfferPopup.Paths.VisibleWildItemExtra
                        )
                    ),
                Label(
                        Bound(
                            SharedPath.Of(
                                EquipmentMerge.Paths.WildCardItemRarityText,
                                EquipmentMergeOfferPopup.Paths.WildCardItemRarityText
                            )
                        ),
                        15
                    )
                    .Anchor(Alignment.Bottom, 0, -20)
            )
            .Size(SlotSize)
            .Named("WildCard");

    /// <summary>
    /// Shows a current value and, in gold, the one after the merge. Both paths are read in the
    /// scope where the row is placed, and the row is always visible unless the caller adds a
    /// condition.
    /// </summary>
    internal static Widget Comparison(Sprite icon, [ContextPath] string now, [ContextPath] string next) =>
        Row(Icon(icon, 26), Label(Bound(now), 19), Icon(Icons.Right, 18), Label(Bound(next), 19).Tint(Paint.Gold))
            .Gap(6);

    /// <summary>
    /// The cell template is made at its default size of 80, and the list is told 80 by 80
    /// separately, so the two must be changed together or cells will overlap or drift apart. The
    /// list object and the panel's rectangle are exposed under two different paths: the first gives
    /// the binding the grid to fill, the second the area for the tutorial to point at.
    /// </summary>
    private static Widget Inventory() =>
        Panel(
                Row(
                        Heading(UI_Text.merge_inventory),
                        Spacer(),
                        Buttons.Small(
                            Hue.Slate,
                            Bound(EquipmentMerge.Paths.SortText),
                            nameof(IEquipmentMerge.OnSortButtonClicked)
                        )
                    )
                    .FillWidth(),
                VirtualList<HeroAttachmentGrid>(
                        Axis.Vertical,
                        ItemGridCell.Make(),
                        new Vector2(80, 80),
                        lanes: 5,
                        gap: 18
                    )
                    .ExposeObject(EquipmentMerge.Paths.HeroAttachmentScrollView)
                    .Backed(Chrome.Well)
                    .Fill()
                    .Named("Grid")
            )
            .Width(GridWidth)
            .FillHeight()
            .ExposeRect(EquipmentMerge.Paths.EquipmentSelectTutorialFocus)
            .Named("Inventory");

    /// <summary>The consumed cards, the result and its panel, over a dark veil; a press anywhere goes on.</summary>
    private static Widget Sequence()
    {
        // A template, not a card on view: BindList below repeats it for each entry of
        // MergeAnimItems, and each copy reads its own entry.
        var card = SequenceCard(SlotSize);
        // The single result card is built separately because it is larger and takes its item from
        // MergeAnimResultItem instead of the list.
        var result = SequenceCard(TargetSize).Scope(nameof(EquipmentMerge.MergeAnimResultItem));
        // Kept in a variable because the animation needs both its rectangle and its Transition.
        // The button can also be pressed with Enter, and either way sends OnClosedMergeAnimation.
        var info = Column(
                Headline(UI_Text.merge_complete),
                Buttons
                    .Primary(UI_Text.merge_continue, nameof(IEquipmentMerge.OnClosedMergeAnimation))
                    .WithKey(Key.Enter)
            )
            .Gap(12)
            .PopsIn()
            .Anchor(Alignment.Bottom, 0, 60)
            .Named("ResultInfo");
        // The animation gets this both as an object and as an Image, so whatever replaces it must
        // still carry an Image component.
        var glow = Sunburst(420, Paint.Cream).Named("ResultGlow");
        // The negative speed draws the streaks inwards from the rim. They travel between 5 × 0.3 =
        // 1.5 and 7 × 0.4 = 2.8, so with a rim of 2.6 most die before the centre and the fastest
        // just pass it. A longer life or higher speed would send them out the other side.
        var lines = Effect
            .Stream("Lines", 20, Specks.Spark)
            .FromRim(2.6f)
            .Speed(-7, -5)
            .Streak(0.06f)
            .Life(0.3f, 0.4f)
            .Size(0.12f, 0.2f)
            .Colors("#fff6e3", "#ffd24a")
            .InUI(100)
            .Named("Lines");
        // A slow, soft puff near the centre: at these speeds and lifetimes a speck drifts between
        // 0.2 and 1.2 while it fades from 0.8 to nothing.
        var cardGlow = Effect
            .Burst("CardGlow", 12, Specks.Glow)
            .Within(0.4f)
            .Speed(0.5f, 1.5f)
            .Life(0.4f, 0.8f)
            .Size(0.5f, 0.9f)
            .Fade(0.8f, 0)
            .InUI(100)
            .Named("CardGlow");
        // Positive speed throws these outwards from a small rim, the opposite of the lines.
        // Without drag they would cover 1.5 to 6.3; the drag slows them, so they shoot out and
        // then hang.
        var burst = Effect
            .Burst("Burst", 40, Specks.Star, Specks.Spark)
            .FromRim(0.4f)
            .Speed(3, 7)
            .Drag(3)
            .Life(0.5f, 0.9f)
            .Size(0.15f, 0.35f)
            .Tumble(240)
            .InUI(100)
            .Named("Burst");
        // Order sets what covers what: the veil lies behind everything, the glow and the first two
        // effects behind the cards, and the result comes last in the centre, over the burst. The
        // centre box has size 0, so its children gather around one point whatever their own sizes.
        // The whole sequence starts inactive and is exposed as MergeSequenceAnimGO, through which
        // the binding can reach it to switch it on.
        return Box(
                Image(Paint.Scrim).Solid(),
                Box(glow, lines, cardGlow, Box().BindList(EquipmentMerge.Paths.MergeAnimItems, card), burst, result)
                    .Size(0)
                    .Named("Centre"),
                info
            )
            .With<EquipmentMergeSequenceAnimation>(sequence =>
            {
                // These fields are the animation's only links to the widgets built above. A widget
                // that is replaced or left out has to be changed here as well, and the names given
                // with Named play no part in it.
                sequence.resultInfoRectTransform = info.RectTransform;
                sequence.resultInfoPanelAnimation = info.Get<Transition>();
                sequence.ps_lines = lines.Get<ParticleSystem>();
                sequence.ps_glow = cardGlow.Get<ParticleSystem>();
                // The field takes an array, so further effects for the moment of the merge can be
                // added to this list, provided they are also placed in the box above.
                sequence.ps_merged = [burst.Get<ParticleSystem>()];
                sequence.resultGlowVFX = glow.GameObject;
                sequence.resultGlowVFX_sprites = [glow.Get<Image>()];
                // Rises evenly from 0 to 0.6 over an input of 0 to 1, so an input of 0.5 gives a
                // delay of 0.3.
                sequence.spawnDelayCurve = Curve.Linear((0, 0), (1, 0.6f));
            })
            .ExposeObject(EquipmentMerge.Paths.MergeSequenceAnimGO)
            .Inactive()
            .Named("MergeSequence");
    }

    /// <summary>A card of the sequence: a polaroid moved by its own motion.</summary>
    private static Widget SequenceCard(float size)
    {
        // The box is there to be moved, while the polaroid inside has a narrower scope for its
        // item. Keeping the two apart lets the outer box expose its object and rectangle on the
        // sequence item and not on the polaroid.
        var card = Box(ItemCards.Polaroid(size).Scope(nameof(EquipmentMergeSequenceItem.EquipmentPolaroid))).Size(size);
        return card.With<MergeEquipmentAnimItem>(motion =>
            {
                // The motion drives the outer box, the same rectangle that is exposed below, so
                // the picture and everything on it move as one.
                motion._rectTransform = card.RectTransform;
                motion.easeOut = Curve.Eased((0, 0), (1, 1));
                // Dips to -0.12 at 0.35 before it rises to 1, so a card first pulls back and then
                // rushes in: on a path of 100 it would back off by 12. Code that limits the value
                // to between 0 and 1 would lose that pull.
                motion.easeInBack = Curve.Eased((0, 0), (0.35f, -0.12f), (1, 1));
            })
            .ExposeObject(EquipmentMergeSequenceItem.Paths.GameObject)
            .ExposeRect(EquipmentMergeSequenceItem.Paths.RectTransform)
            .Named("Card");
    }
}
