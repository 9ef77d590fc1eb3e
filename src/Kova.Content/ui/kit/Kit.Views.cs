using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

// The looks of the small views that other views nest. Each takes the path of the nested view.
public static partial class Kit
{
    private static AnimatorGraph HintGraph =>
        field ??= AnimatorGraph
            .Named("hint")
            .State("hidden")
            .State(Clip.Once("open", 0.22f).Scale("", 0, 1.08f, 1))
            .On("Open")
            .State(Clip.Once("close", 0.14f).Scale("", 1, 0))
            .On("Close");

    /// <summary>A <see cref="StarRating"/>.</summary>
    private static readonly string[] StarPaths =
    [
        StarRating.Paths.Star1Visibility,
        StarRating.Paths.Star2Visibility,
        StarRating.Paths.Star3Visibility,
        StarRating.Paths.Star4Visibility,
        StarRating.Paths.Star5Visibility,
    ];

    public static Widget Stars([ContextPath] string scope, float size = 26) =>
        Row(
                Enumerable
                    .Range(1, 5)
                    .Select(star => StarPaths[star - 1])
                    .Select(
                        ([ContextPath] string path) =>
                            Box(
                                    Icon(Icons.StarEmpty, size),
                                    Icon(Icons.Star, size).VisibleWhen(path, StarRating.Filled)
                                )
                                .Size(size)
                                .VisibleWhen(path)
                    )
            )
            .Scope(scope)
            .Named("Stars");

    /// <summary>A <see cref="Tooltip"/>, which pops up above the widget that it is laid over: not a button, which keeps all clicks, but a stack around it.</summary>
    public static Widget Hint([ContextPath] string scope, float width = 240)
    {
        var bubble = Bubble(Bound(Tooltip.Paths.Text), width).Anchor(Alignment.Top, 0, 10).Pivot(Alignment.Bottom);
        return bubble
            .Fleeting()
            .ExposeObject(Tooltip.Paths.Root)
            .OnClick(nameof(ITooltip.OnClicked))
            .Scope(scope)
            .Named(scope);
    }

    /// <summary>Starts hidden; once shown it pops up, and goes by itself after a while or at the next click.</summary>
    public static Widget Fleeting(this Widget widget)
    {
        widget.Animated(HintGraph, unscaled: true);
        return widget.With<TooltipAnim>().Inactive();
    }
}
