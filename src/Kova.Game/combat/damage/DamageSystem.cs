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

    // TODO: work out the attacker's and the receiver's side of a hit, and tick damage over time.
    public DamageResult ProcessDamage(
        GameObject? attacker,
        GameObject receiver,
        DamageComponent? damageComponent,
        HealthComponent receiverHealthComponent,
        DamageSourceType damageSourceType,
        int overrideDamageEffectPoolingObjectHash,
        bool ignoreFlatDamageDeduction,
        float damageValue,
        Vector3 damagePosition,
        bool isCriticalDamage,
        bool force
    ) => default;

    public DamageResult ProcessDamage(ref DamageInputs inputs) => default;

    public void KillHealthComponent(HealthComponent victimHealthComponent, GameObject? attacker) { }

    public void SelfDestruct(HealthComponent healthComponent, GameObject? attacker) { }

    public bool TryGetDamageProfile(DamageProfileType type, [NotNullWhen(true)] out DamageProfile? profile)
    {
        profile = null;
        return false;
    }

    public void OnDestroyCurrentRoom() { }

    public DamageResult ProcessMeleeDamage(
        AttackerComponents attacker,
        ReceiverComponents receiver,
        Vector3 damagePosition,
        bool ignoreSameframeCheck
    ) => default;

    public DamageResult ProcessCollisionDamage(
        GameObject receiver,
        GameObject attacker,
        TeamComponent? teamComponentReceiver,
        TeamComponent? teamComponentAttacker
    ) => default;

    public void ProcessCollisionDamageExit(GameObject receiver, GameObject attacker) { }

    public float GetDamage(PlayerComponents playerComponents) => 0f;
}
