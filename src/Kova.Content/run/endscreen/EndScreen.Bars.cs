/*
 * Builds the end screen's progress bars, one for the distance driven and one for the rooms of a
 * looting run. Both pass through Measured, which sets an icon and a figure above the bar, and both
 * carry markers as children of the bar. Fill, figures and visibility are bound to context paths,
 * so no progress is worked out here. Markers that jump when a number is written go through
 * Cheered.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

internal static partial class EndScreen
{
    private const float BarHeight = 30;
    /// <summary>
    /// The trigger that Cheering listens for and Cheered fires; the two must agree.
    /// </summary>
    private const string Cheer = "Cheer";

    /// <summary>A jump and a wobble, on every write of the bound number.</summary>
    private static AnimatorGraph Cheering =>
        field ??= AnimatorGraph
            .Named("cheer", fade: 0f)
            .State("rest")
            .State(Clip.Once("cheer", 0.45f).Scale("", 1, 1.55f, 0.9f, 1.1f, 1).Turn("", 0, -12, 9, -4, 0))
            .On(Cheer)
            .Then("rest");

    private static Widget RoadBar() =>
        Measured(
            Icons.Car,
            EndGame.Paths.DrivingDistanceText,
            Bar(EndGame.Paths.DrivingProgressFill, Hue.Gold, height: BarHeight)
                .Bind<UISizeBinding>(EndGame.Paths.ProgressBarSize)
                .Child(BestMark(), GoalCrate())
        );

    /// <summary>
    /// The outer box has no size and pins the origin to the bar's left end, and the bound position
    /// moves the inner one from there. Line and badge therefore move together.
    /// </summary>
    private static Widget BestMark() =>
        Box(
                Box(Image(Paint.Cream).Size(4, BarHeight + 8), Badge(UI_Text.end_best, Hue.Blue).At(0, -31))
                    .Size(0)
                    .BindPosition(EndGame.Paths.PlayerDistanceBarPosition)
            )
            .Size(0)
            .Anchor(Alignment.Left)
            .VisibleWhen(EndGame.Paths.VisibleHighestDistance);

    /// <summary>
    /// Crate and flag test the same path in opposite ways, so one of them shows at a time. The
    /// count badge has a condition of its own.
    /// </summary>
    private static Widget GoalCrate() =>
        Box(
                Box(
                        Glow(110, Paint.Gold.WithAlpha(0.6f)),
                        Cheered(Icon(Icons.Crate, 62), EndGame.Paths.DrivingLevelRewardAnimation)
                    )
                    .VisibleWhen(EndGame.Paths.VisibleLevelRewardRoot),
                Icon(Icons.Flag, 52).HiddenWhen(EndGame.Paths.VisibleLevelRewardRoot),
                Badge(Bound(EndGame.Paths.DrivingLevelRewardCount, "x{0}"), Hue.Green)
                    .At(22, -26)
                    .PopsIn()
                    .VisibleWhen(EndGame.Paths.VisibleDrivingLevelRewardCount)
            )
            .Size(62)
            .Anchor(Alignment.Right, 34, 2);

    /// <summary>
    /// Scope wraps only the measured bar, whose LootingProgress paths belong to the given context.
    /// The crown and the style test stay outside it, because they read the end screen's own
    /// context.
    /// </summary>
    private static Widget RoomBar([ContextPath] string context, Hue hue, EndGame.EndScreenStyle style)
    {
        var bar = Bar(LootingProgress.Paths.FillAmount, hue, height: BarHeight)
            .Bind<UISizeBinding>(LootingProgress.Paths.BarSize)
            .Child(
                Miniboss(
                    LootingProgress.Paths.MiniBoss1Colour,
                    LootingProgress.Paths.Miniboss1Effect,
                    LootingProgress.Paths.Miniboss1Transform,
                    LootingProgress.Paths.VisibleMiniboss1
                ),
                Miniboss(
                    LootingProgress.Paths.MiniBoss2Colour,
                    LootingProgress.Paths.Miniboss2Effect,
                    LootingProgress.Paths.Miniboss2Transform,
                    LootingProgress.Paths.VisibleMiniboss2
                ),
                Boss(62, LootingProgress.Paths.BossColour, LootingProgress.Paths.BossEffect)
                    .Anchor(Alignment.Right, 30, 2)
                    .ExposeTransform(LootingProgress.Paths.BossTransform)
            );
        // The bar's middle is at -10, so its right end is at BarWidth / 2 - 10 and the star sits
        // 36 beyond it.
        var crown = Icon(Icons.Star, 40).At(BarWidth / 2 + 26, 8).PopsIn().VisibleWhen(EndGame.Paths.ProgressBarFull);
        return Box(Measured(Icons.Sword, LootingProgress.Paths.RoomText, bar).Scope(context), crown)
            .VisibleWhen(Style, style);
    }

    /// <summary>
    /// The centre pivot makes a position along the bar mean the skull's middle, not its left edge.
    /// </summary>
    private static Widget Miniboss(
        [ContextPath] string colour,
        [ContextPath] string effect,
        [ContextPath] string place,
        [ContextPath] string visible
    ) => Boss(44, colour, effect).Anchor(Alignment.Left).Pivot(Alignment.Center).ExposeRect(place).VisibleWhen(visible);

    private static Widget Boss(float size, [ContextPath] string colour, [ContextPath] string effect) =>
        Box(Cheered(Icon(Icons.Skull, size).BindColor(colour), effect)).Size(size);

    /// <summary>How far the run came, in figures and under them as a bar.</summary>
    private static Widget Measured(Sprite icon, [ContextPath] string textPath, Widget bar) =>
        Box(
            Row(Icon(icon, 46), Label(Bound(textPath), 36).Tint(Paint.Gold)).Gap(12).At(0, 38),
            bar.Width(BarWidth).At(-10, -16)
        );

    private static Widget Cheered(Widget widget, [ContextPath] string path)
    {
        // Animated changes the widget in place, so its result can be dropped; it comes first to
        // give the binding an animator to trigger.
        widget.Animated(Cheering);
        return widget.BindAnimator(path, Cheer);
    }
}
