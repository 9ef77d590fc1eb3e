namespace com.quorvane.KOVA;

/// <summary>
/// A boss that walks after the hero, strikes when he is near and keeps the clocks of two further attacks of its own.
/// Times are game seconds.
/// </summary>
public abstract class WalkingBossAI : Behaviour, IEnemyAI
{
    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    [Authored]
    internal AttackComponent _attackComponent = null!;

    [Authored]
    internal AITraversalComponent _aiTraversalComponent = null!;

    [Authored]
    internal FacingComponent _facingComponent = null!;

    [Authored]
    internal AnimationDrivenMeleeAttack _meleeAttack = null!;

    [Authored]
    internal AuthoredEvent _onDeathComplete = new();

    /// <summary>Called by the last frames of its death clip.</summary>
    public void OnDeathComplete() => _onDeathComplete.Invoke();

    /// <summary>Chooses among the two further attacks, or walks on. The melee is already out of reach.</summary>
    protected abstract void Choose(TargetableComponent target, float now);

    protected override void Start() => _attackComponent.Stats.onStartAttack.AddListener(OnStartAttack);

    protected override void OnDestroy() => _attackComponent.Stats.onStartAttack.RemoveListener(OnStartAttack);

    protected override void Update()
    {
        if (_attackComponent.InAttack || _aiTraversalComponent.InJump)
            return;

        if (!_targetingComponent.TryGetCurrentTarget(out var target))
        {
            _aiTraversalComponent.InAttack = false;
            if (_aiTraversalComponent.AITraversalBehaviour == AITraversalBehaviour.FollowTarget)
                _aiTraversalComponent.Patrol();
        }
        else if (_meleeAttack.InAttackRange(target.TargetPosition))
            ReadyNow(AttackBehaviour.Melee, _meleeAttack);
        else
            Choose(target, Time.Now);
    }

    protected float CooldownOf(AttackMethod method) =>
        _attackComponent.Stats.cooldownModifiers.GetAttackCooldown(AttackCooldownModifiers.Context.InGame, method);

    /// <summary>Whether an attack last used at that time has cooled down.</summary>
    protected bool CooledDown(AttackMethod method, float lastUsed, float now) => CooldownOf(method) <= now - lastUsed;

    /// <summary>Selects an attack and fills its clock, so that the attack system starts it at once.</summary>
    protected void ReadyNow(AttackBehaviour behaviour, AttackMethod method)
    {
        _attackComponent.AttackBehaviour = behaviour;
        _attackComponent.Stats.cooldownState.currentTimeInCooldown = CooldownOf(method);
    }

    /// <summary>Walks on while the target is out of the attack's reach; in reach, uses it once it has cooled down.</summary>
    protected void UseInReach(
        AttackMethod attack,
        AttackBehaviour behaviour,
        ref float lastUsed,
        TargetableComponent target,
        float now
    )
    {
        if (!attack.InAttackRange(target.TargetPosition))
            WalkOn();
        else if (CooledDown(attack, lastUsed, now))
        {
            ReadyNow(behaviour, attack);
            lastUsed = now;
        }
    }

    protected void WalkOn()
    {
        _facingComponent.FacingDeterminMethod = FacingDeterminMethod.SameAsMovement;
        _aiTraversalComponent.InAttack = false;
        _aiTraversalComponent.FollowTarget();
    }

    private void OnStartAttack(AttackContext context)
    {
        _aiTraversalComponent.InAttack = true;
        _facingComponent.FacingDeterminMethod = FacingDeterminMethod.SameAsTargeting;
    }
}
