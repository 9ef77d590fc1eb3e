/*
 * Describes the hero's short-lived particle effects as chains of settings, with no state kept
 * between calls: each call builds its effect again. The level-up and the recovery aura share one
 * private recipe and differ in name, colours and the Manual mark.
 */
namespace Kova.Content;

/// <summary>The particles around a hero, placed from his feet.</summary>
public static class HeroEffects
{
    /// <summary>
    /// Shared by these effects so that their order numbers compare with each other: -1 draws
    /// behind, 1 and 3 in front.
    /// </summary>
    private const string Layer = "Player";

    // csharpier-ignore-start
    public static Effect Dust() =>
        Effects.Dust().Life(0.25f, 0.45f).Size(0.18f, 0.32f).Speed(1.5f, 3f).Tint("#d8dcea", "#9aa3bd").Sorted(Layer, 1);

    /// <summary>What the second jump pushes off from.</summary>
    public static Effect AirRing() =>
        Effect.Burst("Air Ring", 12, Specks.Puff)
            .Within(0.3f, 0.02f).Toward(270, spread: 170).Speed(2, 3.4f).Drag(7)
            .Life(0.25f, 0.38f).Size(0.2f, 0.3f).Grow(0.6f, 1, 0.2f).Tint("#ffffff", "#bfe4ff").Sorted(Layer, -1);

    public static Effect LevelUp() => Rising("Level Up", "#fff6d0", "#ffd24a").Manual();

    public static Effect RecoveryAura() => Rising("Recovery Aura", "#e6ffd0", "#7be05a");

    public static Effect Jolt() =>
        Effect.Burst("Jolt", 18, Specks.Spark)
            .Within(0.5f, 0.1f).Toward(90, spread: 150).Speed(4, 8).Drag(5).Life(0.2f, 0.4f).Size(0.12f).Streak(0.06f)
            .Colors("#ffffff", "#8fe3ff").Sorted(Layer, 1);

    /// <summary>
    /// Sorted stands before And, so it places the ring alone. The ring opens from 0.36 to its full
    /// 3.6 in 0.4 s, and the glow outlasts it by 0.2 s.
    /// </summary>
    public static Effect RecoveryBurst() =>
        Effect.Burst("Recovery Burst", 1, Specks.Ring)
            .Life(0.4f).Size(3.6f).Grow(0.1f, 0.8f, 1).Tint("#c9f4ff").Fade(1, 0.7f, 0).Sorted(Layer, -1).And(
            Effect.Burst("Glow", 1, Specks.Glow).Life(0.6f).Size(4).Tint("#6fd0ff").Fade(0.9f, 0).Glowing());

    /// <summary>The rifle's spent magazine, flung up and over the shoulder. The reload turns it to face behind him.</summary>
    public static Template ThrownMagazine() =>
        Effect.Burst("Thrown Magazine", 1, Art.Sprite("heroes/weapons#rifle_mag"))
            .Toward(90, spread: 10).Speed(3.2f, 3.8f).Gravity(16).Tumble(720).Life(0.7f).Size(0.12f).Fade(1, 1, 0)
            .Sorted(Layer, 3).Manual().At(0.1f, 0.75f);

    /// <summary>
    /// The narrow spread about straight up makes a column instead of a puff. Growth multiplies the
    /// size, so the largest star starts at 0.128, peaks at 0.32 and shrinks to nothing rather than
    /// popping out of sight.
    /// </summary>
    private static Effect Rising(string name, string light, string deep) =>
        Effect.Burst(name, 22, Specks.Star)
            .Within(0.55f, 0.1f).Toward(90, spread: 16).Speed(1.2f, 4.5f).Drag(1.5f).Life(0.6f, 1f)
            .Size(0.16f, 0.32f).Grow(0.4f, 1, 0.8f, 0).Tumble(160).Colors(light, deep).Sorted(Layer, 1);
    // csharpier-ignore-end
}
