/*
 * Builds the picture, frame, arrow and progress row of a stage as widgets whose content comes from
 * binding paths. Nothing here sets a scope, so the paths resolve against whatever scope the caller
 * places the widgets in. Progress lays three Markers along its bar, and each Marker goes through
 * Jolting, which attaches the shared Jolt graph and ties its trigger to a path.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The parts from which the home page and the level select both show a stage.</summary>
internal static class StageCards
{
    private const float PictureAspect = 480f / 260f;
    private const float Border = 4;
    private const float BarWidth = 320;

    /// <summary>
    /// Built on first read and then shared by all jolting widgets. The "Jolt" trigger plays the
    /// 0.45 s clip once, after which the graph returns to "still", ready for the next trigger.
    /// </summary>
    public static AnimatorGraph Jolt =>
        field ??= AnimatorGraph
            .Named("jolt")
            .State("still")
            .State(Clip.Once("jolt", 0.45f).Scale("", 1, 1.35f, 1.1f, 1).Turn("", 0, 14, -12, 7, 0))
            .On("Jolt")
            .Then("still");

    public static Widget Picture([ContextPath] string path) =>
        Image(GameConfig.ComingSoonPreview).BindSprite(path).Margin(Border);

    /// <summary>An ink frame around pictures of this width.</summary>
    public static Widget Framed(float width, params IEnumerable<Widget> content) =>
        Box(content)
            .Size(width + 2 * Border, width / PictureAspect + 2 * Border)
            .Background(Chrome.Flat, Paint.Ink)
            .Bordered(2);

    /// <summary>
    /// Any key other than Left gives the right-hand icon and D as second key, so pass Left or
    /// Right.
    /// </summary>
    public static Widget Arrow(Key key, [ContextPath] string onClick, [ContextPath] string visiblePath) =>
        Buttons
            .Round(key == Key.Left ? Icons.Left : Icons.Right, onClick, size: 58)
            .Keys(key, key == Key.Left ? Key.A : Key.D)
            .VisibleWhen(visiblePath);

    /// <summary>A <see cref="LevelProgress"/>: a skull for each big fight, which dims once that is won.</summary>
    public static Widget Progress() =>
        Row(
                Label(Bound(LevelProgress.Paths.PercentText), 21).Tint(Paint.Gold).Width(62),
                Bar(LevelProgress.Paths.FillAmount, Hue.Gold, height: 22)
                    .Width(BarWidth)
                    .Child(
                        Marker(1 / 3f, 30, LevelProgress.Paths.MiniBoss1Colour, LevelProgress.Paths.Miniboss1Effect),
                        Marker(2 / 3f, 30, LevelProgress.Paths.MiniBoss2Colour, LevelProgress.Paths.Miniboss2Effect),
                        Marker(1, 42, LevelProgress.Paths.BossColour, LevelProgress.Paths.BossEffect)
                    )
            )
            .Gap(6)
            .Padding(new Insets(Right: 20))
            .Height(42)
            .Named("Progress");

    /// <summary>
    /// The graph is attached first, because the binding fires a trigger of that graph; the string
    /// must match the one in Jolt.
    /// </summary>
    public static Widget Jolting(this Widget widget, [ContextPath] string effectPath)
    {
        widget.Animated(Jolt, unscaled: true);
        return widget.BindAnimator(effectPath, "Jolt");
    }

    /// <summary>
    /// The centre pivot puts the skull's middle on its share of the bar: 1/3 of 320 is about 107,
    /// and 1 is the bar's right end.
    /// </summary>
    private static Widget Marker(
        float share,
        float size,
        [ContextPath] string colourPath,
        [ContextPath] string effectPath
    ) =>
        Icon(Icons.Skull, size)
            .BindColor(colourPath)
            .Jolting(effectPath)
            .Anchor(Alignment.Left, share * BarWidth, 1)
            .Pivot(Alignment.Center);
}
