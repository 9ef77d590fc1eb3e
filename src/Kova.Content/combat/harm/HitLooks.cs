/*
 * Builds the brief looks of a hit: one-shot particle bursts, plus a template for a lightning bolt.
 * The effect methods chain their settings onto a burst and may join more bursts to it with And, so
 * that a caller holds one effect. Nothing is cached: a call runs the whole chain again.
 * Duplication extends Flare, so a change to Flare shows in both.
 */
namespace Kova.Content;

/// <summary>What is seen for a moment where a hit lands.</summary>
internal static class HitLooks
{
    private const string Layer = "Foreground";

    // csharpier-ignore-start
    public static Effect Goo() =>
        Effect.Burst("Blood Splat", 1, Specks.Splat)
            .Life(0.16f).Size(0.55f).Grow(0.5f, 1, 1.1f).Tumble(0).Tint("#b6ff5c").Fade(1, 1, 0).And(
            Effect.Burst("Blood Drops", 5, Specks.Drop)
                .Within(0.08f).Toward(90, spread: 220).Speed(2, 4).Gravity(13).Life(0.3f, 0.5f)
                .Size(0.12f, 0.2f).Streak(0.015f).Grow(1, 1, 0).Tint("#b6ff5c", "#7fbf45")).Sorted(Layer, 10);

    /// <summary>
    /// The flash and its core are gone after 0.14 s, but the streaks live up to 0.35 s, so whatever
    /// shows this must keep it that long.
    /// </summary>
    public static Effect Ouch() =>
        Effect.Burst("Ouch", 1, Specks.Blast).Life(0.14f).Size(1).Grow(0.6f, 1, 0.4f).Tumble(0).Tint("#ff6b6b").And(
            Effect.Burst("Core", 1, Specks.Star).Life(0.14f).Size(0.8f).Grow(0.7f, 1, 0).Tint("#fff6e3"),
            Effect.Burst("Streaks", 9, Specks.Spark)
                .Speed(4, 7).Drag(6).Life(0.2f, 0.35f).Size(0.12f, 0.17f).Streak(0.04f).Grow(1, 0)
                .Colors("#fff6e3", "#ff6b6b")).Sorted(Layer, 10);

    public static Effect Spurt(string light, string dark) =>
        Effect.Burst("Spurt", 18, Specks.Drop)
            .Within(0.15f).Toward(90, spread: 110).Speed(2.5f, 5.5f).Gravity(13).Life(0.45f, 0.75f)
            .Size(0.15f, 0.26f).Streak(0.015f).Grow(1, 1, 0).Tint(light, dark).Sorted(Layer, 10);

    /// <summary>
    /// The colour tints the glow and the ring only; the star stays near-white whatever is passed.
    /// </summary>
    public static Effect Flare(string colour) =>
        Effect.Burst("Flare", 1, Specks.Glow).Life(0.3f).Size(2.2f).Tint(colour).Fade(0.9f, 0).Glowing().And(
            Effect.Burst("Ring", 1, Specks.Ring).Life(0.3f).Size(1.8f).Grow(0.2f, 0.8f, 1).Tint(colour).Fade(1, 1, 0),
            Effect.Burst("Star", 1, Specks.Star).Life(0.22f).Size(1.5f).Grow(0.5f, 1, 0).Tint("#fffbe8")).Sorted(Layer, 10);

    /// <summary>The receiver is taking more than it should.</summary>
    public static Effect Vulnerable() =>
        Effect.Burst("Vulnerable", 1, Art.Sprite("combat/status#chevrons"))
            .Within(0.25f).Toward(90).Speed(2).Drag(2).Life(0.45f).Size(0.32f).Grow(0.5f, 1, 1, 0).Sorted(Layer, 14);

    /// <summary>
    /// The smoke outlives the flare it joins, 0.4 to 0.65 s against 0.3 s at most, and starts from
    /// the same violet.
    /// </summary>
    public static Effect Duplication() =>
        Flare("#c98bff").And(
            Effect.Burst("Smoke", 12, Specks.Puff)
                .Within(0.35f).Toward(90, spread: 150).Speed(1, 3.5f).Drag(3).Life(0.4f, 0.65f).Size(0.5f, 0.8f)
                .Grow(0.6f, 1, 0).Tumble(80).Tint("#c98bff", "#7a4fc0"));
    // csharpier-ignore-end

    public static Template Lightning()
    {
        // About three times as wide as the core and partly transparent, one order lower so that it
        // lies behind as a halo.
        var glow = Template.Named("glow").Line(0.17f, Color.Hex("#5fb2ff").WithAlpha(0.55f), order: 10, layer: Layer);
        // The bolt takes both renderers, and LineEffect is then given the bolt instead of a line,
        // so LightningBolt has to be added first.
        var core = Template.Named("core").Line(0.055f, Color.Hex("#f2fbff"), order: 11, layer: Layer);
        return Template
            .Named("lightning")
            .Child(glow, core)
            .With<LightningBolt>(
                out var bolt,
                zigzag => zigzag._lines = [glow.Get<LineRenderer>(), core.Get<LineRenderer>()]
            )
            .With<LineEffect>(line => line._lineRenderer = bolt);
    }
}
