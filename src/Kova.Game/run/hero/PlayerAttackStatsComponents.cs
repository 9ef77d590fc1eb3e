/*
 * Maps each weapon flag to the authored attack stats component of that weapon, and back again. Of
 * holds the mapping, and the lookups and FillBuffer go through it, so a new weapon needs a field,
 * a flag and a case there. Order fixes the sequence in which components are searched and listed.
 * ComponentScope wraps FillBuffer around one static list, which is valid only until the scope is
 * disposed or another one is opened.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The attack stats of each of the hero's weapons.</summary>
public sealed partial class PlayerAttackStatsComponents : Behaviour
{
    /// <summary>
    /// Minus one has each bit set, so the mask test in FillBuffer passes for each flag.
    /// </summary>
    public const ComponentType ALL_TYPES = (ComponentType)(-1);
    public const ComponentType NONE = 0;
    /// <summary>
    /// GetValues sorts by value, and Order cuts off the last three entries (128, 256 and 512) to
    /// list them in its own sequence. This field must stay above Order, because static initialisers
    /// run from top to bottom. A new flag of 1024 would shift the cut: MechArm would then be listed
    /// twice and the new flag not at all.
    /// </summary>
    public static readonly ComponentType[] TYPES = Enum.GetValues<ComponentType>();

    // Static lightning is listed ahead of the mech arm, although its flag is the last.
    private static readonly ComponentType[] Order =
    [
        .. TYPES[..^3],
        ComponentType.StaticLightning,
        ComponentType.MechArm,
        ComponentType.MechArmPlasmaEyes,
    ];

    [Authored]
    public AttackStatsComponent weapon = null!;

    [Authored]
    public AttackStatsComponent? cyborgEyes;

    [Authored]
    public AttackStatsComponent? jalapeno;

    [Authored]
    public AttackStatsComponent? insecticide;

    [Authored]
    public AttackStatsComponent? fireworks;

    [Authored]
    public AttackStatsComponent? shuriken;

    [Authored]
    public AttackStatsComponent? miniMissile;

    [Authored]
    public AttackStatsComponent? staticLightning;

    [Authored]
    public AttackStatsComponent? mechArm;

    [Authored]
    public AttackStatsComponent? mechArmPlasmaEyes;

    public bool TryGetAttackStats(
        ComponentType componentType,
        [NotNullWhen(true)] out AttackStatsComponent? attackStats
    )
    {
        // A combination of flags, or NONE, is not a defined value: it is logged, finds no
        // component in Of and returns false.
        if (!Enum.IsDefined(componentType))
            Log.Error($"Unrecognised {nameof(ComponentType)} {componentType}");
        attackStats = Of(componentType).OrNull();
        return attackStats != null;
    }

    public bool TryGetComponentType(AttackStatsComponent? attackStats, out ComponentType componentType)
    {
        foreach (var type in Order)
        {
            componentType = type;
            if (attackStats.Exists() && Of(type) == attackStats)
                return true;
        }
        // The out value needs something even when nothing matched, so HeroWeapon means a match
        // only if the result is true.
        componentType = ComponentType.HeroWeapon;
        return false;
    }

    public void FillBuffer(List<AttackStatsComponent> buffer, ComponentType types)
    {
        buffer.Clear();
        foreach (var type in Order)
        {
            // A mask of 513 (1 + 512) adds the weapon and then static lightning, and weapons
            // without a component are skipped.
            if ((types & type) == type && Of(type).OrNull() is { } stats)
                buffer.Add(stats);
        }
    }

    private AttackStatsComponent? Of(ComponentType type) =>
        type switch
        {
            ComponentType.HeroWeapon => weapon,
            ComponentType.CyborgEyes => cyborgEyes,
            ComponentType.Jalapeno => jalapeno,
            ComponentType.Insecticide => insecticide,
            ComponentType.Fireworks => fireworks,
            ComponentType.Shuriken => shuriken,
            ComponentType.MiniMissile => miniMissile,
            ComponentType.StaticLightning => staticLightning,
            ComponentType.MechArm => mechArm,
            ComponentType.MechArmPlasmaEyes => mechArmPlasmaEyes,
            _ => null,
        };

    /// <summary>The hero's weapons.</summary>
    [Flags]
    public enum ComponentType
    {
        /// <summary>
        /// These numbers differ from those of PlayerShootingComponents.ComponentType (Jalapeno is 4
        /// here and 16 there), so a mask must not be cast from one enum to the other.
        /// </summary>
        HeroWeapon = 1,
        CyborgEyes = 2,
        Jalapeno = 4,
        Insecticide = 8,
        Fireworks = 16,
        Shuriken = 32,
        MiniMissile = 64,
        MechArm = 128,
        MechArmPlasmaEyes = 256,
        StaticLightning = 512,
    }

    /// <summary>Lends the components of some types. Scopes share one list, so they cannot nest.</summary>
    public readonly struct ComponentScope : IDisposable
    {
        private static readonly List<AttackStatsComponent> _attackStatsComponents = new(16);

        public ComponentScope(PlayerAttackStatsComponents components, ComponentType types) =>
            components.FillBuffer(_attackStatsComponents, types);

        /// <summary>
        /// This is the shared list itself and not a copy, so a reference kept after Dispose shows
        /// an empty list or the contents of a later scope.
        /// </summary>
        public List<AttackStatsComponent> AttackStatsComponents => _attackStatsComponents;

        public void Dispose() => _attackStatsComponents.Clear();
    }
}
