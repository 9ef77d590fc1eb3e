namespace com.quorvane.KOVA;

/// <summary>A walker that takes turns at moving and at shooting.</summary>
public sealed class SpitterZombieAI : Behaviour
{
    [Authored]
    internal AttackComponent _attackComponent = null!;

    [Authored]
    internal AITraversalComponent _aiTraversalComponent = null!;

    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    [Authored]
    internal FacingComponent _facingComponent = null!;

    [Authored]
    internal float _traversalStateTime = 5f; // seconds

    [Authored]
    internal float _attackStateTime = 5f;

    [Authored]
    internal bool _startWithTraversalState;
    internal bool _inAttackState;
    internal float _timeInCurrentState;

    // TODO: think.
}
