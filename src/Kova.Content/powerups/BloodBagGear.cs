/*
 * Builds the pooled effect for draining a blood bag and gives the hero the hash that names it. Two
 * blood bursts and a burst of wisps hang under one root, and BloodBagEffect holds their particle
 * systems together with the bones and ramps it works with. The bursts are made manual and
 * inactive, so they wait for that behaviour instead of playing when the effect appears.
 */
namespace Kova.Content;

/// <summary>What the hero's draining of a blood-bag corpse looks like: sprays of blood and wisps that fly to his chest.</summary>
internal static class BloodBagGear
{
    public const string Drain = "Powerup_BloodBagEffect";

    // The zombie rigs name their bones in lower case; the wisps leave from the mouth.
    private const string WispBone = "mouth";

    public static ObjectPoolingEntry<PoolingComponent> DrainPool()
    {
        var torso = Blood("Torso Blood", 26);
        var head = Blood("Head Blood", 16);
        var wisps = Effect
            .Burst("Vampire Wisps", 18, Specks.Glow, Specks.Drop)
            .Within(0.2f)
            .Toward(90f, spread: 120f)
            .Speed(1.5f, 3f)
            .Drag(1f)
            .Life(2.25f)
            .Size(0.18f, 0.32f)
            .Grow(0.6f, 1f, 0.5f)
            .Colors("#ff4a5a", "#c8102e", "#ff9aa0")
            .Fade(0f, 1f, 1f, 0f)
            .Glowing()
            .Sorted("Foreground", 12)
            .Manual()
            .Inactive();
        // The pull starts gently and then takes over: it reaches only 0.15 at 0.35, climbs to 0.9
        // by 0.8, and ends at exactly 1, the full way to the target.
        wisps.With<ParticleToTarget>(pull =>
            pull.curve = Curve.Linear((0f, 0f), (0.35f, 0.15f), (0.8f, 0.9f), (1f, 1f))
        );
        var drain = Template
            .Named(Drain)
            .Child(torso, head, wisps)
            .With<ColourFlash>(flash => flash.Enabled = false)
            .With<BloodBagEffect>(effect =>
            {
                effect.bloodEffects =
                [
                    new() { particleSystem = torso.Get<ParticleSystem>(), attachBoneName = "torso" },
                    new() { particleSystem = head.Get<ParticleSystem>(), attachBoneName = "head" },
                ];
                (effect.vampireWhisps, effect.particleToTarget) = (
                    wisps.Get<ParticleSystem>(),
                    wisps.Get<ParticleToTarget>()
                );
                effect.spawnerBone = WispBone;
                // Linear between its points, so at 0.4 the warmup stands at 0.475, halfway from
                // 0.25 to 0.7.
                effect.warmupRamp = Curve.Linear((0f, 0.25f), (0.8f, 0.7f), (1f, 1f));
                effect.colorFlashRamp = Curve.Linear((0f, 0.45f), (1f, 0.08f)); // seconds: faster as it swells
            });
        var entry = CombatEffects.Brief(Drain, drain, 6.25f, 4);
        // These two references are set after Brief, not in the block above, since nothing in the
        // chain adds the EntityComponent by name.
        var behaviour = drain.Get<BloodBagEffect>();
        (behaviour.colorFlash, behaviour.entityComponent) = (drain.Get<ColourFlash>(), drain.Get<EntityComponent>());
        return entry;
    }

    public static void Target(Template hero) =>
        hero.Get<PlayerPowerupComponent>().bloodBagEffectHash = Drain.GetHashCodeEquivalent();

    /// <summary>
    /// Both sprays share this recipe and differ only in name and count, so a change here alters
    /// torso and head alike.
    /// </summary>
    private static Template Blood(string name, int count) =>
        Effect
            .Burst(name, count, Specks.Splat, Specks.Drop)
            .Within(0.15f)
            .Toward(90f, spread: 160f)
            .Speed(2f, 5f)
            .Gravity(9f)
            .Life(0.5f, 0.9f)
            .Size(0.12f, 0.3f)
            .Tumble(360f)
            .Colors("#c8102e", "#8e0f22", "#ff4a5a")
            .Fade(1f, 1f, 0f)
            .Sorted("Foreground", 11)
            .Manual()
            .Inactive();
}
