namespace com.quorvane.KOVA;

/// <summary>An attack that is a timeline.</summary>
public sealed class TimelineDrivenAttack : AttackMethod
{
    [Authored]
    internal TimelinePlayer _playableDirector = null!;

    [Authored]
    internal Vector2 _attackRange = new(10f, 10f);

    [Authored]
    internal Vector2 _rangeOffset;

    [Authored]
    internal float _attackCooldownInitial = 5f;

    [Authored]
    internal float _attackCooldown = 5f;

    public override float AttackCooldownInitial
    {
        get => _attackCooldownInitial;
        set => _attackCooldownInitial = value;
    }

    public override float AttackCooldown
    {
        get => _attackCooldown;
        set => _attackCooldown = value;
    }

    public override bool CanAttack(TargetableComponent? target) => !InAttack;

    // TODO: test the range, play the timeline, and be in attack while it plays.
    public override bool InAttackRange(Vector3 position) => false;

    public override void OnAttackTarget(AttackContext context) { }

    public void TriggerStopAttack() { }
}
