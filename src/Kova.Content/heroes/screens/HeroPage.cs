/*
 * Builds the hero page as a tree of widgets bound to the Hero view model. Make lays the hero
 * section and the equipment section side by side in one horizontal scroll, then gives the
 * HeroPanelSwipe the rectangles and components it works with. The slots animate by triggers: a
 * bound slot index fires the trigger of one slot, its clip runs, and an event at the clip's end
 * reports that index to OnHeroFeedbackComplete. Buttons likewise name their IHero handlers, so the
 * page itself keeps no state beyond the cached flash graph.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>
/// Menu page 1, which scrolls sideways: the current hero with his six slots, then every item that he is not wearing,
/// three to a column.
/// </summary>
internal static class HeroPage
{
    /// <summary>
    /// Must hold two columns of slots, the portrait column and the gaps: 2 × 104 + 2 × 18, plus 310
    /// for the two stat rows with their gap, makes 554 and leaves 66 spare.
    /// </summary>
    private const float HeroSectionWidth = 620;
    private const float SlotSize = 104;
    /// <summary>
    /// Three lanes with two gaps need 3 × 110 + 2 × 18 = 366 of height.
    /// </summary>
    private const float CellSize = 110;
    /// <summary>
    /// Also passed to StaysInView for the inventory bar, so a change here reaches more than the
    /// grid.
    /// </summary>
    private const float CellGap = 18;
    /// <summary>
    /// The picture is a square of this size in a box only 0.95 as high, 237.5, and what sticks out
    /// is clipped.
    /// </summary>
    private const float PortraitSize = 250;
    /// <summary>
    /// Used at both ends of the scrolled content: left of the hero section and, despite the name,
    /// right of the equipment.
    /// </summary>
    private const float LeftInset = 40;

    // The slots in the order that the animations number them.
    private static readonly string[] Slots =
    [
        nameof(Hero.HeroWeaponItem),
        nameof(Hero.HeroAttachmentItem),
        nameof(Hero.HeroGadgetItem),
        nameof(Hero.HeroHelmetItem),
        nameof(Hero.HeroArmourItem),
        nameof(Hero.HeroBootItem),
    ];

    // csharpier-ignore
    private static AnimatorGraph SlotGraph(int index) => AnimatorGraph.Named($"slot {index}")
        .State(Clip.Once("rest", 0.1f).Scale("Card", 1).Turn("Card", 0))
        .State(Clip.Once("equip", 0.4f).Scale("Card", 0.2f, 1.18f, 1).Turn("Card", -20, 6, 0)
            .Event(0.4f, nameof(UIFunctionCaller.OnAnimationEventInt), index)).On("Equip").Then("rest")
        .State(Clip.Once("unequip", 0.3f).Scale("Card", 1, 1.12f, 0).Turn("Card", 0, -8, 24)
            .Event(0.3f, nameof(UIFunctionCaller.OnAnimationEventInt), index)).On("Unequip").Then("out")
        .State(Clip.Once("out", 0.1f).Scale("Card", 0))
        .State(Clip.Once("reset", 0.1f).Scale("Card", 1).Turn("Card", 0)).On("Reset").Then("rest");

    // csharpier-ignore
    private static AnimatorGraph EquipGraph => field ??= AnimatorGraph.Named("equip flash")
        .State(Clip.Once("hidden", 0.1f).Fade("", 0))
        .State(Clip.Once("flash", 0.6f).Scale("", 0.6f, 1.3f).Fade("", 0, 0.7f, 0)).On("Equip").Then("hidden");

    /// <summary>
    /// The swipe is filled in here and must exist beforehand; the returned widget is the whole page
    /// with its locked cover.
    /// </summary>
    public static Widget Make(HeroPanelSwipe swipe)
    {
        // Ensure gives the section a CanvasGroup now, because the swipe is handed that component
        // further down.
        var heroSection = HeroSection().Width(HeroSectionWidth).FillHeight().Ensure<CanvasGroup>().Named("HeroSection");
        var grid = VirtualList<HeroAttachmentGrid>(
                Axis.Horizontal,
                ItemGridCell.Make(CellSize),
                new Vector2(CellSize),
                lanes: 3,
                gap: CellGap
            )
            .ExposeObject(Hero.Paths.HeroAttachmentScrollView)
            .Fill()
            .Named("Grid");
        // Padded on the right only, as it stands directly against the hero section. With the left
        // inset it begins at 40 + 620 = 660.
        var equipment = Column(Inventory(), grid)
            .Gap(10)
            .Padding(new Insets(Right: LeftInset))
            .FillHeight()
            .With<LayoutElement>(element => element.MinWidth = 500)
            .Width(500)
            .Named("EquipmentSection");
        // The position is bound, so the view model can move the content as well as the player's
        // finger.
        var content = Row(heroSection, equipment)
            .Padding(new Insets(Left: LeftInset))
            .Gap(0)
            .BindPosition(Hero.Paths.HorizontalScrollContentPosition);
        var page = Scroll(Axis.Horizontal, content).Margin(new Insets(0, 76, 0, 84)).Named("HeroScroll");
        // The grid and the swipe refer to each other, so this waits until both exist; the swipe
        // also needs the scroll view, which is made last.
        grid.Edit<HeroAttachmentGrid>(list => list._heroPanelSwipe = swipe);
        (swipe._horizonalScrollViewContent, swipe._heroSectionCanvasGroup, swipe._heroAttachmentGrid) = (
            content.RectTransform,
            heroSection.Get<CanvasGroup>(),
            grid.Get<HeroAttachmentGrid>()
        );
        (swipe._heroSectionRectTransform, swipe._equipmentSectionRectTransform, swipe._scrollRectHero) = (
            heroSection.RectTransform,
            equipment.RectTransform,
            page.Get<ScrollView>()
        );
        // Comes after the page in the box and so lies over it, dimming it while the view model
        // asks for that.
        var lockedFade = Box()
            .Background(Paint.Scrim)
            .Solid()
            .VisibleWhen(Hero.Paths.VisibleLockedFade)
            .Named("LockedFade");
        // The scope ties the bindings inside to the Hero part of the main binding; each slot
        // narrows it further to its own item.
        return Box(page, lockedFade)
            .VisibleWhen(Hero.Paths.Visible)
            .Scope(nameof(MainUIBinding.Hero))
            .Named("HeroPage");
    }

    /// <summary>The hero in the middle, three slots either side, and his buttons below.</summary>
    private static Widget HeroSection() =>
        Column(
                Row(
                        Column(SlotAt(0), SlotAt(3), SlotAt(4)).Gap(14),
                        Portrait(),
                        Column(SlotAt(1), SlotAt(2), SlotAt(5)).Gap(14)
                    )
                    .Gap(18),
                Row(HeroButton(), TechPartsButton(), MergeButton(), Buttons.Info(nameof(IHero.OnAttachmentInfoClick)))
                    .Gap(14)
            )
            .Gap(12)
            .Align(Alignment.Center);

    /// <summary>
    /// The layers of the middle box are drawn in order: well, flash, hero. The flash therefore
    /// shines from behind him, and though it grows to 1.3 times its size, 325, the clipping keeps
    /// it inside the frame.
    /// </summary>
    private static Widget Portrait() =>
        Column(
                Row(Medal(Bound(Hero.Paths.CurrentHeroLevel), Hue.Blue, 40), Title(Bound(Hero.Paths.CurrentHeroName)))
                    .Gap(10),
                Box(
                        Image(Chrome.Well),
                        Sunburst(PortraitSize, Paint.Gold.WithAlpha(0.5f))
                            .Animating(EquipGraph)
                            .BindAnimator(Hero.Paths.EquipEffect)
                            .Named("EquipFlash"),
                        Box().With<RawImage>().BindTexture(Hero.Paths.CurrentHeroPortrait).Size(PortraitSize)
                    )
                    .Size(PortraitSize, PortraitSize * 0.95f)
                    .Clipped(),
                Row(
                        StatRow(Icons.Sword, UI_Text.heroes_attack, Bound(Hero.Paths.CurrentHeroAttackValue))
                            .Width(150),
                        StatRow(Icons.Heart, UI_Text.heroes_health, Bound(Hero.Paths.CurrentHeroHealthValue)).Width(150)
                    )
                    .Gap(10)
                    .ExposeRect(Hero.Paths.HeroStatsTutorialFocus)
            )
            .Gap(8);

    /// <summary>One slot, with its equip and unequip animations; their ends report to the page.</summary>
    private static Widget SlotAt(int index)
    {
        // SlotGraph's clips find the card by the name Card, so renaming it here would leave them
        // nothing to move.
        var card = ItemCards.Slot(SlotSize).Scope(Slots[index]).Named("Card");
        // The empty tile lies under the card and shows when unequip has shrunk the card to
        // nothing; that state lasts until a Reset or Equip. For slot 2, the index 2 picks Equip
        // from Only(2, "Equip"), while the other slots get OtherSlot and stay still; after 0.4
        // seconds the clip's event reports 2. Both stop bindings and the transform reset lead to
        // the same Reset, which restores the card without an event.
        return Box(EmptyTile(Icons.Backpack, SlotSize), card)
            .Size(SlotSize)
            .Animating(SlotGraph(index))
            .Calling(nameof(IHero.OnHeroFeedbackComplete), out _)
            .BindAnimator(Hero.Paths.HeroEquipFeedback, Only(index, "Equip"))
            .BindAnimator(Hero.Paths.HeroUnequipFeedback, Only(index, "Unequip"))
            .BindAnimator(Hero.Paths.HeroEquipFeedbackStop, Only(index, "Reset"))
            .BindAnimator(Hero.Paths.HeroUnequipFeedbackStop, Only(index, "Reset"))
            .BindAnimator(Hero.Paths.HeroEquippedResetTransform, Only(index, "Reset"))
            .Named($"Slot{index}");
    }

    /// <summary>A trigger for each slot index: the named one for this slot, one that no state listens to for the others.</summary>
    private static string[] Only(int index, string trigger) =>
        [.. Enumerable.Range(0, Hero.FeedbackIndex.count).Select(slot => slot == index ? trigger : "OtherSlot")];

    /// <summary>
    /// The wording is fixed and the icon is bound, so only the icon follows the view model.
    /// </summary>
    private static Widget HeroButton() =>
        Buttons
            .Of(
                Hue.Teal,
                nameof(IHero.OnSelectHeroPressed),
                Row(Icon(Hero.Paths.HeroSelectButtonIcon, 36), Buttons.Wording(UI_Text.heroes_title)).Gap(8)
            )
            .WithAlert(Hero.Paths.VisibleHeroButtonAlert)
            .ExposeRect(Hero.Paths.HeroButtonTutorialFocus)
            .VisibleWhen(Hero.Paths.VisibleHeroSelectButton)
            .Named("HeroButton");

    /// <summary>
    /// The view model says TechParts where the text and the widget's name say mods: they are the
    /// same button. The alert and the new badge have separate conditions and can show together.
    /// </summary>
    private static Widget TechPartsButton() =>
        Buttons
            .Labelled(Hue.Purple, UI_Text.loadout_mods, nameof(IHero.OnSelectTechPartsPressed), Icons.Wrench)
            .WithAlert(Hero.Paths.VisibleTechPartsButtonAlert)
            .WithBadge(Badge(UI_Text.loadout_new, Hue.Gold).VisibleWhen(Hero.Paths.VisibleTechPartsButtonIsNew))
            .ExposeRect(Hero.Paths.ModsButtonTutorialFocus)
            .VisibleWhen(Hero.Paths.VisibleTechPartsSelectButton)
            .Named("ModsButton");

    /// <summary>
    /// Unlike its two neighbours it has no visibility condition: when merging is not possible it
    /// stays in the row and only stops taking presses.
    /// </summary>
    private static Widget MergeButton() =>
        Buttons
            .Labelled(Hue.Gold, UI_Text.loadout_merge, nameof(IHero.OnMergeButtonClicked), ItemCards.MergeArrow)
            .InteractableWhen(Hero.Paths.MergeButtonEnabled)
            .WithAlert(Hero.Paths.VisibleMergeButtonAlert)
            .ExposeRect(Hero.Paths.MergeButtonTutorialFocus)
            .Named("MergeButton");

    /// <summary>
    /// The backpack's heading and sort button, over the part of the section that is in sight: a backpack wider than
    /// the room beside the hero runs off the screen, and its bar stays whole.
    /// </summary>
    private static Widget Inventory() =>
        Box(
                Row(
                        Heading(UI_Text.loadout_inventory),
                        Spacer(),
                        Buttons
                            .Small(Hue.Slate, Bound(Hero.Paths.SortText), nameof(IHero.OnSortButtonClicked))
                            .Named("Sort")
                    )
                    .StaysInView(CellGap)
                    .Named("InventoryBar")
            )
            .FillWidth()
            .Height(52);
}
