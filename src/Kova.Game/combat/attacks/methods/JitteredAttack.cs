namespace com.quorvane.KOVA;

/// <summary>An attack whose cooldown is drawn afresh each time, so that a crowd does not act in step.</summary>
public abstract class JitteredAttack : AttackMethod
{
    [Authored]
    internal float _attackCooldownInitial = 5f;

    [Authored]
    internal float _attackCooldown = 5f;

    [Authored]
    internal float _attackCooldownRandomOffset;

    private float _originAttackCooldown;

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

    protected override void OnEnable()
    {
        _originAttackCooldown = _attackCooldown;
        RedrawCooldown();
    }

    protected void RedrawCooldown() =>
        _attackCooldown = _originAttackCooldown + Rng.Range(0f, _attackCooldownRandomOffset);
}
