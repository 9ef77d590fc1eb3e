/*
 * Makes the hidden stars and scrap once and hands them to a TweenSprites pool, which is stored on
 * the main UI binding for other code to use. The widgets go into the box, while the pool keeps the
 * TweenStar or Transform of the same objects.
 */
using static Kova.Content.Kit;
using static Kova.Engine.UI.Widgets;

namespace Kova.Content;

/// <summary>The pool of stars and scrap that fly into the missions bars: nine stars, three pieces of scrap.</summary>
internal static class FlyingRewards
{
    private const int Stars = 9;
    private const int Pieces = 3;

    public static Widget Make(MainUIBinding ui)
    {
        // ToArray matters here: the stars are read twice below, and a lazy query would build a
        // second set, leaving the pool with stars that are not in the box.
        var stars = Enumerable.Range(0, Stars).Select(_ => Star()).ToArray();
        var pieces = Enumerable.Range(0, Pieces).Select(_ => Icon(Icons.Scrap, 46).Size(46).Inactive()).ToArray();
        return Box([.. stars.Select(star => star.Widget), .. pieces])
            .With(out ui._tweenSprites)
            .Edit<TweenSprites>(pool =>
            {
                pool.stars = [.. stars.Select(star => star.Component)];
                pool.metalPieces = [.. pieces.Select(piece => piece.Transform)];
                pool.missionsPanelStarSettings = new() { perpendicularRange = new(0.15f, 0.35f) };
                pool.missionsPanelMetalSettings = new() { perpendicularRange = new(0.2f, 0.4f) };
            })
            .Named("TweenSprites");
    }

    private static (Widget Widget, TweenStar Component) Star()
    {
        var graphic = Icon(Icons.Star, 40);
        var value = Label(Plain("+1"), 18).Tint(Paint.Gold).Size(60, 26).At(34, 0);
        var star = Box(graphic, value).Size(40).Inactive().With<TweenStar>(out var tween);
        tween.graphic = graphic.Get<Graphic>();
        tween.valueText = value.Get<Text>();
        return (star, tween);
    }
}
