/*
 * Picks a route and then an attack on each frame that has a target, and otherwise sends the walker
 * back to patrol facing the way it moves. The two choices are independent: ChooseRoute reads the
 * walker's own state, while ChooseAttack compares the target's position with the ranges. Both
 * weapons are optional.
 */
namespace com.quorvane.KOVA;

/// <summary>A walker that strikes when it is near and shoots when it can.</summary>
public sealed class BasicZombieAI : Behaviour, IEnemyAI
{
    private const float StuckPatience = 1f; // seconds

    [Authored]
    internal AttackComponent _attackComponent = null!;

    [Authored]
    internal AITraversalComponent _aiTraversalComponent = null!;

    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    [Authored]
    internal MeleeAttack? _meleeAttack;

    [Authored]
    internal ShootingComponent? _shootingComponent;

    [Authored]
    internal FacingComponent _facingComponent = null!;

    [Authored]
    internal float _randomAttackOffsetRange;

    // So that shooters of one kind do not all stop on the same spot.
    protected override void Start() =>
        _shootingComponent?._attackRange.X += Rng.Range(-_randomAttackOffsetRange, _randomAttackOffsetRange);

    protected override void Update()
    {
        if (_targetingComponent.TryGetCurrentTarget(out var target))
        {
            ChooseRoute();
            ChooseAttack(target.TargetPosition);
            return;
        }

        _facingComponent.FacingDeterminMethod = FacingDeterminMethod.SameAsMovement;
        _aiTraversalComponent.InAttack = false;
        if (!_aiTraversalComponent.IsPatrolling)
            _aiTraversalComponent.Patrol();
    }

    private void ChooseRoute()
    {
        var walker = _aiTraversalComponent;
        if (walker.IsPatrolling)
        {
            // A target overhead does not draw the walker off its patrol until CanLeavePatrolState
            // allows it.
            if (!walker.HasTargetAbove || walker.CanLeavePatrolState)
                walker.FollowTarget();
        }
        else if (walker.StuckElapsed > StuckPatience)
            walker.Patrol();
    }

    private void ChooseAttack(Vector3 target)
    {
        // Shooting is tested first, so it wins where both ranges cover the target.
        if (_shootingComponent.Exists() && _shootingComponent.InAttackRange(target))
        {
            Choose(AttackBehaviour.Shooting);
            // Follows the attack component's flag frame by frame, so the walker is marked as
            // attacking during the shot and not for the whole time in range.
            _aiTraversalComponent.InAttack = _attackComponent.InAttack;
            return;
        }

        if (_meleeAttack.Exists() && _meleeAttack.InAttackRange(target))
            Choose(AttackBehaviour.Melee);
        // Reached for melee as well as for no attack. With neither in range, the last chosen
        // behaviour and facing stay in place.
        _aiTraversalComponent.InAttack = false;
    }

    private void Choose(AttackBehaviour attack)
    {
        _facingComponent.FacingDeterminMethod = FacingDeterminMethod.SameAsTargeting;
        _attackComponent.AttackBehaviour = attack;
    }
}
