/*
 * Builds heat mode's stage page and the popup that starts a stage, both bound to view models by
 * path. StageSelect puts arrows on either side of Pages, a sideways scroller that makes a StageRow
 * for each entry of StageRows; each row calls Difficulty three times, with a different member of
 * the row as scope. PlayPopup is a modal of its own and fills its two lists with ModifierRow and
 * Prize. No state is kept here: what is locked, beaten or prompted comes from the bindings.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>Heat mode's screens: the stages with their three difficulties, two to a page, and the popup that plays one.</summary>
internal static class HeatModeScreens
{
    /// <summary>
    /// Also the width of a page: the viewport is this wide and the grid has no sideways spacing, so
    /// each snap lands on a whole column. Adding such a spacing would shift later pages out of
    /// line.
    /// </summary>
    private const float RowWidth = 900;
    /// <summary>
    /// The viewport is 2 * 220 + 12 = 452 high, two rows and the grid's spacing. The 2 is written
    /// out there while the grid uses RowsPerPage, so change both together.
    /// </summary>
    private const float RowHeight = 220;
    /// <summary>
    /// Three pictures and two gaps of 36 take 3 * 220 + 72 = 732, which fits the 864 left between
    /// the row's side paddings.
    /// </summary>
    private const float PictureWidth = 220;
    /// <summary>
    /// With the width of 220 this gives a picture of about 16:9.
    /// </summary>
    private const float PictureHeight = 124;

    /// <summary>
    /// The arrows sit 900 / 2 + 40 = 490 from the centre, just beyond the pages, and answer to the
    /// left and right keys as well. Each has its own visibility path, so the model decides when
    /// there is a page to turn to. The scroller's object is exposed at ScrollViewGO for the model
    /// to reach.
    /// </summary>
    public static Widget StageSelect() =>
        Page(
                UI_Text.heat_title,
                nameof(IHeatModeStageSelect.OnBackButtonPressed),
                Box(
                    Pages().Anchor(Alignment.Center, 0, 0).Size(RowWidth, 2 * RowHeight + 12),
                    StageCards
                        .Arrow(
                            Key.Left,
                            nameof(IHeatModeStageSelect.OnLeftButtonPressed),
                            HeatModeStageSelect.Paths.VisibleLeftButton
                        )
                        .Anchor(Alignment.Center, -RowWidth / 2 - 40, 0),
                    StageCards
                        .Arrow(
                            Key.Right,
                            nameof(IHeatModeStageSelect.OnRightButtonPressed),
                            HeatModeStageSelect.Paths.VisibleRightButton
                        )
                        .Anchor(Alignment.Center, RowWidth / 2 + 40, 0)
                )
            )
            .ShownWhile(HeatModeStageSelect.Paths.Visible)
            .Scope(nameof(MainUIBinding.HeatModeStageSelect))
            .Named("HeatModeStageSelect");

    // Two rows to a column, one column to a page.
    private static Widget Pages() =>
        Scroll(
                Axis.Horizontal,
                Grid(0, RowWidth, RowHeight)
                    .Edit<GridLayout>(grid =>
                        (grid.Constraint, grid.ConstraintCount, grid.Spacing) = (
                            GridConstraint.FixedRowCount,
                            HeatModeStageSelect.RowsPerPage,
                            new Vector2(0, 12)
                        )
                    )
                    .BindList(nameof(HeatModeStageSelect.StageRows), StageRow())
            )
            .With<PageSnap>(pager => pager.FillViewport = false)
            .ExposeObject(HeatModeStageSelect.Paths.ScrollViewGO)
            .Named("Stages");

    /// <summary>
    /// A row has exactly three places, filled from the fixed members HeatStage1 to HeatStage3
    /// rather than from a list. A fourth difficulty would need a member, a call here and more
    /// width.
    /// </summary>
    private static Widget StageRow() =>
        Column(
                Heading(Bound(HeatModeStageRow.Paths.Title)),
                Row(
                        Difficulty(nameof(HeatModeStageRow.HeatStage1)),
                        Difficulty(nameof(HeatModeStageRow.HeatStage2)),
                        Difficulty(nameof(HeatModeStageRow.HeatStage3))
                    )
                    .Gap(36)
            )
            .Gap(8)
            .Padding(new Insets(18, 10, 18, 14))
            .Size(RowWidth, RowHeight)
            .Background(Chrome.Panel)
            .Named("StageRow");

    /// <summary>The stage's picture under one to three flames; a padlock while it is closed, a tick once beaten.</summary>
    private static Widget Difficulty([ContextPath] string scope)
    {
        // The picture's colour is bound, so a closed stage can be dimmed by the model without
        // another widget. The padlock and the tick hang on separate flags and do not exclude each
        // other here.
        var picture = StageCards
            .Framed(
                PictureWidth,
                StageCards.Picture(HeatStage.Paths.Icon).BindColor(HeatStage.Paths.IconColour),
                Icon(Icons.Lock, 56).At(0, 0).VisibleWhen(HeatStage.Paths.Locked),
                Icon(Icons.Tick, 44).Anchor(Alignment.TopRight, -8, -8).VisibleWhen(HeatStage.Paths.VisibleComplete)
            )
            .Height(PictureHeight);
        // Difficulty 1 shows one flame; 2 adds the second, which tests for 2 or more; 3 shows them
        // all. The last needs no such mode, since 3 is the highest difficulty.
        var flames = Row(
                Icon(Icons.Flame, 30),
                Icon(Icons.Flame, 30)
                    .VisibleWhen(HeatStage.Paths.Difficulty, 2, UIFlagBinding.ComparisonMode.GreaterOrEqual),
                Icon(Icons.Flame, 30).VisibleWhen(HeatStage.Paths.Difficulty, 3)
            )
            .Gap(2)
            .Anchor(Alignment.Bottom, 0, -10);
        // Over the picture, so that the page's edge never cuts it.
        var prompt = Bubble(Bound(HeatStage.Paths.PromptText), 210)
            .At(0, 24)
            .VisibleWhen(HeatStage.Paths.VisiblePrompt);
        // Children are drawn in order, so the flames lie over the picture and the prompt over
        // both. The extra 20 of height leaves room for the flames at the lower edge. The scope
        // makes the HeatStage paths and OnPress refer to the one stage named by the argument,
        // which also names the widget.
        return Box(picture, flames, prompt)
            .Size(PictureWidth, PictureHeight + 20)
            .Pressable(nameof(IHeatStage.OnPress))
            .Scope(scope)
            .Named(scope);
    }

    /// <summary>
    /// In the list of modifiers the first flame is always there, the second follows Difficulty2,
    /// and the last two both follow Difficulty3. With Difficulty3 alone set that makes 1 + 2 = 3
    /// flames, 72 wide within the 80 kept for them, so the count is right only while the two flags
    /// are not set together.
    /// </summary>
    public static Widget PlayPopup() =>
        Modal(
                Window(
                        Bound(PlayHeatModePopup.Paths.TitleText),
                        nameof(IPlayHeatModePopup.OnClosePressed),
                        Hue.Red,
                        Row(
                                Icon(Icons.Flame, 40),
                                Title(BoundIn(UI_Text.heat_difficulty_n, PlayHeatModePopup.Paths.Difficulty))
                                    .Tint(Paint.Gold)
                            )
                            .Gap(10),
                        Well(Column().Gap(6).BindList(nameof(PlayHeatModePopup.Modifiers), ModifierRow())).FillWidth(),
                        Caption(Bound(PlayHeatModePopup.Paths.LootSubHeadingText)),
                        Row().Gap(14).Height(90).BindList(nameof(PlayHeatModePopup.RewardItems), Prize()),
                        Buttons.Primary(UI_Text.heat_play, nameof(IPlayHeatModePopup.OnPlayPressed)).WithKey(Key.Enter)
                    )
                    .Width(620)
            )
            .ShownWhile(PlayHeatModePopup.Paths.Visible)
            .Scope(nameof(MainUIBinding.PlayHeatModePopup))
            .Named("PlayHeatModePopup");

    // The flames say which difficulty brought the change in.
    private static Widget ModifierRow() =>
        Row(
                Row(
                        Icon(Icons.Flame, 24),
                        Icon(Icons.Flame, 24).VisibleWhen(EnemyModifierItem.Paths.Difficulty2),
                        Icon(Icons.Flame, 24).VisibleWhen(EnemyModifierItem.Paths.Difficulty3),
                        Icon(Icons.Flame, 24).VisibleWhen(EnemyModifierItem.Paths.Difficulty3)
                    )
                    .Gap(0)
                    .Width(80),
                Paragraph(Bound(EnemyModifierItem.Paths.Description), 17).FillWidth()
            )
            .Gap(10)
            .FillWidth();

    /// <summary>
    /// Both tiles read the same ValueText and VisibleItemType picks the one to show, so a new kind
    /// of reward needs a tile of its own here. The size of 84 fits the popup's row, which is 90
    /// high.
    /// </summary>
    private static Widget Prize() =>
        Box(
                Tile(Icons.Gold, Hue.Gold, Bound(HeatModeRewardItem.Paths.ValueText), 84)
                    .VisibleWhen(HeatModeRewardItem.Paths.VisibleItemType, HeatModeRewardItem.Gold),
                Tile(Icons.SkillToken, Hue.Purple, Bound(HeatModeRewardItem.Paths.ValueText), 84)
                    .VisibleWhen(HeatModeRewardItem.Paths.VisibleItemType, HeatModeRewardItem.SkillTreeTokens),
                Icon(Icons.Tick, 36)
                    .Anchor(Alignment.TopRight, 6, 6)
                    .VisibleWhen(HeatModeRewardItem.Paths.VisibleClaimed)
            )
            .Size(84);
}
