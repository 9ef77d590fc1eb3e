/*
 * Composes the general particle effects, from landing dust to explosions. Each is a chain of
 * settings on a first burst or stream, and And joins further parts that play with it, each with
 * its own life, motion and colours. Explosion shows the pattern: glow, fire, ring and flash start
 * together, the flash is over after 0.13, and the smoke comes in 0.06 late and lasts longest, up
 * to 1.2. Sparks is also used as a part of Scrap, so a change to it shows there as well.
 */
namespace Kova.Content;

/// <summary>Stock particle effects. Each call makes a new one, to be adjusted or made part of another template.</summary>
public static partial class Effects
{
    // csharpier-ignore-start
    /// <summary>A landing, a skid or a footfall.</summary>
    public static Effect Dust() =>
        Effect.Burst("Dust", 10, Specks.Puff)
            .Within(0.35f, 0.03f).Toward(90, spread: 175).Speed(0.8f, 2.2f).Drag(4).Gravity(-0.4f)
            .Life(0.45f, 0.8f).Size(0.25f, 0.45f).Grow(0.5f, 1, 1.15f, 1.2f).Tumble(60)
            .Tint("#f0cfa0", "#d9a877").Fade(0.9f, 0.75f, 0);

    /// <summary>
    /// A stream rather than a burst, so it keeps giving off puffs instead of firing once. The puffs
    /// get no gravity; they rise by their starting speed alone, which the light drag wears down.
    /// Over its life a puff grows from 0.45 to 1.7 times its size, so one of 0.7 ends near 1.2, and
    /// it pales and fades to 0 so that it does not vanish abruptly.
    /// </summary>
    public static Effect Smoke() =>
        Effect.Stream("Smoke", 14, Specks.Puff)
            .Within(0.1f).Toward(90, spread: 25).Speed(1.3f, 2).Drag(0.4f)
            .Life(1.1f, 1.6f).Size(0.45f, 0.7f).Grow(0.45f, 1, 1.4f, 1.7f).Tumble(50)
            .Colors("#57506e", "#8d86a0", "#bab4c6").Fade(0.95f, 0.8f, 0.45f, 0);

    /// <summary>Metal on metal.</summary>
    public static Effect Sparks() =>
        Effect.Burst("Sparks", 1, Specks.Glow).Life(0.2f).Size(1.3f).Tint("#ffb347").Fade(0.9f, 0).Glowing().And(
            Effect.Burst("Flash", 1, Specks.Star).Life(0.14f).Size(0.8f).Grow(0.7f, 1, 0).Tint("#fff6d0"),
            Effect.Burst("Streaks", 14, Specks.Spark)
                .Speed(3, 7).Drag(3).Gravity(7).Life(0.25f, 0.55f).Size(0.09f, 0.14f).Streak(0.05f)
                .Grow(1, 0.9f, 0.2f).Colors("#fff6d0", "#ffd24a", "#ff7a33"));

    /// <summary>About three units across.</summary>
    public static Effect Explosion() =>
        Effect.Burst("Explosion", 1, Specks.Glow).Life(0.45f).Size(5).Tint("#ff9a3d").Fade(1, 0.5f, 0).Glowing().And(
            Effect.Burst("Smoke", 12, Specks.Puff).After(0.06f)
                .FromRim(0.35f).Speed(1.5f, 3.6f).Drag(4).Gravity(-2).Life(0.7f, 1.2f).Size(0.7f, 1.15f)
                .Grow(0.5f, 1, 1, 0.7f, 0).Tumble(70).Colors("#5c3a45", "#57506e", "#8d86a0"),
            Effect.Burst("Debris", 9, Specks.Chip)
                .Toward(90, spread: 170).Speed(3.5f, 6.5f).Gravity(14).Life(0.6f, 0.9f).Size(0.12f, 0.22f)
                .Grow(1, 1, 1, 0).Tumble(600).Tint("#6f6785", "#b0763f"),
            Effect.Burst("Fire", 14, Specks.Puff)
                .Within(0.3f).Speed(1, 4.5f).Drag(6).Gravity(-2).Life(0.35f, 0.6f).Size(0.7f, 1.15f)
                .Grow(0.5f, 1, 0.8f, 0).Tumble(120).Colors("#fff6d0", "#ffd24a", "#ff8a33", "#d63c3c"),
            Effect.Burst("Shockwave", 1, Specks.Ring)
                .Life(0.25f).Size(3.4f).Grow(0.2f, 0.75f, 1).Tint("#fff2c4").Fade(1, 0.7f, 0),
            Effect.Burst("Flash", 1, Specks.Blast).Life(0.13f).Size(2.3f).Grow(0.6f, 1, 0.5f).Tumble(0).Tint("#fffbe8"));

    /// <summary>Every part has "Blood" in its name, which is what the setting that hides blood goes by.</summary>
    public static Effect GooSplat() =>
        Effect.Burst("Blood Splat", 1, Specks.Splat)
            .Life(0.25f).Size(0.95f).Grow(0.4f, 1, 1.1f).Tumble(0).Tint("#7fbf45").Fade(1, 1, 0).And(
            Effect.Burst("Blood Drops", 13, Specks.Drop)
                .Within(0.12f).Toward(90, spread: 200).Speed(2, 4.8f).Gravity(12).Life(0.45f, 0.8f)
                .Size(0.15f, 0.28f).Streak(0.015f).Grow(1, 1, 0.8f, 0).Tint("#b6ff5c", "#7fbf45"));
    // csharpier-ignore-end
}
