/*
 * Keeps the state that a character's attacks have in common: whose turn it is, the running
 * cooldown, the modifiers and the counters. Each AttackComponent lists itself here when enabled
 * and leaves when disabled. AttackSystem walks the instances in each frame, advances
 * cooldownState, fires the attack at currentAttackIndex and raises the relays. The modifiers and
 * critical stats hold a reference back to this component, through which the cooldown finds the
 * current method.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The cooldown, critical hits and reloads that a character's attacks share.</summary>
public sealed partial class AttackStatsComponent : GameplayComponent<AttackStatsComponent>
{
    [Authored]
    internal TargetingComponent? _targetingComponent;

    [Authored]
    internal KillStats? _killStats;

    [Authored]
    internal AttackType _attackType;

    [Authored]
    internal bool _canAttackWithoutTarget;

    [Authored]
    internal float _criticalChance;

    [Authored]
    internal float _criticalDamageScale = 2f;

    [Authored]
    internal DamageProfileType _damageProfileType;
    internal SkillLooting _skillLooting = null!;
    public List<AttackComponent> attackComponents = new(1); // the enabled ones, listed by AddAttack
    public int currentAttackIndex; // the attacks take turns
    public ManualAttackState manualAttackState;
    public CriticalChanceStats criticalChance;
    public CriticalDamageScale criticalDamage;
    /// <summary>
    /// The explicit new() matters: it runs the initializer that marks the first attack as still
    /// due, which a default value would not.
    /// </summary>
    public CooldownState cooldownState = new();
    public AttackCooldownModifiers cooldownModifiers;
    public NthAttackBonusDamage nthAttackBonusDamage;
    public ReloadStats reloadStats;
    public ReloadPerkStats reloadPerkStats;
    public readonly Relay<AttackContext> onStartAttack = new();
    public readonly Relay onStopAttack = new();
    public readonly Relay onWarmupTriggered = new();
    public readonly Relay onReload = new();

    public TargetingComponent? TargettingComponent => _targetingComponent;
    public KillStats? KillStats
    {
        get => _killStats;
        set => _killStats = value;
    }
    public AttackType AttackType => _attackType;
    public bool CanAttackWithoutTarget => _canAttackWithoutTarget;
    public float BaseCriticalChance
    {
        get => _criticalChance;
        set => _criticalChance = value;
    }
    public float BaseCriticalDamageScale
    {
        get => _criticalDamageScale;
        set => _criticalDamageScale = value;
    }
    public DamageProfileType DamageProfileType => _damageProfileType;
    /// <summary>
    /// Scales how fast the timer fills, not the cooldown itself: at 2, a wait of 3 seconds is over
    /// in 1.5.
    /// </summary>
    public float AttackCooldownAccumulationScale { get; set; } = 1f;
    public int AttackCount { get; set; }
    /// <summary>
    /// Set back to 0 when a room is cleared. Reloads go by this count, so a cleared room also gives
    /// a full magazine.
    /// </summary>
    public int AttacksThisRoom { get; set; }
    public int ReloadCount { get; set; }
    public float AttackSpeedPercentageIncreasePerNumberAttack { get; set; }
    public int AttackSpeedPercentageIncreaseAttackCountLimit { get; set; }
    public float HealthScavengePercent { get; set; }
    public float WarmUpTrigger { get; set; } // seconds before the cooldown ends
    public int LightningStrikeShotInterval { get; set; }

    /// <summary>
    /// Whether any attack is listed. Most stats in a crowded room are those of bullets and glands, which have none, and
    /// the attack system passes over them on this alone, without reading their lists.
    /// </summary>
    internal bool HasAttacks { get; private set; }

    /// <summary>
    /// These need a reference to this component, which field initializers cannot use, so they are
    /// made here.
    /// </summary>
    public AttackStatsComponent()
    {
        criticalChance = new(this);
        criticalDamage = new(this);
        cooldownModifiers = new(this);
    }

    public bool UsingInitialAttackCooldown
    {
        get => cooldownState.usingInitialAttackCooldown;
        set => cooldownState.usingInitialAttackCooldown = value;
    }

    /// <summary>The cooldown in force, with every modifier.</summary>
    internal float InGameCooldown => cooldownModifiers.GetAttackCooldown(AttackCooldownModifiers.Context.InGame);

    /// <summary>
    /// Null when no attack is listed at the current index or when that attack's behaviour has no
    /// method; GetAttackCooldown then gives the largest float.
    /// </summary>
    internal AttackMethod? CurrentMethod =>
        TryGetCurrentAttackComponent(out var attack) ? attack.CurrentAttackMethod : null;

    public bool TryGetCurrentAttackComponent([NotNullWhen(true)] out AttackComponent? attack)
    {
        // The index can lag behind the list, as removing an attack does not adjust it;
        // AttackSystem pulls it back only at its next pass.
        bool isListed = currentAttackIndex >= 0 && currentAttackIndex < attackComponents.Count;
        attack = isListed ? attackComponents[currentAttackIndex].OrNull() : null;
        return attack != null;
    }

    /// <summary>
    /// Gives the cooldown before any modifier or extra time. Without a method it returns false and
    /// 0 seconds.
    /// </summary>
    public bool TryGetBaseAttackCooldown(out float seconds)
    {
        var method = CurrentMethod;
        seconds = (UsingInitialAttackCooldown ? method?.AttackCooldownInitial : method?.AttackCooldown) ?? 0f;
        return method != null;
    }

    protected override void OnCreate() => _skillLooting = SkillLooting.Instance!;

    /// <summary>
    /// Called by AttackComponent when it is enabled. HasAttacks must change together with the list,
    /// because AttackSystem skips these stats while it is false.
    /// </summary>
    internal void AddAttack(AttackComponent attack)
    {
        attackComponents.Add(attack);
        HasAttacks = true;
    }

    /// <summary>
    /// Attacks may be removed while AttackSystem is walking this very list, which is why it walks
    /// by index and checks the count at each step.
    /// </summary>
    internal void RemoveAttack(AttackComponent attack)
    {
        attackComponents.Remove(attack);
        HasAttacks = attackComponents.Count > 0;
    }

    protected override void OnEnable()
    {
        // A reused object starts with no scheduled attack, an empty timer and its initial
        // cooldown. The counters and the other modifiers are not touched here.
        manualAttackState.Reset();
        cooldownState.Reset();

        // A pooled enemy comes back many times, and must not be slowed once more each time.
        if (_targetingComponent.OrNull()?.TeamComponent.team == Team.Enemy && _skillLooting.Exists())
            cooldownModifiers.extraEnemy = _skillLooting.AttackSystem.enemySlowCooldown.CooldownMultiplier;
    }
}
