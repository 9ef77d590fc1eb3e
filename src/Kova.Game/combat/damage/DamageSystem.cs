/*
 * Holds the tuning and state that the damage system's methods share, and answers two questions
 * about outgoing damage. TryGetDamageProfile picks the profile that belongs to an attack type.
 * GetDamage builds the hero's figure from weapon, perks and bonuses without dealing anything.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Works out every hit of a run and applies it.</summary>
public sealed partial class DamageSystem : Behaviour
{
    public const float BOSS_PERCENT_DAMAGE_MULTIPLIER = 0.2f;

    [Authored]
    internal SkillLooting _skillLooting = null!;

    [Authored]
    internal HealthBarrierSettings _healthBarrierSettings = null!;

    [Authored]
    internal Curve _armourDamageDeductionCurve = new();

    [Authored]
    internal DeflectionSettings _deflectSettings = new();
    internal readonly List<DamageOverTimeContainer> _damageOverTimeContainers = new(64);
    internal DeflectTargetFinder _deflectTargetFinder = new();
    public readonly Relay<DamageResult> onDamageApplied = new();
    public DamageProfile playerDamageProfile = new();
    public DamageProfile mechArmDamageProfile = new();
    public DeflectState deflectState;
    public float enemyDamageReduction; // a fraction

    public float LightingStrikePercentDamage { get; set; } // of the receiver's maximum health

    public bool TryGetDamageProfile(DamageProfileType type, [NotNullWhen(true)] out DamageProfile? profile)
    {
        profile = type switch
        {
            DamageProfileType.BasePlayer => playerDamageProfile,
            DamageProfileType.MechArm => mechArmDamageProfile,
            _ => null,
        };
        // None is a legitimate way to have no profile, so it returns false without an error.
        if (profile == null && type != DamageProfileType.None)
            Log.Error($"Unexpected {nameof(DamageProfileType)} {type}", this);
        return profile != null;
    }

    /// <summary>The hero's damage for each attack, as the stat screens show it.</summary>
    public float GetDamage(PlayerComponents playerComponents)
    {
        var weapon = playerComponents.shootingComponents.weapon;
        float damage = weapon.ScaledDamage * weapon.CalculatePerkDamageScale(playerComponents.attack.Stats);
        // The bonuses are added up before they multiply: 0.2 and 0.3 give 1.5 times the damage,
        // not 1.56.
        float bonus =
            playerDamageProfile.GetExtraDamagePercent(_skillLooting.TargetSystem, null)
            + playerDamageProfile.BonusFor(playerComponents.health)
            + playerDamageProfile.BonusFor(weapon)
            + playerComponents.killStats.GetKillCountBonusDamage();
        // A negative sum counts as 0, so the bonuses cannot pull the figure below the weapon's
        // own. Three bullets of 10 with a bonus of 0.5 give 45.
        return damage * (1f + MathF.Max(bonus, 0f)) * weapon.WeaponNumberOfBullet;
    }

    private static void Play(FMODEventCache sound, Component at) =>
        AudioManager.Instance?.PlayOneShot(sound.Guid, at.Transform.Position);
}
