/*
 * Names the particle effects of the road and makes one pool entry for each name. WithEffect gives
 * a template a player that stores the hash of a name and not the prefab, so an effect used there
 * also needs its entry in Pools. The entries are built together, the first time Pools is read.
 */
namespace Kova.Content;

/// <summary>The pooled effects of the road. A name with "Blood" or "ZombieHurt" in it gives way to the invisible one when blood is off.</summary>
public static class DrivingEffects
{
    public const string Invisible = "General_Invisible";
    public const string ZombieHurt = "General_ZombieHurt";
    public const string BloodBurst = "Driving_BloodBurst";
    public const string BloodSpurt = "Driving_BloodSpurt";
    /// <summary>
    /// Contains neither of the two words, so by the naming rule above it is not replaced when blood
    /// is off.
    /// </summary>
    public const string Cactus = "Driving_Cactus";
    public const string Splinters = "Driving_Splinters";
    public const string BrickDust = "Driving_BrickDust";
    public const string Gravel = "Driving_Gravel";
    public const string Scrap = "Driving_Scrap";
    public const string Shards = "Driving_Shards";
    public const string Explosion = "Driving_Explosion";
    public const string Splash = "Driving_Splash";
    public const string Chaff = "Driving_Chaff";

    /// <summary>
    /// The first entry emits 0 particles, which is what makes it invisible while it still works as
    /// a normal pooled effect.
    /// </summary>
    public static ObjectPoolingLibrary Pools =>
        field ??= new()
        {
            Name = "Driving effects",
            entries =
            [
                Pool(Invisible, Effect.Burst("Invisible", 0, Specks.Dot), 64),
                Pool(ZombieHurt, Effects.GooSplat().Sorted("Foreground"), 24),
                Pool(BloodBurst, Effects.GooBurst(), 32),
                Pool(BloodSpurt, Effects.GooSpurt(), 48),
                Pool(Cactus, Effects.CactusBurst(), 6),
                Pool(Splinters, Effects.Splinters(), 24),
                Pool(BrickDust, Effects.BrickDust(), 6),
                Pool(Gravel, Effects.Gravel(), 6),
                Pool(Scrap, Effects.Scrap(), 8),
                Pool(Shards, Effects.Shards(), 8),
                Pool(Explosion, Effects.Explosion().Sorted("Foreground").Scaled(1.6f), 8),
                Pool(Splash, Effects.Splash(), 40),
                Pool(Chaff, Effects.Chaff(), 24),
            ],
        };

    /// <summary>
    /// Depends on the exact spelling, so a changed name gives a different key.
    /// </summary>
    public static int Key(string effect) => effect.GetHashCodeEquivalent();

    /// <summary>Adds a player of a pooled effect, for an authored event to call.</summary>
    public static Template WithEffect(
        this Template template,
        out PooledEffectPlayer player,
        string effect,
        float height = 0f,
        FMODEventCache sound = default
    ) =>
        template.With(
            out player,
            added => (added._effectHash, added._offset, added._sound) = (Key(effect), new(0f, height), sound)
        );

    /// <summary>
    /// Adds the pooling components to the effect's own template and hands that over as the prefab.
    /// Default and maximum are equal, so the pool for BrickDust is set up for 6 and capped at 6.
    /// </summary>
    private static ObjectPoolingEntry<PoolingComponent> Pool(string name, Template effect, int size) =>
        new()
        {
            name = name,
            defaultSize = size,
            maxSize = size, // in a pile-up the oldest effect gives way
            objectPrefab = effect
                .With<PoolableParticleSystem>(pooled => pooled._particleSystem = effect.Get<ParticleSystem>())
                .With<PoolingComponent>()
                .Get<PoolingComponent>(),
        };
}
