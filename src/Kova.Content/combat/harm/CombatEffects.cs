/*
 * Builds the library of pooled effects that a fight spawns, and supplies the helper that other
 * effect libraries use for their own entries. Each entry pairs a template's pooling component with
 * a name, pool sizes and, for some, a fixed key. Brief puts a lifetime on the template, so a copy
 * ends by itself after its seconds; Lasting sets none, so the status looks stay until something
 * else ends them. Both helpers change the template they are given, so each entry needs a template
 * of its own.
 */
namespace Kova.Content;

/// <summary>The pooled numbers, hits and status looks of a fight. A name with "Blood" in it obeys the blood setting.</summary>
public static class CombatEffects
{
    public const string Number = "Combat_Number";
    public const string HeroNumber = "Combat_HeroNumber";
    public const string HealNumber = "Combat_HealNumber";
    /// <summary>
    /// The word that the blood setting goes by is in the string, not in the constant's name:
    /// ZombieHit and ZombieBleed carry it, MachineBleed does not.
    /// </summary>
    public const string ZombieHit = "Combat_BloodHit";
    public const string MachineHit = "Combat_MachineHit";
    public const string HeroHit = "Combat_HeroHit";
    public const string ZombieBleed = "Combat_BloodSpurt";
    public const string MachineBleed = "Combat_OilSpurt";
    public const string FirstHit = "Combat_FirstHit";
    public const string Lightning = "Combat_Lightning";
    public const string Deflect = "Combat_Deflect";

    private const float NumberLife = 0.75f;

    /// <summary>
    /// Built on the first read and kept, so later reads return the same library and the templates
    /// are made once.
    /// </summary>
    public static ObjectPoolingLibrary Pools =>
        field ??= new()
        {
            Name = "Combat effects",
            entries =
            [
                Brief(Number, DamageNumbers.Make(Paint.Cream, 0.34f), NumberLife, 96),
                Brief(HeroNumber, DamageNumbers.Make(Paint.Bad, 0.42f), NumberLife, 12),
                Brief(HealNumber, DamageNumbers.Make(Paint.Good, 0.4f), NumberLife, 16),
                Brief("Combat_Word", DamageNumbers.Make(Paint.Cream, 0.3f), NumberLife, 8, EffectsSystem.WordTextHash),
                Brief(ZombieHit, HitLooks.Goo(), 0.55f, 64),
                Brief(MachineHit, Effects.Sparks().Sorted("Foreground").Scaled(0.7f), 0.55f, 32),
                Brief(HeroHit, HitLooks.Ouch(), 0.45f, 8),
                Brief(ZombieBleed, HitLooks.Spurt("#e2434b", "#9c2a3c"), 0.8f, 12),
                Brief(MachineBleed, HitLooks.Spurt("#8b78b8", "#352a4a"), 0.8f, 12),
                Brief(FirstHit, HitLooks.Flare("#ffd24a"), 0.4f, 12),
                Brief(Deflect, HitLooks.Flare("#8fe4ff"), 0.4f, 4),
                Brief(Lightning, HitLooks.Lightning(), 0.22f, 16),
                Brief("Combat_DamageBonus", HitLooks.Vulnerable(), 0.5f, 24, PoolingSystemConsts.generalDamageBonus),
                Brief(
                    "Combat_Duplication",
                    HitLooks.Duplication(),
                    0.7f,
                    8,
                    PoolingSystemConsts.enemyEffectDeathDuplication
                ),
                Lasting("Status_Fire", StatusLooks.Fire(), PoolingSystemConsts.fire),
                Lasting("Status_NeonFire", StatusLooks.NeonFire(), PoolingSystemConsts.neonFire),
                Lasting("Status_Radiation", StatusLooks.Radiation(), PoolingSystemConsts.radiation),
                Lasting("Status_Stun", StatusLooks.Stun(), PoolingSystemConsts.stun),
                Lasting("Status_Tar", StatusLooks.Tar(), PoolingSystemConsts.tar),
                Lasting("Status_Dancing", StatusLooks.Dancing(), PoolingSystemConsts.boomBox),
                Lasting("Perk_WeakPoint", WeakPointGear.Marker(), PoolingSystemConsts.weakPointIndicator),
                Brief("Perk_SpawnHack", WeakPointGear.HackBurst(), 0.9f, 4, PoolingSystemConsts.spawnHack),
                RoomDefences.BlastPool(),
                ShrapnelGear.Pool(),
                .. HeroKatana.Pools,
            ],
        };

    /// <summary>
    /// Hashes the pool's name, so it suits the entries made without a fixed key; those with one are
    /// given their number from a constant instead.
    /// </summary>
    public static int Key(string effect) => effect.GetHashCodeEquivalent();

    /// <summary>A pool of things that go back after so many seconds. When it runs out it reuses one.</summary>
    public static ObjectPoolingEntry<PoolingComponent> Brief(
        string name,
        Template effect,
        float seconds,
        int size,
        int? key = null
    )
    {
        // The lifetime goes on the same object as the pooling component, where Impacts later finds
        // it through the prefab to set a start sound.
        effect
            .With<PoolingComponent>(out var pooling)
            .With<EntityComponent>(entity =>
                (entity._poolingComponent, entity._lifeTime, entity._ignoreKillingZone) = (pooling, seconds, true)
            );
        // Equal sizes keep the pool from growing. With 96 numbers of 0.75 seconds each, about 128
        // a second can appear before one still showing is reused.
        return new()
        {
            name = name,
            objectPrefab = pooling,
            defaultSize = size,
            maxSize = size,
            fixedKey = key,
        };
    }

    /// <summary>A character keeps its look until it is gone, so there is one for everybody in a crowded room.</summary>
    private static ObjectPoolingEntry<PoolingComponent> Lasting(string name, Template look, int key)
    {
        look.With<PoolingComponent>(out var pooling);
        look.GameObject.GetOrAddComponent<PoolingEffect>().Validate();
        // Starts with 32 copies and may grow to 256, since looks without a set end can pile up
        // with the crowd.
        return new()
        {
            name = name,
            objectPrefab = pooling,
            defaultSize = 32,
            maxSize = 256,
            fixedKey = key,
        };
    }
}
