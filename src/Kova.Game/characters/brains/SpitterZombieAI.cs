/*
 * Alternates between a walking phase and a shooting phase on a single clock. EnterPhase switches
 * the attack component and the walker's InAttack flag together, so the two cannot disagree. Either
 * phase may outlast its set time: shooting waits for a target to walk to, and walking waits for a
 * jump to land.
 */
namespace com.quorvane.KOVA;

/// <summary>A walker that takes turns at moving and at shooting.</summary>
public sealed class SpitterZombieAI : Behaviour, IEnemyAI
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
    private bool _inAttackState;
    private float _timeInCurrentState;

    protected override void OnEnable()
    {
        // Enabling starts over from the authored first phase, whatever was running before.
        _timeInCurrentState = 0f;
        EnterPhase(attacking: !_startWithTraversalState);
    }

    protected override void Update()
    {
        if (_inAttackState)
            UpdateAttacking();
        else
            UpdateWalking();
    }

    private void UpdateAttacking()
    {
        // The clock rests just after a shot, so that the phase never ends in the middle of one.
        if (_attackComponent.Stats.cooldownState.attackCooldownPercent <= 0.5f)
            return;
        _timeInCurrentState += Time.DeltaTime;
        // Without a target the shooting phase goes on, since there would be nothing to follow.
        if (_timeInCurrentState <= _attackStateTime || !_targetingComponent.TryGetCurrentTarget(out _))
            return;

        // Takes off the phase's length instead of resetting, so the overrun counts towards the
        // next phase: 5.02 leaves 0.02.
        _timeInCurrentState -= _attackStateTime;
        EnterPhase(attacking: false);
        _aiTraversalComponent.FollowTarget();
    }

    private void UpdateWalking()
    {
        _timeInCurrentState += Time.DeltaTime;
        // Shooting must not begin in the air, so the phase lasts until the jump is over.
        if (_timeInCurrentState <= _traversalStateTime || _aiTraversalComponent.InJump)
            return;

        _timeInCurrentState -= _traversalStateTime;
        EnterPhase(attacking: true);
    }

    private void EnterPhase(bool attacking)
    {
        _inAttackState = attacking;
        _attackComponent.Enabled = attacking;
        _aiTraversalComponent.InAttack = attacking;
        _facingComponent.FacingDeterminMethod = FacingDeterminMethod.SameAsTargeting;
    }
}
