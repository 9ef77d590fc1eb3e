using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The star bar: a star with the star level on it, and the stars gathered towards the next level.</summary>
internal static class StarBar
{
    public const float Width = 250;
    public const float Height = 58;
    private const float StarSize = 58;

    /// <summary>A pulse of the star each time a flying one lands on it.</summary>
    private static AnimatorGraph Hit =>
        field ??= AnimatorGraph
            .Named("star hit", fade: 0f)
            .State("rest")
            .State(Clip.Once("hit", 0.22f).Scale("", 1, 1.3f, 1))
            .On("Hit")
            .Then("rest");

    /// <summary>The bar of a <see cref="MissionsProgressBar"/>, scoped to it by path.</summary>
    public static Widget Make([ContextPath] string scope, [ContextPath] string? exposeHit = null, float width = Width)
    {
        var star = LevelStar();
        if (exposeHit is not null)
        {
            star.Animated(Hit);
            star = star.ExposeAnimator(exposeHit).Unscoped(); // a member of the screen around the bar
        }
        var marker = Icon(Icons.Up, 26)
            .Tint(Paint.Good)
            .Anchor(Alignment.Right, -6, 0)
            .Bobbing(3, 0.8f)
            .VisibleWhen(MissionsProgressBar.Paths.VisibleLevelUp);
        var bar = Bar(
                MissionsProgressBar.Paths.Progress,
                Hue.Gold,
                Bound(MissionsProgressBar.Paths.StarCount),
                height: 26
            )
            .Width(width - StarSize + 12)
            .Child(marker);
        return Box(bar.Anchor(Alignment.Right), star.Anchor(Alignment.Left))
            .Size(width, StarSize)
            .Scope(scope)
            .Named("StarBar");
    }

    /// <summary>The star with the star level alone, where there is no room for the bar.</summary>
    public static Widget Star([ContextPath] string scope) => LevelStar().Scope(scope);

    private static Widget LevelStar() =>
        Box(Icon(Icons.Star, StarSize), Label(Bound(MissionsProgressBar.Paths.StarLevel), 19).At(0, -4))
            .Size(StarSize)
            .ExposeRect(MissionsProgressBar.Paths.StarTweenTarget)
            .Named("StarLevel");
}
