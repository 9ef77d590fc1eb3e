/*
 * Builds the bursts for things smashed at driving speed, along with splashes and goo. Most start
 * from Spray, which sets a fast forward throw on the Foreground layer, and then chain their own
 * count, size, gravity or tint after it. Rubble adds dust and a flash to that for the solid
 * materials, and Pow is the short flash shared by the heavier hits. Each call returns a new
 * effect.
 */
namespace Kova.Content;

public static partial class Effects
{
    // csharpier-ignore-start
    /// <summary>A zombie meeting a bumper: most of it goes the way the car does.</summary>
    public static Effect GooBurst() =>
        Effect.Burst("Blood Burst", 1, Specks.Splat)
            .Life(0.22f).Size(1.2f).Grow(0.4f, 1, 1.15f).Tumble(0).Tint("#8fd14a").Fade(1, 1, 0).Sorted("Foreground").And(
            Spray("Blood Spray", 9, Specks.Drop).Size(0.12f, 0.24f).Streak(0.004f).Tint("#b6ff5c", "#7fbf45"),
            Pow("Blood Flash"));

    /// <summary>One joint tearing. A crowd tears dozens at once, and the car has to stay in sight.</summary>
    public static Effect GooSpurt() =>
        Spray("Blood Spurt", 3, Specks.Drop).Speed(2, 7).Life(0.3f, 0.55f).Size(0.1f, 0.18f).Streak(0.004f).Tint("#b6ff5c", "#7fbf45");

    /// <summary>Goo running off something coated in it, as thickly as its emission is scaled.</summary>
    public static Effect GooDrip() =>
        Effect.Stream("Blood Drip", 14, Specks.Drop).Speed(0, 0.4f).Gravity(6).Life(0.4f, 0.7f).Size(0.08f, 0.16f).Streak(0.01f).Tint("#b6ff5c", "#7fbf45");

    /// <summary>
    /// Pulp and needles share Spray's throw, so they fly off together; the pulp tumbles while the
    /// needles are streaked.
    /// </summary>
    public static Effect CactusBurst() =>
        Spray("Cactus Pulp", 12, Specks.Chip).Tumble(500).Tint("#3fb07a", "#8fe0a8").And(
            Spray("Needles", 14, Specks.Spark).Size(0.08f, 0.12f).Streak(0.02f).Tint("#fff6e3"),
            Pow("Flash"));

    /// <summary>
    /// Light and dark tint the 16 chips, while dust colours only the cloud behind them.
    /// </summary>
    public static Effect Splinters() => Rubble("Splinters", "#ecc88a", "#96693f", dust: "#f0cfa0");

    public static Effect BrickDust() => Rubble("Brick Dust", "#d0664f", "#9c4540", dust: "#e8b59c");

    public static Effect Gravel() => Rubble("Gravel", "#a79fb0", "#6f6785", dust: "#cfc8d8");

    /// <summary>
    /// Sparks sets no sorting of its own, so it is put on the Foreground here to match the chips.
    /// </summary>
    public static Effect Scrap() => Spray("Scrap", 10, Specks.Chip).Tumble(700).Tint("#c8cede", "#27777d").And(Sparks().Sorted("Foreground"));

    /// <summary>Glass or ice.</summary>
    public static Effect Shards() =>
        Spray("Shards", 22, Specks.Chip).Tumble(800).Tint("#ffffff", "#8fd6f5").And(
            Spray("Glints", 9, Specks.Star).Size(0.25f, 0.45f).Grow(0, 1, 0.3f, 1, 0).Gravity(3).Tint("#ffffff"),
            Pow("Flash"));

    /// <summary>
    /// Does not use Spray: the drops are thrown up steeply and pulled down by a gravity of 14,
    /// while the foam has none, is slowed by drag and is gone sooner.
    /// </summary>
    public static Effect Splash() =>
        Effect.Burst("Splash", 16, Specks.Drop)
            .Within(0.4f, 0.02f).Toward(70, spread: 70).Speed(3, 7.5f).Gravity(14).Life(0.5f, 0.85f).Size(0.14f, 0.3f)
            .Streak(0.012f).Grow(1, 1, 0.8f, 0).Tint("#ffffff", "#8fe3f0").Sorted("Foreground").And(
            Effect.Burst("Foam", 5, Specks.Puff)
                .Within(0.5f, 0.03f).Toward(90, spread: 120).Speed(0.5f, 1.8f).Drag(3).Life(0.35f, 0.6f).Size(0.35f, 0.6f)
                .Grow(0.5f, 1, 0.8f, 0).Tint("#eafcff").Sorted("Foreground"));

    /// <summary>
    /// Gravity 4 in place of Spray's 13 lets the light flakes hang in the air, and there is no
    /// flash.
    /// </summary>
    public static Effect Chaff() => Spray("Chaff", 7, Specks.Spark).Gravity(4).Tumble(400).Size(0.14f, 0.24f).Tint("#e6d873", "#8f9a3f");

    /// <summary>
    /// The chips fall under Spray's gravity while the dust, with -0.5, drifts upwards. The dust is
    /// sorted on Default, apart from the chips and flash on Foreground.
    /// </summary>
    private static Effect Rubble(string name, string light, string dark, string dust) =>
        Spray(name, 16, Specks.Chip).Tumble(700).Tint(light, dark).And(
            Effect.Burst("Dust", 7, Specks.Puff)
                .Within(0.35f).Toward(40, spread: 170).Speed(1.5f, 6).Drag(4).Gravity(-0.5f).Life(0.4f, 0.8f).Size(0.5f, 0.9f)
                .Grow(0.5f, 1, 1.15f, 1.2f).Tumble(60).Tint(dust).Fade(0.85f, 0.6f, 0).Sorted("Default", 8),
            Pow("Flash"));

    // Fast enough to stay in view beside a moving car.
    private static Effect Spray(string name, int count, Sprite speck) =>
        Effect.Burst(name, count, speck)
            .Within(0.25f).Toward(42, spread: 85).Speed(4, 15).Drag(0.8f).Gravity(13).Life(0.5f, 0.95f)
            .Size(0.1f, 0.22f).Grow(1, 1, 0.9f, 0).Sorted("Foreground");

    /// <summary>
    /// Order 1 lifts the flash above the sprays on the same layer. The caller names it because goo
    /// effects need "Blood" in the name of every part, so that the setting that hides blood catches
    /// the flash too.
    /// </summary>
    private static Effect Pow(string name) =>
        Effect.Burst(name, 1, Specks.Blast).Life(0.11f).Size(1.1f).Grow(0.6f, 1, 0.4f).Tumble(0).Tint("#fffbe8").Sorted("Foreground", 1);
    // csharpier-ignore-end
}
