/*
 * Strikes one target at close range and hands the blow to the damage system. InAttackRange and
 * CanAttack tell the caller whether to attack: the target must lie within the authored range and
 * not behind, and a jump may forbid it. OnAttackTarget then plays the sound, checks contact, rolls
 * the critical hit, applies the active status effects and calls ProcessMeleeDamage. The damage
 * component carries the critical result from the roll to the steps after it, so their order
 * matters.
 */
namespace com.quorvane.KOVA;

/// <summary>A blow at whatever its collider touches.</summary>
public sealed class MeleeAttack : AttackMethod
{
    [Authored]
    internal Vector2 _attackRange = new(10f, 10f);

    [Authored]
    internal Vector2 _rangeOffset;

    [Authored]
    internal FacingComponent? _facingComponent;

    [Authored]
    internal FMODEventCache _onMeleeSoundEvent;

    [Authored]
    internal float _attackCooldownInitial = 5f;

    [Authored]
    internal float _attackCooldown = 5f;

    [Authored]
    internal DamageComponent _damageComponent = null!;

    [Authored]
    internal TeamComponent _attackerTeamComponent = null!;

    [Authored]
    internal Collider _meleeAttackCollider = null!;

    /// <summary>
    /// Takes effect when _characterMovementComponent is set; without one, a jump cannot be seen and
    /// does not hold the attack back.
    /// </summary>
    [Authored]
    internal bool _stopAttackWhenJump;

    [Authored]
    internal CharacterMovementComponent? _characterMovementComponent;
    internal DamageSystem _damageSystem = null!;

    [Authored]
    public FireDamageEffect fireEffect;

    [Authored]
    public AttackerFreezeEffect freezeEffect;

    [Authored]
    public AttackerRadiationEffect radiationEffect;

    [Authored]
    public AttackerStunEffect stunEffect;

    public Vector2 AttackRange => _attackRange;
    public FacingComponent? FacingComponent => _facingComponent;
    public DamageComponent DamageComponent => _damageComponent;
    public CharacterMovementComponent? CharacterMovementComponent => _characterMovementComponent;

    public override float AttackCooldownInitial
    {
        get => _attackCooldownInitial;
        set => _attackCooldownInitial = value;
    }

    public override float AttackCooldown
    {
        get => _attackCooldown;
        set => _attackCooldown = value;
    }

    public override bool InAttackRange(Vector3 position) => IsWithin(_attackRange, _rangeOffset, position);

    /// <summary>
    /// A null target passes the facing test, so the answer then rests on the jump alone.
    /// </summary>
    public override bool CanAttack(TargetableComponent? target) =>
        !(target.Exists() && IsBehind(target))
        && !(_stopAttackWhenJump && _characterMovementComponent.OrNull() is { jumpState.isJumping: true });

    public override void OnAttackTarget(AttackContext context)
    {
        // Attacker or target may be gone by the time the blow lands; then there is neither sound
        // nor damage.
        if (!context.attack.Exists() || context.target.OrNull() is not { } target)
            return;
        // Played before the contact test, so a miss is heard as well.
        AudioManager.Instance?.PlayOneShot(_onMeleeSoundEvent.Guid, Transform.Position);
        if (Misses(target) || !target.TryGetComponent<HealthComponent>(out var health))
            return;

        // Rolled once per blow and before ApplyEffects, which passes the result to the fire
        // effect.
        _damageComponent.IsCriticalDamage = context.attack.Stats.criticalChance.Calculate();
        if (target.TryGetComponent<PowerupBehaviourComponent>(out var receiver))
            ApplyEffects(receiver, target.Collider2D);
        // The blow is placed at the collider's position, or at this object's own when there is no
        // collider.
        _damageSystem.ProcessMeleeDamage(
            new()
            {
                gameObject = context.attack.GameObject,
                damageComponent = _damageComponent,
                teamComponent = _attackerTeamComponent,
            },
            new()
            {
                gameObject = target.GameObject,
                healthComponent = health,
                teamComponent = target.TeamComponent,
            },
            (_meleeAttackCollider.OrNull()?.Transform ?? Transform).Position,
            ignoreSameframeCheck: false
        );
    }

    protected override void OnCreate() => _damageSystem = SkillLooting.Instance.OrNull()?.DamageSystem!;

    private bool IsBehind(TargetableComponent target)
    {
        // Positive means the target is to the right: at X 7 seen from X 5 it is 2, which is behind
        // for Facing.Left. Exactly 0 is behind for neither side, and without a facing component
        // nothing is.
        float ahead = target.TargetPosition.X - Transform.Position.X;
        return (_facingComponent.OrNull()?.Facing, ahead) is (Facing.Left, > 0f) or (Facing.Right, < 0f);
    }

    /// <summary>
    /// Contact is tested when both colliders exist; if either is missing, the blow counts as a hit.
    /// </summary>
    private bool Misses(TargetableComponent target) =>
        _meleeAttackCollider.Exists()
        && target.Collider2D.Exists()
        && !_meleeAttackCollider.IsTouching(target.Collider2D);

    private void ApplyEffects(PowerupBehaviourComponent receiver, Collider struck)
    {
        // Asked once for all four effects; each then needs its own active flag and leave from this
        // result.
        var barred = this.EffectsBarredFrom(receiver, struck);
        if (fireEffect.active && barred.Allows(EffectType.FireEffect))
            fireEffect.Apply(receiver, Time.Now, _damageComponent.IsCriticalDamage);
        if (freezeEffect.active && barred.Allows(EffectType.FreezeEffect))
            freezeEffect.Apply(receiver, Time.Now);
        if (radiationEffect.active && barred.Allows(EffectType.RadiationEffect))
            radiationEffect.Apply(receiver, Time.Now);
        if (stunEffect.active && barred.Allows(EffectType.StunEffect))
            stunEffect.Apply(receiver, Time.Now, EffectType.StunEffect, ignoreImmunity: false);
    }
}
