/*
 * Builds the stage selection screen: a snapping carousel of cards with arrows, a heading, a row of
 * actions and a top bar. Make stacks these layers in one box and scopes them to LevelSelect.
 * Carousel repeats Card for each item of the bound list, and its pager reports page changes to
 * OnLevelSelectionChanged. Within a card the paths belong to the list's item, while the heading,
 * arrows and Actions read the screen's own. Locked makes the cover for a closed stage, and Card
 * then ties its tint to the rest of the card.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The carousel of stages.</summary>
internal static class LevelSelectScreen
{
    /// <summary>
    /// Also the distance over which a card shrinks and fades. The arrows do not follow it: they are
    /// fixed at 296 from the middle, which is 36 beyond the card's edge at 520 / 2 = 260.
    /// </summary>
    private const float CardWidth = 520;
    /// <summary>
    /// The carousel is 30 taller than this, 380, and centred at -20, so it spans from 170 down to
    /// -210. The heading at 196 and the actions at -254 are fixed, so a taller card needs them
    /// moved too.
    /// </summary>
    private const float CardHeight = 350;

    // A card shrinks and fades as it leaves the middle, down to these a card's width away.
    private static readonly Curve FarScale = Curve.Linear((0, 1), (1, 0.72f));
    /// <summary>
    /// The curve runs from 0 in the middle to 1 at a card's width. Halfway, 260 units off, a card
    /// has alpha 0.8 and, by the curve above, scale 0.86.
    /// </summary>
    private static readonly Curve FarAlpha = Curve.Linear((0, 1), (1, 0.6f));

    /// <summary>
    /// The order of the children is the order of the layers. The blocker comes after the carousel
    /// and the arrows and before the actions and the top bar, so while it shows it covers the
    /// former and leaves the latter within reach. Moving it down the list would put Back and Select
    /// under it.
    /// </summary>
    public static Widget Make() =>
        Box(
                Backdrop(),
                Sunburst(900, Paint.Gold.WithAlpha(0.16f)).At(0, 0),
                Carousel().Anchor(Alignment.Center, 0, -20).FillWidth().Height(CardHeight + 30),
                Row(Icon(LevelSelect.Paths.LevelIcon, 54), Title(Bound(LevelSelect.Paths.WorldText)))
                    .Gap(12)
                    .Anchor(Alignment.Center, 0, 196),
                StageCards
                    .Arrow(Key.Left, nameof(ILevelSelect.OnLeftButtonPressed), LevelSelect.Paths.LeftButtonVisible)
                    .At(-296, 0),
                StageCards
                    .Arrow(Key.Right, nameof(ILevelSelect.OnRightButtonPressed), LevelSelect.Paths.RightButtonVisible)
                    .At(296, 0),
                Box().Solid().VisibleWhen(LevelSelect.Paths.VisibleBlocker).Inactive(),
                Actions().Anchor(Alignment.Center, 0, -254),
                TopBar(
                    Buttons
                        .Back(nameof(ILevelSelect.OnBackButtonPressed))
                        .Silent()
                        .InteractableWhen(LevelSelect.Paths.BackButtonInteractive),
                    Title(UI_Text.stage_select_title),
                    Spacer()
                )
            )
            .ShownWhile(LevelSelect.Paths.LevelSelectVisible)
            .Scope(nameof(MainUIBinding.LevelSelect))
            .Named("LevelSelect");

    // The padding lets the first and last cards reach the middle of the widest window.
    private static Widget Carousel() =>
        Scroll(Axis.Horizontal, Row().Padding(1200, 0).BindList(LevelSelect.Paths.ListPanelItemList, Card()))
            .With<PageSnap>(out var pager, pager => pager.FillViewport = false)
            .BindHandler<UIPageChangedBinding>(
                nameof(ILevelSelect.OnLevelSelectionChanged),
                binding => binding._pager = pager
            )
            .ExposeObject(LevelSelect.Paths.ScrollViewGO)
            .Named("Carousel");

    /// <summary>
    /// Serves as the template for the carousel's list, so its paths are those of one LevelPanelItem
    /// and not of the screen.
    /// </summary>
    private static Widget Card()
    {
        // The visibility path belongs to LevelProgress and so is read in the scope set on this
        // same widget, one level below the item's.
        var progress = StageCards
            .Progress()
            .VisibleWhen(LevelProgress.Paths.Visible)
            .Scope(nameof(LevelPanelItem.LevelProgress));
        // Held in a variable because the two need each other: the card contains the lock, and the
        // lock's tint must list the card's graphics, which exist only once the card is built.
        var locked = Locked();
        // The lock's own copy of the picture comes after the plain one and so covers it while the
        // stage is locked. The frame of 470 in a card of 520 leaves 25 on either side.
        var card = Column(
                StageCards.Framed(
                    470,
                    StageCards
                        .Picture(LevelPanelItem.Paths.LevelPreview)
                        .BindColor(LevelPanelItem.Paths.LevelPreviewColour),
                    locked.VisibleWhen(LevelPanelItem.Paths.VisibleLock)
                ),
                progress
            )
            .Gap(8)
            .Padding(new Insets(Bottom: 4))
            .Size(CardWidth, CardHeight)
            .Background(Chrome.Panel)
            .OnClick(nameof(ILevelPanelItem.OnPressLevel))
            .With<CarouselItemTweenScale>(shrink => (shrink._maxDistance, shrink._curve) = (CardWidth, FarScale))
            .With<UICarouselItemTweenAlpha>(fade => (fade._maxDistance, fade._curve) = (CardWidth, FarAlpha))
            .Named("Stage");
        // The lock fades the card around it while it shows, and leaves its own picture and padlock clear.
        locked.Edit<UIColorTint>(tint =>
            tint._applyToRenderers = [
                card.Get<Graphic>(),
                .. progress.GameObject.GetComponentsInChildren<Graphic>(true),
            ]
        );
        // The tint's list was gathered once, just above, with hidden graphics included by the true
        // argument. Graphics added to the progress widget after that point would not fade with the
        // card.
        return card;
    }

    /// <summary>The stage's picture graded to a cold dusk under a padlock.</summary>
    private static Widget Locked() =>
        Box(
                StageCards
                    .Picture(LevelPanelItem.Paths.LevelPreview)
                    .Edit<Image>(image => image.Material = LockedLook)
                    .With<RGBColorizer>(grade =>
                    {
                        (grade.Red, grade.Green, grade.Blue) = (0.62f, 0.66f, 0.9f);
                        (grade.AddRed, grade.AddGreen, grade.AddBlue) = (0.02f, 0.02f, 0.08f);
                        (grade.Brightness, grade.Contrast) = (0.85f, 0.62f);
                    }),
                Icon(Icons.Lock, 84)
            )
            .With<UIColorTint>(tint => (tint._color, tint._applyToAllChildren) = (Faded, false))
            .Named("Locked");

    /// <summary>
    /// Locked switches off tinting of all children, so this colour reaches only the graphics that
    /// Card lists.
    /// </summary>
    private static readonly Color Faded = Color.Hex("#a9a3bd");

    /// <summary>
    /// Made on first use and then kept, so the locked pictures share one material. It starts
    /// neutral, and the cold look comes from the RGBColorizer values in Locked.
    /// </summary>
    private static Material LockedLook => field ??= Grading.Neutral(new Material(Grading.Colouring));

    /// <summary>
    /// Each entry follows its own path and nothing here makes them exclude one another, so those
    /// whose paths are set together stand side by side, 20 apart. The padlock jolts on an effect
    /// path separate from the one that shows the notice.
    /// </summary>
    private static Widget Actions() =>
        Row(
                Row(
                        Icon(Icons.Lock, 38).Jolting(LevelSelect.Paths.LevelLockedEffect),
                        Label(UI_Text.stage_select_locked, 21)
                    )
                    .Gap(12)
                    .Padding(22, 12)
                    .Backed(Chrome.Well)
                    .VisibleWhen(LevelSelect.Paths.VisibleUnlockInstructions)
                    .Inactive(),
                DownloadBar().VisibleWhen(LevelSelect.Paths.DownloadBarVisible),
                Buttons
                    .Labelled(
                        Hue.Blue,
                        Bound(LevelSelect.Paths.DownloadButtonText),
                        nameof(ILevelSelect.OnPressDownload),
                        Icons.Download
                    )
                    .VisibleWhen(LevelSelect.Paths.VisibleDownloadButton)
                    .Named("Download"),
                Buttons
                    .Primary(UI_Text.stage_select, nameof(ILevelSelect.OnSelectButtonPressed))
                    .Silent()
                    .Size(260, 68)
                    .WithKey(Key.Enter)
                    .VisibleWhen(LevelSelect.Paths.VisibleSelectButton)
            )
            .Gap(20);

    /// <summary>
    /// Value and message have separate visibility paths, so either, both or neither can stand above
    /// the bar. The column as a whole is shown or hidden by Actions.
    /// </summary>
    private static Widget DownloadBar() =>
        Column(
                Label(Bound(LevelSelect.Paths.DownloadBarDownloadedValue), 17)
                    .VisibleWhen(LevelSelect.Paths.VisibleDownloadBarValue),
                Label(Bound(LevelSelect.Paths.DownloadBarMessage), 17)
                    .VisibleWhen(LevelSelect.Paths.VisibleDownloadBarMessage),
                BarOf(
                        BarFill(Hue.White)
                            .BindFill(LevelSelect.Paths.DownloadBarFillAmount)
                            .BindColor(LevelSelect.Paths.DownloadBarColour)
                    )
                    .Width(420)
            )
            .Gap(6);
}
