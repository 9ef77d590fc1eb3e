/*
 * Chooses on each frame between melee, a lunge, following and patrolling, in an order where the
 * nearer attack wins. Subclasses supply the lunge, the behaviour value that selects it and the way
 * to stop it. A running lunge locks the choice until its InAttack flag drops. The brain only sets
 * the behaviour and the walker's flags.
 */
namespace com.quorvane.KOVA;

/// <summary>A walker that strikes when it is near, and from further off throws its whole body at its target.</summary>
public abstract class LungingZombieAI : Behaviour, IEnemyAI
{
    [Authored]
    internal AttackComponent _attackComponent = null!;

    [Authored]
    internal AITraversalComponent _aiTraversalComponent = null!;

    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    [Authored]
    internal MeleeAttack? _meleeAttack;

    [Authored]
    internal FacingComponent _facingComponent = null!;

    protected abstract AttackMethod Lunge { get; }
    protected abstract AttackBehaviour LungeBehaviour { get; }

    protected abstract void StopLunge();

    /// <summary>
    /// Needs both the range and the attack's own consent; a subclass may add conditions, as
    /// LeaperZombieAI does for a walker already in a jump.
    /// </summary>
    protected virtual bool CanLunge(TargetableComponent target) =>
        Lunge.InAttackRange(target.TargetPosition) && Lunge.CanAttack(target);

    protected override void OnEnable() => _attackComponent.AttackBehaviour = AttackBehaviour.None;

    protected override void OnDisable()
    {
        // Update no longer runs once this is disabled, so a lunge in progress is stopped here.
        if (Lunge.InAttack)
            StopLunge();
    }

    protected override void Update()
    {
        // Set before the early return below, so that it holds during a lunge too: the body faces
        // where it flies, not where the target has moved.
        _facingComponent.FacingDeterminMethod =
            Lunge.InAttack || _aiTraversalComponent.IsPatrolling
                ? FacingDeterminMethod.SameAsMovement
                : FacingDeterminMethod.SameAsTargeting;
        if (Lunge.InAttack)
            return;

        if (!_targetingComponent.TryGetCurrentTarget(out var target))
        {
            StandDown();
            _aiTraversalComponent.Patrol();
        }
        else if (_meleeAttack.Exists() && _meleeAttack.InAttackRange(target.TargetPosition))
            _attackComponent.AttackBehaviour = AttackBehaviour.Melee;
        else if (CanLunge(target))
        {
            _attackComponent.AttackBehaviour = LungeBehaviour;
            // Stays set when the lunge ends, until a frame that follows or patrols calls
            // StandDown.
            _aiTraversalComponent.InAttack = true;
        }
        else
        {
            StandDown();
            _aiTraversalComponent.FollowTarget();
        }
    }

    private void StandDown()
    {
        _aiTraversalComponent.InAttack = false;
        _attackComponent.AttackBehaviour = AttackBehaviour.None;
    }
}
