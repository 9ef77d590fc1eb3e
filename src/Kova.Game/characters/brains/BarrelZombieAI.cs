/*
 * Switches the walker between following and patrolling as its target comes and goes. IsPatrolling
 * is tested before either call, so a mode already running is not started again.
 */
namespace com.quorvane.KOVA;

/// <summary>A walker that only follows its target; its touch or its death does the harm.</summary>
public sealed class BarrelZombieAI : Behaviour, IEnemyAI
{
    [Authored]
    internal AttackComponent _attackComponent = null!;

    [Authored]
    internal AITraversalComponent _aiTraversalComponent = null!;

    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    /// <summary>
    /// Clears the attack choice whenever the object is enabled, since Update does not touch it.
    /// </summary>
    protected override void OnEnable() => _attackComponent.AttackBehaviour = AttackBehaviour.None;

    protected override void Update()
    {
        if (_targetingComponent.TryGetCurrentTarget(out _))
        {
            if (_aiTraversalComponent.IsPatrolling)
                _aiTraversalComponent.FollowTarget();
        }
        else if (!_aiTraversalComponent.IsPatrolling)
            _aiTraversalComponent.Patrol();
    }
}
