namespace com.quorvane.KOVA;

/// <summary>
/// A boss that grows out of the floor: its turrets open in one of its hatches, fire a pattern, and then it sinks and
/// comes up in another. It changes pattern only when it arrives somewhere new.
/// </summary>
public sealed class BloomingBossAI : PatternBossAI
{
    [Authored]
    internal Teleport _teleport = null!;

    protected override void Start()
    {
        _teleport.OnTeleportToIndex.AddListener(OnTeleportToIndex);
        SetTurretAttackPattern();
        base.Start();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _teleport.OnTeleportToIndex.RemoveListener(OnTeleportToIndex);
    }

    protected override void OnStartAttack(AttackContext context)
    {
        _attackPatterns.CurrentAttackPattern.onAttackPatternStart.Invoke();
        ConfigureTurrets();
    }

    protected override void OnStopAttack() => _teleport.StartTeleport();

    internal void OnTeleportToIndex(int index)
    {
        _attackPatterns.ChooseNextPattern();
        SetTurretAttackPattern();
    }

    /// <summary>Each turret that reacts to patterns is told the current one.</summary>
    private void SetTurretAttackPattern()
    {
        foreach (var setup in _turretSetups)
            setup.turret?.SwitchToAttackPattern(_attackPatterns.CurrentPatternIndex);
    }
}
