/*
 * Runs a boss of guns on the base class's attack events: each start clears old stop triggers and
 * lays the current pattern over the turrets, and each stop has the next pattern chosen.
 */
namespace com.quorvane.KOVA;

/// <summary>A boss of several guns that changes its pattern after every volley.</summary>
public sealed class CannonBossAI : PatternBossAI
{
    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal AuthoredEvent _onStopAttack = new();

    protected override void Start()
    {
        RecordTurretRotations();
        base.Start();
    }

    protected override void OnStartAttack(AttackContext context)
    {
        _attackPatterns.CurrentAttackPattern.onAttackPatternStart.Invoke();
        // A trigger stays set until a transition uses it, so a leftover stop could cut into the
        // new attack.
        _animator.ResetTrigger(AttackStop);
        foreach (var turret in _turretSetups)
            turret.animator?.ResetTrigger(AttackStop);
        ConfigureTurrets();
    }

    protected override void OnStopAttack()
    {
        _onStopAttack.Invoke();
        _attackPatterns.ChooseNextPattern();
    }
}
