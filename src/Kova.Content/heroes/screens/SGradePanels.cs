/*
 * Builds the widget trees of three modal windows for S-grade equipment: the choice of a reward,
 * the wishlist for crates, and a detail window that doubles as a catalogue. Each tree ends with
 * the scope that its binding paths are resolved against, so what is selected, listed or visible is
 * decided by the bound panel and not here. Choice and Wishlist share the cell, the grid and the
 * info block, and SharedPath.Of is given the matching path of each panel so that one widget can
 * serve both. Detail lays out its own block and pages of sets, and has only the main figure in
 * common with the others. Presses travel the other way, by method name, to the interface of the
 * panel or item in scope.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The S-grade choice of a reward, the wishlist of the crates, and the S-grade detail and catalogue.</summary>
internal static class SGradePanels
{
    /// <summary>
    /// The side of the square cells in the grids, the wish slots and the catalogue, so a change
    /// here moves the three together. Four cells with three gaps of 12 take 4 * 84 + 3 * 12 = 372,
    /// which fits the 400 wide scroll areas; at 92 they would need 404 and no longer fit.
    /// Downwards, three rows take 276, so they fit the 330 of the choice but already scroll in the
    /// 260 of the wishlist.
    /// </summary>
    private const float CellSize = 84;

    // csharpier-ignore
    private static AnimatorGraph AppearGraph => field ??= AnimatorGraph.Named("wish appears")
        .State(Clip.Once("rest", 0.1f).Scale("", 1))
        .State(Clip.Once("appear", 0.4f).Scale("", 0.3f, 1.15f, 1)).On("Appear").Then("rest");

    /// <summary>
    /// Built on the first read and kept in the backing field, so later readers get the same clip.
    /// The last scale must stay 1, or the widget would be left at the wrong size when the clip
    /// ends: a tile of 120 starts at 110.4, swells to 126 and settles at 120.
    /// </summary>
    private static AnimationClip HighlightClip => field ??= Clip.Once("highlight", 0.35f).Scale("", 0.92f, 1.05f, 1);

    /// <summary>One S-grade item in a grid; binds an <see cref="SGradeChoiceSelectPanelEquipmentItem"/>.</summary>
    private static Widget Cell(string? name = null) =>
        Box(
                ItemCards.EquipmentFace(CellSize),
                Image(Chrome.Flat)
                    .Tint(Paint.Ink.WithAlpha(0.55f))
                    .VisibleWhen(SGradeChoiceSelectPanelEquipmentItem.Paths.VisibleTint)
                    .ClickThrough(),
                Highlight().VisibleWhen(SGradeChoiceSelectPanelEquipmentItem.Paths.SelectionBorder)
            )
            .Size(CellSize)
            .OnClick(nameof(ISGradeChoiceSelectPanelEquipmentItem.OnPressed))
            .InteractableWhen(SGradeChoiceSelectPanelEquipmentItem.Paths.Clickable)
            .Animating(AppearGraph)
            .BindAnimator(SGradeChoiceSelectPanelEquipmentItem.Paths.AppearAnimation, "Rest", "Appear")
            .Named(name ?? "SGradeItem");

    /// <summary>Four cells a row, scrolled downwards when there are more.</summary>
    private static Widget CellGrid() => Grid(4, CellSize, CellSize).Gap(12);

    /// <summary>The figures and perks of the item in view; the panels share it.</summary>
    private static Widget Info() =>
        Column(
                Row(
                        Tile(EquipmentItem.Paths.Icon, EquipmentItem.Paths.RarityColor, size: 96)
                            .Scope(nameof(SGradeChoiceSelectPanel.EquipmentPreviewItem)),
                        Column(
                                Label(
                                    Bound(
                                        SharedPath.Of(
                                            SGradeChoiceSelectPanel.Paths.EquipmentNameText,
                                            SGradeWishlistPanel.Paths.EquipmentNameText
                                        )
                                    ),
                                    22
                                ),
                                Label(
                                    Bound(
                                        SharedPath.Of(
                                            SGradeChoiceSelectPanel.Paths.RarityText,
                                            SGradeWishlistPanel.Paths.RarityText
                                        )
                                    ),
                                    18
                                ),
                                Label(
                                    BoundIn(
                                        UI_Text.item_level,
                                        SharedPath.Of(
                                            SGradeChoiceSelectPanel.Paths.LevelText,
                                            SGradeWishlistPanel.Paths.LevelText
                                        )
                                    ),
                                    17
                                ),
                                MainStat(
                                    SharedPath.Of(
                                        SGradeChoiceSelectPanel.Paths.AttackValueText,
                                        SGradeWishlistPanel.Paths.AttackValueText
                                    ),
                                    SharedPath.Of(
                                        SGradeChoiceSelectPanel.Paths.HPValueText,
                                        SGradeWishlistPanel.Paths.HPValueText
                                    )
                                )
                            )
                            .Gap(4)
                            .Align(Alignment.TopLeft)
                    )
                    .Gap(14),
                ItemPanels.PerkList(nameof(SGradeChoiceSelectPanel.EquipmentPerksList)).Height(150).FillWidth()
            )
            .Gap(10)
            .Width(380);

    /// <summary>
    /// IsItemSelected drives three things at once: the info block, the hint that stands in for it,
    /// and whether the confirm button can be pressed. The block and the hint test the same flag in
    /// opposite ways, so one of them is shown and the right column is not left empty. Cell() is a
    /// template that BindList repeats for each entry of GridItems, and a press on a cell goes to
    /// that item's OnPressed; only the confirm button and the close button call the panel itself.
    /// The two columns and their gap take 400 + 20 + 380 = 800 of the window's 860.
    /// </summary>
    public static Widget Choice() =>
        Modal(
                Window(
                        UI_Text.sgrade_choose_title,
                        nameof(ISGradeChoiceSelectPanel.Close),
                        Hue.Purple,
                        Row(
                                Scrolling(CellGrid().BindList(nameof(SGradeChoiceSelectPanel.GridItems), Cell()))
                                    .Width(400)
                                    .Height(330),
                                Column(
                                        Info().VisibleWhen(SGradeChoiceSelectPanel.Paths.IsItemSelected),
                                        Paragraph(UI_Text.sgrade_choose_hint)
                                            .HiddenWhen(SGradeChoiceSelectPanel.Paths.IsItemSelected)
                                            .Width(360)
                                    )
                                    .Width(380)
                            )
                            .Gap(20),
                        Buttons
                            .Primary(
                                UI_Text.sgrade_confirm,
                                nameof(ISGradeChoiceSelectPanel.OnConfirmItemButtonPressed)
                            )
                            .InteractableWhen(SGradeChoiceSelectPanel.Paths.IsItemSelected)
                            .WithKey(Key.Enter)
                            .Named("ConfirmChoice")
                    )
                    .Width(860)
            )
            .ShownWhile(SGradeChoiceSelectPanel.Paths.Visible)
            .Scope(nameof(MainUIBinding.SGradeChoiceSelectPopup))
            .Named("SGradeChoice");

    /// <summary>
    /// The scope joins two names because this panel hangs below Shop, while the other two hang
    /// directly below MainUIBinding. Info() finds its preview item and perk list by names taken
    /// from the choice panel alone, so within this scope the same two names are looked up on the
    /// wishlist panel and have to exist there too. There is no confirm button: a pressed cell
    /// reports to its own item, and the window itself only offers to close. With nothing selected
    /// the space beside the grid stays blank, as no hint replaces the info block here.
    /// </summary>
    public static Widget Wishlist() =>
        Modal(
                Window(
                        UI_Text.sgrade_wishlist_title,
                        nameof(ISGradeWishlistPanel.OnClose),
                        Hue.Purple,
                        Paragraph(UI_Text.sgrade_wishlist_text).Width(760),
                        Row(
                                WishSlot(nameof(SGradeWishlistPanel.WeaponSelectResult)),
                                WishSlot(nameof(SGradeWishlistPanel.HelmetSelectResult)),
                                WishSlot(nameof(SGradeWishlistPanel.AttachmentSelectResult)),
                                WishSlot(nameof(SGradeWishlistPanel.ArmourSelectResult)),
                                WishSlot(nameof(SGradeWishlistPanel.GadgetSelectResult)),
                                WishSlot(nameof(SGradeWishlistPanel.BootSelectResult))
                            )
                            .Gap(12),
                        Row(
                                Scrolling(CellGrid().BindList(nameof(SGradeWishlistPanel.GridItems), Cell()))
                                    .Width(400)
                                    .Height(260),
                                Info().VisibleWhen(SGradeWishlistPanel.Paths.IsItemSelected)
                            )
                            .Gap(20)
                    )
                    .Width(880)
            )
            .ShownWhile(SGradeWishlistPanel.Paths.Visible)
            .Scope($"{nameof(MainUIBinding.Shop)}.{nameof(Shop.SGradeWishlistPanel)}")
            .Named("SGradeWishlist");

    /// <summary>
    /// The children of a Box lie over one another in the order given, so the empty tile has to come
    /// first: it shows wherever the cell above leaves it uncovered. The scope names a member of the
    /// wishlist panel, and that member must offer the paths of
    /// SGradeChoiceSelectPanelEquipmentItem, because the cell is the one used in the grid. It
    /// therefore also brings the same press handler, dimming and appear animation, and differs only
    /// in its widget name.
    /// </summary>
    private static Widget WishSlot([ContextPath] string scope) =>
        Box(EmptyTile(Icons.SGrade, CellSize), Cell("Wish").Scope(scope)).Size(CellSize);

    /// <summary>
    /// Two flags choose the contents. With VisibleSGradeInfo set, the fixed title and the
    /// introduction are shown; with it clear, the bound title and the detail block take their
    /// place, so the two titles are never up together. The catalogue follows VisibleSGradeItems
    /// instead and can go with either state, so the panel has to set both flags to match what it
    /// wants seen. The frame is put together by hand from a title bar, a body and an overlaid close
    /// button, where the other windows pass one title to Window.
    /// </summary>
    public static Widget Detail() =>
        Modal(
                Column(
                        // The catalogue's introduction names the catalogue; an item's detail names the item.
                        TitleBar(UI_Text.sgrade_info_title, Hue.Purple)
                            .VisibleWhen(SGradeEquipmentPanel.Paths.VisibleSGradeInfo),
                        TitleBar(Bound(SGradeEquipmentPanel.Paths.TitleText), Hue.Purple)
                            .HiddenWhen(SGradeEquipmentPanel.Paths.VisibleSGradeInfo),
                        WindowBody(
                            Paragraph(UI_Text.sgrade_info_text)
                                .Width(700)
                                .VisibleWhen(SGradeEquipmentPanel.Paths.VisibleSGradeInfo),
                            Catalogue().VisibleWhen(SGradeEquipmentPanel.Paths.VisibleSGradeItems),
                            DetailBlock().HiddenWhen(SGradeEquipmentPanel.Paths.VisibleSGradeInfo)
                        )
                    )
                    .Background(Chrome.Window)
                    .Named("Window")
                    .Overlay(
                        Buttons
                            .Close(nameof(ISGradeEquipmentPanel.OnCloseButtonPressed))
                            .Anchor(Alignment.TopRight, 12, 12)
                    )
                    .Width(780)
            )
            .ShownWhile(SGradeEquipmentPanel.Paths.Visible)
            .Scope(nameof(MainUIBinding.SGradeEquipmentPanel))
            .Named("SGradeDetail");

    /// <summary>
    /// Reads straight from SGradeEquipmentPanel, without a nested preview item as in Info(). In the
    /// icon box the order matters: the tinted tile lies at the bottom, then the item, then the two
    /// corner icons, whose opposite x offsets make them mirror each other. Replaying is applied to
    /// this box only, so the texts and perks stay still when MMFToggle is raised. The widths add up
    /// to 120 + 220 + 320 with two gaps of 16, which is 692 of the window's 780.
    /// </summary>
    private static Widget DetailBlock() =>
        Row(
                Box(
                        Image(Chrome.Tile).BindColor(SGradeEquipmentPanel.Paths.IconBackgroundTint),
                        Icon(SGradeEquipmentPanel.Paths.ItemIcon, 96),
                        Icon(Icons.SGrade, 34)
                            .Anchor(Alignment.TopLeft, -6, 6)
                            .VisibleWhen(SGradeEquipmentPanel.Paths.VisibleSGrade),
                        Icon(SGradeEquipmentPanel.Paths.CategorySprite, 28).Anchor(Alignment.TopRight, 6, 6)
                    )
                    .Size(120)
                    .Replaying(HighlightClip, SGradeEquipmentPanel.Paths.MMFToggle),
                Column(
                        Label(Bound(SGradeEquipmentPanel.Paths.ItemRarityText), 18),
                        Label(BoundIn(UI_Text.item_level, SGradeEquipmentPanel.Paths.ItemLevelText), 17),
                        MainStat(SGradeEquipmentPanel.Paths.AttackValue, SGradeEquipmentPanel.Paths.HPValue)
                    )
                    .Gap(4)
                    .Align(Alignment.TopLeft),
                ItemPanels.PerkList(nameof(SGradeEquipmentPanel.EquipmentPerksList)).Width(320).Height(150)
            )
            .Gap(16);

    /// <summary>One set a page, turned by the arrows or by a swipe.</summary>
    private static Widget Catalogue()
    {
        // A template for one set, which the list below repeats for each entry of SGradeSets. Paths
        // inside it are relative to an EquipmentInfoSet, and those inside the inner box to one of
        // its Items, so a path of the panel would not resolve here. The width equals that of the
        // pager, which makes one page fill the view. Six cells take 6 * 84 + 5 * 10 = 554 and fit;
        // a seventh would need 648.
        var page = Column(
                Heading(Bound(EquipmentInfoSet.Paths.TextName)),
                Row()
                    .Gap(10)
                    .BindList(
                        EquipmentInfoSet.Paths.Items,
                        Box(
                                ItemCards.EquipmentFace(CellSize),
                                Highlight().VisibleWhen(EquipmentInfoItem.Paths.SelectionBorder)
                            )
                            .Size(CellSize)
                            .OnClick(nameof(IEquipmentInfoItem.OnPressed))
                            .Named("SGradeInfoItem")
                    )
            )
            .Gap(8)
            .Width(620);
        // The handler binding needs the PageSnap to read the current page, so With must attach it
        // before BindHandler runs its callback, which looks it up on the same object. A swipe then
        // reaches the panel through OnSetSelectionChanged. The pages carry their own width of 620,
        // equal to the size set here, and the two numbers have to change together or a snapped
        // page would sit off the view. Clipping hides the neighbouring pages.
        var pages = Scroll(Axis.Horizontal, Row().BindList(nameof(SGradeEquipmentPanel.SGradeSets), page))
            .With<PageSnap>(pager => pager.FillViewport = false)
            .BindHandler<UIPageChangedBinding>(
                nameof(ISGradeEquipmentPanel.OnSetSelectionChanged),
                binding => binding._pager = binding.GetComponent<PageSnap>()!
            )
            .ExposeObject(SGradeEquipmentPanel.Paths.ScrollViewGO)
            .Size(620, 140)
            .Clipped();
        // The arrows do not touch the pager; they call the panel, which has the scroll view
        // through ExposeObject and also decides by its two flags which arrow is shown. The pages
        // and the two gaps take 620 + 2 * 10 = 640, which leaves 140 of the 780 wide window for
        // both arrows and the body's own margins.
        return Row(
                Buttons
                    .Round(Icons.Left, nameof(ISGradeEquipmentPanel.OnPressedLeft))
                    .VisibleWhen(SGradeEquipmentPanel.Paths.VisibleLeftButton),
                pages,
                Buttons
                    .Round(Icons.Right, nameof(ISGradeEquipmentPanel.OnPressedRight))
                    .VisibleWhen(SGradeEquipmentPanel.Paths.VisibleRightButton)
            )
            .Gap(10);
    }

    /// <summary>Plays the clip each time that a bound flag is raised.</summary>
    private static Widget Replaying(this Widget widget, AnimationClip clip, [ContextPath] string path)
    {
        // The result is dropped because the feedback is attached to this very widget. It comes
        // before the binding so that there is something to play once the flag is raised. Each call
        // wraps the clip in a new ClipFeedback, though the clip itself is shared.
        widget.WithFeedback(new ClipFeedback(clip));
        // The path is resolved in the scope that the widget ends up in, here that of the detail
        // panel. Returning the widget lets the call stand inside a fluent chain.
        return widget.PlayingWhen(path);
    }

    /// <summary>The figure that the item mainly gives: attack, or else health.</summary>
    private static Widget MainStat([ContextPath] string attack, [ContextPath] string health) =>
        Box(
                StatRow(Icons.Sword, UI_Text.heroes_attack, Bound(attack))
                    .VisibleWhen(
                        SharedPath.Of(
                            SGradeChoiceSelectPanel.Paths.IsAttackEquipment,
                            SGradeEquipmentPanel.Paths.IsAttackEquipment,
                            SGradeWishlistPanel.Paths.IsAttackEquipment
                        )
                    ),
                StatRow(Icons.Heart, UI_Text.heroes_health, Bound(health))
                    .HiddenWhen(
                        SharedPath.Of(
                            SGradeChoiceSelectPanel.Paths.IsAttackEquipment,
                            SGradeEquipmentPanel.Paths.IsAttackEquipment,
                            SGradeWishlistPanel.Paths.IsAttackEquipment
                        )
                    )
            )
            .Width(220)
            .Height(44);
}
