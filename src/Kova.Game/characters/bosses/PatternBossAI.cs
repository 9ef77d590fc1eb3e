/*
 * Ties a turret boss's attack starts and stops to two handlers that its subclasses supply. Start
 * subscribes them and applies activation list 0, and OnDestroy unsubscribes them. A subclass's
 * start handler can call ConfigureTurrets to hand the current pattern's settings to the turrets
 * that pattern covers.
 */
namespace com.quorvane.KOVA;

/// <summary>A boss that fights by laying attack patterns over its turrets. Each phase allows some of the patterns.</summary>
public abstract class PatternBossAI : Behaviour, IEnemyAI
{
    protected static readonly int AttackStop = Animator.Hash("Attack_Stop");

    [Authored]
    internal AttackPatternList _attackPatterns = new();

    [Authored]
    internal AttackPatternActivationList[] _attackPatternActivationLists = [];

    [Authored]
    internal TurretSetup[] _turretSetups = [];

    [Authored]
    internal AttackComponent _attackComponent = null!;

    public void EnableAttackPattern(int index) => _attackPatterns.EnableAttackPattern(index);

    public void DisableAttackPattern(int index) => _attackPatterns.DisableAttackPattern(index);

    public void SelectAttackPatternActivationList(int index)
    {
        // An index without a list leaves the patterns as they are, so a boss with no lists keeps
        // its authored settings.
        if (index < 0 || index >= _attackPatternActivationLists.Length)
            return;
        string[] allowed = _attackPatternActivationLists[index].activeAttackPatterns;
        // Patterns missing from the list are switched off, so each selection replaces the last
        // one, along with changes made by index.
        foreach (var pattern in _attackPatterns.attackPatterns)
            pattern.enabled = Array.Exists(allowed, name => name.FastCompare(pattern.name));
    }

    protected abstract void OnStartAttack(AttackContext context);

    protected abstract void OnStopAttack();

    protected override void Start()
    {
        _attackComponent.Stats.onStartAttack.AddListener(OnStartAttack);
        _attackComponent.Stats.onStopAttack.AddListener(OnStopAttack);
        SelectAttackPatternActivationList(0);
    }

    protected override void OnDestroy()
    {
        _attackComponent.Stats.onStartAttack.RemoveListener(OnStartAttack);
        _attackComponent.Stats.onStopAttack.RemoveListener(OnStopAttack);
    }

    /// <summary>Keeps where each turret's aim pivot started.</summary>
    protected void RecordTurretRotations()
    {
        foreach (var turret in _turretSetups)
        {
            if (turret.aimComponent?.AimingTransform is { } pivot)
                turret.originalLocalRotation = pivot.LocalRotation;
        }
    }

    protected void ConfigureTurrets()
    {
        for (int i = 0; i < _turretSetups.Length; i++)
        {
            foreach (var config in _attackPatterns.CurrentAttackPattern.shootingComponentConfigs)
            {
                // The mask has one bit per turret, the lowest for turret 0: a value of 5 (binary
                // 101) reaches turrets 0 and 2. If several configs cover one turret, they are
                // applied in list order.
                if (((int)config.turrentApply & (1 << i)) == 0)
                    continue;
                _turretSetups[i].shootingComponent.SetupAttackPattern(config);
                _turretSetups[i].aimComponent?.SetupAttackPattern(config);
            }
        }
    }
}
