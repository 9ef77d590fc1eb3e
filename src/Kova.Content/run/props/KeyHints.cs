/*
 * Builds the floating signs for walking, jumping and dropping from key caps and arrows. Each
 * public method places its signs around the hint's own origin and hands them to Hint, which
 * gathers them under one root that bobs, so they move together. Jump and Drop also use Pointing
 * for an arrow that slides.
 */
namespace Kova.Content;

/// <summary>The keys and arrows that float in the tutorial rooms.</summary>
public static class KeyHints
{
    public static Template Walk() =>
        Hint(Arrow(180f).At(-1.2f, 0f), Key("A").At(-0.38f, 0f), Key("D").At(0.38f, 0f), Arrow(0f).At(1.2f, 0f));

    /// <summary>
    /// The angle and the slide are given separately and must agree: 90 degrees points up, and the
    /// arrow travels from y 0.75 towards 1.15.
    /// </summary>
    public static Template Jump() => Hint([Key("W"), .. Pointing(90f, new(0f, 0.75f), new(0f, 0.4f))]);

    public static Template Drop() => Hint([Key("S").At(-0.35f, 0f), .. Pointing(-90f, new(0.4f, 0f), new(0f, -0.4f))]);

    // An arrow that keeps sliding the way it points, and starts again.
    private static Template[] Pointing(float degrees, Vector2 at, Vector2 slide)
    {
        var end = Template.Named("arrow end").At(at + slide);
        var arrow = Arrow(degrees)
            .At(at)
            .With<ObjectToTarget>(carry =>
                (carry.Target, carry.time, carry.curve) = (
                    end.Transform,
                    0.9f,
                    Curve.Linear((0f, 0f), (0.6f, 0.08f), (1f, 0.3f))
                )
            );
        // Both must reach the hint as siblings: as a child of the arrow, the target would move
        // along with it.
        return [arrow, end];
    }

    /// <summary>Grows out of nothing as the room begins, and then bobs.</summary>
    private static Template Hint(params Template[] signs) =>
        Template.Named("hint").Child(signs).Playing(Clip.Loop("bob", 1.6f).MoveY("", 0f, 0.12f)).With<BodyScale>();

    /// <summary>
    /// The unrotated arrow points right, so 180 is left, 90 up and -90 down.
    /// </summary>
    private static Template Arrow(float degrees) =>
        Template.Named("arrow").Rotated(degrees).Sprite("rooms/fittings#pointer", 8, "Props");

    /// <summary>
    /// The letter's order of 9 keeps it in front of the key cap's 8 on the same layer.
    /// </summary>
    private static Template Key(string letter) =>
        Template
            .Named("key")
            .Sprite("rooms/fittings#key", 8, "Props")
            .Child(
                Template
                    .Named("letter")
                    .At(0f, 0.02f)
                    .Drawn<WorldText>(
                        9,
                        "Props",
                        text => (text.Value, text.Color, text.FontSize) = (letter, Paint.Ink, 0.38f)
                    )
            );
}
