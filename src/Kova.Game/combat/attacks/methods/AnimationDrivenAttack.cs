/*
 * Wraps another attack method so that an animation decides when it strikes. Range, target checks
 * and cooldowns pass straight through to InternalAttackMethod, which leaves a single copy of those
 * settings. This class adds the state around the strike: the kept context, the pending stop and
 * the flag that an attack is under way.
 */
namespace com.quorvane.KOVA;

/// <summary>Plays an animation, and lets its event fire the method that it wraps.</summary>
public abstract partial class AnimationDrivenAttack : AttackMethod
{
    [Authored]
    internal AttackMethod? _attackMethod;

    [Authored]
    internal AuthoredEvent _onAttack = new();

    [Authored]
    internal AuthoredEvent _onStopAttack = new();

    [Authored]
    internal Animator[] _attackAnimationSpeedScaleAnimators = [];

    [Authored]
    internal ClipPlayer[] _attackAnimationSpeedScaleAnimationsLegacy = [];

    [Authored]
    internal float _attackAnimationSpeedScale = 1f;

    /// <summary>
    /// Half the width of the random spread: a scale of 1 with 0.2 here draws between 0.8 and 1.2
    /// for each attack.
    /// </summary>
    [Authored]
    internal float _attackAnimationSpeedScaleRandomOffset;

    [Authored]
    internal float _postAttackTime; // seconds

    [Authored]
    internal bool _stopMovementWhenAttack;

    [Authored]
    internal CharacterMovementComponent? _characterMovementComponent;

    [Authored]
    internal float _facingComponentDisableTimeAfterAttack;

    [Authored]
    internal FacingComponent? _facingComponent;
    internal AttackContext _cachedAttackContext;
    internal Routine? _stopAttackCoroutine;
    internal bool _inAttack;

    public AuthoredEvent OnAttack => _onAttack;
    public AuthoredEvent OnStopAttack => _onStopAttack;
    public float PostAttackTime
    {
        get => _postAttackTime;
        set => _postAttackTime = value;
    }
    /// <summary>
    /// An override that returns its own field leaves _attackMethod unread; without one, that field
    /// must be assigned.
    /// </summary>
    public virtual AttackMethod InternalAttackMethod => _attackMethod!;
    /// <summary>
    /// Covers the wind-up before the wrapped method starts and the pause after it ends, and also a
    /// wrapped method that outlasts a stopped animation.
    /// </summary>
    public override bool InAttack => _inAttack || InternalAttackMethod.InAttack;
    public override float ExtraAttackCooldown => InternalAttackMethod.ExtraAttackCooldown;

    public override float AttackCooldownInitial
    {
        get => InternalAttackMethod.AttackCooldownInitial;
        set => InternalAttackMethod.AttackCooldownInitial = value;
    }

    public override float AttackCooldown
    {
        get => InternalAttackMethod.AttackCooldown;
        set => InternalAttackMethod.AttackCooldown = value;
    }

    public override bool InAttackRange(Vector3 position) => InternalAttackMethod.InAttackRange(position);

    public override bool CanAttack(TargetableComponent? target) => InternalAttackMethod.CanAttack(target);
}
