/*
 * Makes the pooled effects that play where an enemy is about to arrive, one each for ground, air
 * and mech. Portal builds the common glow, rings and puff in a given colour, and the entries in
 * Pools add clods or sparks to it. Pool then wraps the effect in FallingBehind, which changes its
 * sorting layer when the warning ends, and registers it under a name. The keys hash that same
 * name, so a caller can ask for an effect by its kind.
 */
namespace Kova.Content;

/// <summary>What warns, for a little over a second, of an enemy that is about to appear.</summary>
public static class SpawnEffects
{
    /// <summary>
    /// The shared clock: emission, the change of layer and the pool's lifetime are counted from it.
    /// The puff starts 0.08 earlier, at 1.08, so it already covers the spot when the warning ends.
    /// </summary>
    private const float Warning = 1.16f; // seconds

    public static int Ground => nameof(Ground).Key();
    public static int Air => nameof(Air).Key();
    public static int Mech => nameof(Mech).Key();

    /// <summary>
    /// Built on first read and then kept, so the templates are made once.
    /// </summary>
    public static ObjectPoolingLibrary Pools =>
        field ??= new()
        {
            Name = "Spawn effects",
            entries =
            [
                Pool(
                    nameof(Ground),
                    Portal("#8dff5a", height: 0.2f)
                        .And(
                            Effect
                                .Stream("clods", 22f, Specks.Chip)
                                .For(Warning)
                                .Within(0.4f, 0f)
                                .Toward(90f, 30f)
                                .Speed(2f, 4f)
                                .Gravity(12f)
                                .Life(0.4f, 0.6f)
                                .Size(0.1f, 0.2f)
                                .Tumble(400f)
                                .Tint("#96693f", "#5e3632")
                        )
                ),
                Pool(nameof(Air), Portal("#c77dff", height: 0.4f)),
                Pool(nameof(Mech), Portal("#5ad7ff", height: 0.6f).And(Effects.Sparks().After(Warning))),
            ],
        };

    /// <summary>
    /// Has to spell the name just as Pool does: "Ground" becomes the hash of "Spawn_Ground" in both
    /// uses. A prefix changed in one place alone would leave keys that match no pool.
    /// </summary>
    private static int Key(this string kind) => $"Spawn_{kind}".GetHashCodeEquivalent();

    /// <summary>A glow that swells while rings close in on it, and a puff that hides the arrival.</summary>
    private static Effect Portal(string color, float height) =>
        Effect
            .Stream("rising", 16f, Specks.Dot)
            .For(Warning)
            .Within(0.45f, 0.1f)
            .Toward(90f)
            .Speed(1.2f, 2.6f)
            .Life(0.5f)
            .Size(0.1f, 0.18f)
            .Fade(1f, 0f)
            .Tint(color)
            .Glowing()
            .And(
                Effect
                    .Burst("glow", 1, Specks.Glow)
                    .Speed(0f)
                    .Life(Warning + 0.2f)
                    .Size(2.6f)
                    .Grow(0.3f, 0.8f, 1f)
                    .Fade(0.3f, 0.8f, 0.9f, 0f)
                    .Tint(color)
                    .Glowing()
                    .At(0f, height),
                Effect
                    .Stream("rings", 3.5f, Specks.Ring)
                    .For(Warning - 0.3f)
                    .Speed(0f)
                    .Life(0.45f)
                    .Size(1.9f)
                    .Grow(1f, 0.2f)
                    .Fade(0f, 0.9f, 0.6f)
                    .Tint(color)
                    .Glowing()
                    .At(0f, height),
                Effect
                    .Burst("puff", 12, Specks.Puff)
                    .After(Warning - 0.08f)
                    .Within(0.3f, 0.55f)
                    .Speed(0.6f, 2f)
                    .Drag(3f)
                    .Life(0.3f, 0.5f)
                    .Size(0.5f, 0.9f)
                    .Fade(0.9f, 0f)
                    .Tint(color, "#fff6e3")
                    .At(0f, 0.7f)
            );

    /// <summary>
    /// Lives for 1.76 seconds, which is the time the slowest clods need: the last leave at 1.16 and
    /// live up to 0.6 more. A longer particle life in an effect calls for a longer lifetime here,
    /// or its end is cut off.
    /// </summary>
    private static ObjectPoolingEntry<PoolingComponent> Pool(string kind, Effect effect) =>
        CombatEffects.Brief($"Spawn_{kind}", FallingBehind(effect), Warning + 0.6f, size: 16);

    /// <summary>The warning hides the spot until the enemy stands there, and then what is left of it falls behind him.</summary>
    private static Template FallingBehind(Effect effect)
    {
        // Sets the starting layer, which has to be the same one that startLayerID names below.
        effect.Sorted("Foreground");
        var (front, behind) = (SortingLayers.IdOf("Foreground"), SortingLayers.IdOf("Props"));
        // Taken from the finished effect, so the parts joined with And are included. Each needs
        // its own entry, or it would stay in front of the enemy.
        var parts = effect.GameObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true);
        return effect.With<DelaySortingLayer>(delay =>
        {
            delay._timeUntilChange = Warning;
            delay.particlesData =
            [
                .. parts.Select(part => new DelaySortingLayer.ParticleSortingData
                {
                    particle = part,
                    startLayerID = front,
                    endLayerID = behind,
                }),
            ];
        });
    }
}
