/*
 * Supplies what the soul powerups need on the hero and in the pools. Reaper, Necklace and Rage
 * each add a behaviour to a finished hero and wire it to his stats, his chest or a particle
 * effect. OrbPool makes the pooled orbs, and the behaviours know them only by the hash of their
 * name, so a pool must be registered under the same constant that is hashed here. The flight time
 * is shared too, which keeps an orb's life in step with its journey.
 */
namespace Kova.Content;

/// <summary>What the soul powerups put on the hero, and the orbs that fly to him.</summary>
internal static class SoulGear
{
    public const string GrimSoul = "Powerup_GrimSoul";
    public const string KrakenSoul = "Powerup_KrakenSoul";
    public const string Tooth = "Powerup_Tooth";
    public const string Blast = "Powerup_Dynamite";

    private const float FlightTime = 1f; // seconds from the kill to the hero

    // The weapon speeds up quickly at first, and by no more than half as much again.
    private static Curve ReaperSpeed => Curve.Linear((0f, 1f), (10f, 1.2f), (40f, 1.4f), (100f, 1.5f));

    /// <summary>
    /// Input 25 lies halfway between 10 and 40 and gives 0.175; the last key holds 0.35.
    /// </summary>
    private static Curve KrakenChance => Curve.Linear((0f, 0f), (10f, 0.1f), (40f, 0.25f), (100f, 0.35f));

    /// <summary>
    /// Input 50 lies halfway between 20 and 80 and gives 0.35.
    /// </summary>
    private static Curve ToothDamage => Curve.Linear((0f, 0f), (20f, 0.2f), (80f, 0.5f), (200f, 0.8f));

    /// <summary>
    /// The look picks the orb's picture, while the glow colours only its trail.
    /// </summary>
    public static ObjectPoolingEntry<PoolingComponent> OrbPool(string name, string look, string glow)
    {
        var trail = Effect
            .Trail("Trail", 6f, Art.Sprite("powerups/souls#spark"))
            .Life(0.35f)
            .Size(0.22f)
            .Grow(1f, 0.2f)
            .Fade(0.8f, 0f)
            .Tint(glow)
            .Glowing()
            .Sorted("Foreground");
        var orb = Template
            .Named(name)
            .Child(Template.Named("Art").Sprite($"powerups/souls#{look}", order: 3, layer: "Foreground"), trail)
            .Playing(Clip.Loop("bob", 0.4f).Scale("Art", 1.15f, 1.4f));
        // The orb lives 1 + 0.5 = 1.5 seconds, so it is still there when its flight of one second
        // ends. A life shorter than the flight would cut it off on the way.
        return CombatEffects.Brief(name, orb, FlightTime + 0.5f, size: 24);
    }

    /// <summary>Gathers grim reaper and kraken souls, and shows a haze of souls that thickens with each kill.</summary>
    public static void Reaper(Template hero)
    {
        // The stream starts at a rate of 0 and shows nothing by itself. PlayerPowerupComponent is
        // given the particle system below so that the rate can be raised from there.
        var haze = Effect
            .Stream("Souls", 0f, Art.Sprite("powerups/souls#soul"))
            .Within(0.5f, 0.7f)
            .Toward(90f, spread: 30f)
            .Speed(0.4f, 0.8f)
            .Life(1.2f)
            .Size(0.28f, 0.4f)
            .Fade(0f, 0.8f, 0f)
            .Sorted("Foreground");
        hero.Child(haze.At(0f, HeroBuilder.Height / 2));
        hero.Get<PlayerPowerupComponent>().grimReaperParticleSystems = [haze.Get<ParticleSystem>()];
        // One behaviour takes both orb effects, so grim and kraken souls depend on this single
        // call. It reads two components from the hero, who must have them by now.
        hero.With<GrimReaperBehaviour>(reaper =>
        {
            (reaper._powerupBehaviourComponent, reaper._attackStats) = (
                hero.Get<PowerupBehaviourComponent>(),
                hero.Get<AttackStatsComponent>()
            );
            reaper._orbTargetTransform = hero.Find("Chest").Transform;
            (reaper._effectGripReaper, reaper._effectKrakenEye) = (Hash(GrimSoul), Hash(KrakenSoul));
            reaper._orbMovementTime = FlightTime;
            (reaper._attackCooldownCurve, reaper._criticalChanceCurve) = (ReaperSpeed, KrakenChance);
        });
    }

    /// <summary>
    /// Needs KillStats and a Chest on the hero. It uses the same flight time as the soul orbs,
    /// since its teeth come from OrbPool as well.
    /// </summary>
    public static void Necklace(Template hero) =>
        hero.With<BonetoothBehaviour>(necklace =>
        {
            necklace._killStats = hero.Get<KillStats>();
            necklace._orbTargetTransform = hero.Find("Chest").Transform;
            (necklace._bonetoothEffectHash, necklace._orbMovementTime) = (Hash(Tooth), FlightTime);
            necklace._damagePercentageCurve = ToothDamage;
        });

    /// <summary>Red streaks rise from the hero while a kill's rage lasts.</summary>
    public static void Rage(Template hero)
    {
        var fury = Effect
            .Stream("Rage", 18f, Art.Sprite("powerups/souls#spark"))
            .Within(0.35f, 0.6f)
            .Toward(90f, spread: 10f)
            .Speed(1.5f, 2.5f)
            .Life(0.35f, 0.5f)
            .Size(0.16f, 0.24f)
            .Streak(0.08f)
            .Colors("#ff6b4a", "#e2434b", "#ffd24a")
            .Fade(0f, 1f, 0f)
            .Glowing()
            .Sorted("Foreground")
            .Manual();
        // The effect is set to manual, so the streaks wait for the start event below and end with
        // the stop event.
        hero.Child(fury.At(0f, HeroBuilder.Height / 2));
        var gear = hero.Get<PlayerPowerupComponent>();
        var particles = fury.Get<ParticleSystem>();
        // The particle system is passed along with the listener, so the static lambda captures
        // nothing.
        gear.onStartRageEffect.Add(particles, static particles => particles.Play());
        gear.onStopRageEffect.Add(particles, static particles => particles.Stop());
        hero.With<AdrenalineBehaviour>(rage =>
            (rage._powerupBehaviourComponent, rage._killStats) = (
                hero.Get<PowerupBehaviourComponent>(),
                hero.Get<KillStats>()
            )
        );
    }

    private static int Hash(string name) => name.GetHashCodeEquivalent();
}
